using static Pavro.Game.G1_PAVRO_Global;

namespace Pavro.Game;

/// <summary>Chooses the one dialog, if any, that greets a visit of the home screen.</summary>
public static class PopUpScheduler
{
    private const string HotStore = "storeHotPage";
    private const string Sale = "saleVideoPage";
    private const string AdvanceGift = "advanceGift";
    private const string DoubleAward = "doubleAwardDia";
    private const string Bank = "bankDia";

    /// <summary>How long a sale counts as just begun, in seconds.</summary>
    private const int NewSale = 30;

    private static long Now => ZT_Tool.getCurSecond();

    /// <summary>The dialog's template name. An offer that is made only once is marked as made.</summary>
    public static string? Choose()
    {
        if (lastPlayMode == TourMode)
        {
            return null;
        }

        var sale = getSaleGetRecord();
        if (checkTourActivity()?.HasBegun() == false && Saved.FirstTime("pavro_tour_propress_show_times"))
        {
            return "tourProgress";
        }

        // The first visit of a run stays quiet.
        return backHomeTimes < 2 ? null : FirstOffer(sale) ?? RepeatedOffer(sale);
    }

    private static string? FirstOffer(SaleGetRecord? sale) =>
        curLevel >= Offers.HotGiftLevel && Saved.FirstTime(localKey.MONEY_HOT_FIRST_OFFER) ? HotStore
        : sale?.startTime > Now - NewSale ? Sale
        : curLevel >= Offers.AdvanceGiftLevel && Saved.FirstTime(localKey.MONEY_ADVANCE_FIRST_OFFER) ? AdvanceGift
        : getDoubleAward() is not null && Saved.FirstTime("pavro_double_award_showtimes") ? DoubleAward
        : curLevel >= Offers.BankLevel && Saved.FirstTime(localKey.MONEY_BANK_FIRST_OFFER) ? Bank
        : UntakenBank()?.IsFull == true && Saved.FirstTime(localKey.MONEY_BANK_GIFT_SHOWTIMES) ? Bank
        : null;

    private static string? RepeatedOffer(SaleGetRecord? sale) =>
        curLevel >= Offers.HotGiftLevel && EveryVisit(3) ? HotStore
        : Now < sale?.endTime && EveryVisit(5) ? Sale
        : curLevel >= Offers.AdvanceGiftLevel && EveryVisit(4) ? AdvanceGift
        : getDoubleAward()?[0] == Offers.NotStarted && EveryVisit(4) ? DoubleAward
        : UntakenBank() is not null && EveryVisit(5) ? Bank
        : null;

    private static bool EveryVisit(int period) => backHomeTimes % period == 0;

    private static BankRecord? UntakenBank() => curLevel >= Offers.BankLevel && BankRecord.Read() is { State: 0 } bank ? bank : null;
}
