/*
 * Lists the stored keys for testers, one row each, with controls for video mode, coins and
 * deleting every key. Build lays out the nodes and fills the panel's public fields on the way, and
 * Start relies on them when it fills the list, the label and the switches. Buttons made by Key
 * come back by name through ButtonClick, while the two switches call the manager directly.
 * ButtonClick does not redraw the list, which follows the storage event between Start and
 * OnDestroy.
 */
using static Pavro.Sdk.SdkLanguage;

namespace Pavro.Sdk;

/// <summary>The testers' panel: every key that the store has touched, to edit or delete, and a few switches.</summary>
public sealed class QuorinSDK_BuriedPointInfoPanel : QuorinSDK_SingletonMono<QuorinSDK_BuriedPointInfoPanel>
{
    public const float Width = 720;

    /// <summary>
    /// Used both as the grid's cell height and to size the scrolled content, so the two agree and
    /// the last row can be reached.
    /// </summary>
    private const float RowPitch = 138;
    private const float LandscapeScale = 0.8f;

    /// <summary>
    /// The hidden row that ShowStorageInfo clones. Build keeps it outside itemPa, so it takes no
    /// cell in the grid.
    /// </summary>
    public Node itemPre = null!;
    public Node itemPa = null!;
    public TextInput edi_AddGoldVal = null!;
    public Toggle tog_ShowBtn = null!;
    public Toggle tog_ShowLogBtn = null!;
    public Label lab_videoTestStatue = null!;

    /// <summary>The open panel, if any.</summary>
    public static QuorinSDK_BuriedPointInfoPanel? instance => GetInstance();

    /// <summary>
    /// Can be null, hence the null-conditional calls below.
    /// </summary>
    private static QuorinSDK_BuriedPointInfoManager? Trigger => QuorinSDK_BuriedPointInfoManager.instance;

    private static QuorinSDK_StorageMgr Store => QuorinSDK_StorageMgr.GetInstance();

    public void ButtonClick(string? eveName)
    {
        // The names must match those that Build gives to Key and the close button. An unknown or
        // null name does nothing.
        switch (eveName)
        {
            case "close":
                Node.Destroy();
                break;
            case "changeTestVideoStatue":
                QuorinSDK_GlobalValue.isTestVideo = !QuorinSDK_GlobalValue.isTestVideo;
                // The label does not follow the flag by itself, so it has to be rewritten after
                // each flip.
                ShowVideoMode();
                break;
            case "cancelAll":
                Store.DelateKey();
                break;
            // The guard drops input that is no int, so an empty field, "12a" or "3000000000"
            // matches no case and adds nothing.
            case "addCoin" when int.TryParse(edi_AddGoldVal.Text, out var coins):
                QuorinSDK_CoinData.AddCoin(coins);
                break;
        }
    }

    public void ShowStorageInfo()
    {
        var keys = Store.GetAllKey();
        // Asks for as many rows as there are keys and pairs them in order, so the first row shows
        // the first key.
        foreach (var (row, (key, typeName)) in QuorinSDK_OtherTool.cloneItemsPool(itemPre, itemPa, keys.Count).Zip(keys))
        {
            row.Require<QuorinSDK_BuriedPointInfoItem>().InitInfo(key, typeName);
        }

        // The grid does not set the height of its node, so it is worked out here: 10 keys give
        // 1380, and no keys give 0.
        itemPa.Size = itemPa.Size with { Y = keys.Count * RowPitch };
    }

    protected override void Start()
    {
        if (!QuorinSDK_ConfigData.isVertical)
        {
            Node.Scale = new Vector2(LandscapeScale);
        }

        // Subscribes before the first fill. The same method must be passed to RemoveEventListener
        // in OnDestroy, or the event would go on calling a destroyed panel.
        QuorinSDK_EventCenter.GetInstance().AddEventListener(QuorinSDK_StorageMgr.ON_STORAGE_CHANGE, ShowStorageInfo);
        ShowStorageInfo();
        ShowVideoMode();
        // Each switch starts on if the manager holds the matching button object, and off if there
        // is no manager.
        tog_ShowBtn.IsOn = Trigger?.showBuriedPointInfoBtnObj is not null;
        tog_ShowLogBtn.IsOn = Trigger?.showLogBtnObj is not null;
        // The manager and the switch's position are both read at the click, not captured here.
        tog_ShowBtn.Clicked += () => Trigger?.ShowBuriedPointBtn(tog_ShowBtn.IsOn);
        tog_ShowLogBtn.Clicked += () => Trigger?.ShowLogBtn(tog_ShowLogBtn.IsOn);
    }

