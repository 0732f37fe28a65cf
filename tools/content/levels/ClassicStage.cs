namespace Pavro.Content;

/// <summary>
/// One board of a classic level. When its level moves, it gathers toward its lines; without lines it scrolls if it has
/// a hole, and crawls as a snake if it has none.
/// </summary>
public sealed record ClassicStage(Layout Layout, int ColumnLine = ClassicStage.NoLine, int RowLine = ClassicStage.NoLine)
{
    private const int NoLine = -1;

    /// <summary>Equal stages share one file.</summary>
    public string FileName =>
        Layout.Name + (ColumnLine == NoLine ? "" : $"_x{ColumnLine}") + (RowLine == NoLine ? "" : $"_y{RowLine}");

    public object ToFile() => new
    {
        xgravityline = ColumnLine,
        ygravityline = RowLine,
        row_d = Layout.Rows,
        col_d = Layout.Columns,
        maps = string.Join(',', Layout.Cells.Select(cell => cell == Layout.Hole ? 0 : 1)),
    };
}
