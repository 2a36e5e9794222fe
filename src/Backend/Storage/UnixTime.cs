/*
 * Converts between clock readings and whole Unix seconds in UTC, dropping fractions.
 */
namespace Quillocks.Backend.Storage;

/// <summary>Times as the database holds them.</summary>
static class UnixTime
{
    public static long UnixNow(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// The cast cuts towards zero: a span of 1.9 seconds adds 1.
    /// </summary>
    public static long UnixAfter(this TimeProvider clock, TimeSpan span) => clock.UnixNow() + (long)span.TotalSeconds;

    public static DateTime ToUtc(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;
}
