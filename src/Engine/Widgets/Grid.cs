/*
 * Measuring and arranging share one uniform step and skip children that take no room, so these
 * leave no empty cell.
 */
namespace Quillocks.Engine.Widgets;

/// <summary>Children in rows of equal cells, each as large as the largest child.</summary>
public sealed class Grid(int columns, params IEnumerable<Node?> children) : Node("", children)
{
    public Vector2 Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentersLastRow { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Cell size plus gap, so taking the gap off again gives the cell.
    /// </summary>
    Vector2 Step => base.MeasureContent(Vector2.Zero) + Gap;

    int Count => Children.Count(static child => child.TakesRoom);

    /// <summary>
    /// Rows round up: 7 children in 3 columns make (7 + 2) / 3 = 3. With no children the height
    /// would be minus the gap, hence the floor at zero.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Max(Vector2.Zero, Step * new Vector2(columns, (Count + columns - 1) / columns) - Gap);

    protected override void ArrangeContent(Rect area)
    {
        var (step, count) = (Step, Count);
        foreach (var (index, child) in Children.Where(static child => child.TakesRoom).Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            // With 5 children in 3 columns, row 1 holds min(3, 5 - 3) = 2.
            int inRow = CentersLastRow ? Math.Min(columns, count - row * columns) : columns;
            float left = (area.Size.X - step.X * inRow + Gap.X) / 2;
            child.Place(new Rect(area.Min + new Vector2(left + column * step.X, row * step.Y), step - Gap));
        }
    }
}
