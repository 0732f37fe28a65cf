namespace Pavro.Room;

/// <summary>Makes the room list's page, and answers its host's questions about the rooms.</summary>
public sealed class G1_RoomDressUpRoomListManager : Component
{
    private const string PageName = "roomListPage";

    public bool autoLoad = true;

    /// <summary>Run by a card's build button.</summary>
    public Action? goToBuildSceneEvent;

    /// <summary>How far above the foot of the page the list ends.</summary>
    public int offsetBottom;

    private G1_RoomDressUpRoomList? listCtrl => field ??= Node.Find(PageName)?.Get<G1_RoomDressUpRoomList>();

    public void initList()
    {
        if (Node.Find(PageName) is not null)
        {
            Log.Warning("列表已存在");
            return;
        }

        RoomTemplates.Create(RoomTemplates.ListPage, Node).Size = Node.Size;
    }

    public void updateList() => listCtrl?.updateList();

    public RoomProgress getSceneRate(string room) => listCtrl?.getSceneRate(room) ?? RoomProgress.Unknown;

    /// <summary>Whether the balance reaches a price of the current room.</summary>
    public bool checkCanDressUp()
    {
        getSceneRate(G1_RoomDressUpDecData.curSceneName);
        return G1_RoomDressUpDecData.isCanDressUp;
    }

    protected override void Start()
    {
        if (autoLoad)
        {
            initList();
        }

        G1_RoomDressUpDecData.changeOldData(G1_RoomDressUpDecData.scenePriceConfig);
    }
}
