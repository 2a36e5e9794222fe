/*
 * Defines the coin bank's store product and unlocks the artifact once it is sold, from the shop
 * button or a late delivery.
 */
using Quillocks.Core.Artifacts;
using Quillocks.Core.Text;
using Quillocks.Game.Services.Analytics;
using Quillocks.Game.Services.Store;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Economy.Offers;

/// <summary>The coin bank as the store sells it.</summary>
static class ZarnBankPurchaser
{
    public static string Picture => ArtifactDataManager.Instance.GetIcon(ArtifactDataManager.CoinBankIndex);

    static string Name => ArtifactDB.RowIds.GumbrekZarnBank.Text();

    public static IAPButton Product() => new("quillocks.zarnbank", Name, Picture);

    public static void UnlockItem()
    {
        // Skips the unlock when the artifact is already owned; the statistic and the prompt still
        // follow.
        if (!ZarnBankOfferManager.IsOwned)
            ArtifactDataManager.Instance.UnlockAndSaveData(ArtifactDataManager.CoinBankIndex);
        // Comes after the unlock, because the refresh reads the artifact's level to decide whether
        // to hide the offer.
        ZarnBankOfferManager.Instance.RefreshSpecialOffer();
        AnalyticsManager.Instance.UpdateStatistics("PurchasedZarnBank", 1);
        GenericPromptManager.Instance.ShowGenericPromptMenu(new(
            PromptsDB.RowIds.Awesome.Text(), PromptsDB.RowIds.HeroUnlocked.Text(), Name, PopUpColor.PINK, Picture,
            ButtonOption.SINGLE, null));
    }
}
