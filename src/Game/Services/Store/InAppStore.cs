using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Timing;
using Quillocks.Protocol;

namespace Quillocks.Game.Services.Store;

enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    Unknown,

    /// <summary>The backend may have taken the order without answering; it is delivered once it answers.</summary>
    DeliveryPending,
}

/// <summary>Knows the prices, asks the player on its sheet, and has the backend deliver. It charges nothing.</summary>
/// <remarks>
/// An order is written down before it is sent and struck out once the backend has answered it. One that is still written
/// down was perhaps delivered by the backend unseen, so it is sent again (the backend delivers an order once) until
/// an answer settles it: the goods are then handed over exactly once, by <see cref="OnLateDelivery"/>. Whoever hands
/// them over grants them through the grant journal, whose first write strikes the order out too.
/// </remarks>
sealed class InAppStore(StoreSheet sheet) : Manager<InAppStore>
{
    public static readonly Signal OnCatalogLoaded = Signal.PerWorld();

    /// <summary>An order of an earlier attempt, or run, that the backend has now delivered.</summary>
    public static readonly Signal<StoreProduct> OnLateDelivery = Signal<StoreProduct>.PerWorld();

    const string OrderKey = "StoreOrder";

    /// <summary>Counts this device's orders over all runs, so that a clock set back cannot repeat an order's id.</summary>
    const string OrderCountKey = "StoreOrderCount";

    StoreCatalog? catalog;
    IAPButton? pending;
    bool isSettling;

    /// <summary>Null until the catalogue has been read.</summary>
    public StoreProduct? Find(string productId) => catalog?.Products.FirstOrDefault(product => product.ProductId == productId);

    /// <summary>The order that the player logged in has sent and not yet seen answered, if any. An order of another account
    /// on this device waits for that account.</summary>
    public PurchaseProduct? UnsettledOrder =>
        Preferences.GetString(PlayersOrderKey).Split(' ') is [var productId, var orderId] ? new(productId, orderId) : null;

    static string PlayersOrderKey => $"{OrderKey}.{AccountManager.Instance.PlayerID}";

    /// <summary>Ends in exactly one report to the button.</summary>
    public void InitiatePurchase(IAPButton button)
    {
        if (pending is not null || isSettling)
        {
            button.Fail(PurchaseFailureReason.ExistingPurchasePending);
            return;
        }

        pending = button;
        if (!AccountManager.IsOnline)
            Fail(PurchaseFailureReason.PurchasingUnavailable);
        else if (UnsettledOrder is not null)
            Settle(Offer);
        else
            Offer();
    }

    /// <summary>Sends the unsettled order again, if there is one and nothing else is under way. Its goods are handed over
    /// by whoever listens to <see cref="OnLateDelivery"/>, so only a scene that can hand them over asks for this.</summary>
    public void SettleUnsettledOrder()
    {
        if (pending is null && !isSettling && UnsettledOrder is not null && AccountManager.IsOnline)
            Settle(null);
    }

    protected override void OnActivate() => Listen(PlayerAction.OnPlayerLoggedInToPlayFab, () => ReadCatalog(null, null));

    void ReadCatalog(Action? onRead, Action? onError) => AccountManager.Backend.Send(
        new GetStoreCatalog(),
        answer =>
        {
            catalog = answer;
            OnCatalogLoaded.Raise();
            onRead?.Invoke();
        },
        _ => onError?.Invoke());

    void Offer() => ReadCatalog(() => Offer(pending!), () => Fail(PurchaseFailureReason.PurchasingUnavailable));

    void Offer(IAPButton button)
    {
        if (catalog is not { IsOpen: true })
            Fail(PurchaseFailureReason.PurchasingUnavailable);
        else if (Find(button.ProductId) is not { } product)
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
        int count = Preferences.GetInt(OrderCountKey, 0, 0, int.MaxValue - 1) + 1;
        Preferences.SetInt(OrderCountKey, count);
        var order = new PurchaseProduct(product.ProductId, $"{Clock.DeviceUtcNow.Ticks}-{count}");
        WriteDown(order);
        AccountManager.Backend.Send(order,
            _ => StrikeOut(() => TakePending().Complete(product)),
            error =>
            {
                if (!IsSettled(error))
                {
                    Fail(PurchaseFailureReason.DeliveryPending);
                    return;
                }

                StrikeOut(() => Fail(PurchaseFailureReason.Unknown));
            });
    }

    /// <param name="then">Goes on with the purchase under way, if the order is settled; null when none is.</param>
    void Settle(Action? then)
    {
        var order = UnsettledOrder!;
        isSettling = true;
        AccountManager.Backend.Send(order,
            _ =>
            {
                isSettling = false;
                var product = Find(order.ProductId) ?? new StoreProduct(order.ProductId, "", 0);
                if (pending?.ProductId == order.ProductId)
                    StrikeOut(() => TakePending().Complete(product));
                else
                    StrikeOut(() => Deliver(product, then));
            },
            error =>
            {
                isSettling = false;
                bool isRefused = IsSettled(error);
                string state = isRefused ? "refused" : "still unanswered";
                Log.Warning($"The order for {order.ProductId} is {state}: {error.Message}");
                if (isRefused)
                    StrikeOut(() => { });
                if (then is null)
                    return;
                if (isRefused)
                    then();
                else
                    Fail(PurchaseFailureReason.DeliveryPending);
            });
    }

    static void Deliver(StoreProduct product, Action? then)
    {
        Log.Info($"The store delivered {product.ProductId} late");
        OnLateDelivery.Raise(product);
        then?.Invoke();
    }

    /// <summary>Whether the backend has plainly refused the order, rather than perhaps taken it unheard.</summary>
    static bool IsSettled(BackendError error) => error.Code is ErrorCode.BadRequest or ErrorCode.Unauthorized
        or ErrorCode.Forbidden or ErrorCode.NotFound or ErrorCode.Conflict or ErrorCode.TooLarge;

    void WriteDown(PurchaseProduct order)
    {
        Preferences.SetString(PlayersOrderKey, $"{order.ProductId} {order.OrderId}");
        Preferences.Save();
    }

    /// <param name="handOver">Hands over the goods. The order is struck out in the same write of the preferences as the
    /// grant's journal, so that a crash leaves either the order to be sent again or the grant to be made good.</param>
    void StrikeOut(Action handOver)
    {
        Preferences.DeleteKey(PlayersOrderKey);
        handOver();
        Preferences.Save();
    }

    void Fail(PurchaseFailureReason reason) => TakePending().Fail(reason);

    IAPButton TakePending()
    {
        var button = pending!;
        pending = null;
        return button;
    }
}
