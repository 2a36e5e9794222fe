namespace Quillocks.Engine.Physics;

/// <summary>A world's active colliders, and the questions asked of them. There are no rigid bodies.</summary>
public sealed class Colliders
{
    readonly List<Collider> active = [];

    internal List<Trigger> Triggers { get; } = [];

    /// <summary>
    /// The nearest collider on the mask. From inside one, the ray hits it at distance 0, the normal against the ray.
    /// </summary>
    public RayHit? Raycast(Vector2 origin, Vector2 direction, float length, int mask)
    {
        direction = direction.Normalized();
        RayHit? nearest = null;
        foreach (var collider in active)
        {
            if ((collider.Layer & mask) != 0
                && collider.Cast(origin, direction, length) is { } hit
                && !(hit.Distance >= nearest?.Distance))
            {
                (nearest, length) = (hit, hit.Distance);
            }
        }

        return nearest;
    }

    internal void Add(Collider collider) => active.Add(collider);

    internal void Remove(Collider collider) => active.Remove(collider);

    internal void ReportTriggers()
    {
        var triggers = ListPool<Trigger>.Rent();
        triggers.AddRange(Triggers);
        foreach (var trigger in triggers)
            trigger.Report(active);
        ListPool<Trigger>.Return(triggers);
    }
}
