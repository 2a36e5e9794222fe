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
    public void A_broken_file_is_told_by_its_name_without_a_stack_trace(string file, string damage)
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

    static void CopyContent(string from, string to)
    {
        foreach (string folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to));
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }
}
