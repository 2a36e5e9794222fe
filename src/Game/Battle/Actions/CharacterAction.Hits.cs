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
    public bool MayHit(CombatCharacter other) => (Tag, other.Tag) switch
    {
        (Sides.Player, Sides.Enemy or Sides.Block) or (Sides.Enemy, Sides.Player) => true,
        (Sides.Enemy, Sides.Enemy) => OwnerPanics,
        (Sides.Player, Sides.Player) => new HitData { actionIntent = actionIntent }.IsHelpful,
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
        if (addEnergy && actionIntent == ActionIntent.DAMAGE && characterRef.blockType == BlockType.QUILLOCK)
        {
            characterRef.AddEnergy(GameSettings.energyGainPerBounce);
        }

        if (despawnOnHit)
        {
            Despawn();
        }
    }

    HitData BuildHit()
    {
        totalOutPut = actionIntent switch
        {
            ActionIntent.DAMAGE => characterRef.GetNetAttackDamage(),
            ActionIntent.SPLASHDAMAGE when Tag == Sides.Player && AbilityManager.Instance.CriticalHitCheck() =>
                characterRef.GetNetSplashDamage() * 2,
            ActionIntent.SPLASHDAMAGE => characterRef.GetNetSplashDamage(),
            ActionIntent.SUPERDAMAGE => characterRef.GetNetSuperDamage(rawDamage),
            ActionIntent.NONE or ActionIntent.DECAY => totalOutPut,
            ActionIntent.HEAL or ActionIntent.ENERGYBOOST or ActionIntent.ENERGYDRAIN or ActionIntent.SHIELD
                or ActionIntent.BOOM => DamageFormula.Floor(combatData.superValue),
        };
        var hit = new HitData
        {
            hitValue = totalOutPut,
            actionIntent = actionIntent,
            colorType = combatData.colorType,
            scalableDamage = scalableDamage,
            reportTotalDamage = reportTotalDamage,
            applyStates = applyStates,
            nullifyStates = nullifyStates,
            isSureHit = isSureHit,
        };
        if (hit.IsAttack)
        {
            hit.AddBonuses(combatData.burn, combatData.cryo, combatData.shock, combatData.acid);
        }

        return hit;
    }

    void SpawnHitEffect(Vector2 position)
    {
        if (isExplosiveHit)
        {
            Explosion.At(position, combatData.colorType);
        }
        else if (actionIntent != ActionIntent.SUPERDAMAGE)
        {
            Pools.Effects.Spawn("HitEffect", position).Tint = UnitColors.Bright(combatData.colorType);
        }
    }
}
