/*
 * Draws one room of the list and carries out its build, look and download buttons. The list names
 * the node and sets data and useTimes, then calls initItem once and updateItem whenever progress
 * may have changed. A download or preview load reports back through callbacks, which restore the
 * card's resting look or go on to open the preview or rebuild the room view. The loading flag ties
 * these together: while it is set, the card's three buttons do nothing.
 */
using static Pavro.Room.G1_RoomDressUpLoadMgr;

namespace Pavro.Room;

/// <summary>A room's card in the list: still to come, waiting its turn, being decorated, or finished.</summary>
public sealed class G1_RoomDressUpRoomListItem : Component
{
    // A room is new until it has been listed in this many launches.
    private const int FamiliarAfter = 4;
    private const float BarSeconds = 0.5f;

    public SceneConfigItem data = new();
    /// <summary>
    /// Stays 1 when the list has no count for the room, which makes the room count as new.
    /// </summary>
    public int useTimes = 1;

    public Node btnBuild = null!;
    public Node btnLook = null!;
    public Node btnLoad = null!;
    public Label loadText = null!;
    public Label showName = null!;
    public Image proBar = null!;
    public Label proLab = null!;
    public Image cover = null!;
    public Node darkHead = null!;
    public Node pro = null!;
    public Node finishIcon = null!;
    public Node lockNd = null!;
    public Node newTag = null!;
    public Node upcom = null!;

    public static Vector2 CardSize => new(328, 466);

    public bool loading { get; private set; }

    /// <summary>Whether the room was on the device at the last <see cref="updateStatus"/>.</summary>
    public bool isLoad { get; private set; }

    /// <summary>
    /// The list gives the node its room's name; until then this is the template's own node name.
    /// </summary>
    private string Room => Node.Name;

    public static void darkUI(Node node, bool dark) => node.Greyed = dark;

    public void initItem()
    {
        loading = false;
        cover.Sprite = CoverOf(data);
        showName.Text = RoomText.NameOf(Room);
        if (data.valid)
        {
            // With a limit of 4, a count of 3 still shows the tag and a count of 4 does not.
            newTag.Active = useTimes < FamiliarAfter;
            return;
        }

        // A room still to come. The active upcom node also serves as the card's memory of this,
        // since updateItem tests it and leaves such a card alone.
        darkHead.Active = upcom.Active = true;
        pro.Active = btnBuild.Active = btnLook.Active = finishIcon.Active = lockNd.Active = btnLoad.Active = false;
        darkUI(Node, true);
    }

    /// <summary>
    /// Chooses among three looks. The current room at 4/9 shows its bar and build button; a room at
    /// 9/9 shows the finish mark and look button, even if it is the current one; any other room is
    /// greyed.
    /// </summary>
    public void updateItem()
    {
        if (upcom.Active)
        {
            return;
        }

        var progress = getSceneRate(Room);
        var underWay = !progress.IsComplete && Room == G1_RoomDressUpDecData.curSceneName;
        lockNd.Active = darkHead.Active = false;
        pro.Active = btnBuild.Active = underWay;
        finishIcon.Active = btnLook.Active = progress.IsComplete;
        darkUI(Node, !underWay && !progress.IsComplete);
        if (underWay)
        {
            proBar.FillTo(progress.Share, BarSeconds);
            proLab.Text = progress.ToString();
        }

        updateStatus();
    }

    public void updateStatus()
    {
        // Asked anew and kept, so isLoad can be out of date until the next call once files come or
        // go.
        isLoad = roomIsLoad(Room);
        btnLoad.Active = !isLoad;
    }

    /// <summary>
    /// A room without prices counts as 0/1, so it is not complete and offers no preview.
    /// </summary>
    public RoomProgress getSceneRate(string room) => RoomProgress.Measure(room, roomConfig);

    /// <summary>The mean of some downloads' progress, as a percentage.</summary>
    public string getRate(IEnumerable<float> progress) => LoadPro.Percent(progress.Average());

    public void gotoBuild()
    {
        if (!loading)
        {
            RoomSounds.Button();
            // Without a manager above, or with no handler set on it, the tap only makes its sound.
            Node.GetAbove<G1_RoomDressUpRoomListManager>()?.goToBuildSceneEvent?.Invoke();
        }
    }

    public void lookScene()
    {
        if (!loading)
        {
            // The button sound waits for Preview, so a failed load gives a toast alone. ShowIdle
            // then checks the device again, and the download button returns if the room is
            // missing.
            loadperAbToCache(Room, Preview, failed: () =>
            {
                ShowIdle();
                RoomText.ToastDownloadFailed();
            });
        }
    }

    /// <param name="tip">Whether the player asked for this room, and so hears the tap and is told the outcome.</param>
    public void download(bool tip)
    {
        Log.Info($"-----load:{loading}");
        // The list's delayed starts can reach a card that the player has already tapped; this
        // keeps the room from being fetched twice.
        if (loading)
        {
            return;
        }

        if (tip)
        {
            RoomSounds.Button();
        }

        loading = true;
        loadRoomFromWeb(Room, report => ShowReport(report, tip), () => Downloaded(tip));
    }

