namespace Quillocks.Engine;

/// <summary>The current world's log, kept in a capped file in the data folder.</summary>
public sealed class Log : IDisposable
{
    const string FileName = "game.log";
    const int MaxFileCharacters = 1 << 20;
    const int MaxFaultsKept = 20;

    readonly DataFolder folder;
    readonly List<string> faults = [];
    StreamWriter? file;
    int written;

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
        TryFile(file => file.Dispose());
        file = null;
    }

    void Write(string level, string message)
    {
        string line = level + Markup.Strip(message);
        LineWritten?.Invoke(line);
        written += line.Length + 1;
        if (written > MaxFileCharacters)
            StartFile();
        TryFile(file => file.WriteLine(line));
    }

    /// <summary>Keeps the previous log beside the new one, so that a full log never loses the latest lines.</summary>
    void StartFile()
    {
        Dispose();
        written = 0;
        try
        {
            string path = folder.PathOf(FileName);
            if (File.Exists(path))
                File.Move(path, path + ".old", overwrite: true);
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite))
            {
                AutoFlush = folder.IsDurable,
            };
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            file = null;
        }
    }

    /// <summary>A full disk costs the log, not the game.</summary>
    void TryFile(Action<StreamWriter> use)
    {
        try
        {
            if (file is not null)
                use(file);
        }
        catch (IOException)
        {
            file = null;
        }
    }
}
