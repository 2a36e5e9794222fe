using Quillocks.Core.Inventory;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Timing;

namespace Quillocks.Core.QuickLoot;

/// <summary>
/// Draws what looting a beaten level brings today, and keeps it in the preferences as "KIND.Item@dayOfYear".
/// Even levels tend to give hero cards and odd ones loot; otherwise the reward is more coins.
/// </summary>
/// <param name="potentialLoots">The loot that a chapter can give, by its index.</param>
sealed class QuickLootRewardDataManager(Func<int, IReadOnlyList<Loot>> potentialLoots) : Manager<QuickLootRewardDataManager>
{
    const string HeroKind = "HERO";
    const string LootKind = "LOOT";
    const string CoinKind = "RSRC";
    const float ItemChance = 0.7f;
    const int StaminaWorth = 2;
    const int CoinsOnlyFactor = 2;
    const int HeroCards = 1;
    const int LootPieces = 2;

    static int Today => Clock.SteadyNow.DayOfYear;

    /// <summary>Experience, coins, and last the featured item if there is one.</summary>
    public List<Reward> GetQuickLootRewardForLevel(int chapterIndex, int levelIndex)
    {
        var key = Key(chapterIndex, levelIndex);
        if (Expand(Preferences.GetString(key), chapterIndex) is { } stored)
        {
            return stored;
        }

        GenerateQuickLootReward(chapterIndex, levelIndex);
        return Expand(Preferences.GetString(key), chapterIndex)!;
    }

    public void GenerateQuickLootReward(int chapterIndex, int levelIndex) =>
        Preferences.SetString(Key(chapterIndex, levelIndex), RandomizeReward(chapterIndex, levelIndex));

    public string RandomizeReward(int chapterIndex, int levelIndex)
    {
        var item = Rng.Value > ItemChance ? null
            : levelIndex % 2 == 0 ? Draw(HeroKind, OwnedCommonHeroes())
            : Draw(LootKind, potentialLoots(chapterIndex));
        return $"{item ?? CoinKind + ".Coin"}@{Today}";
    }

    static string Key(int chapterIndex, int levelIndex) => $"QLR_C{chapterIndex}L{levelIndex}";

    static string? Draw<T>(string kind, IReadOnlyList<T> items) => items.Count > 0 ? $"{kind}.{Rng.Pick(items)}" : null;

    static List<CharacterNameDB.RowIds> OwnedCommonHeroes() => CharacterDataUtility.Instance
        .ReleasedHeroes(Rarity.COMMON)
        .FindAll(hero => CharacterDataManager.Instance.IsUnlocked($"{hero}"));

    static T? Named<T>(string name)
        where T : struct, Enum => Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;

    static Reward HeroCard(CharacterNameDB.RowIds hero)
    {
        var isNew = !CharacterDataManager.Instance.HasCharacter($"{hero}");
        var hasBecomeTooRare = GameSettings.EpicCards.Contains(hero) || GameSettings.LegendaryCards.Contains(hero);
        return new Reward(hasBecomeTooRare ? Rng.Pick(GameSettings.CommonCards) : hero, HeroCards, isNew);
    }

    /// <summary>
    /// Null for a text that is unreadable or of another day, which is drawn anew. A kind that this game does not know is
    /// today's all the same: it brings experience alone, and the loot that takes it draws the next.
    /// </summary>
    List<Reward>? Expand(string text, int chapterIndex)
    {
        if (text.Split('.', '@') is not [var kind, var item, _] || !text.EndsWith($"@{Today}", StringComparison.Ordinal))
        {
            return null;
        }

        var exp = new Reward(RewardType.EXP, StaminaWorth * GameSettings.QuickLootExpPerStamina);
        var coins = new Reward(RewardType.COIN, StaminaWorth * GameSettings.QuickLootCoinPerStamina);
        switch (kind)
        {
            case CoinKind:
                return [exp, coins with { Quantity = CoinsOnlyFactor * coins.Quantity }];
            case HeroKind:
                return Named<CharacterNameDB.RowIds>(item) is { } hero and not CharacterNameDB.RowIds.Null
                    ? [exp, coins, HeroCard(hero)]
                    : null;
            case LootKind:
                return potentialLoots(chapterIndex) is { Count: > 0 } loots
                    ? [exp, coins, new Reward(Named<Loot>(item) is { } loot && loots.Contains(loot) ? loot : Rng.Pick(loots), LootPieces, isNew: false)]
                    : null;
            default:
                Log.Error("UNHANDLED CASE IN GETTING REWARD LIST");
                return [exp];
        }
    }
}
