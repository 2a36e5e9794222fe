using Quillocks.Backend.Statistics;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Tests;

public class PlaceTests
{
    const string Statistic = ScoreStatistics.Dominance;
    const int Week = 7;
    const long Latest = uint.MaxValue;

    /// <summary>Where the leaf blocks of equal scores meet, and the ends that times are held to.</summary>
    static readonly long[] times = LeafEdges(Latest - 123 * 65536 - 65535).Concat([-5, 0, 1, Latest, Latest + 9]).ToArray();

    static readonly int[] scores = [0, 0, 1, 5, 5, 5, 7, int.MaxValue];

    /// <summary>
    /// The count of the rows above, as places were found before, is the place on a board of many ties, of scores kept, added,
    /// raised and removed one at a time and many in one statement, and again once the counts have been built from the rows
    /// of a database from before they were kept.
    /// </summary>
    [Theory, InProcess, OverHttp]
    public async Task APlaceIsTheCountOfRowsAboveItAmongTies(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var random = new Random(22);
        using (var database = Database.Open(backend.Source))
        {
            for (int change = 0; change < 400; change++)
            {
                var board = new ScoreBoard(Statistic, Week, League: random.Next(2));
                string player = $"P{random.Next(70):00}";
                int score = scores[random.Next(scores.Length)];
                long at = times[random.Next(times.Length)];
                await database.TransactAsync(sql => (random.Next(6)) switch
                {
                    0 => board.AddAsync(sql, player, score, at),
                    1 => sql.ChangeAsync(
                        "DELETE FROM scores WHERE statistic = @Statistic AND week = @Week AND player_id = @player",
                        new { Statistic, Week, player }),
                    _ => board.KeepBestAsync(sql, player, score, at),
                });
            }

            await database.RunAsync(sql => sql.ChangeAsync("UPDATE scores SET value = value + 1 WHERE value < 6"));
            await database.RunAsync(sql => sql.ChangeAsync("DELETE FROM scores WHERE value = 2"));
            await AssertPlacesAsync(database);
            await ForgetCountsAsync(database, hosting);
        }

        using var migrated = Database.Open(backend.Source);
        await AssertPlacesAsync(migrated);
    }

    [Fact]
    public void AKeyOrdersAsTheBoardDoesAndItsLeafStartsWhereTheTimesMeet()
    {
        Assert.True(RankTree.Key(5, 100) > RankTree.Key(5, 101));
        Assert.True(RankTree.Key(6, Latest) > RankTree.Key(5, 0));
        Assert.Equal(RankTree.Key(5, -9), RankTree.Key(5, 0));
        Assert.Equal(long.MinValue, RankTree.LeafStart(0));
        long start = times[1];
        Assert.All(times[1..3], time => Assert.Equal(start, RankTree.LeafStart(time)));
        Assert.Equal(start - 65536, RankTree.LeafStart(start - 1));
        Assert.Equal(start + 65536, RankTree.LeafStart(times[3]));
    }

    static long[] LeafEdges(long start) => [start - 1, start, start + 65535, start + 65536];

    static async Task AssertPlacesAsync(Database database)
    {
        var expected = await database.RunAsync(sql => sql.ListAsync<(string, int)>(
            """
            SELECT own.player_id, (SELECT count(*) FROM scores r
                WHERE r.statistic = own.statistic AND r.week = own.week AND r.league = own.league
                AND (r.value > own.value
                    OR r.value = own.value AND (r.reached_at, r.player_id) < (own.reached_at, own.player_id)))
            FROM scores own ORDER BY own.player_id
            """));
        Assert.True(expected.Count > 40);
        var found = new List<(string, int)>();
        foreach (var (player, _) in expected)
        {
            var page = await database.RunAsync(sql => new ScoreBoard(Statistic, Week).AroundAsync(sql, player));
            found.Add((player, Assert.Single(page.Leaderboard).Position));
        }

        Assert.Equal(expected, found);
    }

    /// <summary>Takes the database back to the schema that had no counts, keeping its scores, and what came after it.</summary>
    static Task ForgetCountsAsync(Database database, Hosting hosting) => database.RunAsync(sql => sql.ChangeAsync(
        $"""
        DROP TABLE score_counts;
        DROP TRIGGER scores_added{(hosting == Hosting.OverHttp ? " ON scores" : "")};
        DROP TRIGGER scores_changed{(hosting == Hosting.OverHttp ? " ON scores" : "")};
        DROP TRIGGER scores_removed{(hosting == Hosting.OverHttp ? " ON scores" : "")};
        {(hosting == Hosting.OverHttp ? "DROP FUNCTION count_scores();" : "")}
        DROP INDEX profiles_by_skeleton;
        ALTER TABLE profiles DROP COLUMN skeleton;
        UPDATE schema_version SET version = 2;
        """));
}
