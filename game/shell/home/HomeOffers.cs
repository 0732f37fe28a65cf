/*
 * Builds the two columns of offer buttons beside the main page and decides, from saved records and
 * the player's level, which are shown and what time they count down to. Build makes the buttons
 * hidden; updateMoney and updateVideoUi then show or hide them. A countdown's text is written only
 * when these run, so they must be called again for the time to move. DoublingMarks makes the timer
 * and sign on the level button, so it has to run before updateVideoUi, which writes to both.
 */
using static Pavro.Game.G1_PAVRO_Global;

namespace Pavro.Game;

/// <summary>The offer and video buttons down the sides of the main page. Each countdown's parent is its button.</summary>
public sealed class HomeOffers : Component
{
    private const float ButtonSize = 104;

    public Label bankLab = null!;
    public Label advanceGiftLab = null!;
    public Label hotGiftLab = null!;
    public Label doubleAwardTimeLab = null!;
    public Label saleFreeTimeLab = null!;
    public Node clearAdNd = null!;

    /// <summary>The countdown and the sign that the level button wears while rewards are doubled.</summary>
    public Label btnTimerLab = null!;

    public Node btnDoubleIcon = null!;

    /// <summary>The buttons' pictures. The first bears words, and so has a skin for each language.</summary>
    public List<Skeleton> moneyAnimas = [];

    private static long Now => ZT_Tool.getCurSecond();

    public static HomeOffers Build(G1_PAVRO_Home home) => Layer("offers").Hosting<HomeOffers>(offers =>
    {
        // Built ahead of both columns so that its skeleton is moneyAnimas[0], the entry that the
        // next line and Start rely on, although the button stands in the right column.
        offers.clearAdNd = offers.Offer(home, "clearAd", NoAdsPicture(), Text("Text", "home_no_ads", Countdown));
        // The path must match the node names in NoAdsPicture, and "ch" the skin name that Start
        // can pick.
        offers.moneyAnimas[0].Dress = (picture, skin) => picture["icon/word"].Require<Label>().Text = skin == "ch" ? "广告" : "AD";
        return
        [
            Side("left", -288,
                offers.Offer(home, "bank", Icon(Icons.Bank).With(Glints()), offers.bankLab = Label("Text", Countdown)),
                offers.Offer(home, "advance", Icon(Icons.Emoji("🛍")), offers.advanceGiftLab = Label("Text", Countdown)),
                offers.Offer(home, "hotStore", Icon(Icons.Emoji("🔥")), offers.hotGiftLab = Label("Text", Countdown))),
            Side("right", 288,
                offers.clearAdNd,
                offers.Offer(home, "doubleaward", Icon(Icons.Coin).With(DoubleSign("sign").At(22, -14)),
                    offers.doubleAwardTimeLab = Label("Text", Countdown)),
                offers.Offer(home, "saleFreeVideo", Icon(Icons.Video), offers.saleFreeTimeLab = Label("Text", Countdown))),
        ];
    });

    /// <summary>What the level button wears while rewards are doubled.</summary>
    public IHasNode[] DoublingMarks() =>
    [
        Pill("timer", 130, 36).AtTop(70, 8).Hidden().With(btnTimerLab = Label("Text", Countdown).Stretched(20, 0, 8, 0)),
        btnDoubleIcon = DoubleSign("double").AtTop(0, 8).Faded(0).Node,
    ];

    public void updateMoney()
    {
        lockOrUpdateMoney();
        // Too low a level, no record and a record not on offer all end in null, which hides the
        // button.
        CountDown(bankLab, curLevel >= Offers.BankLevel && BankRecord.Read() is { IsOnOffer: true } bank ? bank.EndTime : null);
        CountDown(advanceGiftLab, curLevel >= Offers.AdvanceGiftLevel ? Offers.AdvanceGift?[0] : null);
        CountDown(hotGiftLab, curLevel >= Offers.HotGiftLevel ? Offers.HotGift?[0] : null);
        clearAdNd.Active = Saved.Int(localKey.CLEAR_AD_FLAG) == 0 && QuorinSDKManager.Instance.platformString != "oppo";
    }

