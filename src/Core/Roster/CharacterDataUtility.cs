using System.Globalization;
using Quillocks.Core.Clocks;
using Quillocks.Core.Rewards;
using Quillocks.Core.Tables;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;

namespace Quillocks.Core.Roster;

/// <summary>The hero tables that are the same for every player: roster, stats, prices, ratings and pictures.</summary>
sealed class CharacterDataUtility : Manager<CharacterDataUtility>
{
    const string LowestRating = "E";

    static readonly Rarity[] PooledRarities = [Rarity.COMMON, Rarity.RARE, Rarity.EPIC, Rarity.LEGENDARY];

    readonly Dictionary<string, CharacterStats> stats;

    public CharacterDataUtility()
    {
        (characterMetadata, stats) = ReadTables(World.Current.Content);
        roster = [.. characterMetadata.list.Select(hero => hero.name)];
        (costToLevelData, cardQuantityToLevelData) = ReadTwoLists("CharacterData/_LevelCostCurve", Number);
        (skillRatingData, skillLevelData) = ReadTwoLists("CharacterData/_SkillRating", rating => rating);
    }

    public CharacterMetadataList characterMetadata { get; }
    public string[] roster { get; }

    // Entry n is the price of reaching level n.
    public List<int> costToLevelData { get; }
    public List<int> cardQuantityToLevelData { get; }

    // The ratings from best to worst, and the skill at which each begins.
    public List<string> skillRatingData { get; }
    public List<int> skillLevelData { get; }

    public CharacterMetadata? FindMetadata(string name) => characterMetadata.list.Find(hero => hero.name == name);

    public CharacterStats? FindStats(string name) => stats.GetValueOrDefault(name);

    /// <summary>The last level that the price lists reach: no hero levels past it, whatever its ranks allow.</summary>
    public int LastPricedLevel => Math.Min(costToLevelData.Count, cardQuantityToLevelData.Count) - 1;

    public int GetCostToLevel(int level) => costToLevelData.ElementAtOrDefault(level);

    public int GetCardQuantityToLevel(int level) => cardQuantityToLevelData.ElementAtOrDefault(level);

    public int GetCardQuantityToUnlock(string heroName)
    {
        if (FindMetadata(heroName) is { } hero)
        {
            return hero.cardsToUnlock;
        }

        Log.Error("Character Name does not exist");
        return 0;
    }

    public Rarity GetCharacterRarity(string _name) =>
        PooledRarities.FirstOrDefault(rarity => GameSettings.HeroPool(rarity).Exists(hero => hero.ToString() == _name));

    public string GetRatingOfSkillLevel(int level) =>
        skillRatingData.ElementAtOrDefault(skillLevelData.FindIndex(bound => bound <= level)) ?? LowestRating;

    public string GetCard(string heroName) => $"Heroes/Portraits/{heroName}";

    public string GetCard(CharacterNameDB.rowIds hero) => GetCard($"{hero}");

    public string GetSuperIcon(SuperDB.rowIds _superName) => $"Supers/{_superName}";

    /// <summary>The picture of the hero's craft, for showing it outside a battle.</summary>
    public string GetJustZarnPrefab(string heroName) => $"Heroes/Crafts/{heroName}";

    public string GetCharacterDisplayName(string entityName) => CharacterNameDB.Instance.GetRow(entityName).Text();

    public bool isMaxedProgress(string characterName) =>
        CharacterDataManager.Instance.GetCharacterData(characterName).isMaxedProgress;

    public bool isReleased(string characterName) =>
        characterName != GameSettings.unreleasedHeroName || ServerTime.Instance.now >= GameSettings.heroReleaseDate;

    /// <summary>The heroes of a rarity that chests and shops may hand out.</summary>
    public List<CharacterNameDB.rowIds> ReleasedHeroes(Rarity rarity) =>
        GameSettings.HeroPool(rarity).FindAll(hero => isReleased($"{hero}"));

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The heroes in roster order, and each one's stats by name.</summary>
    public static (CharacterMetadataList, Dictionary<string, CharacterStats>) ReadTables(ContentIndex content)
    {
        var heroes = GameData.Table<List<CharacterMetadata>>(content, "CharacterData/Heroes");
        return (new CharacterMetadataList(heroes),
            heroes.ToDictionary(hero => hero.name, hero => GameData.Table<CharacterStats>(content, "CharacterData/Stats/" + hero.name)));
    }

    static (List<T>, List<int>) ReadTwoLists<T>(string name, Func<string, T> readFirstLine) =>
        GameData.ReadText(name, text => text.Split('\n', 2) is [var first, var rest]
            ? (first.Split(',').Select(readFirstLine).ToList(), rest.Split(',').Select(Number).ToList())
            : throw new FormatException("Two lines are needed."));
}
