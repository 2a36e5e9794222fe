/*
 * Starts each dialog by name at the place where it is to be pictured, instead of playing until it
 * comes up. Read then alternates between a picture and DialogBot.Answer until nothing is in the
 * way. The hub and shop dialogs come first, since the battles at the end leave the hub behind.
 */
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Shell.Dialog;
using Quillocks.UiKit;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Gallery;

/// <summary>Every card of the tutorial's battles, of the welcome in the hub and in the shop, of the starter pack, and of a thread.</summary>
sealed class DialogTour : ITour
{
    const float TypingSeconds = 3.5f;

    public int? Progress => 3;

    public void Walk(GameDriver game, Action<string> snap)
    {
        DialogMenu.Instance.StartDialog("Hub", DialogLayout.Hidden, DialogInteractionMode.Dimmed);
        Read();
        // A player short of the chest's price is given it first.
        game.Click("NavShop");
        PlayerDataManager.Instance.SavePlayerCrystal(0, overwrite: true);
        DialogMenu.Instance.StartDialog("ShopIntro", DialogLayout.Hidden, DialogInteractionMode.Dimmed);
        Read();
        new Campaign.Navigator(game).ToHub();
        DialogMenu.Instance.StartDialog("StarterPackIntro", DialogLayout.Hidden, DialogInteractionMode.Dimmed);
        Read();
        game.Back();
        DialogMenu.Instance.StartDialog("DominationTutorial", DialogLayout.Threaded, DialogInteractionMode.Free);
        Read();
        DialogMenu.Instance.StartDialog("Review", DialogLayout.Hidden, DialogInteractionMode.Clear);
        // Not left to Read, whose Answer would click the first answer; the second is wanted here.
        game.Wait(TypingSeconds);
        snap("DialogAnswers");
        game.Click("DialogSecondAnswer");
        foreach (string dialog in (string[])["Aim", "Target", "Supers"])
        {
            EndGameManager.LoadLevel(LevelData.LoadCampaign(0, 2));
            // From the second round on, the active scene is already Game, so ArriveIn could return
            // at once in the old battle; this second lets the load get under way.
            game.Wait(1);
            game.ArriveIn(SceneNames.Game);
            game.Bot.WaitForTurn();
            DialogMenu.Instance.StartDialog(dialog, DialogLayout.Hidden, DialogInteractionMode.Dimmed);
            Read();
        }

        void Read()
        {
            for (int card = 0; DialogBot.IsInTheWay; card++)
            {
                game.Wait(TypingSeconds);
                snap($"Dialog{DialogMenu.Instance.CurDialogFileName}{card}");
                DialogBot.Answer(game.Step);
            }

            // A dialog still running here is a hint that waits for the player to act, which ends
            // the loop without a picture. Its text may end during the wait, so IsRunning is asked
            // again.
            game.Wait(DialogMenu.IsRunning ? TypingSeconds : 0);
            if (DialogMenu.IsRunning)
                snap($"Dialog{DialogMenu.Instance.CurDialogFileName}Hint");
        }
    }
}
