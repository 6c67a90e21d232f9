/*
 * Measures and places equal cells, with the column count taken from ConstraintCount or from the
 * room's width.
 */
namespace Emberglade.Engine.UI.Layout;

/// <summary>Puts children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored] public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    [Authored] public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>The number of columns; 0 for as many as fit.</summary>
    [Authored] public int ConstraintCount { get; set => Change(ref field, value); }

    Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last column needs no spacing after it, so one is added to the room: 320 wide with cells
    /// of 100 and spacing 10 gives 330.01 / 110, so 3 columns.
    /// </summary>
    int Columns => ConstraintCount > 0 ? ConstraintCount : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / Math.Max(1, Pitch.X)));

    /// <summary>
    /// Rows round up, and the trailing spacing is taken off: 7 children in 3 columns make (7 + 2) /
    /// 3 = 3 rows.
    /// </summary>
    protected override Vector2 Measure(List<LayoutRect> children) => children.Count == 0
        ? default
        : new Vector2(Math.Min(Columns, children.Count), (children.Count + Columns - 1) / Columns) * Pitch - Spacing;

    protected override void Arrange(List<LayoutRect> children, Vector2 origin)
    {
        int columns = Columns;
        // Spare room is split by alignment; Center puts half of it before the grid.
        origin += (Room - Measure(children)) * Alignment.FromTopLeft();
        for (int i = 0; i < children.Count; i++) children[i].Place(origin + new Vector2(i % columns, i / columns) * Pitch, CellSize);
    }
}
