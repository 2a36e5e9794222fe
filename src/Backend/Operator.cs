using Quillocks.Backend.Data;
using Quillocks.Backend.Mail;
using Quillocks.Backend.Push;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend;

/// <summary>What whoever runs the backend can do. No request leads here. Bad input throws a refusal.</summary>
public sealed class Operator
{
    readonly Database database;
    readonly ReadOnlyData readOnlyData;
    readonly Inventory inventory;
    readonly Store store;
    readonly PushService push;

    internal Operator(Database database, ReadOnlyData readOnlyData, Inventory inventory, Store store, PushService push) =>
        (this.database, this.readOnlyData, this.inventory, this.store, this.push) =
            (database, readOnlyData, inventory, store, push);

    /// <summary>Writes one of a player's read-only values.</summary>
    public async Task SetAsync(string playerId, string key, string value)
    {
        await RequirePlayerAsync(playerId);
        await readOnlyData.SetAsync(playerId, key, value);
    }

    /// <summary>Mails a player a gift by its name in the content, or goods by their item code.</summary>
    public async Task MailAsync(string playerId, string item)
    {
        await RequirePlayerAsync(playerId);
        await database.RunAsync(sql => inventory.MailAsync(sql, playerId, item));
    }

    /// <summary>Sends a message to every registered device.</summary>
    public Task PushAsync(string title, string body) => push.BroadcastAsync(title, body);

    public Task SetStoreOpenAsync(bool isOpen) => store.SetOpenAsync(isOpen);

    async Task RequirePlayerAsync(string playerId) => Require.That(
        await database.RunAsync(sql => sql.AnyAsync("SELECT 1 FROM players WHERE id = @playerId", new { playerId })),
        ErrorCode.NotFound, $"There is no player {playerId}.");
}
