using System.Text;
using System.Text.RegularExpressions;
using Quillocks.Core.Text;
using Quillocks.Engine.Typography;

namespace Quillocks.Playtest.Checks;

/// <summary>What every sheet of texts must satisfy, so that no player meets a blank, garbled or untranslated label.</summary>
static partial class TextRules
{
    /// <summary>Italian and French share many names and short captions with English, but no sentences.</summary>
    const int WordsInASentence = 4;

    /// <summary>
    /// The most ideographs and kana in a row that a Japanese or Chinese text may hold with no place to break: about a line of
    /// the narrowest labels that wrap. A longer text marks where its phrases meet.
    /// </summary>
    const int LongestUnbroken = 10;

    /// <summary>
    /// The most Chinese or Japanese characters that one line of a dialog's bubble holds. A longer line wraps, and with no
    /// phrase marked it wraps between any two of them, in the middle of a word.
    /// </summary>
    const int BubbleLine = 14;

    static readonly string[] UnseenSheets = [nameof(EnemyNameDB), nameof(SpecialEventDB)];

    public static IEnumerable<string> ProblemsIn(TextSheet sheet, Func<Rune, bool> hasGlyph) =>
        from line in sheet.Lines
        where IsVisible(sheet, line)
        from language in Languages.Offered
        from problem in ProblemsIn(line, language, hasGlyph)
        select $"text/{sheet.Name}.csv: {line.Id} in {language} {problem}";

    public static bool IsVisible(TextSheet sheet, TextSheet.Line line) =>
        sheet.Name.StartsWith(OwnText.Folder, StringComparison.Ordinal)
        || !UnseenSheets.Contains(sheet.Name) && line.Id is not ("Null" or "NULL") && line.Cells.Any(cell => cell != "");

    static IEnumerable<string> ProblemsIn(TextSheet.Line line, Language language, Func<Rune, bool> hasGlyph)
    {
        string english = line.Cells[(int)Language.English].Trim(), text = line.Cells[(int)language].Trim();
        if (text == "")
        {
            yield return "is empty";
            yield break;
        }

        if (!TextFormat.PlaceholdersOf(text).SequenceEqual(TextFormat.PlaceholdersOf(english)))
            yield return "has other placeholders than the English";
        if (LineBreaksIn(text) != LineBreaksIn(english))
            yield return "has other line breaks than the English";
        if (text == english && NeedsTranslating(english, language))
            yield return "is still English";
        if (UnmarkedIn(text, language) is { } unmarked)
            yield return unmarked;
        foreach (string fault in TypographyOf(text, language))
            yield return fault;
        if (MiswrittenPercentageIn(text, language) is { } percentage)
            yield return percentage;
        foreach (var rune in text.EnumerateRunes().Distinct().Where(rune => !hasGlyph(rune)))
            yield return $"has no glyph for U+{rune.Value:X4}";
    }

    /// <summary>What is wrong with a Japanese or Chinese text that runs too long with no place where a line may break.</summary>
    public static string? UnmarkedIn(string text, Language language) =>
        language is Language.Japanese or Language.Chinese && UnbrokenIn(text) > LongestUnbroken
            ? $"has more than {LongestUnbroken} characters where no line may break: mark its phrases (U+200B)"
            : null;

    /// <summary>What is wrong with a dialog's line in Japanese or Chinese that wraps anywhere, having no phrase marked.</summary>
    public static string? UnphrasedIn(string text, Language language) =>
        language is Language.Japanese or Language.Chinese && !text.Contains(LineBreaker.PhraseMark)
        && text.Split(' ').Max(part => part.Count(LineBreaker.IsIdeographic)) > BubbleLine
            ? $"has more than {BubbleLine} characters, a bubble's line, and no phrase marked (U+200B)"
            : null;

