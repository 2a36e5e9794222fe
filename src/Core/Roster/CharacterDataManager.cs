/*
 * Holds the player's hero cards in Live.PList and finds them by name. Adding cards or unlocking a
 * hero takes the existing card or a new one from CardOf, alters it and passes it to
 * SaveEntityData, which puts it in the list and saves. GetCharacterData joins a card's level and
 * quantity with the stats from the tables.
 */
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
    /// <summary>
    /// Bounds both the level that GetCharacterLevel returns and the levels that CheckRanges
    /// accepts.
    /// </summary>
    const int HighestLevel = 9999;
    const int GiftCards = 10;

    static readonly string[] GiftHeroes = ["Cluck", "Hurg", "Scorch"];

    /// <summary>Raised when many cards change at once, so that whatever shows the collection draws it anew.</summary>
    public static readonly Signal CollectionChanged = Signal.PerWorld();

    public EntityDataList EntityDataList => Live;

    public List<Entity> InitialEntityData => InitData.PList;

    static CharacterDataUtility Tables => CharacterDataUtility.Instance;

    /// <summary>
    /// Returns the card in the list itself, so a change to it alters the record at once but is
    /// written only by a later save.
    /// </summary>
    public Entity? GetEntity(string name)
    {
        var card = Find(name);
        if (card is null)
        {
            Log.Info($"Entity {name} does not exist in player's save data");
        }

        return card;
    }

    public bool HasCharacter(string name) => Find(name) is not null;
    public bool IsUnlocked(string name) => Find(name) is { Unlocked: true };
    /// <summary>
    /// A hero without a card counts as level 1, and a stored 0 also reads as 1.
    /// </summary>
    public int GetCharacterLevel(string name) => Math.Clamp(Find(name)?.Level ?? 1, 1, HighestLevel);
    public int GetCharacterQuantity(string name) => Find(name)?.Quantity ?? 0;
    public List<string> GetListOfUnlockedHeroes() => [.. Tables.Roster.Where(IsUnlocked)];

    /// <summary>A new record of the hero at a level. Level 0 means the player's own, with the cards held.</summary>
    public Character GetCharacterData(string? entityName, int entityLevel = 0)
    {
        var name = entityName ?? FirstHero;
        var stats = Tables.FindStats(name);
        if (stats is null)
        {
            Log.Warning("CharacterData/Stats/" + name + " does not exist");
            // The first hero in the roster must have stats, since the call repeats with it. Level
            // 0 then means the player's level for that hero.
            return GetCharacterData(Tables.Roster[0], entityLevel);
        }

        var hero = stats.At(entityLevel == 0 ? GetCharacterLevel(name) : entityLevel);
        hero.Name = name;
        // A record asked for at a set level carries no cards, whatever the player holds.
        hero.Quantity = entityLevel == 0 ? GetCharacterQuantity(name) : 0;
        return hero;
    }

    public void AddHeroCard(CharacterNameDB.RowIds name, int quantity)
    {
        var card = CardOf(name);
        card.Quantity = card.Quantity.Plus(quantity);
        SaveEntityData(card);
    }

    public void UnlockHero(CharacterNameDB.RowIds name)
    {
        var card = CardOf(name);
        card.Unlocked = true;
        SaveEntityData(card);
        PlayerAction.OnUnlockHero.Report(card.Name);
    }

    public void UnlockCommonRareEntitiesInPossession()
    {
        foreach (var hero in GiftHeroes.Where(hero => !IsUnlocked(hero)))
        {
            // Cards already held are kept when there are more of them than the gift.
            var quantity = Math.Max(GiftCards, GetCharacterQuantity(hero));
            // The whole card is replaced, so a locked hero goes to level 1; holding 3 cards gives
            // 10, and holding 14 keeps 14.
            SaveEntityData(new Entity { Name = hero, Level = 1, Quantity = quantity, Unlocked = true });
        }

        // The or-assignment only ever unlocks: an epic card that is already unlocked stays so.
        // Cards are altered in place, hence the save that follows.
        Live.PList.ForEach(card => card.Unlocked |= Tables.GetCharacterRarity(card.Name) is Rarity.COMMON or Rarity.RARE);

        Save(Live);
        CollectionChanged.Raise();
    }

    public void LoadEntityData() => Load(alwaysReadFile: true);

    /// <summary>Puts the card in the place of the hero's card, or adds it.</summary>
    public void SaveEntityData(Entity newData)
    {
        Debug(Live.PList.Count > 0 ? "Data Exists" : "Create new data");
        // Both branches build a new list instead of altering the old one. A name that is already
        // held keeps its position.
        Live.PList = HasCharacter(newData.Name)
            ? Live.PList.ConvertAll(card => card.Name == newData.Name ? newData : card)
            : [.. Live.PList, newData];
        Save(Live);
    }

    protected override void CheckRanges(EntityDataList data, RangeCheck check)
    {
        check.NotLonger(data.PList, Tables.Roster.Length)
            .Each(data.PList, card => card.Level, 1, HighestLevel)
            .Each(data.PList, card => card.Quantity, 0, int.MaxValue);
        foreach (var card in data.PList)
        {
            // Together with the length limit above, this ties the saved cards to the heroes in the
            // roster.
            check.That(Tables.Roster.Contains(card.Name), $"{card.Name} is no hero");
        }
    }

    protected override void Seed()
    {
        // The empty record must come first, because SaveEntityData looks through Live for each
        // starting card and saves after adding it.
        Live = new EntityDataList();
        InitialEntityData.ForEach(SaveEntityData);
    }

    Entity? Find(string name) => Live.PList.Find(card => card.Name == name);

    /// <summary>
    /// A new card is not in the list until SaveEntityData receives it.
    /// </summary>
    Entity CardOf(CharacterNameDB.RowIds hero) => GetEntity($"{hero}") ?? new Entity { Name = $"{hero}", Level = 1 };
}
