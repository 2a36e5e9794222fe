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
