/*
 * Wraps a store purchase for the offer panels. Button makes a price button whose press calls
 * Start, which covers the screen, starts the purchase and passes the outcome to the success action
 * or to OnPurchaseFailed. A failure ends in a red prompt.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Services.Store;
using Quillocks.Protocol;
using Quillocks.UiKit;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Economy.Offers;

/// <summary>What every real-money offer shares: the busy screen, the price button and the failure prompt.</summary>
static class StorePurchase
{
    /// <summary>Blocks all input until the store has answered.</summary>
    public static void Start(IAPButton iapButton, Action<StoreProduct> onComplete, Action<PurchaseFailureReason> onFailed)
    {
        ShowBusyScreen();
        // Both handlers are added before Purchase is called, so even an immediate answer finds
        // them. Each hides the busy screen before going on, so that a prompt or reward does not
        // open beneath it.
        iapButton.Completed.Add(product =>
        {
            BusyScreen.Instance.Hide();
            onComplete(product);
        });
        iapButton.Failed.Add(reason =>
        {
            BusyScreen.Instance.Hide();
            onFailed(reason);
        });
        iapButton.Purchase();
    }

    /// <summary>
    /// The switch has no default arm: a new failure reason throws here until it is given a text.
    /// </summary>
    public static void OnPurchaseFailed(PurchaseFailureReason reason) => Prompt.Show(
        Prompt.UhOhTitle,
        reason switch
        {
            PurchaseFailureReason.PurchasingUnavailable => $"{reason}\n{OwnText.Of(OwnKeys.Store.Unavailable)}",
            PurchaseFailureReason.DeliveryPending => OwnText.Of(OwnKeys.Store.Pending),
            PurchaseFailureReason.ExistingPurchasePending or PurchaseFailureReason.ProductUnavailable
                or PurchaseFailureReason.UserCancelled or PurchaseFailureReason.Unknown => $"{reason}",
        },
        PopUpColor.RED);

    /// <summary>A button that shows a product's price and buys it.</summary>
    public static Node Button(string name, Func<IAPButton> product, Action onPurchaseSuccess)
    {
        var price = Ui.Words("", Theme.ButtonText);
        // The product is made anew for each press, so handlers from an earlier attempt do not pile
        // up on it.
        return Ui.TextButton(name, price, Theme.Green, () => Start(product(), _ => onPurchaseSuccess(), OnPurchaseFailed))
            .With(new Hooks
            {
                Activated = hooks =>
                {
                    // The catalog may load after the button appears, so the price is set now and
                    // again on loading. Until a price is known, the label reads as the word for
                    // purchase.
                    hooks.Listen(InAppStore.OnCatalogLoaded, ShowPrice);
                    ShowPrice();
                },
            });

        void ShowPrice() => price.Text = product().Price ?? UIDB.RowIds.Purchase.Text().ToUpperInvariant();
    }

    static void ShowBusyScreen() => BusyScreen.Instance.Show();
}
