/*
 * Stores the numbers a game reports, one row for each player and name, and reads them back merged
 * with this week's board scores. Both kinds of report end in ReportAsync, which accepts only names
 * listed in StatisticsContent. ReadAsync takes the stored rows first, then lets a board score
 * replace a row of the same name.
 */
using System.Text.Json.Nodes;
using Quillocks.Backend.Content;
using Quillocks.Backend.Data;
using Quillocks.Backend.Events;
using Quillocks.Backend.Routing;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Statistics;

/// <summary>Numbers that the game reports about its player, and the player's own scores of this week.</summary>
sealed class PlayerStatisticsService(Database database, StatisticsContent known, EventCalendar calendar) : IService
{
    public void AddRoutes(Router router)
    {
        router.Add<UpdateStatistics, FunctionResult>(
            (session, report) => ReportAsync(session, report.StatName, report.StatValue));
        router.Add<ReportAverageDamage, FunctionResult>((session, report) => ReportAsync(session, report.StatName, report.Value));
        router.Add<GetPlayerStatistics, PlayerStatistics>(ReadAsync);
    }

    async Task<FunctionResult> ReportAsync(Session session, string name, int value)
    {
        bool counts = known.Counting.Contains(name);
        Require.That(counts || known.Totals.Contains(name), ErrorCode.Forbidden, "That statistic cannot be reported.");
        Require.That(value >= 0, ErrorCode.BadRequest, "A statistic cannot be negative.");
        // A counting statistic adds to the stored value, another replaces it: with 5 stored, a
        // report of 3 gives 8 or 3. A name in both lists counts. The first report is inserted as
        // it is.
        string newValue = counts ? Sql.SaturatingSum("statistics.value", "excluded.value") : "excluded.value";
        int stored = await database.RunAsync(sql => sql.FirstAsync<int>(
            $"""
            INSERT INTO statistics VALUES (@PlayerId, @name, @value)
            ON CONFLICT (player_id, name) DO UPDATE SET value = {newValue} RETURNING value
            """, new { session.PlayerId, name, value }));
        return new FunctionResult(new JsonObject { [name] = stored }.ToJsonString());
    }

    Task<PlayerStatistics> ReadAsync(Session session, GetPlayerStatistics request) => database.RunAsync(async sql =>
    {
        // Keys also drops repeated names, which would make the last ToDictionary throw.
        string[] names = Require.Keys(request.StatisticNames);
        var values = (await sql.ListAsync<(string, int)>(
            "SELECT name, value FROM statistics WHERE player_id = @PlayerId", session)).ToDictionary();
        bool isCheater = await ReadOnlyData.IsCheaterAsync(sql, session.PlayerId);
        foreach (string name in names.Where(ScoreBoard.Exists))
        {
            // Every player asks for their boss damage by the one name, wherever it is kept.
            string statistic = isCheater && name == ScoreStatistics.MobScore ? ScoreStatistics.MobScoreCheater : name;
            // Null means no score this week, so a stored value stays; a score of 0 still replaces
            // it.
            if (await new ScoreBoard(statistic, calendar.Week.Number).ScoreAsync(sql, session.PlayerId) is { } score)
            {
                // Kept under the name asked for, so a flagged player's answer does not show the
                // other board's name.
                values[name] = score;
            }
        }

        // Names without a value are left out, not answered as 0.
        return new PlayerStatistics(names.Where(values.ContainsKey).ToDictionary(name => name, name => values[name]));
    });
}
