/*
 * Plays levels through taps on tiles and checks selecting, linking, scoring, shuffles, hints and
 * the tutorial. Most tests lay a lettered board, tap cells given as row and column digits, and
 * compare the board's text afterwards. Time matters throughout: moves, shuffles and fading lines
 * start some frames after the tap that causes them, so the steps and waits between taps are part
 * of what is tested. Other tests let Solve play whole levels, or come in from the home scene to
 * check which taps the new board accepts.
 */
using static Pavro.Tests.BoardSetUps;

namespace Pavro.Tests;

public sealed class LinkingTests
{
    [Fact]
    public void TheTutorialLeadsThroughTwoWrongPairsAndRunsOnIntoLevelTwo()
    {
        using var game = AtLevel(1);
        Assert.True(game.Shows("Canvas/figer"));
        var (pause, skip) = (game.CentreOf(game["Canvas/top/pause"]), game.CentreOf(game["Canvas/bottom/wrap/next"]));
        // Both buttons lie outside the screen during the tutorial, one above and one below, and
        // the taps on them must do nothing.
        Assert.True(pause.Y < 0 && skip.Y > Screen.Height);
        game.Tap(pause);
        game.Tap(skip);
        Assert.False(game.Shows("Canvas/setting") || game.Shows("Canvas/jumpDia"));
        // Not a tile the tutorial is asking for, so it is not selected.
        game.TapCells("12");
        Assert.Null(game.Board.Taps.lastclick);

        // The last pair is the first wrong one. The 'd' at row 4, column 1 can reach the 'd' at
        // row 5, column 2 only round the outside: left, down, right and up. That makes three
        // corners, which are the three numbered marks.
        Play("32 34", "24 35", "15 31", "41 52");
        var marks = game.Showing().Where(node => node.Name == "pathErrPoint");
        Assert.Equal(["1", "2", "3"], marks.Select(mark => mark["Text"].Require<Label>().Text));
        game.Wait(1);
        Assert.Equal(0, game.Count("drawLine_hint"));

        Play("12 42");
        Assert.Equal((1, 0), (game.Count("drawLine_hint"), game.Count("pathErrPoint")));
        // The two 'e' tiles stand in column 2, in rows 1 and 4, and the 'g' in row 2 is in the
        // way. The cross is placed relative to that tile.
        Assert.Equal(game.TileAt((2, 2)).Node.Position - new Vector2(0, 50), game.Board.View.errLogo.Position);
        Assert.Equal(".e.h. .gh.f ..... de..g fd...", game.Layout);

        Assert.Equal(BoardPlay.Won, game.Solve());
        // The board has run on into level 2 by itself, with the score back at zero.
        Assert.Equal((2, 0), (G1_PAVRO_Global.addLevel(0), G1_PAVRO_Global.curLevelStar));
        game.Wait(1);
        Assert.Equal((0, false, false), (game.Count("mask"), game.Shows("Canvas/figer"), game.Shows("Canvas/top/box/time")));
        game.AssertTilesMatchGrid();

        void Play(params string[] pairs) => Array.ForEach(pairs, pair =>
        {
            game.TapCells(pair);
            game.Wait(0.6f);
        });
    }

    [Fact]
    public void TheTutorialIsSavedAsWonInTheFrameOfItsLastPair()
    {
        using var game = AtLevel(1);
        // Going frame by frame ends the loop as soon as the last pair is gone, so the restart
        // finds only what was saved by then. The limit of 3000 keeps a stuck game from looping for
        // ever.
        for (var frame = 0; frame < 3000 && game.Board.Tiles.Residue > 0; frame++)
        {
            if (frame % 20 == 0 && game.NextMove() is { } move)
            {
                game.Tap(move);
            }

            game.Step();
        }

        using var next = game.Restart();
        Assert.Equal(2, G1_PAVRO_Global.addLevel(0));
    }

