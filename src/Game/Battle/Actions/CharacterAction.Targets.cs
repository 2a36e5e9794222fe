using Quillocks.Engine;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Actions;

// Whom an action goes for.
partial class CharacterAction
{
    public ActionTarget ActiveActionTarget { get; private set; } = ActionTarget.DEFAULT;

    public IReadOnlyList<CombatCharacter> CombatTarget { get; protected set; } = [];

    /// <summary>Which of the targets an action with a single aim goes for.</summary>
    public int TargetIndex { get; protected set; }

    /// <summary>The unit at the target index, for as long as it can be hit.</summary>
    public CombatCharacter? LiveTarget =>
        TargetIndex >= 0 && TargetIndex < CombatTarget.Count && CombatTarget[TargetIndex] is { IsAlive: true } unit ? unit : null;

    protected bool OwnerPanics => CharacterRef.HasStatusEffect(StatusEffect.PANIC);

    static BattleTeamManager Team => BattleTeamManager.Instance;

    static SpawnManager Board => SpawnManager.Instance;

    public IReadOnlyList<CombatCharacter> GetCombatTarget() => ActiveActionTarget switch
    {
        ActionTarget.ALL_PLAYER => Team.Quillocks,
        ActionTarget.ALL_ENEMY => Board.EnemyList,
        ActionTarget.RANDOM_ENEMY when Tag == Sides.Player => Only(Board.GetRandomEnemyFromList()),
        ActionTarget.RANDOM_PLAYER or ActionTarget.RANDOM_ENEMY => Only(Team.Heroes.Count > 0 ? Rng.Pick(Team.Heroes) : null),
        ActionTarget.ALL_BLOCKS => Board.BlockCharacterList,
        ActionTarget.COLLISION or ActionTarget.DEFAULT => [],
    };

    /// <summary>A panicking enemy mistakes the sides.</summary>
    public IReadOnlyList<CombatCharacter> GetPanicCombatTarget() => ActiveActionTarget switch
    {
        ActionTarget.ALL_PLAYER => Board.EnemyList,
        ActionTarget.ALL_ENEMY => Team.Quillocks,
        ActionTarget.RANDOM_PLAYER => Only(Board.GetRandomEnemyFromList()),
        ActionTarget.RANDOM_ENEMY => Only(Rng.Pick(Team.Quillocks)),
        ActionTarget.COLLISION or ActionTarget.DEFAULT or ActionTarget.ALL_BLOCKS => [],
    };

    /// <summary>Lets a hero's action go for the unit that the player has marked.</summary>
    public void OverrideTargetUsingTargeter()
    {
        if (Targeter.Instance.GetTarget() is { } marked && Tag == Sides.Player && !OwnerPanics)
        {
            CombatTarget = [marked];
        }

        TargetIndex = Math.Max(0, Math.Min(TargetIndex, CombatTarget.Count - 1));
    }

    protected void PickRandomTarget() => TargetIndex = Rng.Range(0, CombatTarget.Count);

    static CombatCharacter[] Only(CombatCharacter? unit) => unit is null ? [] : [unit];
}
