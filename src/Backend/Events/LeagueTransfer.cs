using Quillocks.Backend.Routing;
using Quillocks.Backend.Statistics;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Events;

/// <summary>
/// Takes a player's league and this week's score along when they change accounts; the better of the two accounts' stays.
/// Ids are public, so the only account that can be emptied is the one whose token came with the caller's login.
/// </summary>
sealed class LeagueTransfer(Database database, LeagueClosing closing) : IService
{
    public void AddRoutes(Router router) => router.Add<TransferLeagueDominationData>(TransferAsync);

    async Task TransferAsync(Session session, TransferLeagueDominationData request)
    {
        if (request.PlayerId == session.PlayerId)
        {
            return;
        }

        Require.That(request.PlayerId == session.PreviousPlayerId, ErrorCode.Forbidden, "That account was not yours.");
        int week = await closing.CloseFinishedWeeksAsync();
        await database.TransactAsync(sql => MoveAsync(sql, week, request.PlayerId, session.PlayerId));
    }

    static async Task MoveAsync(Sql sql, int week, string fromId, string toId)
    {
        await LeagueClosing.HoldOpenAsync(sql, week);
        var from = await Standing.ReadAsync(sql, fromId, sql.Dialect.ForUpdate);
        var to = await Standing.ReadAsync(sql, toId, sql.Dialect.ForUpdate);
        var best = from.League > to.League ? from : to;
        await new Standing().WriteAsync(sql, fromId);
        await best.WriteAsync(sql, toId);

        var board = new ScoreBoard(ScoreStatistics.Dominance, week, best.League);
        foreach (var (score, at) in await sql.ListAsync<(int, long)>(
            """
            DELETE FROM scores WHERE statistic = @Statistic AND week = @Week AND player_id IN (@fromId, @toId)
            RETURNING value, reached_at
            """, new { board.Statistic, board.Week, fromId, toId }))
        {
            await board.KeepBestAsync(sql, toId, score, at);
        }
    }
}
