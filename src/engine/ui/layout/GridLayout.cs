/*
 * Gives each child the same size, then places them left to right and top to bottom. Layout calls
 * Resize, Measure and Position in that order. Columns must be at least 1, as it is a divisor.
 */
namespace Kelvrano.Engine;

/// <summary>Equal cells in reading order.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 Cell { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; } = 1;

    /// <summary>Centres a row that is not full, rather than starting it on the left.</summary>
    public bool CentersShortRow { get; set; }

    private Vector2 Pitch => Cell + Spacing;

    protected override void Resize(List<UIRect> children, Vector2 room)
    {
        foreach (var child in children)
            child.SizeDelta = Cell;
    }

    protected override Vector2 Measure(List<UIRect> children, Vector2 room)
    {
        // Rounds up: 7 children in 3 columns make 3 rows.
        var rows = (children.Count + Columns - 1) / Columns;
        // Pitch counts a gap after the last cell too, so one is taken off; with no children that
        // would go below zero.
        return Vector2.Max(Vector2.Zero, new Vector2(Columns, rows) * Pitch - Spacing);
    }

    protected override void Position(List<UIRect> children, Vector2 corner, Vector2 block)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // With 7 children in 3 columns, the last row misses 2, so its only cell moves right by
            // one pitch.
            var missing = CentersShortRow ? Math.Max(0, (row + 1) * Columns - children.Count) : 0;
            Put(children[i], corner + new Vector2(column + missing / 2f, row) * Pitch);
        }
    }
}
