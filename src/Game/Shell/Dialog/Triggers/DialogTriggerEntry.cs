using Quillocks.Core.Actions;
using Quillocks.UiKit;

namespace Quillocks.Game.Shell.Dialog.Triggers;

enum DialogEndAction
{
    Nothing,
    Save_Trigger_Progress,
    Start_New_Task,
    Add_Task_Progress,
    End_Task_And_Save_Trigger_Progress,
    End_Task,
}

/// <summary>When a dialog starts by itself, and what its end does.</summary>
/// <param name="dialogFileName">Empty for none: the end action then runs at once.</param>
/// <param name="levelData">The name of the only level in which the entry applies, if there is one.</param>
/// <param name="playerProgress">The campaign progress from which it may fire.</param>
/// <param name="taskProgress">The step of a series of dialogs at which it may fire.</param>
sealed record DialogTriggerEntry(
    string dialogFileName = "",
    string? levelData = null,
    int playerProgress = 0,
    int taskProgress = 0,
    PlayerAction playerAction = PlayerAction.None,
    DialogInteractionMode dialogInteractionMode = DialogInteractionMode.Dimmed,
    DialogEndAction dialogEndAction = DialogEndAction.Save_Trigger_Progress);
