namespace Quillocks.Engine;

/// <summary>What would be a static variable, kept once for each world: declare it <c>static readonly</c>.</summary>
public sealed class WorldLocal<T>(Func<T> initial)
{
    readonly int slot = LocalSlots.Reserve();

    public T Value
    {
        get => CellIn(World.Current).Value;
        set => CellIn(World.Current).Value = value;
    }

    Cell CellIn(World world)
    {
        if (world.Locals[slot] is not Cell cell)
            world.Locals[slot] = cell = new Cell { Value = initial() };
        return cell;
    }

    sealed class Cell
    {
        public required T Value;
    }
}

/// <summary>One world's values of all the <see cref="WorldLocal{T}"/>s.</summary>
sealed class LocalSlots
{
    static int reserved;
    object?[] values = new object?[256];

    public object? this[int slot]
    {
        get => slot < values.Length ? values[slot] : null;
        set
        {
            if (slot >= values.Length)
                Array.Resize(ref values, slot * 2);
            values[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved);
}
