/*
 * Builds the special-offer and coin-bank panels and returns each one inactive, with its manager in
 * the out parameter. The caller must attach that manager to a node, since its activation is what
 * starts the refreshing that can show the panel. Each manager keeps the very nodes and labels
 * built here and changes them in place.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Shop;
using Quillocks.UiKit;
using Quillocks.UiKit.Widgets;

namespace Quillocks.Game.Economy.Offers;

/// <summary>Builds the shop page's two panels of real-money offers. Their managers go on a node that stays active.</summary>
static class OfferViews
{
    const int Promos = 5;

    public static Node SpecialOffer(out SpecialOfferManager manager)
    {
        // The order is a contract with the backend's offer number, which SpecialOfferManager uses
        // less one as an index: 1 to 5 are the promo packs, and 6 to 9 the bundles in enum order.
        // Inserting a promo or reordering the enum shifts the later numbers.
        Node[] offers =
            [.. Enumerable.Range(1, Promos).Select(Promo), .. Enum.GetValues<BundlePurchaser.Bundle>().Select(Bundle)];
        var timer = Ui.Words("", 38).Colored(Theme.Yellow).Sized(940, 60);
        // The offers all start hidden; the manager activates the chosen one together with the
        // panel.
        var panel = ShopPage.Section(UIDB.RowIds.SpecialOffer.Text(), Theme.Red, 700,
            [.. offers.Select(offer => offer.Inactive()), timer]);
        manager = new SpecialOfferManager(panel, offers, timer);
        return panel.Inactive();
    }

    public static Node CoinBank(out ZarnBankOfferManager manager)
    {
        var (name, info, left) = (Ui.Words("", 50).Sized(540, 70), Ui.Words("", 36).Sized(540, 110), Ui.Words("", 32));
        // The name and description labels start blank and are filled by ZarnBankOfferManager when
        // it shows the offer.
        var panel = ShopPage.Section(UIDB.RowIds.LifeTimeDeal.Text(), Theme.Red, 560, Ui.Row(30,
            Showcase(ZarnBankPurchaser.Picture),
            Ui.Column(10, name.Colored(Theme.Yellow), info, left,
                StorePurchase.Button("CoinBankBuy", ZarnBankPurchaser.Product, ZarnBankPurchaser.UnlockItem))));
        manager = new ZarnBankOfferManager(panel, name, info, left);
        return panel.Inactive();
    }

    static Node Showcase(string picture) =>
        new Node("Showcase", Scenery.Rays(440, Theme.Yellow).Float(), Ui.Image(picture, 300).Bobbing(8)).Sized(380);

    static Node Promo(int pack) => Ui.Row(60,
        new Node("BestValue",
            Scenery.Rays(480, Theme.Yellow).Float(),
            Ui.Words(UIDB.RowIds.BestValue.Text(), 90).Sized(400, 260).Colored(Theme.Yellow).Rotated(8).Pulsing()).Sized(440),
        ShopPage.CrystalPack(pack, $"promocrystal{pack}", PurchaseLimit.Promo));

    static Node Bundle(BundlePurchaser.Bundle bundle)
    {
        // One purchaser serves the picture, the texts and the button, so what is shown and what is
        // handed over come from the same bundle.
        var purchaser = new BundlePurchaser(bundle);
        return Ui.Row(30,
            Showcase(purchaser.Picture),
            Ui.Column(16,
                Ui.Words(purchaser.BundleTranslation.Text(), 56).Colored(Theme.Yellow).Sized(540, 76),
                Ui.Words(purchaser.Description, 40).Sized(540, 220),
                StorePurchase.Button($"{bundle}BundleBuy", purchaser.Product, purchaser.UnlockItem)));
    }
}