    [Fact]
    public void ATutorialRestartedAfterATimeOutLeavesNoTileDarkWhenItsStepsRunOut()
    {
        using var game = AtLevel(1);
        game.TapCells("32 34");
        game.RunOutIn(1);
        game.TapOnFailPage("restart");
        // Follows the tutorial's own steps until it guides no longer. FindAll makes a separate
        // list, so tiles that leave the board while being tapped do not disturb the loop.
        while (game.Level.Tutorial.GuidedCode is { } code)
        {
            var pair = game.Board.Tiles.OnBoard.FindAll(tile => tile.code == code);
            Assert.Equal(2, pair.Count);
            pair.ForEach(tile => game.Tap(tile.Node));
            game.Wait(0.6f);
        }

        Assert.NotEmpty(game.Board.Tiles.OnBoard);
        Assert.Equal(0, game.Count("mask"));
        Assert.Equal((BoardPlay.Won, 2), (game.Solve(), G1_PAVRO_Global.addLevel(0)));
    }

    [Fact]
    public void TapsSelectAndLinkAndEachCellOfThePathEarnsAPoint()
    {
        using var game = AtLevel(PlainLevel, "abba cdec dee. ..e.");
        game.TapCells("11 11");
        Assert.Equal(0, game.Count("streak"));

        // The 'd' in row 2 is shut in by b, c, e and e, so it cannot link with the 'd' in row 3,
        // and the selection passes to the tile tapped last.
        game.TapCells("11 12 22 31");
        Assert.Equal((1, new GridPoint(3, 1)), (game.Count("streak"), game.Board.Taps.lastclick!.Cell));

        game.TapCells("11 14");
        // The 'a' tiles link over the empty row above the board: up, across and down, which are
        // the three lines.
        Assert.Equal((".bb. cdec dee. ..e.", 3, 0), (game.Layout, game.Count("drawLine"), game.Count("streak")));
        game.Wait(2.5f);
        // The path covers six cells, the two tiles and four cells above them, and so earns six
        // points once the stars have landed.
        Assert.Equal((6, 0, 0), (G1_PAVRO_Global.curLevelStar, game.Count("drawLine"), game.Count("flyStar")));
        game.AssertTilesMatchGrid();
    }

    [Fact]
    public void QuickClicksOnTheLevelButtonReachNothingOnTheBoardThatTheyOpen()
    {
        using var game = HomePlay.Ready(16);
        var button = game.CentreOf(game.Showing().FindLast(node => ShownNode.Of(node).Calls == "onGameClick()")!);
        var seen = Time.Frame;
        do
        {
            // Each of these was made while the screen showed home or the curtain.
            seen = Time.Frame;
            game.Tap(button);
            game.Wait(0.047f);
        }
        while (!game.HasBoard || game.Shows("G1_PAVRO_Transform/curtain"));

        game.Wait(1);
        var (tile, full) = (game.Board.Tiles.OnBoard[0], game.Countdown);
        // Sends a tap that belongs to the frame of the last early click. The board is open by now,
        // but must still ignore it and leave the clock unstarted.
        game.TapSeenIn(seen, tile.Node);
        game.Wait(1);
        Assert.Equal((null, true, full), (game.Board.Taps.lastclick, G1_PAVRO_Global.isPause, game.Countdown));

        game.Tap(tile.Node);
        Assert.Equal((tile, false), (game.Board.Taps.lastclick, G1_PAVRO_Global.isPause));
    }

    [Theory]
    [InlineData(PlainLevel, "tile", 0.4f)]
    [InlineData(PlainLevel, "tile", 0)]
    [InlineData(PlainLevel, "pause", 0.4f)]
    [InlineData(1, "tile", 0.4f)]
    [InlineData(4, "tile", 0.1f)]
    public void ATapOnABoardThatShowsIsTaken(int level, string target, float secondsAfter)
    {
        using var game = HomePlay.Ready(level);
        game.TapCall("onGameClick()", wait: 0);
        game.Until(() => game.HasBoard && !game.Shows("G1_PAVRO_Transform/curtain"));
        game.Wait(secondsAfter);

        if (target == "pause")
        {
            game.Tap("Canvas/top/pause");
            game.Wait(0.7f);
            Assert.True(game.Shows("Canvas/setting"));
            return;
        }

        // During the tutorial only a tile of the guided picture can be selected; elsewhere the
        // first tile will do.
        var tile = game.Level.Tutorial.GuidedCode is { } code
            ? game.Board.Tiles.OnBoard.Find(tile => tile.code == code)!
            : game.Board.Tiles.OnBoard[0];
        game.Tap(tile.Node);
        Assert.Equal(tile, game.Board.Taps.lastclick);
    }

