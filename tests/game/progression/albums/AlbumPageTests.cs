/*
 * Plays the album page inside a running game and checks both what it shows and what the static
 * album manager holds. OnPage starts a game with saved state arranged and opens the page; Card
 * then finds an album's card by id, and Press scrolls to a part, taps it and waits. Buying goes
 * through a preview dialog outside the page, and deleting or fetching a section goes through
 * Confirm. Bare names such as curUseAlbumId and albumIsLoad come from the static usings, so they
 * read state that the running game also changes.
 */
using static Pavro.Game.G1_PAVRO_AlbumMgr;
using static Pavro.Tests.AlbumPlay;

namespace Pavro.Tests;

public class AlbumPageTests
{
    private const string Page = "Canvas/pages/Scroll View/Viewport/Content/album/albumPage2";
    private const string Preview = "Canvas/unlockAlbumDia/panel";
    private const string TourPreview = "Canvas/unlockAlbumTourDia/panel";

    [Fact]
    public void AnAlbumIsBoughtOnceWithItsExactPriceAndIsOnTheNextBoard()
    {
        using var game = OnPage(() => Prefs.SetString(localKey.COIN, "1000"));
        Press(game, Card(game, ServerOnlyAlbum).icon);
        var buy = game[$"{Preview}/foot/btnBuy"];
        // Counting only tiles at full scale means a picture that is still scaled down, or has not
        // opened, fails the count.
        Assert.Equal(24, game[$"{Preview}/preview/scroll/Viewport/content"].Children.Count(tile => tile.Scale == Vector2.One));

        game.Tap(buy);
        Assert.Equal(0, G1_PAVRO_CoinMgr.getVal());
        G1_PAVRO_CoinMgr.add(1000);
        // Calling the handler directly reaches the purchase code whatever state the button is in.
        // With 1000 coins back in hand, a second charge would show as 0.
        buy.GetAbove<G1_PAVRO_UnlockDia>()!.coinClick();
        game.Wait(1);
        Assert.Equal(1000, G1_PAVRO_CoinMgr.getVal());
        Assert.True(Card(game, ServerOnlyAlbum).switchOn.Showing);

        using var next = game.Again();
        AssertPlayable();
        // This is read after AssertPlayable, because that runs initCurUseAlbum for the restarted
        // game.
        Assert.Equal(ServerOnlyAlbum, curUseAlbumId);
    }

    [Fact]
    public void TooFewCoinsLeadToTheStoreAndAMilestoneAlbumIsNotForSale()
    {
        using var game = OnPage(() => Prefs.SetString(localKey.COIN, "299"));
        Assert.Equal("25", Card(game, MilestoneAlbum).priceLab.Text);
        Press(game, Card(game, MilestoneAlbum).icon);
        Assert.Equal((Said("toast_lock_tip"), false), (game.TextOf($"{Preview}/foot/desc"), game.Shows($"{Preview}/foot/btnBuy")));
        // The coin album below opens the same dialog path, so this one has to be closed first.
        Press(game, game[$"{Preview}/close"]);

        Press(game, Card(game, CoinAlbum).icon);
        game.Tap($"{Preview}/foot/btnBuy");
        game.Until("Canvas/storePage");
        // 299 coins do not cover this album, so the tap leads to the store and leaves the balance
        // untouched.
        Assert.Equal(299, G1_PAVRO_CoinMgr.getVal());
        Assert.Equal(FreeAlbums, AlbumLists.Unlocked);
    }

    [Fact]
    public void AnAlbumBoughtWhileTheServerIsDownWaitsForItsDownloadBeforeItCanBeChosen()
    {
        // Declared before the game so that it is disposed after it: the game never outlives the
        // server it was pointed at.
        using var server = ShippedServer().On("album9", ServerReply.Error(503));
        using var game = OnPage(() => Prefs.SetString(localKey.COIN, "1200"), At(server.Url));
        var card = Card(game, ServerOnlyAlbum);
        Press(game, card.icon);
        Assert.True(game.Shows($"{Preview}/preview/loading"));
        Press(game, game[$"{Preview}/foot/btnBuy"]);
        // Paying unlocks the album at once, but with its files missing it must not join the chosen
        // ones.
        Assert.Equal((true, false), (card.unlock, isChoosedByAlbumId(ServerOnlyAlbum)));

        // A plain Tap is enough here, since pressing the card's icon has already scrolled it into
        // view.
        game.Tap(card.downText.Node);
        game.Until(() => game.Toast() == Said("down_toast_fail"));
        // The label goes back to the download text after the failure, which is what lets the same
        // part be tapped again below.
        Assert.Equal(Said("text_album_btn_down"), card.downText.Text);

        // Dropping the scripted 503 lets the second attempt get the real reply.
        server.ClearScript();
        game.Tap(card.downText.Node);
        game.Until(() => game.Toast() == Said("down_toast_finish"));
        Press(game, card.switchOff);
        AssertPlayable();
        Assert.Equal(ServerOnlyAlbum, curUseAlbumId);
    }

