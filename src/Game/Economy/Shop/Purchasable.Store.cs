using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Audio;
using Quillocks.Game.Economy.Mailbox;
using Quillocks.Game.Economy.Offers;
using Quillocks.Game.Services.Store;
using Quillocks.Protocol;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Economy.Shop;

// A crystal pack that the store sells. The backend sends its crystals to the mailbox.
sealed partial class Purchasable
{
    /// <summary>The store's id of the pack; null on a card that is paid for in the game.</summary>
    public string? ProductId { get; init; }

    public bool IsSoldByStore => ProductId is not null;

    public string IAPCost =>
        iapButton.Price ?? LocalForms.Price((decimal)GameSettings.CrystalShopCostsPlaceholder[InAppItemIndex]);

    int? PromoAmount =>
        ProductId is not null && PurchaseLimit == PurchaseLimit.Promo ? InAppStore.Instance.Find(ProductId)?.Crystals : null;

    IAPButton iapButton => new(ProductId!, Card.ContentLabel.Text, Card.ItemImage.Source!);

    /// <param name="onEnded">Told whether the pack was bought, however the purchase ends.</param>
    public void BuyFromStore(Action<bool> onEnded) => StorePurchase.Start(
        iapButton,
        product =>
        {
            onEnded(true);
            OnIAPPurchaseComplete(product);
        },
        reason =>
        {
            onEnded(false);
            OnIAPPurchaseFailed(reason);
        });

    static void OnIAPPurchaseFailed(PurchaseFailureReason reason)
    {
        if (reason != PurchaseFailureReason.UserCancelled)
            StorePurchase.OnPurchaseFailed(reason);
    }

    /// <summary>
    /// Tells the player that a pack's crystals are in the mailbox, and ends the offer that sold a promotional one.
    /// </summary>
    public static void OnCrystalsDelivered(bool isPromo)
    {
        AudioManager.Play(Sounds.UI.Doorbell);
        Prompt.Show(PromptsDB.RowIds.Awesome.Text(), UIDB.RowIds.Delivery.Text(), image: "Delivery");
        PlayerAction.OnMailboxFilled.Report();
        if (isPromo)
            SpecialOfferManager.DisableSpecialOffer();
    }

    void OnIAPPurchaseComplete(StoreProduct product)
    {
        Log.Info("Bought " + product.ProductId);
        RefreshCard();
        OnCrystalsDelivered(PurchaseLimit == PurchaseLimit.Promo);
        MailboxManager.InstanceOrNull?.RequestMail();
    }
}
