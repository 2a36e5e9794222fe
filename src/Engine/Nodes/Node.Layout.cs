namespace Quillocks.Engine.Nodes;

// How large a node is and where its parent puts it. Sizes are always in interface units.
public partial class Node
{
    Vector2 measured, measuredIn;
    bool measureValid, arrangeValid, peersChanged;

    /// <summary>The size asked for. Along an axis left at 0 the node hugs its content.</summary>
    public Vector2 Size { get; set => SetLayout(ref field, value); }

    /// <summary>The axes along which the node fills its parent, or takes what is left of a row or column.</summary>
    public Axes Stretch { get; set => SetLayout(ref field, value); }

    /// <summary>The point of its parent (or of its cell in a layout) that the node hangs from; see <see cref="Align"/>.</summary>
    public Vector2 Anchor { get; set => SetLayout(ref field, value); } = Align.Center;

    /// <summary>The node's own point that lies on the anchor, and that it turns and scales around.</summary>
    public Vector2 Pivot { get; set => SetLayout(ref field, value); } = Align.Center;

    public Insets Margin { get; set => SetLayout(ref field, value); }
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>A floating node takes no room in its parent and ignores its padding: a badge, a backdrop.</summary>
    public bool Floating { get; set => SetLayout(ref field, value); }

    /// <summary>The size after the last layout.</summary>
    public Vector2 ActualSize { get; private set; }

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Rect Bounds => new(-Pivot * ActualSize, ActualSize);

    /// <summary>Whether the parent's layout has to find room for this node.</summary>
    protected internal bool TakesRoom => Active && !Floating;

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.measureValid = node.arrangeValid = false;
    }

    /// <summary>The room the node takes, margin included, out of the room there is; 0 stands for "not known".</summary>
    internal Vector2 Measure(Vector2 room)
    {
        // Once for all the children that came and went since the last layout, as a list that is sorted moves each twice.
        if (peersChanged)
        {
            peersChanged = false;
            Peers.Regroup(this);
        }

        if (measureValid && room == measuredIn)
            return measured;
        var available = Vector2.Max(Vector2.Zero, room - Margin.Total);
        var size = new Vector2(Stretch.HasFlag(Axes.X) ? available.X : Size.X, Stretch.HasFlag(Axes.Y) ? available.Y : Size.Y);
        if (size.X == 0 || size.Y == 0)
        {
            var content = MeasureContent(Vector2.Max(Vector2.Zero, size - Padding.Total)) + Padding.Total;
            size = new Vector2(size.X == 0 ? content.X : size.X, size.Y == 0 ? content.Y : size.Y);
        }

        (measureValid, measuredIn) = (true, room);
        return measured = size + Margin.Total;
    }

    /// <summary>Puts the node into a cell of its parent.</summary>
    internal void Place(Rect cell)
    {
        var size = Measure(cell.Size) - Margin.Total;
        var inner = cell.Inset(Margin);
        var anchor = new Vector2(Stretch.HasFlag(Axes.X) ? Pivot.X : Anchor.X, Stretch.HasFlag(Axes.Y) ? Pivot.Y : Anchor.Y);
        SetTransform(ref slot, inner.Min + inner.Size * anchor);
        Arrange(size);
    }

    internal void Arrange(Vector2 size)
    {
        if (arrangeValid && size == ActualSize)
            return;
        (arrangeValid, ActualSize) = (true, size);
        ArrangeContent(Bounds.Inset(Padding));
        foreach (var child in children)
        {
            if (child is { Active: true, Floating: true })
                child.Place(Bounds);
        }
    }

    /// <summary>The size of the content in the given room, of which an axis is 0 when it is for the content to decide.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.TakesRoom)
                size = Vector2.Max(size, child.Measure(room));
        }

        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in children)
        {
            if (child.TakesRoom)
                child.Place(area);
        }
    }

    protected void SetLayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        InvalidateLayout();
    }
}
