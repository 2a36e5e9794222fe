using System.Reflection;
using System.Text.RegularExpressions;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Storage;
using Quillocks.Playtest.Checks;

namespace Quillocks.Game.Tests.Checks;

/// <summary>The content check tells each fault of a broken copy of the content in a line that names its file.</summary>
public sealed class ContentCheckTests : IDisposable
{
    readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("quillocks-content");

    public void Dispose() => copy.Delete(recursive: true);

    [Theory]
    [InlineData("data/Chapters.json", "garble")] // read as the game starts
    [InlineData("levels/C2L3.json", "delete")] // named by a chapter
    [InlineData("data/DialogTriggers.json", "garble")] // read when the hub first reports an action
    [InlineData("DialogData/Chapter1Opening/English/Chapter1Opening", "garble")] // read by the check alone
    [InlineData("backend/store.json", "garble")] // read by the backend
    public void ABrokenFileIsToldByItsNameWithoutAStackTrace(string file, string damage)
    {
        CopyContent(ContentIndex.Shipped.Folder, copy.FullName);
        string path = Path.Combine(copy.FullName, file);
        if (damage == "delete")
            File.Delete(path);
        else
            File.WriteAllText(path, File.ReadAllText(path).Replace("{", "{ ,").Replace("!=", "!=Garbled"));

        var report = new StringWriter();
        Assert.Equal(1, CheckCommand.Run(new ContentIndex(copy.FullName), report));
        string told = report.ToString();
        Assert.Contains($"{file}: ", told);
        Assert.DoesNotContain("   at ", told);
        Assert.DoesNotContain(copy.FullName, told);
    }

    /// <summary>A table that cannot be parsed stops the game as it starts: the line that names it is all that is told.</summary>
    [Fact]
    public void ATableThatCannotBeParsedIsToldWithoutAStackTrace()
    {
        var report = new StringWriter();
        Assert.Equal(1, Verbs.Play("check", new DriverOptions(), _ =>
            throw new InvalidDataException("text/own/settings.csv: line 52 has 9 cells, not 8. Quote commas."), report));
        Assert.Equal("check failed with seed 1: text/own/settings.csv: line 52 has 9 cells, not 8. Quote commas.",
            report.ToString().Split('\n')[0].TrimEnd());
        Assert.DoesNotContain("   at ", report.ToString());
    }

