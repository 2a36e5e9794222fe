/*
 * Keeps the list of a unit's active status effects and the counters that end them. SetStatusEffect
 * rolls against the unit's resistance, adds the effect and starts its counter;
 * ProcessStatusEffects then ticks each timed effect, and Tick removes it when the counter runs
 * out. It is called when a unit's last counted action ends, and also when stasis makes the unit
 * skip its turn. Shields are in the list too but have no counter: they go when their power is used
 * up or they are removed.
 */
using Quillocks.Core.Levels;
using Quillocks.Engine;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Battle.Turns;
using static Quillocks.Game.Battle.Units.StatusEffect;

namespace Quillocks.Game.Battle.Units;

// A unit's status effects: how they land, what they change and how they run out.
partial class CombatCharacter
{
    /// <summary>
    /// Calls of ProcessStatusEffects that an effect lasts. From 3 the counter goes to 2, 1 and 0,
    /// and the effect ends on the third call; from 1 it ends on the first.
    /// </summary>
    const int ShortTicks = 1, LongTicks = 3;
    /// <summary>
    /// Resistances are compared with a roll from 0 to 100, so ResistShift moves one by half of that
    /// scale.
    /// </summary>
    const float ResistShift = 50, Immunity = 100, DecayShare = 0.2f;

    /// <summary>
    /// Holds an effect at most once, because SetStatusEffect refuses one that is already here; a
    /// single Remove therefore clears it.
    /// </summary>
    readonly List<StatusEffect> activeStatusEffects = [];
    /// <summary>
    /// Spawned with the first effect that lands and let go when the list is empty again. It stays
    /// null for blocks, hence the null checks.
    /// </summary>
    StatusEffectRenderer? statusEffectRenderer;

    // Ticks left of each timed effect; an up/down pair shares one counter and ends together.
    int stasisCounter, decayCounter, overloadCounter, panicCounter;
    int defenseModCounter, attackModCounter, burnModCounter, cryoModCounter, shockModCounter, acidModCounter;

    public IReadOnlyList<StatusEffect> GetActiveStatusEffects() => activeStatusEffects;

    public bool HasStatusEffect(StatusEffect effect) => activeStatusEffects.Contains(effect);

    /// <summary>
    /// These four feed the unit's Defences when an attack hits it, so a shift counts from the next
    /// hit on.
    /// </summary>
    public float GetNetBurnResist() => Shifted(CombatData.BurnResist, BURN_RESIST_UP, BURN_RESIST_DOWN);
    public float GetNetCryoResist() => Shifted(CombatData.CryoResist, CRYO_RESIST_UP, CRYO_RESIST_DOWN);
    public float GetNetShockResist() => Shifted(CombatData.ShockResist, SHOCK_RESIST_UP, SHOCK_RESIST_DOWN);
    public float GetNetAcidResist() => Shifted(CombatData.AcidResist, ACID_RESIST_UP, ACID_RESIST_DOWN);

    public float GetStasisResist() => CombatData.StasisResist;
    public float GetHackResist() => CombatData.HackResist;
    public float GetDecayResist() => CombatData.DecayResist;
    public float GetPanicResist() => CombatData.PanicResist;

    /// <summary>An effect that is already active is not renewed.</summary>
    public void SetStatusEffect(StatusEffect effect, bool isSureHit = false)
    {
        if (HasStatusEffect(effect) || IsPlaceholder)
        {
            return;
        }

        bool landed = CheckStatusHitSuccess(effect, out bool isImmune);
        // Immunity wins even over a sure hit; a sure hit only overrides a failed roll.
        if (isImmune || !(landed || isSureHit))
        {
            Pools.Effects.Spawn(isImmune ? "ImmuneText" : "ResistText", Center);
            return;
        }

        activeStatusEffects.Add(effect);
        if (statusEffectRenderer is null && Tag != Sides.Block)
        {
            statusEffectRenderer = Pools.Effects.Spawn<StatusEffectRenderer>("StatusEffectRenderer", Center, parent: Root);
            statusEffectRenderer.SetupStatusEffectRenderer(this);
        }

        // Starts the counter that the effect runs on, where it has one.
        Action? startCounter = effect switch
        {
            STASIS => InitStasis,
            DECAY => InitDecay,
            HACK => InitOverload,
            PANIC => InitPanic,
            DEFENSE_UP or DEFENSE_DOWN => InitDefenseMod,
            ATTACK_UP or ATTACK_DOWN => InitAttackMod,
            BURN_RESIST_UP or BURN_RESIST_DOWN => InitBurn,
            CRYO_RESIST_UP or CRYO_RESIST_DOWN => InitCryo,
            SHOCK_RESIST_UP or SHOCK_RESIST_DOWN => InitShock,
            ACID_RESIST_UP or ACID_RESIST_DOWN => InitAcid,
            NONE or ATTACK_SPEED_UP or ATTACK_SPEED_DOWN or SHIELD => null,
        };
        // For a pair this restarts the shared counter. If ATTACK_UP has 1 tick left and
        // ATTACK_DOWN lands, the counter is 3 again and both last three more ticks.
        startCounter?.Invoke();

        OnStatusChanged(effect, isActive: true);
    }