    [Theory]
    [InlineData(false, "aaa. .abb")]
    [InlineData(true, "aaa. gabb")]
    public void FreeCellsAreDealtInFoursAndOnlyACustomLevelFixesPictures(bool custom, string dealt)
    {
        // The six cells with 0 are free and get four 'a' and then the two 'b' that are left. Other
        // numbers make a hole, except that a custom level reads 7 as a picture code, the letter
        // 'g'. The 1 makes a hole in both cases.
        var config = new levelConfig { customLevel = custom, stage = [0, 0, 0, 1, 7, 0, 0, 0] };
        Assert.Equal(dealt, Lettered(BoardDeal.getRandData(config, xNum: 4, yNum: 2)));
    }

    [Theory]
    [InlineData(8, 0.882f)]
    [InlineData(1, 1.2f)]
    public void TheBoardFitsBetweenTheBars(int level, float scale)
    {
        using var game = AtLevel(level);
        Assert.Equal(scale, game["Canvas/stage"].Scale.X, precision: 3);
    }

    [Fact]
    public void AMoveWaitsForAPauseInTheTapsAndKeepsATapMadeDuringItsSlide()
    {
        using var game = AtLevel(PlainLevel, "bbcc ddee ffgg aahh");
        game.Board.Config.move = [(int)IDIRE.bottom];
        game.TapCells("41 42");
        game.Step(30);
        // This tap comes 30 frames after the clear and puts the move off: 38 frames later nothing
        // has slid, and the hint has not been drawn either.
        game.TapCells("13");
        game.UseProp("hint");
        game.Step(38);
        Assert.Equal(("bbcc ddee ffgg ..hh", 0), (game.Layout, game.Count("drawLine_hint")));

        game.Until(() => game.Board.Moves.moving, seconds: 0.1f);
        game.TapCells("14");
        // The columns on the left have dropped by one row, but the 'c' pair tapped during the
        // slide is still there. It goes only when the slide is over.
        Assert.Equal("..cc bbee ddgg ffhh", game.Layout);
        game.Wait(0.7f);
        Assert.Equal(".... bbee ddgg ffhh", game.Layout);
        game.AssertTilesMatchGrid();
    }

    [Fact]
    public void AStuckBoardIsShuffledUntilAPairLinks()
    {
        using var game = AtLevel(PlainLevel, "abc bac");
        // This leaves "ab" over "ba", where no pair can link within two turns.
        game.TapCells("13 23");
        game.Until(() => game.Shows("Canvas/upsetMask"), seconds: 0.6f);
        // One shuffle may leave the board stuck again, so the time allowed covers several.
        game.Until(() => game.Board.Hints.checkHasLink() is not null, seconds: 10);
        game.Wait(1);
        game.AssertTilesMatchGrid();
        Assert.False(game.Shows("Canvas/upsetMask"));
    }

    [Fact]
    public void AShuffleSoonAfterTheLastGoesWithoutItsBanner()
    {
        using var game = AtLevel(PlainLevel, "abc bac");
        game.TapCells("13 23");
        game.Until(() => game.Shows("Canvas/upsetMask"), seconds: 0.6f);
        game.Until(() => !game.Shows("Canvas/upsetMask"), seconds: 3);

        game.Lay("abc bac");
        game.TapCells("13 23");
        // The shuffle falls between 0.45 and 0.55 seconds after the taps, even without its banner.
        game.Wait(0.45f);
        var stuck = game.Layout;
        game.Wait(0.1f);
        Assert.NotEqual(stuck, game.Layout);
        Assert.False(game.Shows("Canvas/upsetMask"));
        game.Wait(0.4f);
        game.AssertTilesMatchGrid();
    }

