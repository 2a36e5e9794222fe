using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine.Timing;

namespace Quillocks.UiKit.Prompts;

// The prompt's extra button: coins for watching a video.
sealed partial class GenericPromptManager
{
    static readonly TimeSpan TimeBetweenOffers = TimeSpan.FromHours(1);

    /// <summary>The video that the prompt offers for coins.</summary>
    public required ICoinVideo CoinVideo { get; init; }

    bool CanOfferCoins =>
        Clock.SteadyNow - PlayerDataManager.Instance.GetLastAdEvent() > TimeBetweenOffers && CoinVideo.IsReady;

    public void ShowRewardedVideo()
    {
        HideGenericPromptMenu();
        if (!CoinVideo.TryShow())
            Prompt.UhOh(PromptsDB.RowIds.AdNotAvailable.Text());
    }
}
