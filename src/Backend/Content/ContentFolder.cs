using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quillocks.Backend.Content;

/// <summary>Reads content files: spells out their shorthand, fills a record, and checks it.</summary>
sealed class ContentFolder
{
    readonly string directory;
    readonly Shorthand? shorthand;

    public ContentFolder(string directory)
    {
        this.directory = directory;
        Enumerations = Read<Dictionary<string, Enumeration>>("enumerations.json");
        shorthand = new Shorthand(new Vocabulary(Enumerations));
    }

    public IReadOnlyDictionary<string, Enumeration> Enumerations { get; }

    /// <summary>The form of content files and of the records made from them. A key that no record has is a mistake.</summary>
    public static JsonSerializerOptions Json { get; } = new(Wire.Json)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public T Read<T>(string file, Action<T>? check = null)
    {
        string path = Path.Combine(directory, file);
        try
        {
            var node = JsonNode.Parse(File.ReadAllText(path));
            var record = (shorthand?.Expand(node) ?? node).Deserialize<T>(Json) ?? throw new JsonException("it is empty");
            (record as IChecked)?.Check();
            check?.Invoke(record);
            return record;
        }
        catch (Exception problem) when (problem
            is JsonException or InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new InvalidDataException($"{path}: {problem.Message}", problem);
        }
    }
}

/// <summary>A content record with rules that its JSON form cannot express.</summary>
interface IChecked
{
    void Check();
}

/// <summary>States a rule of the content.</summary>
static class Rule
{
    public static void Holds(bool condition, string rule)
    {
        if (!condition)
        {
            throw new InvalidDataException(rule);
        }
    }

    public static bool Ascends(IEnumerable<int> numbers) => numbers.Zip(numbers.Skip(1)).All(pair => pair.First < pair.Second);
}
