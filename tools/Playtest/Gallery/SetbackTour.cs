/*
 * Enters the player's latest level, pauses and resumes it, then loses all health twice: the first
 * revive is accepted, the second refused, which brings the defeat.
 */
using Quillocks.Core.Chapters;
using Quillocks.Game.Abilities.Health;
using Quillocks.UiKit.Menus;

namespace Quillocks.Playtest.Gallery;

/// <summary>A battle that goes badly: the pause, the offer of a revive, and the defeat.</summary>
sealed class SetbackTour : ITour
{
    public void Walk(GameDriver game, Action<string> snap)
    {
        new Campaign.Navigator(game).ToBattle(ChapterManager.Instance.LatestLevel!);
        game.Bot.WaitForTurn();
        game.Click("PauseButton");
        snap(MenuIds.CombatPauseMenu);
        game.Click("Resume");

        Fall(game);
        snap("RevivePrompt");
        game.Click("PromptYes");
        snap("Revived");
        Fall(game);
        game.Click("PromptNo");
        game.Wait(1);
        snap(MenuIds.DefeatMenu);
        game.Click("DefeatToMenu");
        game.EnterHub();
    }

    /// <summary>
    /// Returns with the revive prompt open, so the caller must answer it before anything else.
    /// </summary>
    static void Fall(GameDriver game)
    {
        game.Bot.WaitForTurn();
        // Takes away the whole total, so that the team falls whatever its health: a total of 500
        // gives -500.
        HealthMeterManager.Instance.UpdateHealth(-HealthMeterManager.Instance.GetTotalHealth());
        game.Until("PromptYes");
        game.Wait(1);
    }
}
