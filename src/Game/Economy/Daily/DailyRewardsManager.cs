using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Services.Push;

namespace Quillocks.Game.Economy.Daily;

/// <summary>The calendar's window: its days, its countdown and its claim button.</summary>
sealed class DailyRewardsManager : Manager<DailyRewardsManager>
{

    public required DailyRewardCard[] DailyRewardCardsList { get; init; }
    public required Button ClaimButton { get; init; }
    public required Label TimerLabel { get; init; }

    /// <summary>The timer and its caption, which would read "0:00:00 until next reward" beside a day that can be claimed.</summary>
    public required Node Countdown { get; init; }

    /// <summary>
    /// The day the countdown leads to, named as its card is: the countdown runs to the next day, and without the day's name
    /// a player read it as a reward every few hours.
    /// </summary>
    public required Label NextDayLabel { get; init; }

    public static bool IsClaimable => DailyCalendar.TimeLeft < TimeSpan.Zero;

    /// <summary>Whether the calendar opens by itself when the player arrives in the menus.</summary>
    public static bool CheckIsRewardClaimable() =>
        PlayerDataManager.Instance.GetPlayerProgress() >= GameSettings.DailyRewardsCheckAtProgress && IsClaimable;

    public static void RegisterNotifications()
    {
        OtherPlatformPushManager.Instance.RegisterPushNotifications();
        PushMessagesManager.Instance.RegisterPushNotifications();
    }

    public void ClaimRewards()
    {
        DailyCalendar.EnsureMade();
        if (!IsClaimable)
            return;
        RewardManager.Instance.Give([DailyCalendar.TakeNext()], doubler: true);
        RenderRewardsMenu();
        PlayerAction.OnClaimDailyReward.Report();
        After(1, RegisterNotifications);
    }

    public void RenderRewardsMenu()
    {
        DailyCalendar.EnsureMade();
        foreach (var card in DailyRewardCardsList)
            card.RenderCard();
        RenderTimer();
    }

    protected override void OnAwake() => Every(1, 1, RenderTimer);

    protected override void OnStart() => Initialize();

    static void InitializeNotice()
    {
        if (CheckIsRewardClaimable())
            PlayerAction.OnDailyRewardBecameClaimable.Report();
    }

    void Initialize()
    {
        RenderRewardsMenu();
        InitializeNotice();
    }

    void RenderTimer()
    {
        (ClaimButton.Enabled, TimerLabel.Text) = (IsClaimable, Countdowns.Clock(DailyCalendar.TimeLeft));
        Countdown.Visible = !IsClaimable;
        int next = PlayerDataManager.Instance.GetDailyRewardsClaimed();
        NextDayLabel.Text = DailyRewardCardsList.ElementAtOrDefault(next)?.Heading ?? "";
    }
}
