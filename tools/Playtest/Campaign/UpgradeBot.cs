/*
 * Spends the save's goods by clicking through the menus with the Navigator. Spend first raises
 * team heroes one purchase at a time, then selects and upgrades the strongest tech of each type,
 * and ends at the hub. CanGrow and CanSpareFor read the game's data to decide what is affordable,
 * and also tell the journeys when to stop.
 */
using Quillocks.Core.Chapters;
using Quillocks.Core.Inventory;
using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Core.Tech;
using Quillocks.Game.Heroes.Levelling;
using Quillocks.Game.Heroes.Stats;
using Quillocks.Game.Heroes.Tech;
using Quillocks.UiKit.Menus;

namespace Quillocks.Playtest.Campaign;

/// <summary>Spends what the campaign has brought on the team first, and the rest on its strongest tech.</summary>
sealed class UpgradeBot(GameDriver game, Navigator navigator)
{
    const int CoinsKeptForHeroes = 1000;

    static CharacterDataManager Roster => CharacterDataManager.Instance;

    static List<string> Slots => PartyDataManager.Instance.GetActivePartyData().Party0;

    static string InspectedHero => HeroStatsManager.Instance.CurrentHeroCard.CharacterData.Name;

    /// <summary>
    /// Tech is left alone during the first chapter, whose index is 0.
    /// </summary>
    static bool HasTechPage => ChapterManager.Instance.CurrentChapterIndex > 0;

    public bool Tech { get; init; } = true;

    public void Spend()
    {
        // The hero is chosen anew after each purchase, since levels and means have changed: the
        // lowest level among those that can grow. The battle test ends the loop when a dialog has
        // led into a fight, where Go returns without buying.
        while (!navigator.InBattle && Slots.Where(CanGrow).MinBy(Roster.GetCharacterLevel) is { } hero)
            Grow(hero);
        foreach (var type in Enum.GetValues<TechType>().Where(_ => Tech && HasTechPage))
            Improve(StrongestTech(type));
        navigator.ToHub();
    }

    /// <summary>
    /// Coins and cards are needed for any level; a hero at the cap must also have all the goods for
    /// ranking up.
    /// </summary>
    static bool CanGrow(string name)
    {
        if (PartyData.IsEmptySlot(name))
            return false;
        var hero = Roster.GetCharacterData(name);
        var price = LevelPrice.After(hero.Level);
        return price.HasGold && hero.Quantity >= price.Cards && !hero.IsMaxedProgress
            && (!LevelPrice.IsAtCap(hero) || hero.GetRankUpRequirements().TrueForAll(need => Has(need.LootType, need.Quantity)));
    }

    /// <summary>
    /// A requirement of zero passes without looking up the loot.
    /// </summary>
    static bool Has(Loot loot, int quantity) => quantity == 0 || LootDataManager.Instance.GetLootQuantity(loot) >= quantity;

    static TechBlock StrongestTech(TechType type) => Enumerable.Range(0, TechDataManager.Instance.Tiers(type).Count)
        .Select(tier => new TechBlock(type, tier)).MaxBy(tech => tech.Power)!;

    /// <summary>
    /// Each due part must leave its reserve untouched: with 1500 coins, a price of 600 would leave
    /// 900, below the 1000 kept, and is refused.
    /// </summary>
    static bool CanSpareFor(TechBlock tech) =>
        tech.CanLevelUp && tech.Price.All(part => !part.IsDue || part.Held - part.Cost >= KeptForHeroes(part.Kind));

    /// <summary>
    /// A null loot stands for coins. For other loot the reserve is the sum over the team: heroes
    /// needing 5 and 3 keep 8 back.
    /// </summary>
    static int KeptForHeroes(Loot? loot) => loot is null ? CoinsKeptForHeroes : Slots.Where(name => !PartyData.IsEmptySlot(name))
        .SelectMany(name => Roster.GetCharacterData(name).GetRankUpRequirements())
        .Where(need => need.LootType == loot).Sum(need => need.Quantity);

    /// <summary>
    /// One journey can buy several upgrades, as it ends only when the tech is equipped and no
    /// further one can be spared for. An inspector showing another tech gives null, to back out of
    /// it.
    /// </summary>
    void Improve(TechBlock tech) => navigator.Go(tech.Name, () => tech.IsEquipped && !CanSpareFor(tech), () =>
        game.IsOpen(MenuIds.TechInspectorMenu) ? !game.Shows(tech.Name) ? null : tech.IsEquipped ? "UpgradeTech" : "SelectTech"
        : navigator.CanReach($"Tech{tech.Type}{tech.Tier}") ? $"Tech{tech.Type}{tech.Tier}" : "NavTech");

    void Grow(string name)
    {
        var hero = Roster.GetCharacterData(name);
        string card = $"TeamCard ({Slots.IndexOf(name)})", buy = LevelPrice.IsAtCap(hero) ? "RankUpButton" : "LevelUpButton";
        // Noted before the journey, so that arrival means one level gained. The buy button is also
        // settled once, and the next call from Spend chooses it again.
        int level = hero.Level;
        navigator.Go($"{name}'s next level", () => Roster.GetCharacterLevel(name) > level || !CanGrow(name), () =>
            game.IsOpen(MenuIds.RankUpDialogMenu) ? "ConfirmRankUp"
            : game.IsOpen(MenuIds.HeroStatsMenu) ? InspectedHero == name ? buy : null
            : game.CanClick("HeroStats") ? "HeroStats"
            : game.CanClick(card) ? card : "NavHeroes");
    }
}
