using Quillocks.Core.Levels;
using Quillocks.Core.Units;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Board;

/// <summary>
/// The units of one spawn type, handed out in turn. Each is built when its turn first comes, and the pool grows rather
/// than hand out one that is still on the board.
/// </summary>
sealed class UnitPool(SpawnType type, Node container)
{
    const int BlockBatch = 50, OtherBatch = 20;

    readonly List<TileCharacter?> units = [.. new TileCharacter?[type.Kind() == BlockType.BLOCK ? BlockBatch : OtherBatch]];
    int poolIndexer;

    /// <summary>An inactive unit.</summary>
    public TileCharacter Take()
    {
        if (units.TrueForAll(static unit => unit is { IsActive: true }))
        {
            units.Add(null);
        }

        do
        {
            poolIndexer = (poolIndexer + 1) % units.Count;
        }
        while (units[poolIndexer] is { IsActive: true });
        return units[poolIndexer] ??= Build();
    }

    TileCharacter Build()
    {
        var unit = UnitView.Build(type);
        container.Add(unit.Node.Inactive());
        return unit;
    }
}
