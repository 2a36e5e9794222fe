using Quillocks.Core.Inventory;
using Quillocks.Core.Tables;
using Quillocks.Core.Text;

namespace Quillocks.Core.Tech;

/// <summary>The tiers of one tech type, from the first to be found to the last.</summary>
sealed record TechData(List<TierData> tiers);

/// <summary>One tech tier. Content gives each list as a first value and an increment; element L - 1 is for level L.</summary>
sealed record TierData
{
    public const int Levels = 20;

    public TechDB.rowIds name { get; init; }

    // The description is the first text followed by the ability's. Without the first there is none.
    public TechDescriptionDB.rowIds descript1 { get; init; }
    public AbilityDescriptionDB.rowIds descript2 { get; init; }

    public AbilityDB.rowIds ability { get; init; }
    public float abilityValue { get; init; }
    public int abilityLimit { get; init; }

    public Loot loot0 { get; init; }
    public Loot loot1 { get; init; }

    public int basePower { get; init; }
    public int baseHexCost { get; init; }
    public int baseLoot0Cost { get; init; }
    public int baseLoot1Cost { get; init; }
    public decimal powerIncrement { get; init; }
    public decimal hexCostIncrement { get; init; }
    public decimal loot0CostIncrement { get; init; }
    public decimal loot1CostIncrement { get; init; }

    public List<int> power => field ??= new Growth(basePower, powerIncrement).Table(Levels);
    public List<int> hexCoinCost => field ??= new Growth(baseHexCost, hexCostIncrement).Table(Levels);
    public List<int> loot0Cost => field ??= new Growth(baseLoot0Cost, loot0CostIncrement).Table(Levels);
    public List<int> loot1Cost => field ??= new Growth(baseLoot1Cost, loot1CostIncrement).Table(Levels);
}
