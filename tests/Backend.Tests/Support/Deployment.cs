using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Time.Testing;
using Quillocks.Backend.Storage;
using Quillocks.Playtest.Bench;
using Quillocks.Server;

namespace Quillocks.Backend.Tests.Support;

/// <summary>
/// A backend on an empty database and a clock of its own. Calls go to its instances in turn, so every test over HTTP
/// also shows that two servers behave as one. A fault in any instance fails the test.
/// </summary>
sealed class Deployment : IBackendTransport, IAsyncDisposable
{
    public static readonly string ContentPath = ServerCommands.ShippedContent;
    public static readonly BackendContent Content = BackendContent.Load(ContentPath);

    readonly ConcurrentQueue<Exception> faults = new();
    readonly ConcurrentQueue<IDisposable> ownTransports = new();
    readonly Hosting hosting;
    readonly IDisposable storage;
    readonly int rate;
    Instance[] instances = [];
    int calls;

    Deployment(Hosting hosting, int rate)
    {
        (this.hosting, this.rate) = (hosting, rate);
        if (hosting == Hosting.OverHttp)
        {
            var schema = new ScratchSchema();
            (storage, Source) = (schema, $"{schema.Connection};Maximum Pool Size=8");
        }
        else
        {
            var folder = new TempFolder();
            (storage, Source) = (folder, folder["backend.db"]);
        }
    }

    /// <summary>Starts one hour into an event week.</summary>
    public FakeTimeProvider Clock { get; } = new(Content.Calendar.FirstWeek.AddDays(7 * 300).AddHours(1));

    /// <summary>How far the backends' clock is set from <see cref="Clock"/>, as a device's owner may set theirs.</summary>
    public TimeSpan ClockShift { get; set; }

    /// <summary>What names the database on a command line.</summary>
    public string Source { get; }

    public GameBackend Backend => instances[0].Backend;
    public Operator Operator => Backend.Operator;
    public Uri Url => new(instances[0].Server!.Urls.Single());

    public static async Task<Deployment> StartAsync(Hosting hosting, int rate = 0)
    {
        var deployment = new Deployment(hosting, rate);
        await deployment.StartAsync();
        return deployment;
    }

    /// <summary>Starts all instances at once, which on a new database makes them race to create the schema.</summary>
    public async Task StartAsync() => instances = await Task.WhenAll(
        Enumerable.Range(0, hosting == Hosting.OverHttp ? 2 : 1).Select(_ => Task.Run(StartInstanceAsync)));

    public async Task StopAsync()
    {
        foreach (var instance in instances)
        {
            if (instance.Server is { } server)
            {
                await server.StopAsync();
                await server.DisposeAsync();
            }

            instance.Backend.Dispose();
        }
    }

    public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation = default) =>
        instances[Interlocked.Increment(ref calls) % instances.Length].Transport.SendAsync(call, cancellation);

    public Player Stranger(string? token = null) => new(this, token, clock: Clock);

    /// <summary>A caller without a login from another address: over HTTP one of the loopback's, such as 127.0.0.2.</summary>
    public Player StrangerFrom(string address)
    {
        if (hosting == Hosting.InProcess)
        {
            return new(new FromOrigin(instances[0].Transport, address));
        }

        var transport = new FromAddress(Url, IPAddress.Parse(address));
        ownTransports.Enqueue(transport);
        return new(transport);
    }

    public Task<Player> LoginAsync(string device) => Stranger().LoginAsync(IdentityProvider.Device, device);

    /// <summary>How many rows of a table a condition picks.</summary>
    public async Task<long> CountAsync(string table, string condition, object values)
    {
        using var database = Database.Open(Source);
        return await database.RunAsync(sql => sql.FirstAsync<long>($"SELECT count(*) FROM {table} WHERE {condition}", values));
    }

    /// <summary>Every row of every table, as text.</summary>
    public async Task<string> DumpAsync()
    {
        using var database = Database.Open(Source);
        return await database.RunAsync(async sql =>
        {
            var rows = new List<object>();
            foreach (string table in await sql.ListAsync<string>(hosting == Hosting.OverHttp
                ? "SELECT tablename::text FROM pg_tables WHERE schemaname = current_schema()"
                : "SELECT name FROM sqlite_schema WHERE type = 'table'"))
            {
                rows.AddRange(await sql.ListAsync<object>($"SELECT * FROM {table}"));
            }

            return string.Join('\n', rows.Select(row => $"{row}").Order());
        });
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        while (ownTransports.TryDequeue(out var transport))
        {
            transport.Dispose();
        }

        storage.Dispose();
        Assert.Empty(faults);
    }

    async Task<Instance> StartInstanceAsync()
    {
        var backend = GameBackend.Open(Content, Source, new ShiftedClock(this));
        backend.Faulted += faults.Enqueue;
        if (hosting == Hosting.InProcess)
        {
            return new Instance(backend, new BackgroundTransport(backend));
        }

        var server = GameServer.Create(backend, "http://127.0.0.1:0", rate);
        await server.StartAsync();
        return new Instance(backend, new HttpTransport(new Uri(server.Urls.Single())), server);
    }

    sealed class ShiftedClock(Deployment deployment) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => deployment.Clock.GetUtcNow() + deployment.ClockShift;

        public override long GetTimestamp() => deployment.Clock.GetTimestamp();

        public override long TimestampFrequency => deployment.Clock.TimestampFrequency;
    }

    sealed record Instance(GameBackend Backend, IBackendTransport Transport, WebApplication? Server = null);
}