    /// <summary>
    /// Shared end of a download, good or bad, and of a failed preview load. Clearing loading is
    /// what lets the buttons work again.
    /// </summary>
    private void ShowIdle()
    {
        loading = false;
        updateStatus();
        loadText.Text = RoomText.Download;
    }

    private void ShowReport(LoadPro report, bool tip)
    {
        // Written before the failure test, because ShowIdle replaces the percentage with the
        // resting caption.
        loadText.Text = getRate([report.progress]);
        if (!report.HasFailed)
        {
            return;
        }

        ShowIdle();
        if (tip)
        {
            RoomText.ToastDownloadFailed();
        }
    }

    private void Downloaded(bool tip)
    {
        ShowIdle();
        Log.Info("-----load finish");
        if (tip)
        {
            RoomText.ToastDownloaded();
        }

        // The view is rebuilt only if the stored current room differs from the one getCurScene now
        // answers with; otherwise the download ends here. The second getCurScene call sits inside
        // the callback, so it is made after this room has been loaded.
        if (G1_RoomDressUpDecData.curSceneName != getCurScene(force: false, checkLoad: false))
        {
            // The room that the view will build need not be this one.
            loadperAbToCache(Room, () => loadperAbToCache(getCurScene(force: true, checkLoad: true), RebuildView));
        }
    }

    private void RebuildView()
    {
        // Takes the first view below the canvas. A missing canvas and a canvas without a view both
        // end in the log line.
        if (Scenes.Find("Canvas")?.GetBelow<G1_RoomDressUpManager>() is not [var view, ..])
        {
            Log.Info("没有找到G1_RoomDressUpManager组件");
            return;
        }

        Log.Info($"下载完成场景并渲染--：{Room}");
        view.MoveToCurrentRoom(showDots: false);
    }

    private void Preview()
    {
        // The load can finish after the list page has been closed, and a destroyed card must not
        // open a preview.
        if (IsDestroyed)
        {
            return;
        }

        RoomSounds.Button();
        var preview = RoomPages.Preview();
        // Read before the preview starts and written back when it is closed, so that a change of
        // current room during the preview does not outlast it.
        var current = G1_RoomDressUpDecData.curSceneName;
        preview.Node.SetParent(Scenes.Find("Canvas"));
        preview.previewScene(Room, () =>
        {
            Log.Info("展示完成；；；；");
            // The sheet that closes the preview is made only once the scene reports that it is
            // shown, so a tap on it cannot come earlier. It is a child of the preview and goes
            // with it.
            RoomTemplates.Create(RoomTemplates.PreviewClose, preview.Node).Require<TapSheet>().Tapped = () =>
            {
                preview.Node.Destroy();
                RoomSounds.Button();
                G1_RoomDressUpDecData.curSceneName = current;
            };
        });
    }

    [Template(RoomTemplates.Card)]
    private static Node Build() => Plate("card", Plates.Lit(Color.White, Theme.Sand, 32), CardSize.X, CardSize.Y).Node
        .Hosting<G1_RoomDressUpRoomListItem>(card =>
        [
            card.darkHead = Pill("darkHead", 300, 52, Theme.Ink.WithAlpha(0.25f)).AtTop(0, -38).Hidden().Node,
            card.showName = Label("name", Theme.Heading.Sized(32)).Sized(270, 52).AtTop(0, -38),
            card.cover = Plate("cover", null, 300, 380).AtBottom(0, 204),
            card.lockNd = Picture("lock", Icons.Lock, 96).Node,
            card.upcom = Group("upcom",
                Picture("icon", Icons.Emoji("🚧"), 120).At(0, 40),
                Pill("tag", 260, 58).At(0, -64).With(
                    RoomText.Label("Text", Theme.Light, "text_coming_soon").Stretched(16, 0, 16, 0))).Hidden(),
            card.newTag = Plate("newTag", Plates.Raised(Theme.Red, 18), 92, 56).At(-104, 128).Turned(10).Hidden().With(
                RoomText.Label("Text", Theme.Caption, "text_new").Stretched(8, 2, 8, Plates.Lip)).Node,
            card.finishIcon = Badge("finishIcon", Picture("icon", Icons.Check, 0), 64, Theme.Green).At(112, 124).Node,
            card.pro = Bar("pro", card.proBar = BarFill("fill", Theme.Gold), 250, 40).AtBottom(0, 140).With(
                card.proLab = Label("Text", Theme.Caption.Sized(26)).Stretched()).Node,
            card.btnBuild = Button("btnBuild", Theme.Green, card, c => c.gotoBuild()).Sized(250, 84).AtBottom(0, 70).With(
                RoomText.Label("Text", Theme.ButtonText.Sized(34), "btn_build").OnFace()).Node,
            card.btnLook = Button("btnLook", Theme.Blue, card, c => c.lookScene()).Sized(250, 84).AtBottom(0, 70).With(
                RoomText.Label("Text", Theme.ButtonText.Sized(34), "btn_look").OnFace()).Node,
            card.btnLoad = Button("btnLoad", Theme.Orange, card, c => c.download(true)).Sized(250, 84).At(0, -16).With(
                ButtonIcon(Icons.Download, 36),
                card.loadText = Label("Text", Theme.ButtonText.Sized(32), RoomText.Download).OnFace(left: 66)).Node,
        ]).Node;
}