    public void updateVideoUi()
    {
        var started = getDoubleAward()?[0];
        // Null both without a record and once no doubling time is left; started tells the two
        // apart below.
        var doublingEnd = started is { } start && Offers.DoublingLeft(start) > 0 ? start + Offers.DoublingLength : (long?)null;
        CountDown(btnTimerLab, doublingEnd);
        btnDoubleIcon.Alpha = doublingEnd is null ? 0 : 1;
        // A record keeps this button up even after the doubling has ended, so CountDown, which
        // hides a button without an end, can't serve here.
        doubleAwardTimeLab.Node.Parent!.Active = started is not null;
        // Copies the text that CountDown has just written to btnTimerLab, so that call must come
        // first. Without a running countdown it shows the full length in minutes before the start,
        // and the closing words after it.
        doubleAwardTimeLab.Text = doublingEnd is not null ? btnTimerLab.Text
            : started == Offers.NotStarted ? G1_PAVRO_i18nMgr.getString("text_x_minutes", $"{Offers.DoublingLength / Seconds.Minute}")
            : G1_PAVRO_i18nMgr.getString("double_award_over");
        CountDown(saleFreeTimeLab, getSaleGetRecord() is { } sale && Now < sale.endTime ? sale.endTime : null);
    }

    protected override void Start() => moneyAnimas[0].Skin = SdkLanguage.Pick("en", "ch");

    private static Lettering Countdown => Theme.Light.Sized(23);

    /// <summary>Shows a button with the time until its end, or hides it when it has none.</summary>
    private static void CountDown(Label label, long? end)
    {
        // Switches the label's direct parent: the whole button for an offer, but only the pill for
        // btnTimerLab.
        label.Node.Parent!.Active = end is not null;
        label.Text = ZT_Tool.formatSecond((end ?? Now) - Now);
    }

    private static Node Side(string name, float x, params IHasNode[] buttons) =>
        Group(name, buttons).Pivoted(0.5f, 1).AtTop(x, -300).Carrying(new LineLayout { Vertical = true, Spacing = 42 }).FitHeight();

    private static Image Icon(Sprite sprite) => Picture("icon", sprite, 78);

    private static Image DoubleSign(string name) => Badge(name, Label("Text", Theme.Light, "x2"), 50);

    private static Particles Glints() => Emitter("partic", Sparks.Twinkle(90, 80))
        .Moving(G1_PAVRO_ActionType.homeBankParti);

    private static Node NoAdsPicture() => Group("icon",
        Label("word", Theme.Heading.Colored(Theme.Navy).Sized(32)).Sized(52, 40),
        Plate("ring", Plates.Rim(37, 8), 76, 76).Tinted(Theme.Red),
        Plate("stroke", Plates.Pill, 70, 6).Tinted(Theme.Red.WithAlpha(0.85f)).Turned(-45));

    private Node Offer(G1_PAVRO_Home home, string type, IHasNode picture, Label caption)
    {
        // Each waves at a moment of its own.
        var at = 0.5f * moneyAnimas.Count;
        // The first button waves at 0 seconds, the second at 0.5 and the sixth at 2.5, ending at
        // 3.2, within the 4 second clip. An eighth would start at 3.5 and run past its end. The
        // tracks find their target by name, so each picture's root must be called "icon".
        var wave = new AnimationClip("idle", 4)
            .Turn("icon", (at, 0), (at + 0.15f, 10), (at + 0.35f, -10), (at + 0.55f, 6), (at + 0.7f, 0))
            .Scale("icon", (at, 1), (at + 0.3f, 1.12f), (at + 0.7f, 1));
        moneyAnimas.Add(Animated("anima", "idle", wave).At(0, 10).With(picture));
        // The type is both the node's name and the word passed to btnCall on a tap.
        return Plate(type, Plates.Raised(Theme.Butter, 28), ButtonSize, ButtonSize + 6).Hidden().OnTap(home, h => h.btnCall(type))
            .With(moneyAnimas[^1], Pill("plate", 120, 34).AtBottom(0, 0), caption.Sized(108, 34).AtBottom(0, 0)).Node;
    }
}
