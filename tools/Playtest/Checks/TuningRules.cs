/*
 * Checks the game settings and the player's level curve against what shops, chests, packs and
 * level-ups rely on. Both ProblemsIn methods build pairs of a condition and a rule text, let
 * Broken keep the texts whose condition is false, and put the data file's name in front. Broken
 * also serves ProgressionRules, whose texts name their files themselves. The data is passed in,
 * while the hero ids and a few limits come from the game's own types.
 */
using Quillocks.Core.Clocks;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;

namespace Quillocks.Playtest.Checks;

/// <summary>What the shops, chests, events and level-ups assume of the tuning values and the player's level curve.</summary>
static class TuningRules
{
    const int MostRewardsAtOnce = 8;
    const int CrystalPacks = 6;

    // A chest draws this many different heroes of a rarity, from common to legendary.
    static readonly int[] HeroesNeeded = [4, 3, 2, 1];

    public static IEnumerable<string> ProblemsIn(GameSettingsData data) =>
        Broken(Rules(data)).Select(rule => $"data/GameSettings.json: {rule}");

    /// <summary>
    /// ExpRequired is indexed by level, so Skip(2) leaves out entries 0 and 1: 0, 0, 50, 80 passes.
    /// The test of HighestLevel is needed because All holds for an empty sequence, which would let
    /// a curve without a level 2 through.
    /// </summary>
    public static IEnumerable<string> ProblemsIn(PlayerLevelUpCurve curve) => Broken(
    [
        (curve.Rewards.Count == curve.ExpRequired.Count, "every level needs a reward"),
        (curve.HighestLevel > 1 && curve.ExpRequired.Skip(2).All(exp => exp > 0), "every level from 2 on must take experience"),
        (curve.Rewards.All(IsLevelReward), "a level's reward must be coins, crystals, stamina or a mission"),
    ]).Select(rule => $"data/PlayerLevels.json: {rule}");

    /// <summary>The texts of the rules that do not hold.</summary>
    public static IEnumerable<string> Broken(IEnumerable<(bool Holds, string Rule)> rules) =>
        rules.Where(each => !each.Holds).Select(each => each.Rule);

    static bool IsLevelReward(Reward reward) =>
        reward.RewardType is RewardType.COIN or RewardType.CRYSTAL or RewardType.STAMINA or RewardType.MISSION;

    /// <summary>
    /// The first two arms refuse a hero or loot reward that names none, whatever its quantity. All
    /// other rewards need only a quantity above 0.
    /// </summary>
    static bool IsGrantable(Reward reward) => reward switch
    {
        { RewardType: RewardType.HERO, HeroName: CharacterNameDB.RowIds.Null } => false,
        { RewardType: RewardType.LOOT, Loot: Loot.None } => false,
        _ => reward.Quantity > 0,
    };

    static IEnumerable<(bool, string)> Rules(GameSettingsData data)
    {
        List<CharacterNameDB.RowIds>[] pools = [data.CommonCards, data.RareCards, data.EpicCards, data.LegendaryCards];
        // Joined and sorted, the pools must equal the list of ids without the empty first one. A
        // hero in no pool shortens the sequence and a hero in two pools repeats in it, so either
        // breaks the match.
        var pooled = pools.SelectMany(pool => pool).Order();
        yield return (
            pooled.SequenceEqual(Enum.GetValues<CharacterNameDB.RowIds>().Skip(1)),
            "every hero must be in exactly one pool");
        // The index serves as the place in HeroesNeeded, the place in pools and the Rarity value,
        // so all three must keep the same order.
        foreach (var (rarity, needed) in HeroesNeeded.Index())
        {
            // The unreleased hero does not count: a legendary pool that holds it needs a second
            // hero to reach the one required.
            var released = pools[rarity].Count(hero => $"{hero}" != data.UnreleasedHeroName);
            yield return (released >= needed, $"at least {needed} {(Rarity)rarity} heroes must be released");
        }

        yield return (
            Holds(data.CommonCards, "Buddy", "Chloe", "Sparky", "Cluck"),
            "Buddy, Chloe, Sparky and Cluck must be common");
        yield return (Holds(data.RareCards, "Hurg", "Scorch"), "Hurg and Scorch must be rare");
        yield return (TimeTools.ReadDateOrZero(data.HeroReleaseDate) != default, "heroReleaseDate must be a date");

        // Each chest has one entry for each rarity pool, so its length is compared with the number
        // of pools.
        List<int>[] chests = [data.CommonChestRewards, data.RareChestRewards, data.EpicChestRewards, data.LegendaryChestRewards];
        yield return (
            chests.All(chest => chest.Count == pools.Length),
            "a chest must list its cards for each of the four rarities");

        List<Reward>[] packs =
        [
            data.HiddenStuffBonusReward, data.StarterPackRewards,
            data.RudovuBundle, data.VickyBundle, data.DukeBundle, data.ZemoBundle,
        ];
        yield return (
            packs.All(pack => pack.Count is > 0 and <= MostRewardsAtOnce),
            $"a pack holds 1 to {MostRewardsAtOnce} rewards");
        yield return (packs.All(pack => pack.All(IsGrantable)), "a reward needs a quantity, and its hero or loot");

        List<Loot>[] loot = [data.CommonLoot, data.RareLoot, data.EpicLoot, data.VazavezeviLootPool];
        // Distinct kinds are counted, so a pool that lists one loot twice still fails.
        yield return (
            loot.All(pool => pool.Distinct().Count() > 1 && !pool.Contains(Loot.None)),
            "a loot pool needs two real kinds");

        IList<int>[] amounts =
        [
            data.CommonCardCostList, data.RareCardCostList, data.EpicCardCostList, data.CommonLootCostList, data.RareLootCostList,
            data.EpicLootCostList, data.AdCoinRewards, data.PeriodicCoinRewards, data.CoinShopCost, data.CoinShopAmount,
        ];
        // The count is tested before Min, which throws on an empty list; an empty list is thus
        // reported as a broken rule.
        yield return (amounts.All(list => list.Count > 0 && list.Min() > 0), "lists of prices and coins need positive entries");
        // Prices and amounts are separate lists paired by position, so a pack must be added to
        // both.
        yield return (data.CoinShopCost.Count == data.CoinShopAmount.Count, "every coin pack needs a price");
        yield return (data.CrystalShopAmount.Count == CrystalPacks, $"there are {CrystalPacks} crystal packs");
        yield return (data.HiddenStuffLocationsCount >= PlayerDataManager.HiddenStuffsPerHunt, "the hunt needs more locations");
        yield return (
            data is { CardsToMedalCost: > 0, SecondsPerStaminaGain: > 0, SecondsPerSpecialStaminaGain: > 0 },
            "the cards of a medal claim and the seconds of a stamina point must be above 0");
    }

    /// <summary>
    /// True when no wanted name is left after removing the pool's names. Ids are compared by their
    /// text, and the pool may hold other heroes besides.
    /// </summary>
    static bool Holds(List<CharacterNameDB.RowIds> pool, params string[] heroes) =>
        !heroes.Except(pool.Select(hero => $"{hero}")).Any();
}
