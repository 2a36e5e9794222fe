/*
 * Keeps the mailbox as rows of two kinds, told apart by their contents column: goods have null
 * there, containers have their packed item codes. Grants add rows, listing shows them, and
 * claiming deletes them. Goods are consumed by row id, while a container is unlocked by item id
 * and turns into one goods row for each code, to be consumed in turn. LeagueClosing inserts its
 * prizes into the same table, packed by the same method.
 */
using Quillocks.Backend.Content;
using Quillocks.Backend.Events;
using Quillocks.Backend.Routing;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Mail;

/// <summary>
/// What waits in each player's mailbox, one row for each grant. Whoever deletes a row is paid for it, so nothing pays twice.
/// A container carries its contents with it, and keeps them when the content files change.
/// </summary>
sealed class Inventory(Database database, MailContent mail, LeagueClosing closing) : IService
{
    const int MaxListed = 200;
    /// <summary>
    /// Splits the codes again on unlocking, so a code must not contain it.
    /// </summary>
    const char Separator = ' ';
    const string AlreadyClaimed = "That item has already been claimed.";

    public void AddRoutes(Router router)
    {
        router.Add<GetInventory, InventoryResult>((session, _) => ListAsync(session));
        router.Add<ConsumeItem>(ConsumeAsync);
        router.Add<UnlockContainer>(UnlockAsync);
    }

    /// <summary>The form in which a container's row holds its item codes.</summary>
    public static string Pack(IEnumerable<string> codes) => string.Join(Separator, codes);

    /// <summary>
    /// Leaving contents null makes the row goods, which only ConsumeAsync can take. Any other value
    /// makes it a container, which only UnlockAsync can.
    /// </summary>
    public static Task GrantAsync(Sql sql, string playerId, string itemId, string itemClass, string? contents = null) =>
        sql.ChangeAsync(
            "INSERT INTO inventory (player_id, item_id, item_class, contents) VALUES (@playerId, @itemId, @itemClass, @contents)",
            new { playerId, itemId, itemClass, contents });

    /// <summary>
    /// Works on the caller's Sql, and each item must pass the same check as one mailed by an
    /// operator.
    /// </summary>
    public async Task WelcomeAsync(Sql sql, string playerId)
    {
        foreach (string item in mail.Welcome)
        {
            await MailAsync(sql, playerId, item);
        }
    }

    /// <summary>Grants a gift by its name, or goods by their code.</summary>
    public Task MailAsync(Sql sql, string playerId, string item)
    {
        Require.That(mail.CanSend(item), ErrorCode.BadRequest,
            $"{item} is neither a gift ({string.Join(", ", mail.Gifts.Keys)}) nor an item code such as HCOgift.1000.");
        // A gift's name is looked up first. Anything else is goods, whose code serves as both item
        // id and class.
        return mail.Gifts.TryGetValue(item, out var gift)
            ? GrantAsync(sql, playerId, item, gift.ItemClass, Pack(gift.Contents))
            : GrantAsync(sql, playerId, item, item);
    }

    async Task<InventoryResult> ListAsync(Session session)
    {
        // Closing a week mails its prizes, so it comes before the query or they would be missing
        // from this list.
        await closing.CloseFinishedWeeksAsync();
        // The oldest rows come first, so in a fuller mailbox the later ones appear as earlier ones
        // are claimed.
        var rows = await database.RunAsync(sql => sql.ListAsync<(long Id, string ItemId, string ItemClass)>(
            "SELECT id, item_id, item_class FROM inventory WHERE player_id = @PlayerId ORDER BY id LIMIT @MaxListed",
            new { session.PlayerId, MaxListed }));
        return new InventoryResult([.. rows.Select(row => new InventoryItem(row.ItemId, $"{row.Id}", row.ItemClass))]);
    }

    async Task ConsumeAsync(Session session, ConsumeItem request)
    {
        // The id is the row number that ListAsync gave out as text. Text that is no number,
        // another player's row and a container all end in the same refusal, and a container keeps
        // its contents.
        bool consumed = long.TryParse(request.ItemInstanceId, out long id) && await database.RunAsync(sql => sql.ChangeAsync(
            "DELETE FROM inventory WHERE id = @id AND player_id = @PlayerId AND contents IS NULL", new { id, session.PlayerId }));
        Require.That(consumed, ErrorCode.NotFound, AlreadyClaimed);
    }

    Task UnlockAsync(Session session, UnlockContainer request) => database.TransactAsync(async sql =>
    {
        Require.That(request.CatalogVersion == UnlockContainer.Master, ErrorCode.NotFound, "There is no such catalogue.");
        // Several containers can share an item id, and the oldest goes first: of rows 7 and 9, row
        // 7 is opened. Deleting and reading in one statement lets only one caller have the
        // contents.
        string? contents = await sql.FirstAsync<string>(
            """
            DELETE FROM inventory WHERE id = (
                SELECT min(id) FROM inventory WHERE player_id = @PlayerId AND item_id = @itemId AND contents IS NOT NULL)
            RETURNING contents
            """, new { session.PlayerId, itemId = Require.Key(request.ContainerItemId, "item id") });
        Require.That(contents is not null, ErrorCode.NotFound, AlreadyClaimed);
        foreach (string code in contents.Split(Separator, StringSplitOptions.RemoveEmptyEntries))
        {
            // Contents of "HCOprize.500 CRYpack.20" become two rows, in the transaction that
            // removed the container.
            await GrantAsync(sql, session.PlayerId, code, code);
        }
    });
}
