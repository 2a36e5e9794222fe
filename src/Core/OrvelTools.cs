using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Physics;

namespace Quillocks.Core;

/// <summary>Small helpers for lists, ranges and node trees.</summary>
static class OrvelTools
{
    /// <summary>Puts every collider of a node and its descendants on a layer.</summary>
    public static void SetLayerRecursively(Node? node, int layer)
    {
        foreach (var collider in (node?.Subtree() ?? []).SelectMany(each => each.Components).OfType<Collider>())
        {
            collider.Layer = layer;
        }
    }

    /// <summary>Maps the first range onto the second, without clamping.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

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
