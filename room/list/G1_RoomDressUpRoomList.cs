/*
 * Fills a scrolling grid with one card per room and runs the two actions that touch many rooms at
 * once. Start sizes the page and calls initList, which copies the card template, gives each copy
 * its room and has it draw itself. Later refreshes go through updateList to the cards that stand
 * in the grid. The download and delete actions wait for the player's consent, then work card by
 * card.
 */
namespace Pavro.Room;

/// <summary>The page of room cards, with its buttons to download and to delete all rooms.</summary>
public sealed class G1_RoomDressUpRoomList : Component
{
    private const float DownloadGapSeconds = 0.5f;
    /// <summary>
    /// Both the head's height and the gap left above the list, so that the list begins where the
    /// head ends.
    /// </summary>
    private const float HeadHeight = 212;

    public Node cardItem = null!;
    public Node boxRect = null!;
    public Node content = null!;

    private PriceTable priceConfig = [];

    /// <summary>
    /// Searched anew at each use, so it holds the cards that are in the grid at that moment.
    /// </summary>
    private List<G1_RoomDressUpRoomListItem> Cards => content.GetBelow<G1_RoomDressUpRoomListItem>();

    /// <summary>
    /// Meant to run once per page: it adds cards and removes none, so a second call would list the
    /// rooms twice.
    /// </summary>
    public void initList()
    {
        boxRect.Stretched(top: HeadHeight, bottom: Node.GetAbove<G1_RoomDressUpRoomListManager>()?.offsetBottom ?? 0);
        priceConfig = G1_RoomDressUpLoadMgr.roomConfig;
        var useCounts = G1_RoomDressUpDecData.UseCounts() ?? [];
        foreach (var room in G1_RoomDressUpDecData.AdoptRoomList())
        {
            var card = cardItem.Copy(content).Require<G1_RoomDressUpRoomListItem>();
            // The card reads its room from its node's name, so the name must be set before
            // initItem and updateItem. These two also keep their order, since initItem raises the
            // mark that makes updateItem skip a coming room.
            card.Node.Name = room.name;
            card.data = room;
            card.useTimes = useCounts.GetValueOrDefault(room.name, card.useTimes);
            card.initItem();
            card.updateItem();
        }

        Layout.Rebuild(content);
        boxRect.Require<ScrollView>().VerticalPosition = 1;
    }

    public void updateList() => Cards.ForEach(card => card.updateItem());

    /// <summary>
    /// Measuring also sets isCanDressUp for the room asked about, which the list manager's
    /// checkCanDressUp reads straight after asking.
    /// </summary>
    public RoomProgress getSceneRate(string room) => RoomProgress.Measure(room, priceConfig);

    public void loadAllAlbum() => RoomNotices.Confirm("text_down_album", () =>
    {
        foreach (var (place, card) in Cards.Index())
        {
            if (card.data.valid && !G1_RoomDressUpLoadMgr.roomIsLoad(card.data.name))
            {
                card.loadText.Text = LoadPro.Percent(0);
                // Starts are spread by the card's place in the whole list, skipped cards included:
                // places 0 and 3 start at 0 and 1.5 seconds.
                QuorinSDKTimer.Once(place * DownloadGapSeconds, () => card.download(false), this);
            }
        }
    });

    public void delAllAlbum() => RoomNotices.Confirm("text_del_album", () =>
    {
        // The current room is kept on the device, and rooms still to come are passed over.
        foreach (var card in Cards.Where(card => card.data.valid && card.data.name != G1_RoomDressUpDecData.curSceneName))
        {
            G1_RoomDressUpLoadMgr.deleLocalRoomFile(card.data.name);
            // Has to follow the deletion, as it asks again whether the room is on the device and
            // so brings the download button back.
            card.updateStatus();
            card.loadText.Text = RoomText.Download;
        }
    });

    protected override void Start()
    {
        Node.Size = Scenes.Find("Canvas")?.Size ?? Node.Size;
        initList();
    }

    [Template(RoomTemplates.ListPage)]
    private static Node Build() => Group("roomListPage").Hosting<G1_RoomDressUpRoomList>(page =>
    {
        page.cardItem = Resources.Load<Node>(RoomTemplates.Card)!;
        page.content = Grid("Content", 2, G1_RoomDressUpRoomListItem.CardSize, new Vector2(22, 26), new Insets(0, 28, 0, 56))
            .Sized(720, 0);
        page.boxRect = ScrollList("box", page.content).Carrying(new G1_RoomDressUpDragEventSyn()).Node;
        return [Plate("bg", Plates.Gradient(Color.Hex(0x5db4f7), Color.Hex(0xc4e8ff))).Stretched(), page.boxRect, Head(page)];
    }).Node;

    private static Node Head(G1_RoomDressUpRoomList page)
    {
        var head = Layer("head",
            Plate("plate", Plates.Lit(Theme.Navy.Lighter(0.16f), Theme.Navy, 0)).Stretched(),
            Row("title", 14,
                Picture("icon", Icons.Emoji("🏘"), 76),
                RoomText.Label("Text", Theme.Title.Outlined(Theme.Night), "title_room_list").Sized(0, 76).FitWidth()).At(0, 46),
            Button("downAll", Theme.Green, page, p => p.loadAllAlbum()).Sized(328, 84).At(-175, -48).With(
                ButtonIcon(Icons.Download, 38),
                RoomText.Label("Text", Theme.ButtonText.Sized(32), "btn_down_all").OnFace(left: 70)),
            Button("delAll", Theme.Blue, page, p => p.delAllAlbum()).Sized(328, 84).At(175, -48).With(
                ButtonIcon(Icons.Emoji("🧹"), 48),
                RoomText.Label("Text", Theme.ButtonText.Sized(32), "btn_del_all").OnFace(left: 78)));
        (head.AnchorMin, head.SizeDelta) = (new Vector2(0, 1), new Vector2(0, HeadHeight));
        return head.Pivoted(0.5f, 1);
    }
}
