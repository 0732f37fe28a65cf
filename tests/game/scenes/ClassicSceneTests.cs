/*
 * Plays tour levels, which run through several stages in one scene, and checks what carries over
 * between stages and how a stage's tiles move after a clear. OnTour saves a tour that lasts an
 * hour and enters its scene, where even places have moving stages. SetMove then replaces the
 * current stage's movement, so a test can lay a tiny board and predict the result. Tests of an
 * ended tour advance the game's clock by that hour while the scene is open.
 */
using static Pavro.Tests.BoardSetUps;

namespace Pavro.Tests;

public sealed class ClassicSceneTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ATourLevelIsPlayedStageByStageAndKeepsItsPointsAndPieces(int place)
    {
        using var game = OnTour(place);
        var stages = G1_PAVRO_Global.classicModeLevelCache!;
        Assert.True(stages.Count > 1);
        Assert.Equal($"Stage 1/{stages.Count}", game.TextOf("Canvas/pageTip/box/Text"));
        Assert.Equal(place == 2, stages[0].move.Count > 0);
        var firstPieces = game.Count(TourPieces.Mark);

        Assert.Equal(BoardPlay.Won, game.Solve());
        game.Until("Canvas/winPageClassic");
        Assert.Equal(stages.Count, game.Tour.levelIndex);
        // The pieces of the first stage were counted on the board. Each later stage adds at least
        // one, and no stage gives more than four.
        Assert.InRange(G1_PAVRO_Global.curDebrisNum, firstPieces + stages.Count - 1, 4 * stages.Count);
        Assert.Equal($"{G1_PAVRO_Global.curDebrisNum}", game.TextOf("Canvas/bottom/debris/Text"));
        // A path has at least its two end cells, each worth a point, so every tile brings in at
        // least one.
        Assert.True(G1_PAVRO_Global.curLevelStar >= stages.Sum(stage => stage.totalLink));
    }

    /// <summary>
    /// All cases start from "b..b ccdd". The row move turns each row one cell to the left, with the
    /// first tile coming round to the end. The snake runs along row 1 and back along row 2, and its
    /// tiles close up towards the start. With x = 9 and y = 1, "b..b" first slides right to "..bb",
    /// then the 'c' tiles rise into the gap, giving "ccbb ..dd". The opposite order would give
    /// "bcdb ..cd".
    /// </summary>
    [Theory]
    [InlineData(IMOVE.row, new[] { 1 }, -1, -1, "..bb cddc")]
    [InlineData(IMOVE.xy, new[] { 1 }, 1, -1, "bb.. ccdd")]
    [InlineData(IMOVE.xy, new[] { 1 }, 9, 1, "ccbb ..dd")]
    [InlineData(IMOVE.xy, new[] { 1 }, -1, 1, "bcdb c..d")]
    [InlineData(IMOVE.xy, new[] { 1 }, -1, -1, "b..b ccdd")]
    [InlineData(IMOVE.snake, new[] { 1, 1, 1 }, -1, -1, "bbdd ..cc")]
    public void AStageMovesAfterAClear(IMOVE kind, int[] move, int x, int y, string moved)
    {
        using var game = OnTour(2, "baab ccdd");
        SetMove(game, kind, move, x, y);
        game.TapCells("12 13");
        // After 42 frames the pair is gone but the move has not begun.
        game.Step(42);
        Assert.Equal("b..b ccdd", game.Layout);

        game.Wait(1);
        Assert.Equal((moved, false, false), (game.Layout, game.Board.Moves.moving, game.Shows("Canvas/topMask")));
        game.AssertTilesMatchGrid();
    }

    [Fact]
    public void TheLastPairClearedBetweenTheGravityPassesEndsOneStageOnly()
    {
        using var game = OnTour(2, "aabb ....");
        // The first pass draws the 'b' tiles left to column 1, and the second would pull them down
        // to row 2.
        SetMove(game, IMOVE.xy, [1], x: 1, y: 2);
        game.TapCells("11 12");
        // Waits for the gap between the passes, when the tiles lie at the left, nothing slides and
        // no mask catches taps.
        game.Until(() => game.Layout == "bb.. ...." && !game.Board.Moves.moving && !game.Shows("Canvas/topMask"));
        game.TapCells("11 12");
        game.Until(() => game.Tour.levelIndex == 1, seconds: 0.3f);
        Assert.False(game.Board.Moves.IsPending);

        game.Wait(4);
        // Two adjacent pairs earn two points each. An index still at 1 shows that the dropped
        // second pass did not end the next stage too.
        Assert.Equal((1, false, 4), (game.Tour.levelIndex, game.Board.Moves.moving, G1_PAVRO_Global.curLevelStar));
        Assert.Equal(game.Board.Config.totalLink, game.Board.Tiles.Residue);
        game.AssertTilesMatchGrid();
    }

    [Fact]
    public void AStageEmptiedJustBeforeTheTimeOutGoesOnAfterTheRevive()
    {
        using var game = OnTour(2, "aa");
        G1_PAVRO_CoinMgr.add(100);
        game.TapCells("11");
        game.Board.Clock.curTime = 2;
        game.Until(() => game.Board.Clock.curTime == 1);
        // The last pair goes about 0.4 seconds before the time-out, too late for the next stage to
        // begin first.
        game.Wait(0.6f);
        game.TapCells("12");
        game.Until(FailPage);
        game.TapOnFailPage("revive");
        Assert.Equal((1, true), (game.Tour.levelIndex, game.Board.InPlay));
    }

    [Fact]
    public void ASkipAdvancesTheTourAloneAndAnEndedTourSendsThePlayerHome()
    {
        using var game = OnTour(2);
        G1_PAVRO_CoinMgr.add(240);
        game.UseProp("next");
        game.Wait(1);
        game.Tap("Canvas/jumpDia/panel/sure");
        game.Wait(1);
        // The tour moves from level 2 to 3 while the main level stays at 15, and the skip costs
        // 220 of the 240 coins.
        Assert.Equal(
            ("3", 15, 20), (game.TextOf("Canvas/top/level/Text"), G1_PAVRO_Global.addLevel(0), G1_PAVRO_CoinMgr.getVal()));

        game.Tap(game.Board.Tiles.OnBoard[0].Node);
        game.Clock.Advance(3600);
        game.RunOutIn(1);
        game.TapOnFailPage("restart");
        Assert.Equal((SceneNames.Home, G1_PAVRO_i18nMgr.getString("tour_desc_over")), (game.Scene, game.Toast()));
    }

    [Fact]
    public void ASkipAfterTheTourHasEndedCostsNothing()
    {
        using var game = OnTour(2);
        var coins = G1_PAVRO_CoinMgr.add(240);
        game.UseProp("next");
        game.Wait(1);
        game.Clock.Advance(3600);
        game.Tap("Canvas/jumpDia/panel/sure");
        game.Until(SceneNames.Home);
        Assert.Equal(coins, G1_PAVRO_CoinMgr.getVal());
    }

    [Theory]
    [InlineData(30, 2, 3, 4)]
    [InlineData(11, 1, 1, 1)]
    [InlineData(90, 1, 6, 10)]
    [InlineData(5, 6, 0, 0)]
    [InlineData(2, 7, 4, 4)]
    public void PiecesGoByTheSizeOfTheStageAndTheNumberOfStages(int tiles, int stages, int least, int most)
    {
        using var game = new TestGame(scene: null);
        var draws = Enumerable.Range(0, 100).Select(_ => TourPieces.getDebrisNum(tiles, stages)).ToList();
        // Both ends must turn up among the draws, so a range that is too narrow fails as well as
        // one that is too wide.
        Assert.Equal((least, most), (draws.Min(), draws.Max()));
    }

    private static void SetMove(TestGame game, IMOVE kind, int[] move, int x, int y)
    {
        // This changes the stage already in play, so it has to come before the clear that sets off
        // the move. A gravity line of -1 means no pull along that axis.
        var stage = game.Board.Config;
        (stage.moveType, stage.move, stage.xgravityline, stage.ygravityline) = (kind, [.. move], x, y);
    }
}
