/*
 * Keeps the story event's record and state in step with the backend and with the player's
 * progress. CheckEventState fetches the record, and DecideState stores it, resets the player's
 * event data when the event's name has changed, and settles the State. GetAllEventContent is a
 * separate fetch for levels, dialogs and wares; it takes the number of episodes from the record,
 * so the record has to arrive first. SpecialEventAccessManager is told of changes when it exists.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Clocks;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Core.Saves;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Economy.Shop;
using Quillocks.Game.Events.Schedule;
using Quillocks.UiKit;

namespace Quillocks.Game.Events.Special;

/// <summary>Owns the story event: its record, its state, and the episodes, dialogs and wares fetched when it is opened.</summary>
sealed class SpecialEventManager : LiveEventManager<SpecialEventManager>
{
    const string ItemsKey = "EventItemsList";

    /// <summary>
    /// Starts as an empty record, not null, so EventData can be read before any fetch; its
    /// LevelCount of 0 simply yields no episodes.
    /// </summary>
    SpecialEventData stored = new();

    /// <summary>
    /// The stored record is copied on each read, so writing to the result changes nothing here.
    /// Code that means to alter the record must write to the stored field.
    /// </summary>
    public SpecialEventData EventData => GameEditorSettings.UseFakeEventData ? FakeEventData.Story() : stored with { };
    public List<LevelData> EventLevelDatas { get; private set; } = [];
    public LevelData? EndlessLevelData { get; private set; }
    public List<string> EventDialogDatas { get; private set; } = [];
    public List<PurchasableData> EventItemsList { get; private set; } = [];
    public SpecialEventStatus State { get; set; } = SpecialEventStatus.Inactive;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// More than a question: a refusal also moves the State, to Offline without a connection or to
    /// Inactive when progress is too low. CheckEventState relies on that to tell the two apart.
    /// </summary>
    public override bool IsPlayerEligible()
    {
        bool isOnline = base.IsPlayerEligible();
        if (isOnline && Player.GetPlayerProgress() >= GameSettings.AllowEventAtProgress)
            return true;
        Log.Info(isOnline ? "Player Progress not eligible for event" : "Player Not connected or logged in");
        Enter(isOnline ? SpecialEventStatus.Inactive : SpecialEventStatus.Offline);
        return false;
    }

    public override void CheckEventState()
    {
        if (IsPlayerEligible())
            TitleData.FetchRecord<SpecialEventData>("SpecialEventData", DecideState);
        else if (State == SpecialEventStatus.Inactive)
            TitleData.FetchRecord<SpecialEventData>("SpecialEventData", AnnounceComing);
    }

    public override void HandlePlayerAction(PlayerAction action, string[]? param)
    {
        base.HandlePlayerAction(action, param);
        if (action == PlayerAction.OnWave1Start)
            PlayEpisodeDialog();
    }

    /// <summary>
    /// Before the first wave of an episode not yet won, its dialog: the backend names one of the game's scripts, which
    /// comes in the player's language, or hands over a whole script.
    /// </summary>
    public void PlayEpisodeDialog()
    {
        // An episode whose index is below the progress is already won and stays silent: at
        // progress 2, index 1 is skipped and index 2 speaks. If the dialogs were not fetched,
        // ElementAtOrDefault gives null and nothing plays.
        if (SpawnManager.InstanceOrNull?.LevelData is not { LevelType: LevelType.Event, IsEndless: false } level
            || level.LevelIndex < Player.GetEventProgress()
            || EventDialogDatas.ElementAtOrDefault(level.LevelIndex) is not { Length: > 0 } dialog
            || DialogPlayer.InstanceOrNull is not { } menu
            || DialogPlayer.IsRunning)
            return;
        if (!menu.StartEventDialog(dialog))
            Log.Warning($"The episode's dialog {dialog} is not in this version");
    }

    public void GetAllEventContent(Action<bool> onRetrieved)
    {
        // Keys count from zero, so a LevelCount of 3 asks for EventLevel0 to EventLevel2 and
        // EventDialog0 to EventDialog2. Both lists keep that order, which lets a level's index
        // find its dialog.
        var episodes = Enumerable.Range(0, EventData.LevelCount).ToList();
        var (levelKeys, dialogKeys) = (episodes.ConvertAll(i => $"EventLevel{i}"), episodes.ConvertAll(i => $"EventDialog{i}"));
        TitleData.FetchContent(
            [.. levelKeys, TitleData.EndlessLevelKey, ItemsKey, TitleData.ParadigmKey, .. dialogKeys],
            values => (
                levelKeys.ConvertAll(values.Level),
                values.Level(TitleData.EndlessLevelKey),
                SaveJson.Read<PurchasableDataContainer>(values[ItemsKey]).List,
                dialogKeys.ConvertAll(key => values[key])),
            content =>
            {
                (EventLevelDatas, EndlessLevelData, EventItemsList, EventDialogDatas) = content;
                // Runs after the four properties are replaced together, so listeners see one
                // consistent set. On failure they keep their former content and the caller gets
                // false.
                SpecialEventAccessManager.InstanceOrNull?.SetEventState();
                onRetrieved(true);
            },
            _ => onRetrieved(false));
    }

    static void BeginEvent(string eventName)
    {
        Player.SaveEventProgress(0, Operation.Overwrite);
        // Once the name is saved, the next DecideState finds it equal and does not wipe progress,
        // purchases and stamina again.
        Player.SaveLastEventName(eventName);
        Player.ResetEventItemsPurchased();
        Player.SaveSpecialStamina(GameSettings.MaxSpecialStamina, Operation.Overwrite);
    }

    void DecideState(SpecialEventData? record)
    {
        // A null record leaves the last one in place, though the state still becomes Inactive
        // below.
        stored = record ?? stored;
        bool isOverridden = GameSettings.ForceEventOn && GameSettings.FeaturetteEnabled;
        if (record is null || !(EventData.EventActive || isOverridden))
        {
            Enter(SpecialEventStatus.Inactive);
            return;
        }

        // Written to the stored record because EventData hands out a copy, and before the
        // comparison below, so that a new test name starts an event like any other.
        if (isOverridden)
            stored.EventName = GameSettings.TestEventName;
        if (EventData.EventName != Player.GetLastEventName())
            BeginEvent(EventData.EventName);
        if (IsAppOutDated(EventData.MinAppVersion))
            State = SpecialEventStatus.Outdated;
        else
            HasEventEnded(EventData.EndDate, ended => Enter(ended ? SpecialEventStatus.PostGame : SpecialEventStatus.Active));
    }

    /// <summary>
    /// A player whose campaign is not yet far enough for events still sees the next one counted down to its start; an event
    /// that has started stays unread until the player may join it.
    /// </summary>
    void AnnounceComing(SpecialEventData? record)
    {
        // The state is tested again because it may have changed between the request and its
        // answer.
        if (State != SpecialEventStatus.Inactive || record is null
            || TimeTools.ReadDateOrZero(record.StartDate) <= ServerTime.Instance.Now)
            return;
        // Only the record changes here: the State stays Inactive and BeginEvent does not run, so
        // the player's event progress is untouched until DecideState accepts the event.
        stored = record;
        SpecialEventAccessManager.InstanceOrNull?.SetEventState();
    }

    void Enter(SpecialEventStatus next)
    {
        State = next;
        SpecialEventAccessManager.InstanceOrNull?.SetEventState();
    }
}
