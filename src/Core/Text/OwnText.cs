using Quillocks.Engine;

namespace Quillocks.Core.Text;

/// <summary>Texts outside the tables, keyed by a string. Each feature has a sheet in <c>content/text/own</c>.</summary>
public static class OwnText
{
    public const string Folder = "own/";

    static readonly Lazy<Dictionary<string, TextRow>> Rows = new(() => Merge(Sheets));

    internal static IEnumerable<TextSheet> Sheets =>
        TextSheet.Names.Where(name => name.StartsWith(Folder, StringComparison.Ordinal)).Select(TextSheet.Load);

    /// <summary>The text in the current language, ready to show. An unknown key is a fault and reads as the empty text.</summary>
    public static string Of(string key, params object?[] values)
    {
        if (!Rows.Value.TryGetValue(key, out var row))
        {
            Log.Fault($"{key} is in no sheet of text/{Folder}.");
        }

        return row.Text(values);
    }

    /// <summary>For keys that come from outside, such as the name of an event that an operator has scheduled.</summary>
    public static bool Has(string key) => Rows.Value.ContainsKey(key);

    internal static Dictionary<string, TextRow> Merge(IEnumerable<TextSheet> sheets)
    {
        var rows = new Dictionary<string, TextRow>();
        foreach (var sheet in sheets)
        {
            foreach (var line in sheet.Lines)
            {
                if (!rows.TryAdd(line.Id, new(line.Id, line.Cells)))
                {
                    throw TextSheet.Bad(sheet.Name, $"the key {line.Id} is already taken.");
                }
            }
        }

        return rows;
    }
}
