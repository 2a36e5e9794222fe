/*
 * Walks the battle menus from the hub in one run and hands snap a name at each stop; Click waits
 * until its target can be reached, so each step relies on the screen that the last one left open.
 */
using Quillocks.UiKit.Menus;

namespace Quillocks.Playtest.Gallery;

/// <summary>The map, a chapter's levels, and the set-up of a new level, a mastered one and a league battle.</summary>
sealed class CampaignTour : ITour
{
    public int? Progress => 32;

    public void Walk(GameDriver game, Action<string> snap)
    {
        game.Click("BattleButton");
        game.Click("CampaignButton");
        snap(MenuIds.LevelSelectMenu);
        game.Click("Chapter3");
        snap(MenuIds.EpisodeSelectMenu);
        game.Click("Episode9");
        snap(MenuIds.CombatSetupMenu);
        game.Click("TeamCard (1)");
        game.Click("HeroAssign");
        snap("SetupAssign");
        game.Click("AssignmentBack");
        game.Back();
        game.Click("Episode7");
        snap("QuickLoot");
        // Closes the set-up, the levels and the map in turn, as BattleButton can be clicked only
        // once nothing covers it.
        game.Click("CombatSetupMenuBack");
        game.Click("EpisodeSelectMenuBack");
        game.Click("LevelSelectMenuBack");
        game.Click("BattleButton");
        game.Click("DominationButton");
        game.Click("LeaguePlay");
        snap(MenuIds.EventCombatSetupMenu);
    }
}
