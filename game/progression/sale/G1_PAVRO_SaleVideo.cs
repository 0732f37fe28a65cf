/*
 * Shows the next six steps of an endless reward ladder as cards on a winding path, of which the
 * head alone can be taken. A tap reaches getListClick, which sends a free step straight to Take
 * and a video step through CountVideo until enough videos are counted. Take moves the saved record
 * on and then grants the gift, and updateMove shifts the cards afterwards. The record decides
 * which step is next; the cards only mirror it.
 */
using static Pavro.Game.OfferWidgets;

namespace Pavro.Game;

/// <summary>The sale: a ladder of rewards that are taken in order, some free and some for videos.</summary>
public sealed class G1_PAVRO_SaleVideo : Component
{
    private const float MoveSeconds = 0.3f;
    private const float BubbleSeconds = 0.1f;

    /// <summary>Where the cards stand, the head first.</summary>
    private static readonly Vector2[] pathPoint =
        [new(-165, 327), new(178, 327), new(178, -3), new(-164, -3), new(-164, -347), new(179, -347)];

    public Skeleton titleAnima = null!;
    public Node awardWrap = null!;
    public Label timeLab = null!;

    /// <summary>The layer of the bubble that lists a mixed step's rewards.</summary>
    public Node detailNd = null!;

    public Node detailWrap = null!;

    /// <summary>The bubble's sheet, whose tail points at the card.</summary>
    public Node detailBg = null!;

    /// <summary>
    /// Kept in path order, so that the card at position n belongs at pathPoint[n] and the first is
    /// the head.
    /// </summary>
    private readonly List<SaleCard> cards = [];

    private Node Bubble => detailWrap.Parent!;

    public void getListClick(SaleCard card)
    {
        // After Take the old head stays on screen, unlocked, until updateMove runs. Its index no
        // longer matches the record by then, so a second tap pays nothing.
        if (card.IsLocked || HeadRecord(card) is not { } record)
        {
            return;
        }

        if (card.Step.Videos == 0)
        {
            Log.Info("假装领取了");
            Take(card, record);
        }
        else
        {
            ZT_Tool.lookVideo(() => CountVideo(card));
        }
    }

    public void showDetial(SaleCard card)
    {
        // Only a step with several kinds of reward opens the bubble. The step at index 7, with a
        // shuffle, a bomb and a hint, does; the first, with 50 coins, does not.
        if (card.Step.Gift() is { Count: > 1 } gift)
        {
            detailWrap.Find("gifts")?.DestroyNow();
            detailWrap.With(GiftRow("gifts", gift, 64, 20, prefix: "x"));
            detailNd.Active = true;
            // The tail is built on the left of the sheet. For a card in the right column the sheet
            // is mirrored and the bubble is moved to the card's left; the gifts are not part of
            // the sheet, so they keep their direction.
            detailBg.Scale = new Vector2(card.Node.X > 0 ? -1 : 1, 1);
            // Ends a shrink still running from hideDetail, which would work against the growth
            // started below.
            Bubble.KillTweens();
            Bubble.Position = ZT_Tool.relativeOtherPo(card, Bubble) + new Vector2(card.Node.X > 0 ? -140 : 140, -50);
            Bubble.Scaled(0).ScaleTo(1, BubbleSeconds);
        }
    }

    public void btnCall(string type)
    {
        if (type == "hideDetail")
        {
            hideDetail();
        }
    }

    public void closePage()
    {
        Node.Destroy();
        ZT_Tool.playEffect("btn");
    }

    protected override void Start()
    {
        initPanel();
        this.EverySecond(updateTime);
        titleAnima.Play("01-appear");
        titleAnima.Queue("02-idle", loop: true);
    }

    /// <summary>The sale's record, as long as this card is its next step.</summary>
    private static SaleGetRecord? HeadRecord(SaleCard card) =>
        G1_PAVRO_Global.getSaleGetRecord() is { } record && record.getIndex == card.Index ? record : null;

    [Template("G1_PAVRO/prefab/saleVideoPage")]
    private static Node Build() => Layer("saleVideoPage").Hosting<G1_PAVRO_SaleVideo>(page =>
    [
        Backdrop(Theme.Purple),
        Group("arrows", pathPoint.Zip(pathPoint.Skip(1), Arrow)),
        page.awardWrap = Group("awardWrap"),
        Text("desc", "sale_desc", Theme.Light.Sized(28).Wrapped()).Sized(620, 80).At(0, -548),
        page.titleAnima = PageTitle(Text("Text", "sale_title", Theme.Title), "🎬", "01-appear", "02-idle"),
        Timer(page.timeLab = Label("Text", Theme.Light)).AtTop(0, -144),
        PageClose(page, p => p.closePage()),
        page.detailNd = Layer("detail", Group("bubble",
                page.detailBg = Group("detailBg",
                    Plate("tail", Plates.Rounded(8), 56, 56).Tinted(Theme.Gold.Lighter(0.5f)).At(-120, 82).Turned(45),
                    Plate("sheet", Plates.Panel, 380, 170)),
                page.detailWrap = Group("detailWrap").At(0, 6)))
            .OnTap(page, p => p.btnCall("hideDetail"), pressedLook: false).Hidden(),
    ]).Node;