    /// <summary>
    /// Punctuation as each language sets it. Japanese and Chinese take full-width colons and brackets and no blank between
    /// their characters; French puts a no-break space before a colon, a semicolon, "!" and "?"; the others none before a
    /// colon. English keeps the spacing that its texts were given. A smiley's colon is none of these.
    /// </summary>
    public static IEnumerable<string> TypographyOf(string text, Language language)
    {
        if (language is Language.Japanese or Language.Chinese)
        {
            if (HalfWidthColon().IsMatch(text) || HalfWidthBracket().IsMatch(text))
                yield return "has a half-width colon or bracket: use ： （ ）";
            if (BlankBetweenIdeographs().IsMatch(text))
                yield return "has a blank between two characters";
        }
        else if (language == Language.French)
        {
            if (UnspacedFrenchMark().IsMatch(text))
                yield return "needs a no-break space (U+00A0) before : ; ! or ?";
        }
        else if (language != Language.English && BlankBeforeColon().IsMatch(text))
            yield return "has a blank before a colon";
    }

    /// <summary>A percentage that a cell writes out otherwise than the language's locale data, as "20%" in Russian for "20 %".</summary>
    public static string? MiswrittenPercentageIn(string text, Language language)
    {
        var culture = LocalForms.CultureOf(language);
        return Percentage().Matches(text)
            .Select(match => (Written: match.Value, Value: double.Parse(match.Groups["number"].Value, culture)))
            .Where(percentage => percentage.Written != LocalForms.Percent(percentage.Value, "0.##", language))
            .Select(percentage => $"writes \"{percentage.Written}\" where the language writes \"{LocalForms.Percent(percentage.Value, "0.##", language)}\"")
            .FirstOrDefault();
    }

    /// <summary>The longest run of ideographs and kana between blanks, phrase marks, stops and line breaks; a '|' parts a list.</summary>
    static int UnbrokenIn(string text) =>
        new string([.. text.Replace(TextFormat.LineBreakMark, " ").Select(c => LineBreaker.EndsPhrase(c) ? ' ' : c)])
            .Split([' ', '|', LineBreaker.PhraseMark]).Max(part => part.Count(LineBreaker.IsIdeographic));

    static int LineBreaksIn(string text) => text.AsSpan().Count(TextFormat.LineBreakMark);

    static bool NeedsTranslating(string english, Language language) => language switch
    {
        Language.English => false,
        Language.Italian or Language.French => Word().Count(english) >= WordsInASentence,
        _ => Word().IsMatch(english),
    };

    [GeneratedRegex(@":(?![()DP])")]
    private static partial Regex HalfWidthColon();

    /// <summary>A kana or an ideograph, beside which a Japanese or Chinese text sets no half-width bracket.</summary>
    const string Character = @"[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}]";

    /// <summary>A bracket beside a blank or a character of the text; a drawn face's brackets stand among its strokes.</summary>
    [GeneratedRegex($@"(?<!:)[()](?={Character}| )|(?<={Character}| )[()]")]
    private static partial Regex HalfWidthBracket();

    [GeneratedRegex($"{Character} {Character}")]
    private static partial Regex BlankBetweenIdeographs();

    [GeneratedRegex(@"(?<![\u00a0\u202f!?])(?:[;!?]|:(?![()DP]))")]
    private static partial Regex UnspacedFrenchMark();

    [GeneratedRegex(@"\s:(?![()DP])")]
    private static partial Regex BlankBeforeColon();

    /// <summary>A number written out before a percent sign, after a space or none; a placeholder's is written when it is filled.</summary>
    [GeneratedRegex(@"(?<![\d.,])(?<number>\d+(?:[.,]\d+)?)[ \u00a0\u202f]?%")]
    private static partial Regex Percentage();

    /// <summary>Shorter words, such as OK and HP, the game's name and Apple's "Game Center", which its systems name so in
    /// every language, are the same in any script.</summary>
    [GeneratedRegex(@"\b(?!Quillocks|Game Center\b|(?<=Game )Center\b)[A-Za-z]{3,}")]
    private static partial Regex Word();
}
