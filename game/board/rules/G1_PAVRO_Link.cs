using System.Text.Json;

namespace Pavro.Game;

/// <summary>The rules of the board: which tiles link and by what path, when it is over, how it shuffles and moves.</summary>
public static class G1_PAVRO_Link
{
    private const int ErrorPathLogMarker = 778899;
    private const int FewestTilesToShuffle = 3;

    private static readonly GridPoint[] SideSteps = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    /// <summary>Whether <see cref="linkCheck"/> would find a path. Allocates nothing.</summary>
    public static bool canLink(GridPoint nda, GridPoint ndb, LinkGrid link) => LinkRoute.Find(nda, ndb, link) is not null;

    /// <summary>
    /// The cells of a path with at most two turns, both ends included, or none. Pictures are not compared.
    /// The cells come leg by leg with the ends last; <see cref="sortPath"/> makes a walk of them.
    /// </summary>
    public static List<GridPoint> linkCheck(GridPoint nda, GridPoint ndb, LinkGrid link) => LinkRoute.Find(nda, ndb, link) switch
    {
        null => [],
        ({ } first, { } second) when nda.IsInLineWith(ndb) =>
            nda.n + nda.m < ndb.n + ndb.m ? DetourCells(nda, first, second, ndb) : DetourCells(ndb, second, first, nda),
        ({ } first, { } second) => [.. getLinePoint(nda, first), .. CornerCells(ndb, first, second), nda, first, ndb],
        ({ } corner, null) => [.. CornerCells(nda, ndb, corner), nda, ndb],
        _ => [.. getLinePoint(nda, ndb), nda, ndb],
    };

    /// <summary>The cells strictly between two points, or null when one of them is occupied.</summary>
    public static List<GridPoint>? checkLine(GridPoint a, GridPoint b, LinkGrid link) =>
        !a.IsInLineWith(b) || LinkRoute.IsClear(a, b, link) ? getLinePoint(a, b) : null;

    /// <summary>The cells of a one-turn path without its ends, or none.</summary>
    public static List<GridPoint> checkOneTurn(GridPoint a, GridPoint b, LinkGrid link) =>
        LinkRoute.Corner(a, b, link) is { } corner ? CornerCells(a, b, corner) : [];

    public static bool checkAdjoin(GridPoint a, GridPoint b) => Math.Abs(a.n - b.n) + Math.Abs(a.m - b.m) == 1;

    /// <summary>The points strictly between two points of one row or column, rightward or downward.</summary>
    public static List<GridPoint> getLinePoint(GridPoint a, GridPoint b)
    {
        if (a.n == b.n)
        {
            return [.. Between(a.m, b.m).Select(m => new GridPoint(a.n, m))];
        }

        return a.m == b.m ? [.. Between(a.n, b.n).Select(n => new GridPoint(n, a.m))] : [];
    }

    public static void consoleLink(LinkGrid link, Action<string> log) => log($"{JsonSerializer.Serialize(link.ToCodes())} ");

    /// <summary>Orders a path as a walk from its upper end. Points that the walk does not reach come last.</summary>
    public static List<GridPoint> sortPath(List<GridPoint> arr)
    {
        if (arr.Count <= 2)
        {
            return arr;
        }

        List<GridPoint> walk = [];
        List<GridPoint> rest = [.. arr];
        for (var next = rest.IndexOf(StartOf(arr)); next >= 0; next = rest.FindIndex(point => checkAdjoin(point, walk[^1])))
        {
            walk.Add(rest[next]);
            rest.RemoveAt(next);
        }

        return [.. walk, .. rest];
    }

    /// <summary>
    /// The route that the tutorial draws in red between two tiles that cannot link: the one that would join them if either
    /// could step aside, or else (and always when <paramref name="direct"/>) one that ignores the tiles in its way.
    /// </summary>
    public static List<GridPoint> errorPath(GridPoint nda, GridPoint ndb, LinkGrid link, bool direct, Action<string> log)
    {
        if (!direct)
        {
            var (besideA, besideB) = (FreeSides(nda, link), FreeSides(ndb, link));
            log($"{ErrorPathLogMarker} {besideA.Count} {besideB.Count} ");
            if ((PathFromAside(nda, besideA, ndb, link) ?? PathFromAside(ndb, besideB, nda, link)) is { } path)
            {
                return path;
            }
        }

        return nda.IsInLineWith(ndb) ? [nda, ndb] : [nda, ndb, .. CornerCells(nda, ndb, (nda.n, ndb.m))];
    }

