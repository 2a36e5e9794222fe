/*
 * Drives a BackendConnection over a temporary data folder, without a window or a game process.
 * Each test gets its connection from Open and then calls SaveAsync or TimeAsync, which log in
 * first because their second call must carry the token from the login. The folder outlives a
 * connection, so a test can close one, damage backend.db on disk and open another over it.
 * SettableClock takes the place of the machine's clock where the passing of time is itself tested.
 */
using Quillocks.Protocol;

namespace Quillocks.Desktop.Tests;

/// <summary>The backend that a lone player's game keeps in its data folder.</summary>
public sealed class OwnBackendTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quillocks-data").FullName;

    string Database => Path.Combine(folder, "backend.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("truncated")]
    [InlineData("emptied")]
    [InlineData("noise")]
    [InlineData("zeros")]
    public async Task ADamagedDatabaseIsSetAsideAndTheGameGoesOnWithANewOne(string damage)
    {
        // The using covers this one statement, so the connection is disposed before the file is
        // read and overwritten below.
        using (var first = Open())
            Assert.Equal(BackendReply.Ok, (await SaveAsync(first, "kept")).Status);
        byte[] whole = File.ReadAllBytes(Database);
        // The noise is computed rather than random, so it is the same in each run: bytes 0, 138,
        // 25 and so on. "zeros" falls to the last arm.
        byte[] damaged = damage switch
        {
            "truncated" => whole[..(whole.Length / 2)],
            "emptied" => [],
            "noise" => [.. Enumerable.Range(0, whole.Length).Select(i => (byte)(i * 7919 % 251))],
            _ => new byte[whole.Length],
        };
        File.WriteAllBytes(Database, damaged);

        using var again = Open();

        Assert.Equal(BackendReply.Ok, (await SaveAsync(again, "anew")).Status);
        // The emptied case asks only that saving works again; in the others the damaged bytes must
        // also survive unchanged beside the new database.
        if (damage != "emptied")
            Assert.Equal(damaged, File.ReadAllBytes(Database + ".damaged1"));
    }

    [Fact]
    public async Task ADatabaseThatCannotBeOpenedEndsTheGameSayingWhatToDo()
    {
        // A folder in the file's place cannot be opened as a database, whatever rights the user
        // has.
        Directory.CreateDirectory(Database);
        using var backend = Open();

        // Open itself succeeds. The failure comes with the first use of the backend, and
        // ThrowIfRefused must then report it too.
        await Assert.ThrowsAsync<StartupException>(() => SaveAsync(backend, "lost"));

        var refusal = Assert.Throws<StartupException>(backend.ThrowIfRefused);
        Assert.Contains("--offline", refusal.Message);
    }

    [Fact]
    public async Task SettingTheClockWhileTheGameRunsMovesNotTheBackendsTimeSoNoLeagueWeekEndsEarly()
    {
        var machine = new SettableClock(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero));
        using var backend = Open(machine);
        var started = await TimeAsync(backend);
        // Each pair is a jump of the wall clock and the time that really passes. Eight days
        // forward crosses a week's end from any weekday; in the last pair no time passes, so the
        // backend's time must stand still.
        foreach (var (jump, passed) in ((TimeSpan, TimeSpan)[])[(TimeSpan.FromDays(8), TimeSpan.FromSeconds(30)),
            (TimeSpan.FromDays(-8), TimeSpan.FromHours(1)), (TimeSpan.FromDays(-60), TimeSpan.Zero)])
        {
            var before = await TimeAsync(backend);
            machine.Set(jump);
            machine.Pass(passed);
            Assert.Equal(before + passed, await TimeAsync(backend));
        }

        // 30 seconds, one hour and nothing add up to 60.5 minutes.
        Assert.Equal(started + TimeSpan.FromMinutes(60.5), await TimeAsync(backend));
    }

    BackendConnection Open(TimeProvider? machine = null) =>
        new(new LaunchOptions(folder, Server: null, Offline: false, UseGpu: false), machine);

    static async Task<DateTime> TimeAsync(BackendConnection backend)
    {
        var transport = backend.Transport!;
        var login = await transport.SendAsync(BackendCall.For(new Login(IdentityProvider.Device, "a device secret that is long enough"), null), default);
        Assert.True(login.TryRead(out LoginResult? result, out var refusal), $"{refusal}");
        var reply = await transport.SendAsync(BackendCall.For(new GetTime(), result.Token), default);
        Assert.True(reply.TryRead(out TimeResult? time, out var error), $"{error}");
        return time.Time;
    }

    /// <summary>
    /// A failed login fails the test here, but the reply to the save is returned unjudged, so that
    /// the caller can check its status.
    /// </summary>
    static async Task<BackendReply> SaveAsync(BackendConnection backend, string value)
    {
        var transport = backend.Transport!;
        var login = await transport.SendAsync(BackendCall.For(new Login(IdentityProvider.Device, "a device secret that is long enough"), null), default);
        Assert.True(login.TryRead(out LoginResult? result, out var error), $"{error}");
        return await transport.SendAsync(BackendCall.For(new SetPlayerData("Save", value), result.Token), default);
    }
}

/// <summary>A machine whose owner sets its clock, while its stopwatch counts only the time that passes.</summary>
sealed class SettableClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>
    /// Both count ticks: passed moves the wall clock and the stopwatch, set moves the wall clock
    /// alone.
    /// </summary>
    long passed, set;

    /// <summary>
    /// One timestamp unit is one TimeSpan tick, which lets GetTimestamp return passed unscaled.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Pass(TimeSpan span) => passed += span.Ticks;

    public void Set(TimeSpan jump) => set += jump.Ticks;

    /// <summary>
    /// After Set(8 days) and Pass(30 seconds), a start of 29 December 10:00:00 reads 6 January
    /// 10:00:30, while the timestamp has grown by only 300,000,000.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => start.AddTicks(passed + set);

    public override long GetTimestamp() => passed;
}
