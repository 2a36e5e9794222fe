namespace Quillocks.Engine.Physics;

/// <summary>What a ray met.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>
/// A shape that rays and triggers find while it is active. It follows its node, and is measured in its node's units.
/// </summary>
public abstract class Collider : Component
{
    Matrix3x2 toWorld, toLocal;
    float worldReach;
    int transformVersion = -1;

    /// <summary>The layer's bit; a ray's mask is a sum of them.</summary>
    public int Layer { get; set; } = 1;

    /// <summary>The shape's centre, from the node's pivot.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>How far the shape reaches from its centre.</summary>
    private protected abstract float Reach { get; }

    /// <summary>Whether any of the shape lies within a distance of a point of the world.</summary>
    public bool Touches(Vector2 point, float radius = 0)
    {
        if (!IsNear(point, radius))
            return false;
        var local = Vector2.Transform(point, toLocal);
        return Contains(local) || Vector2.Distance(Vector2.Transform(NearestOnOutline(local), toWorld), point) <= radius;
    }

    internal RayHit? Cast(Vector2 origin, Vector2 direction, float length)
    {
        if (!IsNear(origin, length))
            return null;
        var local = Vector2.Transform(origin, toLocal);
        if (Contains(local))
            return new RayHit(this, origin, -direction, 0);
        if (Intersect(local, Vector2.TransformNormal(direction, toLocal)) is not var (distance, normal) || distance > length)
            return null;
        var worldNormal = new Vector2(
            normal.X * toLocal.M11 + normal.Y * toLocal.M12,
            normal.X * toLocal.M21 + normal.Y * toLocal.M22);
        return new RayHit(this, origin + direction * distance, worldNormal.Normalized(), distance);
    }

    protected override void OnActivate() => World.Colliders.Add(this);

    protected override void OnDeactivate() => World.Colliders.Remove(this);

    private protected abstract bool Contains(Vector2 point);

    private protected abstract Vector2 NearestOnOutline(Vector2 point);

    /// <summary>Where a ray from outside first meets the shape, in multiples of its direction.</summary>
    private protected abstract (float Distance, Vector2 Normal)? Intersect(Vector2 origin, Vector2 direction);

    bool IsNear(Vector2 point, float distance)
    {
        var node = Node;
        node.UpdateTransform();
        if (transformVersion != node.TransformVersion)
        {
            transformVersion = node.TransformVersion;
            toWorld = Matrix3x2.CreateTranslation(Offset) * node.WorldMatrix;
            float scale = Math.Max(float.Hypot(toWorld.M11, toWorld.M12), float.Hypot(toWorld.M21, toWorld.M22));
            worldReach = Matrix3x2.Invert(toWorld, out toLocal) ? Reach * scale + Blend.Tolerance : float.NaN;
        }

        float range = worldReach + distance;
        return Vector2.DistanceSquared(point, toWorld.Translation) <= range * range;
    }
}
