namespace Quillocks.Game.Shell.Hub;

/// <summary>Keeps the player from turning the hub's pages while a dialog runs.</summary>
sealed class ScrollHandler(ScrollSwipeManager scrollSwipeManager) : Component
{
    public void LockScroll() => scrollSwipeManager.Enabled = false;

    public void UnlockScroll() => scrollSwipeManager.Enabled = true;

    public void PlayerActionHandler(PlayerAction action, string[]? param)
    {
        if (action == PlayerAction.OnViewDailyRewardPage)
            UnlockScroll();
    }

    protected override void OnActivate()
    {
        Listen(PlayerActionTracker.OnPlayerAction, PlayerActionHandler);
        // WIRE(dialog): ToggleScrollLock on DialogMenu.OnDialogMenuEvent (Show locks, the rest unlock); lock now if one runs
    }
}
