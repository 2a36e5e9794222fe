/*
 * Decides whom an action may hit and carries the hit out. ApplyHit checks the sides through
 * MayHit, has BuildHit turn the intent and the action's CombatData into a HitData, and hands that
 * to the target's TakeHit. InitializeAction must come first, as it sets the tag, the owner and the
 * record that are read here.
 */
using Quillocks.Core.Tuning;
using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Actions;

// How an action hits.
partial class CharacterAction
{
    /// <summary>
    /// Block actions set their own tag to Player, so a boom block's hit passes as Player against
    /// Enemy. A panicking enemy may hit its own side as well as the heroes.
    /// </summary>
    public bool MayHit(CombatCharacter other) => (Tag, other.Tag) switch
    {
        (Sides.Player, Sides.Enemy or Sides.Block) or (Sides.Enemy, Sides.Player) => true,
        (Sides.Enemy, Sides.Enemy) => OwnerPanics,
        (Sides.Player, Sides.Player) => new HitData { ActionIntent = ActionIntent }.IsHelpful,
        // The sides are the units' tags, not a kind: no other pair, a reflector's among them, is hit.
        _ => false,
    };

    /// <summary>Hits a unit, if it is on a side that this action may hit. Without a position no effect is shown.</summary>
    public void ApplyHit(CombatCharacter? other, Vector2? hitPos = null, string hitSfx = "")
    {
        if (other is null)
        {
            Log.Warning("No Transform was passed for this method");
            return;
        }

        // A refused hit does not despawn the action, so the caller must end it, as
        // Projectile.Strike does.
        if (!MayHit(other))
        {
            return;
        }

        var hit = BuildHit();
        if (hitPos is { } place && hit.IsHarmful)
        {
            SpawnHitEffect(place);
        }

        Play(hitSfx);
        other.TakeHit(hit);
        // Energy is paid for each hit, not each shot, and splash or super damage earns none.
        if (AddEnergy && ActionIntent == ActionIntent.DAMAGE && CharacterRef.BlockType == BlockType.QUILLOCK)
        {
            CharacterRef.AddEnergy(GameSettings.EnergyGainPerBounce);
        }

        // This stays last: despawning can end the turn and let the pool hand this same action out
        // again.
        if (DespawnOnHit)
        {
            Despawn();
        }
    }

    HitData BuildHit()
    {
        // The critical arm must precede the plain splash arm. It rolls anew for every unit hit,
        // and a splash of 30 becomes 60. The last group reads SuperValue, which HitEach sets just
        // before: a hacked block with a tech power of 20 brings 20 * 1.5 = 30.
        TotalOutPut = ActionIntent switch
        {
            ActionIntent.DAMAGE => CharacterRef.GetNetAttackDamage(),
            ActionIntent.SPLASHDAMAGE when Tag == Sides.Player && AbilityManager.Instance.CriticalHitCheck() =>
                CharacterRef.GetNetSplashDamage() * 2,
            ActionIntent.SPLASHDAMAGE => CharacterRef.GetNetSplashDamage(),
            ActionIntent.SUPERDAMAGE => CharacterRef.GetNetSuperDamage(RawDamage),
            ActionIntent.NONE or ActionIntent.DECAY => TotalOutPut,
            ActionIntent.HEAL or ActionIntent.ENERGYBOOST or ActionIntent.ENERGYDRAIN or ActionIntent.SHIELD
                or ActionIntent.BOOM => DamageFormula.Floor(CombatData.SuperValue),
        };
        var hit = new HitData
        {
            HitValue = TotalOutPut,
            ActionIntent = ActionIntent,
            ColorType = CombatData.ColorType,
            ScalableDamage = ScalableDamage,
            ReportTotalDamage = ReportTotalDamage,
            ApplyStates = ApplyStates,
            NullifyStates = NullifyStates,
            IsSureHit = IsSureHit,
        };
        // ChargeWith may have put a super's value into one of these elements.
        if (hit.IsAttack)
        {
            hit.AddBonuses(CombatData.Burn, CombatData.Cryo, CombatData.Shock, CombatData.Acid);
        }

        return hit;
    }

    void SpawnHitEffect(Vector2 position)
    {
        if (IsExplosiveHit)
        {
            Explosion.At(position, CombatData.ColorType);
        }
        else if (ActionIntent != ActionIntent.SUPERDAMAGE)
        {
            Pools.Effects.Spawn("HitEffect", position).Tint = UnitColors.Bright(CombatData.ColorType);
        }
    }
}
