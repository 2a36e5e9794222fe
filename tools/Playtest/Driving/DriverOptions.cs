using Quillocks.Core.Text;
using Quillocks.Engine.Storage;
using Quillocks.Protocol;

namespace Quillocks.Playtest.Driving;

/// <summary>The device, the day and the line that a driven game runs on.</summary>
sealed record DriverOptions
{
    /// <summary>None for a folder that is thrown away afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;
    public DateTimeOffset Clock { get; init; } = new(2027, 1, 12, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A clock shared with other games and their server, which each game moves on as it plays; none for one of its own.</summary>
    public SimulatedTime? Time { get; init; }
    public Language? Language { get; init; }
    public bool Offline { get; init; }

    /// <summary>A backend shared with other games; none for one of this game's own.</summary>
    public IBackendTransport? Backend { get; init; }

    /// <summary>Wraps the backend, to watch or disturb its calls.</summary>
    public Func<IBackendTransport, IBackendTransport> Line { get; init; } = backend => backend;

    /// <summary>Starts from the save of a player who has won this many levels and seen every dialog.</summary>
    public int? Progress { get; init; }

    /// <summary>The game's content, and the backend's under its "backend" folder.</summary>
    public ContentIndex Content { get; init; } = ContentIndex.Shipped;
}

/// <summary>A clock that moves only when it is told to, in a zone with no offset.</summary>
sealed class SimulatedTime(DateTimeOffset start) : TimeProvider
{
    readonly DateTimeOffset start = start;
    long ticks, wallOffset;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span) => ticks += span.Ticks;

    /// <summary>Sets the wall clock forwards or back, as a player may; the time that has passed does not change.</summary>
    public void Jump(TimeSpan span) => wallOffset += span.Ticks;

    public override DateTimeOffset GetUtcNow() => start.AddTicks(ticks + wallOffset).ToUniversalTime();

    public override long GetTimestamp() => ticks;

    /// <summary>The same clock without the player's settings, as a server keeps it.</summary>
    public TimeProvider Server => field ??= new ServerTime(this);

    sealed class ServerTime(SimulatedTime device) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => device.start.AddTicks(device.ticks).ToUniversalTime();

        public override long GetTimestamp() => device.ticks;
    }
}

/// <summary>The game faulted, stalled or did not show what was expected.</summary>
sealed class PlaytestFailure(string message) : Exception(message);
