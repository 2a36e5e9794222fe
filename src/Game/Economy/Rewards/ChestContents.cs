using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Hero = Quillocks.Core.Text.CharacterNameDB.RowIds;

namespace Quillocks.Game.Economy.Rewards;

/// <summary>Draws the hero cards of a chest.</summary>
static class ChestContents
{
    static readonly (Hero Hero, int Cards)[] FirstRareChest =
        [(Hero.Buddy, 2), (Hero.Chloe, 2), (Hero.Sparky, 2), (Hero.Cluck, 2), (Hero.Hurg, 6), (Hero.Scorch, 6)];

    /// <summary>For each rarity of card, from common up: how many cards a chest holds, and how many heroes share them.</summary>
    public static (IReadOnlyList<int> Cards, int[] Heroes) Recipe(Rarity chest) => chest switch
    {
        Rarity.COMMON => (GameSettings.CommonChestRewards, [4, 0, 0, 0]),
        Rarity.RARE => (GameSettings.RareChestRewards, [4, 2, 0, 0]),
        Rarity.EPIC => (GameSettings.EpicChestRewards, [0, 3, 1, 0]),
        Rarity.LEGENDARY => (GameSettings.LegendaryChestRewards, [0, 0, 2, 1]),
        Rarity.ENIGMA => ([], []),
    };

    static bool IsFirstRareChest(Rarity chest) => chest == Rarity.RARE && PlayerDataManager.Instance.GetChestsPurchased() == 0;

    /// <summary>
    /// What a chest bought now holds, by rarity of card from common up: how many cards, how many heroes share them, and
    /// the heroes they are drawn from (each as likely as the others).
    /// </summary>
    public static List<(Rarity Rarity, int Cards, int Heroes, List<Hero> From)> Tiers(Rarity chest)
    {
        if (IsFirstRareChest(chest))
        {
            return [.. FirstRareChest.GroupBy(entry => CharacterDataUtility.Instance.GetCharacterRarity($"{entry.Hero}"))
                .Select(tier => (tier.Key, tier.Sum(entry => entry.Cards), tier.Count(), tier.Select(entry => entry.Hero).ToList()))];
        }

        var (cards, heroes) = Recipe(chest);
        return [.. cards.Zip(heroes).Index().Where(tier => tier.Item.First != 0 && tier.Item.Second != 0)
            .Select(tier => ((Rarity)tier.Index, tier.Item.First, tier.Item.Second, CharacterDataUtility.Instance.ReleasedHeroes((Rarity)tier.Index)))];
    }

    public static List<Reward> Draw(Rarity chest)
    {
        if (IsFirstRareChest(chest))
            return [.. FirstRareChest.Select(entry => new Reward(entry.Hero, entry.Cards, isNew: false))];

        List<Reward> drawn = [];
        foreach (var (rarity, (cards, heroes)) in Recipe(chest).Cards.Zip(Recipe(chest).Heroes).Index())
        {
            for (int i = 0; i < heroes && cards != 0; i++)
            {
                if (DrawHero((Rarity)rarity, drawn.Select(reward => reward.HeroName)) is { } hero)
                    drawn.Add(HeroCards(hero, cards / heroes));
            }
        }

        return drawn;
    }

    /// <summary>A released hero that is not among those taken, or null when none is left.</summary>
    public static Hero? DrawHero(Rarity rarity, params IEnumerable<Hero> taken) =>
        CharacterDataUtility.Instance.ReleasedHeroes(rarity).Except(taken).ToList() is [_, ..] left ? Rng.Pick(left) : null;

    /// <summary>Cards of a hero, marked new if they are the player's first.</summary>
    public static Reward HeroCards(Hero hero, int quantity) =>
        new(hero, quantity, isNew: !CharacterDataManager.Instance.HasCharacter($"{hero}"));
}
