/*
 * Plays the home screen's offers through taps and a clock the test moves: the store's daily slots,
 * bundles and hot packs, the coin bank, the ladder of free videos and the removal of ads.
 * HomePlay.Ready opens the home screen at a level, and the tests then compare coins, props and
 * saved records. A fresh game holds 20 coins, which the expected sums include. Several tests ask
 * twice for the same reward, to show that it is granted once.
 */
using static Pavro.Game.G1_PAVRO_Global;

namespace Pavro.Tests;

public class OfferTests
{
    private const string StoreList = "Canvas/storePage/list/Viewport/content";
    private const string HotList = "Canvas/storeHotPage/list/Viewport/content";

    private static int Coins => G1_PAVRO_CoinMgr.getVal();

    [Fact]
    public void AFreeSlotGivesThreeTimesADay()
    {
        using var game = HomePlay.Ready(3);
        game.TapCall("addClickCall()");
        void Take(string button)
        {
            game.Tap($"{StoreList}/free/slot2/{button}");
            game.Collect();
        }

        // Each take is worth 50 coins: 20 + 50 + 50 makes 120, because the third tap comes during
        // the waiting time and gives nothing. After 300 seconds the last take brings 170, and the
        // next day's first one 220.
        Take("btnFree");
        Take("btnVideo");
        game.TapCall("btnCall(video2)", wait: 1);
        Assert.Equal(120, Coins);
        Assert.True(game[$"{StoreList}/free/slot2/btnVideo"].Greyed);

        game.Clock.Advance(300);
        Take("btnVideo");
        Assert.Equal(170, Coins);
        Assert.True(game.Shows($"{StoreList}/free/slot2/btnFinish"));

        game.Clock.Advance(Seconds.Day);
        game.Wait(1);
        Take("btnFree");
        Assert.Equal(220, Coins);
    }

    /// <summary>
    /// The moment is 18:00 UTC in each row. At zone 0 midnight is 6 hours off; at -5 it is 13:00 on
    /// the device, so 11 hours; at 8 it is already 02:00, so 22 hours.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(-5, 11)]
    [InlineData(8, 22)]
    public void TheStoreCountsDownToTheDevicesMidnightWhenTheDailySlotsRenew(int zoneHours, int hoursLeft)
    {
        using var game = HomePlay.Ready(3);
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("device", TimeSpan.FromHours(zoneHours), "device", "device");
        var sixPm = DateTimeOffset.FromUnixTimeSeconds(TestGame.Noon + (14 * Seconds.Hour));
        // Moves by the difference rather than a fixed span, since opening the home screen may have
        // used up some time.
        game.Clock.Advance((sixPm - game.Clock.GetUtcNow()).TotalSeconds);
        var renewal = sixPm.AddHours(hoursLeft);

        game.TapCall("addClickCall()");
        var left = TimeSpan.Parse(game.TextOf($"{StoreList}/free/time").Replace("Renews in ", "")).TotalSeconds;
        // The label may run up to a second ahead of the exact rest, but not behind it.
        Assert.InRange(left - (renewal - game.Clock.GetUtcNow()).TotalSeconds, 0, 1);
        game.Tap($"{StoreList}/free/slot3/btnFree");
        game.Collect();

        // Stops two seconds short, so that even after the one-second wait the slot is still
        // finished. The two seconds that follow carry the clock over midnight.
        game.Clock.Advance((renewal - game.Clock.GetUtcNow()).TotalSeconds - 2);
        game.Wait(1);
        Assert.True(game.Shows($"{StoreList}/free/slot3/btnFinish"));
        game.Clock.Advance(2);
        game.Wait(1);
        Assert.True(game.Shows($"{StoreList}/free/slot3/btnFree"));
    }

