using System.Text.RegularExpressions;
using Quillocks.Core.Text;
using Quillocks.Engine.Typography;

namespace Quillocks.Playtest.Checks;

/// <summary>
/// The glossary of the translators' notes: one name for each thing in each language. A cell "素材, not 戦利品" names the
/// term and the other forms that must not stand for it; an English cell may name, in backticks, the rows that name the thing.
/// </summary>
sealed partial record Glossary(IReadOnlyList<Glossary.Entry> Entries)
{
    const string Heading = "## Glossary", OtherForms = ", not ", Either = " or ";

    /// <summary>A thing, its rows, and its term and other forms in each language that the table has a column for.</summary>
    public sealed record Entry(string English, IReadOnlyList<string> Rows, IReadOnlyDictionary<Language, Term> Terms);

    public sealed record Term(string Form, IReadOnlyList<string> OtherForms);

    /// <summary>A text that a player reads: where it is, its language and its words.</summary>
    public readonly record struct Text(string Where, Language Language, string Words);

    /// <summary>The table under the heading "Glossary" of a page of notes; its first row names the languages.</summary>
    public static Glossary Parse(string notes)
    {
        var rows = notes.Split('\n').SkipWhile(line => line.Trim() != Heading).Skip(1)
            .SkipWhile(line => !line.StartsWith('|')).TakeWhile(line => line.StartsWith('|'))
            .Select(line => line.Trim().Trim('|').Split('|').Select(cell => cell.Trim()).ToArray())
            .ToList();
        if (rows.Count < 2)
            throw new InvalidDataException($"the notes have no table under \"{Heading}\"");
        var languages = rows[0].Select(name => Enum.Parse<Language>(name)).ToArray();
        return new([.. rows.Skip(2).Select(cells => EntryOf(languages, cells))]);
    }

    static Entry EntryOf(Language[] languages, string[] cells)
    {
        var terms = languages.Zip(cells).ToDictionary(
            pair => pair.First,
            pair => pair.Second.Split(OtherForms) is [var form, var others]
                ? new Term(form, others.Split(Either))
                : new Term(pair.Second, []));
        string english = cells[0];
        return new(RowName().Replace(english, "").Trim(), [.. RowName().Matches(english).Select(match => match.Groups[1].Value)], terms);
    }

    /// <summary>
    /// The texts that give a thing another form than its term, and the named rows that lack the term.
    /// </summary>
    /// <param name="rowText">The text of a named row in a language; null for a name that no row has.</param>
    public IEnumerable<string> ProblemsIn(IEnumerable<Text> texts, Func<string, Language, string?> rowText)
    {
        var avoided = Entries
            .SelectMany(entry => entry.Terms.SelectMany(term => term.Value.OtherForms.Select(other =>
                (entry, language: term.Key, other, pattern: FormPattern(other)))))
            .ToList();
        foreach (var text in texts)
        {
            string words = Plain(text.Words);
            foreach (var (entry, _, other, _) in avoided.Where(form => form.language == text.Language && form.pattern.IsMatch(words)))
                yield return $"{text.Where} in {text.Language} says \"{other}\" where the glossary has \"{entry.Terms[text.Language].Form}\" ({entry.English})";
        }

        foreach (var entry in Entries)
        {
            foreach (string row in entry.Rows)
            {
                if (rowText(row, Language.English) is null)
                {
                    yield return $"the glossary names {row} for {entry.English}, which no row is";
                    continue;
                }

                // The English column names the thing, which its English text may put another way ("Power" for power saving).
                foreach (var (language, term) in entry.Terms.Where(term => term.Key != Language.English))
                {
                    if (!FormPattern(term.Form).IsMatch(Plain(rowText(row, language) ?? "")))
                        yield return $"{row} in {language} does not say \"{term.Form}\", the glossary's {entry.English}";
                }
            }
        }
    }

    static string Plain(string text) => text.Replace(LineBreaker.PhraseMark.ToString(), "");

    /// <summary>
    /// A form as it appears in a text: in any letter case, and in letters each word of it may take an ending, as in
    /// "магазине события" for "магазин события". Chinese and Japanese forms match as they stand.
    /// </summary>
    static Regex FormPattern(string form) => new(
        string.Join(@"\s+", form.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => word.Any(LineBreaker.IsIdeographic) || word.Any(IsHangul) ? Regex.Escape(word) : $@"\b{Regex.Escape(word)}\w*")),
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    static bool IsHangul(char character) => character is >= '\uac00' and <= '\ud7af';

    [GeneratedRegex(@"\(?`([^`]+)`\)?")]
    private static partial Regex RowName();
}
