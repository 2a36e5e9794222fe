using Quillocks.Core.Account;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Services.Analytics;
using Quillocks.Game.Services.Store;

namespace Quillocks.Game.Economy.Offers;

/// <summary>One hero's bundle: what it holds, and handing that over once the store has sold it.</summary>
sealed class BundlePurchaser(BundlePurchaser.Bundle bundle)
{
    public enum Bundle
    {
        Rudovu,
        Vicky,
        Duke,
        Zemo,
    }

    public UIDB.rowIds bundleTranslation => Enum.Parse<UIDB.rowIds>($"{bundle}Bundle");

    public string Picture => CharacterDataUtility.Instance.GetCard($"{bundle}");

    public string Description => string.Join('\n', GetContents().Select(reward => LocalForms.Gained(reward.quantity, reward.Title)));

    public IAPButton Product() => new($"quillocks.{bundleTranslation}".ToLowerInvariant(), bundleTranslation.Text(), Picture);

    public List<Reward> GetContents() => bundle switch
    {
        Bundle.Rudovu => GameSettings.rudovuBundle,
        Bundle.Vicky => GameSettings.vickyBundle,
        Bundle.Duke => GameSettings.dukeBundle,
        Bundle.Zemo => GameSettings.zemoBundle,
    };

    public void UnlockItem()
    {
        if (PlayFabManager.Backend.IsLoggedIn)
            SpecialOfferManager.DisableSpecialOffer();
        RewardManager.Instance.GiveWhole(GetContents(), Rarity.LEGENDARY);
        AnalyticsManager.Instance.UpdateStatistics($"{bundleTranslation}", 1);
    }
}
