using Quillocks.Core.Inventory;
using Quillocks.Core.Tables;
using Quillocks.Core.Text;

namespace Quillocks.Core.Artifacts;

/// <summary>Every artifact, by index. Entry 0 stands for none, and its number of levels is the cap of all.</summary>
sealed record ArtifactData(List<ArtifactStats> Stats);

/// <summary>
/// One artifact. Element L - 1 of a list is the power at level L, or the price of the upgrade from it; content gives
/// each list as its first value and its increment.
/// </summary>
sealed record ArtifactStats
{
    public ArtifactDB.RowIds ArtifactName { get; init; }
    public ArtifactInfoDB.RowIds ArtifactInfo { get; init; }

    /// <summary>In medals.</summary>
    public int UnlockCost { get; init; }

    /// <summary>How often it can act in one battle.</summary>
    public int UseLimit { get; init; }
    public int Levels { get; init; }

    // The kinds of loot that upgrades take, spread evenly over the levels.
    public List<Loot> Loot0Kinds { get; init; } = [Loot.None];
    public List<Loot> Loot1Kinds { get; init; } = [Loot.None];

    public float BasePower { get; init; }
    public float PowerIncrement { get; init; }
    public int BaseHexCost { get; init; }
    public int HexCostIncrement { get; init; }
    public int BaseMedalCost { get; init; }
    public int MedalCostIncrement { get; init; }
    public int BaseLoot0Cost { get; init; }
    public int Loot0CostIncrement { get; init; }
    public int BaseLoot1Cost { get; init; }
    public int Loot1CostIncrement { get; init; }

    public List<float> Power => field ??= PerLevel(gained => BasePower + PowerIncrement * gained);
    public List<Loot> Loot0 => field ??= Spread(Loot0Kinds);
    public List<Loot> Loot1 => field ??= Spread(Loot1Kinds);
    public List<int> Loot0Cost => field ??= new Growth(BaseLoot0Cost, Loot0CostIncrement).Table(Levels);
    public List<int> Loot1Cost => field ??= new Growth(BaseLoot1Cost, Loot1CostIncrement).Table(Levels);
    public List<int> HexCoinCost => field ??= new Growth(BaseHexCost, HexCostIncrement).Table(Levels);
    public List<int> MedalsCost => field ??= new Growth(BaseMedalCost, MedalCostIncrement).Table(Levels);

    List<Loot> Spread(List<Loot> kinds) => PerLevel(gained => kinds[gained * kinds.Count / Levels]);

    List<T> PerLevel<T>(Func<int, T> value) => [.. Enumerable.Range(0, Levels).Select(value)];
}
