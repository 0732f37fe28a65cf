using static Pavro.Room.G1_RoomDressUpDecData;

namespace Pavro.Room;

/// <summary>
/// The room view. It builds a room from its bundle, opens the colour panel for its hotspots, and tells its host what
/// happens through <see cref="AddEventListener"/>.
/// </summary>
public sealed class G1_RoomDressUpManager : Component
{
    /// <summary>A view on a node of this name only shows a room, and never becomes the main view.</summary>
    public const string PreviewName = "preview";

    private const float RoomFadeSeconds = 0.6f;
    private const float PanelSlideSeconds = 0.3f;
    private const float MotesForwardSeconds = 2;
    private const float SettleSeconds = 0.3f;
    private const float PanelRestY = -250;
    private const float TapAlpha = 0.5f;

    /// <summary>Units by which the cover outgrows the room, so that even the screen's edge rows are covered.</summary>
    private const float CoverOverhang = 40;

    // The screen that rooms are laid out for. They are drawn wider and higher, for screens of other shapes.
    private static readonly Vector2 DesignScreen = new(720, 1280);

    public Sprite? coinIcon;
    public string coinKey = "";
    public int initialCoin = 2;

    /// <summary>How far above the foot of the view the open colour panel stands.</summary>
    public float bannerHeigh = 100;

    private readonly Dictionary<EventType, Action> eventList = [];
    private float colorPanlPosY = PanelRestY;
    private float nodeScale = 1;
    private Dictionary<string, int> curSceneConfig = [];
    private Node? roomWrap;
    private Node? imageWrap;
    private Node? dotWrap;
    private Node? coverNode;
    private bool coverCanClick;

    public enum EventType
    {
        OpenColorPanel = 1,
        CloseColorPanel,
        CancelColor,
        SureColor,
        SceneFinish,
        NotCoin,
        UpdateCoin,
        BuildFinishShowStart,
        BuildFinishShowEnd,
        SceneLoadFinish,
        UpdateNewScene,
    }

    /// <summary>The room on show.</summary>
    public string sceneName { get; private set; } = "";

    /// <summary>None until a room is built. It takes input only while it is open.</summary>
    public G1_RoomDressUpColorChoosePanl? chooseColorPanl { get; private set; }

    /// <summary>The recolourable parts of the room on show, in drawing order.</summary>
    internal List<G1_RoomDressUpImageManager> Parts => imageWrap?.GetBelow<G1_RoomDressUpImageManager>() ?? [];

    private List<G1_RoomDressUpDotCtrl> Dots => dotWrap?.GetBelow<G1_RoomDressUpDotCtrl>() ?? [];

    /// <summary>Shows a node and lets it take input, or neither, while its components and tweens go on.</summary>
    public static void setActive(Node node, bool active) => (node.Alpha, node.TakesInput) = (active ? 1 : 0, active);

    /// <summary>Sets the one listener of an event, in place of an earlier one.</summary>
    public void AddEventListener(EventType type, Action listener) => eventList[type] = listener;

    public void callEvent(EventType type)
    {
        Log.Info($"[Room Event Call]:{type}");
        eventList.GetValueOrDefault(type)?.Invoke();
    }

    public string getCurScene(bool force) => G1_RoomDressUpLoadMgr.getCurScene(force, checkLoad: true);

    public int getDotPrice(int groupId) => curSceneConfig.GetValueOrDefault($"{groupId}");

    /// <summary>Builds a room whose bundle has been read, with its hotspots hidden.</summary>
    /// <param name="room">"" is the current room.</param>
    /// <param name="call">Called once the room stands, and not at all if it cannot be built.</param>
    public void initScene(string room, bool anima, Action? call = null)
    {
        initSize();
        if (scenePriceConfig is null)
        {
            scenePriceConfig = G1_RoomDressUpLoadMgr.roomConfig;
            AdoptRoomList();
        }

        changeOldData(scenePriceConfig);
        room = room == "" ? getCurScene(force: true) : room;
        Log.Info($"load scene:{room}");
        if (room == "")
        {
            return;
        }

        sceneName = curSceneName = room;
        RemoveRoom(anima);
        if (!TakePrices() || BuildRoom() is not { } built)
        {
            return;
        }

        getBuildRecord(room);
        showAllDotState(false);
        addColorPanl();
        SetUpDots();
        Reveal(built, anima, call);
    }

    /// <summary>Shows a room painting itself in, and calls back when it has.</summary>
    public void previewScene(string room, Action? call = null)
    {
        initSize();
        sceneName = curSceneName = room;
        RemoveRoom(anima: false);
        BuildRoom();
        showAllDotState(false);
        SetUpDots();
        RoomShows.Preview(this, call);
    }

    /// <summary>Shows the hotspots of the unbought groups, or hides all and covers the room against taps.</summary>
    /// <param name="isCheckOver">Has no effect.</param>
    public void showAllDotState(bool isShow, bool isCheckOver = false)
    {
        if (coverNode is null || (isShow && chooseColorPanl is { Node.TakesInput: true }))
        {
            return;
        }

        Dots.ForEach(dot => dot.isShowDot(isShow, anima: true));
        setActive(coverNode, !isShow);
    }

    public void showChooseColorPanl(List<Color> colors, List<Node> parts, int colorIndex, int groupId)
    {
        if (chooseColorPanl is not { } panel)
        {
            return;
        }

        panel.Node.TakesInput = true;
        panel.initColor(colors, parts, colorIndex, groupId);
        callEvent(EventType.OpenColorPanel);
        Slide(panel, bannerHeigh).OnComplete(() => coverCanClick = true);
    }

