using Quillocks.Core.Levels;
using Quillocks.Core.Roster;
using Quillocks.Core.Tech;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Playtest.Battles;
using static Quillocks.Core.Text.AbilityDB.RowIds;
using static Quillocks.Game.Tests.Battle.Battles;
using Ability = Quillocks.Core.Text.AbilityDB.RowIds;

namespace Quillocks.Game.Tests.Abilities;

/// <summary>
/// Plays three waves with each bonus that acts as a wave starts, and follows the figure that it changes: a bonus without a
/// limit acts again at every wave, setting or adding as its kind does; one limited to a use acts in the first wave alone.
/// </summary>
public class WaveBonusTests
{
    const int Waves = 3;

    /// <summary>Each bonus: the hero who brings it (and one who follows that hero), the figure, and a wave's change of it.</summary>
    static readonly Dictionary<Ability, (string[] Team, Func<float> Figure, Func<float, float, float> Next)> Rows = new()
    {
        [CHEERLEADER] = (["Chloe"], Pool, (pool, x) => Floor((x / 100 * pool) + pool)),
        [SHOCKPROOF] = (["Sparky"], () => Stats.ShockResist, Add),
        [BURNPROOF] = (["Scorch"], () => Stats.BurnResist, Add),
        [CRYOPROOF] = (["Aura"], () => Stats.CryoResist, Add),
        [ACIDPROOF] = (["Flubbs"], () => Stats.AcidResist, Add),
        [MAINTENANCE] = (["Fury"], () => Stats.DecayResist, Add),
        [ANTIVIRUS] = (["Quad"], () => Stats.HackResist, Add),
        [TRANQUILITY] = (["Hurg"], () => Stats.PanicResist, Add),
        [FREEFLOW] = (["Steambot"], () => Stats.StasisResist, Add),
        [MARKSMAN] = (["Kurt"], () => Stats.Power, (power, x) => MathF.Ceiling(((x / 100) + 1) * power)),
        [BOUNCER] = (["Buddy"], () => PlayerController.Instance.ExtraBounces, (_, x) => Floor(x)),
        [SUPERCHARGER] = (["Scratch"], () => PlayerController.Instance.EnergyMultiplier, (_, x) => (x / 100) + 1),
        [PARTNER] = (["Shade", "Chloe"], () => Stats.Power, AddWhole),
        [LEGION] = (["Duke", "VirtuOS"], () => Stats.Power, AddWhole),
        [REBEL] = (["VirtuOS"], () => Stats.StasisResist + Stats.DecayResist + Stats.PanicResist + Stats.HackResist,
            (sum, x) => sum + (4 * x)),
        [VAMPIRIC] = (["Vicky"], () => Stats.Vampiric, (_, x) => Floor(x)),
        [UPRISING] = (["Zemo", "VirtuOS"], () => Stats.Power, AddWhole),
        [MAXHPUP] = ([], Pool, (pool, x) => Floor(x + pool)),
        [ATTACKUP] = ([], () => Stats.Power, AddWhole),
        [BURNRESIST] = ([], () => Stats.BurnResist, Add),
        [CRYORESIST] = ([], () => Stats.CryoResist, Add),
        [SHOCKRESIST] = ([], () => Stats.ShockResist, Add),
        [ACIDRESIST] = ([], () => Stats.AcidResist, Add),
        [STASISRESIST] = ([], () => Stats.StasisResist, Add),
        [DECAYRESIST] = ([], () => Stats.DecayResist, Add),
        [HACKRESIST] = ([], () => Stats.HackResist, Add),
        [PANICRESIST] = ([], () => Stats.PanicResist, Add),
    };

    public static TheoryData<string> Bonuses => [.. Rows.Keys.Select(bonus => $"{bonus}")];

    static Character Stats => Team[0].CombatData;

    [Theory]
    [MemberData(nameof(Bonuses))]
    public void AWaveStartBonusActsAgainAtEveryWaveAsItsKindDoesUnlessItIsLimitedToOneUse(string name)
    {
        var bonus = Enum.Parse<Ability>(name);
        var (team, figure, next) = Rows[bonus];
        var level = new LevelFile { Waves = [.. Enumerable.Repeat("Shotty+90", Waves)] }.ToLevel("C0L0");
        // A looter brings a tech bonus into battle, since looting acts on no wave.
        string[] heroes = team.Length > 0 ? [.. team, .. Enumerable.Repeat("", 3 - team.Length)] : ["Bubbles", "", ""];
        using var arena = new Arena(level, heroLevel: 60, team: heroes, prepare: () => SelectTech(bonus));

        var seen = new List<float>();
        for (int wave = 1; wave <= Waves; wave++)
        {
            Assert.True(arena.Bot.WaitForTurn());
            seen.Add(figure());
            Board.DestroyAllEnemies();
        }

        var (value, once) = team.Length > 0 ? HeroBonus(bonus) : TechBonus(bonus);
        var expected = seen.Take(1).ToList();
        for (int wave = 2; wave <= Waves; wave++)
            expected.Add(once ? expected[^1] : next(expected[^1], value));
        Assert.Equal(expected, seen);
    }

    static float Pool() => Health.GetTotalHealth();

    static float Add(float figure, float x) => figure + x;

    static float AddWhole(float figure, float x) => figure + Floor(x);

    static float Floor(float x) => MathF.Floor(x);

    /// <summary>The summed value of the heroes that bring the ability, and whether it is theirs for one use.</summary>
    static (float Value, bool Once) HeroBonus(Ability bonus)
    {
        var bringers = Team.Select(hero => hero.CombatData).Where(hero => hero.Ability == bonus).ToList();
        Assert.NotEmpty(bringers);
        return (bringers.Sum(hero => hero.AbilityValue), bringers.All(hero => hero.AbilityLimit == 1));
    }

    static (float Value, bool Once) TechBonus(Ability bonus)
    {
        var tech = TechDataManager.Instance;
        var bringers = Enum.GetValues<TechType>().Select(type => (type, tier: tech.GetSelectedTechTier(type)))
            .Where(selected => tech.GetAbility(selected.type, selected.tier) == bonus).ToList();
        Assert.NotEmpty(bringers);
        return (bringers.Sum(selected => tech.GetAbilityValue(selected.type, selected.tier)),
            bringers.All(selected => tech.GetAbilityLimit(selected.type, selected.tier) == 1));
    }

    /// <summary>Selects the tier that brings a tech bonus, for a hero's ability none.</summary>
    static void SelectTech(Ability bonus)
    {
        foreach (var type in Enum.GetValues<TechType>())
        {
            var tech = TechDataManager.Instance;
            if (tech.Tiers(type).FindIndex(tier => tier.Ability == bonus) is > 0 and var tier)
            {
                tech.LevelUpAndSaveData(type, tier);
                tech.SetSelectionAndSaveData(type, tier);
            }
        }
    }
}
