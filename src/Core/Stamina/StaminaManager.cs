using Quillocks.Core.Clocks;
using Quillocks.Core.Player;
using Quillocks.Core.Saves;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.Core.Stamina;

/// <summary>
/// Refills both stamina pools as time passes, spends from them, and refills a short one for crystals when the player takes
/// the offer that a spend makes.
/// </summary>
/// <param name="events">What the events say of event stamina.</param>
/// <param name="prompts">What the player is shown of the refill.</param>
sealed class StaminaManager(IEventStamina events, IStaminaPrompts prompts) : Manager<StaminaManager>
{
    const float TickSeconds = 1;

    /// <summary>Raised each second, once the pools' amounts and countdowns are up to date.</summary>
    public static readonly Signal OnTick = Signal.PerWorld();

    public StaminaPool Ordinary { get; } = new(isEvent: false);
    public StaminaPool Special { get; } = new(isEvent: true);

    /// <summary>Which pool the last attempt to spend was for.</summary>
    public bool IsEvent { get; private set; }

    /// <summary>Whether an event is on that holds a cloud copy's event stamina to its cap.</summary>
    public bool SpecialIsInPlay => events.InPlay;

    /// <summary>The whole periods that have passed since a time of the uptime clock. Exactly one period is not yet one.</summary>
    public static long CalculateStaminaGainsFromDateTime(DateTime eventTime, double secondsPerStaminaGain, out double leftOver)
    {
        var elapsed = TimeTools.GetElapsedTimeInSeconds(eventTime, Clock.SteadyNow);
        var periods = elapsed > secondsPerStaminaGain ? (long)(elapsed / secondsPerStaminaGain) : 0;
        leftOver = periods > 0 ? elapsed - periods * secondsPerStaminaGain : 0;
        return periods;
    }

    /// <summary>Starts over from the saved stamps, as is needed whenever the whole record has been replaced.</summary>
    public void StartStaminaTimer()
    {
        CancelTimers();
        After(TickSeconds, () =>
        {
            Ordinary.LoadClock();
            Special.LoadClock();
            Tick();
            Every(TickSeconds, TickSeconds, Tick);
        });
    }

    /// <summary>Spends and answers true, or offers a refill and answers false.</summary>
    public bool UseStamina(int cost, bool isEvent = false)
    {
        IsEvent = isEvent;
        var pool = Pool(IsEvent);
        if (pool.Amount >= cost)
        {
            pool.Save(cost, Operation.Subtract);
            return true;
        }

        prompts.OfferRefill(pool, StaminaPromptCallback);
        return false;
    }

    public void StaminaPromptCallback(bool accepted)
    {
        if (!accepted)
        {
            return;
        }

        var pool = Pool(IsEvent);
        if (PlayerDataManager.Instance.GetPlayerCrystal() < pool.RefillCost)
        {
            prompts.TooFewCrystals();
            return;
        }

        prompts.Refilling();
        PlayerDataManager.Instance.SavePlayerCrystal(-pool.RefillCost, overwrite: false);
        pool.Save(Math.Max(pool.Amount, pool.Max), Operation.Overwrite);
        prompts.Refilled(pool);
    }

    public void RefreshRender() => PlayerDataManager.OnResourcesChanged.Raise();

    protected override void OnAwake() => StartStaminaTimer();

    StaminaPool Pool(bool isEventStamina) => isEventStamina ? Special : Ordinary;

    void Tick()
    {
        Ordinary.Tick();
        if (events.Refills)
        {
            Special.Tick();
        }

        OnTick.Raise();
    }
}
