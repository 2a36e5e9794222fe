using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillocks.Engine.Storage;

/// <summary>
/// Small named values kept between runs in one flat JSON object. A value read from the file is checked when it is first
/// asked for, against the kind and the range that its reader asks for: one that fails takes the previous file's value for
/// that key, or else the reader's default, and the other keys are kept. A number that does not read back as itself is no
/// value of any kind.
/// </summary>
public sealed class Preferences
{
    const string FileName = "preferences.json";
    const string BackupName = FileName + ".bak";
    const double SecondsBetweenSaves = 0.5;

    readonly DataFolder folder;
    readonly Dictionary<string, object> values;

    // The previous file's values, which a value that fails its check falls back to.
    readonly Dictionary<string, object> backup;

    // Keys whose stored JSON is neither a number nor a text, kept as that JSON.
    readonly Dictionary<string, JsonNode?> unreadable = [];

    // Keys read from the file whose value no reader has checked yet. What the game itself sets is believed.
    readonly HashSet<string> unverified;
    bool changed, behind;
    double nextSaveTime;

    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        backup = Read(BackupName, []) ?? [];
        values = Read(FileName, unreadable) ?? (folder.Exists(FileName) ? FromBackup() : []);
        unverified = [.. values.Keys, .. unreadable.Keys];
    }

    public bool HasKey(string key) => values.ContainsKey(key) || unreadable.ContainsKey(key);

    /// <summary>The whole number stored under the key, from the lowest to the highest.</summary>
    public int GetInt(string key, int absent = 0, int lowest = int.MinValue, int highest = int.MaxValue) =>
        GetInt(key, absent, number => number >= lowest && number <= highest);

    /// <summary>The whole number stored under the key, if it is one that <paramref name="allowed"/> allows.</summary>
    public int GetInt(string key, int absent, Predicate<int> allowed) =>
        Checked(key, (double)absent, value => value is double number && number == Math.Floor(number)
            && number is >= int.MinValue and <= int.MaxValue && allowed((int)number)) is double whole ? (int)whole : absent;

    public float GetFloat(string key, float absent = 0, float lowest = float.MinValue, float highest = float.MaxValue) =>
        Checked(key, (double)absent, value => value is double number && number >= lowest && number <= highest
            && ((float)number != 0 || number == 0)) is double number ? (float)number : absent;

    public string GetString(string key, string absent = "") => Checked(key, absent, value => value is string) as string ?? absent;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0d);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => changed |= values.Remove(key) | unreadable.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        unreadable.Clear();
        unverified.Clear();
        changed = true;
    }

    /// <summary>
    /// Writes any change now; otherwise changes are written within a moment, and when the run ends. What could not be
    /// written is tried again with the next change, and when the run ends.
    /// </summary>
    public void Save()
    {
        if (!changed && !behind)
            return;
        changed = false;
        try
        {
            folder.Write(FileName, Text(), BackupName);
            behind = false;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            behind = true;
            Log.Error($"Could not save the preferences: {exception.Message}");
        }
    }

    internal void SaveIfDue(double realTime)
    {
        if (!changed || realTime < nextSaveTime)
            return;
        nextSaveTime = realTime + SecondsBetweenSaves;
        Save();
    }

    // What could not be read is written back as it was, so that the key still counts as set.
    string Text()
    {
        if (unreadable.Count == 0)
            return JsonSerializer.Serialize(values);
        var all = values.ToDictionary(pair => pair.Key, pair => JsonSerializer.SerializeToNode(pair.Value));
        foreach (var (key, node) in unreadable)
            all[key] = node?.DeepClone();
        return JsonSerializer.Serialize(all);
    }

    void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key)) | unreadable.Remove(key);
        values[key] = value;
        unverified.Remove(key);
    }

    /// <summary>
    /// A value from the file if it passes; else the previous file's if that passes, else the default, which replaces it.
    /// </summary>
    object? Checked(string key, object absent, Func<object?, bool> passes)
    {
        var stored = values.GetValueOrDefault(key);
        if (!unverified.Contains(key))
            return stored;
        if (passes(stored))
        {
            unverified.Remove(key);
            return stored;
        }

        var replacement = backup.GetValueOrDefault(key) is { } earlier && passes(earlier) ? earlier : absent;
        if (!replacement.Equals(stored))
        {
            Log.Warning($"The preference {key} held {Shown(key)}, which is no such value, and now holds {Shown(replacement)}");
            Set(key, replacement);
        }

        return replacement;
    }

    string Shown(string key) =>
        values.TryGetValue(key, out var value) ? Shown(value) : unreadable[key]?.ToJsonString() ?? "null";

    static string Shown(object value) => JsonSerializer.Serialize(value);

    /// <summary>The numbers and texts of a file; what is neither goes to <paramref name="others"/>.</summary>
    Dictionary<string, object>? Read(string fileName, Dictionary<string, JsonNode?> others)
    {
        try
        {
            if (folder.Read(fileName) is not { } text || JsonNode.Parse(text) is not JsonObject stored)
                return null;
            var kept = stored.Where(pair => IsKept(pair.Value)).ToDictionary(pair => pair.Key, pair => ValueOf(pair.Value!));
            foreach (var (key, other) in stored.Where(pair => !IsKept(pair.Value)))
                others[key] = other?.DeepClone();
            return kept;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException || DataFolder.IsFileFailure(exception))
        {
            Log.Error($"Could not read {fileName}: {exception.Message}");
            return null;
        }
    }

    /// <summary>For a file that is no JSON object: it is set aside, and the previous file's values are written back soon.</summary>
    Dictionary<string, object> FromBackup()
    {
        changed = true;
        try
        {
            Log.Warning($"{FileName} was set aside as {Path.GetFileName(DamagedFile.SetAside(folder.PathOf(FileName)))}");
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Error($"Could not set {FileName} aside: {exception.Message}");
        }

        return new(backup);
    }

    static bool IsKept(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.String => true,
        JsonValueKind.Number => ReadsAsWritten(node!),
        _ => false,
    };

    // A number beyond what a double holds reads as an infinity, which JSON cannot write back, or as 0 though it is not 0.
    static bool ReadsAsWritten(JsonNode number)
    {
        double value = (double)number;
        return double.IsFinite(value)
            && (value != 0 || !number.ToJsonString().TakeWhile(c => c is not ('e' or 'E')).Any(c => c is >= '1' and <= '9'));
    }

    static object ValueOf(JsonNode node) => node.GetValueKind() == JsonValueKind.Number ? (double)node : (string)node!;
}
