using Quillocks.Core.Clocks;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Timing;

namespace Quillocks.Core.QuickLoot;

/// <summary>Remembers, for each level and on this device only, the uptime from which its quick-loot cooldown counts.</summary>
sealed class QuickLootTimeDataManager : Manager<QuickLootTimeDataManager>
{
    static readonly DateTime LongAgo = new(1987, 1, 1);

    public void SaveQuickLootCooldown(DateTime time, int chapterIndex, int levelIndex) =>
        Preferences.SetString(Key(chapterIndex, levelIndex), TimeTools.ConvertDateTimeToString(time));

    /// <summary>A cooldown begun ahead of now, the clock having been set back, stays where it began: moved back with the
    /// clock, it would be over again once the clock was put forward.</summary>
    public DateTime GetQuickLootCooldownForLevel(int chapterIndex, int levelIndex)
    {
        var key = Key(chapterIndex, levelIndex);
        return Preferences.HasKey(key) ? TimeTools.ReadDateOrZero(Preferences.GetString(key)) : LongAgo;
    }

    static string Key(int chapterIndex, int levelIndex) => $"QLCD_C{chapterIndex}L{levelIndex}";
}
