namespace Quillocks.Engine.Graphics;

/// <summary>How particles fly and look. Lengths are in interface units, and angles clockwise from the right.</summary>
public sealed record ParticleStyle(string Picture)
{
    public float Life { get; init; } = 0.6f;

    /// <summary>The fastest particle's starting speed.</summary>
    public float Speed { get; init; } = 400;

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; } = 3;

    public float Direction { get; init; } = -90;
    public float Spread { get; init; } = 360;
    public Vector2 Gravity { get; init; }

    /// <summary>The rectangle, around the node, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public float StartSize { get; init; } = 40;
    public float EndSize { get; init; } = 10;

    /// <summary>The fastest turning, in degrees a second; at 0 a particle points the way it flies.</summary>
    public float Spin { get; init; } = 360;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public bool Additive { get; init; }
}

/// <summary>
/// A burst or a steady stream of particles, which move with the node. Each one's path follows from its number and its age,
/// so they need no memory and no time unless drawn.
/// </summary>
public sealed class Particles(ParticleStyle style) : Node
{
    double burstTime = double.NegativeInfinity;
    int burstCount, burstSeed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Particles a second in the steady stream.</summary>
    public float Rate { get; set; }

    double Now => World.Current.Clock.Now(real: Stage is null);

    /// <summary>Throws out particles at once, in place of the last burst.</summary>
    public void Burst(int count) => (burstTime, burstCount, burstSeed) = (Now, count, World.Current.CosmeticRandom.Next());

    protected internal override void Draw(Painter painter)
    {
        double now = Now;
        for (int i = 0; i < burstCount && now - burstTime < Style.Life; i++)
            DrawOne(painter, burstSeed + i, (float)(now - burstTime));
        if (Rate <= 0)
            return;
        for (long i = (long)Math.Ceiling((now - Style.Life) * Rate); i <= now * Rate; i++)
            DrawOne(painter, (int)i, (float)(now - i / (double)Rate));
    }

    /// <summary>The next of a particle's own numbers from 0 to 1.</summary>
    static float Next(ref uint state)
    {
        state = state * 747796405 + 2891336453;
        uint word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
        return ((word >> 22) ^ word) / (float)uint.MaxValue;
    }

    void DrawOne(Painter painter, int number, float age)
    {
        var style = Style;
        uint state = (uint)number * 2654435761;
        float t = age / (style.Life * float.Lerp(0.6f, 1, Next(ref state)));
        if (t >= 1)
            return;
        float heading = style.Direction + (Next(ref state) - 0.5f) * style.Spread;
        float travelled = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var place = (new Vector2(Next(ref state), Next(ref state)) - Align.Center) * style.Area
            + Vectors.FromAngle(heading) * style.Speed * float.Lerp(0.35f, 1, Next(ref state)) * travelled
            + style.Gravity * age * age / 2;
        float turn = style.Spin == 0 ? heading + 90 : Next(ref state) * 360 + (Next(ref state) * 2 - 1) * style.Spin * age;
        float size = float.Lerp(style.StartSize, style.EndSize, t) * float.Lerp(0.7f, 1, Next(ref state));
        var color = style.Colors[(int)(Next(ref state) * 0.999f * style.Colors.Length)];
        float opacity = Math.Min(1, Math.Min((1 - t) * 2.5f, Rate > 0 ? t * 6 : 1));
        var rotation = Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
        painter.UseSpace(rotation * Matrix3x2.CreateTranslation(place) * ScreenMatrix);
        painter.Picture(style.Picture, new Rect(-size / 2, -size / 2, size, size), color.WithAlpha(color.A * opacity),
            additive: style.Additive, rasterWidth: Math.Max(style.StartSize, style.EndSize));
    }
}
