/*
 * Checks what a hero is worth at a given level and what the card collection allows. Some tests add
 * cards through the roster manager and read back ranks, medal claims or unlocked heroes. Others
 * parse growth tables straight from JSON and ask for a level, so their numbers do not depend on
 * the shipped heroes. The sweep over the heroes' texts, Chloe's value and the skill ratings do
 * read the game's own data.
 */
using Quillocks.Core.Roster;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Nodes;
using Hero = Quillocks.Core.Text.CharacterNameDB.RowIds;

namespace Quillocks.Game.Tests.Core;

public sealed partial class RosterTests : IDisposable
{
    readonly Device device = new Device().Launch();

    static CharacterDataManager Roster => CharacterDataManager.Instance;

    public void Dispose() => device.Dispose();

    /// <summary>
    /// Ranks change at levels 21 and 41, not at 20 or 40. From 41 the rank is at its end but
    /// progress is not, which takes level 60; a level far past the table, such as 500, keeps the
    /// last rank.
    /// </summary>
    [Theory]
    [InlineData(20, 0, false, false)]
    [InlineData(21, 1, false, false)]
    [InlineData(41, 2, true, false)]
    [InlineData(60, 2, true, true)]
    [InlineData(500, 2, true, true)]
    public void RankFollowsLevelUpToTheEndOfTheTable(int level, int rank, bool maxedRank, bool maxedProgress)
    {
        var aura = Roster.GetCharacterData("Aura", level);

        Assert.Equal((rank, maxedRank, maxedProgress), (aura.GetRank(), aura.IsMaxedRank, aura.IsMaxedProgress));
        Assert.Equal(maxedRank ? 0 : 4, aura.GetRankUpRequirements().Count);
    }

    /// <summary>
    /// Claims are whole hundreds of cards, but at least one: 250 cards give two claims, 14 medals
    /// for 200 cards, while 9 cards still show one claim at its full price of 100.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(199, 1)]
    [InlineData(250, 2)]
    public void AMedalClaimPaysForTheCardsThatItTakes(int cards, int claims)
    {
        GameSettings.Instance.Data = GameSettings.Instance.Data with { CardsToMedalCost = 100, RareMedalClaim = 7 };
        Roster.AddHeroCard(Hero.Lucy, cards);

        var lucy = Roster.GetCharacterData("Lucy");

        Assert.Equal((7 * claims, 100 * claims), (lucy.MedalsClaimable, lucy.ConsumableQuantityForMedals));
    }

    [Fact]
    public void TheTutorialUnlocksCommonAndRareHeroesAndTakesNoCardsAway()
    {
        Roster.AddHeroCard(Hero.Chloe, 1);
        Roster.AddHeroCard(Hero.Aura, 1);
        Roster.AddHeroCard(Hero.Hurg, 25);
        Assert.Equal(["Buddy"], Roster.GetListOfUnlockedHeroes());

        // Cluck and Scorch are unlocked without having been given a card here, while Aura stays
        // locked despite having one. Cluck is brought up to 10 cards, but Hurg's 25 must not be
        // lowered to that.
        Roster.UnlockCommonRareEntitiesInPossession();

        // Launching again before the check shows that the unlocks were saved and not merely held
        // in memory.
        device.Launch();
        Assert.Equal(["Buddy", "Chloe", "Cluck", "Hurg", "Scorch"], Roster.GetListOfUnlockedHeroes());
        Assert.Equal((10, 25), (Roster.GetCharacterQuantity("Cluck"), Roster.GetCharacterQuantity("Hurg")));
    }

    /// <summary>
    /// The list holds the factors of the powers of (level - 1), and the sum is cut to a whole
    /// number. [5, 0.05] gives 5.95 at level 20, so 5, and exactly 6 at level 21; [100, 10, 0.5] at
    /// level 11 gives 100 + 100 + 50.
    /// </summary>
    [Theory]
    [InlineData("7", 50, 7)]
    [InlineData("[5, 0.05]", 20, 5)]
    [InlineData("[5, 0.05]", 21, 6)]
    [InlineData("[100, 10, 0.5]", 11, 250)]
    public void AStatGrowsAsItsContentSays(string growth, int level, int hp)
    {
        var stats = System.Text.Json.JsonSerializer.Deserialize<CharacterStats>(
            $$"""{ "hp": {{growth}} }""", Quillocks.Engine.Storage.ContentIndex.JsonOptions)!;
        var copy = new Character();

        copy.CopyValues(stats.At(level));

        Assert.Equal((hp, level), (copy.Hp, copy.Level));
    }

