namespace Pavro.Game;

/// <summary>
/// The cells of a board inside a ring of empty ones, through which paths may run.
/// The interior goes from [1, 1] to [<see cref="Rows"/>, <see cref="Columns"/>].
/// </summary>
public sealed class LinkGrid
{
    private readonly linkData[,] cells;

    /// <summary>A grid of fresh, unoccupied records.</summary>
    public LinkGrid(int rows, int columns)
    {
        (Rows, Columns) = (rows, columns);
        cells = new linkData[Height, Width];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i / Width, i % Width] = new linkData(false);
        }
    }

    public int Rows { get; }

    public int Columns { get; }

    /// <summary>The number of rows with the ring.</summary>
    public int Height => Rows + 2;

    /// <summary>The number of columns with the ring.</summary>
    public int Width => Columns + 2;

    /// <summary>The interior cells in reading order.</summary>
    public IEnumerable<GridPoint> Interior => InteriorRows.SelectMany(row => row);

    /// <summary>Each interior row from the top, left to right.</summary>
    public IEnumerable<GridPoint[]> InteriorRows => Lines(Rows, Columns, (n, m) => (n, m));

    /// <summary>Each interior column from the left, top to bottom.</summary>
    public IEnumerable<GridPoint[]> InteriorColumns => Lines(Columns, Rows, (m, n) => (n, m));

    public linkData this[int n, int m]
    {
        get => cells[n, m];
        set => cells[n, m] = value;
    }

    public linkData this[GridPoint point]
    {
        get => cells[point.n, point.m];
        set => cells[point.n, point.m] = value;
    }

    /// <summary>A numbered board from one code for each interior cell in reading order; the empty code makes a hole.</summary>
    public static LinkGrid FromCodes(int rows, int columns, IReadOnlyList<int> codes)
    {
        var grid = new LinkGrid(rows, columns);
        foreach (var (index, point) in grid.Interior.Index())
        {
            grid[point] = new linkData(codes[index] != linkData.EmptyCode) { id = index + 1, code = codes[index] };
        }

        return grid;
    }

    /// <summary>Whether a path may pass: the point is on the grid and nothing stands there.</summary>
    public bool IsFree(GridPoint point) => (uint)point.n < Height && (uint)point.m < Width && !this[point].valid;

    /// <summary>The picture codes row by row, ring included, with the empty code wherever nothing stands.</summary>
    public int[][] ToCodes() =>
        [.. Enumerable.Range(0, Height).Select(n => Enumerable.Range(0, Width).Select(m => CodeAt(n, m)).ToArray())];

    private int CodeAt(int n, int m) => cells[n, m].valid ? cells[n, m].code : linkData.EmptyCode;

    private static IEnumerable<GridPoint[]> Lines(int count, int length, Func<int, int, GridPoint> pointAt) =>
        Enumerable.Range(1, count).Select(line => Enumerable.Range(1, length).Select(place => pointAt(line, place)).ToArray());
}
