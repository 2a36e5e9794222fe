using Quillocks.Core.Actions;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit;

enum DialogLayout { Threaded, Top, Mid, Bottom, Hidden }

/// <summary>How much of the game under a dialog can be seen and touched.</summary>
enum DialogInteractionMode { Panel, Dimmed, Clear, Free, MaskSpot, MaskScreen }

/// <summary>
/// A scene's dialog player, as the features see it. The player itself stands above them, since its scripts' commands reach
/// every feature.
/// </summary>
abstract class DialogPlayer : Manager<DialogPlayer>
{
    public static bool IsRunning => InstanceOrNull?.IsPlaying == true;

    /// <summary>A dialog runs, and does not leave the game under it to the player.</summary>
    public static bool HoldsInput => IsRunning && Instance.InteractionMode != DialogInteractionMode.Free;

    protected abstract bool IsPlaying { get; }

    public abstract DialogInteractionMode InteractionMode { get; }

    /// <summary>Whether the script waits for the player to do <paramref name="act"/> somewhere in the game.</summary>
    public abstract bool Awaits(PlayerAction act);

    /// <param name="fileName">The dialog's name, or for an event dialog the script itself.</param>
    /// <param name="dialogLayout">Has no effect: a dialog opens hidden, and its script chooses a layout.</param>
    public abstract void StartDialog(
        string fileName, DialogLayout dialogLayout, DialogInteractionMode interactionMode, bool isEventDialog = false,
        Action? onEnd = null);

    /// <summary>
    /// Starts an event's dialog: one of the game's own by its name, or a whole script that the backend hands over. False,
    /// starting nothing, for a name that this version does not have.
    /// </summary>
    public abstract bool StartEventDialog(string dialog);

    public abstract void CancelDialog();

    /// <summary>Forgets how far the player has come toward the next dialog that the campaign's actions trigger.</summary>
    public abstract void ResetTriggers();
}
