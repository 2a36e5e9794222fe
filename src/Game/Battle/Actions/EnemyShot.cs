/*
 * Flies an enemy's shot in two loops: Update raises speed and turn rate each frame, while
 * FixedUpdate steers, moves and tests for a hit, both relying on the flight time that OnActivate
 * resets.
 */
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Actions;

/// <summary>An enemy's shot. It drifts out, then homes on its target faster and faster.</summary>
sealed class EnemyShot : Projectile
{
    const float ArmedAfter = 0.2f, RushAfter = 0.4f, LockOnAfter = 1;
    const float RushAcceleration = 20, LockOnAcceleration = 12;

    float activeTime;

    public float InitSpeed { get; init; } = 5;
    public float InitRotSpeed { get; init; } = 5;
    public int PanicCollisionMask { get; init; } = Layers.Enemy;
    public float RotSpeed { get; private set; }

    protected override void OnActivate() => (Speed, RotSpeed, activeTime) = (InitSpeed, InitRotSpeed, 0);

    protected override void Update()
    {
        base.Update();
        RotSpeed += Clock.DeltaTime * (activeTime < LockOnAfter ? 1 : LockOnAcceleration);
        // From a start of 6, speed is about 6.4 after 0.4 s and about 18.4 after 1 s.
        Speed += Clock.DeltaTime * (activeTime < RushAfter ? 1 : RushAcceleration);
        activeTime += Clock.DeltaTime;
    }

    protected override void FixedUpdate()
    {
        // Without a living target the shot ends at once, which also releases its hold on the
        // owner's turn.
        if (LiveTarget is not { } target)
        {
            Despawn();
            return;
        }

        TurnTowards(target, Clock.FixedStep * RotSpeed);
        Advance(Clock.FixedStep * Speed);
        if (activeTime <= ArmedAfter)
        {
            return;
        }

        if (OwnerPanics)
        {
            TurnTowards(target, Clock.FixedStep * RotSpeed * 2);
        }

        // The ray looks one step's travel plus Skin ahead, so a fast shot notices a surface before
        // passing it.
        Strike(target, Clock.FixedStep * Speed + Skin, OwnerPanics ? PanicCollisionMask : CollisionMask, alsoHits: target.Tag);
    }
}
