using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Supers.Moves;

/// <summary>Heals the team by its owner's super value.</summary>
sealed class Heal : SuperAction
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
