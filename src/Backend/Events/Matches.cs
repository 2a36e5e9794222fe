using Quillocks.Backend.Routing;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Events;

/// <summary>
/// The endless battles that players have started. Each can be scored once, with no more than its battle can have reached
/// in the time since it started. The server does not replay battles, but time it can check.
/// </summary>
sealed class Matches(Database database, TimeProvider clock) : IService
{
    /// <summary>The matches of one player that are remembered, the newest.</summary>
    public const int MaxKept = 16;

    const int Played = 1, Repeated = 2;
    const string Owner = "player_id = @PlayerId";
    static readonly TimeSpan Memory = TimeSpan.FromDays(14);

    /// <summary>A battle's time counts up to this: nobody plays one for longer, and one that was paused scored nothing meanwhile.</summary>
    public static readonly TimeSpan LongestBattle = TimeSpan.FromHours(6);

    public void AddRoutes(Router router) => router.Add<LogTime>(LogAsync);

    /// <summary>Spends a match on a score, in the transaction that records the score, and gives the time.</summary>
    /// <param name="perSecond">The most that a second of this kind of battle can score.</param>
    public async Task<long> ScoreAsync(Sql sql, Session session, string matchId, int score, int perSecond)
    {
        Require.That(score >= 0, ErrorCode.BadRequest, "A score cannot be negative.");
        var values = new
        {
            session.PlayerId,
            matchId = Require.Key(matchId, "match id"),
            score,
            now = clock.UnixNow(),
            Played,
            Repeated,
        };

        // One player's scores are checked one at a time, each against the one before.
        await sql.FirstAsync<int>($"SELECT 1 FROM players WHERE id = @PlayerId {sql.Dialect.ForUpdate}", values);
        long loggedAt = await sql.FirstAsync<long?>(
            "SELECT logged_at FROM matches WHERE player_id = @PlayerId AND id = @matchId AND scored = 0", values)
            ?? throw new RefusalException(ErrorCode.Conflict, "This match was not started, or already has its score.");
        var (lastAt, lastScore, lastKind) = await sql.FirstAsync<(long?, long?, int)>(
            """
            SELECT scored_at, score, scored FROM matches WHERE player_id = @PlayerId AND scored_at IS NOT NULL
            ORDER BY scored_at DESC LIMIT 1
            """, values);

        // A player fights one battle at a time, so a match scored after this one started took that time from it. One
        // scored in what is now the future was scored before the clock was put back, and tells nothing.
        long since = lastAt is { } last && last <= values.now ? Math.Max(loggedAt, last) : loggedAt;
        long seconds = Math.Clamp(values.now - since, 0, (long)LongestBattle.TotalSeconds);
        bool reachable = score <= seconds * perSecond;

        // A video after a battle may send its score once more, in a match logged after it.
        bool repeat = score == lastScore && lastKind == Played && lastAt <= loggedAt;
        Require.That(reachable || repeat, ErrorCode.BadRequest, "No battle can have scored that since this match started.");
        await sql.ChangeAsync(
            """
            UPDATE matches SET scored = @kind, score = @score, scored_at = @now
            WHERE player_id = @PlayerId AND id = @matchId AND scored = 0
            """, new { values.PlayerId, values.matchId, values.score, values.now, kind = reachable ? Played : Repeated });
        return values.now;
    }

    Task LogAsync(Session session, LogTime request) => database.TransactAsync(async sql =>
    {
        string matchId = Require.Key(request.MatchId, "match id");
        var values = new { session.PlayerId, matchId, now = clock.UnixNow(), forgotten = clock.UnixAfter(-Memory) };
        await sql.ChangeAsync("DELETE FROM matches WHERE player_id = @PlayerId AND logged_at < @forgotten", values);
        await sql.ChangeAsync(
            $"""
            INSERT INTO matches (player_id, id, logged_at, turn)
            VALUES (@PlayerId, @matchId, @now, {Sql.NextTurn("matches", Owner)}) ON CONFLICT DO NOTHING
            """, values);
        await sql.KeepNewestAsync("matches", Owner, "id", MaxKept, values);
    });
}