    [Fact]
    public void APictureThatCannotBeReadIsToldByItsFile()
    {
        const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="5" height="5"/>""";
        (string Name, string Source, string? Told)[] pictures =
        [
            ("Sound", Square + "</svg>", null),
            ("Icons/Cut", "<svg", "Unexpected end of file"),
            ("Icons/Unclosed", Square, "not closed: svg"),
            ("Mismatched", Square + "</g></svg>", "does not match the end tag of 'g'"),
            ("Empty", "", "the file is empty"),
            ("Boxless", Square.Replace(" viewBox=\"0 0 10 10\"", "") + "</svg>", "the picture has no viewBox"),
        ];
        foreach (var (name, source, _) in pictures)
        {
            string path = Path.Combine(copy.FullName, "art", name + ".svg");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, source);
        }

        var problems = ArtCheck.ProblemsIn(new ContentIndex(copy.FullName));

        var broken = pictures.Where(each => each.Told is not null).OrderBy(each => each.Name, StringComparer.Ordinal).ToList();
        Assert.Equal(broken.Count, problems.Count);
        foreach (var (picture, told) in broken.Zip(problems))
        {
            Assert.StartsWith($"art/{picture.Name}.svg: ", told);
            Assert.Contains(picture.Told!, told);
        }
    }

    [Theory]
    [InlineData("TheThang")] // listed in the mission table
    [InlineData("AnAbyss")] // a name that the table may give a mission
    public void AMissionNameWithoutItsPictureIsTold(string mission)
    {
        CopyContent(ContentIndex.Shipped.Folder, copy.FullName);
        File.Delete(Path.Combine(copy.FullName, "art", "Missions", mission + ".svg"));

        var report = new StringWriter();
        Assert.Equal(1, CheckCommand.Run(new ContentIndex(copy.FullName), report));
        Assert.Contains(mission, report.ToString());
    }

    /// <summary>The backend reads every kind by the names the game gives it: one left off the end could not be read.</summary>
    [Fact]
    public void AKindThatTheBackendsNamesLackIsTold()
    {
        string told = ToldOfACopyWith("backend/enumerations.json", names => names.Replace("\"Daily\", \"Promo\"] }", "\"Daily\"] }"));

        Assert.Contains("backend/enumerations.json: PurchaseLimit differs from the game's", told);
    }

    /// <summary>A super that a hero names but the pool cannot build would fail only once fired in a battle.</summary>
    [Fact]
    public void AHerosSuperWithoutItsDefinitionIsTold()
    {
        string told = ToldOfACopyWith("data/CharacterData/Stats/Buddy.json",
            stats => stats.Replace("\"super\": \"BigShot\"", "\"super\": \"FullHeal\""));

        Assert.Contains("data/CharacterData/Stats/Buddy.json: its super FullHeal has no definition in SuperTemplates", told);
    }

    [Fact]
    public void AMailGiftOfAHeroOrLootThatDoesNotExistIsTold()
    {
        string told = ToldOfACopyWith("backend/mail.json", mail => mail.Replace("QLKBuddy.5", "QLKNobody.5")
            .Replace("CRYgift.150", "L99.2").Replace("\"welcome\": [\"Welcome\"", "\"welcome\": [\"Welcome\", \"L0.3\""));

        Assert.Contains("3 problems", told);
        Assert.Contains("backend/mail.json: the gift Welcome gives QLKNobody.5, but the game has no such hero", told);
        Assert.Contains("backend/mail.json: the gift Sorry gives L99.2, but the game has no such loot", told);
        Assert.Contains("backend/mail.json: the welcome mail gives L0.3, but the game has no such loot", told);
    }

    [Fact]
    public void NewsWhosePunctuationGoesAgainstTheirLanguageAreTold()
    {
        string told = ToldOfACopyWith("backend/news.json",
            news => news.Replace("Pirates en vue\u00a0!", "Pirates en vue !").Replace("海賊あらわる！", "海賊 あらわる！"));

        Assert.Contains("2 problems", told);
        Assert.Contains("backend/news.json in French needs a no-break space", told);
        Assert.Contains("backend/news.json in Japanese has a blank between two characters", told);
    }

    [Fact]
    public void EachTuningValueIsSaidInOneFileAndOneThatNothingReadsIsMarked()
    {
        var values = CheckCommand.TuningFiles.SelectMany(file => file.Record.GetProperties().Select(value => (
            file.File,
            Names: new[] { value.Name, value.GetCustomAttribute<ReadAsAttribute>()?.Name ?? value.Name },
            Unread: value.IsDefined(typeof(ReadByNothingAttribute))))).ToList();
        string[] layers = ["Core", "UiKit", "Game"];
        string code = string.Join("\n", layers
            .SelectMany(layer => new DirectoryInfo(Path.Combine(ContentIndex.Shipped.Folder, "..", "src", layer))
                .EnumerateFiles("*.cs", SearchOption.AllDirectories))
            .Where(file => !CheckCommand.TuningFiles.Any(tuning => file.Name == tuning.Record.Name + ".cs"))
            .Select(file => File.ReadAllText(file.FullName)));

        Assert.Empty(values.SelectMany(value => value.Names.Distinct().Select(name => (name, value.File)))
            .GroupBy(value => value.name).Where(name => name.Count() > 1).Select(name => name.Key));
        // A value counts as read where the game's code names it outside its record: a loose test, which can miss an
        // unread value that shares a name with something else, but never faults a value that is read.
        Assert.Empty(values.Where(value => !value.Unread && !Regex.IsMatch(code, $@"\b{value.Names[1]}\b"))
            .Select(value => $"{value.File}.{value.Names[1]}"));
    }

    [Fact]
    public void ATuningValueWrittenIntoTheEditorSettingsIsTold()
    {
        CopyContent(ContentIndex.Shipped.Folder, copy.FullName);
        File.WriteAllText(Path.Combine(copy.FullName, "data", "GameEditorSettings.json"), """{ "mobBossEnabled": true }""");

        var report = new StringWriter();
        Assert.Equal(1, CheckCommand.Run(new ContentIndex(copy.FullName), report));
        string told = report.ToString();
        Assert.Contains("data/GameEditorSettings.json: ", told);
        Assert.Contains("mobBossEnabled", told);
    }

    /// <summary>What the check tells of a copy of the content in which one file is changed; it must fail.</summary>
    string ToldOfACopyWith(string file, Func<string, string> change)
    {
        CopyContent(ContentIndex.Shipped.Folder, copy.FullName);
        string path = Path.Combine(copy.FullName, file);
        string shipped = File.ReadAllText(path);
        File.WriteAllText(path, change(shipped));
        Assert.NotEqual(shipped, File.ReadAllText(path));

        var report = new StringWriter();
        Assert.Equal(1, CheckCommand.Run(new ContentIndex(copy.FullName), report));
        return report.ToString();
    }

    static void CopyContent(string from, string to)
    {
        foreach (string folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to));
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }
}
