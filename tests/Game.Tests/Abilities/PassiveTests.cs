/*
 * Measures what each ability, tech bonus and artifact changes in a battle. Measure builds an arena
 * with the bonus on or off, Equip brings in whoever or whatever carries it, and the matching entry
 * of Figures reads one number, often after provoking the event the bonus reacts to. The main test
 * compares the two numbers. Helpers such as Stats and Foe read the battle now running, so a figure
 * has to be taken while its arena is alive.
 */
using Quillocks.Core.Artifacts;
using Quillocks.Core.Levels;
using Quillocks.Core.Roster;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Units;
using Quillocks.Playtest.Battles;
using static Quillocks.Core.Text.AbilityDB.RowIds;
using static Quillocks.Game.Tests.Battle.Battles;
using Ability = Quillocks.Core.Text.AbilityDB.RowIds;

namespace Quillocks.Game.Tests.Abilities;

/// <summary>Plays the same battle with and without a bonus, and expects the figure it concerns to be higher with it.</summary>
public class PassiveTests
{
    /// <summary>
    /// Blocks broken for one figure, so that a small or occasional effect adds up to a difference
    /// that can be measured.
    /// </summary>
    const int Tries = 40;

    /// <summary>
    /// A row lists bonuses that share a figure, and the query at the end turns it into one entry
    /// per bonus. The keys are text because abilities and artifacts belong to different
    /// enumerations; a name listed twice would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<string, Func<Arena, float>> Figures = new (object[] Bonuses, Func<Arena, float> Figure)[]
    {
        ([CHEERLEADER, MAXHPUP, ArtifactDB.RowIds.Potato], _ => Health.GetTotalHealth()),
        ([SHOCKPROOF, SHOCKRESIST], _ => Stats.ShockResist),
        ([BURNPROOF, BURNRESIST], _ => Stats.BurnResist),
        ([CRYOPROOF, CRYORESIST], _ => Stats.CryoResist),
        ([ACIDPROOF, ACIDRESIST], _ => Stats.AcidResist),
        ([MAINTENANCE, DECAYRESIST], _ => Stats.DecayResist),
        ([ANTIVIRUS, HACKRESIST], _ => Stats.HackResist),
        ([TRANQUILITY, PANICRESIST], _ => Stats.PanicResist),
        ([FREEFLOW, STASISRESIST, REBEL], _ => Stats.StasisResist),
        ([MARKSMAN, PARTNER, LEGION, UPRISING, ATTACKUP], _ => Stats.Power),
        ([BOUNCER], _ => PlayerController.Instance.ExtraBounces),
        ([SUPERCHARGER], _ => PlayerController.Instance.EnergyMultiplier),
        ([VAMPIRIC], _ => Stats.Vampiric),
        ([LOOTER], _ => AbilityManager.Instance.GetAbilityEffect(LOOTER, out float share) ? share : 0),
        ([BATTLETHEME], _ => Wounded().Power),
        ([SUPERHERO], _ => Wounded().SuperValue),
        ([TOUGHGUY], _ => Wounded().Defense),
        ([SUPPLIER], _ => Wounded().Shots),
        ([ANTIBIOTICS], _ => HealthAfter(() =>
        {
            // The status is made certain to land and is then processed at once, so its effect is
            // in the health that HealthAfter reads.
            Team[0].SetStatusEffect(StatusEffect.DECAY, isSureHit: true);
            Team[0].ProcessStatusEffects();
        })),
        ([HARDSHELL], _ => HealthAfter(((Block)Board.Spawn(SpawnType.RedBlock, 1)).HostileExplosion)),
        ([ArtifactDB.RowIds.Crishinirite], arena => HealthAfter(() => Break(arena, SpawnType.RedBlock))),
        ([ArtifactDB.RowIds.EsselvardShield], _ => Stats.ShieldPower),
        ([MINISHIELD], arena => Break(arena, SpawnType.HealthBlock, () => Stats.ShieldPower)),
        ([EBOMB, ArtifactDB.RowIds.IPM], arena => Break(arena, SpawnType.BoomBlock, () => Foe.GetActiveStatusEffects().Count)),
        ([CRITICALHIT, ArtifactDB.RowIds.TrevalonStar], arena => Break(arena, SpawnType.RedBlock, OrbsTaken)),
        ([EXTRABOOM], _ => Board.AllUnits.Count(unit => unit.Type == SpawnType.BoomBlock)),
        ([EXTRALIFE], _ => Board.AllUnits.Count(unit => unit.Type == SpawnType.HealthBlock)),
    }.SelectMany(row => row.Bonuses.Select(bonus => ($"{bonus}", row.Figure))).ToDictionary();

    /// <summary>The whole enumeration, so that an ability without a row fails.</summary>
    public static TheoryData<string> Bonuses => [.. Enum.GetNames<Ability>().Skip(1).Union(Figures.Keys)];

    /// <summary>
    /// Looked up afresh at each use, so it follows the arena that is running rather than one
    /// already disposed.
    /// </summary>
    static Character Stats => Team[0].CombatData;

