/*
 * Turns short strings into link grids, and grids and paths back into strings, so that a test can
 * state its input and its expected result as text. Parse and Show share the marks for holes and
 * soil, while Scatter draws a board at random without any text.
 */
using Pavro.Game;

namespace Pavro.Tests;

/// <summary>Boards as text: rows parted by blanks, a letter or digit for a tile, '.' for a hole and '#' for soil.</summary>
public static class Boards
{
    public static LinkGrid Parse(string text)
    {
        var rows = text.Split(' ');
        // The width is taken from the first row, so the other rows must be as long.
        var codes = string.Concat(rows)
            .Select(cell => cell switch { '.' => linkData.EmptyCode, '#' => linkData.SoilCode, _ => cell });
        return LinkGrid.FromCodes(rows.Length, rows[0].Length, [.. codes]);
    }

    public static string Show(LinkGrid grid) =>
        string.Join(' ', grid.InteriorRows.Select(row => string.Concat(row.Select(point => Symbol(grid[point])))));

    /// <summary>A path as row and column digits: "12 13" is [1, 2], [1, 3].</summary>
    public static string Show(IEnumerable<GridPoint> path) => string.Join(' ', path.Select(point => $"{point.n}{point.m}"));

    public static List<GridPoint> Path(string text) =>
        [.. text.Split(' ').Select(point => new GridPoint(point[0] - '0', point[1] - '0'))];

    /// <summary>
    /// Single throws unless the tile stands on the board exactly once.
    /// </summary>
    public static GridPoint Find(this LinkGrid grid, char tile) => grid.Interior.Single(point => grid[point].code == tile);

    public static LinkGrid Scatter(Random random, bool soil)
    {
        var (rows, columns, holes) = (random.Next(1, 9), random.Next(1, 8), random.NextDouble());
        // Tile codes run from 1 to 5, so a board has few kinds and many equal tiles.
        int Cell() => random.NextDouble() < holes ? linkData.EmptyCode
            : soil && random.Next(8) == 0 ? linkData.SoilCode : random.Next(1, 6);
        return LinkGrid.FromCodes(rows, columns, [.. Enumerable.Range(0, rows * columns).Select(_ => Cell())]);
    }

    private static char Symbol(linkData cell) => cell.IsTile ? (char)cell.code : cell.valid ? '#' : '.';
}
