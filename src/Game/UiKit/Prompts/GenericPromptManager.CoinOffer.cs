/*
 * Decides when the prompt may offer coins for a video, shows that video, and passes its outcome to
 * AdsButton.Settle together with the coin grant.
 */
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine.Timing;
using Quillocks.Game.Economy.Ads;
using Quillocks.Game.Services.Videos;

namespace Quillocks.Game.UiKit.Prompts;

// The prompt's extra button: coins for watching a video.
sealed partial class GenericPromptManager
{
    static readonly TimeSpan TimeBetweenOffers = TimeSpan.FromHours(1);

    /// <summary>
    /// Exactly one hour is still too soon, and an ad must be ready as well.
    /// </summary>
    static bool CanOfferCoins =>
        Clock.SteadyNow - PlayerDataManager.Instance.GetLastAdEvent() > TimeBetweenOffers && AdMobManager.isAdReady;

    public void ShowRewardedVideo()
    {
        HideGenericPromptMenu();
        if (!AdMobManager.TryShow(HandleShowResult, HandleEngineAdsShowResult))
            Prompt.UhOh(PromptsDB.rowIds.AdNotAvailable.Text());
    }

    /// <summary>
    /// Turns the plain yes or no into a ShowResult, so both callbacks end in the same settlement.
    /// </summary>
    public void HandleShowResult(bool result) => HandleEngineAdsShowResult(result ? ShowResult.Finished : ShowResult.Failed);

    public void HandleEngineAdsShowResult(ShowResult result) => AdsButton.Settle(result, PeriodicAdsManager.GrantCoins);
}
