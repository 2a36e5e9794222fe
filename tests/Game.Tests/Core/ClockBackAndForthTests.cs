using Microsoft.Extensions.Time.Testing;
using Quillocks.Backend;
using Quillocks.Core.Clocks;
using Quillocks.Core.Player;
using Quillocks.Core.QuickLoot;
using Quillocks.Core.Rewards;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Economy.Ads;
using Quillocks.Game.Economy.Daily;
using Quillocks.Game.Economy.Tasks;
using Quillocks.Game.Economy.Wheel;
using Quillocks.Game.Events.MysteryBox;

namespace Quillocks.Game.Tests.Core;

/// <summary>
/// Everything that pays once a day or once a period, paid, then the device's clock (and with it the game's own backend) set
/// a day back and forward again between launches, as a player who farms them would: none pays again until its period has
/// passed on the clock as it was when it paid.
/// </summary>
public sealed class ClockBackAndForthTests : IDisposable
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    readonly FakeTimeProvider time = new(new DateTimeOffset(2027, 2, 9, 12, 0, 0, TimeSpan.Zero));
    readonly GameBackend backend;
    readonly Device device;

    // The day of the tasks made when they were paid.
    static DateTime tasksDay;

    public ClockBackAndForthTests()
    {
        backend = Device.NewBackend(time);
        device = new Device(backend) { Time = time }.Launch();
    }

    static PlayerDataManager Player => PlayerDataManager.Instance;
    static DateTime Now => World.Current.Clock.SteadyNow;

    /// <summary>Each system: what pays it now, and how long it has yet to wait before it pays again (zero or less: due).</summary>
    public static TheoryData<string> Systems => [.. Table().Select(system => system.Name)];

    static (string Name, Action Pay, Func<TimeSpan> Left)[] Table() =>
    [
        ("daily reward", () => Player.SaveDailyRewardsEvent(Now), () => DailyCalendar.TimeLeft),
        ("free gift", () => Player.SavePeriodicRewardEvent(Now), () => PeriodicRewards.TimeLeft),
        ("wheel", () => Player.SaveFortuneWheelEvent(ServerTime.Instance.Now), () => FortuneWheelManager.TimeLeft),
        ("daily hero shop", () => Player.SaveDailyShopEvent(Now, DailyShopType.Hero),
            () => Day - (Now - Player.GetLastDailyCardsEvent(DailyShopType.Hero))),
        ("daily loot shop", () => Player.SaveDailyShopEvent(Now, DailyShopType.Loot),
            () => Day - (Now - Player.GetLastDailyCardsEvent(DailyShopType.Loot))),
        ("free rare chest", () => Player.SaveFreeChestEvent(Rarity.RARE, Now),
            () => Day - (Now - Player.GetLastFreeChestEvent(Rarity.RARE))),
        // The tasks are made anew as the game starts on a new day, and being made again is being paid again.
        ("daily tasks", () =>
        {
            DailyTaskManager.Instance.GenerateNewTasks();
            tasksDay = DailyTaskManager.Instance.GetLastDailyTaskEvent();
        }, () => DailyTaskManager.Instance.GetLastDailyTaskEvent() != tasksDay ? TimeSpan.Zero : DailyTaskManager.Instance.TimeLeft),
        ("mystery box", () => Player.SaveVazavezeviEvent(Now), () => Vazavezevi.TimeRemaining),
        ("hidden-item hunt", () => Player.SaveHiddenStuffEvent(ServerTime.Instance.Now),
            () => Day - (ServerTime.Instance.Now - Player.GetLastHiddenStuffEvent())),
        ("quick loot", () => QuickLootTimeDataManager.Instance.SaveQuickLootCooldown(Now, 0, 0),
            () => TimeSpan.FromHours(LevelLoot.QuickLootTimeInHours)
                - (Now - QuickLootTimeDataManager.Instance.GetQuickLootCooldownForLevel(0, 0))),
        ("coin video", () => Player.SaveAdEvent(Now),
            () => PeriodicAdsManager.IsWatchable ? TimeSpan.Zero : TimeSpan.FromSeconds(1)),
        ("reward doubler", () => Player.SetRewardDoublerRefreshDate(Now),
            () => TimeSpan.FromHours(GameSettings.RewardDoublerResetHours) - (Now - Player.GetLastRewardDoublerRefreshDate())),
    ];

    public void Dispose()
    {
        device.Dispose();
        backend.Dispose();
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void ADayPaidIsNotPaidAgainWithTheClockSetBackAndForward(string name)
    {
        var (_, pay, left) = Table().Single(system => system.Name == name);
        pay();
        Assert.True(left() > TimeSpan.Zero, $"{name} is due as soon as it has paid");

        foreach (var step in new[] { -Day, Day, -Day - Day, Day + Day })
        {
            device.Quit();
            time.AdjustTime(time.GetUtcNow() + step);
            device.Launch();
            Assert.True(left() > TimeSpan.Zero, $"{name} is due again after the clock was set by {step}");
        }

        // Once the day has passed on the clock as it was, it pays again.
        device.Quit();
        time.Advance(Day + Day);
        device.Launch();
        Assert.True(left() <= TimeSpan.Zero, $"{name} is not due two days on");
    }
}
