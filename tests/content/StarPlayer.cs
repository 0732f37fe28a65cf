namespace Pavro.Tests;

/// <summary>How a player chooses the next pair: the nearest, any that the eye falls on, or the longest path.</summary>
public enum Habit
{
    Hasty,
    Casual,
    Keen,
}

/// <summary>
/// Plays a level by the board's own rules, as a player of some habit would, and counts its star points: a point for
/// each cell of every path, and two for every ten seconds left on the clock.
/// </summary>
public sealed class StarPlayer(Habit habit, int seed)
{
    private const int SmashedTiles = 2;
    private const int FewestTilesToMove = 11;
    private const int SecondsPerBonus = 10;
    private const int BonusPoints = 2;

    private readonly Random random = new(seed);

    /// <summary>The star points of a won level, or null when the clock ran out.</summary>
    public int? Play(ShippedLevel level)
    {
        var grid = Deal(level);
        var hammers = level.props.Length > 2 ? level.props[2] : 0;
        var hammer = hammers > 0 ? PlaceHammer(grid) : null;
        var (points, pairs, slides, seconds) = (0, 0, 0, 0.0);
        while (G1_PAVRO_Link.getResidue(grid) > 0)
        {
            var choice = Choose(grid);
            if (choice is not var (a, b))
            {
                G1_PAVRO_Link.linkUpset(grid, random.NextSingle);
                continue;
            }

            points += G1_PAVRO_Link.linkCheck(a, b, grid).Count;
            seconds += PairSeconds(level, sliding: level.move.Length > 0);
            var (code, smashes) = (grid[a].code, a == hammer || b == hammer);
            grid[a].Clear();
            grid[b].Clear();
            pairs++;
            if (smashes)
            {
                Smash(grid, code);
                hammers--;
                hammer = hammers > 0 ? PlaceHammer(grid) : null;
            }

            var residue = G1_PAVRO_Link.getResidue(grid);
            if (level.move.Length > 0 && residue >= FewestTilesToMove && residue <= level.Counted - (2 * level.movenum))
            {
                var moved = G1_PAVRO_Link.linkMove((IDIRE)level.move[slides++ % level.move.Length], grid);
                hammer = hammer is { } held ? Find(moved, grid[held]) : null;
                grid = moved;
            }
        }

        var left = level.time - seconds;
        return left < 0 ? null : points + (BonusPoints * (int)(left / SecondsPerBonus));
    }

    /// <summary>An unhurried player needs longer for each pair on a larger board, and a keen one about two thirds as long.</summary>
    private double PairSeconds(ShippedLevel level, bool sliding)
    {
        var unhurried = 1.6 + (0.056 * level.Tiles) + (sliding ? 1.3 : 0);
        return unhurried * (habit == Habit.Keen ? 0.65 : 1) * (0.7 + (0.6 * random.NextDouble()));
    }

    /// <summary>A casual player takes whichever pair the eye falls on; a keen one looks for the longest path.</summary>
    private (GridPoint A, GridPoint B)? Choose(LinkGrid grid)
    {
        var tiles = grid.Interior.Where(point => grid[point].IsTile).ToList();
        var pairs = new List<(GridPoint A, GridPoint B, int Cells)>();
        for (var i = 0; i < tiles.Count; i++)
        {
            for (var j = i + 1; j < tiles.Count; j++)
            {
                if (grid[tiles[i]].code == grid[tiles[j]].code && G1_PAVRO_Link.linkCheck(tiles[i], tiles[j], grid) is { Count: > 0 } path)
                {
                    pairs.Add((tiles[i], tiles[j], path.Count));
                }
            }
        }

        if (pairs.Count == 0)
        {
            return null;
        }

        var pick = habit switch
        {
            Habit.Keen => pairs.MaxBy(pair => pair.Cells),
            Habit.Hasty => pairs.MinBy(pair => pair.Cells),
            _ => pairs[random.Next(pairs.Count)],
        };
        return (pick.A, pick.B);
    }

    private LinkGrid Deal(ShippedLevel level)
    {
        var grid = LinkGrid.FromCodes(level.m, level.n, level.Codes);
        return level.Custom ? grid : G1_PAVRO_Link.linkUpset(grid, random.NextSingle);
    }

    private GridPoint? PlaceHammer(LinkGrid grid)
    {
        var tiles = grid.Interior.Where(point => grid[point].IsTile).ToList();
        return tiles.Count == 0 ? null : tiles[random.Next(tiles.Count)];
    }

    private void Smash(LinkGrid grid, int code)
    {
        var others = grid.Interior.Where(point => grid[point].IsTile && grid[point].code != code).ToList();
        if (others.Count == 0)
        {
            return;
        }

        var target = grid[others[random.Next(others.Count)]].code;
        foreach (var point in others.Where(point => grid[point].code == target).Take(SmashedTiles))
        {
            grid[point].Clear();
        }
    }

    private static GridPoint? Find(LinkGrid grid, linkData cell) =>
        grid.Interior.Cast<GridPoint?>().FirstOrDefault(point => ReferenceEquals(grid[point!.Value], cell));
}
