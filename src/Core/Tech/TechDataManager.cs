/*
 * Joins two sources: the fixed tables of tiers, passed in by tech type, and the player's record of
 * levels and selections, reached through the inherited Live. Lookups take a type and a tier index,
 * then read a list of the tier at a given level or the saved level itself. Power adds a bonus that
 * grows with the tiers of that type at the top level. Level-ups and selections go through Change,
 * while CheckRanges and Complete hold a record to the bounds that the tables set.
 */
using Quillocks.Core.Inventory;
using Quillocks.Core.Saves;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;

namespace Quillocks.Core.Tech;

/// <summary>The store of the player's tech, with each tier's power and prices. A price is asked for the level to reach.</summary>
sealed class TechDataManager(IReadOnlyDictionary<TechType, TechData> tables)
    : SaveStore<TechDataManager, TechSaveData>("TechSaveData")
{
    /// <summary>In the place of a tier or a level: that of the selected tier.</summary>
    public const int Selected = -1;

    public TechSaveData ActiveTechData => Live;
    public TechData LifeTechData => tables[TechType.LIFE];
    /// <summary>
    /// Taken from the first life tier but compared with the levels of every type, which works
    /// because each tier's list is built with TierData.Levels entries.
    /// </summary>
    public int MaxTechLevel => LifeTechData.Tiers[0].Power.Count;

    public List<TierData> Tiers(TechType type) => tables[type].Tiers;

    public int GetCurrentLevel(int tier, TechType type) => Live.Levels(type)[tier];
    public int GetSelectedTechTier(TechType type) => Live.SelectedTier(type);

    /// <summary>0 for a tier that is not yet obtained.</summary>
    public int GetRawPowerValue(int tier, TechType type, int level) => AtLevel(Tiers(type)[tier].Power, level);

    public int GetHexCost(int tier, TechType type, int level) => AtLevel(Tiers(type)[tier].HexCoinCost, level);

    /// <summary>
    /// Both costs are looked up before the slot is chosen, so lootIndex only picks between two
    /// finished numbers.
    /// </summary>
    public int GetLootCost(int tier, TechType type, int level, int lootIndex) =>
        LootSlot.Choose(lootIndex, AtLevel(Tiers(type)[tier].Loot0Cost, level), AtLevel(Tiers(type)[tier].Loot1Cost, level));

    public Loot GetLootRequired(int tier, TechType type, int lootIndex) =>
        LootSlot.Choose(lootIndex, Tiers(type)[tier].Loot0, Tiers(type)[tier].Loot1);

    public string GetIcon(int tier, TechType type) => $"Tech/{type}{tier}";
    public string GetDisplayName(int tier, TechType type) => Tiers(type)[tier].Name.Text();

    public string GetTechDescription(TechType type, int tier) =>
        Tiers(type)[tier] is { Descript1: not TechDescriptionDB.RowIds.Null } data
            ? TextFormat.RunOn(data.Descript1.Text(), data.Descript2.Text(data.AbilityValue), "<color=#00ddff>{0}</color>")
            : "";

    public AbilityDB.RowIds GetAbility(TechType type, int tier) => Tiers(type)[tier].Ability;
    public float GetAbilityValue(TechType type, int tier) => Tiers(type)[tier].AbilityValue;
    public int GetAbilityLimit(TechType type, int tier) => Tiers(type)[tier].AbilityLimit;

    /// <summary>The fraction that the type's maxed tiers add to all of its power.</summary>
    public float GetTotalTechBonusPercentage(TechType type) => Live.Levels(type)
        .Where(level => level == MaxTechLevel)
        .Aggregate(0f, (sum, _) => sum + GameSettings.TechBonusPerMaxLevel);

    /// <summary>
    /// The bonus part alone, without the power it is based on. With a raw power of 200 and a bonus
    /// fraction of 0.1 this gives 20, and GetSelectedTechTotalPower gives 220.
    /// </summary>
    public float GetTechBonusPower(TechType type, int tier = Selected, int level = Selected) =>
        RawPower(type, tier, level) * GetTotalTechBonusPercentage(type);

    public float GetSelectedTechTotalPower(TechType type) =>
        RawPower(type, Selected, Selected) * (1 + GetTotalTechBonusPercentage(type));

    /// <summary>
    /// Takes no payment and checks no price, so the caller settles both. The clamp leaves a tier at
    /// the top level where it is.
    /// </summary>
    public void LevelUpAndSaveData(TechType type, int tier) =>
        Change(data => data.Levels(type)[tier] = Math.Clamp(GetCurrentLevel(tier, type) + 1, 0, TierData.Levels));

    /// <summary>
    /// SelectedTier returns a reference, so this assignment writes to the record's own field.
    /// </summary>
    public void SetSelectionAndSaveData(TechType type, int tier) => Change(data => data.SelectedTier(type) = tier);

    public void SaveTechData(TechSaveData newData) => Save(newData);

    public void LoadTechData() => Load();

    protected override void CheckRanges(TechSaveData data, RangeCheck check)
    {
        foreach (var (type, table) in tables)
        {
            check.NotLonger(data.Levels(type), table.Tiers.Count, $"{type} levels")
                .Each(data.Levels(type), level => level, 0, TierData.Levels, $"{type} levels");
        }
    }

    /// <summary>
    /// GetCurrentLevel indexes the saved list directly, so the list needs an entry for each tier in
    /// the tables. The clamp keeps the selection on an existing tier: with 5 tiers, a saved 7
    /// becomes 4. A type without tiers would make the clamp throw, as its upper bound would be -1.
    /// </summary>
    protected override void Complete(TechSaveData record)
    {
        foreach (var (type, table) in tables)
        {
            record.Levels(type).GrownTo(table.Tiers.Count - 1);
            record.SelectedTier(type) = Math.Clamp(record.SelectedTier(type), 0, table.Tiers.Count - 1);
        }
    }

    /// <summary>
    /// Level 1 is element 0. Level 0 and levels past the end of the list give 0 instead of
    /// throwing, so a price of 0 can also mean that there is no such level.
    /// </summary>
    static int AtLevel(List<int> values, int level) => values.ElementAtOrDefault(level - 1);

    int RawPower(TechType type, int tier, int level)
    {
        var selected = GetSelectedTechTier(type);
        // A level left as Selected comes from the selected tier, even when another tier is asked
        // for.
        level = level == Selected ? GetCurrentLevel(selected, type) : level;
        return GetRawPowerValue(tier == Selected ? selected : tier, type, level);
    }
}
