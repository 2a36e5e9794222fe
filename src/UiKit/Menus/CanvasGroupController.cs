using Quillocks.Core.Actions;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit.Menus;

/// <summary>Shows and hides its node by player actions. Only the alpha changes: a hidden node still takes clicks.</summary>
sealed class CanvasGroupController(PlayerAction[] showOnEvents, PlayerAction[] hideOnEvents) : Component
{
    public void HandleEvents(PlayerAction action, string[]? param)
    {
        if (showOnEvents.Contains(action))
            ShowGroup();
        else if (hideOnEvents.Contains(action))
            HideGroup();
    }

    public void ShowGroup() => Node.Alpha = 1;

    public void HideGroup() => Node.Alpha = 0;

    protected override void OnAwake() => Subscribe();

    void Subscribe() => ListenForLife(PlayerActionTracker.OnPlayerAction, HandleEvents);
}
