using static Pavro.Game.G1_PAVRO_Global;
using static Pavro.Room.G1_RoomDressUpManager.EventType;

namespace Pavro.Game;

/// <summary>The home screen's side of the room game: what stands over the room, and what its events lead to.</summary>
public sealed class HomeRoomPage : Component
{
    /// <summary>Every label that shows the dress-up coin balance.</summary>
    private const float CountSeconds = 0.3f;

    public List<Label> dressUpCoinLab = [];

    /// <summary>Dress-up coins on their way to the counters, which show them only once they land.</summary>
    private int withheld;

    public Label dressLevelBtnLab = null!;
    public Label roomName = null!;
    public Label roomRate = null!;
    public Image roomPro = null!;
    public Node roomTopMask = null!;

    private G1_PAVRO_Home home = null!;

    private Node LevelButton => dressLevelBtnLab.Node.Parent!;

    public static HomeRoomPage Build(G1_PAVRO_Home home) => Group("roomPage").Hosting<HomeRoomPage>(page =>
    [
        home.roomCtrl = RoomPages.View(),
        page.roomTopMask = Bar("roomTopMask", page.roomPro = BarFill("roomPro", Theme.Green), 380, 48).AtTop(0, -160).With(
            page.roomName = Label("roomName", Theme.Caption.Left()).Stretched(left: 24, right: 110),
            page.roomRate = Label("roomRate", Theme.Caption.Right()).Stretched(left: 270, right: 24)).Node,
        Button("level", Theme.Green, home, h => h.btnCall("openlevel")).Sized(190, 104).AtBottom(245, HomeTabs.Height + 84).With(
            ButtonIcon(Icons.Sign("M22 16 L48 32 L22 48 Z M30 26 V38"), 52),
            page.dressLevelBtnLab = Label("Text", Theme.ButtonText).OnFace(left: 82)),
    ]);

    /// <summary>Has the current room built, and listens to it.</summary>
    public void Wire(G1_PAVRO_Home screen)
    {
        home = screen;
        var room = home.roomCtrl;
        room.initScene("", anima: true, () =>
        {
            ShowInfo();
            LevelButton.BringToFront();
        });
        room.AddEventListener(NotCoin, () =>
        {
            showUiPrefab("buildNotCoinDia");

            // What the room asked for is not known here; flowers that have come since may be enough.
            var had = getDressUpCoin(0);
            QuorinSDK_CommonSimpleTool.ShowToast(G1_PAVRO_i18nMgr.getString("not_zx_title"), () => getDressUpCoin(0) <= had);
        });
        room.AddEventListener(SceneFinish, () =>
        {
            // Paid in the frame that saves the room as finished, so that a game ended during the dialog keeps both.
            G1_PAVRO_CoinMgr.add(G1_PAVRO_RoomFinishDia.Award);
            showUiPrefab("buildRoomDia");
            ShowListAndInfo();
        });
        room.AddEventListener(OpenColorPanel, () => MakeRoom(true, roomTopMask).Ease(Ease.OutSine));
        room.AddEventListener(CloseColorPanel, () => MakeRoom(false, roomTopMask).Ease(Ease.OutSine).OnComplete(ShowInfo));
        room.AddEventListener(BuildFinishShowStart, () => MakeRoom(true, home.topHead));
        room.AddEventListener(BuildFinishShowEnd, () => MakeRoom(false, home.topHead));
        room.AddEventListener(UpdateCoin, ShowInfo);
        room.AddEventListener(SureColor, ShowListAndInfo);
        room.AddEventListener(SceneLoadFinish, ShowInfo);
        QuorinSDK_EventCenter.GetInstance().AddEventListener(BalanceEvent, FollowBalance);
        ShowBalance();
    }

    /// <summary>Shows the hotspots only while the room is the page in view.</summary>
    public void SetInView(bool inView)
    {
        // The tabs are away for as long as the colour panel is open, so it must not be left open behind another page.
        if (!inView && home.roomCtrl.chooseColorPanl is { Node.TakesInput: true } panel)
        {
            panel.cancleClick();
        }

        home.roomCtrl.showAllDotState(inView);
    }

    /// <summary>Offers the next room when it is not downloaded yet, once for each room in a run.</summary>
    public void AnnounceNextRoom()
    {
        var next = G1_RoomDressUpLoadMgr.getCurScene(force: false, checkLoad: false);
        if (next != "" && !G1_RoomDressUpLoadMgr.roomIsLoad(next) && !newRoomTipLoadFail.Contains(next))
        {
            home.roomCtrl.getAwardOverFun(showCloseBtn: true);
            newRoomTipLoadFail.Add(next);
        }
    }

    /// <summary>Clears the tabs, the level button and one more thing out of the room's way, or brings them back.</summary>
    private ValueTween MakeRoom(bool away, Node other)
    {
        other.Active = LevelButton.Active = !away;
        return home.tabs.Slide(away);
    }

    private void ShowListAndInfo()
    {
        home.roomListCtrl.updateList();
        ShowInfo();
    }

    private void ShowInfo()
    {
        var room = home.roomCtrl.sceneName;
        var progress = home.roomListCtrl.getSceneRate(room);
        roomName.Text = G1_PAVRO_i18nMgr.language == "zh"
            ? G1_RoomDressUp_i18nMgr.getString($"room_name_{room}")
            : $"Room{G1_RoomDressUpDecData.getSceneDetail(room)?.zIndex}";
        roomRate.Text = progress.ToString();
        roomPro.FillTo(progress.Share, 0.5f);
        ShowBalance();
    }

    protected override void OnDestroy() => QuorinSDK_EventCenter.GetInstance().RemoveEventListener(BalanceEvent, FollowBalance);

    /// <summary>Shows the balance without these dress-up coins until <see cref="Release"/>.</summary>
    public void Withhold(int coins)
    {
        withheld = coins;
        ShowBalance();
    }

    /// <summary>Counts the withheld dress-up coins up, as they land.</summary>
    public void Release()
    {
        var from = getDressUpCoin(0) - withheld;
        withheld = 0;
        dressUpCoinLab.ForEach(label => ZT_Tool.scrollNum(label, from, getDressUpCoin(0), null, null, CountSeconds));
    }

    private void ShowBalance() => dressUpCoinLab.ForEach(label => label.Text = (getDressUpCoin(0) - withheld).ToString());

    /// <summary>Whatever page or dialog granted or spent them, the counters and the tab's mark show the balance.</summary>
    private void FollowBalance()
    {
        ShowBalance();
        home.updateTag();
    }
}
