using Quillocks.Core.Actions;
using Quillocks.Core.Rewards;
using Quillocks.Core.Saves;
using Quillocks.Core.Text;
using Quillocks.Engine;

namespace Quillocks.Core.Roster;

/// <summary>The store of the player's hero cards.</summary>
sealed class CharacterDataManager() : SaveStore<CharacterDataManager, EntityDataList>("CharacterSaveData")
{
    const string FirstHero = "Buddy";
    const int HighestLevel = 9999;
    const int GiftCards = 10;

    static readonly string[] GiftHeroes = ["Cluck", "Hurg", "Scorch"];

    /// <summary>Raised when many cards change at once, so that whatever shows the collection draws it anew.</summary>
    public static readonly Signal CollectionChanged = Signal.PerWorld();

    public EntityDataList entityDataList => Live;

    public List<Entity> initialEntityData => initData.pList;

    static CharacterDataUtility Tables => CharacterDataUtility.Instance;

    public Entity? GetEntity(string _name)
    {
        var card = Find(_name);
        if (card is null)
        {
            Log.Info($"Entity {_name} does not exist in player's save data");
        }

        return card;
    }

    public bool HasCharacter(string _name) => Find(_name) is not null;
    public bool IsUnlocked(string _name) => Find(_name) is { unlocked: true };
    public int GetCharacterLevel(string _name) => Math.Clamp(Find(_name)?.level ?? 1, 1, HighestLevel);
    public int GetCharacterQuantity(string _name) => Find(_name)?.quantity ?? 0;
    public List<string> GetListOfUnlockedHeroes() => [.. Tables.roster.Where(IsUnlocked)];

    /// <summary>A new record of the hero at a level. Level 0 means the player's own, with the cards held.</summary>
    public Character GetCharacterData(string? _entityName, int _entityLevel = 0)
    {
        var name = _entityName ?? FirstHero;
        var stats = Tables.FindStats(name);
        if (stats is null)
        {
            Log.Warning("CharacterData/Stats/" + name + " does not exist");
            return GetCharacterData(Tables.roster[0], _entityLevel);
        }

        var hero = stats.At(_entityLevel == 0 ? GetCharacterLevel(name) : _entityLevel);
        hero.name = name;
        hero.quantity = _entityLevel == 0 ? GetCharacterQuantity(name) : 0;
        return hero;
    }

    public void AddHeroCard(CharacterNameDB.rowIds _name, int _quantity)
    {
        var card = CardOf(_name);
        card.quantity = card.quantity.Plus(_quantity);
        SaveEntityData(card);
    }

    public void UnlockHero(CharacterNameDB.rowIds _name)
    {
        var card = CardOf(_name);
        card.unlocked = true;
        SaveEntityData(card);
        PlayerAction.OnUnlockHero.Report(card.name);
    }

    public void UnlockCommonRareEntitiesInPossession()
    {
        foreach (var hero in GiftHeroes.Where(hero => !IsUnlocked(hero)))
        {
            // Cards already held are kept when there are more of them than the gift.
            var quantity = Math.Max(GiftCards, GetCharacterQuantity(hero));
            SaveEntityData(new Entity { name = hero, level = 1, quantity = quantity, unlocked = true });
        }

        Live.pList.ForEach(card => card.unlocked |= Tables.GetCharacterRarity(card.name) is Rarity.COMMON or Rarity.RARE);

        Save(Live);
        CollectionChanged.Raise();
    }

    public void LoadEntityData() => Load(alwaysReadFile: true);

    /// <summary>Puts the card in the place of the hero's card, or adds it.</summary>
    public void SaveEntityData(Entity newData)
    {
        Debug(Live.pList.Count > 0 ? "Data Exists" : "Create new data");
        Live.pList = HasCharacter(newData.name)
            ? Live.pList.ConvertAll(card => card.name == newData.name ? newData : card)
            : [.. Live.pList, newData];
        Save(Live);
    }

    protected override void CheckRanges(EntityDataList data, RangeCheck check)
    {
        check.NotLonger(data.pList, Tables.roster.Length)
            .Each(data.pList, card => card.level, 1, HighestLevel)
            .Each(data.pList, card => card.quantity, 0, int.MaxValue);
        foreach (var card in data.pList)
        {
            check.That(Tables.roster.Contains(card.name), $"{card.name} is no hero");
        }
    }

    protected override void Seed()
    {
        Live = new EntityDataList();
        initialEntityData.ForEach(SaveEntityData);
    }

    Entity? Find(string name) => Live.pList.Find(card => card.name == name);

    Entity CardOf(CharacterNameDB.rowIds hero) => GetEntity($"{hero}") ?? new Entity { name = $"{hero}", level = 1 };
}
