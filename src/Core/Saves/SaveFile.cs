using Quillocks.Engine;
using Quillocks.Engine.Storage;

namespace Quillocks.Core.Saves;

/// <summary>A file that a crash or a full disk cannot leave half written, with its previous text kept to fall back on.</summary>
sealed class SaveFile(DataFolder folder, string name)
{
    readonly string backupName = name + ".bak";

    public bool Exists => folder.Exists(name) || folder.Exists(backupName);

    /// <summary>The newest copy that <paramref name="parse"/> accepts. Damaged copies are set aside, never deleted.</summary>
    public T? Read<T>(Func<string, T?> parse)
        where T : class
    {
        foreach (var copy in new[] { name, backupName }.Where(folder.Exists))
        {
            T? record = null;
            Attempt("read", () => record = parse(folder.Read(copy) ?? ""));
            if (record is not null)
            {
                return record;
            }

            Attempt("set aside", () => SetAside(copy));
        }

        return null;
    }

    /// <summary>False when the write failed; the old file is then whole.</summary>
    public bool Write(string text) => Attempt("write", () => folder.Write(name, text, backupName));

    public void Delete() => Attempt("delete", () =>
    {
        folder.Delete(backupName);
        folder.Delete(name);
    });

    void SetAside(string damaged)
    {
        var aside = Path.GetFileName(DamagedFile.SetAside(folder.PathOf(damaged), folder.PathOf(name)));
        Log.Warning($"{damaged} is damaged and was set aside as {aside}");
    }

    bool Attempt(string verb, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            Log.Error($"Could not {verb} {name}: {error.Message}");
            return false;
        }
    }
}