    public static bool checkOver(LinkGrid link) => getResidue(link) == 0;

    /// <summary>The number of tiles left; soil blocks are not tiles.</summary>
    public static int getResidue(LinkGrid link) => link.Interior.Count(point => link[point].IsTile);

    /// <summary>Shuffles the tiles in place, along the rows and then the columns. The result may still be stuck.</summary>
    /// <param name="link">The grid, which is also the result.</param>
    /// <param name="random">Draws from 0 to 1.</param>
    public static LinkGrid linkUpset(LinkGrid link, Func<float> random)
    {
        if (getResidue(link) < FewestTilesToShuffle)
        {
            return link;
        }

        foreach (var line in link.InteriorRows.Concat(link.InteriorColumns))
        {
            var tiles = Array.FindAll(line, point => link[point].IsTile);
            for (var i = 0; i < tiles.Length; i++)
            {
                var partner = Array.FindIndex(tiles, i + 1, _ => random() > 0.5f);
                if (partner >= 0)
                {
                    swapArr(link, tiles[i], tiles[partner]);
                }
            }
        }

        return link;
    }

    /// <summary>A new grid with the tiles slid to one side. Soil stops them, but the caller must put it back.</summary>
    public static LinkGrid linkMove(IDIRE dire, LinkGrid link)
    {
        var moved = new LinkGrid(link.Rows, link.Columns);
        foreach (var line in LinesFrom(dire, link))
        {
            var landing = 0;
            foreach (var (index, point) in line.Index())
            {
                if (link[point].IsTile)
                {
                    moved[line[landing++]] = link[point];
                }
                else if (link[point].valid)
                {
                    landing = index + 1;
                }
            }
        }

        return moved;
    }

    /// <summary>Rotates the interior in place by one cell toward a side; what falls off comes in at the other side.</summary>
    public static LinkGrid scrollStage(LinkGrid link, IDIRE dire)
    {
        foreach (var line in LinesFrom(dire, link))
        {
            for (var i = 1; i < line.Length; i++)
            {
                swapArr(link, line[i - 1], line[i]);
            }
        }

        return link;
    }

    /// <summary>A copy with all but the first and the last element rotated by one, to the left or to the right.</summary>
    public static T[] scrollArr<T>(T[] arr, IDIRE dire) => (arr, dire) switch
    {
        ([var first, var wrapped, .. var rest, var last], IDIRE.left) => [first, .. rest, wrapped, last],
        ([var first, .. var rest, var wrapped, var last], IDIRE.right) => [first, wrapped, .. rest, last],
        _ => [.. arr],
    };

    /// <summary>Closes up every row toward column x, then every column toward row y, in place. Below 1 is no line.</summary>
    public static LinkGrid scrollXYStage(LinkGrid link, int x, int y)
    {
        GatherAt(x, link.InteriorRows, link);
        GatherAt(y, link.InteriorColumns, link);
        return link;
    }

    public static void swapArr(LinkGrid data, GridPoint a, GridPoint b) => (data[a], data[b]) = (data[b], data[a]);

    /// <summary>One step of the crawl toward the corner <paramref name="end"/>, as a new grid.</summary>
    public static snakeMoveResu snakeScroll(LinkGrid link, GridPoint end, SnakeWay dire)
    {
        var step = arrLineUp(unfoldArr(link, dire, end));
        return step with { resu = foldArr(step.resuOne, dire, end, link.Columns, link.Rows) };
    }

    public static linkData[] unfoldArr(LinkGrid link, SnakeWay dire, GridPoint head) =>
        [.. SnakeOrder(link, dire, head).Select(point => link[point])];

    /// <summary>Lets every tile behind a gap advance one place, so that a train of tiles moves up together.</summary>
    public static snakeMoveResu arrLineUp(linkData[] arr)
    {
        var moved = false;
        for (var i = 1; i < arr.Length; i++)
        {
            if (IsGap(arr[i - 1]) && !IsGap(arr[i]))
            {
                (arr[i - 1], arr[i]) = (arr[i], arr[i - 1]);
                moved = true;
            }
        }

        return new snakeMoveResu(moved, arr);
    }

