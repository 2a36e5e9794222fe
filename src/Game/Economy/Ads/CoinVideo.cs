/*
 * Plays a video through RewardedVideoManager and leads both networks' answers into
 * AdsButton.Settle, which grants the coins only for a finished one.
 */
using Quillocks.Game.Services.Videos;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Economy.Ads;

/// <summary>The video that the common prompt offers for coins.</summary>
sealed class CoinVideo : ICoinVideo
{
    public bool IsReady => RewardedVideoManager.IsAdReady;

    public bool TryShow() => RewardedVideoManager.TryShow(HandleShowResult, HandleEngineAdsShowResult);

    /// <summary>
    /// A plain no becomes Failed, so Skipped can come only from EngineAds.
    /// </summary>
    public void HandleShowResult(bool result) => HandleEngineAdsShowResult(result ? ShowResult.Finished : ShowResult.Failed);

    public void HandleEngineAdsShowResult(ShowResult result) => AdsButton.Settle(result, PeriodicAdsManager.GrantCoins);
}
