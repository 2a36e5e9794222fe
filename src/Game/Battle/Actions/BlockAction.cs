using Quillocks.Core.Tech;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Actions;

/// <summary>What a special block does for the heroes when it breaks. It acts at once and belongs to no turn.</summary>
abstract class BlockAction : CharacterAction
{
    const float HackedBoost = 1.5f;

    protected BlockAction(ActionIntent intent = ActionIntent.NONE) =>
        (ActionIntent, PoolName, CountActions) = (intent, Pools.SpecialActionsName, false);

    /// <summary>A hacked block gives more.</summary>
    protected bool IsHacked { get; private set; }

    protected static BattleTeamManager Team => BattleTeamManager.Instance;

    public override void InitializeAction(
        CombatCharacter owner, int overrideTargetIndex = 0, ActionTarget targetOverride = ActionTarget.DEFAULT,
        bool isSureHit = false, string[]? param = null)
    {
        base.InitializeAction(owner, overrideTargetIndex, targetOverride);
        (Tag, IsHacked) = (Sides.Player, owner.HasStatusEffect(StatusEffect.HACK));
        Release(param ?? []);
    }

    /// <summary>Does the block's work, and despawns.</summary>
    protected abstract void Release(string[] param);

    protected float TechPower(TechType tech) =>
        TechDataManager.Instance.GetSelectedTechTotalPower(tech) * (IsHacked ? HackedBoost : 1);

    protected void HitEach(IEnumerable<CombatCharacter> units, float amount)
    {
        CombatData.SuperValue = amount;
        foreach (var unit in units)
        {
            ApplyHit(unit);
        }
    }
}
