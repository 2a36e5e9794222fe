using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Shots;

/// <summary>A super's homing missile. It flies through everything but its own target.</summary>
sealed class Rocket : Projectile
{
    const float TurnAcceleration = 6;

    public Element variant { get; init; }
    public float initRotSpeed { get; init; } = 5;
    public float rotSpeed { get; private set; }

    public override void InitializeAction(
        CombatCharacter owner, int overrideTargetIndex = 0, ActionTarget targetOverride = ActionTarget.DEFAULT,
        bool isSureHit = false, string[]? param = null)
    {
        base.InitializeAction(owner, overrideTargetIndex, targetOverride);
        rotSpeed = initRotSpeed;
        ChargeWith(variant);
        PickRandomTarget();
        ChangeOrientation();
        OverrideTargetUsingTargeter();
    }

    protected override void FixedUpdate()
    {
        if (LiveTarget is not { } target)
        {
            Despawn();
            return;
        }

        rotSpeed += TurnAcceleration * Clock.FixedStep;
        TurnTowards(target, Clock.FixedStep * rotSpeed);
        Advance(Clock.FixedStep * speed);
        Strike(target, Clock.FixedStep * speed + 2 * Skin, collisionMask);
    }
}
