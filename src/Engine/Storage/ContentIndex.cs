using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillocks.Engine.Storage;

/// <summary>
/// The files under the content folder, by name ("data/heroes.json"). A name is only ever looked up, never made into a
/// path, so it may come from a save or a server. One index serves any number of worlds.
/// </summary>
public sealed class ContentIndex
{
    const string PictureFolder = "art/", PictureExtension = ".svg";

    /// <summary>
    /// How hand-edited JSON is read: fields too, enumerations by name, comments allowed, a misspelt key refused.
    /// </summary>
    public static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    static readonly Lazy<ContentIndex> shipped = new(() => new ContentIndex(FindFolder()));

    readonly Dictionary<string, string> paths;
    readonly HashSet<string> pictures;
    readonly ConcurrentDictionary<(string, Type), Lazy<object>> shared = [];

    public ContentIndex(string folder)
    {
        Folder = folder;
        paths = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/'));
        pictures = [.. NamesIn(PictureFolder, PictureExtension)
            .Select(name => name[PictureFolder.Length..^PictureExtension.Length])];
    }

    /// <summary>The content folder beside the program, or the nearest one above it.</summary>
    public static ContentIndex Shipped => shipped.Value;

    public string Folder { get; }

    /// <summary>The pictures' names: their paths under "art/" without the extension.</summary>
    public IReadOnlyCollection<string> Pictures => pictures;

    public bool Has(string name) => paths.ContainsKey(name);

    public bool HasPicture(string name) => pictures.Contains(name);

    public IEnumerable<string> NamesIn(string folder, string extension = "") => paths.Keys
        .Where(name => name.StartsWith(folder, StringComparison.Ordinal) && name.EndsWith(extension, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public string Text(string name) =>
        paths.TryGetValue(name, out string? path) ? File.ReadAllText(path) : throw new ContentException(name, "no such file");

    public string PictureSource(string name) => Text(PictureFile(name));

    /// <summary>The file of a picture: "art/Icons/Close.svg" for "Icons/Close".</summary>
    public static string PictureFile(string name) => PictureFolder + name + PictureExtension;

    /// <summary>A fresh record, which the caller may change.</summary>
    public T Json<T>(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Text(name), JsonOptions) ?? throw new ContentException(name, "it is empty");
        }
        catch (JsonException exception)
        {
            throw new ContentException(name, exception.Message);
        }
    }

    /// <summary>A record read once and used by every world: never change it.</summary>
    public T SharedJson<T>(string name) where T : class => Shared(name, static (content, name) => content.Json<T>(name));

    /// <summary>Anything worked out from the content once and used by every world: never change it.</summary>
    /// <remarks>
    /// A caller that asks while another thread is still working it out waits for that one instead of working it out again. A
    /// fault is not kept: the next caller tries again, and is told.
    /// </remarks>
    public T Shared<T>(string key, Func<ContentIndex, string, T> make) where T : class
    {
        var entry = shared.GetOrAdd(
            (key, typeof(T)),
            static (entry, state) => new Lazy<object>(() => state.make(state.content, entry.Item1)),
            (content: this, make));
        try
        {
            return (T)entry.Value;
        }
        catch
        {
            shared.TryRemove(new KeyValuePair<(string, Type), Lazy<object>>((key, typeof(T)), entry));
            throw;
        }
    }

    static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, PictureFolder)))
                return candidate;
        }

        throw new ContentException("content", "the folder is not beside the program");
    }
}

/// <summary>A content file is missing or wrong.</summary>
public sealed class ContentException(string name, string reason) : Exception($"{name}: {reason}");
