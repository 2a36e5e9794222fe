using Quillocks.Core.Units;

namespace Quillocks.Game.Battle.Units;

/// <summary>What a hit does.</summary>
enum ActionIntent
{
    DAMAGE,
    HEAL,
    ENERGYBOOST,
    ENERGYDRAIN,
    SPLASHDAMAGE,
    NONE,
    SHIELD,
    BOOM,
    SUPERDAMAGE,
    DECAY,
}

/// <summary>One hit on its way to a unit.</summary>
record struct HitData
{
    /// <summary>The amount before the target's defences.</summary>
    public int HitValue;
    public ActionIntent ActionIntent;
    public ColorType ColorType;
    public int BurnBonus, CryoBonus, ShockBonus, AcidBonus;

    /// <summary>Bonuses against a race: carried, but not applied.</summary>
    public int PuffBonus, PirateBonus, CyboidBonus, NomnerBonus;

    /// <summary>Counts towards the target's damage scaling.</summary>
    public bool ScalableDamage;
    public bool ReportTotalDamage;
    public StatusEffect[]? ApplyStates, NullifyStates;

    /// <summary>Its status effects land in spite of resistance, though not of immunity.</summary>
    public bool IsSureHit;

    /// <summary>Whether colour, defence and the elements have a say in it.</summary>
    public readonly bool IsAttack => ActionIntent is ActionIntent.DAMAGE or ActionIntent.SPLASHDAMAGE or ActionIntent.SUPERDAMAGE;

    public readonly bool IsHelpful => ActionIntent is ActionIntent.HEAL or ActionIntent.ENERGYBOOST or ActionIntent.SHIELD;

    public readonly bool IsHarmful => IsAttack || ActionIntent is ActionIntent.BOOM or ActionIntent.DECAY;

    public void AddBonuses(int burn, int cryo, int shock, int acid, int puff = 0, int pirate = 0, int cyboid = 0, int nomner = 0)
    {
        (BurnBonus, CryoBonus, ShockBonus, AcidBonus) =
            (BurnBonus + burn, CryoBonus + cryo, ShockBonus + shock, AcidBonus + acid);
        (PuffBonus, PirateBonus) = (PuffBonus + puff, PirateBonus + pirate);
        (CyboidBonus, NomnerBonus) = (CyboidBonus + cyboid, NomnerBonus + nomner);
    }
}