    // The shortcut comes back here rather than with the close button, because a change of scene closes the panel too.
    protected override void OnDestroy()
    {
        QuorinSDK_EventCenter.GetInstance().RemoveEventListener(QuorinSDK_StorageMgr.ON_STORAGE_CHANGE, ShowStorageInfo);
        Trigger?.BaseCloseOrShowBuriedPointInfoPanel(isShow: false);
    }

    private void ShowVideoMode() => lab_videoTestStatue.Text = QuorinSDK_GlobalValue.isTestVideo ? "Test" : "Normal";

    [Template($"{QuorinSDK_GlobalValue.SdkForderName}/prefab/layer/BuriedPointInfoPanel")]
    private static Node Build() => Frame().Hosting<QuorinSDK_BuriedPointInfoPanel>(panel =>
    [
        Dimmer(),
        Panel(0, 0).Stretched(16, 72, 16, 16).With(Ribbon(Title(), Theme.Purple)).With(
            Card("switches", 632, 84).AtTop(0, -130).With(
                Caption(Pick("Shortcut", "面板按钮")).At(-214, 0),
                panel.tog_ShowBtn = Switch("showBtn").At(-72, 0),
                Caption(Pick("Log button", "Log按钮")).At(96, 0),
                panel.tog_ShowLogBtn = Switch("showLogBtn").At(240, 0)),
            panel.edi_AddGoldVal = TextField("coins", 380, Pick("Coins", "金币数量")).AtTop(-126, -222),
            Key(panel, "addCoin", Theme.Green, KeyText(Pick("Add coins", "添加金币"))).AtTop(198, -224),
            Caption(Pick("Videos", "视频模式")).AtTop(-222, -308),
            Key(panel, "changeTestVideoStatue", Theme.Blue, panel.lab_videoTestStatue = KeyText("")).AtTop(-54, -310),
            Key(panel, "cancelAll", Theme.Red, KeyText(Pick("Delete all", "全部删除"))).AtTop(198, -310),
            ScrollList("list", panel.itemPa = RowList()).Stretched(24, 364, 24, 40),
            CloseButton(panel, p => p.ButtonClick("close"))),
        panel.itemPre = QuorinSDK_BuriedPointInfoItem.Build().Hidden(),
    ]).Node;

    /// <summary>As high as the canvas, and held by its top left corner.</summary>
    private static Node Frame() => new("BuriedPointInfoPanel")
    {
        AnchorMin = new Vector2(0.5f, 0),
        AnchorMax = new Vector2(0.5f, 1),
        Pivot = new Vector2(0, 1),
        SizeDelta = new Vector2(Width, 0),
    };

    /// <summary>
    /// Starts with no height, since ShowStorageInfo sets it once the number of keys is known.
    /// </summary>
    private static Node RowList() => Group("rows").Sized(QuorinSDK_BuriedPointInfoItem.Size.X, 0)
        .Carrying(new GridLayout { Cell = QuorinSDK_BuriedPointInfoItem.Size with { Y = RowPitch } });

    private static Label Title() => Label("title", Theme.Title, Pick("Developer", "开发者面板"));

    private static Label Caption(string text) => Label("caption", Theme.Heading.Sized(28).Left(), text).Sized(156, 48);

    private static Label KeyText(string text) => Label("Text", Theme.ButtonText.Sized(30), text);

    /// <summary>
    /// The one name serves as the button's node name and as the argument to ButtonClick, so
    /// renaming a key means changing its case there too.
    /// </summary>
    private static Button Key(QuorinSDK_BuriedPointInfoPanel panel, string eveName, Color color, Label caption) =>
        Button(eveName, color, panel, p => p.ButtonClick(eveName)).Sized(236, 78).With(caption.OnFace());
}
