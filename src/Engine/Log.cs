using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quillocks.Engine;

/// <summary>
/// The current world's log, kept in a capped file in the data folder. Lines that a full disk turns away wait, and are written
/// whole once there is room.
/// </summary>
public sealed class Log : IDisposable
{
    const string FileName = "game.log";
    const int MaxFileCharacters = 1 << 20;
    const int MaxFaultsKept = 20;

    // Lines wait in blocks of this size in a run that need not wait for the disk, and after a failed write until this much
    // more has come, when the write is tried again. While the disk stays full, at most the last bound is kept.
    const int BlockBytes = 4096, MostWaitingBytes = 256 * 1024;

    readonly DataFolder folder;
    readonly List<string> faults = [];
    readonly MemoryStream waiting = new();
    SafeFileHandle? file;

    // Where the next lines go: the file's length, in whole lines.
    long end;

    // How much waited when a write last failed, or -1 while writes succeed.
    long waitingAtFailure = -1;
    int written, dropped;
    bool ended;

    internal Log(DataFolder folder)
    {
        this.folder = folder;
        StartFile();
    }

    /// <summary>Every line as it is written, without its colour mark-up.</summary>
    public event Action<string>? LineWritten;

    /// <summary>The first few exceptions and missing resources. A test or a playtest fails on any.</summary>
    public IReadOnlyList<string> Faults => faults;

    public static void Info(string message) => World.CurrentOrNull?.Log.Write("", message);

    public static void Warning(string message) => World.CurrentOrNull?.Log.Write("warning: ", message);

    /// <summary>Something went wrong that the game expects and survives, such as a failed request.</summary>
    public static void Error(string message) => World.CurrentOrNull?.Log.Write("error: ", message);

    /// <summary>A mistake in the code or the content.</summary>
    public static void Fault(string message)
    {
        var log = World.CurrentOrNull?.Log ?? throw new InvalidOperationException(message);
        if (log.faults.Count < MaxFaultsKept)
            log.faults.Add(message);
        log.Write("fault: ", message);
    }

    public void Dispose()
    {
        Flush();
        ended = true;
        file?.Dispose();
        file = null;
    }

    void Write(string level, string message)
    {
        string line = level + Markup.Strip(message);
        LineWritten?.Invoke(line);
        written += line.Length + 1;
        if (written > MaxFileCharacters)
            StartFile();
        Keep(line);
        bool failing = waitingAtFailure >= 0;
        if (failing ? waiting.Length >= waitingAtFailure + BlockBytes : folder.IsDurable || waiting.Length >= BlockBytes)
            Flush();
    }

    void Keep(string line)
    {
        if (waiting.Length + (line.Length * 3) + 1 > MostWaitingBytes)
        {
            dropped++;
            return;
        }

        waiting.Write(Encoding.UTF8.GetBytes(line));
        waiting.WriteByte((byte)'\n');
    }

    /// <summary>
    /// Writes the lines that wait. A full disk costs the log, not the game: they go on waiting, and no part of a line is left
    /// in the file.
    /// </summary>
    void Flush()
    {
        if (waiting.Length == 0 || ended)
            return;
        int done = 0;
        try
        {
            file ??= Open(FileMode.OpenOrCreate);

            // In blocks of whole lines, so that a disk with a little room left takes what it can.
            var lines = waiting.GetBuffer().AsSpan(0, (int)waiting.Length);
            while (done < lines.Length)
            {
                var rest = lines[done..];
                int size = rest.Length <= BlockBytes ? rest.Length : rest[..BlockBytes].LastIndexOf((byte)'\n') + 1;
                size = size > 0 ? size : rest.IndexOf((byte)'\n') + 1;
                folder.WriteWhole(file, end, rest[..size]);
                (end, done) = (end + size, done + size);
            }

            waiting.SetLength(0);
            waitingAtFailure = -1;
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            folder.Failed(failure);
            Forget(done);
            waitingAtFailure = waiting.Length;
            return;
        }

        if (dropped > 0)
        {
            Keep($"warning: {dropped} lines of the log were lost while it could not be written");
            dropped = 0;
            Flush();
        }
    }

    // Drops the lines that have been written from those that wait.
    void Forget(int count)
    {
        var rest = waiting.GetBuffer().AsSpan(count, (int)waiting.Length - count).ToArray();
        waiting.SetLength(0);
        waiting.Write(rest);
    }

    /// <summary>Keeps the previous log beside the new one, so that a full log never loses the latest lines.</summary>
    void StartFile()
    {
        Flush();
        file?.Dispose();
        (file, written) = (null, 0);
        try
        {
            string path = folder.PathOf(FileName);
            if (File.Exists(path))
                File.Move(path, path + ".old", overwrite: true);
            file = Open(FileMode.Create);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            folder.Failed(failure);
        }
    }

    SafeFileHandle Open(FileMode mode)
    {
        var opened = File.OpenHandle(folder.PathOf(FileName), mode, FileAccess.Write, FileShare.ReadWrite);
        end = RandomAccess.GetLength(opened);
        return opened;
    }
}
