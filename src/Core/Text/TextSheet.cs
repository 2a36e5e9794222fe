/*
 * Finds the CSV files embedded in the assembly and turns each into lines of an id and its texts.
 * Load reads the resource and hands it to Parse, which puts each cell at its language's place in
 * TextColumns, whatever the order in the file. A caller whose ids must match an enumeration then
 * calls RequireIds. Faults in the content are thrown as the InvalidDataException that Bad makes,
 * with the file's name in it.
 */
using nietras.SeparatedValues;

namespace Quillocks.Core.Text;

/// <summary>One CSV file of <c>content/text</c>: a column of ids, then any of the language columns in any order.</summary>
sealed record TextSheet(string Name, IReadOnlyList<TextSheet.Line> Lines)
{
    const string Folder = "text/";
    const string Extension = ".csv";

    /// <summary>An id and its text for every one of the <see cref="TextColumns"/>.</summary>
    public sealed record Line(string Id, string[] Cells);

    /// <summary>The sheets built into the game, such as "UIDB" and "own/shop".</summary>
    public static IEnumerable<string> Names =>
        typeof(TextSheet).Assembly.GetManifestResourceNames()
            .Where(resource => resource.StartsWith(Folder, StringComparison.Ordinal))
            .Select(resource => resource[Folder.Length..^Extension.Length])
            .Order(StringComparer.Ordinal);

    public static TextSheet Load(string name)
    {
        using var stream = typeof(TextSheet).Assembly.GetManifestResourceStream(Folder + name + Extension)
            ?? throw Bad(name, "the file is missing.");
        return Parse(name, new StreamReader(stream).ReadToEnd());
    }

    public static TextSheet Parse(string name, string csv)
    {
        // The reader's own column count check is off so that the check below can name the file and
        // the line.
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true, DisableColCountCheck = true })
            .FromText(csv);
        var header = reader.Header.ColNames;
        // The heading of the first column, the ids, is not checked.
        if (header.Skip(1).FirstOrDefault(id => TextColumns.IndexOf(id) < 0) is { } unknown)
        {
            throw Bad(name, $"'{unknown}' is not a language.");
        }

        var lines = new List<Line>();
        foreach (var row in reader)
        {
            if (row.Span.IsWhiteSpace())
            {
                continue;
            }

            if (row.ColCount != header.Count)
            {
                throw Bad(name, $"line {row.LineNumberFrom} has {row.ColCount} cells, not {header.Count}. Quote commas.");
            }

            // A language without a column in this sheet keeps the empty text.
            var cells = Enumerable.Repeat("", TextColumns.All).ToArray();
            for (var i = 1; i < header.Count; i++)
            {
                cells[TextColumns.IndexOf(header[i])] = row[i].ToString();
            }

            lines.Add(new(row[0].ToString(), cells));
        }

        return new(name, lines);
    }

    /// <summary>Throws unless the sheet holds exactly these ids, in this order.</summary>
    public void RequireIds(IReadOnlyList<string> ids)
    {
        // Going to the longer of the two lists catches surplus rows as well as missing ones: with
        // 3 ids and 4 lines, row 3 has no expected id and throws.
        for (var i = 0; i < Math.Max(ids.Count, Lines.Count); i++)
        {
            var (expected, found) = (ids.ElementAtOrDefault(i), Lines.ElementAtOrDefault(i)?.Id);
            if (expected != found)
            {
                throw Bad(Name, $"row {i} is {found ?? "missing"}, but the enumeration has {expected ?? "no such row"}.");
            }
        }
    }

    public static InvalidDataException Bad(string name, string reason) => new($"{Folder}{name}{Extension}: {reason}");
}
