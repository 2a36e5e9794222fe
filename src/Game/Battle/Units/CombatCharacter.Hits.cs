using Quillocks.Core.Levels;
using Quillocks.Core.Tuning;
using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Battle.Board;

namespace Quillocks.Game.Battle.Units;

/// <summary>What one hit did to a unit: its change (below 0 for damage), how to show it, and whether the turn's total counts it.</summary>
readonly record struct HitOutcome(CombatCharacter Unit, int Change, ActionIntent Intent, DamageRenderType Look, bool Counted);

// How a unit takes a hit, and its shield.
partial class CombatCharacter
{
    const int LargeShield = 100;

    /// <summary>
    /// Raised once for each hit that a unit takes, when it has taken effect and before a unit that it killed goes: the damage
    /// numbers and the turn's total follow it, so that a unit need not know who shows its hits.
    /// </summary>
    public static readonly Signal<HitOutcome> Hit = Signal<HitOutcome>.PerWorld();

    /// <summary>
    /// Raised for a number shown over a unit that no hit is behind, as the team's loss when a block goes off: the damage
    /// numbers follow it, and nothing that counts hits sees it.
    /// </summary>
    public static readonly Signal<HitOutcome> NumberShown = Signal<HitOutcome>.PerWorld();

    Shield? shield;

    /// <summary>Scalable hits taken in this turn.</summary>
    public int HitsReceived { get; protected set; }

    Defences Defences =>
        new(CombatData.Defense, GetNetBurnResist(), GetNetCryoResist(), GetNetShockResist(), GetNetAcidResist())
        {
            WeakTo = Tag == Sides.Player ? null : CharacterData.ColorType,
            DefenseUp = HasStatusEffect(StatusEffect.DEFENSE_UP),
            DefenseDown = HasStatusEffect(StatusEffect.DEFENSE_DOWN),
        };

    public virtual void TakeHit(HitData hitData)
    {
        if (!IsAlive)
        {
            return;
        }

        var damage = hitData.IsAttack ? DamageFormula.Against(Defences, hitData) : new Damage(hitData.HitValue);
        var renderType = damage.IsEffective ? DamageRenderType.EFFECTIVE : DamageRenderType.NORMAL;
        bool counted = false;
        ApplyStates(hitData);
        int value = hitData.IsHelpful ? Math.Abs(damage.Total) : -Math.Abs(damage.Total);
        if (BlockType == BlockType.ENEMY && HooksToHorcrux && HorcruxManager.Instance.HasHorcruxes)
        {
            value = -1;
        }

        switch (hitData.ActionIntent)
        {
            case ActionIntent.ENERGYBOOST or ActionIntent.ENERGYDRAIN:
                AddEnergy(value);
                break;
            case ActionIntent.SHIELD:
                AddShield(value);
                break;
            case not ActionIntent.NONE:
                if (BlockType != BlockType.QUILLOCK)
                    (value, counted) = (ChangeOwnHealth(value, hitData, ref renderType), hitData.ReportTotalDamage);
                UpdateHealthRenderer(value);
                break;
        }

        Flasher?.Flash();
        ShowElements(damage);
        Hit.Raise(new(this, value, hitData.ActionIntent, renderType, counted));
        if (CombatData.Hp <= 0)
        {
            Destroy();
        }
    }

    /// <summary>Shows a number over the unit as a hit would, without a hit.</summary>
    public void ShowDamage(int damage, ActionIntent intent, DamageRenderType renderType) =>
        NumberShown.Raise(new(this, damage, intent, renderType, Counted: false));

    /// <summary>The league caps what one shot can deal, so that a team's level does not decide it. True when capped.</summary>
    public bool LimitDominanceDamage(int netOutput, out int result)
    {
        bool capped = SpawnManager.Instance.LevelData.GamePlayType == GamePlayType.DominationEndless
            && Tag != Sides.Player && netOutput <= -GameSettings.DominanceMaxDamage;
        result = capped ? -GameSettings.DominanceMaxDamage : netOutput;
        return capped;
    }

    /// <summary>Lets the shield take a change of health, and gives the damage that broke through.</summary>
    public int CalculateShieldBlock(int netOutput)
    {
        int power = CombatData.ShieldPower += netOutput;
        shield?.UpdateShield(power);
        if (power <= 0)
        {
            RemoveShieldEffect();
        }

        return Math.Min(0, power);
    }

    /// <summary>Shields do not add up: the stronger one stays.</summary>
    public void AddShield(int amount)
    {
        if (CombatData.ShieldPower >= amount)
        {
            return;
        }

        CombatData.ShieldPower = amount;
        shield ??= Pools.Effects.Spawn<Shield>("Shield");
        shield.InitializeShield(Node, amount, amount > LargeShield);
    }

    public void RemoveShieldEffect()
    {
        if (HasStatusEffect(StatusEffect.SHIELD))
        {
            CombatData.ShieldPower = 0;
            shield?.DespawnShield();
            shield = null;
            RemoveStatusEffect(StatusEffect.SHIELD);
        }

        statusEffectRenderer?.SetupStatusEffectRenderer(this);
    }

    void ApplyStates(in HitData hit)
    {
        foreach (var effect in hit.ApplyStates ?? [])
        {
            SetStatusEffect(effect, hit.IsSureHit);
        }

        foreach (var effect in hit.NullifyStates ?? [])
        {
            RemoveStatusEffect(effect);
        }
    }

    int ChangeOwnHealth(int value, in HitData hit, ref DamageRenderType renderType)
    {
        if (hit.ScalableDamage)
        {
            value = DamageFormula.Scaled(value, ++HitsReceived);
        }

        if (HasStatusEffect(StatusEffect.SHIELD))
        {
            value = CalculateShieldBlock(value);
        }

        if (hit.ActionIntent == ActionIntent.DAMAGE && LimitDominanceDamage(value, out value))
        {
            renderType = DamageRenderType.MAXED;
        }

        if (Tag == Sides.Block && HasStatusEffect(StatusEffect.HACK))
        {
            value = -CombatData.Hp;
        }

        CombatData.Hp += value;
        return value;
    }

    void ShowElements(in Damage damage)
    {
        ShowElement("BurnBonus", damage.Burn);
        ShowElement("CryoBonus", damage.Cryo);
        ShowElement("ShockBonus", damage.Shock);
        ShowElement("AcidBonus", damage.Acid);
    }

    void ShowElement(string effect, int part)
    {
        if (part > 0)
        {
            Pools.Effects.Spawn(effect, Center).Scale = new Vector2(BlockType == BlockType.QUILLOCK ? 2 : 1);
        }
    }
}
