using System.Text.Json;
using Quillocks.Engine;
using Quillocks.Engine.Storage;

namespace Quillocks.Game.Services.Analytics;

/// <summary>Where analytics events go: a line of JSON each, in the data folder. Nothing leaves the machine.</summary>
static class AnalyticsFile
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A full file is set aside, in place of the one before it.</summary>
    const int MostBytes = 512 * 1024;

    public static void Send(string name, params IEnumerable<(string Key, string Value)> entries)
    {
        var world = World.Current;
        var file = new FileInfo(world.DataFolder.PathOf(FileName));
        var data = entries.ToDictionary(entry => entry.Key, entry => entry.Value);
        try
        {
            if (file is { Exists: true, Length: > MostBytes })
                File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            world.DataFolder.Append(FileName, JsonSerializer.Serialize(new { time = world.Clock.DeviceUtcNow, name, data }) + Environment.NewLine);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Log.Warning("Analytics event dropped: " + failure.Message);
        }
    }
}