    [Fact]
    public void AFailedVideoChangesNothing()
    {
        using var game = HomePlay.Ready(30, settings: new Settings { Host = new HostSettings { Video = VideoAnswer.Fail } });
        (getSaleGetRecord()! with { getIndex = 3 }).Save();
        // The record already stands at step 3, so the tap on that step asks for its video. The
        // failed video must leave coins, step and count of videos as they were.
        game.TapCall("btnCall(saleFreeVideo)");
        game.TapCall("getListClick(3)", wait: 1);

        Assert.Equal(("No video", 20), (game.Toast(), Coins));
        Assert.Equal((3, 0), (getSaleGetRecord()!.getIndex, getSaleGetRecord()!.videoTimes));
    }

    [Fact]
    public void TheStoreShowsTheRestOfItsGoodsOnRequestAndGrantsABundle()
    {
        using var game = HomePlay.Ready(3);
        game.TapCall("addClickCall()");
        game.Tap($"{StoreList}/1500/btnBuy");
        game.Collect();
        Assert.Equal((720, 32), (Coins, getPropNumByKey("hint", 0)));
        // The item is hidden at first, so that its price further down proves that moreClick()
        // brought it in.
        Assert.False(game.Shows($"{StoreList}/contentCoin/1511"));

        game.Drag(new Vector2(360, 1100), new Vector2(360, 300), 0.5f);
        game.Wait(2);
        game.TapCall("moreClick()");
        Assert.Equal("￥128", game.TextOf($"{StoreList}/contentCoin/1511/btnBuy/Text"));
    }

    [Fact]
    public void HotPacksAreTakenInOrderOnceADay()
    {
        using var game = HomePlay.Ready(40);
        game.TapCall("btnCall(hotStore)", wait: 1);
        // 1516 is tapped before its turn, and bombs staying at 30 show that it gave nothing. 1515
        // is then asked for twice but pays its 60 coins once, for 80 in all.
        game.Tap($"{HotList}/1516/btnFree");
        game.Tap($"{HotList}/1515/btnFree");
        // Calls the handler directly, so the second request arrives even where a second tap would
        // not.
        game[$"{HotList}/1515"].Require<G1_PAVRO_StoreItem>().hotBuy();
        game.Collect();
        Assert.Equal((80, 30), (Coins, getPropNumByKey("bomb", 0)));

        game.Wait(1);
        game.Tap($"{HotList}/1516/btnFree");
        game.Collect();
        Assert.Equal(31, getPropNumByKey("bomb", 0));

        game.TapCall("closePage()");
        game.Clock.Advance(Seconds.Day);
        game.Wait(2);
        game.TapCall("btnCall(hotStore)", wait: 1);
        // A day later the order starts over: the first pack is free again and the second locked
        // behind it.
        Assert.True(game.Shows($"{HotList}/1515/btnFree") && game.Shows($"{HotList}/1516/lockMask"));
    }

    [Fact]
    public void TheBankFillsByDepositsAndIsTakenOnce()
    {
        using var game = HomePlay.Ready(5);
        game.TapCall("btnCall(bank)");
        // An empty bank has no button to take from it.
        Assert.False(game.Shows("Canvas/bankDia/panel/btnBuy"));
        game.TapCall("closeCall()");
        for (var deposits = 0; deposits < 22; deposits++)
        {
            // The deposit is recorded here; the page that opens next is told the amount and shows
            // the coins flying.
            var paid = BoardAward.PayIntoBank();
            showUiPrefab<G1_PAVRO_PicFlyCoin>("pigFlyCoin", page => page.paid = paid);
            game.Wait(3.5f);
        }

        game.TapCall("btnCall(bank)");
        Assert.Equal("8000/8000", game.TextOf("Canvas/bankDia/panel/pro/Text"));
        game.TapCall("buyCall()");
        // The second call must add nothing: 20 + 8000 makes 8020.
        game["Canvas/bankDia"].Require<G1_PAVRO_MoneyBank>().buyCall();
        game.Collect();
        game.TapCall("closeCall()", wait: 1.5f);
        Assert.Equal(8020, Coins);
        Assert.False(game.Shows($"{HomePlay.Pages}/main/offers/left/bank"));
    }

