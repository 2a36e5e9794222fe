using Quillocks.Core.Actions;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Shop;
using Quillocks.Game.Services.Store;
using Quillocks.Protocol;

namespace Quillocks.Game.Economy.Offers;

/// <summary>
/// Hands over a product whose order the backend answered only after its button had given up, or in a later run.
/// </summary>
sealed class StoreDeliveries : Component
{
    const string PromoPrefix = "quillocks.promocrystal";

    /// <summary>How often an unanswered order is sent again while the player is in the menus.</summary>
    const float RetrySeconds = 30;

    public static void Deliver(StoreProduct product)
    {
        if (product.ProductId == ZarnBankPurchaser.Product().ProductId)
            ZarnBankPurchaser.UnlockItem();
        else if (product.ProductId == StarterPackManager.Product().ProductId)
            StarterPackManager.OnPurchaseStarterPackSuccess();
        else if (Enum.GetValues<BundlePurchaser.Bundle>().Select(bundle => new BundlePurchaser(bundle))
                     .FirstOrDefault(bundle => bundle.Product().ProductId == product.ProductId) is { } bundle)
            bundle.UnlockItem();
        else
            Purchasable.OnCrystalsDelivered(product.ProductId.StartsWith(PromoPrefix, StringComparison.Ordinal));
    }

    protected override void OnAwake() => EveryReal(RetrySeconds, RetrySeconds, Settle);

    protected override void OnActivate()
    {
        Listen(InAppStore.OnLateDelivery, Deliver);
        Listen(PlayerAction.OnPlayerLoggedInToPlayFab, Settle);
        Settle();
    }

    static void Settle() => InAppStore.InstanceOrNull?.SettleUnsettledOrder();
}
