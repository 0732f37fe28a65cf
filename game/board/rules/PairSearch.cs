namespace Pavro.Game;

/// <summary>Finds the pair that a hint shows. A board without one is stuck and gets shuffled.</summary>
public static class PairSearch
{
    /// <summary>The first two equal tiles in reading order that link, leaving out tiles under a hammer or ice.</summary>
    public static (GridPoint A, GridPoint B)? First(LinkGrid grid)
    {
        Span<GridPoint> tiles = stackalloc GridPoint[grid.Rows * grid.Columns];
        tiles = tiles[..Collect(grid, tiles)];
        for (var i = 0; i < tiles.Length; i++)
        {
            var code = grid[tiles[i]].code;
            foreach (var other in tiles[(i + 1)..])
            {
                if (grid[other].code == code && G1_PAVRO_Link.canLink(tiles[i], other, grid))
                {
                    return (tiles[i], other);
                }
            }
        }

        return null;
    }

    private static int Collect(LinkGrid grid, Span<GridPoint> tiles)
    {
        var count = 0;
        for (var n = 1; n <= grid.Rows; n++)
        {
            for (var m = 1; m <= grid.Columns; m++)
            {
                if (grid[n, m] is { IsTile: true, levelModeProp: not TileItem.Hammer })
                {
                    tiles[count++] = (n, m);
                }
            }
        }

        return count;
    }
}
