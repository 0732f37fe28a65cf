/*
 * Checks the items that tiles carry: hammer, countdown bomb, time, coin, soil and ice. Some tests
 * attach an item to a chosen tile; others go through Carrying, which lets the game place it and
 * closes its guide, and then ClearCarrier, which pairs off the tile that holds it. Time passes
 * only through the waits, so their lengths are part of what is asserted, and AssertTilesMatchGrid
 * compares the tiles with the grid once movement has settled.
 */
using static Pavro.Tests.BoardSetUps;

namespace Pavro.Tests;

public sealed class TileItemTests
{
    [Fact]
    public void AHammerSmashesAPairThatIsStillOnTheBoardAndTheNextHammerFollows()
    {
        using var game = AtLevel(PlainLevel, "bbaa bbbb");
        game.Board.Config.prop = [0, 0, 2];
        game.Board.Tiles.Attach(game.TileAt((1, 3)), TileItem.Hammer, "linkHammer");
        // The first row's b pair goes just before the hammer's own pair, so the smash has to pick
        // the b tiles at 21 and 22 and not the two already cleared.
        game.TapCells("11 12 13 14");
        // The layout has lost the smashed pair at once, while both hammers are still swinging and
        // the mask is up.
        Assert.Equal((".... ..bb", 2, true), (game.Layout, game.Count("hammerAnima"), game.Shows("Canvas/topMask")));

        game.Wait(1.6f);
        game.AssertTilesMatchGrid();
        Assert.Equal((1, 1, false), (game.Board.Config.prop[2], game.Count("linkHammer"), game.Shows("Canvas/topMask")));
        Assert.Equal(BoardPlay.Won, game.Solve());
    }

