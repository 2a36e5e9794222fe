using System.Diagnostics;
using Quillocks.Backend.Storage;
using Quillocks.Protocol;

namespace Quillocks.Playtest.Bench;

/// <summary>
/// The top 100 of a league with a thousand players and with a hundred thousand, as the league screen asks for it. Finding
/// the caller's own place costs more the further down it is, so the last player's request has a figure of its own.
/// </summary>
sealed class LeaderboardBenchmark : IBenchmark
{
    const int WarmUpRounds = 1500;
    const int MeasuredRounds = 500;
    const int Week = 1;

    public string Name => "leaderboard";

    public IEnumerable<Figure> Measure() => MeasureAsync().GetAwaiter().GetResult();

    static async Task<Figure[]> MeasureAsync()
    {
        using var small = new BenchServer();
        using var large = new BenchServer();
        var (smallLeader, _) = await FillAsync(small, 1_000);
        var (largeLeader, largeLast) = await FillAsync(large, 100_000);

        List<double> few = [], many = [], last = [];
        for (int round = 0; round < WarmUpRounds + MeasuredRounds; round++)
        {
            few.Add(await TimeAsync(small, smallLeader));
            many.Add(await TimeAsync(large, largeLeader));
        }

        while (last.Count < MeasuredRounds / 10)
        {
            last.Add(await TimeAsync(large, largeLast));
        }

        return
        [
            Figure.Median("leaderboard_ms_1k", few.Skip(WarmUpRounds)),
            Figure.Median("leaderboard_ms_100k", many.Skip(WarmUpRounds)),
            Figure.Median("leaderboard_last_place_ms_100k", last),
        ];
    }

    /// <summary>Puts that many players in one league, of whom the first and the last can log in.</summary>
    static async Task<(LoginResult Leader, LoginResult Last)> FillAsync(BenchServer server, int players)
    {
        var (leader, last) = (await server.LoginAsync("leader"), await server.LoginAsync("last"));
        using var database = Database.Open(server.Connection);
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
                    CASE id WHEN @first THEN 1000000 WHEN @last THEN 0 ELSE 1 + floor(random() * 50000) END, 0
                FROM players
                """, new { ScoreStatistics.Dominance, Week, first = leader.Profile.PlayerId, last = last.Profile.PlayerId });
            await sql.ChangeAsync("VACUUM ANALYZE players, scores");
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
