/*
 * Checks that the shipped levels and the classic stages can be played: board size, clock, pairs of
 * pictures, and the pace at which new features arrive. Ordinary levels come ready from
 * ShippedLevel, while classic stages are read here and translated to the same cell values, so that
 * both can pass through AssertPlayable. Hand-laid levels are also played to the end on a real grid
 * with the pairs that PairSearch finds.
 */
using Pavro.Game;

namespace Pavro.Tests;

public class LevelContentTests
{
    private const int Hole = ShippedLevel.Hole;

    private static readonly int[] HandLaid = ShippedLevel.HandLaid;

    /// <summary>
    /// The level numbered k is at index k - 1, so a slice such as [100..] begins with level 101.
    /// </summary>
    private static readonly ShippedLevel[] Levels = ShippedLevel.All;

    [Fact]
    public void EveryLevelFitsTheScreenTheAlbumAndTheClock() => Assert.All(Levels, level =>
    {
        AssertPlayable(level.m, level.n, level.Codes);
        // A hand-laid board needs at least one fixed picture, a value above 1. On other boards 2
        // means a counted hole, and nothing higher may appear.
        Assert.True(level.Custom ? level.stage.Any(cell => cell > Hole) : level.stage.All(cell => cell is 0 or Hole or ShippedLevel.CountedHole));
        Assert.All(level.move, side => Assert.True(Enum.IsDefined((IDIRE)side)));
        // The first two levels last at least a day. Later ones give two and a half seconds a tile
        // or more, so 40 tiles need 100 seconds, and at most an hour.
        Assert.InRange(level.time, level.level <= 2 ? 86_400 : level.Tiles * 5 / 2, level.level <= 2 ? int.MaxValue : 3600);
        Assert.True(level.boom == 0 || level.time > 120, "the clock ends before the bomb does");
    });

    [Fact]
    public void TwistsArriveWithTheirGuidesAndBoardsGrowInWaves()
    {
        Assert.Equal(7, Levels.First(level => level.props[2] > 0).level);
        Assert.Equal(11, Levels.First(level => level.boom > 0).level);
        Assert.InRange(Levels.First(level => level.move.Length > 0).level, 13, 19);
        Assert.All(Levels.Zip(Levels.Skip(1)), pair => Assert.NotEqual(pair.First.stage, pair.Second.stage));
        Assert.True(Levels[..20].Average(level => level.Tiles) + 20 < Levels[500..].Average(level => level.Tiles));
        // Waves run from level 101 to 110 and so on, and the last board of each must have at least
        // 17 tiles more than its first.
        Assert.All(Levels[100..].Chunk(10), wave => Assert.True(wave[0].Tiles + 16 < wave[^1].Tiles));
    }

    [Fact]
    public void HandLaidLevelsClearWithoutAShuffleByFollowingTheHints() => Assert.All(HandLaid, number =>
    {
        var level = Levels[number - 1];
        var grid = LinkGrid.FromCodes(level.m, level.n, level.Codes);
        // The pattern does not match null, so the loop ends when no pair is found. That can also
        // happen with tiles left over, which is why checkOver has the last word.
        while (PairSearch.First(grid) is var (a, b))
        {
            grid[a].Clear();
            grid[b].Clear();
        }

        Assert.True(G1_PAVRO_Link.checkOver(grid));
    });

    [Fact]
    public void ClassicLevelsHaveOneToSixPlayableStagesOfEveryKind()
    {
        var index = ShippedConfig.Read("classic/kez_classic_568h");
        var levels = Enumerable.Range(1, 301).Select(level => ((string)index[$"{level}"]!["filename"]!).Split(',')).ToList();
        // Levels may share a stage, and Distinct reads each file once.
        var stages = levels.SelectMany(names => names).Distinct()
            .Select(name => ShippedConfig.Read($"classic/{name}").ToObject<Stage>()!).ToList();

        Assert.Equal([1, 2, 3, 4, 5, 6], levels.Select(names => names.Length).Distinct().Order());
        Assert.Equal([IMOVE.xy, IMOVE.row, IMOVE.snake], stages.Select(stage => stage.Kind).Distinct().Order());
        Assert.All(stages, stage =>
        {
            // Classic maps mark a tile with 1, but Deal expects 0 for a tile and 1 for a hole, so
            // the values are swapped: 1,1,0 becomes 0,0,1.
            AssertPlayable(stage.row_d, stage.col_d, ShippedLevel.Deal([.. stage.maps.Split(',').Select(cell => cell == "1" ? 0 : Hole)], custom: false));
            // The pattern binds before the comparison, so the line is -1 for none or lies between
            // 1 and the number of columns; zero is refused.
            Assert.True(stage.xgravityline is -1 or > 0 && stage.xgravityline <= stage.col_d);
            Assert.True(stage.ygravityline is -1 or > 0 && stage.ygravityline <= stage.row_d);
        });
    }

    private static void AssertPlayable(int rows, int columns, int[] codes)
    {
        Assert.InRange(columns, 4, 8);
        Assert.InRange(rows, 4, 12);
        Assert.Equal(rows * columns, codes.Length);
        // Tiles leave in pairs, so each picture must occur an even number of times. Dealing in
        // fours turns 10 tiles into 4, 4 and 2, and the limit of 23 pictures allows 92 dealt
        // tiles.
        var pictures = codes.Where(code => code != linkData.EmptyCode).CountBy(code => code).ToList();
        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.True(picture.Key is >= 1 and <= 23 && int.IsEvenInteger(picture.Value)));
    }

    private sealed record Stage(int xgravityline, int ygravityline, int row_d, int col_d, string maps)
    {
        /// <summary>
        /// A gravity line on either axis decides first; without one, a board with holes is row and
        /// a full board is snake.
        /// </summary>
        public IMOVE Kind => (xgravityline, ygravityline) != (-1, -1) ? IMOVE.xy : maps.Contains('0') ? IMOVE.row : IMOVE.snake;
    }
}
