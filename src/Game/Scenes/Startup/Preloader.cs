/*
 * Decides at startup how the player enters the game. Check waits for the player's data manager,
 * then sends a returning player on to Launch or shows a new one the first-launch panel. Playing as
 * a guest leads from the panel to Launch, which polls for the cloud state and ends in
 * Tutorial.Resume. Signing in with the game service goes through OnAuthenticated and OnLoggedIn
 * instead, and ends by returning to the splash screen.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Services.SignIn;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Scenes.Startup;

/// <summary>Lets a new player choose how to play, waits a little for the login, and leads to the tutorial or the menus.</summary>
sealed class Preloader : Component
{
    public const string InitLaunchKey = "InitLaunchCheck";

    const float CheckSeconds = 0.5f;
    const float RetrySeconds = 0.1f;
    const int MostFirstLaunchAttempts = 30;

    /// <summary>
    /// Stays true until Check finds the stored launch key; it selects the retry limit and whether a
    /// slow login is warned of.
    /// </summary>
    bool isFirstTimer = true;
    int loginAttempts;

    /// <summary>The first-launch panel.</summary>
    public required Node InitLaunchCanvas { get; init; }

    /// <summary>Shown while the login is awaited.</summary>
    public required Node FakeLoaderGroup { get; init; }

    public int SlowLoginAttemptThreshold { get; init; } = 30;

    static bool IsReachable => AccountManager.Backend.IsReachable;

    /// <summary>
    /// Both limits bind a new player, the threshold alone a returning one. With the threshold at
    /// 30, attempts 0 to 30 pass, which gives 31 retries of 0.1 seconds, or about 3 seconds. A
    /// threshold of 50 would give a returning player 51 retries and leave a new one at 31.
    /// </summary>
    bool MayRetry => (loginAttempts <= MostFirstLaunchAttempts || !isFirstTimer) && loginAttempts <= SlowLoginAttemptThreshold;

    public void PlayAsGuest()
    {
        AudioManager.Play(UiSounds.Confirm);
        LaunchGameAsGuest(true);
    }

    public void LaunchGameAsGuest(bool confirmed)
    {
        if (!confirmed)
            return;
        InitLaunchCanvas.Active = false;
        // Stored before launching, so that the next start skips the panel.
        Preferences.SetInt(InitLaunchKey, 1);
        Log.Info("Playing as Guest");
        Launch();
    }

    public void LaunchWithGameService()
    {
        // Checked before the panel is hidden, so that an offline player keeps the choice of
        // playing as a guest.
        if (!IsReachable)
        {
            Prompt.NoInternet(PopUpColor.TEAL);
            return;
        }

        AudioManager.Play(UiSounds.Confirm);
        InitLaunchCanvas.Active = false;
        BusyScreen.Instance.Show();
        GameServicesManager.Instance.AuthenticateGameService(OnAuthenticated);
    }

    protected override void OnStart() => After(CheckSeconds, Check);

    static void Warn(PromptsDB.RowIds problem)
    {
        AudioManager.Play(UiSounds.Error);
        Prompt.Show("", problem.Text(), PopUpColor.TEAL);
    }

    /// <summary>
    /// Leads to the splash screen whether or not the login succeeded; the result is just logged.
    /// </summary>
    static void OnLoggedIn(bool success)
    {
        Log.Info("LoginCallback: " + success);
        TransitionManager.Instance.TransitionOut(SceneNames.Splashscreen);
    }

    void Check()
    {
        // Checks again every half second until the manager exists. Returning here also keeps the
        // fanfare below from playing on each try.
        if (PlayerDataManager.InstanceOrNull is null)
        {
            After(CheckSeconds, Check);
            return;
        }

        if (Preferences.GetInt(InitLaunchKey, 0, 0, 1) == 1)
        {
            Log.Info("Continuing Game");
            isFirstTimer = false;
            Launch();
        }
        else
        {
            InitLaunchCanvas.Active = true;
            TransitionManager.Instance.PlayTransitionIn(); // A restart leaves the cover up.
        }

        AudioManager.Play(Sounds.Stingers.Fanfare);
    }

    void Launch()
    {
        var account = AccountManager.Instance;
        // Waiting makes sense only while the backend can be reached and the cloud state may still
        // change. Losing the connection, a final state or running out of retries each lets the
        // player through on the next call.
        if (IsReachable && !account.IsCloudStateFinal && MayRetry)
        {
            Log.Info("Retrying to launch game: PlayFab not initialized");
            FakeLoaderGroup.Active = true;
            loginAttempts++;
            After(RetrySeconds, Launch);
            return;
        }

        if (!IsReachable)
            PushNotificationRenderer.Instance.ShowNotification(OwnText.Of(OwnKeys.Shell.PlayingOffline));
        else if (account.CloudDataState == CloudDataState.Failed)
            Warn(PromptsDB.RowIds.ServerError);
        if (!isFirstTimer && loginAttempts > SlowLoginAttemptThreshold)
            Warn(PromptsDB.RowIds.UnstableConnection);
        // A new player is let in without a word, a returning one with the warning: either way nothing more is said of it.
        if (IsReachable && !account.IsCloudStateFinal)
            account.SlowLoginLetIn = true;
        FakeLoaderGroup.Active = false;
        Tutorial.Resume();
    }

    void OnAuthenticated(bool success, string message)
    {
        BusyScreen.Instance.Hide();
        if (!success)
        {
            Log.Info("Game Service auth failed. Use alternative");
            InitLaunchCanvas.Active = true;
            // With a sign-in sheet, failing means the player closed it: back to the choice, with no alarm.
            if (SignInSheet.InstanceOrNull is null)
                Prompt.UhOh(PromptsDB.RowIds.AuthFail.Text(UIDB.RowIds.GoogleAccount.Text()), PopUpColor.TEAL);
            return;
        }

        Log.Info("Game Service auth succeeded");
        AccountManager.Instance.SetPreferGameService();
        // Written after authentication succeeds, so a player who backs out of signing in is still
        // offered the choice at the next start.
        Preferences.SetInt(InitLaunchKey, 1);
        AccountManager.Instance.StartLogin(
            initLogin: true, GameServicesManager.Instance.UserId, LoginType.GameService, OnLoggedIn);
    }
}
