/*
 * Runs the real game in a window, once with its default drawing and once with --no-gpu, and
 * resizes it before closing. The log, the preferences and the data folder are examined after the
 * exit.
 */
using SkiaSharp;

namespace Quillocks.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    static readonly SKColor Bar = new(8, 5, 26);

    readonly DesktopGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Drawing with OpenGL")]
    [InlineData("Drawing on the processor", "--no-gpu")]
    public void TheGameDrawsInAResizedWindowAndLeavesCleanly(string drawing, params string[] options)
    {
        game.Start(options);
        game.Resize(1100, 640);
        // The points lie 1440 to either side of x = 540, so a bar on one side alone is not enough.
        game.WaitUntil("bars stand on both sides",
            () => game.ColorAt(new(-900, 960)) == Bar && game.ColorAt(new(1980, 960)) == Bar);

        Assert.Equal(new GameProcess.Exit(0, "", ""), game.Close());
        Assert.Contains(drawing, game.Log);
        Assert.Contains("Playing sound", game.Log);
        Assert.DoesNotContain("fault:", game.Log);
        Assert.Equal(1, (int?)game.Preferences["BGM"]);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "backend.db")));
    }
}
