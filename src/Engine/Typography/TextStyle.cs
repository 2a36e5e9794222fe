namespace Quillocks.Engine.Typography;

/// <summary>How a text looks. It wraps at its label's width, and shrinks as far as it must to fit.</summary>
public sealed record TextStyle(float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>Clear for no outline.</summary>
    public Color Outline { get; init; } = Color.Clear;

    /// <summary>Where the text lies in its label; see <see cref="Maths.Align"/>.</summary>
    public Vector2 Align { get; init; } = Maths.Align.Center;

    public bool Wraps { get; init; } = true;

    /// <summary>The smallest size, as a share of <see cref="Size"/>.</summary>
    public float MinScale { get; init; } = 0.5f;

    /// <summary>Shows mark-up as it stands: for what other people wrote.</summary>
    public bool Plain { get; init; }
}
