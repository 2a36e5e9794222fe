/*
 * Goes from the heroes page through one team member's options, stats, level-up and rank-up to the
 * team assignment, then sorts the list and opens its last hero. Each menu is closed before the
 * next one is needed, so the clicks depend on their order.
 */
using Quillocks.Game.Heroes.Cards;
using Quillocks.Game.Heroes.Panel;

namespace Quillocks.Playtest.Gallery;

/// <summary>The heroes page, the stats page, the rank-up and the team assignment.</summary>
sealed class HeroTour : ITour
{
    public void Walk(GameDriver game, Action<string> snap)
    {
        game.Click("NavHeroes");
        game.Wait(1);
        snap("HeroesPage");
        game.Click("TeamCard (1)");
        snap("HeroOptions");
        game.Click("HeroStats");
        snap("HeroStatsMenu");
        game.Click("StatsTab");
        snap("HeroStatsDetails");
        game.Click("ProfileTab");
        game.Click("LevelUpButton");
        snap("HeroLevelUp");
        game.Click("RankUpButton");
        snap("RankUpDialogMenu");
        game.Click("RankUpDialogMenuClose");
        game.Click("StatsAssign");
        snap("TeamAssignment");
        game.Click("AssignmentBack");
        game.Click("SortDropdown");
        snap("HeroSorts");
        // The options are named by the sort mode's number, so the enum picks the entry.
        game.Click($"SortDropdown{(int)SortMode.RARITY}");
        // Read after the sort, because the sort decides which card is last.
        game.Click(HeroPanelManager.Instance.HeroCardList[^1].Face.Name);
        snap("LockedHeroes");
    }
}
