/*
 * Replays the introductions in a single game. For each row of the table it returns to the home
 * page, resets that row's trigger in the active player's data, clicks its way to the feature and
 * pictures the cards as it answers them.
 */
using Quillocks.Core.Player;
using Quillocks.Game.Shell.Dialog;

namespace Quillocks.Playtest.Gallery;

/// <summary>Every card of the features' introductions, each opened by its trigger as a player opens the feature.</summary>
sealed class IntroTour : ITour
{
    /// <summary>
    /// Waited before each picture, so that the card's text has time to be typed out.
    /// </summary>
    const float TypingSeconds = 3.5f;

    /// <summary>The trigger's index and the clicks that open its feature.</summary>
    static readonly (int Trigger, string[] Clicks)[] Intros =
    [
        (14, ["NavHeroes"]),
        (15, ["NavHeroes", "Chloe", "HeroStats"]),
        (13, ["NavHeroes", "Chloe", "HeroAssign"]),
        (16, ["NavShop"]),
        (17, ["MissionsButton"]),
        (18, ["NavVault"]),
        (19, ["NavTech"]),
    ];

    public int? Progress => 5;

    public void Walk(GameDriver game, Action<string> snap)
    {
        var triggers = PlayerDataManager.Instance.ActivePlayerData.MainTriggers;
        foreach (var (trigger, clicks) in Intros)
        {
            // Up to three steps back close whatever the last introduction left open.
            for (int step = 0; step < 3 && !game.CanClick("NavHome"); step++)
            {
                game.Back();
                game.Wait(1);
            }

            game.Click("NavHome");
            // Reset only once home is reached, so that the clicks below are what set the
            // introduction off.
            triggers[trigger] = false;
            // The pattern matches only a row whose sole click is MissionsButton.
            if (clicks is ["MissionsButton"])
                SavedGames.ReadyForMissions();
            foreach (string click in clicks)
            {
                if (click == "Chloe")
                    game.ClickHero(click);
                else
                    game.Click(click);
            }

            game.Until(() => DialogMenu.IsRunning, "the introduction");
            // Read before the loop, as the last answer ends the dialog.
            string name = DialogMenu.Instance.CurDialogFileName;
            // Stops after four cards, even if the dialog is still running.
            for (int card = 0; DialogMenu.IsRunning && card < 4; card++)
            {
                game.Wait(TypingSeconds);
                snap($"Dialog{name}{card}");
                if (DialogBot.IsInTheWay)
                    DialogBot.Answer(game.Step);
                else // The team's introduction waits for a card dropped on a slot.
                    game.Drag(game.Find("AssignmentCard")!.ScreenPosition, game.Find("TeamCard (0)")!.ScreenPosition);
            }
        }
    }
}
