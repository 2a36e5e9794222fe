using Quillocks.Core.Actions;
using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit;

namespace Quillocks.Game.Battle.Aiming;

/// <summary>The sight that rests above the heroes, and follows the pointer while the player aims.</summary>
sealed class PlayerCursor(Vector2 restPoint, Node colors, Node hint) : Component, IPressHandler
{
    bool isResting;

    /// <summary>Raised with true when the sight rests ready to aim, and with false when it is aiming or put away.</summary>
    public static readonly Signal<bool> Resting = Signal<bool>.PerWorld();

    public static void QuickDraw() => PlayerController.Instance.SetEngaged(true);

    public void OnPointerDown(PointerEvent pointer) => QuickDraw();

    public void EnableCursor(ColorType colorType)
    {
        Node.Active = true;
        colors.Tint = UnitColors.Bright(colorType);
        ResetCursorPosition();
    }

    public void DisableCursor()
    {
        Node.Active = false;
        ResetCursorPosition();
    }

    public void ResetCursorPosition()
    {
        (Node.Position, isResting) = (restPoint, true);
        Resting.Raise(Node.Active);
    }

    public void Follow(Vector2 screenPoint)
    {
        (Node.ScreenPosition, isResting) = (screenPoint, false);
        Resting.Raise(false);
    }

    /// <summary>The hand on the resting sight is the lesson's: it shows how to aim while a lesson waits for a shot.</summary>
    protected override void Update() =>
        hint.Visible = isResting && DialogPlayer.IsRunning && DialogPlayer.Instance.Awaits(PlayerAction.OnPlayerFired);
}

/// <summary>Covers the board under the turn's banner: a press cuts the banner short and begins to aim.</summary>
sealed class QuickDrawButton : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        TurnAnnouncerManager.Instance.QuickEnable();
        PlayerCursor.QuickDraw();
    }
}

/// <summary>Spares a mouse the way to the sight: a press on the empty board aims too, as does a drag from a unit.</summary>
sealed class AimPad(bool onPress) : Component, IPressHandler, IDragHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (onPress)
        {
            PlayerCursor.QuickDraw();
        }
    }

    public bool WantsDrag(Vector2 movement) => !onPress;

    public void OnBeginDrag(PointerEvent pointer) => PlayerCursor.QuickDraw();

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }
}
