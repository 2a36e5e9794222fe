using Microsoft.Extensions.Time.Testing;
using Quillocks.Backend;
using Quillocks.Core.Account;
using Quillocks.Core.Online;
using Quillocks.Core.Saves;
using Quillocks.Engine;
using Quillocks.Engine.Storage;
using Quillocks.Game.Scenes;
using Quillocks.Protocol;

namespace Quillocks.Game.Tests.Core;

/// <summary>A data folder with only the core systems running on it, a simulated clock and a line that can fail.</summary>
sealed class Device : IBackendTransport, IDisposable
{
    static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(20);
    static readonly BackendContent Content = BackendContent.Load(Path.Combine(ContentIndex.Shipped.Folder, "backend"));

    readonly IBackendTransport? backend;
    World? world;

    /// <param name="backend">Null for a device without a network.</param>
    public Device(IBackendTransport? backend = null) => this.backend = backend;

    public DataFolder Folder { get; } = new(Directory.CreateTempSubdirectory("quillocks").FullName) { IsDurable = false };
    public FakeTimeProvider Time { get; init; } = new(new DateTimeOffset(2027, 2, 9, 12, 0, 0, TimeSpan.Zero));
    public HeadlessPlatform Platform { get; init; } = new();
    public List<BackendCall> Calls { get; } = [];
    public List<string> LogLines { get; } = [];

    /// <summary>Answers a call in the backend's place, or lets it through with null.</summary>
    public Func<BackendCall, Task<BackendReply>?> Interfere { get; set; } = _ => null;

    public bool IsReachable => backend is not null;

    public static Task<BackendReply> Failure => Task.FromResult(BackendReply.Failure(BackendError.Unreachable));
    public static Task<BackendReply> Silence => new TaskCompletionSource<BackendReply>().Task;

    public static GameBackend NewBackend(TimeProvider? time = null) => GameBackend.Open(Content, GameBackend.InMemory, time, 1);

    /// <summary>Quits the game if it is running, starts it, and lets it run.</summary>
    /// <param name="withShell">Runs the whole systems root, for what plays a sound or shows a prompt.</param>
    public Device Launch(float seconds = 1, bool withShell = false)
    {
        Quit();
        var options = new WorldOptions(ContentIndex.Shipped, Folder) { Time = Time, Platform = Platform, Seed = 1 };
        var started = world = new World(options);
        started.Log.LineWritten += LogLines.Add;
        started.Provide(new BackendClient(this, () => started.Clock.RealTime));
        started.Persistent.Add(withShell ? SystemsRoot.Build() : CoreSystems.Build());
        Run(seconds);
        return this;
    }

    public void Run(float seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds / Frame.TotalSeconds); frame++)
        {
            Time.Advance(Frame);
            world!.Step((float)Frame.TotalSeconds);
        }
    }

    public void Quit()
    {
        var faults = world?.Log.Faults ?? [];
        world?.Dispose();
        world = null;
        Assert.Empty(faults);
    }

    public void ShareAccountOf(Device other) => Folder.Write(DeviceSecret.FileName, DeviceSecret.Of(other.Folder));

    public string SavedJson(string key) => Decrypt.DecryptString(Folder.Read(key)!);

    public int PushesOf(string key) => Calls.Count(call => call.Operation == nameof(SetPlayerData) && call.Body.Contains(key));

    public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation)
    {
        Calls.Add(call);
        return Interfere(call) ?? backend!.SendAsync(call, cancellation);
    }

    public void Dispose()
    {
        Quit();
        Directory.Delete(Folder.Path, recursive: true);
    }
}
