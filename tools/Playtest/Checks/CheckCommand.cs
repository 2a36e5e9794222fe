using System.CommandLine;
using System.Text.Json;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Storage;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Checks;

/// <summary>Rules for some of the content. Every such class is run by <c>check</c>, in a game that stands in the hub.</summary>
interface IContentCheck
{
    IEnumerable<string> Problems();
}

/// <summary>The <c>check</c> verb: prints every problem in the content, one line each, and fails if there is any.</summary>
static class CheckCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--content") { Description = "The content folder; the shipped one if none" }
            .AcceptExistingOnly();
        var command = new Command("check", "Validates all content") { folder };
        command.SetAction(parsed => Run(parsed.GetValue(folder) is { } given
            ? new ContentIndex(given.FullName)
            : ContentIndex.Shipped));
        return command;
    }

    /// <param name="report">Where the problems are told; the standard error if none.</param>
    public static int Run(ContentIndex content, TextWriter? report = null) =>
        Verbs.Play("check", new DriverOptions { Progress = 30, Content = content }, game =>
        {
            game.ArriveIn(SceneNames.Menu);
            var problems = Verbs.All<IContentCheck>().SelectMany(ProblemsOf).ToList();
            game.Step();
            if (problems.Count > 0)
                throw new PlaytestFailure(string.Join("\n", [$"{problems.Count} problems", .. problems]));
            Console.WriteLine("The content is sound.");
            Console.WriteLine("Tuning values that nothing reads, so that setting them changes nothing:");
            foreach (var file in UnreadTuning())
                Console.WriteLine($"  data/{file.Key}.json: {string.Join(", ", file)}");
        }, report);

    /// <summary>The files of tuning values, by the name that the game reads them under, and their records.</summary>
    public static readonly (string File, Type Record)[] TuningFiles =
        [("GameSettings", typeof(GameSettingsData)), ("GameEditorSettings", typeof(GameEditorSettingsData))];

    /// <summary>The tuning values kept for their files' sake, which no code reads, by file and by their keys there.</summary>
    public static ILookup<string, string> UnreadTuning() =>
        TuningFiles.SelectMany(file => file.Record.GetProperties()
                .Where(value => value.IsDefined(typeof(ReadByNothingAttribute), inherit: false))
                .Select(value => (file.File, Key: JsonNamingPolicy.CamelCase.ConvertName(value.Name))))
            .ToLookup(value => value.File, value => value.Key);

    /// <summary>A file that cannot be read is one problem among the others, not the end of the check.</summary>
    static List<string> ProblemsOf(IContentCheck check)
    {
        try
        {
            return [.. check.Problems()];
        }
        catch (Exception fault) when (fault is ContentException or InvalidDataException)
        {
            return [fault.Message];
        }
    }
}