    /// <summary>
    /// Called for each point and its successor, so six points give five arrows. The angle is that
    /// of the way back: from (-165, 327) to (178, 327) it is (-343, 0), which turns the picture by
    /// 180 degrees, while a step to the left needs no turn.
    /// </summary>
    private static IHasNode Arrow(Vector2 from, Vector2 to)
    {
        var (middle, back) = ((from + to) / 2, from - to);
        return Picture("arrow", Icons.Back, 44).Tinted(Theme.Gold).At(middle.X, middle.Y)
            .Turned(float.RadiansToDegrees(MathF.Atan2(back.Y, back.X)));
    }

    /// <summary>
    /// The layer is switched off only once the bubble has shrunk, or the shrinking would not be
    /// seen.
    /// </summary>
    private void hideDetail() => Bubble.ScaleTo(0, BubbleSeconds).OnComplete(() => detailNd.Active = false);

    private void updateTime() => timeLab.Text = TimeUntil(G1_PAVRO_Global.getSaleGetRecord()?.endTime);

    private void initPanel()
    {
        // With no record the path stays empty. Past this point six cards are added, so cards[0]
        // exists.
        if (G1_PAVRO_Global.getSaleGetRecord() is not { } record)
        {
            return;
        }

        for (var place = 0; place < pathPoint.Length; place++)
        {
            AddCard(record.getIndex + place, delay: place * 0.05f);
        }

        cards[0].Unlock(animated: false);
        // Brings back the videos counted on an earlier visit, since a new card starts at 0.
        cards[0].ShowWatched(record.videoTimes);
    }

    private ValueTween AddCard(int index, float delay)
    {
        var card = SaleCard.initBuyItem(this, index).Scaled(0);
        // The count is read before the card is added, which gives the first free place: 0 to 5
        // while the panel fills, and 5 again once updateMove has removed the head.
        card.Node.Position = pathPoint[cards.Count];
        cards.Add(card);
        awardWrap.With(card);
        return card.ScaleTo(1, MoveSeconds).Delay(delay);
    }

    private void CountVideo(SaleCard card)
    {
        // The record is looked up again because the step may have been taken while the video ran.
        if (HeadRecord(card) is not { } record)
        {
            return;
        }

        // The count is raised in the record itself. For a step of two videos, the first answer
        // saves 1, and the second reaches 2 and goes to Take, which sets it back to 0.
        card.ShowWatched(++record.videoTimes);
        if (record.videoTimes < card.Step.Videos)
        {
            record.Save();
        }
        else
        {
            Log.Info("假装领取了|视频");
            Take(card, record);
        }
    }

    private void Take(SaleCard card, SaleGetRecord record)
    {
        (record.getIndex, record.videoTimes) = (card.Index + 1, 0);
        // Saved before the gift is granted, so the step already counts as taken while the award is
        // shown.
        record.Save();
        showAwardPanel(card.Step);
    }

    // A video may be answered after the page has been closed.
    private void showAwardPanel(SaleStep step) => Grant(step.Gift(), IsDestroyed ? null : updateMove);

    /// <summary>The head shrinks away, the others follow one another up the path, and a new card joins at the tail.</summary>
    private void updateMove()
    {
        var taken = cards[0];
        // Removed before the loop so that the places below are the new ones: the former second
        // card now has place 0.
        cards.RemoveAt(0);
        taken.ScaleTo(0, MoveSeconds).Ease(Ease.OutSine).OnComplete(taken.Node.Destroy);
        foreach (var (place, card) in cards.Index())
        {
            // The delays run from 0.1 seconds at place 0 to 0.5 at place 4, and the new card
            // follows at 0.6. Only the card that arrives at the head is unlocked, and not before
            // it has arrived.
            card.MoveTo(pathPoint[place], MoveSeconds).Ease(Ease.OutSine).Delay((place + 1) * 0.1f)
                .OnComplete(place == 0 ? () => card.Unlock(animated: true) : null);
        }

        AddCard(cards[^1].Index + 1, delay: pathPoint.Length * 0.1f).Ease(Ease.OutSine);
    }
}
