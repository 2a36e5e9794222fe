using Quillocks.Core.Inventory;
using Quillocks.Core.Tables;
using Quillocks.Core.Text;

namespace Quillocks.Core.Tech;

/// <summary>The tiers of one tech type, from the first to be found to the last.</summary>
sealed record TechData(List<TierData> Tiers);

/// <summary>One tech tier. Content gives each list as a first value and an increment; element L - 1 is for level L.</summary>
sealed record TierData
{
    public const int Levels = 20;

    public TechDB.RowIds Name { get; init; }

    // The description is the first text followed by the ability's. Without the first there is none.
    public TechDescriptionDB.RowIds Descript1 { get; init; }
    public AbilityDescriptionDB.RowIds Descript2 { get; init; }

    public AbilityDB.RowIds Ability { get; init; }
    public float AbilityValue { get; init; }
    public int AbilityLimit { get; init; }

    public Loot Loot0 { get; init; }
    public Loot Loot1 { get; init; }

    public int BasePower { get; init; }
    public int BaseHexCost { get; init; }
    public int BaseLoot0Cost { get; init; }
    public int BaseLoot1Cost { get; init; }
    public decimal PowerIncrement { get; init; }
    public decimal HexCostIncrement { get; init; }
    public decimal Loot0CostIncrement { get; init; }
    public decimal Loot1CostIncrement { get; init; }

    public List<int> Power => field ??= new Growth(BasePower, PowerIncrement).Table(Levels);
    public List<int> HexCoinCost => field ??= new Growth(BaseHexCost, HexCostIncrement).Table(Levels);
    public List<int> Loot0Cost => field ??= new Growth(BaseLoot0Cost, Loot0CostIncrement).Table(Levels);
    public List<int> Loot1Cost => field ??= new Growth(BaseLoot1Cost, Loot1CostIncrement).Table(Levels);
}
