using Quillocks.Core.Tables;
using Quillocks.Core.Text;
using Quillocks.Core.Units;

namespace Quillocks.Core.Roster;

/// <summary>
/// The stat table of a hero, an enemy or a block, as content writes it: what is fixed, and how each number grows with level.
/// <see cref="Character"/> explains the stats.
/// </summary>
sealed record CharacterStats
{
    /// <summary>The highest level. Left out, it is high enough for the endless modes.</summary>
    public int Levels { get; init; } = 9999;

    public TitleDB.RowIds Title { get; init; }
    public RaceDB.RowIds Race { get; init; }
    public ColorType ColorType { get; init; }
    public SuperDB.RowIds Super { get; init; }
    public AbilityDB.RowIds Ability { get; init; }
    public int AbilityLimit { get; init; }
    public MissionLogDB.RowIds MissionLog { get; init; }
    public ShoutoutDB.RowIds Shoutout { get; init; }
    public int SpecialAttackTurn { get; init; } = Character.DefaultSpecialAttackTurn;

    public Growth Hp { get; init; }
    public Growth ShieldPower { get; init; }
    public Growth Defense { get; init; }
    public Growth Power { get; init; }
    public Growth Shots { get; init; }
    public Growth Vampiric { get; init; }
    public Growth Burn { get; init; }
    public Growth Cryo { get; init; }
    public Growth Shock { get; init; }
    public Growth Acid { get; init; }
    public Growth BurnResist { get; init; }
    public Growth CryoResist { get; init; }
    public Growth ShockResist { get; init; }
    public Growth AcidResist { get; init; }
    public Growth StasisResist { get; init; }
    public Growth DecayResist { get; init; }
    public Growth PanicResist { get; init; }
    public Growth HackResist { get; init; }
    public Growth Combat { get; init; }
    public Growth Intel { get; init; }
    public Growth Support { get; init; }
    public Growth Medic { get; init; }
    public Growth SuperValue { get; init; }
    public Growth AbilityValue { get; init; }
    public Growth MissionLogValue { get; init; }

    /// <summary>Entry n - 1 is the unit at level n. Prefer <see cref="At"/>, which makes only the one asked for.</summary>
    public IEnumerable<Character> StatList => Enumerable.Range(1, Levels).Select(At);

    /// <summary>A new, nameless record of the unit at a level, or at the nearest level that the table has.</summary>
    public Character At(int level)
    {
        level = Math.Clamp(level, 1, Levels);
        return new Character
        {
            Level = level,
            Title = Title,
            Race = Race,
            ColorType = ColorType,
            Super = Super,
            Ability = Ability,
            AbilityLimit = AbilityLimit,
            MissionLog = MissionLog,
            Shoutout = Shoutout,
            SpecialAttackTurn = SpecialAttackTurn,
            Hp = Hp.At(level),
            ShieldPower = ShieldPower.At(level),
            Defense = Defense.At(level),
            Power = Power.At(level),
            Shots = Shots.At(level),
            Vampiric = Vampiric.At(level),
            Burn = Burn.At(level),
            Cryo = Cryo.At(level),
            Shock = Shock.At(level),
            Acid = Acid.At(level),
            BurnResist = BurnResist.Exact(level),
            CryoResist = CryoResist.Exact(level),
            ShockResist = ShockResist.Exact(level),
            AcidResist = AcidResist.Exact(level),
            StasisResist = StasisResist.Exact(level),
            DecayResist = DecayResist.Exact(level),
            PanicResist = PanicResist.Exact(level),
            HackResist = HackResist.Exact(level),
            Combat = Combat.At(level),
            Intel = Intel.At(level),
            Support = Support.At(level),
            Medic = Medic.At(level),
            SuperValue = SuperValue.Exact(level),
            AbilityValue = AbilityValue.Exact(level),
            MissionLogValue = MissionLogValue.Exact(level),
        };
    }
}
