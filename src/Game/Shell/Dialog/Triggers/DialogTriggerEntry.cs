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
/// <param name="DialogFileName">Empty for none: the end action then runs at once.</param>
/// <param name="LevelData">The name of the only level in which the entry applies, if there is one.</param>
/// <param name="PlayerProgress">The campaign progress from which it may fire.</param>
/// <param name="TaskProgress">The step of a series of dialogs at which it may fire.</param>
sealed record DialogTriggerEntry(
    string DialogFileName = "",
    string? LevelData = null,
    int PlayerProgress = 0,
    int TaskProgress = 0,
    PlayerAction PlayerAction = PlayerAction.None,
    DialogInteractionMode DialogInteractionMode = DialogInteractionMode.Dimmed,
    DialogEndAction DialogEndAction = DialogEndAction.Save_Trigger_Progress);
