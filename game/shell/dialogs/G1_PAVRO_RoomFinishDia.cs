/*
 * Plays the end-of-room celebration and hands control back to the home screen. Build wires the
 * parts, and Start hides those in delayNd, fades in the mask and sets a timer that calls ShowAward
 * once the title has played. The player leaves by the close button or by videoClick, which calls
 * close itself when its count-up is over. Both ways meet in close, which starts the finish show.
 */
namespace Pavro.Game;

/// <summary>
/// Shows what a finished room paid when it was finished, doubles that for a video, and then starts the room's finish show.
/// </summary>
public sealed class G1_PAVRO_RoomFinishDia : G1_PAVRO_DiaBase
{
    /// <summary>The coins that a finished room pays, in the frame that finishes it.</summary>
    public const int Award = 50;

    private const float TitleSeconds = 0.8f;

    public Label awardLab = null!;
    public Node partic = null!;
    public int awardNum = Award;
    public Node videoBtn = null!;
    public Skeleton titleAnim = null!;

    /// <summary>What shows once the title has moved up.</summary>
    public List<Node> delayNd = [];

    public void videoClick() => ZT_Tool.lookVideo(() =>
    {
        // The button's own state marks the double as still to be had, so a repeated callback pays
        // nothing more.
        if (videoBtn.Active)
        {
            videoBtn.Active = false;
            // Only the extra share is added, while the label runs to the full sum: with 50, it
            // counts from 50 to 100.
            G1_PAVRO_CoinMgr.add(awardNum);
            ZT_Tool.scrollNum(awardLab, awardNum, 2 * awardNum, () => QuorinSDKTimer.Once(0.3f, close, Node), null, 0.3f);
        }
    });

    public void close()
    {
        // The button and the timer after the count can both get here, and the finish show must
        // start once.
        if (!IsClosing)
        {
            closeDia();
            G1_PAVRO_Home.Current?.roomCtrl.finishShow();
        }
    }

    protected override void Start()
    {
        // Half the height plus 50 puts the confetti's source beyond the screen's edge: 690 for a
        // height of 1280.
        partic.Y = (G1_PAVRO_Global.screenRect.Height * 0.5f) + 50;
        awardLab.Text = awardNum.ToString();
        ZT_Tool.playEffect("congratz letters");
        var mask = Node["mask"];
        mask.KillTweens();
        mask.Faded(0).FadeTo(1, TitleSeconds);
        TitleBanner.Announce(titleAnim);
        delayNd.ForEach(part => part.Faded(0).Hidden());
        QuorinSDKTimer.Once(TitleSeconds, ShowAward, Node);
    }

    [Template("G1_PAVRO/prefab/buildRoomDia")]
    private static Node Build() => Layer("buildRoomDia").Hosting<G1_PAVRO_RoomFinishDia>(dialog =>
    {
        dialog.videoBtn = TextButton("video", "room_finish_double", Theme.Orange, dialog, d => d.videoClick(), Icons.Video).Node;
        // Must be filled before the return below, which hands the list to the panel.
        dialog.delayNd =
        [
            Group("award", Shine("shine", 620), Picture("coins", Icons.Emoji("💰"), 240),
                Counter("count", Icons.Coin, dialog.awardLab = Label("Text", Theme.Title), 230, 76).At(0, -170)).At(0, 40),
            Column("btns", 20, dialog.videoBtn, TextButton("close", "btn_continue", Theme.Green, dialog, d => d.close())).At(0, -360),
        ];
        return
        [
            Layer("mask", Dimmer("dark", 0.78f)),
            dialog.partic = Emitter("partic", Sparks.Confetti with
            {
                Burst = 0, Rate = 28, Area = new Vector2(720, 0), Direction = (250, 290), Speed = (120, 300),
                Life = (4, 5), Drag = 1.6f,
            }).Node,
            Group("panel", dialog.delayNd).With(Group("title", dialog.titleAnim = Title())),
        ];
    }).Node;

    private static Skeleton Title()
    {
        var banner = TitleBanner.Build("anima", "room_finish_title", Theme.Red).Scaled(1.2f);
        banner.Node["ribbon"].With(
            Picture("left", Icons.Emoji("🎉"), 96).At(-236, 56),
            Picture("right", Icons.Emoji("✨"), 88).At(240, 56));
        return banner;
    }

    private void ShowAward()
    {
        // Moves the group around the banner, not the banner that the title's animation plays on.
        titleAnim.Node.Parent!.MoveYTo(340, 0.5f).Ease(Ease.OutSine).OnComplete(() => delayNd.ForEach(part =>
        {
            part.Active = true;
            part.FadeTo(1, 0.3f);
        }));
    }
}
