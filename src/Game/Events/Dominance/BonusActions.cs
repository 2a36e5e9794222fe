/*
 * Bonus actions that DominanceManager spawns from its own pool: on release each hits heroes with a
 * full amount, then despawns.
 */
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Events.Dominance;

/// <summary>Heals the team to full.</summary>
sealed class FullHealBonus() : BlockAction(ActionIntent.HEAL)
{
    protected override void Release(string[] param)
    {
        Pools.Effects.Spawn("HealEffect", Team.Middle);
        // The amount is the whole total, not what is missing, and it goes through one hero,
        // whereas the energy below goes to each.
        HitEach([Team.MiddleHero], HealthMeterManager.Instance.GetTotalHealth());
        Despawn();
    }
}

/// <summary>Fills the super of every hero.</summary>
sealed class FullEnergyBonus() : BlockAction(ActionIntent.ENERGYBOOST)
{
    protected override void Release(string[] param)
    {
        HitEach(Team.Heroes, CombatCharacter.MaxEnergy);
        Despawn();
    }
}
