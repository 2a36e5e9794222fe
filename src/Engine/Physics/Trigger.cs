namespace Quillocks.Engine.Physics;

/// <summary>
/// A disc that reports, after a fixed step, each collider on its mask that has come to touch it. Rays pass through it.
/// </summary>
public sealed class Trigger(float radius, int mask) : Component
{
    readonly HashSet<Collider> inside = [];

    public Signal<Collider> Entered { get; } = new();

    internal void Report(List<Collider> colliders)
    {
        var matrix = Node.WorldMatrix;
        float reach = radius * float.Hypot(matrix.M11, matrix.M12);
        var entered = ListPool<Collider>.Rent();
        inside.RemoveWhere(static collider => !collider.IsActive);
        foreach (var collider in colliders)
        {
            if ((collider.Layer & mask) == 0 || !collider.Touches(matrix.Translation, reach))
                inside.Remove(collider);
            else if (IsActive && inside.Add(collider))
                entered.Add(collider);
        }

        foreach (var collider in entered)
        {
            if (IsActive && collider.IsActive)
                Entered.Raise(collider);
        }

        ListPool<Collider>.Return(entered);
    }

    protected override void OnActivate() => World.Colliders.Triggers.Add(this);

    protected override void OnDeactivate()
    {
        World.Colliders.Triggers.Remove(this);
        inside.Clear();
    }
}