    [Theory]
    [InlineData("bankDia", 5, 8020)]
    [InlineData("advanceGift", 24, 650)]
    public void ADoubleTapOnATakeButtonTakesOnceAndLeavesTheRewardPanelUntouched(string dialog, int level, int coins)
    {
        // The full bank is saved for both rows, but the gift's 650 coins show that it plays no
        // part there.
        using var game = HomePlay.Ready(level, () => new BankRecord(int.MaxValue, 0, 8000, 8000).Save());
        showUiPrefab(dialog);
        game.Wait(1.5f);
        // The spot is measured before the first tap. Four steps later the reward panel may lie
        // over it, and the second tap must neither take again nor set off a button of that panel.
        var take = game.CentreOf(game[$"Canvas/{dialog}/panel/btnBuy"]);
        game.Tap(take);
        game.Step(4);
        game.Tap(take);

        game.Collect();
        Assert.Equal(coins, Coins);
        Assert.DoesNotContain(game.Logged, line => line.Contains("callPay"));
    }

    [Fact]
    public void TheLadderRunsOnPastItsOpeningSteps()
    {
        using var game = HomePlay.Ready(30);
        game.TapCall("btnCall(saleFreeVideo)");
        // Step 1 is tapped before step 0 is done. The index of 14 after fourteen steps shows that
        // this did not count.
        game.TapCall("getListClick(1)");
        for (var step = 0; step < 14; step++)
        {
            // A step without videos still needs one tap to be taken, hence at least 1.
            for (var video = 0; video < Math.Max(1, SaleStep.getBuyAward(step).Videos); video++)
            {
                game.TapCall($"getListClick({step})", wait: 1);
            }

            game.Collect();
            game.Tap(new Vector2(195, 390));
            game.Wait(1.5f);
        }

        Assert.Equal(14, getSaleGetRecord()!.getIndex);
        Assert.Equal([530, 33, 37, 37], [Coins, .. propKey.Skip(1).Select(key => getPropNumByKey(key, 0))]);
    }

    [Fact]
    public void ASaleSavedAtAnImpossibleStepStartsAfresh()
    {
        // The end time lies as far off as it can, so that the sale is still running and the step
        // alone is impossible.
        using var game = HomePlay.Ready(Offers.SaleLevel, new SaleGetRecord { endTime = int.MaxValue, getIndex = int.MaxValue }.Save);
        game.Open("saleVideoPage");
        Assert.Equal(0, getSaleGetRecord()!.getIndex);
    }

    [Fact]
    public void RemovedAdsStayRemovedAfterARestart()
    {
        using var first = HomePlay.Ready(3);
        first.TapCall("btnCall(clearAd)");
        first.TapCall("buyCall()");

        // Restart carries the first game's saved data over, so the removal must come from storage.
        using var second = first.Restart().Uncovered();
        Assert.True(QuorinSDKManager.Instance.isRemovedAD);
        Assert.False(second.Shows($"{HomePlay.Pages}/main/offers/right/clearAd"));
    }

    [Theory]
    [InlineData("bankDia", "closeCall()")]
    [InlineData("advanceGift", "closeCall()")]
    [InlineData("saleVideoPage", "closePage()")]
    public void APageWithoutItsRecordOffersNothingAndCloses(string page, string close)
    {
        // At level 1 these offers have no record yet, so a page opened by force has nothing to
        // sell but must still close.
        using var game = HomePlay.Ready(1);
        showUiPrefab(page);
        game.Wait(1.5f);
        Assert.DoesNotContain(game.Showing().Select(ShownNode.Of), node => node.Calls is "buyCall()" or "getListClick(0)");

        game.TapCall(close);
        Assert.False(game.Shows($"Canvas/{page}"));
    }
}