    public void hidChooseColorPanl()
    {
        if (chooseColorPanl is not { } panel)
        {
            return;
        }

        callEvent(EventType.CloseColorPanel);
        Slide(panel, colorPanlPosY);
        panel.Node.TakesInput = false;
        showAllDotState(true);
    }

    public void coverClickBtn()
    {
        Log.Info($"roomMask click is Valid:{coverCanClick}");
        if (coverCanClick)
        {
            coverCanClick = false;
            chooseColorPanl?.cancleClick();
        }
    }

    public void reduceDecCoin(int groupId)
    {
        ReduceDecCoin(getDotPrice(groupId));
        callEvent(EventType.UpdateCoin);
    }

    public void showNoDecCoinLayer() => callEvent(EventType.NotCoin);

    /// <summary>Whether every priced group of the room is bought.</summary>
    public bool checkIsDecOver() => curSceneConfig.Keys.All(group => EntryOf(sceneName, group).IsBought);

    /// <summary>Paints the finished room in again, and then lets a tap go on to the next room.</summary>
    public void finishShow() => RoomShows.Finish(this);

    public void showFinishPartic() => RoomShows.Celebrate(this);

    /// <summary>Opens the next-room dialog.</summary>
    public void getAwardOverFun(bool showCloseBtn) => G1_RoomDressUpNewRoomDia.Open(this, showCloseBtn);

    /// <summary>Fades over to the current room and, a moment after it stands, has the host refresh its labels.</summary>
    internal void MoveToCurrentRoom(bool showDots) => initScene("", anima: true, () => QuorinSDKTimer.Once(SettleSeconds, () =>
    {
        if (IsDestroyed)
        {
            return;
        }

        if (showDots)
        {
            showAllDotState(true);
        }

        callEvent(EventType.SureColor);
    }));

    protected override void Awake()
    {
        if (Node.Name != PreviewName)
        {
            mgr = this;
        }

        var motes = RoomTemplates.Create(RoomTemplates.Motes, Node);
        QuorinSDKTimer.Once(MotesForwardSeconds, motes.BringToFront, this);
    }

    private static ValueTween Slide(IHasNode panel, float y)
    {
        panel.KillTweens();
        return panel.MoveAnchoredYTo(y, PanelSlideSeconds).Ease(Ease.OutSine);
    }

    private void initSize() => colorPanlPosY = PanelRestY;

    /// <summary>
    /// A room is drawn with its backdrop running on above and below the screen that it is laid out for, so a taller screen
    /// shows more wall and floor. Only a screen taller than all of it enlarges the room, which then loses its sides.
    /// </summary>
    private static float FitScale(Node room) => MathF.Max(1, DesignScreen.X * Screen.Height / Screen.Width / room.Size.Y);

    private void RemoveRoom(bool anima)
    {
        coverNode?.DestroyNow();
        chooseColorPanl?.Node.DestroyNow();
        if (anima && roomWrap is { } leaving)
        {
            leaving.TakesInput = false;
            leaving.KillTweens();
            leaving.FadeTo(0, RoomFadeSeconds).OnComplete(leaving.Destroy);
        }
        else
        {
            roomWrap?.DestroyNow();
        }

        (roomWrap, imageWrap, dotWrap, coverNode, chooseColorPanl) = (null, null, null, null, null);
    }

    private bool TakePrices()
    {
        if (scenePriceConfig?.GetValueOrDefault(sceneName) is not { } prices)
        {
            Log.Warning($"{sceneName}配置文件不存在");
            return false;
        }

        curSceneConfig = prices;
        if (coinKey == "")
        {
            Log.Warning("装修币本地存储值未填写");
        }

        return coinKey != "";
    }

    private Node? BuildRoom()
    {
        var template = G1_RoomDressUpLoadMgr.LoadRoomByAbCache<Node>(sceneName, sceneName);
        if (!RoomBundles.IsRoom(template))
        {
            RoomText.ToastDownloadFailed();
            return null;
        }

        nodeScale = FitScale(template);
        roomWrap = template.Copy(Node).At(0, 0).Scaled(nodeScale);
        roomWrap.Name = "roomSceneWrap";
        (imageWrap, dotWrap) = (roomWrap["images"], roomWrap["dots"]);
        addCoverLayer();
        imageWrap.GetBelow<Image>().ForEach(picture => picture.AlphaHitThreshold = TapAlpha);
        return roomWrap;
    }

    private void addCoverLayer()
    {
        // Higher than the room and scaled with it, or a tall screen would leave its top and foot open to taps.
        var height = roomWrap!.Size.Y + CoverOverhang;
        coverNode = Plate("coverMask", Sprite.Solid, height, height).Tinted(Color.Clear).Scaled(nodeScale)
            .OnTap(this, view => view.coverClickBtn(), pressedLook: false).Node;
        coverNode.SetParent(Node);
        setActive(coverNode, false);
    }

    private void addColorPanl()
    {
        chooseColorPanl = RoomTemplates.Create(RoomTemplates.ColorPanel, Node).At(0, colorPanlPosY)
            .Require<G1_RoomDressUpColorChoosePanl>();
        chooseColorPanl.roomNode = Node;
        hidChooseColorPanl();
    }

    private void SetUpDots() => Dots.FindAll(dot => dot.Node.Active).ForEach(dot => dot.initDot());

    private void Reveal(Node room, bool anima, Action? call)
    {
        if (anima)
        {
            room.Faded(0).FadeTo(1, RoomFadeSeconds).OnComplete(Announce);
        }
        else
        {
            Announce();
        }

        void Announce()
        {
            call?.Invoke();
            callEvent(EventType.SceneLoadFinish);
        }
    }
}
