/*
 * Runs the starter pack from its start to its purchase. The saved promo flag, read through
 * IsAvailable, decides whether the hub button shows. InitializeStarterPack sets the flag and opens
 * the menu, SetupStarterPackUI brings the button and reward tiles in line with it, and a
 * successful purchase clears it.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Services.Analytics;
using Quillocks.Game.Services.Store;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Economy.Offers;

/// <summary>The starter pack: a dialog starts the offer, and it stays on the hub until it is bought.</summary>
sealed class StarterPackManager(Node tiles) : Manager<StarterPackManager>
{
    public const string Picture = Art.Chests.Parcel;


    /// <summary>
    /// SetupStarterPackUI runs again on activation and after account data arrives; this keeps the
    /// tiles from being added twice.
    /// </summary>
    bool hasInitialized;

    public static bool IsAvailable => PlayerDataManager.Instance.GetPromoBegan();

    static StarterPackButtonHandler starterPackButtonHandler => StarterPackButtonHandler.Instance;

    public required Label TimerLabel { get; init; }

    public static IAPButton Product() => new("quillocks.starterpack", UIDB.RowIds.StarterPack.Text(), Picture);

    public static void OnPurchaseStarterPackSuccess()
    {
        // Cleared first, so a SetupStarterPackUI set off by a later step finds the offer closed
        // and leaves the button hidden.
        PlayerDataManager.Instance.SavePromoBegan(false);
        RewardManager.Instance.GiveWhole(GameSettings.StarterPackRewards, isParcel: true);
        starterPackButtonHandler.DisableAndHideButton();
        MenuButton.HideMenu(MenuIds.StarterPackMenu);
        PlayerAction.OnViewMainHub.Report();
        AnalyticsManager.Instance.UpdateStatistics("PurchasedStarterPack", 1);
    }

    public void InitializeStarterPack()
    {
        // Must be saved before SetupStarterPackUI, which reads it and would otherwise hide the
        // button. The start time saved next is what TimeLeft counts from.
        PlayerDataManager.Instance.SavePromoBegan(true);
        PlayerDataManager.Instance.SavePromoStartTime(Clock.SteadyNow);
        MenuButton.ShowMenu(MenuIds.StarterPackMenu);
        SetupStarterPackUI();
    }

    public void SetupStarterPackUI()
    {
        if (!IsAvailable)
        {
            starterPackButtonHandler.DisableAndHideButton();
            return;
        }

        starterPackButtonHandler.Initialize();
        if (!hasInitialized)
            tiles.AddAll(GameSettings.StarterPackRewards.Select(StarterPackView.StarterPackCard));
        hasInitialized = true;
    }

    protected override void OnActivate()
    {
        // Sets up at once from the data at hand, then again whenever the account data is resolved,
        // as the flag may differ by then.
        SetupStarterPackUI();
        Listen(AccountManager.OnAllDataResolved, SetupStarterPackUI);
    }
}
