/*
 * Leads the player out of the game in steps, each handing on to the next: GoHomeOrQuit asks on the
 * home page, a true answer brings the save notice, and closing that starts the save and the wait
 * for QuitGame.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.UiKit.BackKey;

// Leaving the game: ask, save to the cloud, quit.
sealed partial class BackKeyManager
{
    const float OfflineQuitSeconds = 2;
    const float LongestSaveSeconds = 6;

    public void ShowQuitPrompt()
    {
        AudioManager.Play(UiSounds.Back);
        Prompt.Ask(UIDB.RowIds.ExitGame.Text(), UIDB.RowIds.ExitGameDescription.Text(), ShowSaveNotice);
    }

    public void ShowSaveNotice(bool result)
    {
        if (result)
            Prompt.Show(UIDB.RowIds.WaitAMoment.Text(), UIDB.RowIds.SavingGame.Text(), onClose: ShowSavingGame);
    }

    public void ShowSavingGame()
    {
        BusyScreen.Instance.Show();
        if (!AccountManager.IsOnline)
        {
            AfterReal(OfflineQuitSeconds, QuitGame);
            return;
        }

        PlayerDataManager.Instance.ManualSave();
        Listen(AccountManager.OnDataSaved, QuitGame);
        // Whichever comes first quits, the saved notice or this timer, so a save that never
        // reports back holds the player six seconds at most.
        AfterReal(LongestSaveSeconds, QuitGame);
    }

    public void QuitGame() => World.Quit();
}
