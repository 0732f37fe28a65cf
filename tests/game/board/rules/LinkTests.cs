/*
 * Checks the link rules, the pair search and the grid's log text on boards written as strings.
 * linkCheck gives the cells of a link in the order of its search and sortPath turns them into a
 * walk, so the tests compare both. Fixed rows pin which of several routes wins, while random
 * boards are checked against Reach, a separate search, and IsLegalWalk. Points count from 1 inside
 * the board; row 0 and column 0 belong to the free ring around it.
 */
using Pavro.Game;
using static Pavro.Game.G1_PAVRO_Link;

namespace Pavro.Tests;

public class LinkTests
{
    /// <summary>
    /// The walk starts at the upper end, or at the right-hand one if both share a row, whichever
    /// tile was passed first. In "B#A" the soil blocks the straight way, so the link runs over the
    /// ring: 13, 03 02 01, 11.
    /// </summary>
    [Theory]
    [InlineData("BA", "12 11", "12 11")]
    [InlineData("B . . A", "21 31 41 11", "11 21 31 41")]
    [InlineData("A..B", "12 13 11 14", "14 13 12 11")]
    [InlineData("..B. .xx. ..A.", "11 21 31 12 32 13 33", "13 12 11 21 31 32 33")] // the far left before the near right
    [InlineData("x.B. xxx. x.A.", "14 24 34 13 33", "13 14 24 34 33")]
    [InlineData("B#A", "01 02 03 11 13", "13 03 02 01 11")]
    [InlineData("xxx AxB .x.", "41 42 43 31 33 21 23", "23 33 43 42 41 31 21")]
    [InlineData("A. .B", "12 11 22", "11 12 22")]
    [InlineData("A.x ... ..B", "21 32 31 11 33", "11 21 31 32 33")]
    [InlineData("A.x x.B", "22 11 12 23", "11 12 22 23")]
    [InlineData("A.x .x. x.B", "", "")]
    [InlineData("A.x. x..B", "14 02 03 04 11 01 24", "11 01 02 03 04 14 24")] // up the column before the shorter way along the row
    [InlineData("... .x. Ax. .xB .x. ...", "21 23 33 12 13 31 11 43", "31 21 11 12 13 23 33 43")] // the nearer turn
    [InlineData("... .xB Ax. .x. ...", "41 33 43 52 53 31 51 23", "23 33 43 53 52 51 41 31")] // below before above
    [InlineData("xxxx xAxB xxxx", "", "")]
    public void ALinkTakesTheFirstRouteInTheOrderOfSearch(string board, string cells, string walk)
    {
        var grid = Boards.Parse(board);

        var path = linkCheck(grid.Find('A'), grid.Find('B'), grid);

        Assert.Equal(cells, Boards.Show(path));
        Assert.Equal(walk, Boards.Show(sortPath(path)));
    }

    [Fact]
    public void ALinkIsFoundExactlyWhenAWayOfTwoTurnsExists()
    {
        // The fixed seed gives the same 400 boards on each run, so a failure can be repeated.
        var random = new Random(1);
        for (var round = 0; round < 400; round++)
        {
            var grid = Boards.Scatter(random, soil: true);
            var tiles = grid.Interior.Where(point => grid[point].IsTile).ToList();
            foreach (var a in tiles)
            {
                var reached = Reach(grid, a);
                foreach (var b in tiles)
                {
                    // The second run of Reach can turn back and touch the start, so without the
                    // first test a tile would count as its own partner.
                    var expected = a != b && reached.Contains(b);
                    var walk = sortPath(linkCheck(a, b, grid));
                    Assert.Equal((expected, expected), (canLink(a, b, grid), walk.Count > 0));
                    Assert.True(!expected || IsLegalWalk(walk, a, b, grid), $"{a} to {b} on {Boards.Show(grid)}");
                }
            }
        }
    }

    [Fact]
    public void LegsAreToldApartAsBlockedOrWithoutCells()
    {
        var grid = Boards.Parse("A.xB .... ...C");

        // Null means that something stands in the way, here the x at 13. An empty list means that
        // the leg has no cells to give, as for two points that share neither row nor column.
        Assert.Null(checkLine((1, 1), (1, 4), grid));
        Assert.Empty(checkLine((1, 1), (3, 4), grid)!);
        Assert.Equal("32 33", Boards.Show(checkLine((3, 4), (3, 1), grid)!));
        Assert.Equal("21 32 33 31", Boards.Show(checkOneTurn((1, 1), (3, 4), grid)));
        // The cell 24 between these points is free, but points in one line have no corner, so the
        // search for one turn finds nothing.
        Assert.Empty(checkOneTurn((1, 4), (3, 4), grid));
    }

