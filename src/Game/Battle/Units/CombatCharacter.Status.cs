using static Quillocks.Game.Battle.Units.StatusEffect;

namespace Quillocks.Game.Battle.Units;

// A unit's status effects: how they land, what they change and how they run out.
partial class CombatCharacter
{
    const int ShortTicks = 1, LongTicks = 3;
    const float ResistShift = 50, Immunity = 100, DecayShare = 0.2f;

    /// <summary>Effects that share a counter and end together, in the order in which they tick.</summary>
    static readonly (StatusEffect First, StatusEffect Second)[] Timed =
    [
        (STASIS, STASIS), (PANIC, PANIC), (DECAY, DECAY), (HACK, HACK),
        (ATTACK_UP, ATTACK_DOWN), (DEFENSE_UP, DEFENSE_DOWN),
        (BURN_RESIST_UP, BURN_RESIST_DOWN), (CRYO_RESIST_UP, CRYO_RESIST_DOWN),
        (SHOCK_RESIST_UP, SHOCK_RESIST_DOWN), (ACID_RESIST_UP, ACID_RESIST_DOWN),
    ];

    readonly List<StatusEffect> activeStatusEffects = [];
    readonly int[] ticksLeft = new int[Timed.Length];
    StatusEffectRenderer? statusEffectRenderer;

    public IReadOnlyList<StatusEffect> GetActiveStatusEffects() => activeStatusEffects;

    public bool HasStatusEffect(StatusEffect effect) => activeStatusEffects.Contains(effect);

    public float GetNetBurnResist() => Shifted(combatData.burnResist, BURN_RESIST_UP, BURN_RESIST_DOWN);
    public float GetNetCryoResist() => Shifted(combatData.cryoResist, CRYO_RESIST_UP, CRYO_RESIST_DOWN);
    public float GetNetShockResist() => Shifted(combatData.shockResist, SHOCK_RESIST_UP, SHOCK_RESIST_DOWN);
    public float GetNetAcidResist() => Shifted(combatData.acidResist, ACID_RESIST_UP, ACID_RESIST_DOWN);

    public float GetStasisResist() => combatData.stasisResist;
    public float GetHackResist() => combatData.hackResist;
    public float GetDecayResist() => combatData.decayResist;
    public float GetPanicResist() => combatData.panicResist;

    /// <summary>An effect that is already active is not renewed.</summary>
    public void SetStatusEffect(StatusEffect effect, bool isSureHit = false)
    {
        if (HasStatusEffect(effect) || IsPlaceholder)
        {
            return;
        }

        bool landed = CheckStatusHitSuccess(effect, out bool isImmune);
        Log.Info($"is sure hit {isSureHit}");
        if (isImmune || !(landed || isSureHit))
        {
            Pools.Effects.Spawn(isImmune ? "ImmuneText" : "ResistText", center);
            return;
        }

        activeStatusEffects.Add(effect);
        if (statusEffectRenderer is null && Tag != Sides.Block)
        {
            statusEffectRenderer = Pools.Effects.Spawn<StatusEffectRenderer>("StatusEffectRenderer", center, parent: root);
            statusEffectRenderer.SetupStatusEffectRenderer(this);
        }

        if (Array.FindIndex(Timed, pair => pair.First == effect || pair.Second == effect) is >= 0 and var counter)
        {
            ticksLeft[counter] = effect is STASIS or PANIC ? ShortTicks : LongTicks;
        }

        OnStatusChanged(effect, isActive: true);
    }

    public bool CheckStatusHitSuccess(StatusEffect effect, out bool isImmune)
    {
        float? resistance = effect switch
        {
            STASIS => GetStasisResist(),
            HACK => GetHackResist(),
            DECAY => GetDecayResist(),
            PANIC => GetPanicResist(),
            _ => null,
        };
        isImmune = resistance >= Immunity;
        bool landed = resistance is null || (!isImmune && resistance < Rng.Range(0, Immunity));
        Log.Info($"Status effect ({effect}) hit {(landed ? "successfully" : "failed")}");
        return landed;
    }

    public void RemoveStatusEffect(StatusEffect effect)
    {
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
        RemoveShieldEffect();
        while (activeStatusEffects is [.., var last])
        {
            RemoveStatusEffect(last);
        }
    }

    /// <summary>Ticks every effect once, as happens at the end of each of the unit's turns.</summary>
    public void ProcessStatusEffects()
    {
        for (int counter = 0; counter < Timed.Length; counter++)
        {
            var (first, second) = Timed[counter];
            if (!HasStatusEffect(first) && !HasStatusEffect(second))
            {
                continue;
            }

            if (first == DECAY)
            {
                TakeDecayDamage();
            }

            bool isLasting = first == DECAY && CombatManager.Instance.levelRule == LevelRule.DecayZone;
            if (!isLasting && --ticksLeft[counter] <= 0)
            {
                RemoveStatusEffect(first);
                RemoveStatusEffect(second);
            }
        }
    }

    protected virtual void OnStatusChanged(StatusEffect effect, bool isActive)
    {
    }

    void TakeDecayDamage()
    {
        float amount = DecayShare * (Tag == Sides.Player ? HealthMeterManager.Instance.GetCurrentHealth() : combatData.hp);

        amount *= Tag == Sides.Player ? Math.Max(0, 100 - AbilityManager.Instance.AntibioticsCheck()) / 100 : 1;
        TakeHit(new HitData { hitValue = DamageFormula.Floor(amount), actionIntent = ActionIntent.DECAY });
    }

    float Shifted(float resistance, StatusEffect up, StatusEffect down) =>
        resistance - (HasStatusEffect(down) ? ResistShift : 0) + (HasStatusEffect(up) ? ResistShift : 0);
}
