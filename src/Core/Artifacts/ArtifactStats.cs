using Quillocks.Core.Inventory;
using Quillocks.Core.Tables;
using Quillocks.Core.Text;

namespace Quillocks.Core.Artifacts;

/// <summary>Every artifact, by index. Entry 0 stands for none, and its number of levels is the cap of all.</summary>
sealed record ArtifactData(List<ArtifactStats> stats);

/// <summary>
/// One artifact. Element L - 1 of a list is the power at level L, or the price of the upgrade from it; content gives
/// each list as its first value and its increment.
/// </summary>
sealed record ArtifactStats
{
    public ArtifactDB.rowIds artifactName { get; init; }
    public ArtifactInfoDB.rowIds artifactInfo { get; init; }

    /// <summary>In medals.</summary>
    public int unlockCost { get; init; }

    /// <summary>How often it can act in one battle.</summary>
    public int useLimit { get; init; }
    public int levels { get; init; }

    // The kinds of loot that upgrades take, spread evenly over the levels.
    public List<Loot> loot0Kinds { get; init; } = [Loot.None];
    public List<Loot> loot1Kinds { get; init; } = [Loot.None];

    public float basePower { get; init; }
    public float powerIncrement { get; init; }
    public int baseHexCost { get; init; }
    public int hexCostIncrement { get; init; }
    public int baseMedalCost { get; init; }
    public int medalCostIncrement { get; init; }
    public int baseLoot0Cost { get; init; }
    public int loot0CostIncrement { get; init; }
    public int baseLoot1Cost { get; init; }
    public int loot1CostIncrement { get; init; }

    public List<float> power => field ??= PerLevel(gained => basePower + powerIncrement * gained);
    public List<Loot> loot0 => field ??= Spread(loot0Kinds);
    public List<Loot> loot1 => field ??= Spread(loot1Kinds);
    public List<int> loot0Cost => field ??= new Growth(baseLoot0Cost, loot0CostIncrement).Table(levels);
    public List<int> loot1Cost => field ??= new Growth(baseLoot1Cost, loot1CostIncrement).Table(levels);
    public List<int> hexCoinCost => field ??= new Growth(baseHexCost, hexCostIncrement).Table(levels);
    public List<int> medalsCost => field ??= new Growth(baseMedalCost, medalCostIncrement).Table(levels);

    List<Loot> Spread(List<Loot> kinds) => PerLevel(gained => kinds[gained * kinds.Count / levels]);

    List<T> PerLevel<T>(Func<int, T> value) => [.. Enumerable.Range(0, levels).Select(value)];
}
