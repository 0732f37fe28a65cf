/*
 * Measure counts the active children to size the whole grid. LayoutGroup aligns a rectangle of
 * that size in the node and hands it to Place, which fills it row by row.
 */
namespace Pavro.Engine;

/// <summary>Rows of equal cells from the top left, each child centred in its cell.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 1;

    public Vector2 Cell { get; set; }

    public Vector2 Spacing { get; set; }

    protected override Vector2 Measure()
    {
        var count = 0;
        foreach (var child in Node.ChildList)
        {
            count += child.Active ? 1 : 0;
        }

        // Rounds the rows up, so 7 children in 3 columns take (7 + 2) / 3 = 3. Columns must be at
        // least 1.
        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        return Vector2.Max((cells * (Cell + Spacing)) - Spacing, Vector2.Zero);
    }

    protected override void Place(Rect area)
    {
        var index = 0;
        var firstCell = new Vector2(area.Min.X, area.Max.Y - Cell.Y);
        foreach (var child in Node.ChildList)
        {
            if (child.Active)
            {
                // With 3 columns, index 4 gives row 1, column 1; y points up, so later rows
                // subtract.
                var (row, column) = Math.DivRem(index++, Columns);
                Put(child, firstCell + (new Vector2(column, -row) * (Cell + Spacing)) + ((Cell - child.Size) / 2));
            }
        }
    }
}
