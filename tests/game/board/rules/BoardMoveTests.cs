/*
 * Checks the pure board rules on boards written as text: letters are tiles, a dot is a hole, # is
 * soil and a space starts a new row. Boards.Parse builds the grid, a rule from G1_PAVRO_Link
 * returns the moved grid, and Boards.Show turns it back into text to compare. A seeded random test
 * at the end covers what the written cases miss.
 */
using Pavro.Game;
using static Pavro.Game.G1_PAVRO_Link;

namespace Pavro.Tests;

public class BoardMoveTests
{
    [Theory]
    [InlineData("a.b#.c", IDIRE.left, "ab..c.")]
    [InlineData("a.b#.c", IDIRE.right, ".ab..c")]
    [InlineData(".a b# .. cd", IDIRE.top, "ba c. .d ..")]
    [InlineData("ab .. c# ..", IDIRE.bottom, ".. .b a. c.")]
    public void TilesSlideUntilSoilOrTheEdgeStopsThem(string board, IDIRE side, string expected) =>
        Assert.Equal(expected, Boards.Show(linkMove(side, Boards.Parse(board))));

    [Theory]
    [InlineData(IDIRE.left, "bca .ed ghf")]
    [InlineData(IDIRE.right, "cab ed. hfg")]
    [InlineData(IDIRE.top, "d.e fgh abc")]
    [InlineData(IDIRE.bottom, "fgh abc d.e")]
    [InlineData((IDIRE)0, "abc d.e fgh")]
    public void AScrollWrapsTilesAndHolesAround(IDIRE side, string expected) =>
        Assert.Equal(expected, Boards.Show(scrollStage(Boards.Parse("abc d.e fgh"), side)));

    [Theory]
    [InlineData("[abcd]", IDIRE.left, "[bcda]")]
    [InlineData("[abcd]", IDIRE.right, "[dabc]")]
    [InlineData("[a]", IDIRE.left, "[a]")]
    [InlineData("[]", IDIRE.right, "[]")]
    public void AScrolledListKeepsItsEnds(string list, IDIRE side, string expected) =>
        Assert.Equal(expected, new string(scrollArr(list.ToCharArray(), side)));

    [Theory]
    [InlineData("a...bc", 3, -1, "..abc.")]
    [InlineData("....bc", 3, -1, "..bc..")]
    [InlineData("a.b...", 9, 0, "....ab")]
    [InlineData("a.. ... b.c", 2, 3, "... .a. .bc")]
    [InlineData("a.b", 0, -1, "a.b")]
    public void TilesGatherTowardTheLines(string board, int x, int y, string expected) =>
        Assert.Equal(expected, Boards.Show(scrollXYStage(Boards.Parse(board), x, y)));

    [Theory]
    [InlineData(1, 1, SnakeWay.ByRows, "abcfed")]
    [InlineData(1, 3, SnakeWay.ByRows, "cbadef")]
    [InlineData(2, 1, SnakeWay.ByRows, "defcba")]
    [InlineData(2, 3, SnakeWay.ByColumns, "fcbeda")]
    [InlineData(1, 3, SnakeWay.ByColumns, "cfebad")]
    [InlineData(2, 1, SnakeWay.ByColumns, "dabefc")]
    public void TheSnakeWindsFromItsHead(int n, int m, SnakeWay way, string expected) =>
        Assert.Equal(expected, string.Concat(unfoldArr(Boards.Parse("abc def"), way, (n, m)).Select(cell => (char)cell.code)));

    [Fact]
    public void TheSnakeAdvancesOneCellAStepUntilItIsPacked()
    {
        List<string> steps = [];
        // Along the path the board reads a..bcd. Each step closes one gap, giving a.bcd. and then
        // abcd.., after which the first value is no longer true and the loop ends.
        for (var grid = Boards.Parse("a.. dcb"); snakeScroll(grid, (1, 1), SnakeWay.ByRows) is (true, _, { } next); grid = next)
        {
            steps.Add(Boards.Show(next));
        }

        Assert.Equal(["a.b .dc", "abc ..d"], steps);
    }

    [Theory]
    [InlineData("ab#c d.ef", 1f, "ec#d b.fa")]
    [InlineData("ab#c d.ef", 0.5f, "ab#c d.ef")]
    [InlineData("a#b", 1f, "a#b")]
    public void AShuffleSwapsOnHighDrawsAlongRowsThenColumns(string board, float draw, string expected) =>
        Assert.Equal(expected, Boards.Show(linkUpset(Boards.Parse(board), () => draw)));

    [Fact]
    public void NoMoveOrShuffleLosesOrDoublesATile()
    {
        var random = new Random(2);
        for (var round = 0; round < 300; round++)
        {
            // The upper bound of Next is exclusive, so this gives the sides 1 to 4.
            var side = (IDIRE)random.Next(1, 5);
            AssertKeepsTiles(soil: true, grid => linkUpset(grid, random.NextSingle));
            AssertKeepsTiles(soil: true, grid => linkMove(side, grid));
            AssertKeepsTiles(soil: false, grid => scrollStage(grid, side));
            AssertKeepsTiles(soil: false, grid => scrollXYStage(grid, random.Next(-1, 9), random.Next(-1, 9)));
            AssertKeepsTiles(soil: false, grid => snakeScroll(grid, (grid.Rows, 1), (SnakeWay)random.Next(1, 3)).resu!);
        }

        void AssertKeepsTiles(bool soil, Func<LinkGrid, LinkGrid> move)
        {
            var grid = Boards.Scatter(random, soil);
            // Taken before the move, so the check holds even if a move changes the grid it is
            // given.
            var before = Tiles(grid);
            Assert.Equal(before, Tiles(move(grid)));
        }

        // Sorting drops the positions, so two boards match when they hold the same tiles, wherever
        // those lie.
        static List<(int, int)> Tiles(LinkGrid grid) =>
            [.. grid.Interior.Select(point => grid[point]).Where(cell => cell.IsTile).Select(cell => (cell.id, cell.code)).Order()];
    }

    [Theory]
    [InlineData("#. .#", 0, true)]
    [InlineData("#a ..", 1, false)]
    public void SoilIsNotATileLeft(string board, int left, bool over) =>
        Assert.Equal((left, over), (getResidue(Boards.Parse(board)), checkOver(Boards.Parse(board))));
}
