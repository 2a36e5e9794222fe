using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Supers.Moves;

/// <summary>A super that settles on one unit, winds up, hits it once and lingers. Both times are in seconds.</summary>
abstract class TargetEffect(float windUp, float linger) : SuperAction
{
    public const string EffectState = "Effect";

    public Animator Anim { get; } = new();
    public float WindUp => windUp;
    public float Linger => linger;

    protected override bool CanBeSureHit => true;

    /// <summary>Turns upside down when an enemy casts it.</summary>
    protected virtual bool HasDirection => false;

    protected override void Begin()
    {
        RawDamage = CombatData.SuperValue;
        Node.Rotation = HasDirection && Tag != Sides.Player ? 180 : 0;

        // A marked unit would otherwise take the hit of every block.
        if (ActiveActionTarget != ActionTarget.ALL_BLOCKS)
        {
            OverrideTargetUsingTargeter();
        }

        if (LiveTarget is not { } target)
        {
            Despawn();
            return;
        }

        Node.WorldPosition = target.Center;
        Anim.Play(EffectState);
        Run(EffectRoutine());
    }

    IEnumerator<Wait> EffectRoutine()
    {
        yield return Wait.Seconds(windUp);
        After(linger, Despawn);
        if (LiveTarget is { } target)
        {
            ApplyHit(target, hitSfx: HitSound);
        }
    }
}

sealed class Panic() : TargetEffect(2.1667f, 1.5f);

sealed class ArmorBreak() : TargetEffect(1.3f, 1);

sealed class Hack() : TargetEffect(1.5f, 0.2f);

sealed class StasisField() : TargetEffect(1.2f, 1.5f);

/// <summary>One block's share of a quake.</summary>
sealed class Tremor() : TargetEffect(0.4f, 0.6f);

sealed class Scanner() : TargetEffect(1.5f, 0.2f)
{
    protected override bool CanBeSureHit => false;
}

sealed class Decay() : TargetEffect(0, 2)
{
    protected override bool HasDirection => true;
}

/// <summary>Brings one status effect of its list, drawn anew at each use.</summary>
sealed class Curse(StatusEffect[] statusList) : TargetEffect(1, 2)
{
    protected override bool HasDirection => true;

    protected override void Begin()
    {
        ApplyStates = [Rng.Pick(statusList)];
        base.Begin();
    }
}
