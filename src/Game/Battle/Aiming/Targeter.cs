/*
 * Holds the one unit that the player has marked and keeps the mark, the card and the sounds in
 * step with it. SetTarget marks a unit, or unmarks it when it is marked already; the end of a turn
 * and the unit's destruction clear it through DeactivateCursor. The cursor and card are active
 * only while currentTarget is set, so change the three together.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Battle.Aiming;

/// <summary>The unit that the player has marked for the heroes' supers, with its level and how the elements affect it.</summary>
sealed class Targeter : Manager<Targeter>
{
    const int Unaffected = 100;

    TileCharacter? currentTarget;

    public required Node TargetCursor { get; init; }

    /// <summary>Shows the marked unit's level and elements while it is marked.</summary>
    public required Node TargetCard { get; init; }
    public required Label LevelLabel { get; init; }
    public required Animator Anim { get; init; }
    public required Node StatRoot { get; init; }

    /// <summary>For burn, cryo, shock and acid.</summary>
    public required Label[] ElementLabels { get; init; }

    /// <summary>
    /// Colours the share of damage taken, in percent: 0 or less is red, 70 yellow, 100 white and
    /// 150 cyan.
    /// </summary>
    public static string GetColorTag(int effectiveValue) => effectiveValue switch
    {
        < 1 => "red",
        < Unaffected => "yellow",
        Unaffected => "white",
        _ => "cyan",
    };

    /// <summary>
    /// Null while nothing is marked. The mark's pose callback reads this to stay on the unit's
    /// center.
    /// </summary>
    public TileCharacter? GetTarget() => currentTarget;

    public void SetTarget(TileCharacter selectedTarget)
    {
        // Marking needs a hero who may aim, or a running dialog, since a tutorial step can ask for
        // a mark.
        if (!PlayerController.Instance.IsActiveAndReady && !DialogPlayer.IsRunning)
        {
            return;
        }

        if (selectedTarget == currentTarget)
        {
            DeactivateCursor();
            return;
        }

        (currentTarget, TargetCursor.Active, TargetCard.Active) = (selectedTarget, true, true);
        LevelLabel.Text = OwnText.Of(OwnKeys.Heroes.LevelShort, selectedTarget.GetCharacterLevel());
        Anim.Play("ShowTargetCursor");
        AudioManager.Play(Sounds.Combat.SetTarget);
        PlayerAction.OnTargetEnemy.Report();
        RenderEnemyStats(selectedTarget);
    }

    public void DeactivateCursor()
    {
        // Turns also end with nothing marked, and then the unset sound must not play.
        if (currentTarget is not null)
        {
            (currentTarget, TargetCursor.Active, TargetCard.Active) = (null, false, false);
            AudioManager.Play(Sounds.Combat.UnsetTarget);
        }
    }

    protected override void OnActivate()
    {
        Listen(CombatManager.OnEndTurn, DeactivateCursor);
        Listen(SpawnManager.OnEnemyDestroyed, OnEnemyDestroyed);
        Listen(SpawnManager.OnBlockDestroyed, OnEnemyDestroyed);
    }

    void OnEnemyDestroyed(CombatCharacter unit)
    {
        if (unit == currentTarget)
        {
            DeactivateCursor();
        }
    }

    void RenderEnemyStats(TileCharacter target)
    {
        // A block's card shows its level alone.
        StatRoot.Active = target.Tag != Sides.Block;
        float[] resistances =
            [target.GetNetBurnResist(), target.GetNetCryoResist(), target.GetNetShockResist(), target.GetNetAcidResist()];
        // Zip pairs by position, so the resistances must keep the order of ElementLabels: burn,
        // cryo, shock, acid.
        foreach (var (label, resistance) in ElementLabels.Zip(resistances))
        {
            // Turns resistance into damage taken: 30 gives 70, and a negative resistance gives
            // more than 100.
            int value = DamageFormula.Ceiling(Unaffected - resistance);
            label.Text = $"<color={GetColorTag(value)}>{LocalForms.Percent(value)}</color>";
        }
    }
}
