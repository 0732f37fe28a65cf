/*
 * Checks that counters already on screen follow what the store grants while it is still open, not
 * only after it closes.
 */
using static Pavro.Tests.BoardSetUps;

namespace Pavro.Tests;

public sealed class BalanceLabelTests
{
    private const string StoreList = "Canvas/storePage/list/Viewport/content";

    [Fact]
    public void TheFlowerCounterShowsAGrantOfTheStoreAtOnce()
    {
        using var game = HomePlay.Ready(9);
        game.TapCall("addClickCall()");
        game.Tap($"{StoreList}/free/slot1/btnFree");
        game.Wait(0.5f);
        // Label and balance agree before the reward is collected, and collecting it below must not
        // add it again.
        Assert.Equal(("4", 4), (game.TextOf("Canvas/topHead/dressUp/num"), G1_PAVRO_Global.getDressUpCoin(0)));

        game.Collect();
        game.Tap("Canvas/storePage/close");
        game.Wait(1);
        Assert.Equal("4", game.TextOf("Canvas/topHead/dressUp/num"));
    }

    [Fact]
    public void ThePropBarShowsWhatTheStoreGivesWhileItIsOpen()
    {
        using var game = AtLevel(PlainLevel);
        // This empties the stock, and the board's 20 coins do not cover a hint, so using it opens
        // the store.
        G1_PAVRO_Global.getPropNumByKey("hint", -30);
        game.UseProp("hint");
        game.Until("Canvas/storePage");
        Assert.True(game.Shows("Canvas/bottom/wrap/hint/add"));

        game.Tap($"{StoreList}/1500/btnBuy");
        game.Wait(0.5f);
        // The purchase gives two hints to an empty stock and one shuffle on top of 30. With hints
        // in stock again the add mark goes.
        Assert.Equal(("2", "31"), (game.TextOf("Canvas/bottom/wrap/hint/num/Text"), game.TextOf("Canvas/bottom/wrap/upset/num/Text")));
        Assert.False(game.Shows("Canvas/bottom/wrap/hint/add"));
    }
}
