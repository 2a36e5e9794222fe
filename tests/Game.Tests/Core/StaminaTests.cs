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

    [Theory]
    [InlineData(5, 16 * 60, 2, "04:00")]
    [InlineData(2, 16 * 60, 0, null)]
    [InlineData(5, 300, 5, "00:00")]
    [InlineData(5, 301, 4, "04:59")]
    public void WholePeriodsAreCreditedAndTheRestCarriesOver(int missing, int secondsAway, int missingAfter, string? countdown)
    {
        Player.SaveStamina(GameSettings.maxStamina - missing, Operation.Overwrite);
        Player.SaveStaminaEvent(World.Current.Clock.SteadyNow);
        device.Time.Advance(TimeSpan.FromSeconds(secondsAway - 1));

        device.Launch(seconds: 0);
        GameSettings.Instance.data = GameSettings.Instance.data with { secondsPerStaminaGain = 300 };
        device.Run(1);

        Assert.Equal(
            (GameSettings.maxStamina - missingAfter, countdown), (Player.GetPlayerStamina(), Stamina.Ordinary.Countdown));
    }

    [Fact]
    public void MorePeriodsThanAnIntHoldsStillFillThePool()
    {
        GameSettings.Instance.data = GameSettings.Instance.data with { secondsPerStaminaGain = 2 };
        Player.SaveStamina(GameSettings.maxStamina - 10, Operation.Overwrite);
        Player.SaveStaminaEvent(DateTime.MinValue);
        Stamina.StartStaminaTimer();

        device.Run(1);

        Assert.Equal(GameSettings.maxStamina, Player.GetPlayerStamina());
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void AShortPoolIsRefilledOnlyWhenThePlayerAgreesAndCanPay(bool agrees, int crystalsShort, bool refilled)
    {
        device.Launch(seconds: 0, withShell: true);
        var crystals = (GameSettings.maxStamina - 2) * GameSettings.staminaRefillCrystalCost - crystalsShort;
        Player.SaveStamina(2, Operation.Overwrite);
        Player.SavePlayerCrystal(crystals, overwrite: true);

        Assert.False(Stamina.UseStamina(3));
        Stamina.StaminaPromptCallback(agrees);

        var expected = refilled ? (GameSettings.maxStamina, 0) : (2, crystals);
        Assert.Equal(expected, (Player.GetPlayerStamina(), Player.GetPlayerCrystal()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlySpendingFromAFullPoolRestartsItsClock(bool isEvent)
    {
        var pool = isEvent ? Stamina.Special : Stamina.Ordinary;
        device.Run(60);
        var firstSpent = World.Current.Clock.SteadyNow;
        Assert.True(Stamina.UseStamina(1, isEvent));
        device.Run(5);
        Assert.True(Stamina.UseStamina(1, isEvent));

        var lastEvent = isEvent ? Player.GetLastSpecialStaminaEvent() : Player.GetLastStaminaEvent();
        Assert.Equal(firstSpent, lastEvent);
        Assert.Equal(pool.Max - 2, pool.Amount);
    }

    [Fact]
    public void EnergySpentFromAFullBarComesBackAPeriodLaterNotAtTheNextTick()
    {
        GameSettings.Instance.data = GameSettings.Instance.data with { secondsPerStaminaGain = 300 };
        device.Run(3600);
        Assert.True(Stamina.UseStamina(2));

        device.Run(2);
        Assert.Equal(GameSettings.maxStamina - 2, Player.GetPlayerStamina());
        Assert.Equal("04:58", Stamina.Ordinary.Countdown);
        device.Run(300);
        Assert.Equal(GameSettings.maxStamina - 1, Player.GetPlayerStamina());
    }
}
