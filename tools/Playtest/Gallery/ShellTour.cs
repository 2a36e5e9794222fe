/*
 * Pictures the hub and what can lie over it, then the mode selection and the title.
 */
using Quillocks.Core.Text;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Gallery;

/// <summary>The hub, its way into the game modes, the overlays and the title.</summary>
sealed class ShellTour : ITour
{
    public void Walk(GameDriver game, Action<string> snap)
    {
        snap("MainHubMenu");
        // With nothing open in the hub, going back raises a prompt, which is declined to stay in
        // the game.
        game.Back();
        snap("Prompt");
        game.Click("PromptNo");
        Prompt.Toast(UIDB.RowIds.InternetOffline.Text());
        PushNotificationRenderer.Instance.ShowNotification(UIDB.RowIds.DailyReward.Text());
        game.Wait(0.5f);
        snap("ToastAndBanner");
        // Gives the toast and banner time to go before the busy screen.
        game.Wait(4);
        BusyScreen.Instance.Show();
        game.Wait(0.5f);
        snap("BusyScreen");
        BusyScreen.Instance.Hide();
        game.Click("BattleButton");
        snap("GameModeSelectionMenu");
        // Comes last, as the title is reached by restarting and not entering the hub.
        game.Restart();
        game.ArriveIn(SceneNames.Menu);
        game.Wait(1);
        snap("TitleMenu");
    }
}
