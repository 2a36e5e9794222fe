using Microsoft.Extensions.Time.Testing;
using Quillocks.Backend;
using Quillocks.Core.Clocks;
using Quillocks.Core.Missions;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.QuickLoot;
using Quillocks.Core.Rewards;
using Quillocks.Core.Saves;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Economy.Daily;
using Quillocks.Game.Economy.Offers;
using Quillocks.Game.Economy.Tasks;
using Quillocks.Game.Economy.Wheel;
using Quillocks.Game.Events.MysteryBox;
using Quillocks.Game.Heroes.Missions;

namespace Quillocks.Game.Tests.Core;

/// <summary>
/// Every stamped timer of what pays nothing by itself started, then the device's clock (and with it the game's own backend)
/// set back, as a player whose clock was wrong and then corrected would: each waits no longer than its own period, and none
/// pays at once. What pays once a day or once a period keeps its stamp instead (<see cref="ClockBackAndForthTests"/>).
/// </summary>
public sealed class ClockSetBackTests : IDisposable
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    // Less than the shortest period, a stamina point's.
    static readonly TimeSpan Away = TimeSpan.FromSeconds(30);

    readonly FakeTimeProvider time = new(new DateTimeOffset(2027, 2, 9, 12, 0, 0, TimeSpan.Zero));
    readonly GameBackend backend;
    readonly Device device;

    public ClockSetBackTests()
    {
        backend = Device.NewBackend(time);
        device = new Device(backend) { Time = time }.Launch();
    }

    static PlayerDataManager Player => PlayerDataManager.Instance;
    static MissionData FirstMission => MissionManager.MissionDataList[0];

    public void Dispose()
    {
        device.Dispose();
        backend.Dispose();
    }

    [Theory]
    [InlineData(60)]
    [InlineData(400)]
    public void EachTimerWaitsAtMostItsPeriodAndPaysNothingAtOnce(int daysBack)
    {
        StartEveryTimer();
        device.Quit();
        time.AdjustTime(time.GetUtcNow().AddDays(-daysBack));

        device.Launch();
        Assert.All(Timers(), timer => Assert.InRange(timer.Left, TimeSpan.FromSeconds(1), timer.Period));

        // The wait runs on from the first start after the change, and does not begin again at the next one.
        device.Quit();
        time.Advance(Away);
        device.Launch();
        Assert.All(Timers(), timer => Assert.InRange(timer.Left, TimeSpan.FromSeconds(1), timer.Period - Away));
    }

    static void StartEveryTimer()
    {
        var now = World.Current.Clock.SteadyNow;
        Player.SavePeriodicRewardEvent(now);
        Player.SaveDailyRewardsEvent(now);
        Player.SaveVazavezeviEvent(now);
        Player.SaveFreeChestEvent(Rarity.RARE, now);
        Player.SavePromoStartTime(now);
        Player.SaveFortuneWheelEvent(ServerTime.Instance.Now);
        Player.SaveStamina(0, Operation.Overwrite);
        Player.SaveStaminaEvent(now);
        DailyTaskManager.Instance.GenerateNewTasks();
        QuickLootTimeDataManager.Instance.SaveQuickLootCooldown(now, 0, 0);
        var party = PartyDataManager.Instance.GetActivePartyData();
        party.ActiveMissionsList.Add(new(TimeTools.ConvertDateTimeToString(now), FirstMission.Id, 50));
        PartyDataManager.Instance.SavePartyData(party);
    }

    static (string Name, TimeSpan Left, TimeSpan Period)[] Timers()
    {
        var now = World.Current.Clock.SteadyNow;
        var point = TimeSpan.FromSeconds(GameSettings.SecondsPerStaminaGain);
        return
        [
            ("starter pack", StarterPackButtonHandler.TimeLeft, TimeSpan.FromHours(48)),
            ("stamina", point - (now - Player.GetLastStaminaEvent()), point),
            ("mission", TimeSpan.FromSeconds(MissionManager.TimeRemaining(FirstMission)), TimeSpan.FromSeconds(FirstMission.Time)),
        ];
    }
}
