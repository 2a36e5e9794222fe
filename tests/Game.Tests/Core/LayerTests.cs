using System.Text.RegularExpressions;
using Quillocks.Engine.Storage;

namespace Quillocks.Game.Tests.Core;

/// <summary>
/// The compiler keeps the bottom layer and the kit from reaching up, as each is a project of its own. Above them, in the game's
/// project, the features and the shell are folders: these tests hold them to the same rule, through what each file imports.
/// </summary>
public sealed partial class LayerTests
{
    static readonly string Source = Path.Combine(ContentIndex.Shipped.Folder, "..", "src");

    /// <summary>The game's top folders, lowest first; what shares a number is one layer, whose folders may use each other.</summary>
    static readonly Dictionary<string, int> Layers = new()
    {
        ["Battle"] = 2,
        ["Abilities"] = 2,
        ["Heroes"] = 2,
        ["Economy"] = 2,
        ["Events"] = 2,
        ["Services"] = 2,
        ["Shell"] = 3,
        ["Scenes"] = 3,
    };

    [Fact]
    public void NoFileOfTheGameImportsALayerAboveItsOwn()
    {
        var files = Directory.EnumerateFiles(Path.Combine(Source, "Game"), "*.cs", SearchOption.AllDirectories);
        var reaches = from file in files
                      let text = File.ReadAllText(file)
                      let own = Layer(NamespaceOf().Match(text).Groups[1].Value)
                      from used in Imports().Matches(text).Select(import => import.Groups[1].Value)
                      where Layer(used) > own
                      select $"{Path.GetRelativePath(Source, file)} uses {used}";

        Assert.Empty(reaches);
    }

    [Fact]
    public void EachFileOfTheGameImportsWhatItUsesItself()
    {
        var global = from layer in new[] { "Core", "UiKit", "Game" }
                     from file in Directory.EnumerateFiles(Path.Combine(Source, layer), "*.cs", SearchOption.AllDirectories)
                     where GlobalImport().IsMatch(File.ReadAllText(file))
                     select Path.GetRelativePath(Source, file);

        Assert.Empty(global);
    }

    [Theory]
    [InlineData("Quillocks.Core.Roster", 0)]
    [InlineData("Quillocks.UiKit.Prompts", 1)]
    [InlineData("Quillocks.Game.Economy.Ads", 2)]
    [InlineData("Quillocks.Game.Shell.Hub", 3)]
    [InlineData("Quillocks.Game", 3)]
    [InlineData("Quillocks.Engine.Nodes", -1)]
    public void ANamespaceBelongsToTheLayerOfItsTopFolder(string name, int layer) => Assert.Equal(layer, Layer(name));

    /// <summary>0 for the bottom layer, 1 for the kit, -1 for what lies below the game (the engine, the protocol, the framework).</summary>
    static int Layer(string name) => name.Split('.') switch
    {
        ["Quillocks", "Core", ..] => 0,
        ["Quillocks", "UiKit", ..] => 1,
        ["Quillocks", "Game"] => 3,
        ["Quillocks", "Game", var top, ..] => Layers[top],
        _ => -1,
    };

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex NamespaceOf();

    [GeneratedRegex(@"^using\s+(?:static\s+)?(?:\w+\s*=\s*)?([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Imports();

    [GeneratedRegex(@"^\s*global\s+using\s", RegexOptions.Multiline)]
    private static partial Regex GlobalImport();
}
