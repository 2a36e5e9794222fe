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
    public int hitValue;
    public ActionIntent actionIntent;
    public ColorType colorType;
    public int burnBonus, cryoBonus, shockBonus, acidBonus;

    /// <summary>Bonuses against a race: carried, but not applied.</summary>
    public int puffBonus, pirateBonus, cyboidBonus, nomnerBonus;

    /// <summary>Counts towards the target's damage scaling.</summary>
    public bool scalableDamage;
    public bool reportTotalDamage;
    public StatusEffect[]? applyStates, nullifyStates;

    /// <summary>Its status effects land in spite of resistance, though not of immunity.</summary>
    public bool isSureHit;

    /// <summary>Whether colour, defence and the elements have a say in it.</summary>
    public readonly bool IsAttack => actionIntent is ActionIntent.DAMAGE or ActionIntent.SPLASHDAMAGE or ActionIntent.SUPERDAMAGE;

    public readonly bool IsHelpful => actionIntent is ActionIntent.HEAL or ActionIntent.ENERGYBOOST or ActionIntent.SHIELD;

    public readonly bool IsHarmful => IsAttack || actionIntent is ActionIntent.BOOM or ActionIntent.DECAY;

    public void AddBonuses(int burn, int cryo, int shock, int acid, int puff = 0, int pirate = 0, int cyboid = 0, int nomner = 0)
    {
        (burnBonus, cryoBonus, shockBonus, acidBonus) =
            (burnBonus + burn, cryoBonus + cryo, shockBonus + shock, acidBonus + acid);
        (puffBonus, pirateBonus) = (puffBonus + puff, pirateBonus + pirate);
        (cyboidBonus, nomnerBonus) = (cyboidBonus + cyboid, nomnerBonus + nomner);
    }
}
