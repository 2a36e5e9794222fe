namespace Quillocks.Engine.Nodes;

/// <summary>
/// The window onto a playing field. Nodes under it have their positions in cells with y pointing up, from the stage's own
/// pivot; their sizes stay in interface units.
/// </summary>
public sealed class Stage(string name, float unitsPerCell) : Node(name)
{
    internal Matrix3x2 UnitsToCells { get; } = Matrix3x2.CreateScale(1 / unitsPerCell, -1 / unitsPerCell);

    internal Matrix3x2 CellsToScreen => Matrix3x2.CreateScale(unitsPerCell, -unitsPerCell) * WorldMatrix;

    public Vector2 ToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, CellsToScreen);

    public Vector2 ToWorld(Vector2 screenPoint) => Vector2.Transform(ToLocal(screenPoint), UnitsToCells);

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Zero;
}
