/*
 * Follows a finished board through its result page and checks that the award is saved once,
 * whatever the player does next. Most tests open a board, end it through Won, RunOutOfTime or a
 * solve, and then press the page's buttons by path or call its handlers directly. Balances live in
 * global saved state, while the page's labels may lag behind them on purpose, so the two are
 * asserted apart. Expected sums start from 20 coins and 2 dress-up coins, to which a plain win
 * adds 10 and 1.
 */
using static Pavro.Tests.RewardPlay;

namespace Pavro.Tests;

public sealed class ResultPageTests
{
    private const string Win = "Canvas/winPage";
    private const string Classic = "Canvas/winPageClassic";
    private const string Fail = "Canvas/failPage/panel";
    private const string Claim = "Canvas/getAwardPanel3/panel/panel";

    [Fact]
    public void AWinSavesTheLevelAndTheWholeAwardInTheFrameOfItsLastPairAndThePageOnlyShowsIt()
    {
        using var game = OnBoard(4);
        Assert.Equal("won", game.Solve());
        // Read straight after the solve, with no wait, so the whole award must already be saved
        // before the page appears.
        Assert.Equal((5, 3, 30, 3), (G1_PAVRO_Global.addLevel(0), G1_PAVRO_Global.addStar(0), Coins, DressUpCoins));

        game.Until($"{Win}/panel/btns20");
        Assert.Equal((5, 3, 30, 3), (G1_PAVRO_Global.addLevel(0), G1_PAVRO_Global.addStar(0), Coins, DressUpCoins));
        Assert.Equal(("10", "20"), (game[Win].Require<G1_PAVRO_Gameover>().awardLab.Text, game.TextOf($"{Win}/coinShowItem/Text")));
        Assert.Equal("50%", game.TextOf($"{Win}/panel/mileBox/mile/pro/Text"));

        // The award's coins fly to the home screen's counter, so this one keeps showing the balance before them.
        game.Tap($"{Win}/panel/btns20/back");
        game.Wait(0.05f);
        Assert.Equal("20", game.TextOf($"{Win}/coinShowItem/Text"));
        game.Until(SceneNames.Home);
        Assert.Equal((30, 3, 5), (Coins, DressUpCoins, G1_PAVRO_Global.addLevel(0)));
    }

    /// <summary>
    /// At level 25 the group changes with the number of wins alone: three give btns_back, four
    /// btns20 and six btns_next. Level 30 is the one row whose group holds nothing but the way
    /// home.
    /// </summary>
    [Theory]
    [InlineData(20, 3, true, "btns20")]
    [InlineData(25, 3, true, "btns_back")]
    [InlineData(25, 4, true, "btns20")]
    [InlineData(25, 6, true, "btns_next")]
    [InlineData(12, 1, false, "btns_back")]
    [InlineData(30, 3, false, "btns20")]
    public void TheButtonsFollowTheLevelTheWinsAndTheOffersStillToShow(int level, int wins, bool offersSeen, string group)
    {
        using var game = OnBoard(level);
        Array.ForEach(
            [localKey.MONEY_BANK_FIRST_OFFER, localKey.MONEY_ADVANCE_FIRST_OFFER], key => Saved.SetInt(key, offersSeen ? 1 : 0));
        // The win that follows counts itself, so the counter is set one short.
        G1_PAVRO_Global.gamePlayTimes = wins - 1;

        var page = Won(game);
        Assert.Equal(group, page.btns.Name);
        Assert.Equal(level == 30, game.ButtonsOf(page.btns.Path) == "back");
    }

    [Theory]
    [InlineData(4, "btns_back")]
    [InlineData(5, "btns20")]
    public void AFullBankCallsThePlayerHomeFiveTimes(int shown, string group)
    {
        using var game = OnBoard(8);
        new BankRecord(int.MaxValue, 0, 8000, 8000).Save();
        Saved.SetInt(localKey.MONEY_BANK_FIRST_OFFER, 1);
        Saved.SetInt(localKey.MONEY_BANK_GIFT_SHOWTIMES, shown);

        // From 4 the page sends the player home and counts a fifth showing; from 5 it picks the
        // other group and the count stays where it is.
        Assert.Equal((group, 5), (Won(game).btns.Name, Saved.Int(localKey.MONEY_BANK_GIFT_SHOWTIMES)));
    }

