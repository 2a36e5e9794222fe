/*
 * Runs LayerAnalyzer in memory over a small made-up game and compares its reports by file, line,
 * id and name. Each analyzer case adds one file to a copy of Others, and Analyze parses, compiles
 * and analyzes the set, with BuildProperties telling the analyzer where the project lies. The last
 * test leaves the analyzer aside and searches the real source folders for global imports.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Quillocks.Engine.Storage;
using Quillocks.Generators;

namespace Quillocks.Game.Tests.Core;

/// <summary>
/// The compiler keeps the bottom layer and the kit from reaching up, as each is a project of its own. Above them, in the game's
/// project, the features and the shell are folders, and <see cref="LayerAnalyzer"/> fails the game's build on code that names
/// a layer above its own. These tests build a small game of its own with it: a Battle file that names the shell, in each way
/// that code can, must fail with the file, the line and the name.
/// </summary>
public sealed partial class LayerTests
{
    /// <summary>
    /// Found relative to the shipped content; only the search for global imports reads these real
    /// sources.
    /// </summary>
    static readonly string Source = Path.Combine(ContentIndex.Shipped.Folder, "..", "src");

    /// <summary>
    /// A root that exists only as text, as the files are parsed from strings. Analyze puts it
    /// before each path, gives it to the analyzer as the project folder and strips it from the
    /// results, so all three uses must agree.
    /// </summary>
    const string Project = "/game/";

    /// <summary>The rest of the small game, which uses only what lies below each file or beside it.</summary>
    static readonly Dictionary<string, string> Others = new()
    {
        ["Shell/Hub/HubView.cs"] = """
            namespace Quillocks.Game.Shell.Hub;
            public sealed class HubView
            {
                public static int Opened = Quillocks.Game.Heroes.Roster.Count + Battle.Board.Size;
                public const int Width = 3;
                public static HubView Open() => new();
                public void Show() { }
            }
            public sealed class HubOnlyAttribute : System.Attribute;
            public enum Tab { Home }
            public static class HubMoves
            {
                public static void Raise(this int button) { }
                extension(int button) { public bool Raised => button > 0; }
            }
            """,
        ["Scenes/Startup/TitleScreen.cs"] = """
            using Quillocks.Game.Shell.Hub;
            namespace Quillocks.Game.Scenes.Startup;
            public sealed class TitleScreen { HubView view = HubView.Open(); }
            """,
        ["GameStart.cs"] = """
            namespace Quillocks.Game;
            public static class GameStart { public static void Boot() => System.GC.KeepAlive(new Scenes.Startup.TitleScreen()); }
            """,
        ["Heroes/Roster.cs"] = """
            namespace Quillocks.Game.Heroes;
            public static class Roster { public static int Count = Battle.Board.Size; }
            """,
        ["Battle/Board.cs"] = """
            using Quillocks.Core.Rewards;
            namespace Quillocks.Game.Battle;
            public static class Board { public static int Size = Reward.Coins + UiKit.Prompts.Prompt.Shown; }
            """,
        // The projects below the game, which are of other assemblies in the real build.
        ["../core/Reward.cs"] = "namespace Quillocks.Core.Rewards; public static class Reward { public const int Coins = 1; }",
        ["../kit/Prompt.cs"] = "namespace Quillocks.UiKit.Prompts; public static class Prompt { public static int Shown; }",
    };

    /// <summary>The Battle file of each case: an import on its first line, a member of a class on its sixth.</summary>
    const string Shot = """
        {0}
        namespace Quillocks.Game.Battle;

        sealed class Shot
        {{
            {1}
        }}
        """;

    [Theory]
    [InlineData("", "object view = new Shell.Hub.HubView();", "6: Quillocks.Game.Shell.Hub.HubView")]
    [InlineData("", "object view = new Quillocks.Game.Shell.Hub.HubView();", "6: Quillocks.Game.Shell.Hub.HubView")]
    [InlineData("", "void Start() => GameStart.Boot();", "6: Quillocks.Game.GameStart")]
    [InlineData("", "[Shell.Hub.HubOnly] void Marked() { }", "6: Quillocks.Game.Shell.Hub.HubOnlyAttribute")]
    [InlineData("", "System.Type type = typeof(Scenes.Startup.TitleScreen);", "6: Quillocks.Game.Scenes.Startup.TitleScreen")]
    [InlineData("", "System.Collections.Generic.List<Shell.Hub.HubView> views = [];", "6: Quillocks.Game.Shell.Hub.HubView")]
    [InlineData("", "int width = Shell.Hub.HubView.Width;", "6: Quillocks.Game.Shell.Hub.HubView")]
    [InlineData("", "Shell.Hub.Tab tab = Shell.Hub.Tab.Home;",
        "6: Quillocks.Game.Shell.Hub.Tab", "6: Quillocks.Game.Shell.Hub.Tab")]
    [InlineData("", "string name = nameof(Shell.Hub.HubView.Open);", "6: Quillocks.Game.Shell.Hub.HubView")]
    [InlineData("", "void Show(Shell.Hub.HubView view) => view.Show();",
        "6: Quillocks.Game.Shell.Hub.HubView", "6: Quillocks.Game.Shell.Hub.HubView.Show")]
    [InlineData("", "void Open() { var view = Shell.Hub.HubView.Open(); }",
        "6: Quillocks.Game.Shell.Hub.HubView", "6: Quillocks.Game.Shell.Hub.HubView")]
    [InlineData("using Quillocks.Game.Shell.Hub;", "", "1: Quillocks.Game.Shell.Hub")]
    [InlineData("using Quillocks.Game;", "", "1: Quillocks.Game")]
    [InlineData("using static Quillocks.Game.Shell.Hub.HubView;", "int opened = Opened;",
        "1: Quillocks.Game.Shell.Hub.HubView", "6: Quillocks.Game.Shell.Hub.HubView.Opened")]
    [InlineData("using View = Quillocks.Game.Shell.Hub.HubView;", "View? view;",
        "1: Quillocks.Game.Shell.Hub.HubView", "6: Quillocks.Game.Shell.Hub.HubView")]
    [InlineData("using Quillocks.Game.Shell.Hub;", "void Press(int button) => button.Raise();",
        "1: Quillocks.Game.Shell.Hub", "6: Quillocks.Game.Shell.Hub.HubMoves.Raise")]
    [InlineData("using Quillocks.Game.Shell.Hub;", "bool Pressed(int button) => button.Raised;",
        "1: Quillocks.Game.Shell.Hub", "6: Quillocks.Game.Shell.Hub.HubMoves.Raised")]
    [InlineData("using Quillocks.Core.Rewards;", "int count = Heroes.Roster.Count + Reward.Coins + UiKit.Prompts.Prompt.Shown;")]
    [InlineData("", "/// <summary>Shown by <see cref=\"Shell.Hub.HubView\"/>.</summary>\n    void Fire() { }")]
    public async Task EachNameOfTheShellInAFeatureFailsTheBuildWithItsFileAndLine(
        string import, string member, params string[] reported)
    {
        // Works on a copy, since Others is shared by all cases. string.Format fills the two slots
        // of Shot, which is why the braces of its class are doubled.
        var files = new Dictionary<string, string>(Others) { ["Battle/Shot.cs"] = string.Format(Shot, import, member) };

        var found = await Analyze(files);

        // An empty list passes here, so the cases that expect no report are decided by the next
        // assert.
        Assert.All(found, each => Assert.Equal(("Battle/Shot.cs", LayerAnalyzer.ReachesUp.Id), (each.File, each.Id)));
        Assert.Equal(reported, found.Select(each => $"{each.Line}: {UsedName().Match(each.Message).Groups[1].Value}"));
    }

    /// <summary>
    /// Battle/Aiming shows that a subfolder belongs to its feature. A file in Battle with the
    /// shell's namespace gets QL0002, and one in Social gets QL0003 although its folder and
    /// namespace agree.
    /// </summary>
    [Theory]
    [InlineData("Battle/Aiming/Aim.cs", "Quillocks.Game.Battle.Aiming", "")]
    [InlineData("Battle/Moved.cs", "Quillocks.Game.Shell.Hub", "QL0002")]
    [InlineData("Social/Friends.cs", "Quillocks.Game.Social", "QL0003")]
    public async Task AFileTakesTheLayerOfItsFolder(string file, string space, string reported)
    {
        var files = new Dictionary<string, string>(Others) { [file] = $"namespace {space};\nstatic class Moved;" };

        var found = await Analyze(files);

        // Joining the ids makes an empty string mean no report, and a second, unexpected report
        // fails the comparison too.
        Assert.Equal(reported, string.Join(" ", found.Select(each => each.Id)));
        Assert.All(found, each => Assert.Equal((file, 1), (each.File, each.Line)));
    }

    [Fact]
    public void EachFileOfTheGameImportsWhatItUsesItself()
    {
        // A global import would reach files that do not show it. The query selects paths, so a
        // failure names the files to change.
        var global = from layer in new[] { "Core", "UiKit", "Game" }
                     from file in Directory.EnumerateFiles(Path.Combine(Source, layer), "*.cs", SearchOption.AllDirectories)
                     where GlobalImport().IsMatch(File.ReadAllText(file))
                     select Path.GetRelativePath(Source, file);

        Assert.Empty(global);
    }

    /// <summary>Builds the files, by their paths in the game's project, as the game's build does, and tells what the analyzer reports.</summary>
    static async Task<List<(string File, int Line, string Id, string Message)>> Analyze(Dictionary<string, string> files)
    {
        // Preview accepts the extension block in HubMoves, and Diagnose has doc comments parsed
        // and their crefs checked, which the cref case needs to mean anything.
        var parsing = new CSharpParseOptions(LanguageVersion.Preview, DocumentationMode.Diagnose);
        // GetFullPath resolves the parent steps: /game/../core/Reward.cs becomes /core/Reward.cs,
        // outside the project folder, as a lower project's file would be.
        var trees = files.Select(file => CSharpSyntaxTree.ParseText(file.Value, parsing, Path.GetFullPath(Project + file.Key)));
        // The core library is the only reference, so the sample files can use types such as List
        // and GC but nothing from other assemblies.
        var compilation = CSharpCompilation.Create("Quillocks.Game", trees,
            [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // A sample with a compile error could leave a name unresolved and so go unreported for the
        // wrong reason. Warnings are let through.
        Assert.Empty(compilation.GetDiagnostics().Where(each => each.Severity == DiagnosticSeverity.Error));

        var options = new AnalyzerOptions([], new BuildProperties(Project));
        var found = await compilation.WithAnalyzers([new LayerAnalyzer()], options).GetAnalyzerDiagnosticsAsync();
        // Sorting gives the expected entries a fixed order. Positions count from the start of each
        // file, so this orders reports properly only within one file, which is where each case
        // expects them.
        return [.. found.OrderBy(each => each.Location.SourceSpan.Start).Select(each =>
        {
            // Roslyn counts lines from 0, so the member's line comes as 5 and is returned as 6.
            var span = each.Location.GetLineSpan();
            return (Path.GetRelativePath(Project, span.Path), span.StartLinePosition.Line + 1, each.Id, each.GetMessage());
        })];
    }

    /// <summary>What the build tells the analyzer of the project: its folder.</summary>
    sealed class BuildProperties(string folder) : AnalyzerConfigOptionsProvider
    {
        /// <summary>
        /// The build hands project properties to analyzers under the build_property prefix. Values
        /// compares keys exactly, so a lookup in other casing finds nothing.
        /// </summary>
        public override AnalyzerConfigOptions GlobalOptions { get; } = new Values(("build_property.projectdir", folder));

        public override AnalyzerConfigOptions GetOptions(SyntaxTree tree) => new Values();

        public override AnalyzerConfigOptions GetOptions(AdditionalText textFile) => new Values();
    }

    sealed class Values(params (string Key, string Value)[] values) : AnalyzerConfigOptions
    {
        public override bool TryGetValue(string key, [NotNullWhen(true)] out string? value)
        {
            // For a missing key FirstOrDefault gives the default tuple, whose Value is null, and
            // the method returns false.
            value = values.FirstOrDefault(each => each.Key == key).Value;
            return value is not null;
        }
    }

    /// <summary>
    /// Takes the name out of the analyzer's message, so rewording that message breaks the tests:
    /// without a match the name is empty and the comparison fails.
    /// </summary>
    [GeneratedRegex(@" uses (\S+), which ")]
    private static partial Regex UsedName();

    /// <summary>
    /// Multiline lets the match begin at any line, indented or not. A line that starts with comment
    /// slashes does not match.
    /// </summary>
    [GeneratedRegex(@"^\s*global\s+using\s", RegexOptions.Multiline)]
    private static partial Regex GlobalImport();
}
