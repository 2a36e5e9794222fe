namespace Quillocks.Engine.Storage;

/// <summary>A file that cannot be used is moved aside, beside where it was, for whoever wants to look into it; never deleted.</summary>
public static class DamagedFile
{
    /// <summary>
    /// Moves the file, and each of its companions (its path with a suffix), to the first free "STEM.damagedN", the stem
    /// being its own path unless given. Returns the path it now has.
    /// </summary>
    public static string SetAside(string path, string? stem = null, params string[] companions)
    {
        stem ??= path;
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{stem}.damaged{n}").First(each => !File.Exists(each));
        File.Move(path, aside);
        foreach (string suffix in companions.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
        return aside;
    }
}
