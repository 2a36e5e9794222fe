using System.Globalization;
using System.Text.Json.Nodes;
using Quillocks.Engine.Storage;

namespace Quillocks.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    const string FileName = "preferences.json";

    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("quillocks-engine").FullName);

    public void Dispose() => Directory.Delete(folder.Path, recursive: true);

    /// <summary>
    /// A number that a double cannot hold, a bare NaN or infinity, or a text where a number belongs reads as no value of its
    /// kind: the previous file's value stands in, the other keys are kept, and the file is written back as JSON that reads.
    /// </summary>
    [Theory]
    [InlineData("int", "1e309")]
    [InlineData("int", "-1e309")]
    [InlineData("int", "1e-400")]
    [InlineData("int", "\"NaN\"")]
    [InlineData("int", "NaN")]
    [InlineData("float", "1e309")]
    [InlineData("float", "-1e309")]
    [InlineData("float", "1e-400")]
    [InlineData("float", "-1e-400")]
    [InlineData("float", "1e-50")]
    [InlineData("float", "\"Infinity\"")]
    [InlineData("float", "-Infinity")]
    [InlineData("float", "NaN")]
    [InlineData("text", "-1e309")]
    [InlineData("text", "1e-400")]
    [InlineData("text", "Infinity")]
    public void AValueThatCannotBeReadBackTakesThePreviousFilesAndIsWrittenBackSound(string kind, string stored)
    {
        var (earlier, read) = Reader(kind);
        folder.Write(FileName + ".bak", $$"""{"Key":{{earlier}},"Other":5}""");
        folder.Write(FileName, $$"""{"Key":{{stored}},"Other":5}""");

        var preferences = new Preferences(folder);

        Assert.Equal(JsonNode.Parse(earlier)!.ToJsonString(), read(preferences));
        Assert.Equal(5, preferences.GetInt("Other"));
        preferences.Save();
        var written = JsonNode.Parse(folder.Read(FileName)!)!.AsObject();
        Assert.Equal((earlier, "5"), (written["Key"]!.ToJsonString(), written["Other"]!.ToJsonString()));
    }

    [Theory]
    [InlineData("int", "1e309", "0")]
    [InlineData("float", "-1e309", "0")]
    [InlineData("float", "1e-400", "0")]
    [InlineData("text", "1e309", "\"\"")]
    public void WithNoPreviousFileItTakesItsDefault(string kind, string stored, string expected)
    {
        folder.Write(FileName, $$"""{"Key":{{stored}}}""");

        var preferences = new Preferences(folder);

        Assert.Equal(expected, Reader(kind).Read(preferences));
        preferences.Save();
        Assert.Equal($$"""{"Key":{{expected}}}""", folder.Read(FileName));
    }

    [Fact]
    public void ZeroWrittenAnyWayAndASmallFloatAreValues()
    {
        folder.Write(FileName, """{"Zero":-0.0e5,"Small":1e-30}""");

        var preferences = new Preferences(folder);

        Assert.Equal((0, 1e-30f), (preferences.GetInt("Zero", 7), preferences.GetFloat("Small", 7)));
    }

    // Each kind of reader, with a value of its kind that the previous file holds, and what it reads as JSON.
    static (string Earlier, Func<Preferences, string> Read) Reader(string kind) => kind switch
    {
        "int" => ("3", preferences => preferences.GetInt("Key").ToString(CultureInfo.InvariantCulture)),
        "float" => ("0.5", preferences => preferences.GetFloat("Key").ToString(CultureInfo.InvariantCulture)),
        _ => ("\"en\"", preferences => JsonValue.Create(preferences.GetString("Key")).ToJsonString()),
    };
}
