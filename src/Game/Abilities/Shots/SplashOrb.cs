/*
 * Holds an orb still for its delay, then turns it towards its target and strikes when close
 * enough. InitializeAction chooses the target and restarts the delay; FixedUpdate runs the wait,
 * the launch and the chase in that order. An orb whose target is gone when the delay is over
 * despawns without launching.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Abilities.Shots;

/// <summary>What a broken block leaves: an orb that hangs a moment, then homes on a random foe.</summary>
sealed class SplashOrb : Projectile
{
    float delayTime;
    bool launched;

    public float RotSpeed { get; init; } = 5;

    /// <summary>Seconds before it sets off.</summary>
    public float DelayDuration { get; init; } = 1;

    /// <summary>
    /// Reports no speed while the orb hangs, since it does not move until launched.
    /// </summary>
    protected override float ShownSpeed => launched ? Speed : 0;

    public override void InitializeAction(
        CombatCharacter owner, int overrideTargetIndex = 0, ActionTarget targetOverride = ActionTarget.DEFAULT,
        bool isSureHit = false, string[]? param = null)
    {
        base.InitializeAction(owner, overrideTargetIndex, targetOverride);
        PickRandomTarget();
        // A PlasmaEater among the enemies draws the player's orbs to itself, replacing the random
        // target and turning them black. The first one found is taken.
        if (Tag == Sides.Player
            && SpawnManager.Instance.Enemies.FirstOrDefault(
                enemy => enemy.CombatData.Race == RaceDB.RowIds.PlasmaEater) is { } eater)
        {
            (CombatTarget, TargetIndex) = ([eater], 0);
            SetColor(ColorType.Black);
            PlayerAction.OnPlasmaEaterAttract.Report();
        }

        // Comes after the PlasmaEater test, so that the orb faces its final target.
        ChangeOrientation();
        (launched, delayTime) = (false, DelayDuration);
    }

    /// <summary>A block may break just after its owner's turn has ended, and must not end a second one.</summary>
    protected override bool KeepsTurnOpen(CombatCharacter owner) => owner.ActionCount > 0;

    protected override void FixedUpdate()
    {
        // The step that uses up the delay still returns, so the chase begins on the following one.
        if (delayTime > 0)
        {
            delayTime -= Clock.FixedStep;
            return;
        }

        if (LiveTarget is not { } target)
        {
            Despawn();
            return;
        }

        // Runs on the first step of the chase, so the homing sound plays once per launch.
        if (!launched)
        {
            launched = true;
            AudioManager.Play(Sounds.Combat.SplashHoming);
        }

        TurnTowards(target, Clock.FixedStep * RotSpeed);
        Advance(Clock.FixedStep * Speed);
        Strike(target, Clock.FixedStep * Speed + Skin, CollisionMask, alsoHits: Sides.Player);
    }
}