    /// <summary>
    /// The "whole" form cuts the value itself: 1 + 0.06 * 16 = 1.96 shows as 1, and one level later
    /// 2.02 shows as 2.
    /// </summary>
    [Theory]
    [InlineData("""{ "abilityValue": [15, 0.25], "ability": "CHEERLEADER" }""", 4, "+15.75% team HP")]
    [InlineData("""{ "abilityValue": 2.5, "ability": "CHEERLEADER" }""", 1, "+2.5% team HP")]
    [InlineData("""{ "abilityValue": [1, 0.06], "ability": "VAMPIRIC" }""", 2, "+1.06 HP / Hit")]
    [InlineData("""{ "abilityValue": [1, 0.04], "ability": "SUPPLIER" }""", 26, "+2 team shots when HP is below 50%")]
    [InlineData("""{ "abilityValue": { "whole": [1, 0.06] }, "ability": "VAMPIRIC" }""", 17, "+1 HP / Hit")]
    [InlineData("""{ "abilityValue": { "whole": [1, 0.06] }, "ability": "VAMPIRIC" }""", 18, "+2 HP / Hit")]
    public void AFractionalStatKeepsItsFractionInTheRulesAndTheTextsUnlessItIsWhole(string stats, int level, string description)
    {
        // Cutting at the last brace removes the outer one, even where abilityValue is an object
        // with a brace of its own, so the shared stats can be appended to each case.
        var table = System.Text.Json.JsonSerializer.Deserialize<CharacterStats>(
            stats[..stats.LastIndexOf('}')] + """, "panicResist": [20, 0.25], "superValue": [84, 9.24], "hp": [90, 9.5] }""",
            Quillocks.Engine.Storage.ContentIndex.JsonOptions)!;

        var hero = table.At(level);

        Assert.Equal(description, hero.GetAbilityDescription());
        Assert.Equal((20 + 0.25f * (level - 1), 84 + 9.24f * (level - 1)), (hero.PanicResist, hero.SuperValue), FloatPair);
        // Health is cut even when its growth has a fraction: at level 2, 99.5 becomes 99.
        Assert.Equal((int)(90 + 9.5 * (level - 1)), hero.Hp);
    }

    /// <summary>
    /// A hero's super and ability texts, at every level it can reach, count damage, health, shots, bounces and the like in
    /// whole numbers; only a share, read as a percentage, may have a fraction.
    /// </summary>
    [Fact]
    public void EveryHerosTextsCountInWholeNumbersAtEveryLevel()
    {
        var unread = CharacterDataUtility.Instance.Roster.SelectMany(name =>
        {
            var stats = CharacterDataUtility.Instance.FindStats(name)!;
            return Enumerable.Range(1, stats.Levels).Select(stats.At)
                .SelectMany(hero => new[] { hero.GetSuperDescription(), hero.GetAbilityDescription() })
                .Where(text => FractionNotAShare().IsMatch(text)).Select(text => $"{name}: {text}");
        }).Distinct().ToList();

        Assert.Empty(unread);
        // Exact texts guard against a sweep that passes because the descriptions came out empty.
        Assert.Equal(
            ("Deal 171 damage to a targeted/random enemy", "+5 shot bounces", "+6 shot bounces"),
            (Roster.GetCharacterData("Buddy", 2).GetSuperDescription(), Roster.GetCharacterData("Buddy", 4).GetAbilityDescription(),
                Roster.GetCharacterData("Buddy", 5).GetAbilityDescription()));
    }

    /// <summary>
    /// The \d* in the lookahead stops the match from backing off a digit: without it, 15.75% would
    /// match as 5.7, since a 5 and not a percent sign follows.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"\d\.\d+(?!\d*%)")]
    private static partial System.Text.RegularExpressions.Regex FractionNotAShare();

    [Fact]
    public void ChloesCheerleaderGrowsByAQuarterAtEachLevel() =>
        Assert.Equal(15.75f, Roster.GetCharacterData("Chloe", 4).AbilityValue);

    /// <summary>
    /// Floats computed in another order may differ in their last bits, hence the tolerance. The
    /// hash is constant because pairs that count as equal must share one.
    /// </summary>
    static readonly EqualityComparer<(float, float)> FloatPair = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f, pair => 0);

    /// <summary>
    /// A rating's threshold belongs to it: 160 is already SS, and one less falls back to S.
    /// </summary>
    [Theory]
    [InlineData(160, "SS")]
    [InlineData(159, "S")]
    [InlineData(0, "E")]
    public void ASkillGetsTheBestRatingItReaches(int skill, string rating) =>
        Assert.Equal(rating, CharacterDataUtility.Instance.GetRatingOfSkillLevel(skill));
}
