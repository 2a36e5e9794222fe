using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillocks.Engine.Storage;

/// <summary>Small named values kept between runs in one flat JSON object. A value of another kind reads as absent.</summary>
public sealed class Preferences
{
    const string FileName = "preferences.json";
    const string BackupName = FileName + ".bak";
    const double SecondsBetweenSaves = 0.5;

    readonly DataFolder folder;
    readonly Dictionary<string, object> values;
    bool changed;
    double nextSaveTime;

    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        values = Read(FileName) ?? (folder.Exists(FileName) ? Read(BackupName) : null) ?? [];
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int absent = 0) => values.GetValueOrDefault(key) is double number ? (int)number : absent;

    public float GetFloat(string key, float absent = 0) =>
        values.GetValueOrDefault(key) is double number ? (float)number : absent;

    public string GetString(string key, string absent = "") => values.GetValueOrDefault(key) as string ?? absent;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0d);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Writes any change now; otherwise changes are written within a moment, and when the run ends.</summary>
    public void Save()
    {
        if (!changed)
            return;
        changed = false;
        try
        {
            folder.Write(FileName, JsonSerializer.Serialize(values), BackupName);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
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

    void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    Dictionary<string, object>? Read(string fileName)
    {
        try
        {
            if (folder.Read(fileName) is not { } text || JsonNode.Parse(text) is not JsonObject stored)
                return null;
            return stored
                .Where(pair => pair.Value?.GetValueKind() is JsonValueKind.Number or JsonValueKind.String)
                .ToDictionary(pair => pair.Key, pair => ValueOf(pair.Value!));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException || DataFolder.IsFileFailure(exception))
        {
            Log.Error($"Could not read {fileName}: {exception.Message}");
            return null;
        }
    }

    static object ValueOf(JsonNode node) => node.GetValueKind() == JsonValueKind.Number ? (double)node : (string)node!;
}
