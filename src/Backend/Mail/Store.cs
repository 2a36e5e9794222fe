using Quillocks.Backend.Content;
using Quillocks.Backend.Routing;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Mail;

/// <summary>Delivers the store's products to the mailbox. No money is involved, which is why an operator can close it.</summary>
sealed class Store(Database database, StoreContent content) : IService
{
    /// <summary>The orders of one player that are remembered.</summary>
    public const int MaxOrders = 64;

    /// <summary>A purchase waits for room in a mailbox that holds this many, rather than push a prize out.</summary>
    public const int MaxMailbox = 200;

    const string ClosedSetting = "StoreClosed";
    const string Owner = "player_id = @PlayerId";

    public void AddRoutes(Router router)
    {
        router.Add<GetStoreCatalog, StoreCatalog>((_, _) => CatalogAsync());
        router.Add<PurchaseProduct>(PurchaseAsync);
    }

    public Task SetOpenAsync(bool isOpen) => database.RunAsync(sql => Settings.WriteAsync(sql, ClosedSetting, isOpen ? 0 : 1));

    async Task<StoreCatalog> CatalogAsync() => new(
        await database.RunAsync(IsOpenAsync),
        [.. content.Products.Select(entry => new StoreProduct(entry.Key, entry.Value.Price, entry.Value.Crystals))]);

    Task PurchaseAsync(Session session, PurchaseProduct request) => database.TransactAsync(async sql =>
    {
        Require.That(await IsOpenAsync(sql), ErrorCode.Forbidden, "The store is closed.");
        Require.That(content.Products.TryGetValue(request.ProductId, out var product), ErrorCode.NotFound,
            "There is no such product.");
        var order = new { session.PlayerId, orderId = Require.Key(request.OrderId, "order id"), request.ProductId };
        if (await sql.ChangeAsync(
            $"""
            INSERT INTO orders (player_id, id, product_id, turn)
            VALUES (@PlayerId, @orderId, @ProductId, {Sql.NextTurn("orders", Owner)})
            ON CONFLICT DO NOTHING
            """, order))
        {
            Require.That(
                await sql.FirstAsync<long>("SELECT count(*) FROM inventory WHERE player_id = @PlayerId", order) < MaxMailbox,
                ErrorCode.Conflict, "The mailbox is full. Open what is in it first.");
            string itemClass = product.Marker ?? ItemCode.Crystals(product.Crystals);
            await Inventory.GrantAsync(sql, session.PlayerId, request.ProductId, itemClass);

            // An order is kept to be known again when the game sends it once more, which it does only until it is answered.
            await sql.KeepNewestAsync("orders", Owner, "id", MaxOrders, order);
            return;
        }

        bool isRepeat = await sql.AnyAsync(
            "SELECT 1 FROM orders WHERE player_id = @PlayerId AND id = @orderId AND product_id = @ProductId", order);
        Require.That(isRepeat, ErrorCode.Conflict, "That order was for another product.");
    });

    static async Task<bool> IsOpenAsync(Sql sql) => await Settings.ReadAsync(sql, ClosedSetting) == 0;
}