    /// <summary>
    /// Makes a fresh roll on each call for an effect with a resistance below 100, and changes
    /// nothing on the unit itself.
    /// </summary>
    public bool CheckStatusHitSuccess(StatusEffect effect, out bool isImmune)
    {
        float? resistance = effect switch
        {
            STASIS => GetStasisResist(),
            HACK => GetHackResist(),
            DECAY => GetDecayResist(),
            PANIC => GetPanicResist(),
            // The others always land.
            NONE or ATTACK_UP or ATTACK_DOWN or ATTACK_SPEED_UP or ATTACK_SPEED_DOWN or DEFENSE_UP or DEFENSE_DOWN
                or BURN_RESIST_UP or BURN_RESIST_DOWN or CRYO_RESIST_UP or CRYO_RESIST_DOWN or SHOCK_RESIST_UP
                or SHOCK_RESIST_DOWN or ACID_RESIST_UP or ACID_RESIST_DOWN or SHIELD => null,
        };
        // Comparing null gives false, so an effect without a resistance never counts as immune.
        isImmune = resistance >= Immunity;
        // The roll must be above the resistance: at 30, a roll of 45 lands and a roll of 20 fails.
        bool landed = resistance is null || (!isImmune && resistance < Rng.Range(0, Immunity));
        Log.Info(string.Format(landed ? "Status effect ({0}) hit successfully" : "Status effect ({0}) hit failed", effect));
        return landed;
    }

    public void RemoveStatusEffect(StatusEffect effect)
    {
        // Removing an effect that is not active does nothing and notifies nobody, which lets Tick
        // name both halves of a pair.
        if (!activeStatusEffects.Remove(effect))
        {
            return;
        }

        OnStatusChanged(effect, isActive: false);
        if (activeStatusEffects.Count == 0)
        {
            statusEffectRenderer?.Despawn();
            statusEffectRenderer = null;
        }
    }

    public void RemoveAllStatusEffects()
    {
        // The shield goes first and by its own method, which also clears its power and despawns
        // its visual; RemoveStatusEffect alone would leave both behind.
        RemoveShieldEffect();
        // Takes the last entry anew on each pass, because removal changes the list and would break
        // a foreach over it.
        while (activeStatusEffects is [.., var last])
        {
            RemoveStatusEffect(last);
        }
    }

    /// <summary>Ticks every effect once, as happens at the end of each of the unit's turns.</summary>
    public void ProcessStatusEffects()
    {
        if (HasStatusEffect(STASIS))
        {
            ProcessStasis();
        }

        if (HasStatusEffect(PANIC))
        {
            ProcessPanic();
        }

        if (HasStatusEffect(DECAY))
        {
            TakeDecayDamage();
        }

        if (HasStatusEffect(HACK))
        {
            ProcessHack();
        }

        if (HasEither(ATTACK_UP, ATTACK_DOWN))
        {
            ProcessAttackMod();
        }

        if (HasEither(DEFENSE_UP, DEFENSE_DOWN))
        {
            ProcessDefenseMod();
        }

        if (HasEither(BURN_RESIST_UP, BURN_RESIST_DOWN))
        {
            ProcessBurn();
        }

        if (HasEither(CRYO_RESIST_UP, CRYO_RESIST_DOWN))
        {
            ProcessCryo();
        }

        if (HasEither(SHOCK_RESIST_UP, SHOCK_RESIST_DOWN))
        {
            ProcessShock();
        }

        if (HasEither(ACID_RESIST_UP, ACID_RESIST_DOWN))
        {
            ProcessAcid();
        }
    }

