using Quillocks.Core.Actions;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Shell.Hub;

/// <summary>
/// Raises a button of the navigation bar when it is clicked or its page arrives, until anything else is reported.
/// </summary>
/// <param name="image">The part of the button that grows.</param>
sealed class NavButtonRaiser(string buttonID, PlayerAction raiseAction, Node image, float raiseTarget) : Component, IClickHandler
{
    const float Seconds = 0.2f;

    public bool IsRaised { get; private set; }

    public void OnPointerClick(PointerEvent eventData) => PlayerAction.OnNavButtonClick.Report(buttonID);

    public void HandleEvent(PlayerAction action, string[]? param)
    {
        if (action == PlayerAction.OnNavButtonClick ? param?.FirstOrDefault() == buttonID : action == raiseAction)
            DoRaise();
        else
            Reset();
    }

    public void DoRaise() => SetRaised(true);

    public void Reset() => SetRaised(false);

    protected override void OnActivate() => Listen(PlayerActionTracker.OnPlayerAction, HandleEvent);

    void SetRaised(bool raised)
    {
        if (IsRaised == raised)
            return;
        IsRaised = raised;
        image.ScaleTo(raised ? raiseTarget : 1, Seconds, Ease.OutBack);
    }
}
