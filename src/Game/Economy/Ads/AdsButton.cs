using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Services.Videos;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Economy.Ads;

/// <summary>The watch-a-video action that several screens share: it finds a network with a video, plays it and reports.</summary>
sealed class AdsButton : Component
{
    Action<bool>? resultCallback;

    /// <param name="result">Told whether the reward was earned; silent if there is no video or the plug-in's is cut.</param>
    public void ShowRewardedVideo(Action<bool> result)
    {
        if (VideoPlayer.Instance.IsPlaying)
            return;
        resultCallback = result;
        if (!RewardedVideoManager.HasVideo && RewardedVideoManager.Mediation is Mediation.AdMob or Mediation.EngineAds)
            RewardedVideoManager.Mediation = RewardedVideoManager.Mediation == Mediation.AdMob ? Mediation.EngineAds : Mediation.AdMob;
        if (GameSettings.ChinaLocalization)
            RewardedVideoManager.Mediation = Mediation.Pangolin;
        if (!RewardedVideoManager.TryShow(HandleShowResult, HandleEngineAdsShowResult))
            ShowNotAvailable();
    }

    public static void ShowNotAvailable()
    {
        AudioManager.Play(UiSounds.Error);
        GenericPromptManager.Instance.ShowError(PromptsDB.RowIds.AdNotAvailable.Text());
    }

    /// <summary>Ends a video that was played without such a button: it pays, or tells why not, and reports the outcome.</summary>
    public static void Settle(ShowResult result, Action pay)
    {
        PlayerAction.OnViewAds.Report();
        if (result == ShowResult.Finished)
        {
            Log.Info("Video completed - Offer a reward to the player");
            pay();
            PlayerAction.OnRewardedAds.Report();
            return;
        }

        bool skipped = result == ShowResult.Skipped;
        Log.Warning(skipped ? "Video was skipped - Do NOT reward the player" : "Video failed to show");
        ShowRefusal(result);
        (skipped ? PlayerAction.OnSkippedAds : PlayerAction.OnFailedAds).Report();
    }

    public void HandleShowResult(bool earned)
    {
        if (!earned)
            GenericPromptManager.Instance.ShowError(PromptsDB.RowIds.AdFailed.Text());
        Conclude(earned);
    }

    public void HandleEngineAdsShowResult(ShowResult result)
    {
        if (result != ShowResult.Finished)
            ShowRefusal(result);
        Conclude(result == ShowResult.Finished);
    }

    static void ShowRefusal(ShowResult result) => Prompt.Show(
        Prompt.UhOhTitle, (result == ShowResult.Skipped ? PromptsDB.RowIds.AdSkipped : PromptsDB.RowIds.AdFailed).Text());

    void Conclude(bool earned)
    {
        PlayerAction.OnViewAds.Report();
        if (earned)
            PlayerAction.OnRewardedAds.Report();
        resultCallback?.Invoke(earned);
    }
}
