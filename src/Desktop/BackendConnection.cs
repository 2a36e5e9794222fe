using System.Collections.Concurrent;
using System.Data.Common;
using Quillocks.Backend;
using Quillocks.Protocol;

namespace Quillocks.Desktop;

/// <summary>The backend that the options choose: a server, none, or the game's own in the data folder.</summary>
sealed class BackendConnection : IFrameService, IDisposable
{
    const string DatabaseFile = "backend.db";

    /// <summary>They arise on other threads, and the log belongs to the main one.</summary>
    readonly ConcurrentQueue<Exception> faults = [];

    public BackendConnection(LaunchOptions options) => Transport = options switch
    {
        { Offline: true } => null,
        { Server: { } server } => new HttpTransport(server),
        _ => OpenOwn(Path.GetFullPath(Path.Combine(options.DataFolder, DatabaseFile))),
    };

    public IBackendTransport? Transport { get; }

    public void BeginFrame()
    {
        while (faults.TryDequeue(out Exception? fault))
        {
            Log.Fault($"In the backend: {fault}");
        }
    }

    public void Dispose() => (Transport as IDisposable)?.Dispose();

    BackgroundTransport OpenOwn(string database)
    {
        try
        {
            var backend = GameBackend.Open(BackendContent.Load(Path.Combine(ContentIndex.Shipped.Folder, "backend")), database);
            backend.Faulted += faults.Enqueue;
            return new BackgroundTransport(backend);
        }
        catch (DbException fault)
        {
            throw new StartupException($"Cannot open '{database}': {fault.Message} Move it away, or play with --offline.");
        }
    }
}
