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

    public required DailyRewardCard[] dailyRewardCardsList { get; init; }
    public required Button claimButton { get; init; }
    public required Label timerLabel { get; init; }

    /// <summary>The timer and its caption, which would read "0:00:00 until next reward" beside a day that can be claimed.</summary>
    public required Node countdown { get; init; }

    /// <summary>
    /// The day the countdown leads to, named as its card is: the countdown runs to the next day, and without the day's name
    /// a player read it as a reward every few hours.
    /// </summary>
    public required Label nextDayLabel { get; init; }

    public static bool isClaimable => DailyCalendar.TimeLeft < TimeSpan.Zero;

    /// <summary>Whether the calendar opens by itself when the player arrives in the menus.</summary>
    public static bool CheckIsRewardClaimable() =>
        PlayerDataManager.Instance.GetPlayerProgress() >= GameSettings.dailyRewardsCheckAtProgress && isClaimable;

    public static void RegisterNotifications()
    {
        ApplePushNotificationsManager.Instance.RegisterPushNotifications();
        AndroidPushNotificationsManager.Instance.RegisterPushNotifications();
    }

    public void ClaimRewards()
    {
        DailyCalendar.EnsureMade();
        if (!isClaimable)
            return;
        RewardManager.Instance.Give([DailyCalendar.TakeNext()], doubler: true);
        RenderRewardsMenu();
        PlayerAction.OnClaimDailyReward.Report();
        After(1, RegisterNotifications);
    }

    public void RenderRewardsMenu()
    {
        DailyCalendar.EnsureMade();
        foreach (var card in dailyRewardCardsList)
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
        (claimButton.Enabled, timerLabel.Text) = (isClaimable, Countdowns.Clock(DailyCalendar.TimeLeft));
        countdown.Visible = !isClaimable;
        int next = PlayerDataManager.Instance.GetDailyRewardsClaimed();
        nextDayLabel.Text = dailyRewardCardsList.ElementAtOrDefault(next)?.Heading ?? "";
    }
}
