/*
 * Opens and closes a scene's dialog and holds the state that the interpreter and the commands work
 * on. StartDialog resets that state, loads the script and its styles, and after a short real-time
 * delay hands over to PlaySequence. EndDialog and CancelDialog both leave through Close, and
 * differ only in whether onEnd runs. Script work goes through Reading, which turns a
 * FormatException into a logged line number and a call to Abandon.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Shell.Dialog.Scripts;
using Quillocks.Game.Shell.Dialog.Triggers;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Shell.Dialog;

/// <summary>A scene's dialog player. This file opens and closes a dialog; the others run its lines and its commands.</summary>
sealed partial class DialogMenu(DialogScreen screen) : DialogPlayer
{
    public static new DialogMenu Instance => (DialogMenu)DialogPlayer.Instance;

    public static new DialogMenu? InstanceOrNull => (DialogMenu?)DialogPlayer.InstanceOrNull;

    /// <summary>The call to finish typing.</summary>
    public static readonly Signal OnPlayerAction = Signal.PerWorld();

    /// <summary>
    /// The !=LockScrollers and !=UnlockScrollers commands raise this too, so Show and Hide need not
    /// alternate or match the dialog's state.
    /// </summary>
    public static readonly Signal<DialogMenuEvent> OnDialogMenuEvent = Signal<DialogMenuEvent>.PerWorld();

    const float StartDelay = 0.1f;

    DialogScript script = new("");
    Dictionary<string, DialogStyle> dialogStyles = [];
    /// <summary>
    /// Its Offset is what lets Reading name a line by its place in the whole script.
    /// </summary>
    ArraySegment<string> sequenceLines = [];
    string sequenceName = "";
    int curEventIndex;
    bool isEventDialog;

    /// <summary>Runs when the dialog ends, but not when it is cancelled.</summary>
    Action? onEnd;

    public DialogScreen Screen => screen;
    public DialogState DialogState { get; private set; } = DialogState.Inactive;
    public override DialogInteractionMode InteractionMode => screen.InteractionMode;
    public DialogWait Waiting { get; private set; }
    public string CurDialogFileName { get; private set; } = "";

    /// <summary>Where the script stands: its sequence, and the line in it.</summary>
    public (string Sequence, int Line) Place => (sequenceName, curEventIndex);

    /// <summary>Whether speech bubbles offer to skip.</summary>
    public bool IsTutorial { get; private set; }

    static Language languagePath => Enum.IsDefined((Language)Languages.Current) ? (Language)Languages.Current : Language.English;

    protected override bool IsPlaying => DialogState == DialogState.Active;

    /// <summary>
    /// With isEventDialog set, fileName is the script's text itself and no file is looked up.
    /// </summary>
    public override void StartDialog(
        string fileName, DialogLayout dialogLayout, DialogInteractionMode interactionMode, bool isEventDialog = false,
        Action? onEnd = null)
    {
        // A dialog still playing is taken over, not closed: its timers and routines stop here so
        // that none resumes into the new script, and its onEnd is replaced without running.
        StopWaiting();
        (CurDialogFileName, this.isEventDialog, this.onEnd, IsTutorial) = (fileName, isEventDialog, onEnd, false);
        OnDialogMenuEvent.Raise(DialogMenuEvent.Show);
        (DialogState, Waiting, sequenceLines, curEventIndex) = (DialogState.Active, DialogWait.Time, [], 0);
        MenuEventManager.Instance.ShowMenu(MenuIds.DialogMenu);
        PlayerAction.OnViewDialog.Report();
        screen.Reset(interactionMode);
        // The state must be Active before this. If loading fails, Abandon relies on Close, which
        // does nothing for an inactive dialog and would leave the menu showing.
        Reading(() =>
        {
            script = new DialogScript(isEventDialog ? fileName : LoadTextFromFile(fileName));
            LoadDialogStyles();
            GetSequence(DialogScript.Entry);
            AfterReal(StartDelay, PlaySequence); // A window may have stopped the game clock.
        });
    }

    /// <summary>
    /// Passes onEnd as an argument because Close clears the field before calling it.
    /// </summary>
    public void EndDialog() => Close("End Dialog", onEnd);

    public override void CancelDialog() => Close("Cancelled Dialog", null);

    public override bool StartEventDialog(string dialog)
    {
        // Text that holds the entry sequence's marker is a script; anything else is taken as a
        // file name. The name is checked in English because LoadTextFromFile falls back to that
        // language.
        bool isScript = dialog.Contains(DialogScript.Marker(DialogScript.Entry), StringComparison.Ordinal);
        if (!isScript && !World.Content.Has(DialogScript.PathOf(dialog, Language.English)))
            return false;
        StartDialog(dialog, DialogLayout.Hidden, DialogInteractionMode.Dimmed, isEventDialog: isScript);
        return true;
    }

    public override void ResetTriggers() => DialogTriggerManager.Instance.ResetTask();

    protected override void OnActivate()
    {
        // The pause menu lies under the dialog.
        Listen(PlayerAction.OnPauseGame, () => Node.Visible = false);
        Listen(PlayerAction.OnUnPauseGame, () => Node.Visible = true);
        Listen(PlayerActionTracker.OnPlayerAction, CheckPlayerAction);
        Listen(MenuEventManager.EventShowMenu, menu => openedSincePressed |= menu != MenuIds.DialogMenu);
    }

    string LoadTextFromFile(string name)
    {
        string path = DialogScript.PathOf(name, languagePath);
        Log.Info($"Loading {path}. Result: {World.Content.Has(path)}");
        path = World.Content.Has(path) ? path : DialogScript.PathOf(name, Language.English);
        return World.Content.Has(path) ? World.Content.Text(path) : throw new FormatException("there is no such file");
    }

    void LoadDialogStyles() => dialogStyles = script.Styles(World.Content);

    /// <summary>
    /// The index goes back to 0 with each change of sequence, which is why a jump in Play returns
    /// 0: the new sequence's first line is not passed over.
    /// </summary>
    void GetSequence(string name) => (sequenceName, sequenceLines, curEventIndex) = (name, script.Sequence(name), 0);

    /// <summary>A mistake in the script closes the dialog, and lets go of whatever it held.</summary>
    void Reading(Action read)
    {
        try
        {
            read();
        }
        catch (FormatException mistake)
        {
            string file = isEventDialog ? "of the event" : CurDialogFileName;
            Log.Error($"Dialog {file}, line {sequenceLines.Offset + curEventIndex + 1}: {mistake.Message}");
            Abandon();
        }
    }

    void Close(string message, Action? then)
    {
        // Makes a second close harmless, so onEnd cannot run twice for one dialog.
        if (DialogState == DialogState.Inactive)
            return;
        StopWaiting();
        OnDialogMenuEvent.Raise(DialogMenuEvent.Hide);
        (DialogState, onEnd, holdsCombat, holdsVictory) = (DialogState.Inactive, null, false, false);
        Log.Info(message);
        screen.Reset(DialogInteractionMode.Free);
        MenuEventManager.Instance.HideMenu(MenuIds.DialogMenu);
        // Comes last, when the state is reset and the menu hidden, so that the callback can start
        // another dialog without this method undoing it.
        then?.Invoke();
    }

    /// <summary>
    /// A stopped DelayRoutine never reaches its own reset, so IsDelaying is cleared here; left set,
    /// it would refuse every later tap.
    /// </summary>
    void StopWaiting()
    {
        CancelTimers();
        StopRoutines();
        (Waiting, IsDelaying) = (DialogWait.Nothing, false);
    }
}
