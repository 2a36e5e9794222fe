using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using static Quillocks.Game.Battle.Board.BoardGeometry;

namespace Quillocks.Game.Battle.Board;

// Which unit covers which cell, and the search for free ones.
sealed partial class SpawnManager
{
    const int MaxDraws = 1000;

    readonly TileCharacter?[,] cellOccupancy = new TileCharacter?[Rows, Columns];

    public bool GetCellAvailability(int row, int col) => cellOccupancy[row, col] is null;

    public void AddCellOccupant(TileCharacter unit, CellCoordinates cell, GridSize size, BlockType type, bool changeList)
    {
        foreach (var (row, col) in Footprint(cell, size))
        {
            cellOccupancy[row, col] = unit;
        }

        unit.Coordinates = cell;
        if (changeList)
        {
            ListOf(type).Add(unit);
        }
    }

    public void RemoveCellOccupant(CombatCharacter unit, BlockType type, bool changeList)
    {
        foreach (var (row, col) in Footprint(unit.Coordinates, unit.GetGridSize()))
        {
            if (cellOccupancy[row, col] == unit)
            {
                cellOccupancy[row, col] = null;
            }
        }

        if (changeList && unit is TileCharacter onBoard && ListOf(type).IndexOf(onBoard) is >= 0 and var index)
        {
            ListOf(type).RemoveAt(index);
            if (type == BlockType.ENEMY)
            {
                CombatManager.Instance.CloseEnemyGap(index);
            }
        }
    }

    /// <summary>
    /// A free place for a footprint. On a full board it is the <paramref name="fallback"/>; without one, whatever stands at
    /// the last place drawn makes way.
    /// </summary>
    public CellCoordinates GetRandomAvailableCell(GridSize size, BlockType type, CellCoordinates? fallback = null)
    {
        CellCoordinates cell = default;
        for (int draw = 0; draw < MaxDraws; draw++)
        {
            cell = DrawCell(size, type);
            if (cell == WithinSpawnRows(cell, size) && Footprint(cell, size).All(each => GetCellAvailability(each.Row, each.Col)))
            {
                return cell;
            }
        }

        if (fallback is { } own)
        {
            return own;
        }

        cell = WithinSpawnRows(cell, size);
        foreach (var (row, col) in Footprint(cell, size))
        {
            cellOccupancy[row, col]?.Despawn();
        }

        return cell;
    }

    public CellCoordinates GetAvailableCellBelow(CellCoordinates cell) =>
        cell.Row < BottomRow && GetCellAvailability(cell.Row + 1, cell.Col) ? cell with { Row = cell.Row + 1 } : cell;

    /// <summary>A random cell of the top row if it is free, or else the leftmost free one.</summary>
    public bool GetAvailableCellAtTopRow(out CellCoordinates cell)
    {
        int drawn = Rng.Range(0, Columns);
        cell = new(0, Enumerable.Range(0, Columns).Prepend(drawn).FirstOrDefault(col => GetCellAvailability(0, col), drawn));
        return GetCellAvailability(0, cell.Col);
    }

    /// <summary>The other occupants of a unit's lowest row, once for each cell of it that they cover.</summary>
    public List<TileCharacter> GetBlocksFromSameRow(CombatCharacter unit)
    {
        int row = unit.Coordinates.Row + unit.Row - 1;
        return [.. Enumerable.Range(0, Columns).Select(col => cellOccupancy[row, col]).OfType<TileCharacter>()
            .Where(other => other != unit)];
    }

    static CellCoordinates DrawCell(GridSize size, BlockType type) => type switch
    {
        BlockType.ENEMY => new(Rng.Range(1, LastSpawnRow + 2 - size.Row), Rng.Range(0, Columns + 1 - size.Col)),
        BlockType.BLOCK or BlockType.SPECIAL => new(Rng.Range(0, Rows), Rng.Range(0, Columns)),
        BlockType.QUILLOCK or BlockType.SHIFTY => new(Rng.Range(0, LastSpawnRow + 1), Rng.Range(0, Columns)),
    };

    static CellCoordinates WithinSpawnRows(CellCoordinates cell, GridSize size) =>
        new(Math.Min(cell.Row, LastSpawnRow + 1 - size.Row), Math.Min(cell.Col, Columns - size.Col));

    static IEnumerable<CellCoordinates> Footprint(CellCoordinates topLeft, GridSize size)
    {
        for (int i = 0; i < size.Row * size.Col; i++)
        {
            yield return new(topLeft.Row + i / size.Col, topLeft.Col + i % size.Col);
        }
    }

    /// <summary>A unit that the board moves to another cell glides there, and leaves a trail from the cell it left.</summary>
    void MoveTo(TileCharacter unit, CellCoordinates cell, float speed)
    {
        bool moves = cell != unit.Coordinates;
        RemoveCellOccupant(unit, unit.BlockType, changeList: false);
        AddCellOccupant(unit, cell, unit.GetGridSize(), unit.BlockType, changeList: false);
        var origin = unit.Center;
        unit.LerpToPosition(PositionOf(cell, unit.GetGridSize()), speed);
        if (moves)
        {
            MoveTrail.Leave(unit, origin);
        }
    }
}
