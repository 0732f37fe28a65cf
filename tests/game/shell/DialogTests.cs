/*
 * Checks when a dialog accepts taps over its life, growing, open and closing, and how the coin
 * counter reports changes. The tests open templates through showUiPrefab on a bare game without a
 * board and tap their buttons by path. Here the balance starts at zero.
 */
namespace Pavro.Tests;

public class DialogTests
{
    [Fact]
    public void ADialogThatIsClosingTakesNoMoreTapsAndClosesOnce()
    {
        using var game = SdkGame.Start();
        List<string> calls = [];
        // The callback sets both close actions before the dialog is used, so the list records
        // their order and any repeat.
        G1_PAVRO_Global.showUiPrefab<G1_PAVRO_DiaBase>("removeAdDia", dialog =>
            (dialog.readyCloseAct, dialog.closeAct) = (() => calls.Add("closing"), () => calls.Add("closed")));
        game.Wait(1);

        var dialog = game["Canvas/removeAdDia"].Require<G1_PAVRO_DiaBase>();
        game.Tap("Canvas/removeAdDia/panel/close");
        // The dialog is already closing, so neither this tap nor the direct closeDia call may act.
        // A purchase would set the flag checked below, and a second close would add to the list.
        game.Tap("Canvas/removeAdDia/panel/buy");
        dialog.closeDia();
        game.Wait(0.3f);

        Assert.Equal(["closing", "closed"], calls);
        Assert.Equal(0, Saved.Int(localKey.CLEAR_AD_FLAG));
    }

    [Theory]
    [InlineData("removeAdDia")]
    [InlineData("doubleAwardDia")]
    [InlineData("albumTipsDia")]
    [InlineData("jumpDia")]
    [InlineData("propListShow")]
    public void ADialogTakesNoTapsOnlyUntilItHasGrownToItsSize(string template)
    {
        using var game = SdkGame.Start();
        G1_PAVRO_Global.showUiPrefab(template);
        game.Until($"Canvas/{template}");
        var (dialog, panel) = (game[$"Canvas/{template}"].Require<G1_PAVRO_DiaBase>(), game[$"Canvas/{template}/panel"]);

        // Still growing under the finger, as the rest of a quick double tap finds it.
        game.Wait(0.05f);
        game.Tap($"Canvas/{template}/panel/close");
        Assert.False(dialog.IsClosing);

        // Whole and readable, though it still settles from its swell.
        game.Until(() => panel.Scale.X >= 1, seconds: 0.3f);
        // The scale passes 1 on its way into the swell. One more frame lets the dialog notice this
        // before the tap arrives.
        game.Step();
        game.Tap($"Canvas/{template}/panel/close");
        Assert.True(dialog.IsClosing);
    }

    [Fact]
    public void TheCoinCounterFollowsTheBalanceAndABurstReportsOnce()
    {
        using var game = SdkGame.Start();
        G1_PAVRO_CoinMgr.add(120);
        game["Canvas"].With(CoinCounter());
        game.Step();
        G1_PAVRO_CoinMgr.add(-20);
        List<float> finished = [];
        ZT_Tool.flyCoin(game["Canvas"], game["Canvas/coinItem"], finish: finished.Add);
        game.Wait(0.3f);
        // 120 - 20 leaves 100, and the change itself fades beside the counter.
        Assert.Equal(("100", "-20"), (game.TextOf("Canvas/coinItem/num"), game.TextOf("Canvas/coinItem/fadeText")));

        game.Wait(3);
        // Single fails if the burst reports more than once or not at all.
        Assert.InRange(Assert.Single(finished), 10, 14);
    }
}
