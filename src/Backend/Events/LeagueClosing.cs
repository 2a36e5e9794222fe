using Quillocks.Backend.Content;
using Quillocks.Backend.Mail;
using Quillocks.Backend.Statistics;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Events;

/// <summary>
/// Ends league weeks: promotes the top players and mails the prizes. No timer is needed, since whatever depends on the
/// outcome asks for this first. The week's row is the lock: one server closes it, and the others wait for that one.
/// </summary>
sealed class LeagueClosing(Database database, LeagueContent content, EventCalendar calendar, FlooredClock clock)
{
    volatile int caughtUpInWeek = int.MinValue;

    /// <summary>Closes every week that is over, and gives the number of the one that is running.</summary>
    public async Task<int> CloseFinishedWeeksAsync()
    {
        int thisWeek = calendar.Week.Number;
        if (caughtUpInWeek != thisWeek)
        {
            foreach (int week in await database.RunAsync(sql => sql.ListAsync<int>(
                "SELECT week FROM league_weeks WHERE closed = 0 AND week < @thisWeek ORDER BY week", new { thisWeek })))
            {
                await database.TransactAsync(sql => CloseAsync(sql, week));
                clock.HoldAtLeast(calendar.EndOfWeek(week));
            }

            caughtUpInWeek = thisWeek;
        }

        return thisWeek;
    }

    /// <summary>Holds the clock at the end of the last week that the database has closed, which is over whatever it says.</summary>
    public void HoldClockPastClosedWeeks()
    {
        if (database.Transact(sql => sql.FirstAsync<long?>("SELECT max(week) FROM league_weeks WHERE closed = 1")) is { } week)
        {
            clock.HoldAtLeast(calendar.EndOfWeek((int)week));
        }
    }

    /// <summary>Keeps a week from closing until the transaction ends, so that a score is either ranked or refused.</summary>
    public static async Task HoldOpenAsync(Sql sql, int week)
    {
        await sql.ChangeAsync("INSERT INTO league_weeks (week) VALUES (@week) ON CONFLICT DO NOTHING", new { week });
        int closed = await sql.FirstAsync<int>(
            $"SELECT closed FROM league_weeks WHERE week = @week {sql.Dialect.ForShare}", new { week });
        Require.That(closed == 0, ErrorCode.Conflict, "This week's league has ended.");
    }

    async Task CloseAsync(Sql sql, int week)
    {
        if (!await sql.ChangeAsync("UPDATE league_weeks SET closed = 1 WHERE week = @week AND closed = 0", new { week }))
        {
            return;
        }

        for (int league = 0; league < content.LeagueScalings.Length; league++)
        {
            var board = new ScoreBoard(ScoreStatistics.Dominance, week, league);
            await MailPrizesAsync(sql, board);
            if (league < content.LeagueScalings.Length - 1)
            {
                await PromoteAsync(sql, board, content.LeagueScalings[league].LeagueCriteria);
            }
        }
    }

    async Task MailPrizesAsync(Sql sql, ScoreBoard board)
    {
        int paid = 0;
        foreach (var prize in content.PrizeTableOf(board.League).Prizes)
        {
            await sql.ChangeAsync(
                $"""
                INSERT INTO inventory (player_id, item_id, item_class, contents)
                SELECT player_id, @itemId, @itemClass, @contents FROM {ScoreBoard.Ranked} LIMIT @places OFFSET @paid
                """,
                new
                {
                    board.Statistic,
                    board.Week,
                    board.League,
                    itemId = $"LeaguePrize{board.Week}",
                    itemClass = ItemCode.LeaguePrize(prize.RankDescription),
                    contents = Inventory.Pack(prize.Codes()),
                    places = prize.LastPlace() - paid,
                    paid,
                });
            paid = prize.LastPlace();
        }
    }

    static Task PromoteAsync(Sql sql, ScoreBoard board, int places) => sql.ChangeAsync(
        $"""
        UPDATE players SET league = @League + 1, league_advanced = 1
        WHERE league <= @League AND id IN (SELECT player_id FROM {ScoreBoard.Ranked} LIMIT @places)
        """, new { board.Statistic, board.Week, board.League, places = Math.Max(0, places) });
}
