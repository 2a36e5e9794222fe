/*
 * Runs the reset as a chain: confirmation, a delay under the busy screen, the deletion, then a
 * restart at the splash screen. Online, the restart comes with the last awaited cloud write or
 * after a time limit, whichever is first. Offline, a short timer alone triggers it.
 */
using Quillocks.Core;
using Quillocks.Core.Account;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Shell.Settings;

/// <summary>Erases the player's data, here and in the cloud, and starts the game again.</summary>
sealed class ResetGameButton : ButtonBehaviour
{
    const float SecondsBeforeErasing = 3;
    const float OfflineSeconds = 1;
    const float LongestCloudWaitSeconds = 10;

    /// <summary>The cloud writes that are still awaited.</summary>
    int totalDataReset;

    public void OnClickResetGame() =>
        Prompt.ConfirmLoss(UIDB.RowIds.ResetData.Text(), OwnText.Of(OwnKeys.Settings.ResetWarning), () => OnRespond(true));

    /// <summary>
    /// False ends the matter with nothing changed; the confirmation prompt passes only true.
    /// </summary>
    public void OnRespond(bool result)
    {
        if (!result)
            return;
        Log.Info("Starting File Deletion Sequence");
        BusyScreen.Instance.Show();

        // Timers, unlike a routine, go on if the menu that holds this button closes.
        After(SecondsBeforeErasing, Erase);
    }

    void Erase()
    {
        // Being logged in is not enough: the backend must be reachable too, or the callbacks would
        // be awaited in vain.
        bool online = AccountManager.Backend is { IsLoggedIn: true, IsReachable: true };
        if (online)
        {
            Log.Info("Using PlayFab: Setting up network callbacks");
            ListenForLife(AccountManager.OnDataSaved, DataResetComplete);
        }

        totalDataReset = GameManager.DeleteAllData();
        GameManager.Instance.SettleLanguage();
        AudioManager.ApplyPreferences();
        // The fallback for answers that never come. With three writes awaited and two answered,
        // the count stays at 1 and this timer restarts the game after ten seconds.
        After(online ? LongestCloudWaitSeconds : OfflineSeconds, Restart);
    }

    void DataResetComplete()
    {
        if (--totalDataReset == 0)
            Restart();
    }

    void Restart()
    {
        // Drops the fallback timer, which would otherwise restart the game a second time after the
        // cloud answers had done so.
        CancelTimers();
        Log.Info("Data Reset Complete");
        BusyScreen.Instance.Hide();
        Log.Info("Reloading Scene");
        AudioManager.StopBGM(fade: true);
        World.Scenes.Load(SceneNames.Splashscreen);
    }
}
