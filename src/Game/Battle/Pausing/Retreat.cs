using Quillocks.Core.Levels;
using Quillocks.Engine;

namespace Quillocks.Game.Battle.Pausing;

/// <summary>
/// Where a player who gives up a campaign battle goes back to: the map, on the chapter of that battle, since they mean to
/// choose a level again rather than to start from the hub.
/// </summary>
static class Retreat
{
    static readonly WorldLocal<int?> chapter = new(() => null);

    public static void From(LevelData level) => chapter.Value = level.LevelType == LevelType.MainCampaign ? level.ChapterIndex : null;

    /// <summary>The chapter to open the map on, once: null when the last battle was not given up.</summary>
    public static int? TakeChapter()
    {
        var taken = chapter.Value;
        chapter.Value = null;
        return taken;
    }
}
