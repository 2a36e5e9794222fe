using Quillocks.Core.Actions;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle.Board;
using Quillocks.UiKit;

namespace Quillocks.Game.Battle.Aiming;

/// <summary>
/// Shows the tap that a tutorial step asks for: on an enemy while the dialog waits for a mark, on a charged super while it
/// waits for a super. The sight's own hand shows the drag of aiming, so it steps aside meanwhile.
/// </summary>
sealed class TutorialTap(Node gesture) : Manager<TutorialTap>
{
    /// <summary>What the hand taps, while it shows.</summary>
    public Node? Spot { get; private set; }

    public static bool IsShowing => InstanceOrNull?.Spot is not null;

    protected override void LateUpdate()
    {
        Spot = Wanted();
        gesture.Active = Spot is not null;
        if (Spot is not null)
            gesture.ScreenPosition = Spot.ScreenRect.Center;
    }

    /// <summary>Nothing while the dialog is hidden or takes the taps itself, as under the pause menu.</summary>
    static Node? Wanted()
    {
        if (!DialogPlayer.IsRunning || DialogPlayer.HoldsInput || !DialogPlayer.Instance.Node.IsShown)
            return null;
        if (DialogPlayer.Instance.Awaits(PlayerAction.OnTargetEnemy))
            return Enemy();
        return DialogPlayer.Instance.Awaits(PlayerAction.OnSuperUsed) ? Super() : null;
    }

    /// <summary>The lowest enemy, nearest the heroes, that is not marked already: a tap on the marked one unmarks it.</summary>
    static Node? Enemy() => SpawnManager.Instance.Enemies
        .Where(enemy => enemy != Targeter.Instance.GetTarget() && enemy.Node.IsShown)
        .Select(enemy => enemy.Node)
        .OrderByDescending(node => node.ScreenRect.Center.Y)
        .ThenBy(node => MathF.Abs(node.ScreenRect.Center.X - World.ScreenSize.X / 2))
        .FirstOrDefault();

    /// <summary>A super that a tap fires in a hero's turn: that hero's own, or else the middle one first.</summary>
    static Node? Super()
    {
        var (supers, inTurn) = (CharacterSuperManager.Instance, PlayerController.Instance.Quillock);
        if (!supers.SuperEnabled || supers.IsBlocked || inTurn is null)
            return null;
        return supers.Buttons.Index()
            .Where(each => each.Item is { IsCharged: true, Hack.Active: false, Hero.IsPlaceholder: false, HasTarget: true })
            .OrderBy(each => each.Item.Hero != inTurn)
            .ThenBy(each => Math.Abs(each.Index - supers.Buttons.Count / 2))
            .Select(each => each.Item.Node)
            .FirstOrDefault();
    }
}
