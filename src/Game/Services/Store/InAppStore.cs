using Quillocks.Protocol;

namespace Quillocks.Game.Services.Store;

enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    Unknown,
}

/// <summary>Knows the prices, asks the player on its sheet, and has the backend deliver. It charges nothing.</summary>
sealed class InAppStore(StoreSheet sheet) : Manager<InAppStore>
{
    public static readonly Signal OnCatalogLoaded = Signal.PerWorld();

    StoreCatalog? catalog;
    IAPButton? pending;
    int orders;

    /// <summary>Null until the catalogue has been read.</summary>
    public StoreProduct? Find(string productId) => catalog?.Products.FirstOrDefault(product => product.ProductId == productId);

    /// <summary>Ends in exactly one report to the button.</summary>
    public void InitiatePurchase(IAPButton button)
    {
        if (pending is not null)
        {
            button.Fail(PurchaseFailureReason.ExistingPurchasePending);
            return;
        }

        pending = button;
        if (PlayFabManager.IsOnline)
            ReadCatalog(() => Offer(button), () => Fail(PurchaseFailureReason.PurchasingUnavailable));
        else
            Fail(PurchaseFailureReason.PurchasingUnavailable);
    }

    protected override void OnActivate() => Listen(PlayerAction.OnPlayerLoggedInToPlayFab, () => ReadCatalog(null, null));

    void ReadCatalog(Action? onRead, Action? onError) => PlayFabManager.Backend.Send(
        new GetStoreCatalog(),
        answer =>
        {
            catalog = answer;
            OnCatalogLoaded.Raise();
            onRead?.Invoke();
        },
        _ => onError?.Invoke());

    void Offer(IAPButton button)
    {
        if (catalog is not { IsOpen: true })
            Fail(PurchaseFailureReason.PurchasingUnavailable);
        else if (Find(button.productId) is not { } product)
            Fail(PurchaseFailureReason.ProductUnavailable);
        else
            sheet.Ask(button, confirmed => Answer(product, confirmed));
    }

    void Answer(StoreProduct product, bool confirmed)
    {
        if (!confirmed)
        {
            Fail(PurchaseFailureReason.UserCancelled);
            return;
        }

        // The backend delivers an order once, so its id must differ from those of earlier runs too.
        var order = new PurchaseProduct(product.ProductId, $"{Clock.DeviceUtcNow.Ticks}-{++orders}");
        PlayFabManager.Backend.Send(order, _ => TakePending().Complete(product), _ => Fail(PurchaseFailureReason.Unknown));
    }

    void Fail(PurchaseFailureReason reason) => TakePending().Fail(reason);

    IAPButton TakePending()
    {
        var button = pending!;
        pending = null;
        return button;
    }
}