    [Theory]
    [InlineData(".x.xx .xxxx ..... Ax..x xB...", "BA", false, "43 32 31 53 33 41 52", "778899 2 2 ")] // the tutorial's pair of fours
    [InlineData("xxxx xA.x x.Bx xxxx", "AB", false, "23 33 22", "778899 2 2 ")]
    [InlineData("xxxxx xAxBx xxxxx", "AB", false, "22 24", "778899 0 0 ")]
    [InlineData("A.. ... ..B", "AB", true, "11 33 12 23 13", null)]
    public void TheErrorPathStepsAsideOrGoesStraightThrough(
        string board, string ends, bool direct, string cells, string? logged)
    {
        var grid = Boards.Parse(board);
        string? line = null;

        // The callback keeps the last text it was given, so a null in the row means that nothing
        // was logged.
        var path = errorPath(grid.Find(ends[0]), grid.Find(ends[1]), grid, direct, text => line = text);

        Assert.Equal((cells, logged), (Boards.Show(path), line));
    }

    /// <summary>
    /// The first row is a closed square without an end, the second a square with 33 hanging on. A
    /// walk from end to end is impossible there, so the second one jumps from 33 to 21 rather than
    /// lose points.
    /// </summary>
    [Theory]
    [InlineData("22 21 11 12", "11 21 22 12")]
    [InlineData("33 32 22 21 31", "22 32 33 21 31")]
    public void APathWithoutTwoEndsKeepsEveryPointAndStartsAtTheTop(string cells, string walk) =>
        Assert.Equal(walk, Boards.Show(sortPath(Boards.Path(cells))));

    [Fact]
    public void ThePairSearchGoesInReadingOrderAndPassesOverHammersAndSoil()
    {
        // The b at 14 comes first in reading order, but its way to 23 needs three turns while g
        // fills 24, so the pair of c is found. The two soils at the start have equal codes and
        // still make no pair.
        var grid = Boards.Parse("##ab dfbg cc..");
        Assert.Equal(((3, 1), (3, 2)), PairSearch.First(grid));

        // With 24 empty, one turn joins 14 and 23, and this pair now comes before the c's.
        grid[2, 4].Clear();
        Assert.Equal(((1, 4), (2, 3)), PairSearch.First(grid));

        grid[1, 4].levelModeProp = grid[3, 1].levelModeProp = TileItem.Hammer;
        Assert.Null(PairSearch.First(grid));
    }

    [Fact]
    public void SearchingAStuckBoardAllocatesNothing()
    {
        var grid = Boards.Parse("abcd efgh ghef cdab");
        // A first search outside the measurement takes whatever is allocated once on first use.
        PairSearch.First(grid);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var pair = PairSearch.First(grid);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Null(pair);
    }

    [Fact]
    public void TheGridIsLoggedWithItsRing()
    {
        string? line = null;
        consoleLink(LinkGrid.FromCodes(1, 2, [7, linkData.SoilCode]), text => line = text);
        Assert.Equal("[[-1,-1,-1,-1],[-1,7,-2,-1],[-1,-1,-1,-1]] ", line);
    }

    /// <summary>Every cell that three straight runs through free cells can touch.</summary>
    private static HashSet<GridPoint> Reach(LinkGrid grid, GridPoint start)
    {
        HashSet<GridPoint> touched = [];
        GridPoint[] steps = [(0, 1), (1, 0), (0, -1), (-1, 0)];
        for (var run = 0; run < 3; run++)
        {
            // The list is a copy, because the loop below adds to touched. The first run starts
            // from the tile alone, later ones also from the free cells reached so far.
            foreach (var from in touched.Where(grid.IsFree).Append(start).ToList())
            {
                foreach (var step in steps)
                {
                    var point = from;
                    do
                    {
                        // The cell is added before it is tested, so the tile that stops a run
                        // counts as touched too.
                        touched.Add(point += step);
                    }
                    while (grid.IsFree(point));
                }
            }
        }

        return touched;
    }

    /// <summary>
    /// Expects a walk of at least two points. A turn shows as two points, two steps apart, that are
    /// not in line: 11 12 22 has one, since 11 and 22 share neither row nor column.
    /// </summary>
    private static bool IsLegalWalk(List<GridPoint> walk, GridPoint a, GridPoint b, LinkGrid grid) =>
        ((walk[0], walk[^1]) == (a, b) || (walk[0], walk[^1]) == (b, a))
        && walk[1..^1].All(grid.IsFree)
        && walk.Zip(walk[1..]).All(step => checkAdjoin(step.First, step.Second))
        && walk.Zip(walk[2..]).Count(span => !span.First.IsInLineWith(span.Second)) <= 2;
}
