/*
 * Answers reads by working out the player's special offer and then laying their rows of
 * read_only_data over it. The offer depends on a round counted from the creation of the account,
 * so no row has to change when a round ends. A purchase is kept as the number of its round in the
 * players table, and counts only while that round lasts. Both routes get the round from
 * OfferRoundAsync.
 */
using Quillocks.Backend.Content;
using Quillocks.Backend.Events;
using Quillocks.Backend.Routing;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Data;

/// <summary>Values that a player can only read: their special offer, and whatever the operator set, which comes first.</summary>
sealed class ReadOnlyData(Database database, OfferRotation offers, TimeProvider clock) : IService
{
    const string PurchasedKey = "SpecialOfferPurchased";
    const int MaxValueLength = 1024;

    public void AddRoutes(Router router)
    {
        router.Add<GetReadOnlyData, KeyedData>(ReadAsync);
        router.Add<DisableSpecialOffer, FunctionResult>((session, _) => DisableOfferAsync(session));
    }

    /// <summary>Whether the operator has flagged the player, whose scores are then kept apart from everyone else's.</summary>
    public static async Task<bool> IsCheaterAsync(Sql sql, string playerId) =>
        int.TryParse(
            await sql.FirstAsync<string>(
                "SELECT value FROM read_only_data WHERE player_id = @playerId AND name = 'Cheater'", new { playerId }),
            out int flag) && flag != 0;

    /// <summary>
    /// Setting a key again replaces its value. The value may be empty, and has at most 1024
    /// characters.
    /// </summary>
    public Task SetAsync(string playerId, string key, string value) => database.RunAsync(sql => sql.ChangeAsync(
        "INSERT INTO read_only_data VALUES (@playerId, @key, @value) ON CONFLICT (player_id, name) DO UPDATE SET value = @value",
        new { playerId, key = Require.Key(key), value = Require.Length(value, 0, MaxValueLength, "value") }));

    Task<KeyedData> ReadAsync(Session session, GetReadOnlyData request) => database.RunAsync(async sql =>
    {
        string[] keys = Require.Keys(request.Keys);
        var (round, isBought) = await OfferRoundAsync(sql, session);
        // A round is its offer days followed by its rest days. With 3 and 2, the offer shows for
        // the first three days, and the last two are told as offer 0.
        bool isResting = Now >= round.Start.AddDays(offers.Days);
        var data = new Dictionary<string, string>
        {
            ["SpecialOffer"] = $"{(isResting ? 0 : round.Pick(offers.Order))}",
            [PurchasedKey] = isBought ? "1" : "0",
            ["SpecialOfferStartDate"] = GameDate.Format(round.Start),
        };
        // This has to come after the computed values, so that a row of the same name replaces
        // them.
        foreach (var (key, value) in await sql.ListAsync<(string, string)>(
            "SELECT name, value FROM read_only_data WHERE player_id = @PlayerId", session))
        {
            data[key] = value;
        }

        // Only what was asked for is returned, and a key with no value is left out.
        return new KeyedData(keys.Where(data.ContainsKey).ToDictionary(key => key, key => data[key]));
    });

    Task<FunctionResult> DisableOfferAsync(Session session) => database.TransactAsync(async sql =>
    {
        var (round, _) = await OfferRoundAsync(sql, session);
        var values = new { session.PlayerId, round.Number, PurchasedKey };
        // Nothing needs to reset this: once the next round begins, its number differs and the
        // offer counts as not bought.
        await sql.ChangeAsync("UPDATE players SET bought_offer_round = @Number WHERE id = @PlayerId", values);
        // A row under this key would hide the purchase just recorded, as rows take precedence in
        // ReadAsync.
        await sql.ChangeAsync("DELETE FROM read_only_data WHERE player_id = @PlayerId AND name = @PurchasedKey", values);
        // With two dollar signs, single braces are literal, so the text is
        // {"SpecialOfferPurchased":1}.
        return new FunctionResult($$"""{"{{PurchasedKey}}":1}""");
    });

    DateTime Now => clock.GetUtcNow().UtcDateTime;

    /// <summary>Each player's offers go round from the moment their account was made.</summary>
    async Task<(Period Round, bool IsBought)> OfferRoundAsync(Sql sql, Session session)
    {
        var (createdAt, boughtRound) = await sql.FirstAsync<(long, long?)>(
            "SELECT created_at, bought_offer_round FROM players WHERE id = @PlayerId", session);
        // A player who has bought nothing has null here, which equals no round number.
        var round = Period.Around(Now, UnixTime.ToUtc(createdAt), offers.Days + offers.RestDays);
        return (round, round.Number == boughtRound);
    }
}
