/*
 * Feeds a click filter scripted presses and releases in order and compares the steps it admits
 * with those expected.
 */
using System.Globalization;

namespace Quillocks.Desktop.Tests;

/// <summary>
/// The gap since the last release decides the cases: a press 0.4 ms after it (50 to 50.4) is
/// dropped together with its own release, while one 70 ms after it (40 to 110) passes.
/// </summary>
public sealed class ClickEchoTests
{
    const ulong Millisecond = 1_000_000;

    /// <summary>Presses and releases, each at a time in milliseconds, and which of them reach the game.</summary>
    [Theory]
    [InlineData("a quick click echoed by a window manager", "down 0, up 0.07, down 0.42, up 0.48", "down, up")]
    [InlineData("a quick click", "down 0, up 1", "down, up")]
    [InlineData("a held click", "down 0, up 50, down 50.4, up 50.5", "down, up")]
    [InlineData("a fast double click", "down 0, up 40, down 110, up 150", "down, up, down, up")]
    [InlineData("two echoed clicks", "down 0, up 0.1, down 0.4, up 0.5, down 300, up 300.1, down 300.4, up 300.5", "down, up, down, up")]
    [InlineData("a press after a dropped echo", "down 0, up 0.1, down 0.4, up 0.5, down 10, up 12", "down, up, down, up")]
    public void OnePressIsOneClickWhateverItsTiming(string _, string sent, string admitted)
    {
        var filter = new ClickEchoFilter();
        // The query is lazy and the filter keeps state, so enumerate it once only. "down 110"
        // becomes true and 110,000,000.
        var passed = sent.Split(", ").Select(step => step.Split(' '))
            .Where(step => filter.Admits(step[0] == "down", (ulong)(double.Parse(step[1], CultureInfo.InvariantCulture) * Millisecond)))
            .Select(step => step[0]);

        Assert.Equal(admitted, string.Join(", ", passed));
    }
}
