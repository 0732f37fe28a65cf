/*
 * Presses the board's prop buttons as a player would and checks what each use does to stock, coins
 * and layout. Every test builds its own board from a picture string, with rows split by spaces and
 * dots for empty cells, and disposes it at the end. The global counters serve as both lever and
 * gauge: getPropNumByKey, addLevel and their like add their argument and return the result, so
 * passing zero only reads. The expected sums rest on a board that starts with 20 coins and 30 of a
 * prop.
 */
using static Pavro.Tests.BoardSetUps;

namespace Pavro.Tests;

public sealed class PropTests
{
    [Theory]
    [InlineData("upset", 120)]
    [InlineData("bomb", 90)]
    [InlineData("hint", 60)]
    public void APropIsPaidFromStockThenWithCoinsAndThenSendsThePlayerToTheStore(string key, int price)
    {
        using var game = AtLevel(PlainLevel, "aabbccdd eeffgghh");
        // Taking 29 from the 30 in stock leaves one. The first use spends it; the second follows
        // without a wait and costs neither stock nor coins, so price + 20 is still there.
        G1_PAVRO_Global.getPropNumByKey(key, -29);
        G1_PAVRO_CoinMgr.add(price);
        game.UseProp(key);
        game.UseProp(key);
        Assert.Equal((0, price + 20), (G1_PAVRO_Global.getPropNumByKey(key, 0), G1_PAVRO_CoinMgr.getVal()));
        Assert.Contains(game.HostCalls(), call => call.Contains($"use_props_{key}"));

        UseAgain();
        var label = game[$"Canvas/bottom/wrap/{key}/coin/Text"].Require<Label>();
        Assert.Equal((20, $"{price}", Theme.Red), (G1_PAVRO_CoinMgr.getVal(), label.Text, label.Color));

        // Only 20 coins are left, below each price in the rows, so this press opens the store and
        // pauses the board.
        UseAgain();
        game.Step(2);
        Assert.Equal((20, true, true), (G1_PAVRO_CoinMgr.getVal(), game.Shows("Canvas/storePage"), G1_PAVRO_Global.isPause));

        void UseAgain()
        {
            game.Wait(3);
            game.Board.Hints.clearHintAnima();
            game.UseProp(key);
        }
    }

    [Theory]
    [InlineData("upset", false)]
    [InlineData("hint", true)]
    public void APropThatFindsNothingToDoCostsNothing(string key, bool hammerOnFirst)
    {
        using var game = AtLevel(PlainLevel, "a..a");
        if (hammerOnFirst)
        {
            game.Board.Tiles.Attach(game.TileAt((1, 1)), TileItem.Hammer, "linkHammer");
        }

        G1_PAVRO_CoinMgr.add(480);
        foreach (var stock in new[] { 1, 0 })
        {
            // The argument is a change, so passing the difference sets an exact stock: 1 - 30 =
            // -29 first, then 0 - 1 = -1.
            G1_PAVRO_Global.getPropNumByKey(key, stock - G1_PAVRO_Global.getPropNumByKey(key, 0));
            game.UseProp(key);
            game.Wait(1.5f);
            Assert.Equal((stock, 500, "a..a"), (G1_PAVRO_Global.getPropNumByKey(key, 0), G1_PAVRO_CoinMgr.getVal(), game.Layout));
            Assert.DoesNotContain(game.HostCalls(), call => call.Contains($"use_props_{key}"));
        }
    }

    [Fact]
    public void TheBombTakesEveryTileOfTheFirstPictureButNotThoseStillFading()
    {
        using var game = AtLevel(PlainLevel, "aba. bbaa ..b.");
        // Cells are row then column, counted from 1. This clears the pair at 23 and 24 and selects
        // 13; the bomb then takes 11 and 13, hence two flights, four points and no selection left.
        game.TapCells("23 24 13");
        game.UseProp("bomb");
        game.Wait(0.2f);
        Assert.Equal(2, game.Count("flyBomb"));
        game.Wait(3);
        Assert.Equal((".b.. bb.. ..b.", 4, null), (game.Layout, G1_PAVRO_Global.curLevelStar, game.Board.Taps.lastclick));
        Assert.False(game.Shows("Canvas/topMask"));
    }

    [Fact]
    public void TheHintStaysUntilTheNextRemoval()
    {
        using var game = AtLevel(PlainLevel, "abba cc..");
        game.UseProp("hint");
        game.Wait(2.25f);
        // The b tiles block the row and the c tiles lie below, so the link from 11 to 14 goes up,
        // across and down: three lines.
        Assert.Equal((3, true), (game.Count("drawLine_hint"), game["Canvas/bottom/wrap/hint"].Greyed));
        Assert.True(game.TileAt((1, 4)).Node.Scale.X < 1);

        game.TapCells("21 22");
        game.Wait(0.2f);
        Assert.Equal((0, false, 1),
            (game.Count("drawLine_hint"), game["Canvas/bottom/wrap/hint"].Greyed, game.TileAt((1, 4)).Node.Scale.X));
    }

    [Fact]
    public void TheShuffleRearrangesTheSameTiles()
    {
        using var game = AtLevel(PlainLevel, "aabb ccdd eeff");
        game.UseProp("upset");
        game.Wait(1.3f);
        Assert.NotEqual("aabb ccdd eeff", game.Layout);
        Assert.Equal("aabb ccdd eeff".Order(), game.Layout.Order());
        game.AssertTilesMatchGrid();
    }

    [Theory]
    [InlineData("cancel", PlainLevel - 2, 260)]
    [InlineData("sure", PlainLevel - 1, 20)]
    public void ASkipIsPaidOnlyWhenItIsConfirmed(string answer, int level, int coins)
    {
        using var game = AtLevel(PlainLevel - 2);
        G1_PAVRO_CoinMgr.add(240);
        game.UseProp("next");
        game.Wait(1);
        game.Tap($"Canvas/jumpDia/panel/{answer}");
        game.Wait(1);
        // Both rows start from 20 + 240 = 260 coins, and the skip costs 240 of them.
        Assert.Equal((level, $"{level}", coins),
            (G1_PAVRO_Global.addLevel(0), game.TextOf("Canvas/top/level/Text"), G1_PAVRO_CoinMgr.getVal()));
        Assert.False(game.Shows("Canvas/jumpDia"));
    }
}
