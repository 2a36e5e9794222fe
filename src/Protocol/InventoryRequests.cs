namespace Quillocks.Protocol;

/// <summary>Reads what waits in the caller's mailbox, oldest first.</summary>
public sealed record GetInventory : IRequest<InventoryResult>;

/// <summary>The items of an inventory.</summary>
public sealed record InventoryResult(IReadOnlyList<InventoryItem> Inventory);

/// <summary>One grant. <paramref name="ItemClass"/> is the code that says what it gives, such as "HCOgift.1000".</summary>
public sealed record InventoryItem(string ItemId, string ItemInstanceId, string ItemClass);

/// <summary>Removes an item. Of two requests for one instance, only the first succeeds.</summary>
public sealed record ConsumeItem(string ItemInstanceId) : IRequest<Done>;

/// <summary>Replaces one container of that item id by its contents.</summary>
public sealed record UnlockContainer(string ContainerItemId, string CatalogVersion = UnlockContainer.Master) : IRequest<Done>
{
    public const string Master = "Master";
}

/// <summary>Reads what the store sells.</summary>
public sealed record GetStoreCatalog : IRequest<StoreCatalog>;

/// <summary>The store's products, and whether the operator has it open.</summary>
public sealed record StoreCatalog(bool IsOpen, IReadOnlyList<StoreProduct> Products);

/// <summary>A product, its price as shown, and the crystals that it sends to the mailbox (0 if the game grants it).</summary>
public sealed record StoreProduct(string ProductId, string Price, int Crystals);

/// <summary>Buys a product; the goods are in the inventory before the answer. Repeating an order delivers nothing more.</summary>
public sealed record PurchaseProduct(string ProductId, string OrderId) : IRequest<Done>;
