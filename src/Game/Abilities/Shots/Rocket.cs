/*
 * Steers a missile at one random target, step by step, until it strikes or the target is gone, in
 * which case it despawns. InitializeAction picks the target before it turns the missile, and then
 * lets the targeter override the choice.
 */
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Shots;

/// <summary>A super's homing missile. It flies through everything but its own target.</summary>
sealed class Rocket : Projectile
{
    const float TurnAcceleration = 6;

    public Element Variant { get; init; }
    public float InitRotSpeed { get; init; } = 5;
    public float RotSpeed { get; private set; }

    public override void InitializeAction(
        CombatCharacter owner, int overrideTargetIndex = 0, ActionTarget targetOverride = ActionTarget.DEFAULT,
        bool isSureHit = false, string[]? param = null)
    {
        base.InitializeAction(owner, overrideTargetIndex, targetOverride);
        RotSpeed = InitRotSpeed;
        ChargeWith(Variant);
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

        // Turning quickens with time, from 5 to 11 after one second at the default, which tightens
        // the missile's curve.
        RotSpeed += TurnAcceleration * Clock.FixedStep;
        TurnTowards(target, Clock.FixedStep * RotSpeed);
        Advance(Clock.FixedStep * Speed);
        Strike(target, Clock.FixedStep * Speed + 2 * Skin, CollisionMask);
    }
}
