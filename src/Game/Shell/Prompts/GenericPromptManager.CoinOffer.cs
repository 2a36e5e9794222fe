/*
 * Turns the outcome of a rewarded video into coins or an apology, and spaces the offers by the
 * time of the last rewarded one. HandleShowResult is the entry for the outcome and passes it to
 * GrantCoins or Refuse.
 */
namespace Quillocks.Game.Shell.Prompts;

// The prompt's extra button: coins for watching a video.
sealed partial class GenericPromptManager
{
    static readonly TimeSpan TimeBetweenOffers = TimeSpan.FromHours(1);

    /// <summary>
    /// The comparison is strict: exactly one hour after the last saved event is still too early.
    /// </summary>
    static bool CanOfferCoins => Clock.SteadyNow - PlayerDataManager.Instance.GetLastAdEvent() > TimeBetweenOffers && IsAdReady;

    static bool IsAdReady => false; // WIRE(economy): AdMobManager.isAdReady

    public void ShowRewardedVideo()
    {
        HideGenericPromptMenu();
        // WIRE(economy): by mediation, ShowVideo(HandleShowResult), or Confirm and "rewardedVideo" with
        // HandleEngineAdsShowResult; return
        Prompt.UhOh(PromptsDB.rowIds.AdNotAvailable.Text());
    }

    public void HandleShowResult(bool result)
    {
        // Reported for both outcomes, before the report that tells them apart.
        PlayerAction.OnViewAds.Report();
        if (result)
            GrantCoins();
        else
            Refuse("Video failed to show", PromptsDB.rowIds.AdFailed, PlayerAction.OnFailedAds);
    }

    static void GrantCoins()
    {
        Log.Info("Video completed - Offer a reward to the player");
        // Saved only on success, so a failed video does not start the hour's wait.
        PlayerDataManager.Instance.SaveAdEvent(Clock.SteadyNow);
        RewardManager.Instance.Give([new(RewardType.COIN, Rng.Pick(GameSettings.adCoinRewards))], isParcel: true);
        PlayerAction.OnRewardedAds.Report();
    }

    static void Refuse(string warning, PromptsDB.rowIds reason, PlayerAction outcome)
    {
        Log.Warning(warning);
        Prompt.Show(Prompt.UhOhTitle, reason.Text());
        outcome.Report();
    }
}
