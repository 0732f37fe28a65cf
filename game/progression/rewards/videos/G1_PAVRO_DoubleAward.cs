/*
 * Lets the player start a period of doubled rewards by watching a video, and shows how that period
 * stands. Start calls Refresh and then repeats it every second; each pass reads the saved pair
 * again and shows it as not started, running or over. The video button goes through btnCall to
 * doubleVideo, which saves the current second as the start, and the next Refresh turns that into a
 * countdown.
 */
namespace Pavro.Game;

/// <summary>Trades a video for half an hour of doubled level rewards, once a day.</summary>
public sealed class G1_PAVRO_DoubleAward : G1_PAVRO_DiaBase
{
    public Label timeLab = null!;
    public Label desc = null!;
    public Node btnOk = null!;
    public Node btnVideo = null!;

    public void btnCall(string? type)
    {
        switch (type)
        {
            case "lookvideo":
                ZT_Tool.playEffect("btn");
                doubleVideo();
                break;
            case "ok":
                closeDia();
                break;
        }
    }

    public void doubleVideo() => ZT_Tool.lookVideo(() =>
    {
        // The pattern needs exactly two values with the first still NotStarted, so a period that
        // has already begun is not started again. The second value is written back unchanged.
        if (G1_PAVRO_Global.getDoubleAward() is [Offers.NotStarted, var dayStart])
        {
            Saved.SetRecord(localKey.DOUBLE_AWARD, new[] { ZT_Tool.getCurSecond(), dayStart });
        }

        // Swaps the buttons at once instead of leaving the video on offer until the next Refresh.
        OfferVideo(false);
    });

    protected override void Start()
    {
        base.Start();
        Refresh();
        QuorinSDKTimer.Forever(Refresh, 1, 1, obj: Node);
    }

    [Template("G1_PAVRO/prefab/doubleAwardDia")]
    private static Node Build() => Dialog<G1_PAVRO_DoubleAward>("double_award_title", 800, dialog =>
    [
        Shine("shine", 440).At(0, 170),
        Picture("coin", Icons.Coin, 170).At(-100, 180).Turned(10),
        Picture("flower", Icons.DressUpCoin, 170).At(100, 180).Turned(-10),
        Badge("twice", Label("Text", Theme.Title.Sized(60), "x2"), 120).At(0, 120).Moving(G1_PAVRO_ActionType.videoBtn),
        Counter("time", Icons.Clock, dialog.timeLab = Label("Text", Theme.Light.Sized(34)), 300, 60).Tinted(Theme.Navy).Hidden(),
        dialog.desc = Label("desc", Theme.Body).Sized(520, 140).At(0, -120),
        dialog.btnOk = TextButton("ok", "btn_ok", Theme.Green, dialog, d => d.btnCall("ok")).AtBottom(0, 120).Node,
        dialog.btnVideo = TextButton("video", "double_award_start", Theme.Orange, dialog, d => d.btnCall("lookvideo"), Icons.Video)
            .AtBottom(0, 120).Hidden().Node,
    ], ribbon: Theme.Purple);

    private void Refresh()
    {
        desc.Text = G1_PAVRO_i18nMgr.getString("double_award_desc");
        // Without a pair of values only the description is set: the counter stays hidden and the
        // buttons stay as they were built.
        if (G1_PAVRO_Global.getDoubleAward() is not [var start, _])
        {
            return;
        }

        var left = Offers.DoublingLeft(start);
        // The label sits inside the counter plate, which is built hidden, so the parent has to be
        // shown.
        timeLab.Node.Parent!.Active = true;
        OfferVideo(start == Offers.NotStarted);
        if (start == Offers.NotStarted)
        {
            timeLab.Text = G1_PAVRO_i18nMgr.getString("text_x_minutes", (Offers.DoublingLength / Seconds.Minute).ToString());
        }
        else if (Offers.DoublingOver(start))
        {
            timeLab.Text = G1_PAVRO_i18nMgr.getString("double_award_over");
            desc.Text = G1_PAVRO_i18nMgr.getString("double_award_act_over");
        }
        else
        {
            timeLab.Text = ZT_Tool.formatSecond(left);
        }
    }

    /// <summary>
    /// Both buttons stand at the same spot, so one is always shown exactly when the other is
    /// hidden.
    /// </summary>
    private void OfferVideo(bool offered) => (btnVideo.Active, btnOk.Active) = (offered, !offered);
}
