using System.Diagnostics;

namespace Quillocks.Backend.Tests.Support;

/// <summary>
/// Runs a program as on a machine without ICU: in a mount namespace of its own, the system's ICU libraries are covered by
/// an empty file, so that loading them fails as it does where they were never installed.
/// </summary>
static class WithoutIcu
{
    public const string HowToRun = "Needs unshare and user namespaces, to hide ICU from one process.";

    static readonly Lazy<string[]> Libraries = new(() =>
    {
        foreach (string ldconfig in (string[])["ldconfig", "/sbin/ldconfig"])
        {
            try
            {
                using var listing = Process.Start(new ProcessStartInfo(ldconfig, "-p") { RedirectStandardOutput = true })!;
                string[] lines = listing.StandardOutput.ReadToEnd().Split('\n');
                listing.WaitForExit();
                return [.. lines
                    .Where(line => line.Contains("libicuuc.so.", StringComparison.Ordinal)
                        || line.Contains("libicui18n.so.", StringComparison.Ordinal))
                    .Select(line => line.Split("=> ")[^1].Trim())];
            }
            catch (System.ComponentModel.Win32Exception)
            {
            }
        }

        return [];
    });

    static readonly Lazy<bool> Possible = new(() =>
    {
        if (!OperatingSystem.IsLinux() || Libraries.Value.Length == 0)
            return false;
        try
        {
            using var trial = Process.Start(Start("true"))!;
            trial.WaitForExit();
            return trial.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    public static bool IsPossible => Possible.Value;

    public static ProcessStartInfo Start(string program, params string[] arguments)
    {
        string cover = string.Concat(Libraries.Value.Select(library => $"mount --bind /dev/null '{library}' && "));
        return new ProcessStartInfo(
            "unshare", ["--user", "--map-root-user", "--mount", "sh", "-c", cover + "exec \"$0\" \"$@\"", program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
    }
}

/// <summary>A test that needs ICU hidden, reported as skipped where that cannot be done.</summary>
sealed class WithoutIcuFactAttribute : FactAttribute
{
    public WithoutIcuFactAttribute() => Skip = WithoutIcu.IsPossible ? null : WithoutIcu.HowToRun;
}
