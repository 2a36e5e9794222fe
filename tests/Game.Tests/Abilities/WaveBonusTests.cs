using Quillocks.Core.Levels;
using Quillocks.Core.Roster;
using Quillocks.Core.Tech;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Playtest.Battles;
using static Quillocks.Core.Text.AbilityDB.rowIds;
using static Quillocks.Game.Tests.Battle.Battles;
using Ability = Quillocks.Core.Text.AbilityDB.rowIds;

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
        [SHOCKPROOF] = (["Sparky"], () => Stats.shockResist, Add),
        [BURNPROOF] = (["Scorch"], () => Stats.burnResist, Add),
        [CRYOPROOF] = (["Aura"], () => Stats.cryoResist, Add),
        [ACIDPROOF] = (["Flubbs"], () => Stats.acidResist, Add),
        [MAINTENANCE] = (["Fury"], () => Stats.decayResist, Add),
        [ANTIVIRUS] = (["Quad"], () => Stats.hackResist, Add),
        [TRANQUILITY] = (["Hurg"], () => Stats.panicResist, Add),
        [FREEFLOW] = (["Steambot"], () => Stats.stasisResist, Add),
        [MARKSMAN] = (["Kurt"], () => Stats.power, (power, x) => MathF.Ceiling(((x / 100) + 1) * power)),
        [BOUNCER] = (["Buddy"], () => PlayerController.Instance.extraBounces, (_, x) => Floor(x)),
        [SUPERCHARGER] = (["Scratch"], () => PlayerController.Instance.energyMultiplier, (_, x) => (x / 100) + 1),
        [PARTNER] = (["Shade", "Chloe"], () => Stats.power, AddWhole),
        [LEGION] = (["Duke", "VirtuOS"], () => Stats.power, AddWhole),
        [REBEL] = (["VirtuOS"], () => Stats.stasisResist + Stats.decayResist + Stats.panicResist + Stats.hackResist,
            (sum, x) => sum + (4 * x)),
        [VAMPIRIC] = (["Vicky"], () => Stats.vampiric, (_, x) => Floor(x)),
        [UPRISING] = (["Zemo", "VirtuOS"], () => Stats.power, AddWhole),
        [MAXHPUP] = ([], Pool, (pool, x) => Floor(x + pool)),
        [ATTACKUP] = ([], () => Stats.power, AddWhole),
        [BURNRESIST] = ([], () => Stats.burnResist, Add),
        [CRYORESIST] = ([], () => Stats.cryoResist, Add),
        [SHOCKRESIST] = ([], () => Stats.shockResist, Add),
        [ACIDRESIST] = ([], () => Stats.acidResist, Add),
        [STASISRESIST] = ([], () => Stats.stasisResist, Add),
        [DECAYRESIST] = ([], () => Stats.decayResist, Add),
        [HACKRESIST] = ([], () => Stats.hackResist, Add),
        [PANICRESIST] = ([], () => Stats.panicResist, Add),
    };

    public static TheoryData<string> Bonuses => [.. Rows.Keys.Select(bonus => $"{bonus}")];

    static Character Stats => Team[0].combatData;

    [Theory]
    [MemberData(nameof(Bonuses))]
    public void AWaveStartBonusActsAgainAtEveryWaveAsItsKindDoesUnlessItIsLimitedToOneUse(string name)
    {
        var bonus = Enum.Parse<Ability>(name);
        var (team, figure, next) = Rows[bonus];
        var level = new LevelFile { waves = [.. Enumerable.Repeat("Shotty+90", Waves)] }.ToLevel("C0L0");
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
        var bringers = Team.Select(hero => hero.combatData).Where(hero => hero.ability == bonus).ToList();
        Assert.NotEmpty(bringers);
        return (bringers.Sum(hero => hero.abilityValue), bringers.All(hero => hero.abilityLimit == 1));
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
            if (tech.Tiers(type).FindIndex(tier => tier.ability == bonus) is > 0 and var tier)
            {
                tech.LevelUpAndSaveData(type, tier);
                tech.SetSelectionAndSaveData(type, tier);
            }
        }
    }
}
