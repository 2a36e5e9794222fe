using System.Text;

namespace Quillocks.Game.Core.Saves;

/// <summary>A file that a crash or a full disk cannot leave half written, with its previous text kept to fall back on.</summary>
sealed class SaveFile(string path)
{
    readonly string backupPath = path + ".bak";
    readonly string draftPath = path + ".tmp";

    public bool Exists => File.Exists(path) || File.Exists(backupPath);

    /// <summary>The newest copy that <paramref name="parse"/> accepts. Damaged copies are set aside, never deleted.</summary>
    public T? Read<T>(Func<string, T?> parse)
        where T : class
    {
        foreach (var copy in new[] { path, backupPath }.Where(File.Exists))
        {
            T? record = null;
            Attempt("read", () => record = parse(File.ReadAllText(copy)));
            if (record is not null)
            {
                return record;
            }

            Attempt("set aside", () => SetAside(copy));
        }

        return null;
    }

    /// <summary>False when the write failed; the old file is then whole.</summary>
    public bool Write(string text) => Attempt("write", () =>
    {
        using (var draft = File.Create(draftPath))
        {
            draft.Write(Encoding.UTF8.GetBytes(text));
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Move(path, backupPath, overwrite: true);
        }

        File.Move(draftPath, path);
    });

    public void Delete() => Attempt("delete", () =>
    {
        File.Delete(backupPath);
        File.Delete(path);
    });

    void SetAside(string damaged)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !File.Exists(name));
        File.Move(damaged, aside);
        Log.Warning($"{Path.GetFileName(damaged)} is damaged and was set aside as {Path.GetFileName(aside)}");
    }

    bool Attempt(string verb, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not {verb} {Path.GetFileName(path)}: {error.Message}");
            return false;
        }
    }
}
