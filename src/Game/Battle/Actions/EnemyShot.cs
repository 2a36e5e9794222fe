using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Actions;

/// <summary>An enemy's shot. It drifts out, then homes on its target faster and faster.</summary>
sealed class EnemyShot : Projectile
{
    const float ArmedAfter = 0.2f, RushAfter = 0.4f, LockOnAfter = 1;
    const float RushAcceleration = 20, LockOnAcceleration = 12;

    float activeTime;

    public float initSpeed { get; init; } = 5;
    public float initRotSpeed { get; init; } = 5;
    public int panicCollisionMask { get; init; } = Layers.Enemy;
    public float rotSpeed { get; private set; }

    protected override void OnActivate() => (speed, rotSpeed, activeTime) = (initSpeed, initRotSpeed, 0);

    protected override void Update()
    {
        base.Update();
        rotSpeed += Clock.DeltaTime * (activeTime < LockOnAfter ? 1 : LockOnAcceleration);
        speed += Clock.DeltaTime * (activeTime < RushAfter ? 1 : RushAcceleration);
        activeTime += Clock.DeltaTime;
    }

    protected override void FixedUpdate()
    {
        if (LiveTarget is not { } target)
        {
            Despawn();
            return;
        }

        TurnTowards(target, Clock.FixedStep * rotSpeed);
        Advance(Clock.FixedStep * speed);
        if (activeTime <= ArmedAfter)
        {
            return;
        }

        if (OwnerPanics)
        {
            TurnTowards(target, Clock.FixedStep * rotSpeed * 2);
        }

        Strike(target, Clock.FixedStep * speed + Skin, OwnerPanics ? panicCollisionMask : collisionMask, alsoHits: target.Tag);
    }
}
