/*
 * Holds the weekly league's record and works out where the player stands in it. CheckEventState
 * first rules out players who are offline or below the required level, then fetches the record,
 * and DecideState turns it into a DominationStatus. Answers arrive in callbacks, so State and
 * EventData keep their former values until then. GetAllEventContent loads the endless level
 * separately, and each load of the menu scene checks for a promotion to announce.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Game.Events.Schedule;
using Quillocks.Protocol;

namespace Quillocks.Game.Events.League;

/// <summary>Owns the weekly league: its record, its state, its endless level and the news of a promotion.</summary>
sealed class DominationEventManager : LiveEventManager<DominationEventManager>
{
    const string LeagueKey = "League", AdvancedKey = "LeagueAdvanced";

    DominationLeagueData eventData = new();

    /// <summary>
    /// The copy made by "with" is shallow: a caller that sets a field leaves the held record alone,
    /// but LeagueScalings is the same list.
    /// </summary>
    public DominationLeagueData EventData => GameEditorSettings.UseFakeEventData ? FakeEventData.League() : eventData with { };
    public LevelData? EndlessLevelData { get; private set; }
    public DominationStatus State { get; private set; } = DominationStatus.Inactive;

    /// <summary>
    /// Asking has a side effect: a refusal sets State to NoInternet or NotEligible and calls
    /// SetEventState, while a yes leaves State alone.
    /// </summary>
    public override bool IsPlayerEligible()
    {
        bool isOnline = base.IsPlayerEligible();
        if (isOnline && PlayerDataManager.Instance.GetPlayerLevel() >= GameSettings.AllowDominationAtLevel)
            return true;
        Log.Info(isOnline ? "Player Level not eligible for domination" : "Player Not connected or logged in");
        Enter(isOnline ? DominationStatus.NotEligible : DominationStatus.NoInternet);
        return false;
    }

    public override void CheckEventState()
    {
        if (IsPlayerEligible())
            FetchRecord(DecideState, TitleData.LogError);
    }

    public void FetchRecord(Action onFetched, Action<string> onError) => AccountManager.Instance.Send(
        new GetDominationLeagueData(),
        answer => TitleData.Parse(() => DominationLeagueData.Read(answer.Json), record =>
        {
            // Stored before onFetched runs, since DecideState and the standings request read it
            // through EventData.
            eventData = record;
            onFetched();
        }, onError),
        error => onError(error.Message));

    public void HasEventEnded(Action<bool> result) => HasEventEnded(EventData.EndDate, result);

    public void GetAllEventContent(Action<bool> onRetrievedContent) => TitleData.FetchContent(
        [TitleData.EndlessLevelKey, TitleData.ParadigmKey],
        values => values.Level(TitleData.EndlessLevelKey),
        level =>
        {
            EndlessLevelData = level;
            DominationAccessManager.InstanceOrNull?.SetEventState();
            onRetrievedContent(true);
        },
        _ => onRetrievedContent(false));

    public void CheckLeagueAdvancement()
    {
        if (!AccountManager.LoggedIn)
            return;
        AccountManager.Instance.Send(new GetPlayerData([LeagueKey, AdvancedKey], AccountManager.Instance.PlayerID), answer =>
        {
            // The prompt needs a flag of exactly "1" and a league that parses; a missing key gives
            // null, which fails either test.
            if (answer.Data.GetValueOrDefault(AdvancedKey) == "1"
                && int.TryParse(answer.Data.GetValueOrDefault(LeagueKey), out int league))
                LeagueAdvancementPrompt.InstanceOrNull?.ShowPrompt(league);
        }, null);
    }

    public override void HandlePlayerAction(PlayerAction action, string[]? param)
    {
        base.HandlePlayerAction(action, param);

        // The scene's load is reported once all of it is active, the prompt's menu too, and the answer comes on a later frame.
        if (action == PlayerAction.OnLoadedMenuScene)
            CheckLeagueAdvancement();
    }

    /// <summary>
    /// Inactive is tested before the app version, unless ForceEventOn is set. The end date comes
    /// last and answers through a callback, so State stays as it was until then.
    /// </summary>
    void DecideState()
    {
        if (!EventData.EventActive && !GameSettings.ForceEventOn)
            Enter(DominationStatus.Inactive);
        else if (IsAppOutDated(EventData.MinAppVersion))
            State = DominationStatus.Outdated;
        else
            HasEventEnded(ended => Enter(ended ? DominationStatus.PostGame : DominationStatus.Active));
    }

    void Enter(DominationStatus next)
    {
        State = next;
        DominationAccessManager.InstanceOrNull?.SetEventState();
    }
}