    [Fact]
    public void TheLastChosenAlbumStaysChosen()
    {
        using var game = OnPage(() => SaveChosen((1, 9), (2, 9)));
        Press(game, Card(game, 1).switchOn);
        // Album 1 has just been switched off, so album 2 is the last one left and this tap must be
        // refused with a toast.
        game.Tap(Card(game, 2).switchOn);
        Assert.Equal([2], ChosenIds);
        game.Until(() => game.Toast() == Said("toast_choose_tip", "1"));
    }

    [Fact]
    public void DeletingSparesWhatChosenAlbumsUseAndDownloadingAllBringsAGridBack()
    {
        using var game = OnPage(() => SaveChosen((1, 9)));
        // Makes chosen album 1 depend on album 4. This edits the loaded data, so it has to come
        // after the page is open and before the deletion reads it.
        getAlbumById(1)!.includeId.Add(CoinAlbum);
        Confirm(game, "normal", "dele");
        // Albums 1 and 4 survive, one chosen and the other included by it, and the tour section is
        // untouched. The comparison also covers the order of the cards.
        Assert.Equal([1, CoinAlbum, .. tourAlbumList], Downloaded(game));
        Assert.True(Card(game, 2).downText.Node.Showing);

        Confirm(game, "tour", "dele");
        Confirm(game, "normal", "load");
        Assert.Equal("0%", Card(game, 12).downText.Text);
        game.Until(() => Cards(game).TrueForAll(card => !card.loading));
        // Loading the normal section must leave the deleted tour albums alone, so the ownable
        // cards still without files are exactly those.
        Assert.Equal(tourAlbumList, Cards(game).Where(card => card.CanBeOwned && !card.isLoad).Select(card => card.data.id));
        Assert.True(Card(game, 2).switchOff.Showing);

        Confirm(game, "tour", "load");
        game.Until(() => tourAlbumList.All(albumIsLoad), seconds: 4);
    }

    [Fact]
    public void ATourAlbumShowsItsCollectedPiecesAndCannotBeBought()
    {
        using var game = OnPage(() => G1_PAVRO_Global.addAlbumDebris(TourAlbum, Enumerable.Range(1, 7)));
        Press(game, Card(game, TourAlbum).icon);
        var open = game[$"{TourPreview}/preview/scroll/Viewport/content"].Children.Where(tile => !tile["lock"].Active);
        // The sprite names are numbers, so the unlocked tiles can be matched to pieces 1 to 7.
        // They are sorted because the position of a piece is not under test.
        Assert.Equal(Enumerable.Range(1, 7), open.Select(tile => int.Parse(tile["icon"].Require<Image>().Sprite!.Name)).Order());
        Assert.Equal(Said("tour_album_unlock_collect", "7/24"), game.TextOf($"{TourPreview}/foot/desc"));

        game.Tap($"{TourPreview}/foot/btnBuy");
        game.Until(() => game.Toast() == Said("tour_not_start"));
        Assert.Equal(FreeAlbums, AlbumLists.Unlocked);
    }

    [Fact]
    public void FreeAlbumsComeFirstThenTheUnlockedAndLastTheShowcaseWhichOnlyTells()
    {
        using var game = OnPage(() => addUnlockAlbum(6));
        // Rounding the height to one decimal keeps cards of one row together despite small float
        // differences. The query is lazy and reads positions anew at each use, so it must not be
        // used across a scroll if the old order is wanted.
        var shown = Cards(game).OrderByDescending(card => MathF.Round(card.icon.Node.WorldPosition.Y, 1))
            .ThenBy(card => card.icon.Node.X);
        // Unlocked album 6 comes ahead of album 4, which is still for sale, although its id is
        // higher.
        Assert.Equal([.. FreeAlbums, 6, CoinAlbum], shown.Take(6).Select(card => card.data.id));
        // The card just before the first tour album closes the normal section; it opens a tip
        // instead of a preview.
        Press(game, shown.TakeWhile(card => card.data.id != TourAlbum).Last().icon);
        Assert.True(game.Shows("Canvas/albumTipsDia"));
    }