    [Fact]
    public void AMoveWaitsForTheSmash()
    {
        using var game = AtLevel(PlainLevel, "bbcc ddee ffgg hhii aa..");
        game.Board.Config.move = [(int)IDIRE.bottom];
        game.Board.Tiles.Attach(game.TileAt((5, 1)), TileItem.Hammer, "linkHammer");
        game.TapCells("51 52");
        game.Wait(1.55f);
        // The bottom row is still empty after the smash, so nothing has fallen yet. No column
        // holds more than four tiles in five rows, so once they fall it is the top row that is
        // empty.
        Assert.EndsWith("....", game.Layout);
        game.Wait(0.6f);
        Assert.StartsWith("....", game.Layout);
        game.AssertTilesMatchGrid();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCountdownBombLosesTheBoardUnlessItsTileIsCleared(bool defused)
    {
        using var game = AtLevel(19);
        var carrier = Assert.Single(game.Board.Tiles.OnBoard, tile => tile.propNd?.Name == "linkBomb2");
        game.Tap(carrier.Node);
        game.Wait(111);
        // At most ten seconds may remain here, or the ten-second wait below would not be enough to
        // set the bomb off.
        Assert.True(G1_PAVRO_Global.isPause is false && carrier.propNd!.Require<CountdownBomb>().curTime <= 10);
        if (defused)
        {
            game.Board.Tiles.clearLinkNd(carrier);
        }

        game.Wait(10);
        Assert.Equal((!defused, !defused), (game.Board.IsLost, game.Shows($"{FailPage}/panel/failBomb")));
        if (!defused)
        {
            game.TapOnFailPage("restart");
            Assert.Equal((true, 1), (game.Board.InPlay, game.Count("linkBomb2")));
        }
    }

    [Theory]
    [InlineData(TileItem.AddTime, 8, "2:27")]
    [InlineData(TileItem.FreezeTime, 6, "2:20")]
    [InlineData(TileItem.FreezeTime, 8, "2:18")]
    public void ATimeItemAddsToTheClockOrHoldsIt(TileItem item, int seconds, string clock)
    {
        using var game = Carrying(item, "aaaa bbbb");
        ClearCarrier(game);
        game.Wait(seconds);
        // Both items start near 2:20. Eight plain seconds would leave 2:12, so 2:27 means 15 were
        // added; the freeze still holds 2:20 after six seconds and has let two go after eight.
        Assert.Equal((clock, seconds == 6), (game.Countdown, game.Shows("Canvas/top/box/time/frozen")));
    }

    [Fact]
    public void ACoinItemFliesToItsBox()
    {
        using var game = Carrying(TileItem.Coin, "aaaa bbbb");
        ClearCarrier(game);
        game.Wait(0.7f);
        Assert.Equal("+50", game.TextOf("Canvas/bottom/addCoin/Text"));
        Assert.Equal("true", G1_PAVRO_Global.getLinkLocal("link_guide_add_coin"));
    }

    [Fact]
    public void ACoinItemDwindlesWhileTheBoardRunsAndThenGoes()
    {
        using var game = Carrying(TileItem.Coin, "aaaa bbbb");
        var carrier = Assert.Single(game.Board.Tiles.OnBoard, tile => tile.propNd?.Name == "linkAddCoin");
        var award = carrier.propNd!;
        Assert.Equal("+50", award["num"].Require<Label>().Text);
        game.Tap(carrier.Node);
        game.Until(() => G1_PAVRO_Global.propCoinAward < 50);
        Assert.Equal(("+48", 48), (award["num"].Require<Label>().Text, G1_PAVRO_Global.propCoinAward));

        // A pause in the middle of a step holds the next drop back by as long.
        game.Wait(2.5f);
        G1_PAVRO_Global.isPause = true;
        game.Wait(3);
        G1_PAVRO_Global.isPause = false;
        game.Wait(2.3f);
        // Only running time counts towards the five-second step: 2.5 + 2.3 = 4.8 seconds is too
        // little, and 0.4 more makes 5.2 and brings the drop to 46.
        Assert.Equal(48, G1_PAVRO_Global.propCoinAward);
        game.Wait(0.4f);
        Assert.Equal(46, G1_PAVRO_Global.propCoinAward);

        // From 48 it takes 24 drops of 2, or 120 running seconds, to reach zero; 5.2 + 114.9 =
        // 120.1 is just past that. The empty award stays on show a little longer before it leaves
        // the tile.
        game.Wait(114.9f);
        Assert.Equal((0, true), (G1_PAVRO_Global.propCoinAward, award.Active));
        game.Wait(2);
        Assert.Equal((false, null), (award.Active, carrier.propNd));
    }

    [Fact]
    public void SoilStaysThroughAMoveAndIsNoTileToClear()
    {
        using var game = Carrying(TileItem.Soil, "aaaa bbbb cccc dddd");
        game.Board.Config.move = [(int)IDIRE.top];
        var cell = ClearCarrier(game);
        game.Wait(1.5f);
        // The upward move would pull tiles into the cleared cell, yet the soil keeps its place and
        // its code in the grid. Solving still wins, so that code must not count as a tile left
        // over.
        Assert.Equal((linkData.SoilCode, 1), (game.Codes()[cell.n][cell.m], game.Count("propSoil")));
        game.AssertTilesMatchGrid();
        Assert.Equal(BoardPlay.Won, game.Solve());
    }

    [Fact]
    public void IceTakesNoTapsUntilALinkBesideItThawsIt()
    {
        using var game = AtLevel(PlainLevel, "abb. a.cc");
        game.Board.Config.prop = [(int)TileItem.Hammer];
        game.Level.Items.Place();
        game.Board.Tiles.Attach(game.TileAt((1, 1)), TileItem.Hammer, "linkFrozen");
        // The c pair does not touch the ice at 11, so the tap on 11 selects nothing. Clearing 12
        // and 13 does touch it, and after that 11 pairs with 21.
        game.TapCells("23 24 11");
        game.Wait(0.6f);
        Assert.Equal((null, 1), (game.Board.Taps.lastclick, game.Count("linkFrozen")));

        game.TapCells("12 13");
        game.Wait(0.6f);
        game.TapCells("11 21");
        Assert.True(game.Board.isEnd);
    }

    [Fact]
    public void TheCountingBombCanBePlaced()
    {
        using var game = Carrying(TileItem.Bomb, "aabb");
        Assert.Equal(1, game.Count("linkBomb"));
    }

    /// <summary>A board with the item on one of its first tiles, and the item's guide seen and closed.</summary>
    private static TestGame Carrying(TileItem item, string board)
    {
        var game = AtLevel(PlainLevel, board);
        game.Level.Items.setLinkProps(item);
        game.Until("Canvas/guideMask/copy");
        // An item without guide text fails here, before the caller's own checks.
        Assert.NotEmpty(game.TextOf("Canvas/guideMask/desc/Text"));
        game.Tap("Canvas/guideMask");
        return game;
    }

    /// <summary>
    /// Pairs the carrier with its left neighbour, or with column 2 if it stands in column 1, so
    /// each row must hold a single picture. Single throws unless exactly one tile carries an item.
    /// The cell is returned because the tile is gone afterwards.
    /// </summary>
    private static GridPoint ClearCarrier(TestGame game)
    {
        var cell = game.Board.Tiles.OnBoard.Single(tile => tile.propNd is not null).Cell;
        game.Pair(cell, cell with { m = cell.m == 1 ? 2 : cell.m - 1 });
        return cell;
    }
}
