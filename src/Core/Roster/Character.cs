using Quillocks.Core.Text;
using Quillocks.Core.Units;

namespace Quillocks.Core.Roster;

/// <summary>The stats of a hero, an enemy or a block at one level.</summary>
sealed partial class Character : Entity
{
    public const int DefaultSpecialAttackTurn = 2;

    static readonly System.Reflection.FieldInfo[] Fields = typeof(Character).GetFields().Where(each => !each.IsStatic).ToArray();

    // The texts that GetEntityDisplayName, GetEntityTitle and GetEntityRace last looked up.
    public string DisplayName = "";
    public string DisplayTitle = "";
    public string DisplayRace = "";

    public TitleDB.RowIds Title;
    public RaceDB.RowIds Race;
    public int Hp;
    public int ShieldPower;

    /// <summary>Subtracted from each hit taken.</summary>
    public int Defense;

    /// <summary>The charge of the super meter, 0 to 100.</summary>
    public float Energy;

    /// <summary>The damage of one shot.</summary>
    public int Power;
    public int Shots;
    public ColorType ColorType;

    /// <summary>Team health restored by each hit dealt.</summary>
    public int Vampiric;

    // Elemental damage added to each hit.
    public int Burn;
    public int Cryo;
    public int Shock;
    public int Acid;

    // In percent: 100 is immune, and below 0 is a weakness.
    public float BurnResist;
    public float CryoResist;
    public float ShockResist;
    public float AcidResist;
    public float StasisResist;
    public float DecayResist;
    public float PanicResist;
    public float HackResist;

    // Mission skills.
    public int Combat;
    public int Intel;
    public int Support;
    public int Medic;

    public SuperDB.RowIds Super;
    public float SuperValue;
    public AbilityDB.RowIds Ability;
    public float AbilityValue;

    /// <summary>1 lets the ability act once in a battle; any other number sets no bound.</summary>
    public int AbilityLimit;

    // The hero's own line in a mission's log, and what it adds to the success rate.
    public MissionLogDB.RowIds MissionLog;
    public float MissionLogValue;

    public ShoutoutDB.RowIds Shoutout;

    /// <summary>An enemy uses its super on every n-th turn.</summary>
    public int SpecialAttackTurn = DefaultSpecialAttackTurn;

    public Character CloneCharacter() => (Character)MemberwiseClone();

    public void CopyValues(Character refData)
    {
        foreach (var each in Fields)
        {
            each.SetValue(this, each.GetValue(refData));
        }
    }
}
