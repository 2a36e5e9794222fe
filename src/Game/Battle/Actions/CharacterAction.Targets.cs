using Quillocks.Engine;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Actions;

// Whom an action goes for.
partial class CharacterAction
{
    public ActionTarget activeActionTarget { get; private set; } = ActionTarget.DEFAULT;

    public IReadOnlyList<CombatCharacter> combatTarget { get; protected set; } = [];

    /// <summary>Which of the targets an action with a single aim goes for.</summary>
    public int targetIndex { get; protected set; }

    /// <summary>The unit at the target index, for as long as it can be hit.</summary>
    public CombatCharacter? LiveTarget =>
        targetIndex >= 0 && targetIndex < combatTarget.Count && combatTarget[targetIndex] is { IsAlive: true } unit ? unit : null;

    protected bool OwnerPanics => characterRef.HasStatusEffect(StatusEffect.PANIC);

    static BattleTeamManager Team => BattleTeamManager.Instance;

    static SpawnManager Board => SpawnManager.Instance;

    public IReadOnlyList<CombatCharacter> GetCombatTarget() => activeActionTarget switch
    {
        ActionTarget.ALL_PLAYER => Team.quillocks,
        ActionTarget.ALL_ENEMY => Board.enemyList,
        ActionTarget.RANDOM_ENEMY when Tag == Sides.Player => Only(Board.GetRandomEnemyFromList()),
        ActionTarget.RANDOM_PLAYER or ActionTarget.RANDOM_ENEMY => Only(Team.Heroes.Count > 0 ? Rng.Pick(Team.Heroes) : null),
        ActionTarget.ALL_BLOCKS => Board.blockCharacterList,
        ActionTarget.COLLISION or ActionTarget.DEFAULT => [],
    };

    /// <summary>A panicking enemy mistakes the sides.</summary>
    public IReadOnlyList<CombatCharacter> GetPanicCombatTarget() => activeActionTarget switch
    {
        ActionTarget.ALL_PLAYER => Board.enemyList,
        ActionTarget.ALL_ENEMY => Team.quillocks,
        ActionTarget.RANDOM_PLAYER => Only(Board.GetRandomEnemyFromList()),
        ActionTarget.RANDOM_ENEMY => Only(Rng.Pick(Team.quillocks)),
        ActionTarget.COLLISION or ActionTarget.DEFAULT or ActionTarget.ALL_BLOCKS => [],
    };

    /// <summary>Lets a hero's action go for the unit that the player has marked.</summary>
    public void OverrideTargetUsingTargeter()
    {
        if (Targeter.Instance.GetTarget() is { } marked && Tag == Sides.Player && !OwnerPanics)
        {
            combatTarget = [marked];
        }

        targetIndex = Math.Max(0, Math.Min(targetIndex, combatTarget.Count - 1));
    }

    protected void PickRandomTarget() => targetIndex = Rng.Range(0, combatTarget.Count);

    static CombatCharacter[] Only(CombatCharacter? unit) => unit is null ? [] : [unit];
}
