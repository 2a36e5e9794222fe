/*
 * Serves reads and writes of a player's own texts in player_data. The two league keys are never
 * stored by these routes: a write to one is refused, and a read works it out from the player's
 * current standing. The limit on keys is enforced inside the SQL statement itself, so a write
 * needs no query before it.
 */
using Quillocks.Backend.Events;
using Quillocks.Backend.Routing;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Data;

/// <summary>Each player's texts by key: the cloud copies of their saves, and two keys that tell their league.</summary>
sealed class CloudData(Database database, League league) : IService
{
    /// <summary>
    /// The key being written is left out of the count. A player with 32 keys can still overwrite
    /// one, as 31 others are fewer than 32, but a 33rd key finds 32 others and is refused.
    /// </summary>
    public const int MaxKeys = 32;

    /// <summary>The busiest statement there is: one round trip that also holds the player to their share of keys.</summary>
    public static readonly string WriteStatement =
        $"""
        INSERT INTO player_data SELECT @PlayerId, @Key, @Value
        WHERE (SELECT count(*) FROM player_data WHERE player_id = @PlayerId AND name <> @Key) < {MaxKeys}
        ON CONFLICT (player_id, name) DO UPDATE SET value = excluded.value
        """;

    const string LeagueKey = "League";
    const string LeagueAdvancedKey = "LeagueAdvanced";

    public void AddRoutes(Router router)
    {
        router.Add<SetPlayerData>(WriteAsync);
        router.Add<GetPlayerData, KeyedData>(ReadAsync);
    }

    async Task WriteAsync(Session session, SetPlayerData request)
    {
        // A stored row under a league key would never be read, since ReadAsync takes those two
        // from the league.
        Require.That(!IsLeagueKey(Require.Key(request.Key)), ErrorCode.Forbidden, "Only the server writes that key.");
        bool written = await database.RunAsync(
            sql => sql.ChangeAsync(WriteStatement, new { session.PlayerId, request.Key, request.Value }));
        // When the statement's WHERE fails, no row is inserted or updated, and that comes back as
        // false.
        Require.That(written, ErrorCode.Conflict, $"A player can have at most {MaxKeys} keys.");
    }

    async Task<KeyedData> ReadAsync(Session session, GetPlayerData request)
    {
        // A request that names no player is taken to mean the caller.
        Require.Own(session, request.PlayerId ?? session.PlayerId);
        var data = new Dictionary<string, string>();
        foreach (string key in Require.Keys(request.Keys))
        {
            // A key without a value is left out of the answer instead of failing the request.
            if (await (IsLeagueKey(key) ? ReadStandingAsync(session, key) : ReadStoredAsync(session, key)) is { } value)
            {
                data[key] = value;
            }
        }

        return new KeyedData(data);
    }

    Task<string?> ReadStoredAsync(Session session, string key) => database.RunAsync(sql => sql.FirstAsync<string>(
        "SELECT value FROM player_data WHERE player_id = @PlayerId AND name = @key", new { session.PlayerId, key }));

    async Task<string?> ReadStandingAsync(Session session, string key)
    {
        var standing = await league.StandingAsync(session.PlayerId);
        // The flag is told as "1" or "0", because every value in the answer is a text.
        return key == LeagueKey ? $"{standing.League}" : standing.JustAdvanced ? "1" : "0";
    }

    static bool IsLeagueKey(string key) => key is LeagueKey or LeagueAdvancedKey;
}
