/*
 * Answers the game's calls about the weekly league and tells other services a player's standing.
 * Reading and submitting both let LeagueClosing end finished weeks first, because closing promotes
 * players and a player's league decides which board applies. A submitted score then goes through
 * one transaction that holds the week open, spends the match and updates the board.
 */
using Quillocks.Backend.Content;
using Quillocks.Backend.Data;
using Quillocks.Backend.Routing;
using Quillocks.Backend.Statistics;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Events;

/// <summary>The weekly league, in which each player's best score ranks them among the players of their own league.</summary>
sealed class League(Database database, LeagueContent content, EventCalendar calendar, LeagueClosing closing, Matches matches)
    : IService
{
    public void AddRoutes(Router router)
    {
        router.Add<GetDominationLeagueData, FunctionResult>(
            (_, _) => Task.FromResult(new FunctionResult(EventTitleData.LeagueRecord(content, calendar.Today))));
        router.Add<GetLeagueLeaderboard, LeagueResult>(LeaderboardAsync);
        router.Add<SubmitLeagueScore>(SubmitAsync);
        // Clears only the flag and leaves the league alone, so a repeated call changes nothing.
        router.Add<LeagueAdvanceShown>((session, _) => database.RunAsync(
            sql => sql.ChangeAsync("UPDATE players SET league_advanced = 0 WHERE id = @PlayerId", session)));
    }

    public async Task<Standing> StandingAsync(string playerId)
    {
        await closing.CloseFinishedWeeksAsync();
        return await database.RunAsync(sql => Standing.ReadAsync(sql, playerId));
    }

    async Task<LeagueResult> LeaderboardAsync(Session session, GetLeagueLeaderboard request)
    {
        await closing.CloseFinishedWeeksAsync();
        // A player with no ranked score in that week, such as one whose scores went to the
        // cheaters' board, falls back to their present league.
        return await database.RunAsync(async sql =>
        {
            // A game that still shows last week's board gets the league that the player was in then.
            int league = await sql.FirstAsync<int?>(
                "SELECT league FROM scores WHERE statistic = @Dominance AND week = @LeaderboardVersion AND player_id = @PlayerId",
                new { ScoreStatistics.Dominance, request.LeaderboardVersion, session.PlayerId })
                ?? (await Standing.ReadAsync(sql, session.PlayerId)).League;
            var board = new ScoreBoard(ScoreStatistics.Dominance, request.LeaderboardVersion, league);
            return new LeagueResult(
                league, await board.TopAsync(sql, LeaderboardPage.MaxRows), await board.AroundAsync(sql, session.PlayerId));
        });
    }

    async Task SubmitAsync(Session session, SubmitLeagueScore request)
    {
        int week = await closing.CloseFinishedWeeksAsync();
        await database.TransactAsync(async sql =>
        {
            // The week can close between the call above and this one. The score is then refused
            // before its match is spent.
            await LeagueClosing.HoldOpenAsync(sql, week);
            long scoredAt = await matches.ScoreAsync(sql, session, request.MatchId, request.Score, content.MostScorePerSecond);
            // The league picks the board, so its row is read under a lock. The cheaters' board has
            // no league, and closing ranks only Dominance, so scores there earn neither prize nor
            // promotion.
            var standing = await Standing.ReadAsync(sql, session.PlayerId, sql.Dialect.ForShare);
            var board = await ReadOnlyData.IsCheaterAsync(sql, session.PlayerId)
                ? new ScoreBoard(ScoreStatistics.DominanceCheater, week)
                : new ScoreBoard(ScoreStatistics.Dominance, week, standing.League);
            await board.KeepBestAsync(sql, session.PlayerId, request.Score, scoredAt);
        });
    }
}
