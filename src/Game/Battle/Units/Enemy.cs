using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.Game.Battle.Units;

/// <summary>A board unit that takes turns: it shoots, and uses its super on every n-th of them.</summary>
class Enemy(SpawnType type, UnitKind kind) : TileCharacter(type, kind)
{
    const float Downwards = 180, Spread = 90;

    /// <summary>Counts its turns from 1, through every spawn of this pooled unit.</summary>
    public int Turn { get; private set; } = 1;

    bool HasSuper => CharacterData.Super != SuperDB.RowIds.Null;

    public override void SequenceAction()
    {
        Anim.Play("Bounce");
        bool isSuperTurn = CharacterData.SpecialAttackTurn > 0 && Turn % CharacterData.SpecialAttackTurn == 0;
        Turn++;
        if (isSuperTurn && HasSuper && !HasStatusEffect(StatusEffect.HACK))
        {
            SuperAttack();
        }
        else
        {
            Attack();
        }
    }

    protected override IEnumerator<Wait> AttackRoutine() =>
        AttackName is not null && HasSuper && CharacterData.SpecialAttackTurn == 1 && HasStatusEffect(StatusEffect.HACK)
            ? DoNothing()
            : base.AttackRoutine();

    protected override void FireShot(string template, Node spawnPoint) =>
        Launch(template, spawnPoint.WorldPosition, Downwards + Rng.Range(-Spread, Spread));

    static IEnumerator<Wait> DoNothing()
    {
        yield return Wait.Frame;
    }
}

/// <summary>Draws the heroes' splash orbs to itself, and all but shrugs them off.</summary>
sealed class PlasmaEaterEnemy(SpawnType type, UnitKind kind) : Enemy(type, kind)
{
    public override void TakeHit(HitData hitData) =>
        base.TakeHit(hitData.ActionIntent == ActionIntent.SPLASHDAMAGE ? hitData with { HitValue = 0 } : hitData);

    protected override void OnActivate()
    {
        base.OnActivate();
        Listen(PlayerActionTracker.OnPlayerAction, HandlePlayerActionDel);
    }

    /// <summary>Opens its maw whenever an orb is drawn to it.</summary>
    void HandlePlayerActionDel(PlayerAction action, string[]? param)
    {
        if (action == PlayerAction.OnPlasmaEaterAttract)
        {
            Anim.Play("Special");
        }
    }
}
