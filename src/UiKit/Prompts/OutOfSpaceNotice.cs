using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Transitions;

namespace Quillocks.UiKit.Prompts;

/// <summary>
/// Tells the player, once a run, that the disk is full and progress cannot be saved until there is space. The game plays
/// on, keeping what it could not write, and writes it at the next save and at closing.
/// </summary>
sealed class OutOfSpaceNotice : Component
{
    // A prompt replaces the one on the screen, whose answer would be lost, so the notice waits for a quiet moment.
    static bool IsQuiet =>
        GenericPromptManager.InstanceOrNull is { IsShown: false }
        && TransitionManager.InstanceOrNull is { IsCovering: false }
        && BusyScreen.InstanceOrNull is { IsShown: false };

    protected override void Update()
    {
        if (!World.DataFolder.RanOutOfSpace || !IsQuiet)
            return;
        Enabled = false;
        Log.Warning("The disk is full: the player is told that progress cannot be saved");
        Prompt.UhOh(OwnText.Of(OwnKeys.Shell.DiskFull), PopUpColor.RED);
    }
}