    [Fact]
    public void AFailedVideoLeavesTheButtonsWorkingAndHomePaysOnce()
    {
        using var game = OnBoard(12, settings: Videos(VideoAnswer.Fail));
        var page = Won(game);
        game.TapAndWait($"{Win}/panel/btns_back/video5");
        // The 30 coins are the award saved at the win. The failed video adds nothing and must
        // leave readyHide false, so that the buttons still answer.
        Assert.Equal((30, false), (Coins, page.readyHide));

        game.Tap($"{Win}/panel/btns_back/back");
        // This second call bypasses the button, so the page itself has to keep home from paying
        // twice.
        page.btnCall("back");
        game.Until(SceneNames.Home);
        Assert.Equal((30, 3), (Coins, DressUpCoins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoPaysFiveTimesTheDoubledAwardEvenIfThePlayerHurriesHome(bool hurries)
    {
        // The first entry is the start of the doubling and the clock stands at noon, so the full
        // half hour lies ahead and the label opens with 29 minutes.
        using var game = OnBoard(12, () => Prefs.SetString(localKey.DOUBLE_AWARD, $"[{TestGame.Noon},{TestGame.Noon}]"));
        G1_PAVRO_Global.getDoubleAward();
        var page = Won(game);
        Assert.StartsWith("29:", page.doubleLab.Text);

        game.Tap($"{Win}/panel/btns_back/video5");
        game.Until(() => page.readyHide);
        // By now the video has been paid, so this second press may only choose where to go. Coins
        // come to 20 + 10 x 2 x 5 = 120, and dress-up coins to 2 + 1 x 2 = 4, doubled but not
        // multiplied by five.
        page.btnCall(hurries ? "back" : "video5");
        game.Wait(2);
        Assert.Equal((120, 4, hurries ? SceneNames.Home : SceneNames.Level), (Coins, DressUpCoins, game.Scene));
        Assert.False(game.Shows(Win));
    }

    [Fact]
    public void ADoublingThatEndsDuringTheBoardLeavesItsRowButPaysTheSingleAward()
    {
        // Started 1790 seconds before noon, the half hour has ten seconds left, and the clock then
        // moves on by 30. The row stays on the page, but the amounts are those of a single award.
        using var game = OnBoard(12, () => Prefs.SetString(localKey.DOUBLE_AWARD, $"[{TestGame.Noon - 1790},{TestGame.Noon}]"));
        G1_PAVRO_Global.getDoubleAward();
        game.Clock.Advance(30);
        var page = Won(game);
        Assert.Equal((true, 10, "1"), (page.doubleRow.Active, page.coinAward, page.dressUpLab.Text));
    }

    [Fact]
    public void TheOtherVideoMultipliesTheCoinTileTooButNotTheDressUpCoins()
    {
        using var game = OnBoard(4);
        G1_PAVRO_Global.propCoinAward = 8;
        Won(game).videoClick(null);
        game.Wait(1);
        // The coin tile's 8 join the award before it is multiplied: 20 + (10 + 8) x 5 = 110.
        // Dress-up coins still grow by one.
        Assert.Equal((110, 3, 5), (Coins, DressUpCoins, G1_PAVRO_Global.curLevel));
    }

    [Fact]
    public void AReachedGoalIsClaimedByItselfAndOnceAndTheBarMovesOn()
    {
        using var game = OnBoard(4, () => SetStars(5));
        var page = Won(game, stars: 2);
        page.mileGetClick();
        game.Wait(1);
        // The balance is 20 + 10 for the win + 50 for the goal. The label shows 70 because the
        // win's 10 are held back until they fly to the home screen.
        Assert.Equal((2, 80, "70"), (page.starNum, Coins, game.TextOf($"{Win}/coinShowItem/Text")));

        game.TapAndWait($"{Claim}/btns/double");
        game.TapAndWait($"{Claim}/btns/continue", seconds: 0.5f);
        var toast = Canvas.ScreenRectOf(game[$"{SdkGame.Overlay}/toastNode"]);
        Assert.All([page.coinBox, page.flowerBox, page.mileNd.Node],
            box => Assert.False(toast.Overlaps(Canvas.ScreenRectOf(box)), $"The toast covers {box.Name}"));
        game.Wait(0.5f);
        // Doubling the claim pays its 50 once more, and the label again trails by the win's 10.
        // The bar now measures the way to the next goal, and the claimed one cannot be taken
        // again.
        Assert.Equal((130, "11%", false), (Coins, page.mileNd.percent.Text, page.mileNd.CanClaim));
        Assert.Equal((false, "120"), (game.Shows(Claim), game.TextOf($"{Win}/coinShowItem/Text")));
    }

    [Theory]
    [InlineData(11499, "99%")]
    [InlineData(11500, "100%")]
    public void NothingIsOfferedJustShortOfAGoalOrAfterTheLast(int stars, string percent)
    {
        using var game = OnBoard(4);
        // Goals up to the star count are marked as claimed. With 11499 the last goal is one star
        // away and must not read as reached; with 11500 it is reached but already taken. Won adds
        // no stars here, so the total stays as set.
        SetStars(stars, G1_PAVRO_AlbumMgr.milestoneConfig.Select(item => item.goal).Where(goal => goal <= stars));
        var page = Won(game);
        game.TapAndWait(page.mileNd.Node.Path);
        Assert.Equal((percent, false), (page.mileNd.percent.Text, game.Shows(Claim)));
    }

    [Fact]
    public void ALostBoardIsRevivedForCoinsOrRestartedAndPaysNothing()
    {
        using var game = OnBoard(4, () => Prefs.SetString(localKey.COIN, "70"));
        var board = BoardScene.Current!;
        RunOutOfTime(game);
        Assert.Equal((true, false), (game.Shows($"{Fail}/failTime"), game.Shows($"{Fail}/failBomb")));
        game.TapAndWait($"{Fail}/btns/revive");
        // The revival costs 60 of the 70 coins and gives back half of the board's time.
        Assert.Equal((10, board.Config.time / 2), (Coins, board.Clock.curTime));

        RunOutOfTime(game);
        game.TapAndWait($"{Fail}/btns/revive");
        // Ten coins do not cover a second revival, so the board stays lost and the store opens.
        // The store page is removed next to get back to the fail page's buttons.
        Assert.Equal((10, true), (Coins, board.IsLost));
        game["Canvas/storePage"].DestroyNow();
        game.TapAndWait($"{Fail}/btns/restart");
        Assert.Equal(board.Config.time, board.Clock.curTime);

        RunOutOfTime(game);
        game.Tap($"{Fail}/btns/back");
        game.Until(SceneNames.Home);
        // Losing leaves the dress-up coins and the level untouched; the only coins gone are those
        // of the one revival.
        Assert.Equal((10, 2, 4), (Coins, DressUpCoins, G1_PAVRO_Global.addLevel(0)));
    }

    [Theory]
    [InlineData("next", 30, 3, 7, SceneNames.Classic)]
    [InlineData("video5", 70, 4, 14, SceneNames.Home)]
    public void ATourLevelAdvancesTheTourAndItsVideoDoublesThePieces(
        string button, int coins, int dressUp, int pieces, string scene)
    {
        using var game = OnBoard(16, scene: SceneNames.Classic);
        G1_PAVRO_Global.curDebrisNum = 7;
        G1_PAVRO_Global.curLevelStar = G1_PAVRO_Global.classicModeLevelCache![0].starGoal[1];
        // With no time left there is no bonus, so the stars come from the points alone: exactly
        // the second goal, hence two.
        BoardScene.Current!.Clock.curTime = 0;
        BoardScene.Current.Win.Begin();
        game.Until($"{Classic}/panel/btns_next");
        var page = game[Classic].Require<G1_PAVRO_ClassicGameover>();
        Assert.Equal((2, "7"), (page.starNum, page.debrisLabel.Text));

        game.TapAndWait($"{Classic}/panel/btns_next/{button}", 2);
        var tour = G1_PAVRO_Global.checkTourActivity()!;
        // The video pays 20 + 10 x 5 = 70 coins and doubles the pieces from 7 to 14. Either way
        // the tour moves to its second level while the player's own level stays at 16.
        Assert.Equal((coins, dressUp, pieces, scene), (Coins, DressUpCoins, tour.curDebrisNum, game.Scene));
        Assert.Equal((2, 16), (tour.curLevel, G1_PAVRO_Global.addLevel(0)));
    }

    [Theory]
    [InlineData(SceneNames.Level, 0, null, 30, 3)]
    [InlineData(SceneNames.Level, 0.1f, null, 30, 3)]
    [InlineData(SceneNames.Level, 0.7f, null, 30, 3)]
    [InlineData(SceneNames.Level, 1.6f, null, 30, 3)]
    [InlineData(SceneNames.Level, 2.6f, null, 30, 3)]
    [InlineData(SceneNames.Level, 4, null, 30, 3)]
    [InlineData(SceneNames.Level, 7, null, 30, 3)]
    [InlineData(SceneNames.Level, 7, "back", 30, 3)]
    [InlineData(SceneNames.Level, 7, "video5", 70, 3)]
    [InlineData(SceneNames.Classic, 0, null, 30, 3)]
    [InlineData(SceneNames.Classic, 0.7f, null, 30, 3)]
    [InlineData(SceneNames.Classic, 2.6f, null, 30, 3)]
    [InlineData(SceneNames.Classic, 7, "video5", 70, 4)]
    public void AGameEndedAtAnyMomentOfAWinKeepsItsWholeAwardOnce(string scene, float seconds, string? button, int coins, int dressUp)
    {
        using var game = OnBoard(16, scene: scene);
        var board = BoardScene.Current!;

        // Two stars, the second of them only for the 47 seconds left, which the banner turns into 8 points.
        (G1_PAVRO_Global.curDebrisNum, board.Clock.curTime) = (7, 47);
        G1_PAVRO_Global.curLevelStar = board.Stars.Goals[1] - 8;
        board.Win.Begin();
        game.Wait(seconds);
        if (button is not null)
        {
            var page = game[$"Canvas/{(scene == SceneNames.Level ? "winPage" : "winPageClassic")}"].Require<ResultPage>();
            page.btnCall(button);
            // Quitting before readyHide would cut the button's own payment short, so the restart
            // waits for it.
            game.Until(() => page.readyHide);
        }

        // The new game knows only what was saved, so whatever the ended one had not yet written
        // would be missing below.
        using var next = game.Restart();
        var (level, place) = (G1_PAVRO_Global.addLevel(0), G1_PAVRO_Global.checkTourActivity()!);
        var pieces = button == "video5" ? 14 : 7;
        Assert.Equal((coins, dressUp, 2), (Coins, DressUpCoins, G1_PAVRO_Global.addStar(0)));

        // Only a level pays into the money bank, which its first win opened with 1500.
        Assert.Equal(scene == SceneNames.Level ? 1800 : 1500, BankRecord.Read()!.Stored);
        // Seven pieces were set in both scenes, but an ordinary level must leave the tour at its
        // first level with none. Only the tour rows use the piece count, and there the player's
        // level does not move.
        Assert.Equal(scene == SceneNames.Level ? (17, 1, 0) : (16, 2, pieces), (level, place.curLevel, place.curDebrisNum));
    }

    /// <summary>
    /// Ends the board by starting the win directly instead of solving it. The clock is set to zero
    /// so that no time bonus adds points: zero stars means zero points, and otherwise the points
    /// equal that star's goal exactly. Returns only once the buttons are active, since callers
    /// press them straight away.
    /// </summary>
    private static G1_PAVRO_Gameover Won(TestGame game, int stars = 0)
    {
        var board = BoardScene.Current!;
        (G1_PAVRO_Global.curLevelStar, board.Clock.curTime) = (stars == 0 ? 0 : board.Config.starGoal[stars - 1], 0);
        board.Win.Begin();
        game.Until(() => game.Shows(Win) && game[Win].Require<G1_PAVRO_Gameover>().btns.Active);
        return game[Win].Require<G1_PAVRO_Gameover>();
    }

    /// <summary>
    /// Leaves one second on the clock and lifts any pause, without which the clock could stand
    /// still, then waits for the fail page's buttons.
    /// </summary>
    private static void RunOutOfTime(TestGame game)
    {
        (BoardScene.Current!.Clock.curTime, G1_PAVRO_Global.isPause) = (1, false);
        game.Until($"{Fail}/btns");
    }
}
