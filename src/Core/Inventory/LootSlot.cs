using Quillocks.Engine;

namespace Quillocks.Core.Inventory;

/// <summary>An upgrade of tech or of an artifact costs up to two kinds of loot, numbered 0 and 1.</summary>
static class LootSlot
{
    public static T Choose<T>(int lootIndex, T first, T second)
        where T : struct
    {
        if (lootIndex is 0 or 1)
        {
            return lootIndex == 0 ? first : second;
        }

        Log.Warning("No such loot index exists");
        return default;
    }
}