    /// <summary>Lays a line out in snake order on a new grid of realX columns and realY rows.</summary>
    public static LinkGrid foldArr(linkData[] arr, SnakeWay dire, GridPoint head, int realX, int realY)
    {
        var grid = new LinkGrid(realY, realX);
        foreach (var (point, cell) in SnakeOrder(grid, dire, head).Zip(arr))
        {
            grid[point] = cell;
        }

        return grid;
    }

    private static IEnumerable<int> Between(int a, int b) => Enumerable.Range(Math.Min(a, b) + 1, Math.Max(Math.Abs(a - b) - 1, 0));

    private static List<GridPoint> CornerCells(GridPoint a, GridPoint b, GridPoint corner) =>
        [.. getLinePoint(a, corner), .. getLinePoint(b, corner), corner];

    /// <summary>The cells of a U that starts at its upper or left tile.</summary>
    private static List<GridPoint> DetourCells(GridPoint start, GridPoint first, GridPoint second, GridPoint end) =>
        [first, .. getLinePoint(first, second), second, .. getLinePoint(start, first), .. getLinePoint(end, second), start, end];

    /// <summary>The upper end, or the later of two on one row. An error path may touch itself and lack ends.</summary>
    private static GridPoint StartOf(List<GridPoint> path) =>
        path.FindAll(point => path.Count(other => checkAdjoin(point, other)) == 1) is [var first, var second, ..]
            ? first.n < second.n ? first : second
            : path.MinBy(point => point.n);

    private static List<GridPoint> FreeSides(GridPoint tile, LinkGrid link) =>
        [.. SideSteps.Select(step => tile + step).Where(link.IsFree)];

    private static List<GridPoint>? PathFromAside(GridPoint tile, List<GridPoint> sides, GridPoint goal, LinkGrid link) =>
        sides.Select(side => linkCheck(side, goal, link)).FirstOrDefault(path => path.Count > 0) is { } found
            ? [.. found, tile]
            : null;

    /// <summary>The rows or columns that run away from a side, each starting at that side.</summary>
    private static IEnumerable<GridPoint[]> LinesFrom(IDIRE side, LinkGrid link) => side switch
    {
        IDIRE.left => link.InteriorRows,
        IDIRE.right => link.InteriorRows.Select(Reversed),
        IDIRE.top => link.InteriorColumns,
        IDIRE.bottom => link.InteriorColumns.Select(Reversed),
        _ => [],
    };

    private static GridPoint[] Reversed(GridPoint[] line) => [.. Enumerable.Reverse(line)];

    // Classic boards have no soil and mark every empty interior cell by its code.
    private static bool IsGap(linkData cell) => cell.code == linkData.EmptyCode;

    private static void GatherAt(int place, IEnumerable<GridPoint[]> lines, LinkGrid link)
    {
        foreach (var line in place > 0 ? lines : [])
        {
            // The centre cell belongs to both halves, and the first half gets to fill it.
            var centre = Math.Min(place, line.Length) - 1;
            CloseUp(Reversed(line[..(centre + 1)]), link);
            CloseUp(line[centre..], link);
        }
    }

    /// <summary>Packs the tiles of a line toward its start, keeping their order.</summary>
    private static void CloseUp(GridPoint[] line, LinkGrid link)
    {
        var landing = 0;
        foreach (var point in line.Where(point => !IsGap(link[point])))
        {
            swapArr(link, line[landing++], point);
        }
    }

    private static IEnumerable<GridPoint> SnakeOrder(LinkGrid link, SnakeWay way, GridPoint head)
    {
        var (fromLeft, fromTop) = (head.m == 1, head.n == 1);
        var (lines, startsAtFirstLine, startsForward) =
            way == SnakeWay.ByRows ? (link.InteriorRows, fromTop, fromLeft) : (link.InteriorColumns, fromLeft, fromTop);
        return (startsAtFirstLine ? lines : lines.Reverse())
            .SelectMany((line, index) => int.IsEvenInteger(index) == startsForward ? line : Reversed(line));
    }
}
