using System.Text.Json;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Storage;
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
            .DistinctBy(row => row.key).ToDictionary(row => row.key, row => row.line);
        return Glossary.Parse(File.ReadAllText(notes)).ProblemsIn(
            [.. sheets.SelectMany(TableTexts), .. BackendTexts(Content), .. DialogTexts()],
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
    public static IEnumerable<Glossary.Text> BackendTexts(ContentIndex content) =>
        from name in content.NamesIn("backend/", ".json")
        from texts in Translated(Read(content, name))
        from language in Languages.Offered
        select new Glossary.Text(name, language, texts.GetProperty($"{language}").GetString()!);

    /// <summary>A file that cannot be read has no texts here: the check of what it holds tells why.</summary>
    static JsonElement Read(ContentIndex content, string name)
    {
        try
        {
            return JsonDocument.Parse(content.Text(name)).RootElement;
        }
        catch (JsonException)
        {
            return default;
        }
    }

    static IEnumerable<JsonElement> Translated(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object when Languages.Offered.All(language =>
            element.TryGetProperty($"{language}", out var text) && text.ValueKind == JsonValueKind.String) => [element],
        JsonValueKind.Object => element.EnumerateObject().SelectMany(property => Translated(property.Value)),
        JsonValueKind.Array => element.EnumerateArray().SelectMany(Translated),
        _ => [],
    };

    IEnumerable<Glossary.Text> DialogTexts() =>
        from name in DialogCheck.DialogsIn(Content)
        from language in Languages.Offered
        let path = DialogScript.PathOf(name, language)
        where Content.Has(path)
        from words in WordsOf(path)
        select new Glossary.Text(path, language, words);

    /// <summary>A script that cannot be read has no words here: the dialogs' check tells why.</summary>
    List<string> WordsOf(string path)
    {
        try
        {
            return [.. DialogCheck.WordsOf(Content.Text(path))];
        }
        catch (FormatException)
        {
            return [];
        }
    }
}
