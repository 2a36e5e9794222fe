namespace Quillocks.Engine.Widgets;

/// <summary>Lays its children one after another. Those that stretch along the line share what the others leave.</summary>
public abstract class LineLayout(Axes axis, IEnumerable<Node?> children) : Node("", children)
{
    readonly Vector2 along = axis == Axes.X ? Vector2.UnitX : Vector2.UnitY;
    readonly Vector2 across = axis == Axes.X ? Vector2.UnitY : Vector2.UnitX;

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children gather when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Justify { get; set => SetLayout(ref field, value); } = 0.5f;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        float share = Share(room), length = -Gap;
        var breadth = Vector2.Zero;
        for (int i = 0; i < Children.Count; i++)
        {
            if (!Children[i].TakesRoom)
                continue;
            var size = MeasureChild(Children[i], room, share);
            length += Vector2.Dot(size, along) + Gap;
            breadth = Vector2.Max(breadth, size * across);
        }

        return along * Math.Max(0, length) + breadth;
    }

    protected override void ArrangeContent(Rect area)
    {
        float share = Share(area.Size);
        var corner = area.Min + (area.Size - MeasureContent(area.Size)) * along * Justify;
        for (int i = 0; i < Children.Count; i++)
        {
            if (!Children[i].TakesRoom)
                continue;
            var length = MeasureChild(Children[i], area.Size, share) * along;
            Children[i].Place(new Rect(corner, length + area.Size * across));
            corner += length + along * Gap;
        }
    }

    Vector2 MeasureChild(Node child, Vector2 room, float share) =>
        child.Measure(room * across + (child.Stretch.HasFlag(axis) ? along * share : Vector2.Zero));

    /// <summary>The length of each stretching child; 0 while the line has no length of its own.</summary>
    float Share(Vector2 room)
    {
        float left = Vector2.Dot(room, along);
        if (left == 0)
            return 0;
        int stretching = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (!Children[i].TakesRoom)
                continue;
            left -= Gap;
            if (Children[i].Stretch.HasFlag(axis))
                stretching++;
            else
                left -= Vector2.Dot(Children[i].Measure(room * across), along);
        }

        return Math.Max(1, (left + Gap) / Math.Max(1, stretching));
    }
}

/// <summary>Children from left to right.</summary>
public sealed class Row(params IEnumerable<Node?> children) : LineLayout(Axes.X, children);

/// <summary>Children from top to bottom.</summary>
public sealed class Column(params IEnumerable<Node?> children) : LineLayout(Axes.Y, children);
