/*
 * Deploys into a campaign episode, opens a hero's stats from a card in the battle and steps back,
 * ending only once the battle is no longer paused.
 */
using Quillocks.Game.Battle.Aiming;
using Quillocks.UiKit;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Gallery;

/// <summary>The stats page as a battle opens it, paused.</summary>
sealed class HeroInBattleTour : ITour
{
    public int? Progress => 32;

    public void Walk(GameDriver game, Action<string> snap)
    {
        Array.ForEach(["BattleButton", "CampaignButton", "Chapter3", "Episode9", "DeployButton"], game.Click);
        game.ArriveIn(SceneNames.Game);
        // Arriving in the scene is not enough: the player's controller must also be ready.
        game.Until(() => PlayerController.Instance.IsActiveAndReady);
        snap("BattleHeroCard");
        game.Click("CombatCard (0)");
        game.Click("NextHero");
        snap("HeroStatsInBattle");
        game.Back();
        game.Until(() => !PauseManager.IsPaused, "the battle to go on");
    }
}
