namespace Quillocks.Desktop;

/// <summary>
/// The machine's clock as it read at the start, run on by its stopwatch: setting the clock while the game runs moves
/// nothing. The game's own backend keeps its events by it, so that a week's league is not ended by a clock put forward.
/// </summary>
sealed class SteadyTime(TimeProvider machine) : TimeProvider
{
    readonly DateTimeOffset start = machine.GetUtcNow();
    readonly long startStamp = machine.GetTimestamp();

    public override TimeZoneInfo LocalTimeZone => machine.LocalTimeZone;
    public override long TimestampFrequency => machine.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => start + machine.GetElapsedTime(startStamp);

    public override long GetTimestamp() => machine.GetTimestamp();
}
