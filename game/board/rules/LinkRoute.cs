namespace Pavro.Game;

/// <summary>
/// Where a link turns, counted from its first tile. Finding one allocates nothing. It is the first route in a fixed order
/// of search, not the shortest: the player sees it drawn and earns a star point for each of its cells.
/// </summary>
internal readonly record struct LinkRoute(GridPoint? FirstTurn = null, GridPoint? SecondTurn = null)
{
    private static readonly GridPoint Down = (1, 0);
    private static readonly GridPoint Right = (0, 1);

    public static LinkRoute? Find(GridPoint a, GridPoint b, LinkGrid grid)
    {
        if (a == b)
        {
            return null;
        }

        if (a.IsInLineWith(b))
        {
            return IsClear(a, b, grid) ? new LinkRoute() : Detour(a, b, -1, grid) ?? Detour(a, b, +1, grid);
        }

        return Corner(a, b, grid) is { } corner ? new LinkRoute(corner) : TwoTurns(a, b, Down, grid) ?? TwoTurns(a, b, Right, grid);
    }

    /// <summary>Whether every cell strictly between two points of one row or column is free.</summary>
    public static bool IsClear(GridPoint a, GridPoint b, LinkGrid grid)
    {
        GridPoint step = (Math.Sign(b.n - a.n), Math.Sign(b.m - a.m));
        for (var point = a + step; point != b; point += step)
        {
            if (grid[point].valid)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The corner of a one-turn path; the one in the row of <paramref name="a"/> is preferred.</summary>
    public static GridPoint? Corner(GridPoint a, GridPoint b, LinkGrid grid)
    {
        if (a.IsInLineWith(b))
        {
            return null;
        }

        foreach (var corner in (ReadOnlySpan<GridPoint>)[(a.n, b.m), (b.n, a.m)])
        {
            if (grid.IsFree(corner) && IsClear(a, corner, grid) && IsClear(b, corner, grid))
            {
                return corner;
            }
        }

        return null;
    }

    /// <summary>The nearest U between two points in line, on one side: -1 is left or above, +1 right or below.</summary>
    private static LinkRoute? Detour(GridPoint a, GridPoint b, int side, LinkGrid grid)
    {
        GridPoint step = a.m == b.m ? (0, side) : (side, 0);
        for (GridPoint p = a + step, q = b + step; grid.IsFree(p) && grid.IsFree(q); p += step, q += step)
        {
            if (IsClear(p, q, grid))
            {
                return new LinkRoute(p, q);
            }
        }

        return null;
    }

    /// <summary>Leaves <paramref name="a"/> along one axis, trying the cells by rising distance, forward before backward.</summary>
    private static LinkRoute? TwoTurns(GridPoint a, GridPoint b, GridPoint axis, LinkGrid grid)
    {
        var (forwardOpen, backwardOpen) = (true, true);
        for (var distance = 1; forwardOpen || backwardOpen; distance++)
        {
            if ((TurnAt(distance, ref forwardOpen) ?? TurnAt(-distance, ref backwardOpen)) is { } route)
            {
                return route;
            }
        }

        return null;

        LinkRoute? TurnAt(int offset, ref bool open)
        {
            var turn = a + (axis.n * offset, axis.m * offset);
            open &= grid.IsFree(turn);
            return open && Corner(b, turn, grid) is { } corner ? new LinkRoute(turn, corner) : null;
        }
    }
}
