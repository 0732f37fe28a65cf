namespace Pavro.Sdk;

/// <summary>Opens the hidden developer panel after a run of quick taps into the screen's top left corner.</summary>
public sealed class QuorinSDK_BuriedPointInfoManager : QuorinSDK_SingletonMono<QuorinSDK_BuriedPointInfoManager>
{
    /// <summary>The taps that open the panel: more than a player makes by accident.</summary>
    public const int touchTargetTimes = 10;

    /// <summary>Seconds from the first tap within which the others must come.</summary>
    public const float stayTime = 3;

    /// <summary>In game units: small enough to lie clear of the pause button, which players do hammer.</summary>
    public const float CornerSide = 20;

    private const float ShortcutHeight = 26;
    private const float ShortcutInset = 100;
    private const float LogShortcutDrop = 160;

    private bool isTouch;
    private float time;
    private int touchTimes;

    public static QuorinSDK_BuriedPointInfoManager? instance => GetInstance();

    public Node? showBuriedPointInfoBtnObj { get; private set; }

    public Node? showLogBtnObj { get; private set; }

    private static bool IsPanelOpen => QuorinSDK_BuriedPointInfoPanel.instance is not null;

    private bool IsStartTimeIn => touchTimes > 0;

    public void ShowBuriedPointInfoPanel()
    {
        if (IsPanelOpen)
        {
            return;
        }

        if (Array.Find(Scenes.Canvases, canvas => canvas.Node != Node)?.Node is not { } parent)
        {
            Log.Warning("错误信息:场景中找不到Canvas 埋点弹窗弹出失败");
            return;
        }

        var panel = QuorinSDK_ResMgr.GetInstance().Create("prefab/layer/BuriedPointInfoPanel", parent, isSDKForder: true);
        panel?.Position = new Vector2(-QuorinSDK_BuriedPointInfoPanel.Width, parent.Size.Y) / 2;
        BaseCloseOrShowBuriedPointInfoPanel(isShow: true);
    }

    /// <summary>Hides the panel's shortcut for as long as the panel shows.</summary>
    public void BaseCloseOrShowBuriedPointInfoPanel(bool isShow) => showBuriedPointInfoBtnObj?.Active = !isShow;

    /// <summary>Switches the game's test mode, and with it the shortcut that opens the panel.</summary>
    public void ShowBuriedPointBtn(bool isShow)
    {
        QuorinSDK_GlobalValue.GameTestMode = isShow;
        showBuriedPointInfoBtnObj = isShow
            ? showBuriedPointInfoBtnObj ?? Shortcut("showBuriedPointInfoBtn", "点击打开埋点面板", ShortcutInset)
                .OnTap(this, trigger => trigger.ShowBuriedPointInfoPanel())
            : Discard(showBuriedPointInfoBtnObj);
        BaseCloseOrShowBuriedPointInfoPanel(IsPanelOpen);
    }

    public void ShowLogBtn(bool isShow) => showLogBtnObj = isShow
        ? showLogBtnObj ?? Shortcut("showLogBtn", "点击打开Log面板", LogShortcutDrop).OnTap(this, trigger => trigger.ShowLogInfoPanel())
        : Discard(showLogBtnObj);

    /// <summary>The SDK has no log panel: the log is a file in the data folder.</summary>
    public void ShowLogInfoPanel()
    {
    }

    protected override void Update()
    {
        if (IsStartTimeIn && (time += Time.Delta) >= stayTime)
        {
            (time, touchTimes) = (0, 0);
        }

        // A press in the window's bars is none, so the corner is the game's own.
        var inCorner = Input.PressThisFrame is { } press
            && Screen.InUnits(press.X) <= CornerSide && Screen.InUnits(Screen.Size.Y - press.Y) <= CornerSide;
        if (inCorner && !isTouch && ++touchTimes == touchTargetTimes)
        {
            (time, touchTimes) = (0, 0);
            ShowBuriedPointInfoPanel();
        }

        isTouch = inCorner;
    }

    private static Node? Discard(Node? shortcut)
    {
        shortcut?.Destroy();
        return null;
    }

    /// <summary>Placed in canvas units, which keeps it in sight on a screen of any size.</summary>
    private Node Shortcut(string name, string caption, float drop)
    {
        var label = Label(name, Theme.Caption.Sized(20), caption);
        label.Node.SetParent(Node);
        return label.Sized(label.PreferredSize.X, ShortcutHeight).Anchored(0, 1).At(ShortcutInset, -drop).Node;
    }
}
