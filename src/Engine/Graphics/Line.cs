namespace Quillocks.Engine.Graphics;

/// <summary>
/// A line through points given like a <see cref="Node.WorldPosition"/>. Width and colour blend from first to last.
/// </summary>
public class Line(Color color, float width) : Node
{
    public List<Vector2> Points { get; } = [];
    public Color Color { get; set; } = color;

    /// <summary>In interface units.</summary>
    public float Width { get; set; } = width;

    /// <summary>The share of width and opacity that is lost by the last point.</summary>
    public float Taper { get; set; }

    protected internal override void Draw(Painter painter)
    {
        painter.UseSpace(Matrix3x2.Identity);
        for (int i = Points.Count - 1; i > 0; i--)
        {
            float left = 1 - Taper * (i - 1) / (Points.Count - 1);
            painter.Line(OnScreen(i - 1), OnScreen(i), Width * left, Color.WithAlpha(Color.A * left));
        }
    }

    Vector2 OnScreen(int index) => Stage?.ToScreen(Points[index]) ?? Points[index];
}

/// <summary>A tapering line through the places where this node has lately been drawn.</summary>
public sealed class Trail : Line
{
    const int Segments = 6;

    readonly float secondsPerSegment;
    double lastPointTime;

    public Trail(Color color, float width, float seconds) : base(color, width)
    {
        (Taper, secondsPerSegment) = (1, seconds / Segments);
        AddComponent(new Hooks { Deactivated = Points.Clear });
    }

    protected internal override void Draw(Painter painter)
    {
        double now = World.Current.Clock.Now(real: Stage is null);
        if (now - lastPointTime > secondsPerSegment * Segments)
            Points.Clear();
        if (Points.Count == 0 || now - lastPointTime >= secondsPerSegment)
        {
            lastPointTime = now;
            Points.Insert(0, WorldPosition);
            if (Points.Count > Segments + 1)
                Points.RemoveAt(Points.Count - 1);
        }

        Points[0] = WorldPosition;
        base.Draw(painter);
    }
}
