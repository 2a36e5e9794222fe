using System.Text;

namespace Quillocks.Engine.Storage;

/// <summary>The folder that holds everything a run writes.</summary>
public sealed class DataFolder
{
    public DataFolder(string path) => Path = Directory.CreateDirectory(path).FullName;

    public string Path { get; }

    /// <summary>Whether writes wait for the disk. Simulated runs, which no power cut threatens, turn it off.</summary>
    public bool IsDurable { get; init; } = true;

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public bool Exists(string fileName) => File.Exists(PathOf(fileName));

    public string? Read(string fileName) => Exists(fileName) ? File.ReadAllText(PathOf(fileName)) : null;

    /// <summary>Replaces a file whole or not at all, moving the old one to <paramref name="backupName"/> if given.</summary>
    public void Write(string fileName, string text, string? backupName = null, bool ownerOnly = false)
    {
        string path = PathOf(fileName), temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            if (ownerOnly && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(file.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: IsDurable);
        }

        if (backupName is not null && File.Exists(path))
            File.Replace(temporary, path, PathOf(backupName));
        else
            File.Move(temporary, path, overwrite: true);
    }

    public void Delete(string fileName) => File.Delete(PathOf(fileName));
}
