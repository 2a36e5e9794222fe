using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Statistics;

/// <summary>One week's scores of one statistic in one league. Of two equal scores, the earlier ranks higher.</summary>
sealed record ScoreBoard(string Statistic, int Week, int League = 0)
{
    /// <summary>This board's rows, best first. It walks an index, so its cost is that of the rows taken.</summary>
    public const string Ranked =
        "scores WHERE statistic = @Statistic AND week = @Week AND league = @League ORDER BY value DESC, reached_at, player_id";

    const string OwnRow = "statistic = @Statistic AND week = @Week AND player_id = @playerId";

    public static bool Exists(string statistic) => statistic
        is ScoreStatistics.Dominance or ScoreStatistics.DominanceCheater or ScoreStatistics.MobScore
        or ScoreStatistics.MobScoreCheater;

    /// <summary>The boards of the players whom the operator flagged, which only they read.</summary>
    public static bool IsFlagged(string statistic) =>
        statistic is ScoreStatistics.DominanceCheater or ScoreStatistics.MobScoreCheater;

    /// <summary>Records a score unless the player has a better one.</summary>
    public Task KeepBestAsync(Sql sql, string playerId, int score, long at) => RecordAsync(sql, playerId, score, at,
        "value = excluded.value, reached_at = excluded.reached_at WHERE excluded.value > scores.value");

    public Task AddAsync(Sql sql, string playerId, int score, long at) => RecordAsync(sql, playerId, score, at,
        $"value = {Sql.SaturatingSum("scores.value", "excluded.value")}, reached_at = excluded.reached_at");

    public Task<int?> ScoreAsync(Sql sql, string playerId) =>
        sql.FirstAsync<int?>($"SELECT value FROM scores WHERE {OwnRow}", new { Statistic, Week, playerId });

    public async Task<LeaderboardPage> TopAsync(Sql sql, int count)
    {
        var rows = await sql.ListAsync<(string PlayerId, int Value, string? Name)>(
            $"SELECT player_id, value, (SELECT display_name FROM players WHERE id = player_id) FROM {Ranked} LIMIT @count",
            new { Statistic, Week, League, count });
        return new LeaderboardPage([.. rows.Select((row, position) => Row(row.PlayerId, row.Name, row.Value, position))]);
    }

    /// <summary>
    /// The player's row alone, or no row while they have no score. Its place comes from the board's <see cref="RankTree"/>,
    /// so it costs about the same for the last of a million players as for the first.
    /// </summary>
    public async Task<LeaderboardPage> AroundAsync(Sql sql, string playerId)
    {
        var rows = await sql.ListAsync<(int Value, long ReachedAt, int League, string? Name)>(
            $"""
            SELECT value, reached_at, league, (SELECT display_name FROM players WHERE id = player_id)
            FROM scores WHERE {OwnRow}
            """, new { Statistic, Week, playerId });
        List<LeaderboardRow> page = [];
        foreach (var row in rows)
        {
            var board = this with { League = row.League };
            page.Add(Row(playerId, row.Name, row.Value, await RankTree.RowsAboveAsync(sql, board, playerId, row.Value, row.ReachedAt)));
        }

        return new LeaderboardPage(page);
    }

    Task RecordAsync(Sql sql, string playerId, int score, long at, string update) => sql.ChangeAsync(
        $"""
        INSERT INTO scores VALUES (@Statistic, @Week, @playerId, @League, @score, @at)
        ON CONFLICT (statistic, week, player_id) DO UPDATE SET {update}
        """, new { Statistic, Week, League, playerId, score, at });

    static LeaderboardRow Row(string playerId, string? name, int value, int position) =>
        new(name ?? $"PLAYER {playerId}", value, position, new RowProfile(playerId));
}
