/*
 * Answers two requests, a page from the top and the caller's own row. Both go through ReadAsync,
 * which checks the name, closes finished weeks, settles week and league, and hands the finished
 * ScoreBoard to the query it was given. The community total branches off earlier, in TopAsync,
 * because it is a single number with no ranked rows.
 */
using Quillocks.Backend.Data;
using Quillocks.Backend.Events;
using Quillocks.Backend.Routing;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Statistics;

/// <summary>Leaderboards by statistic name. A version is a week's number; the league's board is the caller's league's.</summary>
sealed class Leaderboards(Database database, EventCalendar calendar, LeagueClosing closing) : IService
{
    public void AddRoutes(Router router)
    {
        router.Add<GetLeaderboard, LeaderboardPage>(TopAsync);
        router.Add<GetLeaderboardAroundPlayer, LeaderboardPage>((session, request) => ReadAsync(
            session, request.StatisticName, request.Version, (sql, board) => board.AroundAsync(sql, session.PlayerId)));
    }

    Task<LeaderboardPage> TopAsync(Session session, GetLeaderboard request)
    {
        Require.That(request.MaxResultsCount is >= 1 and <= LeaderboardPage.MaxRows,
            ErrorCode.BadRequest, $"A page has 1 to {LeaderboardPage.MaxRows} rows.");
        // ScoreBoard.Exists does not list the community total, so ReadAsync would answer NotFound
        // for it.
        return request.StatisticName == ScoreStatistics.MobTotalScore
            ? CommunityTotalAsync(request.Version ?? calendar.Week.Number)
            : ReadAsync(session, request.StatisticName, request.Version,
                (sql, board) => board.TopAsync(sql, request.MaxResultsCount));
    }

    async Task<LeaderboardPage> ReadAsync(
        Session session, string statistic, int? version, Func<Sql, ScoreBoard, Task<LeaderboardPage>> read)
    {
        Require.That(ScoreBoard.Exists(statistic), ErrorCode.NotFound, "There is no such leaderboard.");
        // Runs before the board is read, and returns the week used when the request names no
        // version.
        int thisWeek = await closing.CloseFinishedWeeksAsync();
        return await database.RunAsync(async sql =>
        {
            // The flagged players' boards are theirs: the others learn nothing of who was flagged.
            Require.That(!ScoreBoard.IsFlagged(statistic) || await ReadOnlyData.IsCheaterAsync(sql, session.PlayerId),
                ErrorCode.Forbidden, "That leaderboard is not open to you.");
            // Only Dominance is split by league; other boards are read at league 0. AroundAsync
            // replaces this value with the league in the player's own row.
            int league = statistic == ScoreStatistics.Dominance ? (await Standing.ReadAsync(sql, session.PlayerId)).League : 0;
            return await read(sql, new ScoreBoard(statistic, version ?? thisWeek, league));
        });
    }

    async Task<LeaderboardPage> CommunityTotalAsync(int week)
    {
        int total = await database.RunAsync(sql => CommunityBoss.TotalAsync(sql, week));
        // The row belongs to no player, hence the null profile. Positions count from 0.
        return new LeaderboardPage([new LeaderboardRow("Community", total, 0, null)]);
    }
}
