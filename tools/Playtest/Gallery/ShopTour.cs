/*
 * Goes down the shop page and makes one cancelled and one confirmed purchase, then shows a pending
 * one, a video and the starter pack. The local functions at the end pair each move with a wait and
 * a picture. Every sheet or prompt is closed before the page is used again.
 */
using Quillocks.Core.Account;
using Quillocks.Game.Economy.Offers;
using Quillocks.Game.Economy.Shop;
using Quillocks.Game.Services.Store;
using Quillocks.UiKit.Menus;

namespace Quillocks.Playtest.Gallery;

/// <summary>The shop from top to bottom, a purchase, the store's sheet, a video and the starter pack.</summary>
sealed class ShopTour : ITour
{
    const string VickyBundle = "7";

    public void Walk(GameDriver game, Action<string> snap)
    {
        game.Click("NavShop");
        Snap("ShopMenu");
        // The offer is set for this player on the game's own backend, and waited for, before the
        // configuration is fetched again; the other way round the fetch could miss it.
        game.OwnBackend!.Operator.SetAsync(AccountManager.Instance.PlayerID, "SpecialOffer", VickyBundle).Wait();
        GameConfig.Instance.GetGameConfig();
        Snap("ShopBundle");
        Visit("ProbabilityButton", MenuIds.ProbabilityMenu);
        Visit("ChestEPIC", "PurchaseChest");
        Visit("DailyHeroRARE", MenuIds.PurchaseMenu);
        ScrollTo(ShopPage.CrystalsAt / 2, "ShopDaily");
        ScrollTo(ShopPage.CrystalsAt, "ShopPacks");
        game.Click("CrystalPack2");
        game.Click("PurchaseBuy");
        Snap("StoreSheet");
        game.Click("StoreCancel");
        game.Back();
        // Far past any real position, to land at the page's end.
        ScrollTo(float.MaxValue, "ShopEnd");
        game.Click("CoinBankBuy");
        game.Click("StoreConfirm");
        Snap("CoinBankBought");
        game.Click("PromptOk");
        // Reports the failure directly, as the store's sheet is only confirmed or cancelled here.
        StorePurchase.OnPurchaseFailed(PurchaseFailureReason.DeliveryPending);
        Snap("StorePending");
        game.Click("PromptOk");
        game.Click("DailyLootVideo");
        Snap("Video");
        game.Click("VideoClose");
        game.Click("NavHome");
        StarterPackManager.Instance.InitializeStarterPack();
        Snap(MenuIds.StarterPackMenu);

        // Waits first, so that menus and scrolling have come to rest in the picture.
        void Snap(string name)
        {
            game.Wait(1.2f);
            snap(name);
        }

        // Steps back afterwards, so that visits can follow one another from the shop page.
        void Visit(string button, string name)
        {
            game.Click(button);
            Snap(name);
            game.Back();
        }

        void ScrollTo(float position, string name)
        {
            ShopScroller.Instance.ScrollTo(position);
            Snap(name);
        }
    }
}
