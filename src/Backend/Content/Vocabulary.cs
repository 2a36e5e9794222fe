namespace Quillocks.Backend.Content;

/// <summary>One of the game's enumerations: its names in the order of their values, and the JSON keys that hold one.</summary>
sealed record Enumeration(string[] Keys, string[] Names);

/// <summary>The game's enumerations. Content is written with their names, and the game is sent their numbers.</summary>
sealed class Vocabulary(IReadOnlyDictionary<string, Enumeration> enumerations)
{
    readonly Dictionary<string, string[]> namesByKey = enumerations.Values
        .SelectMany(enumeration => enumeration.Keys, (enumeration, key) => (key, enumeration.Names))
        .ToDictionary();

    public bool HasKey(string key) => namesByKey.ContainsKey(key);

    public bool Knows(string key, string name) => NamesOf(key).Contains(name);

    public string[] NamesOf(string key) => namesByKey.GetValueOrDefault(key, []);

    public int Number(string key, string name) => Array.IndexOf(NamesOf(key), name) is >= 0 and var number
        ? number
        : throw new InvalidDataException($"\"{name}\" is not a value of \"{key}\"");
}
