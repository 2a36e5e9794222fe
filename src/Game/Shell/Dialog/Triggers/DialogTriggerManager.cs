using Quillocks.Core;
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Turns;
using Quillocks.UiKit;
using Quillocks.UiKit.Transitions;
using static Quillocks.Game.Shell.Dialog.Triggers.DialogEndAction;

namespace Quillocks.Game.Shell.Dialog.Triggers;

/// <summary>Starts the campaign's dialogs when the player does the right thing at the right point, each once.</summary>
sealed class DialogTriggerManager : Manager<DialogTriggerManager>
{
    public bool ShowDebugs { get; set; }
    public int CurrentTaskProgress { get; private set; }
    public int ActiveIndex { get; private set; }
    public DialogTriggerData MainCampaignTriggerData { get => field ??= DialogTriggerData.Load(World.Content); set; }

    static PlayerDataManager Player => PlayerDataManager.Instance;

    IReadOnlyList<DialogTriggerEntry> Entries => MainCampaignTriggerData.DialogTriggerEntries;

    /// <summary>
    /// A battle's trigger that came while a finger was down, which waits for it to lift: a drag begun as the wave landed aims
    /// and fires as it would have, and the lesson comes up after it instead of swallowing it.
    /// </summary>
    int? heldIndex;

    public void ResetTask() => CurrentTaskProgress = 0;

    public void CheckTrigger(PlayerAction action, int index)
    {
        if (DialogMenu.IsRunning || heldIndex is not null)
        {
            Debug("Dialog is already active. Skipping all event checks for dialog triggers.");
            return;
        }

        if (index >= Entries.Count)
            Debug("Player Progress exceeded campaign triggers list");
        for (; index < Entries.Count && Entries[index].PlayerProgress <= Player.GetPlayerProgress(); index++)
        {
            if (Entries[index].PlayerAction == action && IsDue(index))
            {
                Fire(index);
                return;
            }

            if (index == Entries.Count - 1)
                Debug("Index exceeded campaign triggers list");
        }
    }

    /// <summary>Whether the action would start a dialog now, as a page's first lesson waits for the page to open.</summary>
    public bool Awaits(PlayerAction action)
    {
        int progress = Player.GetPlayerProgress();
        for (int index = progress; index < Entries.Count && Entries[index].PlayerProgress <= progress; index++)
        {
            if (Entries[index].PlayerAction == action && Entries[index].DialogFileName != "" && IsDue(index))
                return true;
        }

        return false;
    }

    public void InitEndDialogTrigger() => EndDialogTrigger(ActiveIndex);

    public void EndDialogTrigger(int index)
    {
        while (index < Entries.Count && Entries[index].TaskProgress != CurrentTaskProgress)
            index++;
        if (Entries.ElementAtOrDefault(index) is not { } entry)
            return;
        Action end = entry.DialogEndAction switch
        {
            Save_Trigger_Progress => SaveProgress,
            Start_New_Task or Add_Task_Progress => () => CurrentTaskProgress++,
            End_Task_And_Save_Trigger_Progress or End_Task => EndTask,
            Nothing => () => Log.Warning("Dialog Trigger must have an EndTrigger"),
        };
        end();

        void SaveProgress()
        {
            Log.Info($"Saving Trigger at index :{ActiveIndex}");
            Player.SaveMainTrigger(index);
        }

        void EndTask()
        {
            ResetTask();
            ClearTaskSeries(index);
        }
    }

    /// <summary>Saves a finished task's entries, from its last one back to its first.</summary>
    public void ClearTaskSeries(int index)
    {
        for (; index >= 0 && Entries[index].DialogEndAction is Add_Task_Progress or End_Task_And_Save_Trigger_Progress; index--)
            Player.SaveMainTrigger(index);
        if (index >= 0 && Entries[index].DialogEndAction == Start_New_Task)
            Player.SaveMainTrigger(index);
    }

    // It lives on the systems root, whose stores have all read their files before any of its parts becomes active.
    protected override void OnActivate() => SubscribeToPlayerActionTracker();

    void SubscribeToPlayerActionTracker() => Listen(PlayerActionTracker.OnPlayerAction, InitTrigger);

    void InitTrigger(PlayerAction action, string[]? param)
    {
        // Unless the player comes from a battle, the hub loads behind the title.
        bool isBehindTitle = action == PlayerAction.OnLoadedMainHubWithoutEvents
            && TransitionManager.InstanceOrNull?.LastLoadedScene != SceneNames.Game;
        if (action != PlayerAction.None && !isBehindTitle && DialogMenu.InstanceOrNull is not null)
            CheckTrigger(action, Player.GetPlayerProgress());
    }

    bool IsDue(int index)
    {
        var entry = Entries[index];
        bool isElsewhere = entry.LevelData is { } name
            && GameManager.Instance.GetCurrentLevelData() is { } level && level.Name != name;
        return entry.TaskProgress == CurrentTaskProgress && !isElsewhere && !Player.GetMainTriggerProgress(index);
    }

    protected override void Update()
    {
        if (heldIndex is not { } index || World.Input.IsTouching)
            return;
        heldIndex = null;
        if (CombatManager.InstanceOrNull is not null && !DialogMenu.IsRunning)
            Fire(index);
    }

    void Fire(int index)
    {
        if (World.Input.IsTouching && CombatManager.InstanceOrNull is not null)
        {
            heldIndex = index;
            return;
        }

        var entry = Entries[ActiveIndex = index];
        if (entry.DialogFileName != "")
        {
            DialogMenu.Instance.StartDialog(
                entry.DialogFileName, DialogLayout.Hidden, entry.DialogInteractionMode, onEnd: InitEndDialogTrigger);
            return;
        }

        Log.Info("No dialog. Triggering End Action");
        EndDialogTrigger(index);
    }

    void Debug(string message)
    {
        if (ShowDebugs)
            Log.Info(message);
    }
}
