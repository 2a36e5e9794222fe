using Quillocks.Engine;

namespace Quillocks.Core;

/// <summary>Small helpers for lists, ranges and node trees.</summary>
static class ListTools
{
    /// <summary>Cuts the list, or fills it up with default values.</summary>
    public static void ResizeList<T>(List<T> list, int size)
    {
        list.AddRange(new T[Math.Max(0, size - list.Count)]);
        list.RemoveRange(size, list.Count - size);
    }

    /// <summary>The list itself, grown with default values until it has an entry at the index.</summary>
    public static List<T> GrownTo<T>(this List<T> list, int index)
        where T : struct
    {
        ResizeList(list, Math.Max(list.Count, index + 1));
        return list;
    }

    public static void Shuffle<T>(IList<T> list) => Rng.Shuffle(list);
}
