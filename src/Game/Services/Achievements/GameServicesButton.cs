/*
 * Signs the player in to the game service, fetches the achievements and passes them to the screen
 * callback. ShowAchievements starts the chain, LoadAchievements continues it when the sign-in
 * answers, and Open or Refused ends it. The busy screen goes up before the first step, so each way
 * out has to hide it: a closed sheet, a failure and a success.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Game.Services.SignIn;
using Quillocks.Protocol;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Services.Achievements;

/// <summary>Signs in and opens the achievements.</summary>
sealed class GameServicesButton(Action<AchievementList> openScreen)
{
    public void ShowAchievements()
    {
        if (!AccountManager.Backend.IsReachable)
        {
            Prompt.NoInternet(PopUpColor.RED);
            return;
        }

        AudioManager.Play(UiSounds.Confirm);
        BusyScreen.Instance.Show();
        // Tells the player on the sheet why a sign-in is asked for; LoadAchievements clears it on
        // success and failure alike, so that it does not show at the next sign-in.
        if (SignInSheet.InstanceOrNull is { } sheet)
            sheet.Why = OwnText.Of(OwnKeys.SignIn.ForAchievements);
        GameServicesManager.Instance.AuthenticateGameService(LoadAchievements);
    }

    public void LoadAchievements(bool success, string message)
    {
        if (SignInSheet.InstanceOrNull is { } sheet)
            sheet.Why = null;
        Log.Info(message);
        if (!success)
        {
            // With a sign-in sheet, failing means the player closed it: a cancel, not a fault.
            if (SignInSheet.InstanceOrNull is null)
                Fail(message);
            else
                BusyScreen.Instance.Hide();
            return;
        }

        AdoptNewProfile();
        AccountManager.Backend.Send(new GetAchievements(GameServicesManager.Instance.ProfileToken), Open, Refused);
    }

    // A profile made here belongs to no account yet: it becomes this one's, and the next login uses it.
    static void AdoptNewProfile()
    {
        // TakeNewProfile comes first in the condition, so it is called whenever there is a sheet,
        // even if the account checks after it then prevent the binding. Without a sheet the
        // comparison with true fails and nothing is bound.
        var account = AccountManager.Instance;
        if (SignInSheet.InstanceOrNull?.TakeNewProfile() == true && AccountManager.LoggedIn
            && !account.HasLinkedAcount(IdentityProvider.GameService))
            account.BindGameServiceToAccount(account.SetPreferGameService);
    }

    static void Refused(BackendError error) => Fail(error.Message);

    static void Fail(string message)
    {
        BusyScreen.Instance.Hide();
        Prompt.Toast(message);
    }

    void Open(AchievementList achievements)
    {
        BusyScreen.Instance.Hide();
        openScreen(achievements);
    }
}
