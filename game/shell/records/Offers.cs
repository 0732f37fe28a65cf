namespace Pavro.Game;

/// <summary>The offers' time windows. Each is read from its saved record and rolled forward when its time has passed.</summary>
public static class Offers
{
    // The level from which each is offered.
    public const int BankLevel = 5;
    public const int DoubleAwardLevel = 10;
    public const int AdvanceGiftLevel = 24;
    public const int SaleLevel = 30;
    public const int HotGiftLevel = 40;

    /// <summary>The first number of the double-reward record, until a video has started the doubling.</summary>
    public const int NotStarted = -1;

    public const int DoublingLength = 30 * Seconds.Minute;

    private const int SaleLength = 2 * Seconds.Day;
    private const int SaleRest = 36 * Seconds.Hour;
    private const int MostSaleSteps = 1_000_000;
    private const int AdvanceGiftPeriod = 2 * Seconds.Day;
    private const int BankLength = 5 * Seconds.Day;
    private const int BankStartingCoins = 1500;
    private const int BankCapacity = 8000;

    /// <summary>[end time, state], or none before it is first offered.</summary>
    public static List<long>? AdvanceGift => Saved.Numbers(localKey.MONEY_ADVANCE_GIFT, 2);

    /// <summary>[end time], or none before it is first offered.</summary>
    public static List<long>? HotGift => Saved.Numbers(localKey.MONEY_HOT_OUT_TIME, 1);

    private static long Now => ZT_Tool.getCurSecond();

    /// <summary>
    /// Today's [doubling start, day start], or none before level 10. It also sets the reward factor. A doubling that
    /// runs when the day turns keeps its record to its end; a record of a day still to come, as a clock put back finds,
    /// is replaced like one of a day gone by.
    /// </summary>
    public static List<long>? DoubleAward()
    {
        if (G1_PAVRO_Global.curLevel < DoubleAwardLevel)
        {
            return null;
        }

        var record = Saved.Numbers(localKey.DOUBLE_AWARD, 2);
        if (record is null || (DoublingLeft(record[0]) == 0 && !(record[1] <= Now && Now <= record[1] + Seconds.Day)))
        {
            Saved.SetRecord(localKey.DOUBLE_AWARD, null);
            record = [NotStarted, ZT_Tool.getTodayTimeStart()];
        }

        G1_PAVRO_Global.doubleAwardNum = DoublingLeft(record[0]) > 0 ? 2 : 1;
        return record;
    }

    /// <summary>The seconds left of a doubling that started then; none once it has run, or when it starts later than now.</summary>
    public static long DoublingLeft(long start) =>
        start != NotStarted && start <= Now ? Math.Max(0, start + DoublingLength - Now) : 0;

    /// <summary>Whether a doubling that started then has run past its last second, which still shows its countdown at 0.</summary>
    public static bool DoublingOver(long start) => start != NotStarted && !(start <= Now && Now - start <= DoublingLength);

    /// <summary>The video sale, running or resting; none before level 30.</summary>
    public static SaleGetRecord? Sale()
    {
        if (G1_PAVRO_Global.addLevel(0) < SaleLevel)
        {
            return null;
        }

        var sale = Saved.Record<SaleGetRecord>(localKey.SALE_RECORD, record => record.getIndex is >= 0 and < MostSaleSteps);
        if (sale is null || sale.endTime < Now - SaleRest)
        {
            sale = new SaleGetRecord { startTime = Now, endTime = Now + SaleLength };
            sale.Save();
        }

        return sale;
    }

    /// <summary>Opens the money offers that the level allows, and moves the repeating ones on to their present period.</summary>
    public static void RollForward()
    {
        var level = G1_PAVRO_Global.curLevel;
        if (level >= AdvanceGiftLevel)
        {
            var gift = AdvanceGift;
            var end = PeriodEnd(gift?[0], AdvanceGiftPeriod);
            Saved.SetRecord(localKey.MONEY_ADVANCE_GIFT, end == gift?[0] ? gift : [end, 0]);
        }

        if (level >= BankLevel && BankRecord.Read() is null)
        {
            new BankRecord(Now + BankLength, 0, BankStartingCoins, BankCapacity).Save();
        }

        if (level >= HotGiftLevel)
        {
            Saved.SetRecord(localKey.MONEY_HOT_OUT_TIME, new[] { PeriodEnd(HotGift?[0], Seconds.Day) });
        }
    }

    private static long PeriodEnd(long? savedEnd, int period)
    {
        var end = savedEnd ?? (Now + period);
        return end >= Now ? end : end + ((Now - end + period - 1) / period * period);
    }
}
