using System.Runtime.CompilerServices;

namespace Quillocks.Core.Saves;

/// <summary>
/// What lies outside its range in a saved record. A record with any such field is damaged: it parses, but the game cannot
/// believe it.
/// </summary>
sealed class RangeCheck
{
    readonly List<string> faults = [];

    public IReadOnlyList<string> Faults => faults;

    public RangeCheck Within(long value, long lowest, long highest, [CallerArgumentExpression(nameof(value))] string name = "") =>
        That(value >= lowest && value <= highest, $"{Field(name)} is {value}, outside {lowest} to {highest}");

    /// <summary>Balances and counts.</summary>
    public RangeCheck NotNegative(int value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        That(value >= 0, $"{Field(name)} is {value}, below 0");

    public RangeCheck NotLonger<T>(IReadOnlyCollection<T> list, int size, [CallerArgumentExpression(nameof(list))] string name = "") =>
        That(list.Count <= size, $"{Field(name)} has {list.Count} entries, more than {size}");

    public RangeCheck Each<T>(IEnumerable<T> items, Func<T, long> value, long lowest, long highest,
        [CallerArgumentExpression(nameof(items))] string name = "")
    {
        foreach (var (index, item) in items.Index())
            Within(value(item), lowest, highest, $"{Field(name)}[{index}]");
        return this;
    }

    public RangeCheck That(bool holds, string fault)
    {
        if (!holds)
            faults.Add(fault);
        return this;
    }

    // The field of "record.field", as the caller wrote it.
    static string Field(string expression) => expression[(expression.IndexOf('.') + 1)..];
}
