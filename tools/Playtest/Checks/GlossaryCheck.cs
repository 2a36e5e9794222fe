using System.Text.Json;
using Quillocks.Game.Shell.Dialog.Scripts;

namespace Quillocks.Playtest.Checks;

/// <summary>
/// Every text keeps the glossary of the translators' notes: the tables, the backend's news and stories, and the dialogs.
/// </summary>
/// <param name="content">The content to check; the running world's if none.</param>
sealed class GlossaryCheck(ContentIndex? content = null) : IContentCheck
{
    public GlossaryCheck() : this(null)
    {
    }

    ContentIndex Content => content ?? World.Current.Content;

    /// <summary>
    /// The notes beside the content folder, where the translators read the glossary. A copy of the content elsewhere, as
    /// the tests make, has none beside it, and is checked without.
    /// </summary>
    public static string NotesBeside(ContentIndex content) => Path.Combine(content.Folder, "..", "docs", "translating.md");

    public IEnumerable<string> Problems()
    {
        string notes = NotesBeside(Content);
        if (!File.Exists(notes))
            return [];
        var sheets = TextSheet.Names.Select(TextSheet.Load).ToList();
        var rows = sheets.SelectMany(sheet => sheet.Lines.Select(line => (key: RowName(sheet, line), line)))
            .ToDictionary(row => row.key, row => row.line);
        return Glossary.Parse(File.ReadAllText(notes)).ProblemsIn(
            [.. sheets.SelectMany(TableTexts), .. BackendTexts(), .. DialogTexts()],
            (row, language) => rows.TryGetValue(row, out var line) ? line.Cells[(int)language] : null);
    }

    /// <summary>"Settings.Power" for a row of the features' own sheets, "UIDB.Loot" for one of the tables.</summary>
    static string RowName(TextSheet sheet, TextSheet.Line line) =>
        sheet.Name.StartsWith(OwnText.Folder, StringComparison.Ordinal) ? line.Id : $"{sheet.Name}.{line.Id}";

    static IEnumerable<Glossary.Text> TableTexts(TextSheet sheet) =>
        from line in sheet.Lines
        where TextRules.IsVisible(sheet, line)
        from language in Languages.Offered
        select new Glossary.Text($"text/{sheet.Name}.csv: {line.Id}", language, line.Cells[(int)language]);

    /// <summary>Each object of the backend's files that holds a text for every language, as the news do.</summary>
    IEnumerable<Glossary.Text> BackendTexts() =>
        from name in Content.NamesIn("backend/", ".json")
        from texts in Translated(JsonDocument.Parse(Content.Text(name)).RootElement)
        from language in Languages.Offered
        select new Glossary.Text(name, language, texts.GetProperty($"{language}").GetString() ?? "");

    static IEnumerable<JsonElement> Translated(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object when Languages.Offered.All(language => element.TryGetProperty($"{language}", out _)) => [element],
        JsonValueKind.Object => element.EnumerateObject().SelectMany(property => Translated(property.Value)),
        JsonValueKind.Array => element.EnumerateArray().SelectMany(Translated),
        _ => [],
    };

    IEnumerable<Glossary.Text> DialogTexts() =>
        from name in DialogCheck.DialogsIn(Content)
        from language in Languages.Offered
        let path = DialogScript.PathOf(name, language)
        where Content.Has(path)
        from words in DialogCheck.WordsOf(Content.Text(path))
        select new Glossary.Text(path, language, words);
}
