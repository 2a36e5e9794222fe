namespace Quillocks.Playtest.Campaign;

/// <summary>Spends what the campaign has brought on the team.</summary>
sealed class UpgradeBot(GameDriver game, Navigator navigator)
{
    static CharacterDataManager Roster => CharacterDataManager.Instance;

    static List<string> Slots => PartyDataManager.Instance.GetActivePartyData().party0;

    public void Spend()
    {
        while (!navigator.InBattle && Slots.Where(CanGrow).MinBy(Roster.GetCharacterLevel) is { } hero)
            Grow(hero);
        navigator.ToHub();
    }

    static bool CanGrow(string name)
    {
        if (PartyData.IsEmptySlot(name))
            return false;
        var hero = Roster.GetCharacterData(name);
        var price = LevelPrice.After(hero.level);
        return price.HasGold && hero.quantity >= price.Cards && !hero.isMaxedProgress
            && (!LevelPrice.IsAtCap(hero) || hero.GetRankUpRequirements().TrueForAll(need => Has(need.lootType, need.quantity)));
    }

    static bool Has(Loot loot, int quantity) => quantity == 0 || LootDataManager.Instance.GetLootQuantity(loot) >= quantity;

    void Grow(string name)
    {
        var hero = Roster.GetCharacterData(name);
        string card = $"TeamCard ({Slots.IndexOf(name)})", buy = LevelPrice.IsAtCap(hero) ? "RankUpButton" : "LevelUpButton";
        int level = hero.level;
        navigator.Go($"{name}'s next level", () => Roster.GetCharacterLevel(name) > level || !CanGrow(name), () =>
            game.IsOpen(MenuIds.RankUpDialogMenu) ? "ConfirmRankUp"
            : game.IsOpen(MenuIds.HeroStatsMenu) ? HeroStatsManager.Instance.currentHeroCard.characterData.name == name ? buy : null
            : game.CanClick("HeroStats") ? "HeroStats"
            : game.CanClick(card) ? card : "NavHeroes");
    }
}
