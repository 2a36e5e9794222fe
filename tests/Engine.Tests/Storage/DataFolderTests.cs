using Quillocks.Engine.Storage;

namespace Quillocks.Engine.Tests.Storage;

/// <summary>A data folder whose disk has no room left, as a test's limit sets it.</summary>
public sealed class DataFolderTests : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("quillocks-engine").FullName);

    public void Dispose() => Directory.Delete(folder.Path, recursive: true);

    [Fact]
    public void AWriteOrAnAppendThatFindsNoRoomLeavesEveryFileAsItWasAndNoTemporaryOne()
    {
        folder.Write("save", "first");
        folder.Write("save", "second", "save.bak");
        folder.Append("lines", "one\n");
        folder.SpaceLeft = 3;

        Assert.Throws<IOException>(() => folder.Write("save", "third", "save.bak"));
        Assert.Throws<IOException>(() => folder.Append("lines", "two\n"));

        Assert.True(folder.RanOutOfSpace);
        Assert.Equal(["lines", "save", "save.bak"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal(("second", "first", "one\n"), (folder.Read("save"), folder.Read("save.bak"), folder.Read("lines")));

        folder.SpaceLeft = null;
        folder.Write("save", "third", "save.bak");
        folder.Append("lines", "two\n");
        Assert.Equal(("third", "second", "one\ntwo\n"), (folder.Read("save"), folder.Read("save.bak"), folder.Read("lines")));
    }

    /// <summary>
    /// The lines that a full disk turns away wait, and go to the file, whole and in order, once a few more have come after
    /// room was made, or as the run ends.
    /// </summary>
    [Fact]
    public void TheLogKeepsTheLinesThatFindNoRoomAndWritesThemOnceThereIsSpace()
    {
        var world = new World(new WorldOptions(ContentIndex.Shipped, folder));
        folder.SpaceLeft = 0;
        Log.Info("line 0");
        Log.Info("line 1");
        Assert.Equal("", folder.Read("game.log"));
        Assert.True(folder.RanOutOfSpace);

        folder.SpaceLeft = null;
        for (int line = 2; line < 1000; line++)
            Log.Info($"line {line}");
        Assert.StartsWith(Lines(0, 500), folder.Read("game.log"));

        folder.SpaceLeft = 0;
        Log.Info("line 1000");
        folder.SpaceLeft = null;
        world.Dispose();
        Assert.Equal(Lines(0, 1001), folder.Read("game.log"));
    }

    static string Lines(int first, int count) => string.Concat(Enumerable.Range(first, count).Select(line => $"line {line}\n"));
}