    protected void InitStasis() => stasisCounter = ShortTicks;
    protected void InitDecay() => decayCounter = LongTicks;
    protected void InitOverload() => overloadCounter = LongTicks;
    protected void InitPanic() => panicCounter = ShortTicks;
    protected void InitDefenseMod() => defenseModCounter = LongTicks;
    protected void InitAttackMod() => attackModCounter = LongTicks;
    protected void InitBurn() => burnModCounter = LongTicks;
    protected void InitCryo() => cryoModCounter = LongTicks;
    protected void InitShock() => shockModCounter = LongTicks;
    protected void InitAcid() => acidModCounter = LongTicks;

    protected void ProcessStasis() => Tick(ref stasisCounter, STASIS);
    protected void ProcessPanic() => Tick(ref panicCounter, PANIC);
    protected void ProcessHack() => Tick(ref overloadCounter, HACK);
    protected void ProcessAttackMod() => Tick(ref attackModCounter, ATTACK_UP, ATTACK_DOWN);
    protected void ProcessDefenseMod() => Tick(ref defenseModCounter, DEFENSE_UP, DEFENSE_DOWN);
    protected void ProcessBurn() => Tick(ref burnModCounter, BURN_RESIST_UP, BURN_RESIST_DOWN);
    protected void ProcessCryo() => Tick(ref cryoModCounter, CRYO_RESIST_UP, CRYO_RESIST_DOWN);
    protected void ProcessShock() => Tick(ref shockModCounter, SHOCK_RESIST_UP, SHOCK_RESIST_DOWN);
    protected void ProcessAcid() => Tick(ref acidModCounter, ACID_RESIST_UP, ACID_RESIST_DOWN);

    /// <summary>
    /// Called after the list has changed, so an override that asks HasStatusEffect already sees the
    /// new state.
    /// </summary>
    protected virtual void OnStatusChanged(StatusEffect effect, bool isActive)
    {
    }

    /// <summary>Decay takes a fifth of the unit's health each tick; it lasts for ever in a decay zone.</summary>
    protected void TakeDecayDamage()
    {
        // Heroes share the team's health, so their decay is a share of the meter; other units lose
        // a share of their own. It is taken from what is left: without a shield, 100 Hp loses 20
        // and then 16.
        float amount = DecayShare * (Tag == Sides.Player ? HealthMeterManager.Instance.GetCurrentHealth() : CombatData.Hp);

        // The check gives a percentage to take off the team's decay. The floor of 0 matters above
        // 100, since TakeHit drops the sign of a value and would turn a negative one back into
        // damage.
        amount *= Tag == Sides.Player ? Math.Max(0, 100 - AbilityManager.Instance.AntibioticsCheck()) / 100 : 1;
        // The value goes in as a positive number and TakeHit gives it its sign. For units with
        // their own health a shield still absorbs it, but the league's cap does not apply, as that
        // is only for the DAMAGE intent.
        TakeHit(new HitData { HitValue = DamageFormula.Floor(amount), ActionIntent = ActionIntent.DECAY });
        // The counter ticks after the hit, so the last tick still does its damage before the
        // effect ends.
        if (CombatManager.Instance.LevelRule != LevelRule.DecayZone)
        {
            Tick(ref decayCounter, DECAY);
        }
    }

    void Tick(ref int counter, StatusEffect first, StatusEffect? second = null)
    {
        // The counter is passed by reference, so the decrement is kept in the unit's own field.
        if (--counter > 0)
        {
            return;
        }

        RemoveStatusEffect(first);
        if (second is { } other)
        {
            RemoveStatusEffect(other);
        }
    }

    bool HasEither(StatusEffect up, StatusEffect down) => HasStatusEffect(up) || HasStatusEffect(down);

    /// <summary>
    /// Both shifts cancel out when the pair is active together. The result is not clamped: a
    /// resistance of 30 becomes -20 with the down effect and 80 with the up effect.
    /// </summary>
    float Shifted(float resistance, StatusEffect up, StatusEffect down) =>
        resistance - (HasStatusEffect(down) ? ResistShift : 0) + (HasStatusEffect(up) ? ResistShift : 0);
}
