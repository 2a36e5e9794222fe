namespace Quillocks.Game.Battle.Board;

/// <summary>A cell of the board. Row 0 is the top.</summary>
readonly record struct CellCoordinates(int Row, int Col);

/// <summary>How many rows and columns a unit covers.</summary>
readonly record struct GridSize(int Row, int Col);

/// <summary>Where the board lies on the stage, in cells with y up.</summary>
static class BoardGeometry
{
    public const int Rows = 8, Columns = 7, BottomRow = Rows - 1;

    /// <summary>Units are placed no lower than this; blocks reach the rows below only by falling.</summary>
    public const int LastSpawnRow = 5;

    public const float UnitsPerCell = 135;
    public const float TopRowY = 10, HalfWidth = Columns / 2f, Ceiling = TopRowY + 0.5f;

    public static readonly Vector2 Center = new(0, Ceiling - Rows / 2f);

    public static Vector2 PositionOf(CellCoordinates cell) => new(cell.Col - Columns / 2, TopRowY - cell.Row);

    /// <summary>The middle of a footprint whose top left cell is given.</summary>
    public static Vector2 PositionOf(CellCoordinates cell, GridSize size) =>
        PositionOf(cell) + new Vector2(size.Col - 1, 1 - size.Row) / 2;
}
