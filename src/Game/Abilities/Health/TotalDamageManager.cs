using Quillocks.Core.Actions;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Health;

/// <summary>Adds up the damage of the present turn, which also makes the battle's score.</summary>
sealed class TotalDamageManager(Node root, Digits damageLabel) : Manager<TotalDamageManager>
{
    const float BounceSeconds = 0.18f, BounceScale = 0.3f, LingerSeconds = 0.9f, ExitSeconds = 0.25f;

    bool isRunning;
    double changedAt = double.NegativeInfinity;
    int totalDamage;

    /// <param name="damage">The unit's change of health: below 0 for damage.</param>
    public void AddTotalDamage(int damage)
    {
        if (!isRunning)
        {
            InitializeTotalDamageCounter();
        }

        totalDamage += Math.Abs(damage);
        changedAt = Clock.Time;
        CombatManager.Instance.AddScore(-damage);
    }

    /// <summary>The first hit of a turn starts the count afresh and shows the counter.</summary>
    public void InitializeTotalDamageCounter() => (totalDamage, isRunning) = (0, true);

    public void DismissTotalDamageCounter()
    {
        if (isRunning)
        {
            (isRunning, changedAt) = (false, Clock.Time);
            PlayerAction.OnReportTotalDamage.Report(totalDamage);
        }
    }

    protected override void OnAttach() => root.Posed(Pose);

    protected override void OnActivate()
    {
        Listen(CombatManager.OnEndTurn, DismissTotalDamageCounter);
        Listen(CombatCharacter.Hit, hit =>
        {
            if (hit.Counted)
                AddTotalDamage(hit.Change);
        });
    }

    void Pose()
    {
        float age = (float)(Clock.Time - changedAt);
        root.Alpha = isRunning ? 1 : 1 - (age - LingerSeconds) / ExitSeconds;
        damageLabel.Scale = new Vector2(1 + BounceScale * Ease.Hump(age / BounceSeconds));
        damageLabel.Value = totalDamage;
    }
}
