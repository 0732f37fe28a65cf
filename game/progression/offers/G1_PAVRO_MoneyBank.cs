/*
 * Runs two one-time offers through one dialog class: Offer builds the shared frame and sets
 * moneyType, and each template adds its own middle part. Start writes the prices and has Refresh
 * run every second, which reads the saved records afresh to choose between the live and the greyed
 * button. buyCall marks the same record as taken and then grants the gift.
 */
using static Pavro.Game.OfferWidgets;

namespace Pavro.Game;

public enum MONEY_TYPE
{
    bank = 1,
    advanceGift = 2,
}

/// <summary>An offer that is taken once: the money bank when it is full, or the advance gift in each of its periods.</summary>
public sealed class G1_PAVRO_MoneyBank : G1_PAVRO_DiaBase
{
    /// <summary>
    /// Marks a taken offer in both records: as State of the bank's, and as the second number of the
    /// advance gift's.
    /// </summary>
    private const int Taken = 1;

    private static readonly (int Id, int Price) BankGoods = (1514, 2500);
    private static readonly (int Id, int Price) AdvanceGoods = (1513, 300);

    public MONEY_TYPE moneyType = MONEY_TYPE.bank;
    public Label proLab = null!;
    public Label timeLab = null!;
    public Label desc = null!;
    public Image proSprite = null!;
    public List<Label> priceLab = [];
    public Node btnBuy = null!;

    /// <summary>The greyed button that stands in for <see cref="btnBuy"/>.</summary>
    public Node btnDark = null!;

    public Node? partic;

    private static Dictionary<string, List<int>> BankGift => new() { ["coin"] = [8000] };

    /// <summary>
    /// Both shown in the template's gift row and given by buyCall, so a changed count alters the
    /// two together.
    /// </summary>
    private static Dictionary<string, List<int>> AdvanceGift =>
        new() { ["coin"] = [630], ["upset"] = [1], ["bomb"] = [1], ["hint"] = [1] };

    private bool IsBank => moneyType == MONEY_TYPE.bank;

    /// <summary>
    /// No record means nothing to take. The bank must also be full; the advance gift must be a pair
    /// whose second number is not 1, so [end, 0] can be taken and [end, 1] cannot.
    /// </summary>
    private bool CanTake => IsBank ? BankRecord.Read() is { IsFull: true, State: not Taken } : Offers.AdvanceGift is [_, not Taken];

    public void buyCall()
    {
        if (!CanTake)
        {
            return;
        }

        if (IsBank)
        {
            (BankRecord.Read()! with { State = Taken }).Save();
        }
        else
        {
            // Keeps the first number, which Refresh counts down to, and changes only the mark.
            // CanTake has just ruled out a missing record.
            Saved.SetRecord(localKey.MONEY_ADVANCE_GIFT, new[] { Offers.AdvanceGift![0], Taken });
        }

        // Comes after the save, so CanTake is already false: the buttons swap at once, and another
        // tap ends at the check above before a gift is granted.
        Refresh();
        Grant(IsBank ? BankGift : AdvanceGift);
    }

    public void closeCall()
    {
        partic?.Active = false;
        closeDia();
    }

    protected override void Start()
    {
        var (id, price) = IsBank ? BankGoods : AdvanceGoods;
        priceLab.ForEach(label => label.Text = PriceOf(id, price));
        this.EverySecond(Refresh);
        // Set once, unlike the buttons and the timer. Without a record the bar stays empty, the
        // figures blank and the text that of a bank not yet full.
        if (IsBank)
        {
            var bank = BankRecord.Read();
            proSprite.FillTo(bank?.Share ?? 0, 0.6f);
            proLab.Text = bank is null ? "" : $"{bank.Stored}/{bank.Capacity}";
            desc.Text = G1_PAVRO_i18nMgr.getString(bank?.IsFull == true ? "money_cqg_desc2" : "money_cqg_desc1");
        }
    }

    [Template("G1_PAVRO/prefab/bankDia")]
    private static Node BuildBank() => Offer("money_bank_title", Icons.Bank, MONEY_TYPE.bank, dialog =>
    [
        Bar("pro", dialog.proSprite = BarFill("bar", Theme.Gold), 440, 48).Tinted(Theme.Navy).At(10, -40).With(
            Picture("coin", Icons.Coin, 70).At(-220, 0),
            dialog.proLab = Label("Text", Theme.Caption).Stretched()),
        dialog.desc = Label("desc", Theme.Body).Sized(520, 90).At(0, -130),
    ]);

    [Template("G1_PAVRO/prefab/advanceGift")]
    private static Node BuildAdvanceGift() => Offer("money_advance_title", Icons.Emoji("🛍"), MONEY_TYPE.advanceGift, _ =>
        [Card("card", 530, 170).At(0, -94).With(GiftRow("gifts", AdvanceGift, 88, 34))]);

    private static Node Offer(string title, Sprite picture, MONEY_TYPE type, Func<G1_PAVRO_MoneyBank, IHasNode[]> details) =>
        Dialog<G1_PAVRO_MoneyBank>(title, 860, close: d => d.closeCall(), contents: dialog =>
        {
            dialog.moneyType = type;
            // One label for each button, since btnBuy and btnDark lie at the same place and take
            // turns.
            dialog.priceLab = [Label("Text", Theme.ButtonText).OnFace(), Label("Text", Theme.ButtonText).OnFace()];
            dialog.btnDark = Plate("btnDark", Plates.Raised(Theme.Green), 400, 112).AtBottom(0, 110).With(dialog.priceLab[1]).Node;
            dialog.btnDark.Greyed = true;
            return
            [
                Shine("shine", 460).At(0, 170),
                Picture("icon", picture, 250).At(0, 170).Moving(G1_PAVRO_ActionType.videoBtn),
                dialog.partic = Emitter("partic", Sparks.Twinkle(420, 260)).At(0, 170).Node,
                .. details(dialog),
                Timer(dialog.timeLab = Label("Text", Theme.Light)).At(0, -222),
                dialog.btnDark,
                dialog.btnBuy = Button("btnBuy", Theme.Green, dialog, d => d.buyCall()).AtBottom(0, 110).With(dialog.priceLab[0]).Node,
            ];
        });

    private void Refresh()
    {
        btnBuy.Active = CanTake;
        btnDark.Active = !btnBuy.Active;
        timeLab.Text = TimeUntil(IsBank ? BankRecord.Read()?.EndTime : Offers.AdvanceGift?[0]);
    }
}
