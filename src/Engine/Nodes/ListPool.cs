namespace Quillocks.Engine.Nodes;

/// <summary>Scratch lists for re-entrant work that must not allocate.</summary>
static class ListPool<T>
{
    [ThreadStatic]
    static Stack<List<T>>? spare;

    public static List<T> Rent() => spare?.Count > 0 ? spare.Pop() : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        (spare ??= []).Push(list);
    }
}
