using System.Globalization;
using System.Text.RegularExpressions;
using Quillocks.Engine.Typography;

namespace Quillocks.Core.Text;

/// <summary>The two marks that a stored text can carry: line breaks and numbered placeholders.</summary>
public static partial class TextFormat
{
    public const string LineBreakMark = @"\n";

    public static string BreakLines(string text) => text.Replace(LineBreakMark, "\n");

    /// <summary>
    /// A text with its line breaks undone, for a title that keeps to one line: a break becomes a blank, but none between
    /// Chinese or Japanese characters, which run on with no blank between words.
    /// </summary>
    public static string OneLine(string text) => LineBreak().Replace(text, match =>
        match.Index > 0 && match.Index + match.Length < text.Length
        && LineBreaker.IsIdeographic(text[match.Index - 1]) && LineBreaker.IsIdeographic(text[match.Index + match.Length])
            ? ""
            : " ");

    /// <summary>
    /// Two sentences run on as one text, the second in <paramref name="frame"/> (markup around a "{0}"): a blank between
    /// them, but none where Chinese or Japanese characters meet, as after "。".
    /// </summary>
    public static string RunOn(string first, string second, string frame = "{0}")
    {
        string start = second.TrimStart(LineBreaker.PhraseMark);
        bool ideographs = first.Length > 0 && start.Length > 0
            && LineBreaker.IsIdeographic(first[^1]) && LineBreaker.IsIdeographic(start[0]);
        return first + (ideographs ? "" : " ") + frame.Replace("{0}", second, StringComparison.Ordinal);
    }

    /// <summary>
    /// Fills "{0}", "{1}" and so on. A placeholder without a value stays; a spare value is dropped. A number before a percent
    /// sign, as in "+{0}%" or "+{0} %", is written as the language writes a percentage, the sign with it.
    /// </summary>
    public static string Fill(string text, params object?[] values) => values.Length == 0 ? text : Replace(text, values);

    /// <summary>The placeholders of a text, each once and in numerical order.</summary>
    public static IEnumerable<string> PlaceholdersOf(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal);

    static string Replace(string text, object?[] values) =>
        Filled().Replace(text, match => NumberOf(match) >= values.Length ? match.Value
            : match.Groups["percent"].Success && IsNumber(values[NumberOf(match)])
                ? LocalForms.Percent(Convert.ToDouble(values[NumberOf(match)], CultureInfo.InvariantCulture), "G7")
                : Print(values[NumberOf(match)]) + match.Groups["percent"].Value);

    static bool IsNumber(object? value) => value is int or long or float or double or decimal;

    static int NumberOf(Match placeholder) => placeholder.ValueSpan[1] - '0';

    // A whole number is grouped as the language groups thousands, as the counters on screen are: "Spend 1,500 Hex Coins".
    static string Print(object? value) => value switch
    {
        float or double => LocalForms.Decimal(Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        int or long => LocalForms.Grouped(Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    [GeneratedRegex(@"\n|\\n")]
    private static partial Regex LineBreak();

    [GeneratedRegex(@"\{[0-9]\}")]
    private static partial Regex Placeholder();

    /// <summary>A placeholder, and the percent sign that follows it, after a space or none.</summary>
    [GeneratedRegex(@"\{[0-9]\}(?<percent>[ \u00a0\u202f]?%)?")]
    private static partial Regex Filled();
}
