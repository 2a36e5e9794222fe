using System.Diagnostics;

namespace Quillocks.Desktop.Tests;

static class Processes
{
    /// <summary>Asks a process to end, which unlike <see cref="Process.Kill()"/> lets it tidy up.</summary>
    public static void Terminate(this Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
    }
}
