namespace Quillocks.Playtest;

/// <summary>Reads dialogs as an impatient player does, by clicking. The host lets one frame pass with a step.</summary>
static class DialogBot
{
    const float PatienceSeconds = 60;

    /// <summary>A dialog is open, and is more than a hint that waits for the player to play on.</summary>
    public static bool IsInTheWay => DialogMenu.HoldsInput || (DialogMenu.IsRunning && Menu.Waiting != DialogWait.Action);

    static DialogMenu Menu => DialogMenu.Instance;

    /// <summary>A prompt lies over the dialog, and has to go first.</summary>
    static Node? PromptButton =>
        World.Current.Persistent.Subtree().FirstOrDefault(node => node is { Name: "PromptOk" or "PromptNo", IsShown: true });

    /// <summary>Clicks on until no dialog is in the way; at once if none is.</summary>
    public static void ClickThrough(Action step)
    {
        var clock = World.Current.Clock;
        for (double deadline = clock.RealTime + PatienceSeconds; IsInTheWay; step())
        {
            if (clock.RealTime > deadline)
                throw new TimeoutException($"The dialog {Menu.curDialogFileName} has stalled, waiting for: {Menu.Waiting}.");
            Answer(step);
        }
    }

    /// <summary>Makes the click that an open dialog asks for, if any: its card, first answer or spotlight.</summary>
    public static void Answer(Action step)
    {
        var target = !IsInTheWay ? null : Menu.Waiting switch
        {
            _ when GenericPromptManager.Instance.IsShown => PromptButton,
            DialogWait.Tap => Menu.Screen.Newest,
            DialogWait.Answer => Menu.Screen.firstResponseLabel,
            DialogWait.Action => Menu.Screen.spotlightMask.Target,
            _ => null,
        };
        if (target is not { IsShown: true } || TransitionManager.Instance.IsCovering)
            return;
        var input = World.Current.Input;
        input.SendMove(target.ScreenRect.Center);
        input.SendButton(true);
        step();
        input.SendButton(false);
        step();
    }
}
