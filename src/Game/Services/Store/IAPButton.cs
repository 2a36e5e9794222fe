using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Protocol;

namespace Quillocks.Game.Services.Store;

/// <summary>One product of the store as an offer sells it. The outcome of its purchase is reported to it alone.</summary>
sealed class IAPButton(string productId, string title, string picture)
{
    public string ProductId { get; } = productId;
    public string Title { get; } = title;
    public string Picture { get; } = picture;

    public Signal<StoreProduct> Completed { get; } = new();
    public Signal<PurchaseFailureReason> Failed { get; } = new();

    /// <summary>In the player's language; null while the store has not been reached.</summary>
    public string? Price => GameSettings.ChinaLocalization
        ? GameSettings.ChinaProductCost(ProductId)
        : InAppStore.Instance.Find(ProductId)?.Price is { } price ? LocalForms.Price(price) : null;

    public void Purchase() => InAppStore.Instance.InitiatePurchase(this);

    public void Complete(StoreProduct product)
    {
        if (product.ProductId == ProductId)
            Completed.Raise(product);
        else
            Log.Info($"{Title} sells {ProductId}, not {product.ProductId}");
    }

    public void Fail(PurchaseFailureReason reason) => Failed.Raise(reason);
}
