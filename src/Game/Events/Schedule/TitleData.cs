using System.Text.Json;
using Quillocks.Core.Account;
using Quillocks.Core.Levels;
using Quillocks.Core.Saves;
using Quillocks.Engine;
using Quillocks.Game.Battle.Setup;
using Quillocks.Protocol;

namespace Quillocks.Game.Events.Schedule;

/// <summary>Reads the events' title data. A value that is missing or unreadable is an error, and replaces nothing.</summary>
static class TitleData
{
    public const string EndlessLevelKey = "EndlessLevel", ParadigmKey = "Paradigm";

    const string Unreadable = "The event's data could not be read.";

    /// <param name="read">Makes the content from the values by key. It must change nothing, as it may fail halfway.</param>
    public static void Fetch<T>(
        IReadOnlyList<string> keys, Func<IReadOnlyDictionary<string, string>, T> read,
        Action<T> onRead, Action<string> onError) =>
        AccountManager.Instance.Send(
            new GetTitleData(keys),
            answer => Parse(() => read(answer.Data), onRead, onError),
            error => onError(error.Message));

    /// <summary>Fetches what an event is played with. The keys include that of the paradigm, which takes effect.</summary>
    public static void FetchContent<T>(
        IReadOnlyList<string> keys, Func<IReadOnlyDictionary<string, string>, T> read,
        Action<T> onRead, Action<string> onError) =>
        Fetch(
            keys,
            values => (Content: read(values), Paradigm: JsonSerializer.Deserialize<Paradigm>(values[ParadigmKey])),
            fetched =>
            {
                GameParadigmManager.SetParadigm(fetched.Paradigm);
                Log.Info("Retrieved all data from server. Event Enabled.");
                onRead(fetched.Content);
            },
            message =>
            {
                LogError(message);
                onError(message);
            });

    /// <summary>Answers with an event's record, or with null when none is scheduled. An error is only logged.</summary>
    public static void FetchRecord<T>(string key, Action<T?> onRead) where T : EventRecord =>
        Fetch([key], values => values.TryGetValue(key, out string? json) ? Usable(Record<T>(json)) : null, onRead, LogError);

    public static void Parse<T>(Func<T> read, Action<T> onRead, Action<string> onError)
    {
        T content;
        try
        {
            content = read();
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or FormatException)
        {
            onError(Unreadable);
            return;
        }

        onRead(content);
    }

    public static T Record<T>(string json) where T : EventRecord
    {
        Log.Info("Checking EventKey Validity: " + json);
        return SaveJson.Read<T>(json);
    }

    public static T Usable<T>(T record) where T : EventRecord =>
        !record.EventActive || record.IsUsable() ? record : throw new FormatException(Unreadable);

    /// <summary>The level under a key, which also becomes its name.</summary>
    public static LevelData Level(this IReadOnlyDictionary<string, string> values, string key)
    {
        var level = LevelData.FromJson(values[key]);
        level.Name = key;
        return level;
    }

    public static void LogError(string message) => Log.Warning(message);
}
