/*
 * Plays one tour in a single long test: entered, won, lost, revived and overtaken by its own end.
 * The helpers depend on the screen the one before left open, so their order matters: Enter ends on
 * a board, Win on the win page, and WatchPiecesArrive needs the home screen just as it opens.
 * Progress is read both from the screen and from the saved tour record.
 */
using static Pavro.Game.G1_PAVRO_Global;
using static Pavro.Tests.BoardSetUps;

namespace Pavro.Tests;

/// <summary>A tour from its announcement to its end, with nothing but taps and the clock.</summary>
public sealed class TourJourneyTests
{
    private const string Play = $"{HomePlay.Pages}/main/play";
    private const string WinPage = "Canvas/winPageClassic/panel";

    private static int Coins => G1_PAVRO_CoinMgr.getVal();

    [Fact]
    public void ATourIsEnteredWonLostRevivedAndEndsDuringPlay()
    {
        // Coins are set to 100 because the revival later on costs 60.
        using var game = TestGame.AtHome(15, () => Prefs.SetString(localKey.COIN, "100")).Uncovered();
        game.Wait(1);
        Assert.True(game.Shows("Canvas/tourProgress/panel/btnNoStart"));
        game.Clock.Advance(Seconds.Hour);
        game.Wait(1);
        Enter(game, "Canvas/tourProgress/panel/btnGo");

        var pieces = WinUpToALevelOfSeveralStages(game);
        // Read before going home, as the level is compared with the board entered next and the
        // goal with the bar on the home screen.
        var (level, goal) = (checkTourActivity()!.curLevel, checkTourActivity()!.NextStep().goal);
        game.Tap($"{WinPage}/btns_next/back");
        game.Until(SceneNames.Home);
        WatchPiecesArrive(game, pieces, goal);

        Enter(game, $"{Play}/btnClassic");
        Assert.Equal($"{level}", game.TextOf("Canvas/top/level/Text"));
        LoseAndRevive(game);

        // The level under way is played to its end, but counts for nothing.
        var record = Prefs.GetString(localKey.TOUR_RECORD);
        game.Clock.Advance(7 * Seconds.Day);
        Win(game);
        game.Tap($"{WinPage}/btns_next/next");
        game.Until(SceneNames.Home);
        Assert.Equal(G1_PAVRO_i18nMgr.getString("tour_desc_over"), game.Toast());
        game.Uncovered();
        // The saved record is compared as text, so no part of it may have moved, and the ordinary
        // level stays at 15 too.
        Assert.Equal((record, 15), (Prefs.GetString(localKey.TOUR_RECORD), addLevel(0)));
        Assert.False(game.Shows($"{Play}/btnClassic") || game.Shows($"{Play}/tourProgress"));
    }

    private static void Enter(TestGame game, string button)
    {
        game.Tap(button);
        game.Until(() => game.Scene == SceneNames.Classic && game.HasBoard, seconds: 5);
        game.Wait(2);
    }

    /// <returns>The pieces collected on the way.</returns>
    private static int WinUpToALevelOfSeveralStages(TestGame game)
    {
        var pieces = 0;
        // Levels of one stage are won and left through the next button until one with several
        // stages comes up. That one is won after the loop, which leaves its win page open for the
        // caller.
        for (; classicModeLevelCache!.Count == 1; Enter(game, $"{WinPage}/btns_next/next"))
        {
            pieces += Win(game);
        }

        return pieces + Win(game);
    }

    /// <returns>The pieces on the win page.</returns>
    private static int Win(TestGame game)
    {
        Assert.Equal(BoardPlay.Won, game.Solve());
        Assert.Equal(classicModeLevelCache!.Count, game.Tour.levelIndex);
        game.Until($"{WinPage}/btns_next");
        game.Wait(1);
        // A reward panel may lie over the win page and has to go before the next button can be
        // tapped.
        if (game.Shows("Canvas/getAwardPanel3"))
        {
            game.TapCall("btnCall(ok)");
        }

        return int.Parse(game.TextOf($"{WinPage}/debrisBox/Text"));
    }

    private static void WatchPiecesArrive(TestGame game, int pieces, int goal)
    {
        var count = game[$"{Play}/tourProgress"]["bg/pro/Text"].Require<Label>();

        // The bar shows where the pieces start from as the home screen opens, not only once they fly.
        Assert.Equal($"0/{goal}", count.Text);
        // Waits for a piece in flight, so the count is first read before the pieces land and then
        // again after.
        game.Until(() => game.Showing().Any(node => node.Name == "item" && node.Get<Image>()?.Sprite == Icons.Piece), seconds: 3);
        game.Wait(4);
        Assert.Equal(($"{pieces}/{goal}", pieces >= goal), (count.Text, game.Shows($"{Play}/tourProgress/finish")));
    }

    private static void LoseAndRevive(TestGame game)
    {
        var (coins, layout, seconds) = (Coins, game.Layout, game.Board.Config.time);
        // After one tap the board is left alone until its time runs out, with a second to spare.
        game.Tap(game.Board.Tiles.OnBoard[0].Node);
        game.Until(() => game.Shows(FailPage), seconds + 1);
        game.TapOnFailPage("revive");
        // A revival costs 60 coins, keeps the tiles where they were and gives back half of the
        // level's time.
        Assert.Equal((coins - 60, layout, ZT_Tool.formatTime(seconds / 2)), (Coins, game.Layout, game.Countdown));
    }
}
