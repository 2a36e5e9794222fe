/*
 * Compiles a small project in memory with the two content generators and checks the names they
 * write. Build puts one expression in place of USE in Declarations, hands the content to the
 * generators as additional files, and returns the errors together with the finished compilation.
 * The tests then look at the error ids, at the constants behind the names, or at the messages for
 * content whose names clash. Nothing is read from the game's own content, so each case depends
 * only on Content and on the file it changes.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Generators;

namespace Quillocks.Game.Tests.Checks;

/// <summary>
/// Code names the content through what the build writes from it, so a name that the content lacks does not build. Each
/// case builds a little project of its own, with a few content files, as the game's build does.
/// </summary>
public sealed class ContentNamesTests
{
    /// <summary>A table, a description table that follows it, and an enumeration of the game written from it.</summary>
    const string Declarations = """
        using Quillocks.Core.Text;
        using Quillocks.Engine.Audio;
        using Quillocks.Engine.Graphics;

        [assembly: EnumOfRows(nameof(ProbeDB), "Probe.Kind", Empty = "None")]

        namespace Quillocks.Core.Text
        {
            public sealed partial class ProbeDB() : TextTable<ProbeDB.RowIds, ProbeDBRow>((id, cells) => new(id, cells));

            [RowsOf(nameof(ProbeDB))]
            public sealed partial class ProbeInfoDB() : TextTable<ProbeInfoDB.RowIds, ProbeInfoDBRow>((id, cells) => new(id, cells));

            static class Use
            {
                static object Of() => USE;
            }
        }
        """;

    /// <summary>
    /// The shell table has a quoted cell with a comma and a line break, and one row that ends in
    /// \r\n, so it must be read as CSV and not line by line: "two" is no key. The two Probe tables
    /// spell their empty row differently, Null and NULL, and must still count as matching.
    /// </summary>
    static readonly (string Path, string Text)[] Content =
    [
        ("text/own/shell.csv", "key,English\nShell.Long,\"one, and\ntwo\"\nShell.Yes,YES\r\nSignIn.SignIn,SIGN IN\n"),
        ("text/ProbeDB.csv", "id,English\nNull,\nFirst,one\n"),
        ("text/ProbeInfoDB.csv", "id,English\nNULL,\nFirst,the first\n"),
        ("sound/effects/UI.json", """{ "Tap": { "peak": 0.3, "layers": [ { "voice": "tap" } ] }, "Back": { } }"""),
        ("sound/music/Theme.json", """{ "layers": [] }"""),
        ("art/Icons/Close.svg", "<svg/>"),
        ("art/EventVignettes/Time Rift Intro.svg", "<svg/>"),
    ];

    /// <summary>
    /// CS0117 is the compiler's error for a member that a type does not have. An empty error means
    /// that the expression must build. The cases with "one" and "voice" make sure that text cells
    /// and inner JSON properties do not become names.
    /// </summary>
    [Theory]
    [InlineData("OwnText.Of(OwnKeys.Shell.Yes)", "")]
    [InlineData("OwnText.Of(OwnKeys.Shell.Yess)", "CS0117")]
    [InlineData("OwnKeys.Shell.one", "CS0117")]
    [InlineData("Sounds.UI.Tap", "")]
    [InlineData("Sounds.UI.Tapp", "CS0117")]
    [InlineData("Sounds.UI.voice", "CS0117")]
    [InlineData("Art.Icons.Close", "")]
    [InlineData("Art.Icons.Clsoe", "CS0117")]
    [InlineData("ProbeDB.RowIds.First", "")]
    [InlineData("ProbeDB.RowIds.Second", "CS0117")]
    [InlineData("ProbeInfoDB.RowIds.First", "")]
    public void A_name_that_the_content_lacks_does_not_build(string use, string error)
    {
        var (errors, _) = Build(use, Content);

        // The ids are made distinct, so one mistake reported several times still counts once,
        // while an error of any other kind fails the case.
        Assert.Equal(error == "" ? [] : [error], errors.Select(each => each.Id).Distinct());
    }

    /// <summary>
    /// The plus sign marks a nested type in a metadata name. A member cannot bear the name of its
    /// enclosing type in C#, hence SignInKey inside SignIn; blanks are dropped from a name but kept
    /// in its value, as in TimeRiftIntro. Probe.Kind calls row 0 None because the assembly
    /// attribute sets Empty.
    /// </summary>
    [Theory]
    [InlineData("Quillocks.Core.Text.OwnKeys+Shell", "Yes", "Shell.Yes")]
    [InlineData("Quillocks.Core.Text.OwnKeys+SignIn", "SignInKey", "SignIn.SignIn")]
    [InlineData("Quillocks.Engine.Audio.Sounds+UI", "Back", "event:/UI/Back")]
    [InlineData("Quillocks.Engine.Audio.Sounds+BGM", "Theme", "event:/BGM/Theme")]
    [InlineData("Quillocks.Engine.Graphics.Art+EventVignettes", "TimeRiftIntro", "EventVignettes/Time Rift Intro")]
    [InlineData("Quillocks.Core.Text.ProbeDB+RowIds", "First", "1")]
    [InlineData("Quillocks.Core.Text.ProbeInfoDB+RowIds", "NULL", "0")]
    [InlineData("Probe.Kind", "None", "0")]
    [InlineData("Probe.Kind", "First", "1")]
    public void Each_name_holds_what_the_content_calls_it(string type, string name, string value)
    {
        var (errors, built) = Build("0", Content);

        Assert.Empty(errors);
        // Exactly one member must bear the name, and it must be a field. Its constant is text for
        // keys, sounds and art, and the underlying number for an enumeration, so both are compared
        // as strings.
        var field = Assert.IsAssignableFrom<IFieldSymbol>(Assert.Single(built.GetTypeByMetadataName(type)!.GetMembers(name)));
        Assert.Equal(value, $"{field.ConstantValue}");
    }

    /// <summary>
    /// Rows are numbered from 0, the empty row, so Second stands at row 1. The header is not
    /// counted: the table with only a Null row has 1 row against 2.
    /// </summary>
    [Theory]
    [InlineData("text/ProbeInfoDB.csv", "id,English\nNull,\nSecond,the second\n",
        "QL0102 content/text/ProbeInfoDB.csv holds the rows of ProbeDB.csv, but its row 1 is Second where ProbeDB.csv has First")]
    [InlineData("text/ProbeInfoDB.csv", "id,English\nNull,\n",
        "QL0102 content/text/ProbeInfoDB.csv holds the rows of ProbeDB.csv, but has 1 rows against 2")]
    [InlineData("art/Icons/Close/Small.svg", "<svg/>", "QL0101 Icons/Close (content/art) and Icons/Close/ (content/art) would both be named Close")]
    [InlineData("text/own/settings.csv", "key,English\nShell.Yes,OK\n",
        "QL0101 Shell.Yes (text/own/shell.csv) and Shell.Yes (text/own/settings.csv) would both be named Yes")]
    public void Content_that_would_name_two_things_alike_does_not_build(string path, string text, string told)
    {
        // A file with the same path is replaced and any other is added: the ProbeInfoDB cases swap
        // the table, while Small.svg and settings.csv join the rest.
        var (errors, _) = Build("0", [.. Content.Where(file => file.Path != path), (path, text)]);

        Assert.Contains(told, errors.Select(each => $"{each.Id} {each.GetMessage()}"));
    }

    /// <summary>
    /// Errors from the generators and from compiling their output are returned together; warnings
    /// are dropped.
    /// </summary>
    static (ImmutableArray<Diagnostic> Errors, Compilation Built) Build(string use, (string Path, string Text)[] content)
    {
        var probe = CSharpCompilation.Create(
            "Probe", [CSharpSyntaxTree.ParseText(Declarations.Replace("USE", use))], References.Value,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        var files = content.Select(file => (AdditionalText)new ContentFile($"/probe/content/{file.Path}", file.Text));
        // Both generators run in one pass over the same probe. The driver is immutable, so the
        // calls must stay chained: each returns a new driver that carries the texts or the
        // results.
        CSharpGeneratorDriver.Create([new ContentNamesGenerator().AsSourceGenerator(), new TextTableGenerator().AsSourceGenerator()])
            .AddAdditionalTexts([.. files])
            .RunGeneratorsAndUpdateCompilation(probe, out var built, out var generating);
        return ([.. generating.Concat(built.GetDiagnostics()).Where(each => each.Severity == DiagnosticSeverity.Error)], built);
    }

    /// <summary>The framework, and the game's lowest layers, which the written code stands on.</summary>
    static readonly Lazy<MetadataReference[]> References = new(() =>
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
        MetadataReference.CreateFromFile(typeof(TextRow).Assembly.Location),
        MetadataReference.CreateFromFile(typeof(Log).Assembly.Location),
    ]);

    /// <summary>
    /// Holds a content file in memory, so that no case has to write to disk.
    /// </summary>
    sealed class ContentFile(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
