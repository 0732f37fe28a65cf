/*
 * Builds the main scene's widgets and hands those that the scene uses later to its fields. Build
 * hosts the scene component and passes it to a new layout, whose Widgets method assembles the coin
 * counter, the shelf and a scrolling list of cards from Sections. Most keys are made by Command
 * and reach the scene's ButtonClick by name, while a few call a scene method directly. The scene's
 * Awake reads moveTrs and changeSpr, so they must be assigned here first.
 */
namespace Pavro.Samples;

/// <summary>
/// The widgets of the main scene: a shelf for what the demonstrations show, above a card for each group of services.
/// </summary>
internal sealed class MainSceneLayout(QuorinSDKExa_mainScene scene)
{
    private const int Columns = 4;
    private const float Gap = 8;
    /// <summary>
    /// The shelf's pictures, 116 high and centred 176 below the top, end at 234, just above the
    /// list that starts at 244.
    /// </summary>
    private const float ShelfY = -176;
    /// <summary>
    /// Four cells of 158 and three gaps of 8 take 656 of a card's 688, so a wider cell or another
    /// column needs a wider card.
    /// </summary>
    private static readonly Vector2 Cell = new(158, 72);

    [Scene(QuorinSDKExa_mainScene.SceneName)]
    private static Node[] Build() =>
        [ScreenCanvas().Hosting<QuorinSDKExa_mainScene>(scene => new MainSceneLayout(scene).Widgets()).Node];

    private static Image Section(string name, string title, params IHasNode[] controls)
    {
        // Rounds up to whole rows: 4 controls give 7 / 4 = 1 row, and 6 give 9 / 4 = 2. The card
        // is then 134 or 214 high, which leaves 14 below the last row in both cases. A hidden
        // control still counts.
        var rows = (controls.Length + Columns - 1) / Columns;
        return Plate(name, Plates.Lit(Color.White, Theme.Cream, 26), 688, 54 + (rows * (Cell.Y + Gap))).With(
            Label("title", Theme.Heading.Sized(26).Left(), title).Sized(644, 36).AtTop(0, -26),
            Grid("keys", Columns, Cell, new Vector2(Gap)).Pivoted(0.5f, 1).AtTop(0, -48).With(controls));
    }

    private static Button SmallKey(string name, Color color, string caption) => Key(name, color, caption, Cell.X, Cell.Y);

    private static TextInput Field(string name, string hint) => TextField(name, Cell.X, hint, height: 64);

    /// <summary>
    /// The names "age" and "yins" must stay, as the main scene finds these groups by the paths
    /// "Canvas/age" and "Canvas/yins". The picture changeSpr starts empty and is filled by a load
    /// in the scene's Awake, where the star also begins to grow from its scale of 0.3.
    /// </summary>
    private IHasNode[] Widgets() =>
    [
        Backdrop(Pick("SDK samples", "SDK 示例")),
        CoinCounter().AtTop(236, -50),
        scene.changeSpr = Picture("changeSpr", null, 116).AtTop(-282, ShelfY),
        scene.moveTrs = Picture("moveTrs", Icons.Star, 116).Scaled(0.3f).AtTop(-154, ShelfY).Node,
        Group("age").AtTop(-32, ShelfY),
        Group("yins").AtTop(78, ShelfY),
        Key("goScene2", Theme.Green, Pick("Scene 2", "场景 2"), 196, 92).Bind(scene, s => s.ButtonClick("goScene2")).AtTop(246, ShelfY),
        ScrollList("list", Column("sections", 11, Sections()).FitHeight()).Stretched(top: 244),
    ];

    private Image CoinCounter()
    {
        // The label is set before the component is attached to the counter, so it is never
        // attached without its text.
        var balance = new QuorinSDK_CoinLable { txt = Label("Text", Theme.Light) };
        var counter = Counter("coins", Icons.Coin, balance.txt).Carrying(balance);
        // Coins that fly in are aimed at this icon's position, so the counter must keep a child
        // named "icon".
        scene.gold = counter.Node["icon"];
        return counter;
    }

    /// <summary>
    /// The video key starts hidden, and the scene's ADTest decides whether to show it. The two text
    /// fields are stored on the scene because its commands read them when a key is pressed.
    /// </summary>
    private Image[] Sections() =>
    [
        Section(
            "text", Pick("Toasts and host values", "提示与宿主参数"),
            scene.toastEdi = Field("toastEdi", Pick("Text or key", "文字或键名")),
            Command("showToast", Theme.Blue, Pick("Toast", "显示提示")),
            Command("getStringTest", Theme.Blue, Pick("Host text", "文本参数")),
            Command("isOpenInt", Theme.Blue, Pick("Host switch", "整数开关"))),
        Section(
            "coins", Pick("Coins and tweens", "金币与动画"),
            scene.edi_goldChange = Field("edi_goldChange", Pick("Amount", "数量")),
            Command("goldAdd", Theme.Green, Pick("Add", "增加金币")),
            Command("goldCut", Theme.Orange, Pick("Spend", "减少金币")),
            Command("killTween", Theme.Red, Pick("Stop star", "停止动画"))),
        Section(
            "panels", Pick("Panels", "面板"),
            Command("set", Theme.Purple, Pick("Settings", "设置")),
            Command("signe", Theme.Purple, Pick("Check-in", "签到")),
            Command("mathTest", Theme.Purple, Pick("Tools", "工具")),
            Command("storageTest", Theme.Purple, Pick("Storage", "存储"))),
        Section(
            "adverts", Pick("Adverts", "广告"),
            Command("showBanner", Theme.Orange, Pick("Banner on", "显示横幅")),
            Command("hideBanner", Theme.Orange, Pick("Banner off", "隐藏横幅")),
            Command("showSpotAd", Theme.Orange, Pick("Interstitial", "插屏")),
            Command("lookVideo", Theme.Orange, Pick("Video", "激励视频")),
            SmallKey("ADTest", Theme.Orange, Pick("Advert test", "广告测试")).Bind(scene, s => s.ADTest()),
            scene.btn_video = SmallKey("btn_video", Theme.Green, Pick("Watch", "看视频")).Bind(scene, s => s.WatchVideo()).Hidden()),
        Section(
            "web", Pick("Analytics and HTTP", "打点与网络"),
            Command("gameDotStart", Theme.Blue, Pick("Level start", "关卡开始")),
            Command("gameDotEnd", Theme.Blue, Pick("Level end", "关卡结束")),
            Command("httpTest", Theme.Blue, Pick("Blocking GET", "同步请求")),
            Command("httpTest2", Theme.Blue, Pick("GET", "异步请求")),
            SmallKey("Dotting", Theme.Blue, Pick("Host events", "宿主打点")).Bind(scene, s => s.Dotting())),
        Section(
            "notices", Pick("Notices that the host has switched on", "合规提示（需宿主开启）"),
            Command("Certification", Theme.Green, Pick("Real name", "实名认证")),
            Command("showIsbn", Theme.Green, Pick("Publication", "版号")),
            Command("showAge", Theme.Green, Pick("Age badge", "适龄提示")),
            Command("showysIcon", Theme.Green, Pick("Privacy", "隐私协议"))),
    ];

    /// <summary>
    /// The name must match an entry in the scene's CommandOf; for an unknown name that returns
    /// null, and the key does nothing.
    /// </summary>
    private Button Command(string eveName, Color color, string caption) =>
        SmallKey(eveName, color, caption).Bind(scene, s => s.ButtonClick(eveName));
}
