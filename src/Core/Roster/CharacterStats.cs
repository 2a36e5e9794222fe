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
    public int levels { get; init; } = 9999;

    public TitleDB.rowIds title { get; init; }
    public RaceDB.rowIds race { get; init; }
    public ColorType colorType { get; init; }
    public SuperDB.rowIds super { get; init; }
    public AbilityDB.rowIds ability { get; init; }
    public int abilityLimit { get; init; }
    public MissionLogDB.rowIds missionLog { get; init; }
    public ShoutoutDB.rowIds shoutout { get; init; }
    public int specialAttackTurn { get; init; } = Character.DefaultSpecialAttackTurn;

    public Growth hp { get; init; }
    public Growth shieldPower { get; init; }
    public Growth defense { get; init; }
    public Growth power { get; init; }
    public Growth shots { get; init; }
    public Growth vampiric { get; init; }
    public Growth burn { get; init; }
    public Growth cryo { get; init; }
    public Growth shock { get; init; }
    public Growth acid { get; init; }
    public Growth burnResist { get; init; }
    public Growth cryoResist { get; init; }
    public Growth shockResist { get; init; }
    public Growth acidResist { get; init; }
    public Growth stasisResist { get; init; }
    public Growth decayResist { get; init; }
    public Growth panicResist { get; init; }
    public Growth hackResist { get; init; }
    public Growth combat { get; init; }
    public Growth intel { get; init; }
    public Growth support { get; init; }
    public Growth medic { get; init; }
    public Growth superValue { get; init; }
    public Growth abilityValue { get; init; }
    public Growth missionLogValue { get; init; }

    /// <summary>Entry n - 1 is the unit at level n. Prefer <see cref="At"/>, which makes only the one asked for.</summary>
    public IEnumerable<Character> statList => Enumerable.Range(1, levels).Select(At);

    /// <summary>A new, nameless record of the unit at a level, or at the nearest level that the table has.</summary>
    public Character At(int level)
    {
        level = Math.Clamp(level, 1, levels);
        return new Character
        {
            level = level,
            title = title,
            race = race,
            colorType = colorType,
            super = super,
            ability = ability,
            abilityLimit = abilityLimit,
            missionLog = missionLog,
            shoutout = shoutout,
            specialAttackTurn = specialAttackTurn,
            hp = hp.At(level),
            shieldPower = shieldPower.At(level),
            defense = defense.At(level),
            power = power.At(level),
            shots = shots.At(level),
            vampiric = vampiric.At(level),
            burn = burn.At(level),
            cryo = cryo.At(level),
            shock = shock.At(level),
            acid = acid.At(level),
            burnResist = burnResist.Exact(level),
            cryoResist = cryoResist.Exact(level),
            shockResist = shockResist.Exact(level),
            acidResist = acidResist.Exact(level),
            stasisResist = stasisResist.Exact(level),
            decayResist = decayResist.Exact(level),
            panicResist = panicResist.Exact(level),
            hackResist = hackResist.Exact(level),
            combat = combat.At(level),
            intel = intel.At(level),
            support = support.At(level),
            medic = medic.At(level),
            superValue = superValue.Exact(level),
            abilityValue = abilityValue.Exact(level),
            missionLogValue = missionLogValue.Exact(level),
        };
    }
}
