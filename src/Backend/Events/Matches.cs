using Quillocks.Backend.Routing;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Events;

/// <summary>The endless battles that players have started. Each can be scored once.</summary>
sealed class Matches(Database database, TimeProvider clock) : IService
{
    static readonly TimeSpan Memory = TimeSpan.FromDays(14);

    public void AddRoutes(Router router) => router.Add<LogTime>(LogAsync);

    /// <summary>Spends a match on a score, in the transaction that records the score, and gives the time.</summary>
    public async Task<long> ScoreAsync(Sql sql, Session session, string matchId, int score)
    {
        Require.That(score >= 0, ErrorCode.BadRequest, "A score cannot be negative.");
        bool spent = await sql.ChangeAsync(
            "UPDATE matches SET scored = 1 WHERE player_id = @PlayerId AND id = @matchId AND scored = 0",
            new { session.PlayerId, matchId = Require.Key(matchId, "match id") });
        Require.That(spent, ErrorCode.Conflict, "This match was not started, or already has its score.");
        return clock.UnixNow();
    }

    Task LogAsync(Session session, LogTime request) => database.RunAsync(async sql =>
    {
        string matchId = Require.Key(request.MatchId, "match id");
        var values = new { session.PlayerId, matchId, now = clock.UnixNow(), forgotten = clock.UnixAfter(-Memory) };
        await sql.ChangeAsync("DELETE FROM matches WHERE player_id = @PlayerId AND logged_at < @forgotten", values);
        await sql.ChangeAsync(
            "INSERT INTO matches (player_id, id, logged_at) VALUES (@PlayerId, @matchId, @now) ON CONFLICT DO NOTHING", values);
    });
}
