/*
 * Builds the button groups of the win pages and picks one for a level win. The builders make
 * hidden groups at one common place under fixed names; Choose looks them up by those names in the
 * panel and returns one without showing it. Choose reads the level, the win count and saved
 * values, and may itself raise the saved count of full bank reminders, so it should run once per
 * win.
 */
namespace Pavro.Game;

/// <summary>The win pages' button groups, and the rule that leads the player home when something waits there.</summary>
public static class WinButtons
{
    private const string PlainGroup = "btns20";
    private const string HomeGroup = "btns_back";
    private const string NextGroup = "btns_next";

    private const int LastLevelWithoutVideo = 20;
    private const int WinsPerVideo = 3;
    private const int FullBankReminders = 5;
    private const float RowY = 62;
    private const float RowWidth = 500;

    /// <summary>The levels after which the home screen has something new to introduce.</summary>
    private static readonly int[] HomecomingLevels = [2, 10, 15, 30];

    private static readonly (int Level, string ShownKey)[] FirstOffers =
    [
        (Offers.BankLevel, localKey.MONEY_BANK_FIRST_OFFER),
        (Offers.AdvanceGiftLevel, localKey.MONEY_ADVANCE_FIRST_OFFER),
        (Offers.HotGiftLevel, localKey.MONEY_HOT_FIRST_OFFER),
    ];

    /// <summary>The group of a level win page's panel that this win gets.</summary>
    public static Node Choose(Node panel)
    {
        var (level, wins) = (G1_PAVRO_Global.curLevel, G1_PAVRO_Global.gamePlayTimes);
        var offerWaits = FirstOffers.Any(offer => level >= offer.Level && Saved.Int(offer.ShownKey) == 0);
        // The level is tested first, so no reminder is counted below the bank's level.
        var bankWaits = level >= Offers.BankLevel && CountFullBankReminder();
        if (HomecomingLevels.Contains(level))
        {
            var onlyHome = panel[PlainGroup].Scaled(1.3f);
            onlyHome["next"].Active = false;
            // The shift is relative: the group goes from -265 to -185, and a second call on the
            // same panel would raise it again.
            onlyHome.Y += 80;
            return onlyHome;
        }

        // A waiting offer or bank comes before the video rhythm. Past level 20, a win count of 9
        // gives video and home, 12 gives video and next, and 10 gives the plain pair, as multiples
        // of three are odd and even by turns.
        return offerWaits || bankWaits ? panel[HomeGroup]
            : level <= LastLevelWithoutVideo || wins % WinsPerVideo != 0 ? panel[PlainGroup]
            : panel[int.IsOddInteger(wins) ? HomeGroup : NextGroup];
    }

    public static Node Plain(ResultPage page) => ButtonGroup(PlainGroup, Next(page).At(0, RowY), Home(page).At(0, -RowY));

    public static Node VideoOrHome(ResultPage page) =>
        ButtonGroup(HomeGroup, Video(page), Home(page).Sized(RowWidth, 112).At(0, -RowY));

    public static Node VideoOrNext(ResultPage page) => ButtonGroup(NextGroup,
        Video(page),
        IconButton("back", Icons.Emoji("🏠"), Theme.Blue, 107, page, p => p.btnCall("back")).At(-196, -RowY),
        Next(page).Sized(378, 112).At(61, -RowY));

    public static Button Home(ResultPage page) =>
        TextButton("back", "result_home", Theme.Blue, page, p => p.btnCall("back"), Icons.Emoji("🏠"));

    private static Button Next(ResultPage page) => TextButton("next", "result_next", Theme.Green, page, p => p.btnCall("next"));

    private static Button Video(ResultPage page) => Button("video5", Theme.Orange, page, p => p.btnCall("video5"))
        .Sized(RowWidth, 112).At(0, RowY).With(
            ButtonIcon(Icons.Video),
            Label("Text", Theme.ButtonText, G1_PAVRO_i18nMgr.getLabel("win_video_btn", [ResultPage.VideoFactor.ToString()]))
                .OnFace(left: 96));

    private static Node ButtonGroup(string name, params IEnumerable<IHasNode> buttons) => Group(name, buttons).At(0, -265).Hidden();

    /// <summary>Gives whether the player is to be reminded of a full bank, and counts that reminder.</summary>
    private static bool CountFullBankReminder()
    {
        var shown = Saved.Int(localKey.MONEY_BANK_GIFT_SHOWTIMES);
        // A null record fails the pattern too. A count of 4 still passes and is stored as 5, after
        // which no more reminders come.
        if (BankRecord.Read() is not { State: 0, IsFull: true } || shown >= FullBankReminders)
        {
            return false;
        }

        Saved.SetInt(localKey.MONEY_BANK_GIFT_SHOWTIMES, shown + 1);
        return true;
    }
}
