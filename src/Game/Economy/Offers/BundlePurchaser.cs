/*
 * Describes the bundle named by the constructor's enum value and hands it over after a sale. The
 * enum member's name is the key to the rest: the translation row, the hero card and the store id
 * derive from it, and GetContents picks the rewards from GameSettings.
 */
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

    /// <summary>
    /// Throws if UIDB.RowIds has no matching member, so a new bundle needs a row named like
    /// RudovuBundle.
    /// </summary>
    public UIDB.RowIds BundleTranslation => Enum.Parse<UIDB.RowIds>($"{bundle}Bundle");

    public string Picture => CharacterDataUtility.Instance.GetCard($"{bundle}");

    public string Description => string.Join('\n', GetContents().Select(reward => LocalForms.Gained(reward.Quantity, reward.Title)));

    /// <summary>
    /// Gives ids such as quillocks.rudovubundle, which StoreDeliveries compares to recognise a late
    /// order.
    /// </summary>
    public IAPButton Product() => new($"quillocks.{BundleTranslation}".ToLowerInvariant(), BundleTranslation.Text(), Picture);

    public List<Reward> GetContents() => bundle switch
    {
        Bundle.Rudovu => GameSettings.RudovuBundle,
        Bundle.Vicky => GameSettings.VickyBundle,
        Bundle.Duke => GameSettings.DukeBundle,
        Bundle.Zemo => GameSettings.ZemoBundle,
    };

    public void UnlockItem()
    {
        // The backend is told to close the offer only when logged in; the rewards are given either
        // way.
        if (AccountManager.Backend.IsLoggedIn)
            SpecialOfferManager.DisableSpecialOffer();
        RewardManager.Instance.GiveWhole(GetContents(), Rarity.LEGENDARY);
        AnalyticsManager.Instance.UpdateStatistics($"{BundleTranslation}", 1);
    }
}
