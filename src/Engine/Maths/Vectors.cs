namespace Quillocks.Engine.Maths;

/// <summary>What a 2D game asks of a vector. Angles are in degrees, from the x axis towards the y axis.</summary>
public static class Vectors
{
    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The zero vector stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Blend.Tolerance and var length ? vector / length : Vector2.Zero;

    public static float Cross(this Vector2 vector, Vector2 other) => vector.X * other.Y - vector.Y * other.X;
}
