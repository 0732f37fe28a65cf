/*
 * Checks how a level ends, by time-out, by win or by restart, and what may still happen to the
 * board afterwards. Tests shorten the wait by writing the clock's curTime directly, and the
 * helpers of BoardSetUps lay small boards, run the clock out and press the fail page's buttons.
 * Score and pause state are read from G1_PAVRO_Global, which outlives a single board, so a restart
 * has to reset them. Several tests wait on after the end, to catch a late effect that would open a
 * second page or touch the new board.
 */
using static Pavro.Tests.BoardSetUps;

namespace Pavro.Tests;

public sealed class BoardEndTests
{
    [Fact]
    public void TheClockWaitsForTheFirstTapWarnsRunsOutAndIsRevivedWithHalfItsTime()
    {
        using var game = AtLevel(PlainLevel, "aabb");
        G1_PAVRO_CoinMgr.add(100);
        // Three seconds pass without a tap and the countdown still shows the full 140 seconds.
        game.Wait(3);
        Assert.Equal("2:20", game.Countdown);

        game.Board.Clock.curTime = 12;
        game.TapCells("11");
        game.Until(() => game.Shows("Canvas/errMask"));
        Assert.Equal("0:10", game.Countdown);
        game.Until(FailPage);
        Assert.Equal("0:00", game.Countdown);

        game.TapOnFailPage("revive");
        game.Wait(2);
        // Half of 140 seconds is 70. Three seconds have passed since the button was pressed, so
        // the revived clock is again waiting for a tap.
        Assert.Equal("1:10", game.Countdown);
        // Only the second 'a' is tapped. It links because the first, picked before the time-out,
        // is still picked after the revive.
        game.TapCells("12");
        game.Wait(1);
        Assert.Equal(("..bb", "1:09"), (game.Layout, game.Countdown));
    }

    [Fact]
    public void ABombThatLandsAfterTheTimeOutNeitherWinsNorLosesAgainUntilTheRevive()
    {
        using var game = AtLevel(PlainLevel, "aa");
        G1_PAVRO_CoinMgr.add(100);
        game.UseProp("bomb");
        game.RunOutIn(1);
        game.Wait(6);
        // The bomb has emptied the board, yet there is one fail page and the level is not marked
        // as ended. That happens only once the revive is taken.
        Assert.Equal((1, false, ".."), (game.Count("failPage"), game.Board.isEnd, game.Layout));

        game.TapOnFailPage("revive");
        Assert.True(game.Board.isEnd);
    }

    [Theory]
    [InlineData(47, false, 8, 2.2f)]
    [InlineData(47, true, 8, 0.8f)]
    [InlineData(4, false, 0, 0.1f)]
    public void TimeLeftTurnsIntoStarPointsBeforeTheResultPage(int left, bool skip, int bonus, float seconds)
    {
        using var game = AtLevel(4, "aa");
        game.Board.Clock.curTime = left;
        // Clearing the tiles directly earns no path points, so the score at the end is the time
        // bonus alone. No move was made either, which is why TestEnd is called by hand.
        game.Board.Tiles.OnBoard.ForEach(game.Board.Tiles.clearLinkNd);
        game.Board.Moves.TestEnd();
        var start = Time.Elapsed;
        if (skip)
        {
            // The skip shortens the count from 2.2 to 0.8 seconds but must give the same 8 points.
            game.Step(2);
            game.Tap("Canvas/winAnimaText/skip");
        }

        game.Until("Canvas/winPage");
        Assert.InRange(Time.Elapsed - start, seconds, seconds + 0.06);
        Assert.Equal((bonus, "0:00"), (G1_PAVRO_Global.curLevelStar, game.Countdown));
        game.Wait(3.5f);
        Assert.Equal((1, 0), (game.Count("winPage"), game.Count("winAnimaText")));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void TheLastPairsPointsCountOnTheResultPageThoughTheyLandAfterItOpens(int level)
    {
        using var game = AtLevel(level, "a.a");
        var firstGoal = game.Board.Config.starGoal[0];
        // The path of "a.a" covers three cells and earns three points, so the score meets the
        // first goal exactly, and only if the late points are counted.
        game.Board.Stars.Add(firstGoal - 3);
        game.Board.Clock.curTime = 3;
        game.TapCells("11 13");
        game.Until("Canvas/winPage");
        var page = game["Canvas/winPage"].Require<G1_PAVRO_Gameover>();
        game.Until(() => page.btns.Active);

        var lit = game.Board.View.topUI.stars.Count(star => star.Active);
        // Adding zero stars reads the total without changing it.
        Assert.Equal((firstGoal, 1, 1, 1), (G1_PAVRO_Global.curLevelStar, lit, page.starNum, G1_PAVRO_Global.addStar(0)));
    }

    [Fact]
    public void FromLevelFiveTheBankTakesItsDepositFirst()
    {
        using var game = AtLevel(5, "aa");
        game.TapCells("11 12");
        game.Until("Canvas/pigFlyCoin");
        Assert.False(game.Shows("Canvas/winPage"));
        game.Until("Canvas/winPage");
    }

    [Theory]
    [InlineData("smash")]
    [InlineData("bomb")]
    [InlineData("upset")]
    [InlineData("stuck")]
    public void NothingThatWasUnderWayActsOnTheBoardAfterARestart(string underWay)
    {
        using var game = AtLevel(4, "abcd bacd");
        // The hammer goes on one of the two 'd' tiles that are linked next, so it has to be
        // attached before the taps.
        if (underWay == "smash")
        {
            game.Board.Tiles.Attach(game.TileAt((1, 4)), TileItem.Hammer, "linkHammer");
        }

        // Clearing 'd' and 'c' leaves "ab" over "ba", where neither pair can link, and so a
        // shuffle gets under way.
        game.TapCells(underWay == "stuck" ? "14 24 13 23" : "14 24");
        if (underWay is "bomb" or "upset")
        {
            game.UseProp(underWay);
        }

        // Ten frames leave the effect in mid-course when the board is restarted.
        game.Step(10);
        game.Board.restartGame();
        game.Until(() => game.HasBoard);
        var dealt = game.Layout;
        game.Wait(4);
        // A score of zero shows that no star from the old board landed on the new one, and the
        // pause that the new clock has not been started.
        Assert.Equal((dealt, 0, true), (game.Layout, G1_PAVRO_Global.curLevelStar, G1_PAVRO_Global.isPause));
        Assert.DoesNotContain(
            game.Showing(), node => node.Name is "topMask" or "flyStar" or "flyBomb" or "aimLogo" or "hammerAnima");
        game.AssertTilesMatchGrid();
    }

    [Fact]
    public void ThePauseDialogHoldsTheClockAndRestartsTheLevel()
    {
        using var game = AtLevel(PlainLevel, "aabb");
        game.TapCells("11 12");
        game.Tap("Canvas/top/pause");
        game.Step(3);
        var shown = game.Countdown;
        game.Wait(3);
        Assert.Equal(shown, game.Countdown);

        game.Tap("Canvas/setting/panel/restart");
        game.Wait(2);
        // The four tiles laid by the test are gone and a full deal stands in their place.
        Assert.Equal(("2:20", game.Board.Config.totalLink), (game.Countdown, game.Count("linkItem")));
    }

    [Fact]
    public void TheDarkBackgroundIsRemembered()
    {
        using var game = AtLevel(PlainLevel);
        game.Tap("Canvas/bottom/dark");
        Scenes.Load(SceneNames.Level);
        game.Step(2);
        Assert.Equal((1, true), (game["Canvas/darkBg"].Alpha, game.Shows("Canvas/bottom/dark/on")));
    }
}
