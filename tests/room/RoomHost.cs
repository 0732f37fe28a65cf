/*
 * Hosts the room game for the tests as a scene of its own. Start sets up the SDK with its sounds,
 * points the loader at the resource server and hands it Open as the callback. Open then builds the
 * list and the view, subscribes to the events and shows the current room, so View and List are
 * null until the loader has finished.
 */
using Pavro.Room;
using EventType = Pavro.Room.G1_RoomDressUpManager.EventType;

namespace Pavro.Tests;

/// <summary>The least that hosts the room game: it loads the content, shows one of the two pages, and notes the events.</summary>
public sealed class RoomHost : Component
{
    public const string SceneName = "RoomHost";
    public const string HotAssets = "/vuzsmallres/pavro/dravoHotAssets/22/desktop";

    public G1_RoomDressUpManager View { get; private set; } = null!;

    public G1_RoomDressUpRoomListManager List { get; private set; } = null!;

    public List<EventType> Events { get; } = [];

    /// <summary>How often the loader's start-up has reported its end.</summary>
    public int Loaded { get; private set; }

    public void ShowView() => Show(view: true);

    public void ShowList() => Show(view: false);

    protected override void Start()
    {
        var sounds = new[] { "btn", "new room" }
            .ToDictionary(name => name, _ => new QuorinSDK_musInfo(1, false, false, ABName: "audio"));
        QuorinSDK_CommonInit.Init("G1_PAVRO", sounds, isAddBuriedPointInfoModule: false);
        G1_RoomDressUpLoadMgr.setServerPath(SdkSettings.Current.ResourceServer + HotAssets);
        G1_RoomDressUpLoadMgr.loadInit(Open);
    }

    private void Open()
    {
        // Counted rather than flagged, so that a test can tell a start-up that ends twice from one
        // that ends once.
        Loaded++;
        Node.With(List = RoomPages.List(ShowView, offsetBottom: 0, "list"), View = RoomPages.View());
        foreach (var type in Enum.GetValues<EventType>())
        {
            View.AddEventListener(type, () => Events.Add(type));
        }

        // The loop above has already subscribed to SureColor, yet the tests expect it once in
        // Events. This listener therefore has to take the place of the earlier one, which is why
        // it notes the event itself before it updates the list.
        View.AddEventListener(EventType.SureColor, () =>
        {
            Events.Add(EventType.SureColor);
            List.updateList();
        });
        View.initScene("", anima: true, ShowView);
    }

    private void Show(bool view)
    {
        G1_RoomDressUpManager.setActive(View.Node, view);
        View.showAllDotState(view);
    }

    [Scene(SceneName)]
    private static Node[] Build() => [ScreenCanvas().Carrying(new RoomHost())];
}
