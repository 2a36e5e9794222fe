using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quillocks.Engine.Storage;

/// <summary>The folder that holds everything a run writes.</summary>
public sealed class DataFolder
{
    // A full disk or quota: ENOSPC (28) on Linux and macOS, EDQUOT (122 on Linux, 69 on macOS), and Windows' two.
    static readonly int[] OutOfSpaceResults = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    volatile bool ranOutOfSpace;

    public DataFolder(string path) => Path = Directory.CreateDirectory(path).FullName;

    public string Path { get; }

    /// <summary>Whether writes wait for the disk. Simulated runs, which no power cut threatens, turn it off.</summary>
    public bool IsDurable { get; init; } = true;

    /// <summary>Whether a write has failed for want of space since the run began, here or in the game's own backend.</summary>
    public bool RanOutOfSpace => ranOutOfSpace;

    /// <summary>
    /// For tests: the bytes that writes may still add, after which they fail as on a full disk; null for no limit but the
    /// disk's.
    /// </summary>
    public long? SpaceLeft { get; set; }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static bool IsOutOfSpace(Exception exception) =>
        exception is IOException { HResult: var result } && OutOfSpaceResults.Contains(result);

    /// <summary>Notes, from any thread, that something could not be written into the folder for want of space.</summary>
    public void ReportOutOfSpace() => ranOutOfSpace = true;

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public bool Exists(string fileName) => File.Exists(PathOf(fileName));

    public string? Read(string fileName) => Exists(fileName) ? File.ReadAllText(PathOf(fileName)) : null;

    /// <summary>
    /// Replaces a file whole or not at all, moving the old one to <paramref name="backupName"/> if given. A failed write
    /// leaves the old file and its backup as they were, and no temporary file.
    /// </summary>
    public void Write(string fileName, string text, string? backupName = null, bool ownerOnly = false)
    {
        string path = PathOf(fileName), temporary = path + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                if (ownerOnly && !OperatingSystem.IsWindows())
                    File.SetUnixFileMode(file.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                byte[] bytes = Encoding.UTF8.GetBytes(text);
                Claim(bytes.Length);
                file.Write(bytes);
                file.Flush(flushToDisk: IsDurable);
            }

            if (backupName is not null && File.Exists(path))
                File.Replace(temporary, path, PathOf(backupName));
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Failed(failure);
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Adds to the end of a file all of the text or, when the disk fails, none of it.</summary>
    public void Append(string fileName, string text)
    {
        try
        {
            using var file = File.OpenHandle(PathOf(fileName), FileMode.OpenOrCreate, FileAccess.Write);
            WriteWhole(file, RandomAccess.GetLength(file), Encoding.UTF8.GetBytes(text));
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Failed(failure);
            throw;
        }
    }

    public void Delete(string fileName) => File.Delete(PathOf(fileName));

    /// <summary>Notes a write that failed for want of space.</summary>
    internal void Failed(Exception failure)
    {
        if (IsOutOfSpace(failure))
            ReportOutOfSpace();
    }

    /// <summary>Writes the bytes at the end of the file, or on failure cuts off what part of them reached it.</summary>
    internal void WriteWhole(SafeFileHandle file, long end, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Claim(bytes.Length);
            RandomAccess.Write(file, bytes, end);
        }
        catch
        {
            RandomAccess.SetLength(file, end);
            throw;
        }
    }

    /// <summary>Takes room for so many bytes from <see cref="SpaceLeft"/>, or fails as a full disk does.</summary>
    void Claim(long bytes)
    {
        if (SpaceLeft is not { } left)
            return;
        if (bytes > left)
            throw new IOException("No space left on device (a test's limit)", OutOfSpaceResults[0]);
        SpaceLeft = left - bytes;
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
        }
    }
}
