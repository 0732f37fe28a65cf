/*
 * Shows the tour dialog with its album progress, countdown and entry button. Start fills in the
 * album once, from the tour's first step, and then lets updateTimer refresh the texts and buttons
 * every second, so the dialog follows a tour that begins or ends while it is open. updateTimer
 * also keeps isCanClick, which btnCall reads to decide whether to enter the tour before closing.
 */
using static Pavro.Game.G1_PAVRO_i18nMgr;

namespace Pavro.Game;

/// <summary>How much of the tour's album is collected, when the tour starts or ends, and the way into it.</summary>
public sealed class G1_PAVRO_TourProgress : G1_PAVRO_DiaBase
{
    public Label desc = null!;
    public Label proLab = null!;
    public Label timeLab = null!;
    public Label btnLab = null!;
    public List<Skeleton> boxAnimas = [];
    public Image proBar = null!;
    public Image albumIcon = null!;

    /// <summary>Shown when the album is complete.</summary>
    public Node finish = null!;

    public Node btnGo = null!;
    public Node btnNoStart = null!;

    private bool isCanClick;

    public void updateTimer()
    {
        var tour = G1_PAVRO_Global.checkTourActivity();
        // There are three cases. A tour under way shows btnGo and can be entered; one not yet
        // begun shows btnNoStart instead. With no tour both comparisons are false, so btnGo shows
        // but only closes the dialog.
        isCanClick = tour?.HasBegun() == true;
        btnNoStart.Active = tour?.HasBegun() == false;
        btnGo.Active = !btnNoStart.Active;
        if (tour is null)
        {
            (desc.Text, btnLab.Text, timeLab.Text) = (getString("tour_wait_next"), getString("tour_ok"), getString("tour_desc_over"));
        }
        else
        {
            (desc.Text, btnLab.Text, timeLab.Text) = (getString("tour_desc"), getString("tour_try"), tour.Countdown());
        }
    }

    /// <summary>Enters the tour. When there is none the button only says "OK", and closes the dialog.</summary>
    public void btnCall()
    {
        if (isCanClick)
        {
            G1_PAVRO_Home.Current?.onEnterTourLevel();
        }

        closeDia();
    }

    public override void closeDia()
    {
        base.closeDia();
        boxAnimas.ForEach(box => box.Hidden());
    }

    protected override void Start()
    {
        // Without a tour, or when its first step has no album, the dialog keeps the state from
        // Build: the generic album icon, an empty count and the tick hidden.
        if (G1_PAVRO_Global.checkTourActivity() is { } tour && Tours.Step(tour.activityId, 0).AlbumId() is { } album)
        {
            ShowAlbum(album);
        }

        // Also refreshes at once, so texts and buttons are right before the first second has
        // passed.
        this.EverySecond(updateTimer);
        boxAnimas[0].Play("appear");
        boxAnimas[0].Queue("animation");
    }

    [Template("G1_PAVRO/prefab/tourProgress")]
    private static Node Build() => Dialog<G1_PAVRO_TourProgress>("tour_title", 900, ribbon: Theme.Orange, contents: dialog =>
    {
        // Has to be added before the contents below are made, since they place boxAnimas[0] on the
        // bar; Start relies on it as well.
        dialog.boxAnimas.Add(Animated("box", null,
            new AnimationClip("appear", 0.6f).Eased(Ease.OutBack).Scale("gift", (0.2f, 0), (0.6f, 1)),
            new AnimationClip("animation", 0.9f).Turn("gift", (0, 0), (0.2f, 12), (0.45f, -12), (0.7f, 6), (0.9f, 0)))
            .With(Picture("gift", Icons.Gift, 96)));
        // Lies in the same place as btnGo, and updateTimer shows one of the two. It is a plain
        // plate with no tap handler.
        dialog.btnNoStart = Plate("btnNoStart", Plates.Raised(Theme.Green), 400, 112).AtBottom(0, 110)
            .With(Text("Text", "tour_not_start", Theme.ButtonText).OnFace()).Node;
        ZT_Tool.darkUI(dialog.btnNoStart, true);
        return
        [
            Shine("shine", 520).At(0, 190),
            Plate("frame", Plates.Raised(Theme.Gold, 26), 292, 302).At(0, 190).With(
                dialog.albumIcon = Picture("albumIcon", Icons.Album, 264).At(0, Plates.Lip / 2),
                dialog.finish = OfferWidgets.Tick("finish", 84).At(130, -120).Hidden().Node),
            Bar("pro", dialog.proBar = BarFill("bar", Theme.Green), 420, 46).Tinted(Theme.Navy).At(0, -22).With(
                Picture("piece", Icons.Piece, 76).At(-210, 0),
                dialog.boxAnimas[0].At(214, 6),
                dialog.proLab = Label("Text", Theme.Caption).Stretched()),
            dialog.desc = Label("desc", Theme.Body).Sized(520, 120).At(0, -134),
            OfferWidgets.Timer(dialog.timeLab = Label("Text", Theme.Light), 380).At(0, -236),
            dialog.btnNoStart,
            dialog.btnGo = Button("btnGo", Theme.Green, dialog, d => d.btnCall()).AtBottom(0, 110)
                .With(dialog.btnLab = Label("Text", Theme.ButtonText).OnFace()).Node,
        ];
    });

    private void ShowAlbum(int album)
    {
        // Called without pictures to read what is collected; null counts as no pieces.
        var pieces = G1_PAVRO_Global.addAlbumDebris(album)?.Count ?? 0;
        proLab.Text = $"{pieces}/{albumDataItem.PictureCount}";
        // The cast matters: whole-number division would keep the bar at 0 until the album is full.
        proBar.FillTo(pieces / (float)albumDataItem.PictureCount, 0.3f);
        finish.Active = Tours.IsComplete(album);
        // Without a cover the icon from Build stays, and the gap is only logged.
        if (G1_PAVRO_AlbumMgr.CoverOf(album) is { } cover)
        {
            albumIcon.Sprite = cover;
        }
        else
        {
            Log.Info($"albumui缺失封面图:{album}");
        }
    }
}
