using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Game.Events.Schedule;
using Quillocks.Protocol;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Events.MobBoss;

/// <summary>Owns the community boss event: its record and state, the battles' scores and everyone's total.</summary>
sealed class MobBossManager : LiveEventManager<MobBossManager>
{
    public static readonly Signal OnEnableEvent = Signal.PerWorld();
    public static readonly Signal OnDisableEvent = Signal.PerWorld();

    readonly EventMatch match = new(MenuIds.MobBossMenu);

    public MobBossData eventData { get => field with { }; private set; } = new();
    public MobBossEventStatus state { get; private set; } = MobBossEventStatus.Inactive;
    public LevelData levelData { get; set; } = new();
    public int mobTotalScore { get; set; }

    /// <summary>What <see cref="TestSubmitScore"/> sends, to try the boss's sums by hand.</summary>
    public int testScore { get; set; }

    public static void ShowErrorAndQuit(string message) => EventPrompts.ShowErrorAndQuit(message, MenuIds.MobBossMenu);

    public override void CheckEventState()
    {
        if (isPlayerEligible())
            TitleData.FetchRecord<MobBossData>("MobBossEventData", DecideState);
    }

    public override void HandlePlayerAction(PlayerAction action, string[]? param)
    {
        base.HandlePlayerAction(action, param);
        match.Follow(GamePlayType.MobBossEndless, action, param, SubmitScore);
    }

    public void HasEventEnded(Action<bool> result) => HasEventEnded(eventData.endDate, result);

    public void LogMatchSession() => match.LogMatchSession();

    public void SubmitScore(int newScore) => match.Submit(id => new SubmitMobScore(newScore, id));

    public void TestSubmitScore() => SubmitScore(testScore);

    /// <summary>Answers with whether the community's total could be read, and the total.</summary>
    public void RequestGlobalLeaderboardData(Action<bool, int> callback) => PlayFabManager.Instance.Send(
        new GetLeaderboard(ScoreStatistics.MobTotalScore),
        page =>
        {
            int total = page.Leaderboard.FirstOrDefault()?.StatValue ?? 0;
            PlayerAction.OnRetrievedMobBossScore.Report(total);
            callback(true, total);
        },
        error =>
        {
            callback(false, 0);
            ShowErrorAndQuit(error.Message);
        });

    /// <summary>
    /// Claims belong to one showing of a boss: the bosses take turns, so the same name comes back with a new end and a
    /// total that starts from 0. A save from before ends were kept adopts the running boss's end and keeps its claims.
    /// </summary>
    public void EnableEvent()
    {
        var (player, record) = (PlayerDataManager.Instance, eventData);
        string lastEnd = player.GetLastMobBossEnd();
        if (record.bossName != player.GetLastMobBossName() || (lastEnd != "" && lastEnd != record.endDate))
        {
            player.SaveClaimedPrizeTier(record.rewardList.ConvertAll(_ => false));
            player.SaveMobBossName(record.bossName);
        }

        if (lastEnd != record.endDate)
            player.SaveMobBossEnd(record.endDate);
        OnEnableEvent.Raise();
    }

    public void DisableEvent()
    {
        state = MobBossEventStatus.Inactive;
        OnDisableEvent.Raise();
    }

    void DecideState(MobBossData? record)
    {
        eventData = record ?? eventData;
        bool isForced = GameSettings.forceEventOn && GameSettings.mobBossEnabled;
        if (record is null || (isForced ? GameSettings.dontAllowMobBoss : !record.eventActive))
        {
            DisableEvent();
            return;
        }

        state = isAppOutDated(record.minAppVersion) ? MobBossEventStatus.Outdated : MobBossEventStatus.Active;
        if (state == MobBossEventStatus.Active)
            HasEventEnded(ended => state = ended ? MobBossEventStatus.PostGame : state);
        EnableEvent();
    }
}
