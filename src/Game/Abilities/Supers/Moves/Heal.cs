/*
 * Moves to the middle of the team, spawns its effect there and lands a single hit on the middle
 * hero, with the intent set to HEAL in the constructor, then despawns within the same call.
 */
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Supers.Moves;

/// <summary>Heals the team by its owner's super value.</summary>
sealed class Heal : SuperAction
{
    public Heal() => ActionIntent = ActionIntent.HEAL;

    public string HealEffect { get; init; } = "HealEffect";

    protected override void Begin()
    {
        var team = BattleTeamManager.Instance;
        Pools.Effects.Spawn(HealEffect, Node.WorldPosition = team.Middle);
        ApplyHit(team.MiddleHero, hitSfx: HitSound);
        Despawn();
    }
}
