namespace Quillocks.Backend.Events;

/// <summary>
/// A clock that never reads earlier than the end of a league week that the backend has closed. A week that closed while a
/// device's clock ran ahead is not opened again when the clock is put back, to take scores that could no longer win
/// anything: the backend goes on from the week after it, its time running on from there until the clock catches up.
/// </summary>
sealed class FlooredClock(TimeProvider clock) : TimeProvider
{
    readonly Lock turn = new();
    DateTimeOffset floor = DateTimeOffset.MinValue;
    long floorStamp;

    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;
    public override long TimestampFrequency => clock.TimestampFrequency;

    public override DateTimeOffset GetUtcNow()
    {
        var now = clock.GetUtcNow();
        lock (turn)
        {
            if (now >= floor)
            {
                return now;
            }

            var held = floor + clock.GetElapsedTime(floorStamp);
            return held > now ? held : now;
        }
    }

    public override long GetTimestamp() => clock.GetTimestamp();

    /// <summary>Makes sure the clock reads no earlier than this from now on.</summary>
    public void HoldAtLeast(DateTime moment)
    {
        lock (turn)
        {
            var at = new DateTimeOffset(DateTime.SpecifyKind(moment, DateTimeKind.Utc));
            if (at > floor)
            {
                (floor, floorStamp) = (at, clock.GetTimestamp());
            }
        }
    }
}
