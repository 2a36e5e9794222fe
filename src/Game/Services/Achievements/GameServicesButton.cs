using Quillocks.Protocol;

namespace Quillocks.Game.Services.Achievements;

/// <summary>Signs in and opens the achievements.</summary>
sealed class GameServicesButton(Action<AchievementList> openScreen)
{
    public void ShowAchievements()
    {
        if (!PlayFabManager.Backend.IsReachable)
        {
            Prompt.NoInternet(PopUpColor.RED);
            return;
        }

        AudioManager.Play(UiSounds.Confirm);
        BusyScreen.Instance.Show();
        GameServicesManager.Instance.AuthenticateGameService(LoadAchievements);
    }

    public void LoadAchievements(bool success, string message)
    {
        Log.Info(message);
        if (success)
            PlayFabManager.Backend.Send(new GetAchievements(GameServicesManager.Instance.ProfileToken), Open, Refused);
        else
            Fail(message);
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