    [Fact]
    public void OpenedOverTheHomeScreenItLeavesThePagesAloneAndCanBeLeftDuringADownload()
    {
        using var game = OnPage(() => addUnlockAlbum(ServerOnlyAlbum));
        // Unlocked but without its files, the album gives the later downAlbum call something to
        // fetch.
        deleLocalAlbumFile(ServerOnlyAlbum);
        // Opens a second copy of the page directly on the canvas, apart from the one inside the
        // home pager that Page points to.
        G1_PAVRO_Global.showUiPrefab("albumPage2", true, page => page["back"].Active = true);
        game.Wait(1);
        game.Drag(new Vector2(100, 700), new Vector2(650, 700), 0.3f);
        game.Wait(1);
        // The home page's centre stays at 360, so the drag did not reach the pager beneath.
        Assert.Equal(360, game.CentreOf(game[Page]).X, 0.5f);

        game["Canvas/albumPage2"].GetBelow<G1_PAVRO_AlbumItem>().Single(card => card.data.id == ServerOnlyAlbum).downAlbum(true);
        // Closing straight after the download starts shows that the fetch finishes without its
        // page.
        game["Canvas/albumPage2"].Require<G1_PAVRO_Album>().closeAlbum();
        game.Until(() => albumIsLoad(ServerOnlyAlbum));
        game.Drag(new Vector2(100, 700), new Vector2(650, 700), 0.3f);
        game.Wait(1);
        // With the overlay gone the same drag turns one page, moving the centre by 720, from 360
        // to 1080.
        Assert.Equal(360 + 720, game.CentreOf(game[Page]).X, 0.5f);
    }

    /// <summary>
    /// Waits for the transition mask to go before tapping, and then for the pager to settle. Single
    /// makes the setup fail if the button is missing or shown twice.
    /// </summary>
    private static TestGame OnPage(Action arrange, Settings? settings = null)
    {
        var game = TestGame.AtHome(QuietLevel, arrange, settings);
        game.Until(() => !game.Shows("Canvas/transMask"));
        game.Tap(game.Showing().Single(node => node.Name == "xiangce"));
        game.Wait(1.5f);
        return game;
    }

    private static string Said(string key, params string[] para) => G1_PAVRO_i18nMgr.getString(key, para);

    private static List<G1_PAVRO_AlbumItem> Cards(TestGame game) => game[Page].GetBelow<G1_PAVRO_AlbumItem>();

    /// <summary>
    /// Throws unless exactly one card has the id. Only cards below Page are searched, so a copy
    /// opened over the home screen does not count.
    /// </summary>
    private static G1_PAVRO_AlbumItem Card(TestGame game, int id) => Cards(game).Single(card => card.data.id == id);

    private static IEnumerable<int> Downloaded(TestGame game) =>
        Cards(game).Where(card => card.CanBeOwned).Select(card => card.data.id).Where(albumIsLoad);

    private static void Confirm(TestGame game, string section, string button)
    {
        Press(game, game[$"{Page}/scroll/Viewport/Content/{section}/heading/{button}"]);
        Press(game, game["Canvas/albumDownTip/panel/sure"]);
    }

    /// <summary>Taps a part, after scrolling to it if it is in the page's list, and lets the result settle.</summary>
    private static void Press(TestGame game, IHasNode part)
    {
        // Dialog parts have no album page above them and are tapped where they are.
        if (part.Node.GetAbove<G1_PAVRO_Album>() is { } page)
        {
            // Shifts the list by the part's distance from height 640: a centre at 900 moves the
            // content by 260, one at 640 by nothing.
            page.scroll.Content.Y += game.CentreOf(part.Node).Y - 640;
            game.Wait(1);
        }

        game.Tap(part.Node);
        game.Wait(1.5f);
    }
}
