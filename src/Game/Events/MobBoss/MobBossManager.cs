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

    public MobBossData EventData { get => field with { }; private set; } = new();
    public MobBossEventStatus State { get; private set; } = MobBossEventStatus.Inactive;
    public LevelData LevelData { get; set; } = new();
    public int MobTotalScore { get; set; }

    /// <summary>What <see cref="TestSubmitScore"/> sends, to try the boss's sums by hand.</summary>
    public int TestScore { get; set; }

    public static void ShowErrorAndQuit(string message) => EventPrompts.ShowErrorAndQuit(message, MenuIds.MobBossMenu);

    public override void CheckEventState()
    {
        if (IsPlayerEligible())
            TitleData.FetchRecord<MobBossData>("MobBossEventData", DecideState);
    }

    public override void HandlePlayerAction(PlayerAction action, string[]? param)
    {
        base.HandlePlayerAction(action, param);
        match.Follow(GamePlayType.MobBossEndless, action, param, SubmitScore);
    }

    public void HasEventEnded(Action<bool> result) => HasEventEnded(EventData.EndDate, result);

    public void LogMatchSession() => match.LogMatchSession();

    public void SubmitScore(int newScore) => match.Submit(id => new SubmitMobScore(newScore, id));

    public void TestSubmitScore() => SubmitScore(TestScore);

    /// <summary>Answers with whether the community's total could be read, and the total.</summary>
    public void RequestGlobalLeaderboardData(Action<bool, int> callback) => AccountManager.Instance.Send(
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
        var (player, record) = (PlayerDataManager.Instance, EventData);
        string lastEnd = player.GetLastMobBossEnd();
        if (record.BossName != player.GetLastMobBossName() || (lastEnd != "" && lastEnd != record.EndDate))
        {
            player.SaveClaimedPrizeTier(record.RewardList.ConvertAll(_ => false));
            player.SaveMobBossName(record.BossName);
        }

        if (lastEnd != record.EndDate)
            player.SaveMobBossEnd(record.EndDate);
        OnEnableEvent.Raise();
    }

    public void DisableEvent()
    {
        State = MobBossEventStatus.Inactive;
        OnDisableEvent.Raise();
    }

    void DecideState(MobBossData? record)
    {
        EventData = record ?? EventData;
        bool isForced = GameSettings.ForceEventOn && GameSettings.MobBossEnabled;
        if (record is null || (isForced ? GameSettings.DontAllowMobBoss : !record.EventActive))
        {
            DisableEvent();
            return;
        }

        State = IsAppOutDated(record.MinAppVersion) ? MobBossEventStatus.Outdated : MobBossEventStatus.Active;
        if (State == MobBossEventStatus.Active)
            HasEventEnded(ended => State = ended ? MobBossEventStatus.PostGame : State);
        EnableEvent();
    }
}