    static CombatCharacter Foe => Board.Enemies[0];

    /// <summary>
    /// The comparison is strict: a bonus that leaves its figure unchanged fails. The two runs use
    /// separate arenas, so nothing done to the first battle counts in the second.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bonuses))]
    public void EveryAbilityTechAndArtifactMakesADifference(string bonus) =>
        Assert.True(Measure(bonus, true) > Measure(bonus, false));

    [Fact]
    public void ALimitedAbilityActsOnceAndOnlyBelowHalfHealth()
    {
        using var arena = AtFirstTurn(team: ["Cluck", "", ""]);
        int shots = Stats.Shots;
        Health.InitializeHealthMeter(100);

        // From 100 this leaves 50, exactly half, which must not trigger the ability. The next
        // point, to 49, adds a shot; the one after, to 48, must add nothing more.
        Health.UpdateHealth(-50);
        Assert.Equal(shots, Stats.Shots);

        Health.UpdateHealth(-1);
        Health.UpdateHealth(-1);
        Assert.Equal(shots + 1, Stats.Shots);
    }

    /// <summary>
    /// The hero with the ability is fielded in both runs, so that his other numbers cancel out, and
    /// the NoAbilities rule silences him in the run without. Tech and artifacts are left out of
    /// that run by Equip.
    /// </summary>
    static float Measure(string bonus, bool isOn)
    {
        // Ten entries that bring no block of their own, each a chance for an extra one.
        string specials = string.Join(", ", Enumerable.Repeat("HealthBlock 0%, BoomBlock 0%", 10));
        var level = new LevelFile { Play = GamePlayType.Random, Waves = ["Shotty+900"], Specials = specials }.ToLevel("C0L0");
        level.LevelRule = isOn ? LevelRule.None : LevelRule.NoAbilities;
        using var arena = new Arena(level, team: ["Buddy", "", ""], prepare: () => Equip(bonus, isOn));
        arena.Bot.WaitForTurn();
        return Figures[bonus](arena);
    }

    static void Equip(string bonus, bool isOn)
    {
        // If no hero has the bonus, as with an artifact, nothing is fielded here and Buddy's team
        // stays.
        foreach (var hero in Enum.GetNames<CharacterNameDB.RowIds>().Skip(1).Where(name => $"{AbilityOf(name)}" == bonus))
        {
            // Chloe is purple and VirtuOS a red robot: one of them follows each leader.
            string follower = bonus == nameof(PARTNER) ? "Chloe" : bonus is nameof(LEGION) or nameof(UPRISING) ? "VirtuOS" : "";
            Arena.Field([hero, follower, ""], level: 1);
        }

        foreach (var type in isOn ? Enum.GetValues<TechType>() : [])
        {
            // The pattern rejects both -1, for a tech without this ability, and tier 0. Searching
            // from the end picks the highest tier that has it.
            if (TechDataManager.Instance.Tiers(type).FindLastIndex(tier => $"{tier.Ability}" == bonus) is > 0 and var tier)
            {
                TechDataManager.Instance.LevelUpAndSaveData(type, tier);
                TechDataManager.Instance.SetSelectionAndSaveData(type, tier);
            }
        }

        // As with tiers, an index of -1 or 0 unlocks nothing, so names of abilities pass through
        // here without effect.
        int index = ArtifactDataManager.Instance.ArtifactData.Stats.FindIndex(each => $"{each.ArtifactName}" == bonus);
        if (isOn && index > 0)
        {
            ArtifactDataManager.Instance.UnlockAndSaveData(index);
        }
    }

    /// <summary>The damage counted in ordinary orbs, so that a stronger tier does not pass for its ability.</summary>
    static float OrbsTaken() => (Foe.GetMaxHP() - Foe.GetHP()) / (float)Team[0].GetNetSplashDamage();

    static Ability AbilityOf(string hero) => CharacterDataManager.Instance.GetCharacterData(hero).Ability;

    /// <summary>
    /// Brings a full pool down to a single point, for example 200 by -199, so that bonuses tied to
    /// low health have acted before the numbers are read.
    /// </summary>
    static Character Wounded()
    {
        Health.UpdateHealth(1 - Health.GetTotalHealth());
        return Stats;
    }

    /// <summary>
    /// A third is taken first because healing at full health could not show. From 300 the event
    /// starts at 200, with room to go up or down.
    /// </summary>
    static float HealthAfter(Action happening)
    {
        Health.UpdateHealth(-Health.GetTotalHealth() / 3);
        happening();
        return Health.GetCurrentHealth();
    }

    /// <summary>
    /// Spawns and destroys the blocks one after another, then runs the battle for three seconds so
    /// that what they release can land before the figure is read. Without a figure the result is 0,
    /// for callers that read health themselves.
    /// </summary>
    static float Break(Arena arena, SpawnType block, Func<float>? figure = null)
    {
        for (int i = 0; i < Tries; i++)
        {
            Board.Spawn(block, 1).Destroy();
        }

        arena.Run(3);
        return figure?.Invoke() ?? 0;
    }
}
