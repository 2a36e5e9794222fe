/*
 * Stores messages in one table and, for each device, the id of the last message it was given.
 * Registering sets that mark, posting adds a row for one device or for all, and polling returns
 * what lies above the mark and moves it up. Devices are known by a hash of their token, and a poll
 * must come from the player who registered the device last.
 */
using Quillocks.Backend.Accounts;
using Quillocks.Backend.Routing;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Push;

/// <summary>Messages for running games, which ask for them. Each device remembers the last message that it has had.</summary>
sealed class PushService(Database database) : IService
{
    /// <summary>Devices that one player keeps registered: phones, tablets, and those given away.</summary>
    public const int MaxDevices = 8;

    const int MaxTextLength = 300;
    const string Owner = "player_id = @PlayerId";
    /// <summary>
    /// Used for both a new and a repeated registration, so registering again makes a device its
    /// player's newest.
    /// </summary>
    static readonly string Turn = Sql.NextTurn("push_devices", Owner);
    const int MessagesPerPoll = 10;

    public void AddRoutes(Router router)
    {
        router.Add<RegisterPushDevice>(RegisterAsync);
        router.Add<PollPushMessages, PushMessages>(PollAsync);
    }

    public Task BroadcastAsync(string title, string body) => database.RunAsync(sql => PostAsync(sql, null, title, body));

    Task RegisterAsync(Session session, RegisterPushDevice request) => database.TransactAsync(async sql =>
    {
        var device = Device(session, request.DeviceToken);
        var values = new { device.Hash, device.PlayerId, MaxDevices };
        // Has to be asked before the insert, which leaves a row in either case.
        bool isNew = !await sql.AnyAsync("SELECT 1 FROM push_devices WHERE hash = @Hash", device);
        // A new device starts at the highest message id, so older broadcasts are not sent to it. A
        // known one keeps its mark, and with it the messages still waiting, but passes to the
        // player who registers it now.
        await sql.ChangeAsync(
            $"""
            INSERT INTO push_devices (hash, player_id, last_message_id, turn)
            VALUES (@Hash, @PlayerId, (SELECT coalesce(max(id), 0) FROM push_messages), {Turn})
            ON CONFLICT (hash) DO UPDATE SET player_id = @PlayerId, turn = {Turn}
            """, values);
        if (isNew && request.SendConfirmation)
        {
            // Posted after the insert, so that it lies above the mark: if the highest id was 40,
            // the device starts at 40 and the confirmation comes later. Posted earlier, it would
            // be skipped.
            await PostAsync(sql, device.Hash, "", request.ConfirmationMessage);
        }

        // The devices that the player registered longest ago make way, with the messages that waited for them.
        await sql.ChangeAsync(
            $"""
            DELETE FROM push_messages WHERE device_hash IN (
                SELECT hash FROM push_devices WHERE {Owner} ORDER BY turn DESC LIMIT {long.MaxValue} OFFSET @MaxDevices)
            """, values);
        // The device rows go last, because the delete above finds its messages through them. With
        // 9 devices, the offset of 8 picks the one with the lowest turn.
        await sql.KeepNewestAsync("push_devices", Owner, "hash", MaxDevices, values);
    });

    Task<PushMessages> PollAsync(Session session, PollPushMessages request) => database.TransactAsync(async sql =>
    {
        var device = Device(session, request.DeviceToken);
        // The lock makes two polls of one device take turns, so the second starts from the mark
        // that the first has set.
        long last = await sql.FirstAsync<long?>(
            $"SELECT last_message_id FROM push_devices WHERE hash = @Hash AND player_id = @PlayerId {sql.Dialect.ForUpdate}",
            device)
            ?? throw new RefusalException(ErrorCode.NotFound, "This device is not registered for messages.");

        // A device that was away for long gets the newest few, and skips the rest.
        var newest = await sql.ListAsync<(long Id, string Title, string Body)>(
            """
            SELECT id, title, body FROM push_messages WHERE id > @last AND (device_hash IS NULL OR device_hash = @Hash)
            ORDER BY id DESC LIMIT @MessagesPerPoll
            """, new { last, device.Hash, MessagesPerPoll });
        // The list runs from the highest id down, so its first row is the new mark. With a mark of
        // 20 and broadcasts 21 to 45, the device gets 36 to 45 and the mark becomes 45.
        if (newest.Count > 0)
        {
            await sql.ChangeAsync("UPDATE push_devices SET last_message_id = @Id WHERE hash = @Hash",
                new { newest[0].Id, device.Hash });
        }

        // Turned round again, so that the game receives the oldest first.
        return new PushMessages([.. newest.OrderBy(row => row.Id).Select(row => new PushMessage(row.Title, row.Body))]);
    });

    /// <summary>
    /// A null hash addresses every device. A title may be empty, but a body needs at least one
    /// character.
    /// </summary>
    static Task PostAsync(Sql sql, string? deviceHash, string title, string body) => sql.ChangeAsync(
        "INSERT INTO push_messages (device_hash, title, body) VALUES (@deviceHash, @title, @body)",
        new
        {
            deviceHash,
            title = Require.Length(title, 0, MaxTextLength, "title"),
            body = Require.Length(body, 1, MaxTextLength, "message"),
        });

    static PushDevice Device(Session session, string token) =>
        new(Secrets.Hash(Require.Secret(token, "device token")), session.PlayerId);

    sealed record PushDevice(string Hash, string PlayerId);
}
