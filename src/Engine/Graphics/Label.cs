namespace Quillocks.Engine.Graphics;

/// <summary>Shows a text. Given a width it wraps; given a height too it shrinks to fit; otherwise it hugs the text.</summary>
public class Label(string text, TextStyle style) : Node
{
    TextLayout? layout;
    Vector2 layoutBox;

    public string Text { get; set => Change(ref field, value); } = text;

    public TextStyle Style { get; set => Change(ref field, value); } = style;

    /// <summary>The width at which a label without a width of its own stops growing; 0 for none.</summary>
    public float MaxWidth { get; set => Change(ref field, value); }

    /// <summary>The text's own colour. To animate a colour use <see cref="Node.Tint"/>, which costs nothing.</summary>
    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>Labels that stand beside this one as equals, and show their texts at one size; null for none.</summary>
    public SizeGroup? Group
    {
        get;
        set
        {
            field?.Remove(this);
            (field = value)?.Add(this);
            InvalidateLayout();
        }
    }

    /// <summary>The text as it is fitted to the label, and to its group.</summary>
    public TextLayout Layout => Grouped(OwnLayout, OwnBox);

    /// <summary>The text as it would fit the label alone.</summary>
    internal TextLayout OwnLayout => LayoutIn(OwnBox);

    Vector2 OwnBox => new(HasOwn(Axes.X) ? TextArea.Size.X : 0, HasOwn(Axes.Y) ? TextArea.Size.Y : 0);

    internal Vector2 TextOrigin => TextArea.Min + (TextArea.Size - Layout.Size) * Style.Align;

    Rect TextArea => Bounds.Inset(Padding);

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length > 0)
            painter.Text(Layout, TextOrigin);
    }

    protected override Vector2 MeasureContent(Vector2 room) => Grouped(LayoutIn(room), room).Size;

    /// <summary>
    /// The size of the tightest peer, but a peer in Hangul, kana or Han that fits at its own floor keeps to it: a row of
    /// figures beside it is no reason to run its strokes together.
    /// </summary>
    TextLayout Grouped(TextLayout own, Vector2 box) =>
        Group?.Size is { } size && FloorOf(own, size) < own.FontSize
            ? TextLayout.Of(Text, Style with { Size = FloorOf(own, size), MinScale = 1 }, box.X == 0 ? box with { X = MaxWidth } : box)
            : own;

    static float FloorOf(TextLayout own, float size) =>
        TextLayout.HasDenseScript(own.PlainText) ? Math.Max(size, Math.Min(own.FontSize, TextLayout.DenseLegibleSize)) : size;

    bool HasOwn(Axes axis) => Stretch.HasFlag(axis) || (axis == Axes.X ? Size.X : Size.Y) > 0;

    TextLayout LayoutIn(Vector2 box)
    {
        if (box.X == 0)
            box.X = MaxWidth;
        if (layout is null || box != layoutBox)
            (layout, layoutBox) = (TextLayout.Of(Text, Style, box), box);
        return layout;
    }

    void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        (stored, layout) = (value, null);
        if (Size.X == 0 || Size.Y == 0)
            InvalidateLayout();
    }
}