    [Fact]
    public void OnLevelThreeAPairThatCannotLinkIsShownFiveTimesAndThenOnlyRefused()
    {
        using var game = AtLevel(3, "abcdefa bcdefgg");
        game.Level.Guides.Clear();

        // A stay shows at most five such paths, so the sixth attempt, at a pair already shown once, shows none.
        string[] pairs = ["21 12", "22 13", "23 14", "24 15", "25 16", "22 13"];
        foreach (var (attempt, pair) in pairs.Index())
        {
            var shown = attempt < 5;
            game.TapCells(pair);
            var cross = game.Board.View.errLogo.Active;
            // A refused pair leaves nothing selected, whether its path was shown or not.
            Assert.Equal((shown, shown, null), (game.Count("drawLine_hint") > 0, cross, game.Board.Taps.lastclick));
            game.Wait(1.3f);
            Assert.Equal(0, game.Count("drawLine_hint"));
        }
    }

    [Fact]
    public void AnIdlePlayerIsNudgedOnTheEarlyLevels()
    {
        using var game = AtLevel(2, "abcd abcd");
        game.TapCells("14");
        game.Step(350);
        Assert.Equal(1, game.TileAt((1, 1)).Node.Scale.X);
        // The matching 'a' tiles are still at rest after 350 frames, enlarged at 364 and enlarged
        // again at 584, so the nudge repeats.
        foreach (var ticks in new[] { 14, 220 })
        {
            game.Step(ticks);
            Assert.True(game.TileAt((1, 1)).Node.Scale.X > 1 && game.TileAt((2, 1)).Node.Scale.X > 1);
        }
    }

    [Fact]
    public void LevelsTwoToFifteenArePlayedInOneStayWithTheirGuides()
    {
        using var game = AtLevel(2);
        List<string> guides = [];
        for (var level = 2; level <= 15; level++)
        {
            game.Wait(1);
            game.AssertTilesMatchGrid();
            guides.AddRange(new[] { "Canvas/timeGuideMask/desc/Text", "Canvas/propGuideDia/panel/title" }
                .Where(game.Shows).Select(path => $"{level} {game.TextOf(path)[..5]}"));
            Assert.Equal(BoardPlay.Won, game.Solve());
            game.Until("Canvas/winPage");
            game.Step(2);
            // Stands in for leaving the result page by its button. The restart then deals the next
            // level, since the win has already been saved.
            game["Canvas/winPage"].DestroyNow();
            game.Board.restartGame();
        }

        Assert.Equal(["3 Clear", "7 Hamme", "11 Time "], guides);
        Assert.Equal(16, G1_PAVRO_Global.addLevel(0));
    }

    [Fact]
    public void TheBoardCommandsReadAndPlayTheGrid()
    {
        using var game = AtLevel(PlainLevel, "a.a bb.");
        var answers = new StringWriter();
        // "link" only reports the path: the 'b' tiles are still there when "board" prints the
        // grid. "pair" plays its tiles, so the top row is empty by then. The printed grid has a
        // ring of empty cells (-1) around the two rows of three.
        new ScriptRunner(game)
            .Run(new StringReader("link 2 1 2 2\nlink 9 9 1 1\npair 1 2 1 3\npair 1 1 1 3\nboard\nsolve"), answers);
        Assert.Equal(
            [
                """{"ok":true,"value":[[2,1],[2,2]]}""",
                """{"ok":false,"error":"[9,9] is not on the board"}""",
                """{"ok":false,"error":"there is no tile at [1,2]"}""",
                """{"ok":true,"value":null}""",
                """{"ok":true,"value":[[-1,-1,-1,-1,-1],[-1,-1,-1,-1,-1],[-1,2,2,-1,-1],[-1,-1,-1,-1,-1]]}""",
                """{"ok":true,"value":"won"}""",
            ],
            answers.ToString().TrimEnd().Split(Environment.NewLine));
    }
}
