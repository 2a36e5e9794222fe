/*
 * Takes the damage of a match and adds it to the player's own board and to shared totals for the
 * week. Both routes end in SubmitAsync, which differs only in the totals it is given: the
 * community's, and for a clan score also the team's. It runs in one transaction, so the board and
 * the totals change together or not at all.
 */
using Quillocks.Backend.Data;
using Quillocks.Backend.Routing;
using Quillocks.Backend.Statistics;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Events;

/// <summary>The weekly boss, against which everyone's damage adds up. Sums are kept by week, so each boss starts at 0.</summary>
sealed class CommunityBoss(Database database, EventCalendar calendar, Matches matches) : IService
{
    /// <summary>
    /// Teams are numbered from 0 to 99.
    /// </summary>
    const int Teams = 100;
    const string Total = ScoreStatistics.MobTotalScore;

    public void AddRoutes(Router router)
    {
        router.Add<SubmitMobScore>((session, request) => SubmitAsync(session, request.MatchId, request.Score, [Total]));
        router.Add<SubmitClanScore>((session, request) =>
        {
            Require.That(request.Team is >= 0 and < Teams, ErrorCode.BadRequest, "There is no such team.");
            return SubmitAsync(session, request.MatchId, request.Score, [Total, $"ClanScore{request.Team}"]);
        });
    }

    public static Task<int> TotalAsync(Sql sql, int week) =>
        sql.FirstAsync<int>("SELECT value FROM totals WHERE name = @Total AND week = @week", new { Total, week });

    Task SubmitAsync(Session session, string matchId, int score, string[] totals) => database.TransactAsync(async sql =>
    {
        // Read once, so that the week and the boss belong together even if the week ends
        // meanwhile.
        var today = calendar.Today;
        int week = today.Week.Number;
        long scoredAt = await matches.ScoreAsync(sql, session, matchId, score, today.Boss.MostScorePerSecond);
        if (await ReadOnlyData.IsCheaterAsync(sql, session.PlayerId))
        {
            // A flagged player's score goes to a board of its own, and the return keeps it out of
            // the totals.
            await new ScoreBoard(ScoreStatistics.MobScoreCheater, week).AddAsync(sql, session.PlayerId, score, scoredAt);
            return;
        }

        // The player's own sum has all their damage; the community's only their share, so that no one fills it alone.
        var board = new ScoreBoard(ScoreStatistics.MobScore, week);
        // This must be read before AddAsync, or the new score would already use up part of the
        // player's share.
        long before = await board.ScoreAsync(sql, session.PlayerId) ?? 0;
        // With a MostContribution of 1000, a player at 900 who scores 250 adds 100 to the totals;
        // one already at 1200 adds 0.
        long counted = Math.Clamp(today.Boss.MostContribution - before, 0, score);
        await board.AddAsync(sql, session.PlayerId, score, scoredAt);
        foreach (string name in totals.Where(_ => counted > 0))
        {
            await sql.ChangeAsync(
                $"""
                INSERT INTO totals VALUES (@name, @week, @counted)
                ON CONFLICT (name, week) DO UPDATE SET value = {Sql.SaturatingSum("totals.value", "excluded.value")}
                """, new { name, week, counted });
        }
    });
}
