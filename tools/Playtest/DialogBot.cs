using Quillocks.Engine;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Shell.Dialog;
using Quillocks.UiKit.BackKey;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest;

/// <summary>Reads dialogs as an impatient player does, by clicking. The host lets one frame pass with a step.</summary>
static class DialogBot
{
    const float PatienceSeconds = 60;

    /// <summary>A dialog is open, and is more than a hint that waits for the player to play on.</summary>
    public static bool IsInTheWay => DialogMenu.HoldsInput || (DialogMenu.IsRunning && Menu.Waiting != DialogWait.Action);

    static DialogMenu Menu => DialogMenu.Instance;

    static Input Input => World.Current.Input;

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
            {
                throw new TimeoutException(
                    $"The dialog {Menu.CurDialogFileName} has stalled, waiting for: {Menu.Waiting}{Hindrance()}.");
            }

            Answer(step);
        }
    }

    /// <summary>
    /// Makes the click that an open dialog asks for, if any: its card, first answer or lit spotlight. A window that opened
    /// over what the dialog waits on is closed first, and a target scrolled out of sight is scrolled back, as a player would.
    /// </summary>
    public static void Answer(Action step)
    {
        var wanted = !IsInTheWay ? null : Menu.Waiting switch
        {
            _ when GenericPromptManager.Instance.IsShown => PromptButton,
            DialogWait.Tap => Menu.Screen.Newest,
            DialogWait.Answer => Menu.Screen.FirstResponseLabel,
            DialogWait.Action => Menu.Screen.SpotlightMask.Target,
            _ => null,
        };
        if (wanted is not { IsShown: true } || TransitionManager.Instance.IsCovering)
            return;
        if (!GameDriver.InSight(wanted))
        {
            GameDriver.ScrollTowards(wanted, Input);
            step();
            return;
        }

        if ((Cover(wanted) is { } cover ? WayOut(cover, wanted) : wanted) is not { } target)
            return;
        Input.SendMove(target.ScreenRect.Center);
        Input.SendButton(true);
        step();
        Input.SendButton(false);
        step();
    }

    /// <summary>What a tap on the node would reach instead, if that is neither the node nor the dialog's own.</summary>
    static Node? Cover(Node wanted)
    {
        var top = Input.NodeAt(wanted.ScreenRect.Center);
        return top is null || top.IsWithin(wanted) || wanted.IsWithin(top) || top.IsWithin(Menu.Node) ? null : top;
    }

    /// <summary>
    /// The button that closes the nearest window around a cover, as the back key would: its close or refusal. Only the layers
    /// that hold the cover and not the wanted node are looked in, so nothing else on the screen is pressed.
    /// </summary>
    static Node? WayOut(Node cover, Node wanted)
    {
        for (Node? window = cover; window is not null && !wanted.IsWithin(window); window = window.Parent)
        {
            var button = window.Subtree().LastOrDefault(node => node.Get<BackKeyHandler>() is { IsAvailable: true }
                && !node.IsWithin(Menu.Node) && Input.NodeAt(node.ScreenRect.Center)?.IsWithin(node) == true);
            if (button is not null)
                return button;
        }

        return null;
    }

    /// <summary>What keeps the dialog from going on, as far as the bot can tell, for the message of a stall.</summary>
    static string Hindrance() => Menu.Waiting switch
    {
        DialogWait.Tap when Menu.Screen.Newest is { } card && Cover(card) is { } cover => $", under {cover.Name}",
        DialogWait.Action => Menu.Screen.SpotlightMask.Target switch
        {
            null => ", with nothing lit",
            { IsShown: false } target => $", while {target.Name} is not shown",
            var target when Cover(target) is { } cover => $" on {target.Name}, under {cover.Name}",
            var target => $" on {target.Name}",
        },
        _ => "",
    };
}
