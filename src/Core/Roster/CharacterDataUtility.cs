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
        (MetadataList, stats) = ReadTables(World.Current.Content);
        Roster = [.. MetadataList.List.Select(hero => hero.Name)];
        (CostToLevelData, CardQuantityToLevelData) = ReadTwoLists("CharacterData/_LevelCostCurve", Number);
        (SkillRatingData, SkillLevelData) = ReadTwoLists("CharacterData/_SkillRating", rating => rating);
    }

    public CharacterMetadataList MetadataList { get; }
    public string[] Roster { get; }

    // Entry n is the price of reaching level n.
    public List<int> CostToLevelData { get; }
    public List<int> CardQuantityToLevelData { get; }

    // The ratings from best to worst, and the skill at which each begins.
    public List<string> SkillRatingData { get; }
    public List<int> SkillLevelData { get; }

    public CharacterMetadata? FindMetadata(string name) => MetadataList.List.Find(hero => hero.Name == name);

    public CharacterStats? FindStats(string name) => stats.GetValueOrDefault(name);

    /// <summary>The last level that the price lists reach: no hero levels past it, whatever its ranks allow.</summary>
    public int LastPricedLevel => Math.Min(CostToLevelData.Count, CardQuantityToLevelData.Count) - 1;

    public int GetCostToLevel(int level) => CostToLevelData.ElementAtOrDefault(level);

    public int GetCardQuantityToLevel(int level) => CardQuantityToLevelData.ElementAtOrDefault(level);

    public int GetCardQuantityToUnlock(string heroName)
    {
        if (FindMetadata(heroName) is { } hero)
        {
            return hero.CardsToUnlock;
        }

        Log.Error("Character Name does not exist");
        return 0;
    }

    public Rarity GetCharacterRarity(string name) =>
        PooledRarities.FirstOrDefault(rarity => GameSettings.HeroPool(rarity).Exists(hero => hero.ToString() == name));

    public string GetRatingOfSkillLevel(int level) =>
        SkillRatingData.ElementAtOrDefault(SkillLevelData.FindIndex(bound => bound <= level)) ?? LowestRating;

    public string GetCard(string heroName) => $"Heroes/Portraits/{heroName}";

    public string GetCard(CharacterNameDB.RowIds hero) => GetCard($"{hero}");

    public string GetSuperIcon(SuperDB.RowIds superName) => $"Supers/{superName}";

    /// <summary>The picture of the hero's craft, for showing it outside a battle.</summary>
    public string GetCraftArtPath(string heroName) => $"Heroes/Crafts/{heroName}";

    public string GetCharacterDisplayName(string entityName) => CharacterNameDB.Instance.GetRow(entityName).Text();

    public bool IsMaxedProgress(string characterName) =>
        CharacterDataManager.Instance.GetCharacterData(characterName).IsMaxedProgress;

    public bool IsReleased(string characterName) =>
        characterName != GameSettings.UnreleasedHeroName || ServerTime.Instance.Now >= GameSettings.HeroReleaseDate;

    /// <summary>The heroes of a rarity that chests and shops may hand out.</summary>
    public List<CharacterNameDB.RowIds> ReleasedHeroes(Rarity rarity) =>
        GameSettings.HeroPool(rarity).FindAll(hero => IsReleased($"{hero}"));

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The heroes in roster order, and each one's stats by name.</summary>
    public static (CharacterMetadataList, Dictionary<string, CharacterStats>) ReadTables(ContentIndex content)
    {
        var heroes = GameData.Table<List<CharacterMetadata>>(content, "CharacterData/Heroes");
        return (new CharacterMetadataList(heroes),
            heroes.ToDictionary(hero => hero.Name, hero => GameData.Table<CharacterStats>(content, "CharacterData/Stats/" + hero.Name)));
    }

    static (List<T>, List<int>) ReadTwoLists<T>(string name, Func<string, T> readFirstLine) =>
        GameData.ReadText(name, text => text.Split('\n', 2) is [var first, var rest]
            ? (first.Split(',').Select(readFirstLine).ToList(), rest.Split(',').Select(Number).ToList())
            : throw new FormatException("Two lines are needed."));
}
