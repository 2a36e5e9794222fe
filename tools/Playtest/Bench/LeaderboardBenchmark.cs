using System.Diagnostics;
using Quillocks.Backend.Storage;
using Quillocks.Protocol;

namespace Quillocks.Playtest.Bench;

/// <summary>
/// The top 100 of a league with a thousand players and with a hundred thousand, as the league screen asks for it, and the
/// same request of the last player of a hundred thousand and of a million, whose own place is the one furthest down. The
/// last ratio is that of the last of a million to the leader of a thousand, in the same rounds.
/// </summary>
sealed class LeaderboardBenchmark : IBenchmark
{
    const int WarmUpRounds = 500;
    const int MeasuredRounds = 500;
    const int Week = 1;
    const int WeekSeconds = 7 * 24 * 3600;
    const int FillSeconds = 600;

    public string Name => "leaderboard";

    public IEnumerable<Figure> Measure() => MeasureAsync().GetAwaiter().GetResult();

    static async Task<Figure[]> MeasureAsync()
    {
        using var small = new BenchServer();
        using var large = new BenchServer();
        using var huge = new BenchServer();
        var (smallLeader, _) = await FillAsync(small, 1_000);
        var (largeLeader, largeLast) = await FillAsync(large, 100_000);
        var (_, hugeLast) = await FillAsync(huge, 1_000_000);

        // Taking turns, the four requests meet the same load from the rest of the machine.
        List<double> few = [], many = [], last = [], lastOfMillion = [];
        for (int round = 0; round < WarmUpRounds + MeasuredRounds; round++)
        {
            few.Add(await TimeAsync(small, smallLeader));
            many.Add(await TimeAsync(large, largeLeader));
            last.Add(await TimeAsync(large, largeLast));
            lastOfMillion.Add(await TimeAsync(huge, hugeLast));
        }

        var leader = Figure.Median("leaderboard_ms_1k", few.Skip(WarmUpRounds));
        var lastOfAll = Figure.Median("leaderboard_last_place_ms_1m", lastOfMillion.Skip(WarmUpRounds));
        return
        [
            leader,
            Figure.Median("leaderboard_ms_100k", many.Skip(WarmUpRounds)),
            Figure.Median("leaderboard_last_place_ms_100k", last.Skip(WarmUpRounds)),
            lastOfAll,
            new("leaderboard_last_place_1m_ratio", lastOfAll.Value / leader.Value),
        ];
    }

    /// <summary>
    /// Puts that many players in one league, of whom the first and the last can log in, with scores reached over a week.
    /// </summary>
    static async Task<(LoginResult Leader, LoginResult Last)> FillAsync(BenchServer server, int players)
    {
        var (leader, last) = (await server.LoginAsync("leader"), await server.LoginAsync("last"));

        // A million rows, and the counts of their places, take longer than a request may.
        using var database = Database.Open($"{server.Connection};Command Timeout={FillSeconds}");
        await database.RunAsync(async sql =>
        {
            await sql.ChangeAsync(
                """
                INSERT INTO players (id, created_at, display_name)
                SELECT upper(left(md5(n::text), 16)), 0, 'Player ' || n FROM generate_series(3, @players) n
                """, new { players });
            await sql.ChangeAsync(
                """
                INSERT INTO scores SELECT @Dominance, @Week, id, 0,
                    CASE id WHEN @first THEN 1000000 WHEN @last THEN 0 ELSE 1 + floor(random() * 50000) END,
                    floor(random() * @WeekSeconds)
                FROM players
                """, new { ScoreStatistics.Dominance, Week, WeekSeconds, first = leader.Profile.PlayerId, last = last.Profile.PlayerId });
            await sql.ChangeAsync("VACUUM ANALYZE players, scores, score_counts");
        });
        return (leader, last);
    }

    static async Task<double> TimeAsync(BenchServer server, LoginResult login)
    {
        long start = Stopwatch.GetTimestamp();
        var result = await server.AskAsync(new GetLeagueLeaderboard(Week), login);
        return result.Leaderboard.Leaderboard.Count == LeaderboardPage.MaxRows
            ? Stopwatch.GetElapsedTime(start).TotalMilliseconds
            : throw new InvalidOperationException("The leaderboard is not full.");
    }
}
