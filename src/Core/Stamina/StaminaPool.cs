using Quillocks.Core.Clocks;
using Quillocks.Core.Player;
using Quillocks.Core.Saves;
using Quillocks.Core.Tuning;
using Quillocks.Engine;

namespace Quillocks.Core.Stamina;

/// <summary>One of the two pools, ordinary or event: where its amount and its clock are saved, and how it is tuned.</summary>
sealed class StaminaPool(bool isEvent)
{
    /// <summary>The uptime from which the next point is counted: a working copy of the saved one.</summary>
    DateTime lastEvent;

    public int Amount => isEvent ? Store.GetPlayerSpecialStamina() : Store.GetPlayerStamina();
    public int Max => isEvent ? GameSettings.MaxSpecialStamina : Store.GetPlayerMaxStamina();
    public string BatterySpriteName => isEvent ? "SpecialBattery" : "Battery";

    public int RefillCost => Math.Max(0, Max - Amount)
        * (isEvent ? GameSettings.SpecialStaminaRefillCrystalCost : GameSettings.StaminaRefillCrystalCost);

    /// <summary>Minutes and seconds to the next point, as of the last tick; null while the pool is full.</summary>
    public string? Countdown { get; private set; }

    static PlayerDataManager Store => PlayerDataManager.Instance;
    static DateTime Now => World.Current.Clock.SteadyNow;

    double SecondsPerPoint => isEvent ? GameSettings.SecondsPerSpecialStaminaGain : GameSettings.SecondsPerStaminaGain;

    public void Save(int value, Operation operation)
    {
        if (isEvent)
        {
            Store.SaveSpecialStamina(value, operation);
        }
        else
        {
            Store.SaveStamina(value, operation);
        }
    }

    public void LoadClock() => lastEvent = isEvent ? Store.GetLastSpecialStaminaEvent() : Store.GetLastStaminaEvent();

    public void CountFrom(DateTime time)
    {
        lastEvent = time;
        if (isEvent)
        {
            Store.SaveSpecialStaminaEvent(time);
        }
        else
        {
            Store.SaveStaminaEvent(time);
        }
    }

    /// <summary>Credits every whole period since the last stamp, also those that passed while the pool was full.</summary>
    public void Tick()
    {
        var points = StaminaManager.CalculateStaminaGainsFromDateTime(lastEvent, SecondsPerPoint, out var leftOver);
        if (points > 0 && Amount < Max)
        {
            Save((int)Math.Min(points, Max - Amount), Operation.Addition);
            CountFrom(Amount < Max ? Now.AddSeconds(-leftOver) : Now);
        }

        var remaining = TimeSpan.FromSeconds(TimeTools.GetTimeRemaining(SecondsPerPoint, lastEvent, Now));
        Countdown = Amount < Max ? $"{remaining.Minutes:00}:{remaining.Seconds:00}" : null;
    }
}
