using System.Diagnostics;

namespace Quillocks.Desktop.Tests;

/// <summary>The real executable, started from a folder that is not its own.</summary>
sealed class GameProcess : IDisposable
{
    /// <summary>Only a hung game takes this long, however busy the machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> output;
    readonly Task<string> errors;

    public GameProcess(VirtualScreen? screen, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quillocks.dll"), .. arguments])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = screen?.Display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("WAYLAND_DISPLAY");
        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    /// <summary>Ends the game the way a desktop does at log-out, which is also the way of the window's close button.</summary>
    public Exit Close()
    {
        process.Terminate();
        return WaitForExit();
    }

    public Exit WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not exit.");
        return new Exit(process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    public sealed record Exit(int Code, string Output, string Errors);
}
