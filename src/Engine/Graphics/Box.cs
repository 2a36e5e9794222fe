namespace Quillocks.Engine.Graphics;

/// <summary>A flat rounded rectangle, with a border if it is given one.</summary>
public class Box(Color color, float radius = 0) : Node
{
    public Color Color { get; set; } = color;
    public float Radius { get; set; } = radius;
    public Color BorderColor { get; set; }
    public float BorderWidth { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Bounds.IsEmpty)
            return;
        if (Color.A > 0)
            painter.Box(Bounds, Radius, Color);
        if (BorderWidth > 0)
            painter.Box(Bounds, Radius, BorderColor, BorderWidth);
    }
}

/// <summary>A part of a ring, clockwise from the top; a wedge when its thickness is 0.</summary>
public sealed class Arc(Color color, float thickness = 0) : Node
{
    public Color Color { get; set; } = color;
    public float FillAmount { get; set => field = Blend.Clamp01(value); } = 1;

    protected internal override void Draw(Painter painter)
    {
        var circle = Bounds.Inset(thickness / 2);
        if (FillAmount == 1)
            painter.Box(circle, float.MaxValue, Color, thickness);
        else if (FillAmount > 0)
            painter.Arc(circle, 0, FillAmount * 360, Color, thickness);
    }
}
