/*
 * Starts the built game as a process of its own and judges it by its exit code and by what it
 * prints. Refused starts go through AssertRefused, which expects code 1 and exactly one line of
 * errors. Where no screen is passed, the game has to answer before it needs a display.
 */
using System.Diagnostics;
using Quillocks.Backend.Tests.Support;

namespace Quillocks.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quillocks-data").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void HelpNamesTheOptionsAndNeedsNoDisplay()
    {
        using var game = new GameProcess(screen: null, "--help");
        GameProcess.Exit exit = game.WaitForExit();

        Assert.Equal(0, exit.Code);
        Assert.All(["--data-dir", "--server", "--offline"], option => Assert.Contains(option, exit.Output));
    }

    /// <summary>
    /// The rows with a bad option run without a display as well, yet must complain of the option,
    /// so options have to be judged before the display is looked for.
    /// </summary>
    [Theory]
    [InlineData("no display")]
    [InlineData("--fast", "--fast")]
    [InlineData("http or https", "--server", "ftp://localhost")]
    [InlineData("not both", "--server", "http://localhost", "--offline")]
    public void AStartThatCannotWorkSaysWhy(string reason, params string[] options) =>
        AssertRefused(reason, screen: null, ["--data-dir", folder, .. options]);

    [Fact]
    public void AnUnwritableDataFolderIsNamed()
    {
        // Permissions would not stop root; a file in the folder's way stops everybody.
        string file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        // The expected text has no closing quote, because the path in the message may go on after
        // the file's name with "saves".
        AssertRefused($"Cannot write to the data folder '{file}", screen: null, "--data-dir", Path.Combine(file, "saves"));
    }

    [Fact]
    public void ADataFolderTakesOneGameAtATime()
    {
        using var first = new DesktopGame();
        first.Start("--offline");
        // The second game gets the first one's screen, so a missing display cannot be the reason
        // for its refusal.
        AssertRefused("already running", first.Screen, "--data-dir", first.DataFolder);

        // Once the first game has exited, the same folder must be free for another start.
        Assert.Equal(0, first.Close().Code);
        first.Start("--offline");
    }

    /// <summary>Without ICU the game says what to install, in one line, where the runtime would abort with its stack.</summary>
    [WithoutIcuFact]
    public void Without_ICU_the_game_names_the_package_to_install()
    {
        var start = WithoutIcu.Start("dotnet", Path.Combine(AppContext.BaseDirectory, "Quillocks.dll"), "--data-dir", folder);
        using var game = Process.Start(start)!;
        // Both streams are read from the start, since a process that fills an unread pipe would
        // block and never exit.
        var errors = game.StandardError.ReadToEndAsync();
        var output = game.StandardOutput.ReadToEndAsync();
        Assert.True(game.WaitForExit(GameProcess.Patience), "The game did not exit.");

        Assert.Equal(1, game.ExitCode);
        Assert.Contains("install the package libicu",
            Assert.Single(errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        Assert.Empty(output.Result);
    }

    static void AssertRefused(string reason, VirtualScreen? screen, params string[] arguments)
    {
        using var game = new GameProcess(screen, arguments);
        GameProcess.Exit exit = game.WaitForExit();

        Assert.Equal(1, exit.Code);
        // Assert.Single fails on a second line, so a stack trace after the right message does not
        // pass.
        Assert.Contains(reason, Assert.Single(exit.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
