/*
 * Flies a ball at the target one fixed step at a time, turning toward it anew at each step, until
 * a ray or the plain distance says that it has arrived. Detonate then hides the ball, deals the
 * hit and keeps the node for a short afterglow before it despawns.
 */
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

    /// <summary>
    /// Stops the flight after the hit, so that a target killed by it does not despawn the node
    /// before the afterglow is over.
    /// </summary>
    bool hasHit;

    public float Speed { get; init; } = 11;
    public int CollisionMask { get; init; } = Layers.Units;

    public void DelayedDespawn() => Despawn();

    protected override void Begin()
    {
        (hasHit, bigShotBall.Active, RawDamage) = (false, true, CombatData.SuperValue);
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
            // No living target is left to fly at, and the turn waits for this despawn.
            Despawn();
            return;
        }

        float step = Clock.FixedStep * Speed;
        Node.Rotation = Projectile.Facing(target.Center - Node.WorldPosition);
        Node.Position += Node.Up * step;

        // Another unit's collider may hide the target's from the ray, so coming close counts too.
        if (World.Colliders.Raycast(Node.WorldPosition, Node.Up, step + Reach, CollisionMask)?.Node == target.Node
            || Vector2.Distance(Node.WorldPosition, target.Center) < step + Reach)
        {
            Detonate(target);
        }
    }

    void Detonate(CombatCharacter target)
    {
        (hasHit, bigShotBall.Active) = (true, false);
        After(Afterglow, DelayedDespawn);
        Explosion.At(target.Center, CombatData.ColorType).SetupExplosion(ExplosionSize.LARGE);
        World.Screen.Ripple(target.Node.ScreenPosition);
        ApplyHit(target, Node.WorldPosition, HitSound);
    }
}
