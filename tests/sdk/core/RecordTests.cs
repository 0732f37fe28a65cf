/*
 * Exercises the records a game keeps, which are the coin balance and the seven-day check-in,
 * together with the time helpers behind them. Tests plant raw text in Prefs or move the game's
 * clock, call the SDK, and then read back both its answer and the stored text. Values planted in
 * the before callback are in place ahead of the SDK's start, while those set after Start must be
 * picked up from storage by the next call.
 */
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public class RecordTests
{
    private const int Day = 86_400;

    /// <summary>
    /// Spending down to exactly 0 is allowed, but 20 - 30 is refused, which leaves the stored text
    /// as it was and raises no event. The 18-digit balance would lose its last digit in a double,
    /// so adding 1 shows that the sum is exact. Exponent form is read and written back as plain
    /// digits.
    /// </summary>
    [Theory]
    [InlineData("20", 100, "120")]
    [InlineData("20", -20, "0")]
    [InlineData("20", -30, null)]
    [InlineData("123456789012345678", 1, "123456789012345679")]
    [InlineData("1E+07", 1, "10000001")]
    public void AddingCoinsStartsFromWhatTheGameHasStored(string stored, int amount, string? expected)
    {
        using var game = Start();
        var heard = Listen("ON_COIN_CHANGE");
        Prefs.SetString("Key_Gold", stored);
        Assert.Equal(expected is not null, QuorinSDK_CoinData.AddCoin(amount));
        Assert.Equal(expected ?? stored, Prefs.GetString("Key_Gold"));
        Assert.Equal(expected is null ? 0 : 1, heard.Count);
    }

    /// <summary>
    /// The two cases differ in the type boxed into the object, int or float, which picks the setter
    /// below. Either way the balance is stored as text after the change.
    /// </summary>
    [Theory]
    [InlineData(50)]
    [InlineData(50f)]
    public void CoinsStoredAsANumberAreTheSameCoins(object stored)
    {
        using var game = Start();
        if (stored is int whole)
        {
            Prefs.SetInt("Key_Gold", whole);
        }
        else
        {
            Prefs.SetFloat("Key_Gold", (float)stored);
        }

        Assert.True(QuorinSDK_CoinData.AddCoin(-10));
        Assert.Equal("40", Prefs.GetString("Key_Gold"));
    }

    /// <summary>
    /// NaN, infinity and negatives are no balance, and 1e30 lies beyond the largest decimal, about
    /// 7.9e28.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-5f)]
    [InlineData(1e30f)]
    public void AFirstAmountThatIsNoBalanceIsRefusedAndTheOneBeforeStays(float gold)
    {
        using var game = Start(before: () =>
        {
            // Of three calls the first is taken and the other two are refused, hence two log lines
            // and a balance still at 20.
            QuorinSDK_CommonInit.SetInitGold(20);
            QuorinSDK_CommonInit.SetInitGold(gold);
            QuorinSDK_CommonInit.SetInitGold(-1);
        });
        Assert.Equal("20", Prefs.GetString("Key_Gold"));
        Assert.Equal(2, game.Logged.Count(line => line.Contains("The first coins cannot be")));
    }

    [Fact]
    public void TheCoinLabelFollowsTheBalance()
    {
        using var game = Start(before: () => QuorinSDK_CommonInit.SetInitGold(20f));
        var label = Label("coins", Theme.Caption);
        game["Canvas"].With(label.Carrying(new QuorinSDK_CoinLable { txt = label }));
        // The label needs a frame to show its first value. After that it follows the change within
        // the AddCoin call, as no step comes before the last check.
        game.Step();
        Assert.Equal("20", label.Text);
        QuorinSDK_CoinData.AddCoin(2.5f);
        Assert.Equal("22.5", label.Text);
    }

    [Fact]
    public void CheckInSurvivesMissedDaysAndStartsAnewAfterTheSeventh()
    {
        using var game = Start();
        // Turns each state's number into a character: 0 is x for a day checked in, 1 is ? for the
        // day open now, 2 is a dot for a day still to come. On the fourth day the row reads
        // "xxx?...".
        static string States() => string.Concat(QuorinSDK_CheckData.checkStatue.Select(state => "x?."[(int)state]));
        for (var day = 1; day <= 7; day++)
        {
            // The fourth check-in comes after a gap of five days, yet it still counts as day 4.
            game.Clock.Advance(day == 4 ? 5 * Day : Day);
            QuorinSDK_CheckData.OnInit();
            Assert.Equal($"{new string('x', day - 1)}?".PadRight(7, '.'), States());
            Assert.True(QuorinSDK_CheckData.Checkin());
            Assert.Equal(day, QuorinSDK_CheckData.GetTodayNum());
        }

        // Still on the seventh day the finished row stays and a further check-in is refused. The
        // row starts over once the date changes.
        QuorinSDK_CheckData.OnInit();
        Assert.Equal("xxxxxxx", States());
        Assert.False(QuorinSDK_CheckData.Checkin());

        game.Clock.Advance(Day);
        QuorinSDK_CheckData.OnInit();
        Assert.Equal("?......", States());
        Assert.Equal("0", Prefs.GetString("G1_PAVROcheckinData_checkCount"));
    }

    [Fact]
    public void ACheckInCountsForTheDayOnTheClockWhenItIsMade()
    {
        const int Minute = 60;
        using var game = Start();
        static bool DatedToday() =>
            QuorinSDK_TimeTool.IsSameDay(long.Parse(Prefs.GetString("G1_PAVROcheckinData_checkDateSign")));

        // Noon where the game's days begin is 04:00 on the device's own clock, whose day ends 20 hours later.
        game.Clock.Advance((20 * 60 * Minute) - (2 * Minute));
        QuorinSDK_CheckData.OnInit();
        game.Clock.Advance(3 * Minute);
        Assert.True(QuorinSDK_CheckData.Checkin());
        Assert.True(DatedToday());

        QuorinSDK_CheckData.OnInit();
        Assert.False(QuorinSDK_CheckData.Checkin());

        game.Clock.Advance(Day);
        // OnInit is not called after this day passes, so both getters must work from the clock
        // themselves. The 2 is the day still waiting to be checked in.
        Assert.Equal((false, 2), (QuorinSDK_CheckData.getTodayCheckIn(), QuorinSDK_CheckData.GetTodayNum()));
        Assert.True(QuorinSDK_CheckData.Checkin());
        Assert.True(DatedToday());
    }

    /// <summary>
    /// "soon" and "3.5" do not parse as whole numbers. The other pair does parse, but the date is
    /// the largest long, far beyond any calendar, and the count is negative.
    /// </summary>
    [Theory]
    [InlineData("soon", "3.5")]
    [InlineData("9223372036854775807", "-4")]
    public void ADamagedCheckInRecordReadsAsANewOne(string date, string count)
    {
        using var game = Start(before: () =>
        {
            Prefs.SetString("G1_PAVROcheckinData_checkDateSign", date);
            Prefs.SetString("G1_PAVROcheckinData_checkCount", count);
        });
        Assert.Equal(1, QuorinSDK_CheckData.GetTodayNum());
        Assert.True(QuorinSDK_CheckData.Checkin());
    }

    /// <summary>
    /// Units are cut down to whole ones: 10 days make 1 week and 61 seconds 1 minute. Exactly one
    /// day is still told as 24 hours, and an age of 0 as 1 second.
    /// </summary>
    [Theory]
    [InlineData(100 * Day, "3个月前")]
    [InlineData(10 * Day, "1周前")]
    [InlineData(3 * Day + 5, "3天前")]
    [InlineData(Day, "24小时前")]
    [InlineData(61, "1分钟前")]
    [InlineData(0, "1秒前")]
    public void AnAgeIsToldInItsLargestUnit(int seconds, string expected)
    {
        using var game = new TestGame(scene: null);
        Assert.Equal(expected, QuorinSDK_TimeTool.DateStringFromNow($"{TestGame.Noon - seconds}"));
    }

    [Fact]
    public void DatesCountRealCalendarSteps()
    {
        static long Stamp(string utc) => DateTimeOffset.Parse($"{utc}Z").ToUnixTimeSeconds();
        using var game = new TestGame(scene: null, now: Stamp("2027-02-10 01:00"));
        var november = Stamp("2026-11-20 21:00");
        // November to February counts as 3 by the month numbers across the year's end, although
        // only 81 days have passed.
        Assert.Equal(3, QuorinSDK_TimeTool.DateFloatFromNow(november, QuorinSDK_TimeUnit.month));
        // Only two hours lie between 23:00 and 01:00. With isDirect the change of date makes that
        // 1 day, while the call without a unit returns 2.
        Assert.Equal(1, QuorinSDK_TimeTool.DateFloatFromNow(Stamp("2027-02-09 23:00"), QuorinSDK_TimeUnit.day, isDirect: true));
        Assert.Equal(2, QuorinSDK_TimeTool.DateFloatFromNow(Stamp("2027-02-09 23:00")));
        Assert.Equal("2026-11-20 21:00:00", QuorinSDK_TimeTool.NormalizeStrTimpstamp(november));
        Assert.Equal(["Nov", "11月"], new[] { "en", "zh-CN" }.Select(culture => QuorinSDK_TimeTool.GetCurMonth(culture, november)));
    }
}
