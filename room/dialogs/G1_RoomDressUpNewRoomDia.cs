/*
 * Offers the player the next room on a card that shows one action button at a time: go, download
 * or OK. Open shows the template, gives the dialog its room view and lets initCard pick the room
 * and the first button. Taps arrive in btnCall, whose loads end in Go, Downloaded or Fail, and
 * these choose the next button or close the dialog. They all work on the room kept in data, so
 * initCard has to run before go or download can be tapped.
 */
using static Pavro.Room.G1_RoomDressUpLoadMgr;

namespace Pavro.Room;

/// <summary>Shows the next room, and offers to go there or to download it first.</summary>
public sealed class G1_RoomDressUpNewRoomDia : G1_RoomDressUpDiaBase
{
    private const string TemplateName = "newRoomDia";
    private const string ClosePath = "panel/card/close";

    /// <summary>The room view that opened the dialog.</summary>
    public G1_RoomDressUpManager? mgr;

    public Node cardItem = null!;
    public Node btnGo = null!;
    public Node btnLoad = null!;
    public Node btnOk = null!;
    public Label loadLab = null!;

    private SceneConfigItem data = new();
    private bool loading;

    public void initCard()
    {
        if (G1_RoomDressUpDecData.getNextScene() is not { } next)
        {
            // With no next room the card keeps its template look, and data stays an empty item
            // that the OK button does not read.
            Offer(btnOk);
            return;
        }

        data = next;
        cardItem.Name = data.name;
        cardItem.Require<Image>().Sprite = CoverOf(data);
        cardItem["title"].Require<Label>().Text = RoomText.NameOf(data.name);
        Log.Info($"room_name_{data.name}");
        Offer(roomIsLoad(data.name) ? btnGo : btnLoad);
    }

    public void btnCall(string? type)
    {
        switch (type)
        {
            case "go":
                RoomSounds.Button();
                loadperAbToCache(data.name, Go, Fail);
                break;
            case "ok":
                RoomSounds.Button();
                closeDia();
                break;
            // A second tap during a download matches no case and does nothing, so the dialog runs
            // one download at a time.
            case "download" when !loading:
                loading = true;
                loadLab.Text = LoadPro.Percent(0);
                loadRoomFromWeb(data.name, ShowReport, Downloaded);
                break;
        }
    }

    internal static void Open(G1_RoomDressUpManager view, bool closable) => showUiPrefab(TemplateName, parentIsCanvas: true, node =>
    {
        var dialog = node.Require<G1_RoomDressUpNewRoomDia>();
        dialog.mgr = view;
        node[ClosePath].Active = closable;
        dialog.initCard();
    });

    protected override void Start() => RoomSounds.NewRoom();

    /// <summary>
    /// Compares the wanted button with all three, so that showing one hides the others:
    /// Offer(btnLoad) gives false, true, false.
    /// </summary>
    private void Offer(Node button) =>
        (btnGo.Active, btnLoad.Active, btnOk.Active) = (button == btnGo, button == btnLoad, button == btnOk);

    private void Go()
    {
        // The load can end after the room view is gone; the dialog then only closes.
        if (mgr.IsAlive())
        {
            mgr.MoveToCurrentRoom(showDots: true);
        }

        closeDia();
    }

    /// <summary>
    /// The percentage is written before the failure test, so that Fail can put the resting caption
    /// over it.
    /// </summary>
    private void ShowReport(LoadPro report)
    {
        loadLab.Text = LoadPro.Percent(report.progress);
        if (report.HasFailed)
        {
            Fail();
        }
    }

    /// <summary>
    /// Ends both a failed download and a failed load after "go". OK takes the place of the other
    /// buttons, so another try means opening the dialog again.
    /// </summary>
    private void Fail()
    {
        loading = false;
        RoomText.ToastDownloadFailed();
        loadLab.Text = RoomText.Download;
        Offer(btnOk);
    }

    private void Downloaded()
    {
        loading = false;
        Offer(btnGo);
        // Starts the load before the player taps Go, and waits for nothing; btnCall still asks for
        // the room itself before moving.
        loadperAbToCache(data.name);
        RoomText.ToastDownloaded();
        Node.Find(ClosePath)?.Active = false;
    }

    [Template(RoomTemplates.Folder + TemplateName)]
    private static Node Build() => Layer(TemplateName).Hosting<G1_RoomDressUpNewRoomDia>(dialog =>
    [
        Dimmer(),
        Group("panel",
            Shine("shine", 1300),
            Panel(560, 800, "card").With(Ribbon(RoomText.Label("title", Theme.Title, "title_new_room"), width: 400)).With(
                Plate("frame", Plates.Lit(Color.White, Color.White, 36), 384, 480).At(0, 76),
                dialog.cardItem = Plate("cover", null, 360, 456).At(0, 76).With(
                    Label("title", Theme.Heading.Sized(42)).Sized(460, 60).AtBottom(0, -52)).Node,
                Emitter("twinkle", Sparks.Twinkle(420, 480)).At(0, 76),
                dialog.btnGo = Button("btnGo", Theme.Green, dialog, d => d.btnCall("go")).AtBottom(0, 100).With(
                    RoomText.Label("Text", Theme.ButtonText, "btn_go").OnFace()).Node,
                dialog.btnLoad = Button("btnLoad", Theme.Orange, dialog, d => d.btnCall("download")).AtBottom(0, 100).Hidden().With(
                    ButtonIcon(Icons.Download, 52),
                    dialog.loadLab = Label("Text", Theme.ButtonText, RoomText.Download).OnFace(left: 80)).Node,
                dialog.btnOk = Button("btnOk", Theme.Blue, dialog, d => d.btnCall("ok")).AtBottom(0, 100).Hidden().With(
                    RoomText.Label("Text", Theme.ButtonText, "btn_ok").OnFace()).Node,
                CloseButton(dialog, d => d.btnCall("ok")).Hidden())),
    ]).Node;
}
