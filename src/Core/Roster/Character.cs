using Quillocks.Core.Text;
using Quillocks.Core.Units;

namespace Quillocks.Core.Roster;

/// <summary>The stats of a hero, an enemy or a block at one level.</summary>
sealed partial class Character : Entity
{
    public const int DefaultSpecialAttackTurn = 2;

    static readonly System.Reflection.FieldInfo[] Fields = typeof(Character).GetFields().Where(each => !each.IsStatic).ToArray();

    // The texts that GetEntityDisplayName, GetEntityTitle and GetEntityRace last looked up.
    public string displayName = "";
    public string displayTitle = "";
    public string displayRace = "";

    public TitleDB.rowIds title;
    public RaceDB.rowIds race;
    public int hp;
    public int shieldPower;

    /// <summary>Subtracted from each hit taken.</summary>
    public int defense;

    /// <summary>The charge of the super meter, 0 to 100.</summary>
    public float energy;

    /// <summary>The damage of one shot.</summary>
    public int power;
    public int shots;
    public ColorType colorType;

    /// <summary>Team health restored by each hit dealt.</summary>
    public int vampiric;

    // Elemental damage added to each hit.
    public int burn;
    public int cryo;
    public int shock;
    public int acid;

    // In percent: 100 is immune, and below 0 is a weakness.
    public float burnResist;
    public float cryoResist;
    public float shockResist;
    public float acidResist;
    public float stasisResist;
    public float decayResist;
    public float panicResist;
    public float hackResist;

    // Mission skills.
    public int combat;
    public int intel;
    public int support;
    public int medic;

    public SuperDB.rowIds super;
    public float superValue;
    public AbilityDB.rowIds ability;
    public float abilityValue;

    /// <summary>1 lets the ability act once in a battle; any other number sets no bound.</summary>
    public int abilityLimit;

    // The hero's own line in a mission's log, and what it adds to the success rate.
    public MissionLogDB.rowIds missionLog;
    public float missionLogValue;

    public ShoutoutDB.rowIds shoutout;

    /// <summary>An enemy uses its super on every n-th turn.</summary>
    public int specialAttackTurn = DefaultSpecialAttackTurn;

    public Character CloneCharacter() => (Character)MemberwiseClone();

    public void CopyValues(Character refData)
    {
        foreach (var each in Fields)
        {
            each.SetValue(this, each.GetValue(refData));
        }
    }
}
