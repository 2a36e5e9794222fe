namespace Quillocks.Desktop;

/// <summary>Claims a data folder for this game: two at once would overwrite each other's saves.</summary>
static class DataFolderLock
{
    const string LockFile = "game.lock";

    /// <summary>The claim lasts until it is disposed or the process ends, so a crash leaves nothing to clear up.</summary>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return Lock(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder '{folder}': {fault.Message}");
        }
    }

    static FileStream Lock(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Quillocks is already running with the data folder '{folder}'.");
        }
    }
}
