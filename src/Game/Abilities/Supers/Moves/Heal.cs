namespace Quillocks.Game.Abilities.Supers.Moves;

/// <summary>Heals the team by its owner's super value.</summary>
class Heal : SuperAction
{
    public Heal() => actionIntent = ActionIntent.HEAL;

    public string healEffect { get; init; } = "HealEffect";

    protected override void Begin()
    {
        var team = BattleTeamManager.Instance;
        Pools.Effects.Spawn(healEffect, Node.WorldPosition = team.Middle);
        ApplyHit(team.MiddleHero, hitSfx: hitSound);
        Despawn();
    }
}

/// <summary>The league's bonus that restores all of the team's health.</summary>
sealed class FullHealBonus : Heal
{
    protected override void Begin()
    {
        (Tag, combatData.superValue) = (Sides.Player, HealthMeterManager.Instance.GetTotalHealth());
        base.Begin();
    }
}

/// <summary>The league's bonus that charges every hero's super.</summary>
sealed class FullEnergyBonus : SuperAction
{
    public FullEnergyBonus() => actionIntent = ActionIntent.ENERGYBOOST;

    protected override void Begin()
    {
        (Tag, combatData.superValue) = (Sides.Player, CombatCharacter.MaxEnergy);
        foreach (var hero in BattleTeamManager.Instance.Heroes)
        {
            ApplyHit(hero, hitSfx: hitSound);
        }

        Despawn();
    }
}
