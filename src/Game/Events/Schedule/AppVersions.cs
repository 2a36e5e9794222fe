/*
 * Parses both versions into number pairs and compares those, so 1.9.0 is older than 1.10.0. If
 * either cannot be read, IsOlder answers false.
 */
using System.Globalization;

namespace Quillocks.Game.Events.Schedule;

/// <summary>Compares versions of the form major.minor.patch by their first two numbers.</summary>
static class AppVersions
{
    public static bool IsValid(string version) => Read(version) is not null;

    public static bool IsOlder(string version, string minimum) =>
        Read(version) is { } own && Read(minimum) is { } least && own.CompareTo(least) < 0;

    /// <summary>
    /// A third part must exist but is not read: "1.2.x" gives (1, 2), "1.2" gives null.
    /// </summary>
    static (int Major, int Minor)? Read(string version) =>
        version.Split('.') is [var major, var minor, _, ..] && Number(major) is { } first && Number(minor) is { } second
            ? (first, second)
            : null;

    static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
}
