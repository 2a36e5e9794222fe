using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Core.Units;

namespace Quillocks.Playtest.Checks;

/// <summary>
/// Lists of ids that are kept apart but must agree: a name table and its description table, an enumeration of the game
/// and the text table that names its values. Added to one and forgotten in the other, they would show a blank or the
/// wrong row.
/// </summary>
sealed class PairedIdsCheck : IContentCheck
{
    /// <summary>How the second list of a pair follows the first.</summary>
    internal enum Agreement
    {
        /// <summary>The same names at the same numbers, but for the first, which is the empty id of each (None, Null).</summary>
        Same,

        /// <summary>The second holds the first ids of the first list, with the same names and numbers.</summary>
        Prefix,

        /// <summary>The same names in any order, but for the ones named; the lists are joined by name only.</summary>
        SameNames,
    }

    internal sealed record Pair(string First, string[] FirstIds, string Second, string[] SecondIds, Agreement Agreement, string[] Unpaired);

    static readonly Pair[] Pairs =
    [
        // A description table that follows its names table row by row takes the names table's ids when the game is built
        // ([RowsOf]), and Loot and DailyTask are written from their tables ([EnumOfRows]): the build holds those.
        // The descriptions of the supers are in an order of their own, so they are joined by name and checked here.
        // The league's bonus that raises the team's health is announced as a super but has no description.
        Of<SuperDB.RowIds, SuperDescriptionDB.RowIds>(Agreement.SameNames, nameof(SuperDB.RowIds.MaxHpUp)),

        // The enemies are the spawnable kinds that are not blocks, in the same order.
        new(
            $"{nameof(SpawnType)} enemies",
            [.. Enum.GetValues<SpawnType>().Where(type => type.Kind() == BlockType.ENEMY).Select(type => $"{type}")],
            nameof(EnemyType), Enum.GetNames<EnemyType>(), Agreement.Same, []),
    ];

    static readonly string[] EmptyIds = ["None", "Null", "NULL"];

    public IEnumerable<string> Problems() => Pairs.SelectMany(ProblemsOf);

    static Pair Of<TFirst, TSecond>(Agreement agreement, params string[] unpaired)
        where TFirst : struct, Enum
        where TSecond : struct, Enum =>
        new(Named<TFirst>(), Enum.GetNames<TFirst>(), Named<TSecond>(), Enum.GetNames<TSecond>(), agreement, unpaired);

    /// <summary>A table's ids are named by the table, as the tables' files are.</summary>
    static string Named<T>() => typeof(T).DeclaringType?.Name ?? typeof(T).Name;

    internal static IEnumerable<string> ProblemsOf(Pair pair)
    {
        var (first, second) = (pair.FirstIds, pair.SecondIds);
        var where = $"{pair.First} and {pair.Second}";
        switch (pair.Agreement)
        {
            case Agreement.Same when first.Length != second.Length:
                yield return $"{where}: {first.Length} ids against {second.Length}";
                break;
            case Agreement.Prefix when second.Length > first.Length:
                yield return $"{where}: {pair.Second} holds more ids than {pair.First}";
                yield break;
            case Agreement.SameNames:
                foreach (var name in first.Except(pair.Unpaired).Except(second))
                    yield return $"{where}: {name} is missing from {pair.Second}";
                foreach (var name in second.Except(first))
                    yield return $"{where}: {name} is not in {pair.First}";
                yield break;
        }

        foreach (var (number, (one, other)) in first.Zip(second).Index())
        {
            if (one != other && !(number == 0 && EmptyIds.Contains(one) && EmptyIds.Contains(other)))
                yield return $"{where}: number {number} is {one} in one and {other} in the other";
        }
    }
}
