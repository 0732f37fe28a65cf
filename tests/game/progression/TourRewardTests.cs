/*
 * Covers what a tour hands out and when: its announcement, its gift boxes and the albums that
 * their pieces complete. Time is moved by the test's clock; a tour begins an hour after the home
 * screen opens and lasts seven days. checkTourActivity with a number adds pieces to the running
 * tour, and without one reads its state. Likewise addAlbumDebris without pieces and addUnlockAlbum
 * with -1 serve here to read what is owned.
 */
using static Pavro.Game.G1_PAVRO_Global;

namespace Pavro.Tests;

public class TourRewardTests
{
    private const string Play = $"{HomePlay.Pages}/main/play";

    [Fact]
    public void ATourIsAnnouncedBeginsEndsAndGivesWayToTheNext()
    {
        using var game = TestGame.AtHome(15).Uncovered();
        game.Wait(1);
        Assert.True(game.Shows("Canvas/tourProgress/panel/btnNoStart"));

        game.Clock.Advance(Seconds.Hour);
        game.Wait(1);
        Assert.True(game.Shows("Canvas/tourProgress/panel/btnGo") && game.Shows($"{Play}/tourProgress"));

        game.Clock.Advance(7 * Seconds.Day);
        game.Wait(1);
        // The page opened for the announcement is still there after the tour's end, and this tap
        // closes it.
        game.TapCall("btnCall()");
        Assert.False(game.Shows("Canvas/tourProgress") || game.Shows($"{Play}/btnClassic"));

        // Three days after the end the next tour is announced, known by its activityId of 1.
        game.Clock.Advance(3 * Seconds.Day);
        game.Wait(1);
        Assert.StartsWith("starts in", game.TextOf($"{Play}/btnClassic/time"));
        Assert.Equal(1, checkTourActivity()!.activityId);
    }

    [Fact]
    public void GiftBoxesCompleteTheAlbumAndUnlockIt()
    {
        using var game = HomePlay.Ready(15);
        var steps = G1_PAVRO_AlbumMgr.tourConfig[0].awardList.FindAll(step => step.album != "");
        var album = steps[0].AlbumId()!.Value;
        game.Clock.Advance(Seconds.Hour);
        // One piece more than the steps need, so that a remainder of 1 is left after the last box.
        checkTourActivity(steps.Sum(step => step.goal) + 1);
        game.Wait(1);
        foreach (var (index, _) in steps.Index())
        {
            // The second click follows at once and must not open or pay a second box. The coin sum
            // at the end would show it.
            game.TapCall("propressClick()", wait: 0);
            game.TapCall("propressClick()", wait: 3);

            // With its last piece, while its box still shows.
            Assert.Equal(index == steps.Count - 1, G1_PAVRO_AlbumMgr.addUnlockAlbum(-1).Contains(album));
            game.TapCall("getClickCall()");
        }

        game.Until("Canvas/getAwardPanel3");
        Assert.Contains(album, G1_PAVRO_AlbumMgr.addUnlockAlbum(-1));
        Assert.Equal((1, steps.Count), (checkTourActivity()!.curDebrisNum, checkTourActivity()!.goalIndex));
        Assert.Equal((20 + steps.Sum(step => step.coin), 1), (G1_PAVRO_CoinMgr.getVal(), getPropNumByKey("next", 0)));
    }

    /// <summary>
    /// Coins, each kind of prop and each album piece take one place. The last row has 1 + 4 + 2 = 7
    /// items, laid out as 3, 3 and 1. A lone row is centred, but the seventh item keeps the
    /// left-hand place at -220.
    /// </summary>
    [Theory]
    [InlineData(100, "0,2,0,1", "", "-220 450|0 450|220 450", "100 0,2,0,1")]
    [InlineData(0, "1,0,0,0", "", "0 450", "0 1,0,0,0")]
    [InlineData(0, "", "44:3,17", "-110 450|110 450", "0 0,0,0,0")]
    [InlineData(50, "1,1,1,1", "44:3,17", "-220 450|0 450|220 450|-220 250|0 250|220 250|-220 50", "50 1,1,1,1")]
    public void AGiftBoxGrantsItsStepAtOnceAndLaysItOutThreeToARow(
        int coin, string props, string album, string places, string granted)
    {
        using var game = HomePlay.Ready(15);
        int[] Owned() => [G1_PAVRO_CoinMgr.getVal(), .. propKey.Select(key => getPropNumByKey(key, 0))];
        var before = Owned();
        var box = game.Opened<G1_PAVRO_TourGiftBox>("tourGiftBox", box =>
        {
            box.data = new TourAwardItem { coin = coin, props = props, album = album };
            box.initAward();
        });
        // Read before the wait below, so the reward must be granted when the box is filled and not
        // when its items have appeared.
        var gained = Owned().Zip(before, (now, then) => now - then).ToList();
        Assert.Equal(granted, $"{gained[0]} {string.Join(",", gained.Skip(1))}");
        Assert.Equal(album == "" ? [] : [3, 17], addAlbumDebris(44) ?? []);

        game.Wait(3);
        Assert.Equal(places, string.Join("|", box.content.Children.Select(item => $"{item.X:0} {item.Y:0}")));
    }

    [Fact]
    public void AnAlbumCompletedJustBeforeTheGameClosedIsUnlockedAtTheNextStart()
    {
        var (complete, oneShort) = (G1_PAVRO_AlbumMgr.tourAlbumList[0], G1_PAVRO_AlbumMgr.tourAlbumList[1]);
        using var game = TestGame.AtHome(15, () =>
        {
            // Pieces are saved without unlocking anything, as if the game had closed in between.
            // 24 make an album whole; 23 leave it locked.
            addAlbumDebris(complete, Enumerable.Range(1, 24));
            addAlbumDebris(oneShort, Enumerable.Range(1, 23));
        });

        Assert.Equal([complete], AlbumLists.Unlocked.Intersect(G1_PAVRO_AlbumMgr.tourAlbumList));
    }

    [Fact]
    public void TheLevelButtonStandsStillWhileATourRuns()
    {
        using var game = HomePlay.Ready(15);
        game.Clock.Advance(Seconds.Hour);
        Scenes.Load(SceneNames.Home);
        game.Wait(1.6f);

        Assert.Equal(Vector2.One, game[$"{Play}/btnLevel"].Scale);
    }

    [Fact]
    public void ATourThatEndsOnTheWayInLeadsBackToAnUncoveredHome()
    {
        using var game = HomePlay.Ready(15);
        game.Clock.Advance(Seconds.Hour);
        game.Wait(1);
        game.TapCall("onEnterTourLevel()", wait: 0);
        // The clock passes the tour's end while the way into the level is still under way. The
        // player must land at home with the transition's cover gone.
        game.Clock.Advance(8 * Seconds.Day);
        game.Wait(4);

        Assert.Equal((SceneNames.Home, false), (game.Scene, game.Shows("G1_PAVRO_Transform")));
    }
}
