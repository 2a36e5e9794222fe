using Quillocks.Core.Actions;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Supers.Moves;

/// <summary>A super move. It takes no parameters, and sets off as soon as it has its owner.</summary>
abstract class SuperAction : CharacterAction
{
    /// <summary>Between the things that one super fires.</summary>
    protected const float VolleyInterval = 0.1f;

    protected virtual bool CanBeSureHit => false;

    protected virtual bool EndsWithTheLastEnemy => false;

    public sealed override void InitializeAction(
        CombatCharacter owner, int overrideTargetIndex = 0, ActionTarget targetOverride = ActionTarget.DEFAULT,
        bool isSureHit = false, string[]? param = null)
    {
        base.InitializeAction(owner, overrideTargetIndex, targetOverride, isSureHit && CanBeSureHit);
        Begin();
    }

    /// <summary>Every path from here must end in a despawn, or the turn hangs.</summary>
    protected abstract void Begin();

    protected override void OnActivate()
    {
        if (EndsWithTheLastEnemy)
        {
            Listen(PlayerAction.OnAllEnemiesCleared, Despawn);
        }
    }
}
