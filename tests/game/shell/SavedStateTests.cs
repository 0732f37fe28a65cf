/*
 * Checks how progress is stored and read back, and how timed features follow the clock: coins,
 * props, milestones, tours, doubling, sales, offers and the dialog a home visit opens. The tests
 * call the global functions directly on a started game and need no home page. Reach sets the level
 * that unlocks a feature and MoveTo sets the clock to an exact second, so limits can be tried one
 * second apart.
 */
using static Pavro.Game.G1_PAVRO_Global;

namespace Pavro.Tests;

public sealed class SavedStateTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so each gets its own game, and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame game = SdkGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ValuesAreStoredInTheFormsThatEarlierVersionsWrote()
    {
        // A fresh level of 1 plus 11 gives 12. Stars may go below zero, while props and dress-up
        // coins stop at 0: 30 hints less 40 leave 0. Asking for bombs with a change of 0 is a
        // plain read, so no bomb entry appears in the stored text below.
        Assert.Equal((12, -2, 30, 0, 0),
            (addLevel(11), addStar(-2), getPropNumByKey("bomb", 0), getPropNumByKey("hint", -40), getDressUpCoin(-5)));
        addMileGetRecord(new MilestoneGoalItem { goal = 6, type = 1 });
        // The repeated 5 is kept once, and this record is stored without the version wrapper the
        // others have.
        addAlbumDebris(3, [5, 5, 7]);

        string[] keys = [localKey.LEVEL, localKey.LEVEL_MODE_PROP_NUM, localKey.ACHIEVE_GET_LIST, localKey.TOUR_ALBUM_DEBRIS];
        Assert.Equal(
            [
                """{"v":5,"data":"12"}""",
                """{"v":5,"data":"{\"hint\":0}"}""",
                """{"v":5,"data":{"6":{"type":"1","value":0,"goal":6,"awardList":null,"last":0}}}""",
                """{"3":[5,7]}""",
            ],
            keys.Select(GetString));
    }

    [Theory]
    [InlineData("""{"v":5,"da""")]
    [InlineData("""{"v":5}""")]
    [InlineData("""{"v":5,"data":"seven"}""")]
    [InlineData("""[1,2,3,4,5]""")]
    public void ATextOfTheWrongFormReadsAsAFreshInstallAndIsLogged(string text)
    {
        addStar(9);
        string[] keys = [localKey.LEVEL, localKey.LEVEL_MODE_PROP_NUM, localKey.COIN, localKey.MONEY_BANK_GIFT];
        Array.ForEach(keys, key => SetString(key, text));

        // The three damaged values read as their starting amounts, 1, 30 and 20, while the stars,
        // whose key was left alone, keep their 9.
        Assert.Equal((1, 30, 20, 9), (addLevel(0), getPropNumByKey("hint", 0), G1_PAVRO_CoinMgr.getVal(), addStar(0)));
        Assert.Null(BankRecord.Read());
        Assert.All(keys, key => Assert.Contains(game.Logged, line => line.Contains($"under {key} ")));
    }

    /// <summary>
    /// A balance below zero becomes 0, 12.9 plus 1 becomes 13 with the fraction dropped, and a sum
    /// too large for an int stops at its maximum.
    /// </summary>
    [Theory]
    [InlineData("30", -50, 0)]
    [InlineData("12.9", 1, 13)]
    [InlineData("99999999999", 1, int.MaxValue)]
    public void TheBalanceStaysAWholeNumberThatFits(string stored, int change, int balance)
    {
        SetString(localKey.COIN, stored);
        G1_PAVRO_CoinMgr.add(change);
        Assert.Equal($"{balance}", GetString(localKey.COIN));
    }

    [Theory]
    [InlineData(50)]
    [InlineData(50f)]
    public void CoinsStoredAsANumberAreTheSameCoins(object stored)
    {
        if (stored is int whole)
        {
            Prefs.SetInt(localKey.COIN, whole);
        }
        else
        {
            Prefs.SetFloat(localKey.COIN, (float)stored);
        }

        // The tuple is evaluated from left to right, so 50 is read before 10 is taken. The change
        // then writes the balance back as text, whichever number type it came from.
        Assert.Equal((50, 40), (G1_PAVRO_CoinMgr.getVal(), G1_PAVRO_CoinMgr.add(-10)));
        Assert.Equal("40", GetString(localKey.COIN));
    }

    [Fact]
    public void AToursWeekIsFollowedByThreeDaysOfRestAndThenTheNextTour()
    {
        // Two tours are configured so that there is a next one to move on to.
        G1_PAVRO_AlbumMgr.tourConfig = [new(), new()];
        Reach(14);
        Assert.Null(checkTourActivity());
        Reach(15);
        var first = checkTourActivity()!;
        // The tour starts an hour after level 15 is reached and ends seven days later: 3600 +
        // 604800 = 608400.
        Assert.Equal((TestGame.Noon + 3600, TestGame.Noon + 608400, 75), (first.startTime, first.endTime, first.levelList.Count));

        MoveTo(first.endTime);
        // The last second still counts for the tour and takes the 4 pieces of debris; one second
        // later the rest begins.
        Assert.Equal(4, checkTourActivity(4)!.curDebrisNum);
        MoveTo(first.endTime + 1);
        Assert.Null(checkTourActivity(1));
        MoveTo(first.endTime + 259199);
        Assert.Null(checkTourActivity());
        // 259200 s are three days. On that second tour 1 begins, with none of the first tour's
        // debris.
        MoveTo(first.endTime + 259200);
        Assert.Equal((1, 0), (checkTourActivity()!.activityId, checkTourActivity()!.curDebrisNum));
    }

    [Fact]
    public void DoublingLastsHalfAnHourAndComesBackTheNextDay()
    {
        Reach(10);
        var (now, dayStart) = (ZT_Tool.getCurSecond(), getDoubleAward()![1]);
        // The game starts at noon, so the day's start lies 12 hours back. The record pairs the
        // doubling's start with that day's start.
        Assert.Equal(now - (12 * Seconds.Hour), dayStart);
        Saved.SetRecord(localKey.DOUBLE_AWARD, new[] { now, dayStart });

        (long, int) At(long second)
        {
            MoveTo(second);
            return (getDoubleAward()![0], doubleAwardNum);
        }

        // The award is doubled up to second 1799 and single from 1800. The used-up start stays on
        // record until more than 86400 s have passed since the day began, and then -1 makes a new
        // doubling available.
        Assert.Equal((now, 2), At(now + 1799));
        Assert.Equal((now, 1), At(now + 1800));
        Assert.Equal((now, 1), At(dayStart + 86400));
        Assert.Equal((-1, 1), At(dayStart + 86401));
    }

    [Fact]
    public void ADoublingRunsItsHalfHourWhateverTheClockDoes()
    {
        Reach(10);
        var dayStart = getDoubleAward()![1];
        // The doubling starts ten minutes before the day ends, so 20 of its 30 minutes fall on the
        // next day, which must not cut it short.
        var start = dayStart + Seconds.Day - (10 * Seconds.Minute);
        (long, int) At(long second)
        {
            MoveTo(second);
            return (getDoubleAward()![0], doubleAwardNum);
        }

        // Restores both clock and record, because reading after a jump can change what is stored.
        void Started()
        {
            MoveTo(start);
            Saved.SetRecord(localKey.DOUBLE_AWARD, new[] { start, dayStart });
        }

        Started();
        Assert.Equal((start, 2), At(start + 1799));
        Assert.Equal((-1, 1), At(start + 1800));

        // A clock put back finds a doubling that starts ahead of it, which has run, or a record of a day to come.
        Started();
        // Ten minutes back is still the same day, so the start is kept without doubling. A whole
        // day back falls before the recorded day, and the record is dropped.
        Assert.Equal((start, 1), At(start - 600));
        Started();
        Assert.Equal((-1, 1), At(start - Seconds.Day));
        Started();
        Assert.Equal((-1, 1), At(start - (365 * Seconds.Day)));
    }

    [Fact]
    public void TheSaleAndTheMoneyOffersRollOverAtTheirEnds()
    {
        Reach(40);
        var now = ZT_Tool.getCurSecond();
        var sale = getSaleGetRecord()!;
        lockOrUpdateMoney();
        Saved.SetRecord(localKey.MONEY_ADVANCE_GIFT, new[] { now + 172800, 1 });

        MoveTo(now + 172800);
        lockOrUpdateMoney();
        // At its very last second the advance gift keeps its end and its taken mark. The one-day
        // hot gift has rolled over, its new end counted from the old end and not from the current
        // time.
        Assert.Equal([now + 172800, 1, now + 172800], [.. Offers.AdvanceGift!, .. Offers.HotGift!]);

        // A sale's record stays for 36 hours after its end, 129600 s, and one second later a new
        // sale starts at that moment.
        MoveTo(sale.endTime + 129600);
        Assert.Equal(now, getSaleGetRecord()!.startTime);
        MoveTo(sale.endTime + 129601);
        lockOrUpdateMoney();
        Assert.Equal(sale.endTime + 129601, getSaleGetRecord()!.startTime);
        // Both offers have moved on in whole periods to four days after the start, and the advance
        // gift's mark is back to 0.
        Assert.Equal([now + 345600, 0, now + 345600], [.. Offers.AdvanceGift!, .. Offers.HotGift!]);
        Assert.Equal(new BankRecord(now + 432000, 0, 1500, 8000), BankRecord.Read());
    }

    /// <summary>
    /// The plain form keeps seconds at every length, while the other drops them from an hour on:
    /// 3725 s is 1:02:05 or 1h 02m. Exactly 24 hours still reads in hours; 90000 s reads as 1day
    /// 1h.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00", "0:00")]
    [InlineData(9, "09s", "00:09")]
    [InlineData(3599, "59:59", "59:59")]
    [InlineData(3725, "1:02:05", "1h 02m")]
    [InlineData(86400, "24:00:00", "24h 00m")]
    [InlineData(90000, "25:00:00", "1day 1h")]
    public void CountdownsChangeTheirFormWithTheirLength(int seconds, string plain, string withDays) =>
        Assert.Equal((plain, withDays), (ZT_Tool.formatSecond(seconds), ZT_Tool.formatSecondToDay(seconds)));

    /// <summary>
    /// The dialog depends on level, visit number and state together: at level 45 with nothing new,
    /// visit 12 gives the hot store, visit 20 the sale and visit 7 nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 1, "", null)]
    [InlineData(45, 2, "first offers", "storeHotPage")]
    [InlineData(30, 2, "new sale", "saleVideoPage")]
    [InlineData(24, 2, "first offers", "advanceGift")]
    [InlineData(10, 2, "first offers", "doubleAwardDia")]
    [InlineData(5, 2, "first offers", "bankDia")]
    [InlineData(5, 2, "full bank", "bankDia")]
    [InlineData(6, 2, "full bank, reminded 5 times", null)]
    [InlineData(15, 1, "new tour", "tourProgress")]
    [InlineData(45, 12, "", "storeHotPage")]
    [InlineData(45, 12, "after a tour level", null)]
    [InlineData(45, 20, "", "saleVideoPage")]
    [InlineData(28, 20, "", "advanceGift")]
    [InlineData(12, 20, "", "doubleAwardDia")]
    [InlineData(7, 20, "", "bankDia")]
    [InlineData(45, 7, "", null)]
    public void AVisitOpensAtMostOneDialog(int level, int visit, string state, string? dialog)
    {
        Reach(level);
        // The offers and the sale are created before the clock moves, so that their age at Choose
        // is the time added below.
        lockOrUpdateMoney();
        getSaleGetRecord();
        // A sale 29 s old still counts as new and opens its page, while at 30 s it no longer does.
        game.Clock.Advance(state == "new sale" ? 29 : 30);
        (backHomeTimes, lastPlayMode) = (visit, state == "after a tour level" ? TourMode : LevelMode);
        Saved.SetInt("pavro_tour_propress_show_times", state == "new tour" ? 0 : 1);
        string[] offers =
            ["money_first_dia_hotstore", "money_first_dia_advance", "money_first_dia_bank", "pavro_double_award_showtimes"];
        foreach (var key in offers)
        {
            Saved.SetInt(key, state == "first offers" ? 0 : 1);
        }

        // Five reminders are the limit at which a full bank stops opening its dialog.
        var reminders = state.EndsWith("reminded 5 times") ? 5 : 0;
        if (state.StartsWith("full bank"))
        {
            (BankRecord.Read()! with { Stored = 8000 }).Save();
            Saved.SetInt(localKey.MONEY_BANK_GIFT_SHOWTIMES, reminders);
        }

        Assert.Equal(dialog, PopUpScheduler.Choose());
        if (state is "first offers" or "full bank" or "new tour")
        {
            // Choosing has side effects: a dialog that was due for being new is used up and may
            // not come straight back.
            Assert.NotEqual(dialog, PopUpScheduler.Choose());
        }

        if (state.StartsWith("full bank"))
        {
            // The first choice raises the count from 0 to 1 and the second leaves it there; a
            // count of 5 stays at 5.
            Assert.Equal(Math.Max(1, reminders), Saved.Int(localKey.MONEY_BANK_GIFT_SHOWTIMES));
        }
    }

    /// <summary>
    /// addLevel(0) reads the stored level, so adding the difference lands on the wanted one, and
    /// curLevel is kept equal to it.
    /// </summary>
    private static void Reach(int level) => curLevel = addLevel(level - addLevel(0));

    /// <summary>
    /// Turns an absolute second into a step from the current one, which is negative when the clock
    /// is put back.
    /// </summary>
    private void MoveTo(long second) => game.Clock.Advance(second - ZT_Tool.getCurSecond());
}
