namespace Quillocks.Desktop;

/// <summary>
/// Keeps one press one click. Under some window managers a quick click, pressed and released a millisecond apart, reaches
/// the window twice; the copy comes well under a millisecond after the release, sooner than any hand can press again.
/// </summary>
sealed class ClickEchoFilter
{
    /// <summary>Sooner than this after a release, a press is an echo; a hand's quickest double click leaves 60 ms or more.</summary>
    public static readonly TimeSpan Echo = TimeSpan.FromMilliseconds(20);

    bool isDroppingEcho;
    ulong? releasedAt;

    /// <summary>Whether a press or release, stamped in nanoseconds, goes on to the game.</summary>
    public bool Admits(bool down, ulong nanoseconds)
    {
        if (down)
        {
            isDroppingEcho = releasedAt is { } release && nanoseconds - release < (ulong)Echo.Ticks * TimeSpan.NanosecondsPerTick;
            releasedAt = null;
            return !isDroppingEcho;
        }

        if (isDroppingEcho)
        {
            isDroppingEcho = false;
            return false;
        }

        releasedAt = nanoseconds;
        return true;
    }
}
