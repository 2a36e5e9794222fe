using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Actions;

/// <summary>An action that flies the way its node faces, and feels ahead with a ray.</summary>
abstract class Projectile : CharacterAction
{
    /// <summary>How far short of a surface it counts as touching.</summary>
    public const float Skin = 0.1f;

    /// <summary>So close to its target's centre, a homing shot has arrived whatever its ray says, and cannot circle it.</summary>
    const float ArrivalDistance = 0.4f;

    /// <summary>In cells a second.</summary>
    public float Speed { get; set; } = 5;
    public int CollisionMask { get; init; } = Layers.Units;

    /// <summary>What is drawn. It runs ahead of the node between physics steps, which are rarer than frames.</summary>
    public Node? Look { get; init; }

    /// <summary>The speed at which the look runs ahead.</summary>
    protected virtual float ShownSpeed => Speed;

    protected override Node TrailSource => Look ?? Node;

    /// <summary>The rotation at which a node faces a direction.</summary>
    public static float Facing(Vector2 direction) => direction.Angle() - 90;

    public void ChangeOrientation() => Node.Rotation = Rng.Range(0f, 360f);

    protected override void OnAttach() => Look?.Posed(() => Look.Position = new Vector2(0, ShownSpeed * Clock.SinceFixedStep));

    protected void TurnTowards(CombatCharacter target, float share) =>
        Node.Rotation = Blend.LerpAngle(Node.Rotation, Facing(target.Center - Node.WorldPosition), share);

    protected void Advance(float distance) => Node.Position += Node.Up * distance;

    /// <summary>
    /// Hits the target on reaching it, or any unit in the way that carries the tag <paramref name="alsoHits"/>. A shot that
    /// reaches a target which it may not hit despawns, or the turn would never end.
    /// </summary>
    protected void Strike(CombatCharacter target, float reach, int mask, string? alsoHits = null)
    {
        var touch = World.Colliders.Raycast(Node.WorldPosition, Node.Up, reach, mask);
        var unit = touch?.Node.Get<CombatCharacter>();
        if (unit is not null && unit.Tag == alsoHits && MayHit(unit))
        {
            ApplyHit(unit, touch?.Point, HitSound);
        }
        else if (unit == target || Vector2.Distance(Node.WorldPosition, target.Center) < ArrivalDistance)
        {
            if (MayHit(target))
            {
                ApplyHit(target, unit == target ? touch?.Point : Node.WorldPosition, HitSound);
            }
            else
            {
                Despawn();
            }
        }
    }
}
