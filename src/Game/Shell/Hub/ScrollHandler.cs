using Quillocks.Core.Actions;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Shell.Dialog;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Shell.Hub;

/// <summary>Keeps the player from turning the hub's pages while a dialog runs.</summary>
sealed class ScrollHandler(ScrollSwipeManager scrollSwipeManager) : Component
{
    public void LockScroll() => scrollSwipeManager.Enabled = false;

    public void UnlockScroll() => scrollSwipeManager.Enabled = true;

    public void ToggleScrollLock(DialogMenuEvent change) => scrollSwipeManager.Enabled = change != DialogMenuEvent.Show;

    public void PlayerActionHandler(PlayerAction action, string[]? param)
    {
        if (action == PlayerAction.OnViewDailyRewardPage)
            UnlockScroll();
    }

    protected override void OnActivate()
    {
        Listen(PlayerActionTracker.OnPlayerAction, PlayerActionHandler);
        Listen(DialogMenu.OnDialogMenuEvent, ToggleScrollLock);

        // A dialog may have ended while this was not listening.
        if (DialogMenu.IsRunning)
            LockScroll();
        else
            UnlockScroll();
    }
}
