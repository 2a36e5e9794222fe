using System.Collections.Concurrent;
using System.Data.Common;
using System.Runtime.ExceptionServices;
using Microsoft.Data.Sqlite;
using Quillocks.Backend;
using Quillocks.Protocol;

namespace Quillocks.Desktop;

/// <summary>The backend that the options choose: a server, none, or the game's own in the data folder.</summary>
sealed class BackendConnection : IFrameService, IDisposable
{
    const string DatabaseFile = "backend.db";
    const int CorruptCode = 11, NotADatabaseCode = 26;
    const long RoomToOpen = 256 * 1024;

    /// <summary>They arise on other threads, and the log belongs to the main one.</summary>
    readonly ConcurrentQueue<Exception> faults = [];
    readonly ConcurrentQueue<string> warnings = [];

    readonly TimeProvider clock;
    readonly BackgroundTransport? own;

    /// <param name="machine">The machine's clocks, for the game's own backend.</param>
    public BackendConnection(LaunchOptions options, TimeProvider? machine = null)
    {
        clock = new SteadyTime(machine ?? SleepProofTime.ForThisMachine);
        Transport = options switch
        {
            { Offline: true } => null,
            { Server: { } server } => new HttpTransport(server),
            _ => own = OpenOwn(Path.GetFullPath(Path.Combine(options.DataFolder, DatabaseFile))),
        };
    }

    public IBackendTransport? Transport { get; }

    /// <summary>Throws, on the game's own thread, if the game's own backend could not be opened.</summary>
    public void ThrowIfRefused()
    {
        if (own?.Refusal is { } refusal)
            ExceptionDispatchInfo.Throw(refusal);
    }

    public void BeginFrame()
    {
        while (warnings.TryDequeue(out string? warning))
        {
            Log.Warning(warning);
        }

        while (faults.TryDequeue(out Exception? fault))
        {
            Report(fault);
        }
    }

    /// <summary>A full disk is no fault of the game's: the player is told, and the next save tries again.</summary>
    public static void Report(Exception fault)
    {
        if (GameBackend.IsOutOfSpace(fault))
        {
            Log.Error($"The game's own backend could not write: {fault.Message}");
            World.Current.DataFolder.ReportOutOfSpace();
        }
        else
        {
            Log.Fault($"In the backend: {fault}");
        }
    }

    public void Dispose() => (Transport as IDisposable)?.Dispose();

    /// <summary>Opened on another thread, so that the first frames need not wait for the disk: calls wait for it instead.</summary>
    BackgroundTransport OpenOwn(string database) => new(Task.Run(() =>
    {
        var content = BackendContent.Load(Path.Combine(ContentIndex.Shipped.Folder, "backend"));
        var backend = OpenOwn(content, database, clock, warnings.Enqueue);
        backend.Faulted += faults.Enqueue;
        return backend;
    }));

    /// <summary>
    /// Opens the game's own backend in its data folder. A damaged database is set aside and a new one made in its place; one
    /// that cannot be opened at all ends the start with a <see cref="StartupException"/> that says what to do.
    /// </summary>
    /// <param name="warn">Told of a database set aside; it may be called on another thread.</param>
    public static GameBackend OpenOwn(BackendContent content, string database, TimeProvider clock, Action<string> warn,
        int? seed = null)
    {
        try
        {
            return Open(content, database, clock, seed);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is CorruptCode or NotADatabaseCode)
        {
            // As with a damaged save: kept for whoever wants to look into it, and the game goes on without it.
            var aside = DamagedFile.SetAside(database, companions: ["-wal", "-shm"]);
            warn($"{database} is damaged ({fault.Message}) and was set aside as {aside}");
            return Open(content, database, clock, seed);
        }
    }

    // Opening takes room for the database's journal and its shared memory, and a full disk fails it as an I/O error.
    static bool HasNoRoom(string database)
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(database)!).AvailableFreeSpace < RoomToOpen;
        }
        catch (Exception unknown) when (unknown is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static GameBackend Open(BackendContent content, string database, TimeProvider clock, int? seed)
    {
        try
        {
            return GameBackend.Open(content, database, clock, seed);
        }
        catch (DbException fault) when (fault is not SqliteException { SqliteErrorCode: CorruptCode or NotADatabaseCode })
        {
            string remedy = HasNoRoom(database) ? "Free some space on its disk" : "Move it away";
            throw new StartupException($"Cannot open '{database}': {fault.Message} {remedy}, or play with --offline.");
        }
    }
}
