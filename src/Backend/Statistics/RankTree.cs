using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Statistics;

/// <summary>
/// Counts of each board's scores by ranges of their order, which the database keeps up to date beside the scores in the
/// same transaction, so that a place is a dozen counts read instead of every row above counted.
/// </summary>
/// <remarks>
/// A row's key packs its order into one number, greater for a higher place: the score above, and below it the time the
/// score was reached, reversed, so that the earlier of two equal scores has the greater key. Level L counts the rows of
/// each block of 16^L keys that holds any. The rows above a key are those of the higher blocks beside its own, level by
/// level, and those of its own leaf block that rank above it: the same score, reached in the same 18 hours or so, which are
/// counted from the scores' index. The lowest levels are left out, since a block of few keys would hold about one row.
/// </remarks>
static class RankTree
{
    const int BitsPerLevel = 4;
    const int LeafLevel = 4;
    const int TopLevel = 15;
    const int LeafBits = LeafLevel * BitsPerLevel;
    const long LatestTime = uint.MaxValue;
    const string Board = "statistic = @Statistic AND week = @Week AND league = @League";

    static readonly string[] Columns = ["statistic", "week", "league", "value", "reached_at"];
    static readonly int[] levels = [.. Enumerable.Range(LeafLevel, TopLevel - LeafLevel + 1).Reverse()];

    /// <summary>The first key of the tree. Scores are never negative, nor above the largest integer.</summary>
    public static long Key(int score, long reachedAt) => (long)score << 32 | (LatestTime - Math.Clamp(reachedAt, 0, LatestTime));

    /// <summary>The earliest time at which a score equal to this one falls in the same leaf block, or the least time there is.</summary>
    public static long LeafStart(long reachedAt)
    {
        long reversed = LatestTime - Math.Clamp(reachedAt, 0, LatestTime);
        long start = LatestTime - (reversed | ((1L << LeafBits) - 1));
        return start == 0 ? long.MinValue : start;
    }

    /// <summary>How many rows of the board rank above this one.</summary>
    public static Task<int> RowsAboveAsync(Sql sql, ScoreBoard board, string playerId, int score, long reachedAt)
    {
        string higherBlocks = string.Join(" OR ", levels.Select(level =>
            $"(level = {level} AND block > (@key >> {level * BitsPerLevel}) AND block <= ((@key >> {level * BitsPerLevel}) | 15))"));
        return sql.FirstAsync<int>(
            $"""
            SELECT (SELECT coalesce(sum(players), 0) FROM score_counts WHERE {Board} AND ({higherBlocks}))
                + (SELECT count(*) FROM scores WHERE {Board} AND value = @score AND reached_at >= @leafStart
                    AND (reached_at, player_id) < (@reachedAt, @playerId))
            """,
            new
            {
                board.Statistic,
                board.Week,
                board.League,
                key = Key(score, reachedAt),
                score,
                reachedAt,
                playerId,
                leafStart = LeafStart(reachedAt),
            });
    }

    /// <summary>The table, the counts of the scores already there, and the triggers that keep them.</summary>
    public static string Schema(Dialect dialect) =>
        $"""
        CREATE TABLE score_counts (
            statistic TEXT NOT NULL, week BIGINT NOT NULL, league BIGINT NOT NULL, level BIGINT NOT NULL,
            block BIGINT NOT NULL, players BIGINT NOT NULL, PRIMARY KEY (statistic, week, league, level, block));
        {Count(Leaves("scores", "1"))};
        {(dialect.StatementTriggers ? StatementTriggers : RowTriggers)}
        """;

    /// <summary>PostgreSQL sees all of a statement's rows at once, which a bulk insert needs.</summary>
    static string StatementTriggers =>
        $"""
        CREATE FUNCTION count_scores() RETURNS trigger LANGUAGE plpgsql AS $$
        BEGIN
            IF TG_OP = 'INSERT' THEN
                {Count(Leaves("added", "1"))};
            ELSIF TG_OP = 'DELETE' THEN
                {Count(Leaves("removed", "-1"))};
            ELSE
                {Count($"{Leaves("removed", "-1")} UNION ALL {Leaves("added", "1")}")};
            END IF;
            RETURN NULL;
        END $$;
        CREATE TRIGGER scores_added AFTER INSERT ON scores
            REFERENCING NEW TABLE AS added FOR EACH STATEMENT EXECUTE FUNCTION count_scores();
        CREATE TRIGGER scores_changed AFTER UPDATE ON scores
            REFERENCING OLD TABLE AS removed NEW TABLE AS added FOR EACH STATEMENT EXECUTE FUNCTION count_scores();
        CREATE TRIGGER scores_removed AFTER DELETE ON scores
            REFERENCING OLD TABLE AS removed FOR EACH STATEMENT EXECUTE FUNCTION count_scores();
        """;

    static string RowTriggers =>
        $"""
        CREATE TRIGGER scores_added AFTER INSERT ON scores BEGIN {Count(Leaves(Row("NEW"), "1"))}; END;
        CREATE TRIGGER scores_removed AFTER DELETE ON scores BEGIN {Count(Leaves(Row("OLD"), "-1"))}; END;
        CREATE TRIGGER scores_changed AFTER UPDATE ON scores BEGIN
            {Count($"{Leaves(Row("OLD"), "-1")} UNION ALL {Leaves(Row("NEW"), "1")}")};
        END;
        """;

    /// <summary>The row that a SQLite trigger sees, as a table.</summary>
    static string Row(string name) => $"(SELECT {string.Join(", ", Columns.Select(column => $"{name}.{column} AS {column}"))})";

    /// <summary>The leaf block of each row of a table, with the change that it makes to the count of players there.</summary>
    static string Leaves(string rows, string players)
    {
        string time = $"CASE WHEN reached_at < 0 THEN 0 WHEN reached_at > {LatestTime} THEN {LatestTime} ELSE reached_at END";
        string key = $"(value * {1L << 32} + ({LatestTime} - {time}))";
        return $"SELECT statistic, week, league, {key} >> {LeafBits} AS block, {players} AS players FROM {rows} changed";
    }

    /// <summary>
    /// Adds changes at the leaves to the counts of every level, each level summed from the one below. Every writer takes a
    /// board's blocks from the top level down, so that two writers of one board queue for its top block instead of each
    /// holding a block that the other wants.
    /// </summary>
    static string Count(string leaves)
    {
        const string board = "statistic, week, league";
        string sums = string.Join(",\n", levels.Order().Select(level => level == LeafLevel
            ? $"level{level} AS (SELECT {board}, block, sum(players) AS players FROM ({leaves}) leaves GROUP BY {board}, block)"
            : $"level{level} AS (SELECT {board}, block >> {BitsPerLevel} AS block, sum(players) AS players FROM level{level - 1} GROUP BY {board}, block >> {BitsPerLevel})"));
        string all = string.Join(" UNION ALL ", levels.Select(level => $"SELECT {board}, {level} AS level, block, players FROM level{level}"));
        return $"""
            INSERT INTO score_counts
            SELECT {board}, level, block, players FROM (WITH {sums} {all}) counted WHERE players <> 0
            ORDER BY {board}, level DESC, block
            ON CONFLICT (statistic, week, league, level, block) DO UPDATE SET players = score_counts.players + excluded.players
            """;
    }
}
