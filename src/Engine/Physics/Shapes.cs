/*
 * Supplies the outlines that Collider tests, in a space whose origin is the shape's centre.
 * Collider rejects distant points by Reach, moves the rest into that space and asks Contains, so
 * NearestOnOutline and Intersect run only for points not inside. Hit distances count multiples of
 * the given direction, whose length may not be 1, and Cast normalizes the normals.
 */
namespace Quillocks.Engine.Physics;

/// <summary>A disc.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    private protected override float Reach => radius;

    private protected override bool Contains(Vector2 point) => point.LengthSquared() < radius * radius;

    private protected override Vector2 NearestOnOutline(Vector2 point) => point.Normalized() * radius;

    private protected override (float, Vector2)? Intersect(Vector2 origin, Vector2 direction)
    {
        float a = direction.LengthSquared(), b = Vector2.Dot(origin, direction);
        float discriminant = b * b - a * (origin.LengthSquared() - radius * radius);
        // With b at zero or above, an outside ray is not approaching the centre; this also stops a
        // zero direction before the division by a.
        if (discriminant < 0 || b >= 0)
            return null;
        // The smaller root is the entry point: radius 1, origin (-3, 0), direction (1, 0) give b =
        // -3, discriminant 1 and distance 2.
        float distance = (-b - MathF.Sqrt(discriminant)) / a;
        return (distance, origin + direction * distance);
    }
}

/// <summary>A closed outline through the given corners.</summary>
public class PolygonCollider(params Vector2[] corners) : Collider
{
    /// <summary>
    /// Computed once, so corners must not be empty or change afterwards.
    /// </summary>
    private protected override float Reach { get; } = corners.Max(corner => corner.Length());

    private protected override bool Contains(Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < corners.Length; i++)
        {
            var (start, edge) = Side(i);
            // Counts edges crossed to the point's right, an odd count meaning inside; edge.Y
            // cannot be zero once the ends straddle point.Y.
            if (start.Y > point.Y != start.Y + edge.Y > point.Y && point.X < start.X + edge.X * (point.Y - start.Y) / edge.Y)
                inside = !inside;
        }

        return inside;
    }

    private protected override Vector2 NearestOnOutline(Vector2 point)
    {
        var nearest = corners[0];
        for (int i = 0; i < corners.Length; i++)
        {
            var (start, edge) = Side(i);
            var candidate = start + edge * Blend.Clamp01(Vector2.Dot(point - start, edge) / edge.LengthSquared());
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }

        return nearest;
    }

    private protected override (float, Vector2)? Intersect(Vector2 origin, Vector2 direction)
    {
        (float Distance, Vector2 Normal)? nearest = null;
        for (int i = 0; i < corners.Length; i++)
        {
            var (start, edge) = Side(i);
            float slant = direction.Cross(edge);
            float distance = (start - origin).Cross(edge) / slant, along = (start - origin).Cross(direction) / slant;
            // Parallel edges divide by zero, giving infinity or NaN, and are dropped here; the
            // negated comparison lets the first hit pass while nearest is null.
            if (slant != 0 && distance >= 0 && along is >= 0 and <= 1 && !(distance >= nearest?.Distance))
                nearest = (distance, new Vector2(-edge.Y, edge.X) * Math.Sign(slant));
        }

        return nearest;
    }

    (Vector2 Start, Vector2 Edge) Side(int index) => (corners[index], corners[(index + 1) % corners.Length] - corners[index]);
}

/// <summary>A rectangle around its centre.</summary>
public sealed class BoxCollider(float width, float height) : PolygonCollider(
    new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2));
