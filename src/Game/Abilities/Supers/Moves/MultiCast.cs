using Quillocks.Engine.Timing;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Supers.Moves;

/// <summary>Casts one template on every foe or on every block, one after the other; or on the marked unit alone.</summary>
sealed class MultiCast(string projectile) : SuperAction
{
    protected override bool CanBeSureHit => true;

    protected override bool EndsWithTheLastEnemy => true;

    static SpawnManager Board => SpawnManager.Instance;

    protected override void Begin()
    {
        if (Tag != Sides.Player)
        {
            Run(SuperRoutine(ActionTarget.ALL_PLAYER, () => [.. BattleTeamManager.Instance.Quillocks], lastFirst: false));
        }
        else if (ActionTarget == ActionTarget.ALL_BLOCKS)
        {
            Run(SuperRoutine(ActionTarget.ALL_BLOCKS, () => Board.BlockCharacterList, lastFirst: true));
        }
        else if (Targeter.Instance.GetTarget() is null)
        {
            Run(SuperRoutine(ActionTarget.ALL_ENEMY, () => Board.EnemyList, lastFirst: true));
        }
        else
        {
            Cast(Vector2.Zero, 0, ActionTarget.DEFAULT);
            Despawn();
        }
    }

    IEnumerator<Wait> SuperRoutine(ActionTarget side, Func<List<CombatCharacter>> readUnits, bool lastFirst)
    {
        // Earlier casts kill while this waits, so each unit's place in the list is looked up when its time comes.
        foreach (var unit in lastFirst ? Enumerable.Reverse(readUnits()) : readUnits())
        {
            if (unit.IsAlive && readUnits().IndexOf(unit) is >= 0 and var index)
            {
                Cast(unit.Center, index, side);
                yield return Wait.Seconds(VolleyInterval);
            }
        }

        Despawn();
    }

    void Cast(Vector2 position, int index, ActionTarget side) => Pools.Attacks.Spawn<CharacterAction>(projectile, position)
        .InitializeAction(CharacterRef, index, side, IsSureHit && Tag == Sides.Player);
}
