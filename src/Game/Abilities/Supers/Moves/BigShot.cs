using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Supers.Moves;

/// <summary>One huge shot. It flies through everything but its target.</summary>
sealed class BigShot(Node bigShotBall) : SuperAction
{
    const float Afterglow = 1, Reach = 0.2f;

    bool hasHit;

    public float speed { get; init; } = 11;
    public int collisionMask { get; init; } = Layers.Units;

    public void DelayedDespawn() => Despawn();

    protected override void Begin()
    {
        (hasHit, bigShotBall.Active, rawDamage) = (false, true, combatData.superValue);
        OverrideTargetUsingTargeter();
    }

    protected override void FixedUpdate()
    {
        if (hasHit)
        {
            return;
        }

        if (LiveTarget is not { } target)
        {
            Despawn();
            return;
        }

        float step = Clock.FixedStep * speed;
        Node.Rotation = Projectile.Facing(target.center - Node.WorldPosition);
        Node.Position += Node.Up * step;

        // Another unit's collider may hide the target's from the ray, so coming close counts too.
        if (World.Colliders.Raycast(Node.WorldPosition, Node.Up, step + Reach, collisionMask)?.Node == target.Node
            || Vector2.Distance(Node.WorldPosition, target.center) < step + Reach)
        {
            Detonate(target);
        }
    }

    void Detonate(CombatCharacter target)
    {
        (hasHit, bigShotBall.Active) = (true, false);
        After(Afterglow, DelayedDespawn);
        Explosion.At(target.center, combatData.colorType).SetupExplosion(ExplosionSize.LARGE);
        World.Screen.Ripple(target.Node.ScreenPosition);
        ApplyHit(target, Node.WorldPosition, hitSound);
    }
}
