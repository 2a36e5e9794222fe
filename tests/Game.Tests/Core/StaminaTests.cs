/*
 * Checks how stamina returns with time, is spent and is refilled for crystals. The tests set a
 * pool's amount and the stamp it counts from, let the device's clock move and compare what the
 * next tick credits. The ordinary and the event pool share this machinery but treat their stamp
 * differently when spent from full. Time is simulated, so long absences cost no waiting.
 */
using Quillocks.Core.Player;
using Quillocks.Core.Saves;
using Quillocks.Core.Stamina;
using Quillocks.Core.Tuning;
using Quillocks.Engine;

namespace Quillocks.Game.Tests.Core;

public sealed class StaminaTests : IDisposable
{
    readonly Device device = new Device().Launch();

    static PlayerDataManager Player => PlayerDataManager.Instance;
    static StaminaManager Stamina => StaminaManager.Instance;

    public void Dispose() => device.Dispose();

    /// <summary>
    /// With 300 seconds a point, 960 seconds bring 3 points and leave 60, so 04:00 remain. A full
    /// pool has no countdown. At exactly 300 seconds the countdown shows 00:00 and the point is
    /// still due; it comes a second later.
    /// </summary>
    [Theory]
    [InlineData(5, 16 * 60, 2, "04:00")]
    [InlineData(2, 16 * 60, 0, null)]
    [InlineData(5, 300, 5, "00:00")]
    [InlineData(5, 301, 4, "04:59")]
    public void WholePeriodsAreCreditedAndTheRestCarriesOver(int missing, int secondsAway, int missingAfter, string? countdown)
    {
        Player.SaveStamina(GameSettings.MaxStamina - missing, Operation.Overwrite);
        Player.SaveStaminaEvent(World.Current.Clock.SteadyNow);
        // One second is held back because the run after the launch supplies it, making the total
        // exactly secondsAway.
        device.Time.Advance(TimeSpan.FromSeconds(secondsAway - 1));

        device.Launch(seconds: 0);
        // The period has to be set between the launch and the first tick, which does the
        // crediting.
        GameSettings.Instance.Data = GameSettings.Instance.Data with { SecondsPerStaminaGain = 300 };
        device.Run(1);

        Assert.Equal(
            (GameSettings.MaxStamina - missingAfter, countdown), (Player.GetPlayerStamina(), Stamina.Ordinary.Countdown));
    }

    [Fact]
    public void MorePeriodsThanAnIntHoldsStillFillThePool()
    {
        // Two thousand years are about 63 billion seconds. At 2 seconds a point that is over 31
        // billion periods, far beyond an int; at 300 it would be about 210 million and would fit.
        GameSettings.Instance.Data = GameSettings.Instance.Data with { SecondsPerStaminaGain = 2 };
        Player.SaveStamina(GameSettings.MaxStamina - 10, Operation.Overwrite);
        Player.SaveStaminaEvent(DateTime.MinValue);
        Stamina.StartStaminaTimer();

        device.Run(1);

        Assert.Equal(GameSettings.MaxStamina, Player.GetPlayerStamina());
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void AShortPoolIsRefilledOnlyWhenThePlayerAgreesAndCanPay(bool agrees, int crystalsShort, bool refilled)
    {
        device.Launch(seconds: 0, withShell: true);
        // The price covers each point missing from the full pool, not just the one point that the
        // player is short of.
        var crystals = (GameSettings.MaxStamina - 2) * GameSettings.StaminaRefillCrystalCost - crystalsShort;
        Player.SaveStamina(2, Operation.Overwrite);
        Player.SavePlayerCrystal(crystals, overwrite: true);

        // The refused attempt must leave the 2 points alone, as the expected amounts below
        // confirm.
        Assert.False(Stamina.UseStamina(3));
        Stamina.StaminaPromptCallback(agrees);

        var expected = refilled ? (GameSettings.MaxStamina, 0) : (2, crystals);
        Assert.Equal(expected, (Player.GetPlayerStamina(), Player.GetPlayerCrystal()));
    }

    /// <summary>
    /// A full bar keeps the stamp of its last point, so that energy spent after a while comes back for the whole periods
    /// since at the next tick; event stamina spent from full counts afresh from the moment of spending.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void OnlyTheEventPoolSpentFromFullCountsAfresh(bool isEvent, int missingAfterTick)
    {
        var pool = isEvent ? Stamina.Special : Stamina.Ordinary;
        var filledAt = World.Current.Clock.SteadyNow;
        pool.Save(pool.Max, Operation.Overwrite);
        pool.CountFrom(filledAt);

        // These ten minutes must hold at least five ordinary periods, or the 5 points spent would
        // not all be back after one tick.
        device.Run(10 * 60);
        var spentAt = World.Current.Clock.SteadyNow;
        Assert.True(Stamina.UseStamina(5, isEvent));
        // Checked before the tick runs, since crediting points may move the stamp.
        Assert.Equal(isEvent ? spentAt : filledAt, isEvent ? Player.GetLastSpecialStaminaEvent() : Player.GetLastStaminaEvent());
        device.Run(1);

        Assert.Equal(pool.Max - missingAfterTick, pool.Amount);
    }
}
