/*
 * Describes rectangles by corner and size, with the margins and anchor fractions that layout
 * applies to them. Max, Center and the other results are worked out from Min and Size on each use.
 * A size may be negative, which IsEmpty counts as empty.
 */
namespace Quillocks.Engine.Maths;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// All four edges count as inside, so rectangles that touch share the points of their common
    /// edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Without an overlap the size comes out negative: spans 0..2 and 5..8 give 5..2, a width of
    /// -3, which IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// Insets larger than the rectangle leave a size of 0, though the corner still moves by the
    /// full left and top.
    /// </summary>
    public Rect Inset(Insets insets) => new(Min + insets.TopLeft, Vector2.Max(Vector2.Zero, Size - insets.Total));

    /// <summary>The upright rectangle that encloses this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Each side adds the absolute extent of its transformed direction, so a 4 by 2 rectangle
        // turned by 90 degrees becomes 2 by 4.
        var half = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y) / 2;
        return new Rect(Vector2.Transform(Center, matrix) - half, half * 2);
    }
}

/// <summary>Room left on each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 TopLeft => new(Left, Top);
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}

/// <summary>The named points of a rectangle, as fractions of its size from the top left.</summary>
public static class Align
{
    public static readonly Vector2 TopLeft = new(0, 0), Top = new(0.5f, 0), TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1), Bottom = new(0.5f, 1), BottomRight = new(1, 1);
}
