/*
 * Sets up the home screen behind a cover and then moves the player between pages, dialogs and
 * boards. Start puts the counters where their flights begin and schedules the page layout, while
 * the cover's sequence wakes the flying items and ends in Greet, which opens what is due. Tab
 * presses arrive at nevigaClick and swipes at FollowPage, and both keep the tabs and the room page
 * in step with the pager. OnDestroy stores the balances that the next visit compares with.
 */
using static Pavro.Game.G1_PAVRO_Global;

namespace Pavro.Game;

/// <summary>The hub between boards: five pages side by side, and the way into a level or the tour.</summary>
public sealed class G1_PAVRO_Home : Component
{
    private const string Music = "bg_home";
    private const int TipCount = 7;
    private const float LayoutDelay = 0.2f;
    private const float FlyInDelay = 1.8f;

    private static readonly string[] BoardMusic = ["BGM2", "BGM3", "tour_bgm"];

    public HomePager pager = null!;
    public HomeTabs tabs = null!;
    public HomeRoomPage roomPage = null!;
    public HomeOffers offers = null!;
    public HomeTour tour = null!;
    public G1_RoomDressUpManager roomCtrl = null!;
    public G1_RoomDressUpRoomListManager roomListCtrl = null!;
    public Image milePro = null!;
    public Label levelLab = null!;
    public Node topHead = null!;
    public Node flyCoinNd = null!;

    /// <summary>The cover, with a tip, that hides the screen while it sets up.</summary>
    public Node transMask = null!;

    /// <summary>
    /// Set by the first entry and not cleared, so further presses cannot start a second scene load.
    /// </summary>
    private bool enterGame;

    /// <summary>The home screen, while it is the active scene.</summary>
    public static G1_PAVRO_Home? Current => Scenes.Find("Canvas")?.Get<G1_PAVRO_Home>();

    public void nevigaClick(int index)
    {
        if (index == tabs.curNevigaIndex)
        {
            return;
        }

        roomPage.SetInView(index == HomePager.Room);
        ZT_Tool.playEffect("btn");
        // FilledPage gives null for a page that was still empty, and then there is no track to
        // scroll yet.
        if (index == HomePager.Milestones && FilledPage(index, "milestore") is { } track)
        {
            QuorinSDKTimer.Once(0.1f, () => track.Get<G1_PAVRO_Milestone>()?.animaScrollGoal(), Node);
        }
        else if (index == HomePager.Albums)
        {
            FilledPage(index, "albumPage")?.Get<G1_PAVRO_Album>()?.showCall();
        }

        pager.GlideTo(index);
        tabs.Select(index);
        updateTag();
    }

    public void GoToBuild()
    {
        pager.GlideTo(HomePager.Room);
        tabs.Select(HomePager.Room);
    }

    /// <summary>
    /// A type that is neither GoToBuild nor known to DialogOf does nothing, and makes no sound.
    /// </summary>
    public void btnCall(string type)
    {
        if (type == nameof(GoToBuild))
        {
            ZT_Tool.playEffect("btn");
            GoToBuild();
        }
        else if (DialogOf(type) is { } dialog)
        {
            showUiPrefab(dialog);
            ZT_Tool.playEffect("btn");
        }
    }

    public void onGameClick() => Enter(SceneNames.Level);

    public void onEnterTourLevel()
    {
        // No record means that there is no tour to enter.
        if (checkTourActivity() is not { } record)
        {
            return;
        }

        if (record.HasBegun())
        {
            // Remembers the pieces held before the board. With 3 stored here and 5 on return,
            // G1_PAVRO_HomeFlyCoin flies pieces in and counts from 3 to 5.
            homeOldData.tourDebris = record.curDebrisNum;
            Enter(SceneNames.Classic);
        }
        else
        {
            showUiPrefab("tourProgress");
        }
    }

    /// <inheritdoc cref="HomeTour.Claim"/>
    public void propressClick() => tour.Claim();

    /// <summary>
    /// The tag points to the room page, so it stays off while that page is the selected one.
    /// </summary>
    public void updateTag() => tabs.ShowCanDecorate(tabs.curNevigaIndex != HomePager.Room && roomListCtrl.checkCanDressUp());

    public void updateNeviga() => tabs.albumNewTag.Active = G1_PAVRO_AlbumMgr.getHasNewAlbum();

    /// <summary>Moves the milestone bar from where it stood last to where it stands now.</summary>
    public void initSceneAnima()
    {
        // Stars on their way fill the bar as they land, from a little short of where it stands now.
        if (flyCoinNd.Require<G1_PAVRO_HomeFlyCoin>().StarsFly)
        {
            (milePro.Fill, lastProRate) = (G1_PAVRO_HomeFlyCoin.StarBarStart(), G1_PAVRO_AlbumMgr.getNextGoalRate());
            return;
        }

        milePro.Fill = lastProRate;
        // The rate is stored only when the bar starts to move. Leaving within 0.3 seconds keeps
        // the old one, and the next visit still shows the change.
        QuorinSDKTimer.Once(0.3f, () => milePro.FillTo(lastProRate = G1_PAVRO_AlbumMgr.getNextGoalRate(), 0.3f), Node);
    }

    /// <summary>Opens the one offer or event, if any, that is due on this visit.</summary>
    public void checkShowMoneyDia()
    {
        if (PopUpScheduler.Choose() is { } dialog)
        {
            showUiPrefab(dialog);
        }
    }

    protected override void Start()
    {
        checkGameVersion(update: true);
        GC.Collect();
        backHomeTimes++;
        QuorinSDKTimer.Once(LayoutDelay, LayOutPages, Node);
        pager.View.mPageAniFinish = OnPageSettled;
        pager.View.dragEndFun = FollowPage;
        PlayMusic();

        // Adding 0 reads the level without changing it.
        var level = addLevel(0).ToString();
        levelLab.Text = G1_PAVRO_i18nMgr.getString("home_level_num", level);
        roomPage.dressLevelBtnLab.Text = level;
        tour.updateTourUi();
        // Has to come before initSceneAnima, which asks StarsFly. That answers from what
        // ShowStarts settles here and would be false without it.
        flyCoinNd.Require<G1_PAVRO_HomeFlyCoin>().ShowStarts();
        initSceneAnima();
        roomPage.Wire(this);
        ShowCover();
        QuorinSDKTimer.Forever(Refresh, 1, 1, obj: Node);
        QuorinSDKManager.Instance.showBanner();
        QuorinSDKManager.Instance.showAge(topHead["age"]);
    }

    protected override void LateUpdate() => topHead.X = pager.TopBarOffset;

    /// <summary>
    /// Coins and dress-up coins earned after this show as a difference on the next visit: 100
    /// stored and 150 found makes the counter start 50 short.
    /// </summary>
    protected override void OnDestroy() => (homeOldData.dressUp, homeOldData.coin) = (getDressUpCoin(0), G1_PAVRO_CoinMgr.getVal());

    private static string? DialogOf(string type) => type switch
    {
        "clearAd" => "removeAdDia",
        "advance" => "advanceGift",
        "bank" => "bankDia",
        "setting" => "setting",
        "hotStore" => "storeHotPage",
        "doubleaward" => "doubleAwardDia",
        "openlevel" => "buildNotCoinDia",
        "saleFreeVideo" => "saleVideoPage",
        _ => null,
    };

    private static void PlayMusic()
    {
        QuorinSDK_GlobalValue.bgMus = Music;
        // Music of the boards may still be playing on arrival, so it is stopped before the home
        // music starts.
        Array.ForEach(BoardMusic, ZT_Tool.stopEffect);
        ZT_Tool.playEffect(Music);
    }

    private void Enter(string scene)
    {
        if (!enterGame)
        {
            enterGame = true;
            G1_PAVRO_Transform.Cover(true);
            QuorinSDK_ScenesMgr.GetInstance().LoadSceneAsyn(scene, _ => Log.Info($"Entering {scene}"));
            ZT_Tool.playEffect("btn");
        }
    }

    private void LayOutPages()
    {
        // Other code places things by this, such as the confetti in G1_PAVRO_RoomFinishDia, so it
        // is taken from the laid-out node.
        screenRect = Node.Rect;
        pager.StartPaging();
        // Filling these pages early means that a later tab press finds their content and can act
        // on it at once.
        FilledPage(HomePager.Milestones, "milestore");
        FilledPage(HomePager.Albums, "albumPage2");
        updateNeviga();
    }

    /// <summary>What a page holds. An empty one is given the template, which arrives in the next frame.</summary>
    private Node? FilledPage(int index, string template)
    {
        var page = pager.pages.Children[index];
        // The first child counts as the page's content, so nothing else may be put before it.
        if (page.Children is [var content, ..])
        {
            return content;
        }

        showUiPrefab(template, parentIsCanvas: false, parent: page);
        return null;
    }

    private void FollowPage(int page)
    {
        // Skips the tab that is already selected, as after a tab press, when nevigaClick has
        // selected it before the page settles.
        if (page != tabs.curNevigaIndex)
        {
            tabs.Select(page);
        }

        roomPage.SetInView(page == HomePager.Room);
    }

    private void OnPageSettled()
    {
        FollowPage(pager.View.currentPage);
        if (pager.View.currentPage == HomePager.Room)
        {
            roomPage.AnnounceNextRoom();
        }
    }

    private void ShowCover()
    {
        // The remainder walks through tips 0 to 6: the 7th return shows tip 0 and the 8th tip 1.
        transMask["desc"].Require<Label>().Text = G1_PAVRO_i18nMgr.getString($"mask_guide_desc_{backHomeTimes % TipCount}");
        transMask["logo"].Require<G1_PAVRO_i18nSprite>().I18n_string = QuorinSDKManager.Instance.platformString switch
        {
            "huaweitop" => "logo_trans_qorv",
            "taptap" => "logo_trans_tesmo",
            _ => "logo_trans_vindu",
        };
        // The items are woken at 1.8 seconds and wait 0.3 more by their own timer, so they start
        // to fly while the cover fades, from 2.0 to 2.3 seconds. Greet follows once it is gone.
        Node.Sequence().Wait(FlyInDelay).Call(() => flyCoinNd.Active = true).Wait(0.2f).Then(transMask.FadeTo(0, 0.3f))
            .OnComplete(Greet);
    }

    private void Greet()
    {
        transMask.Destroy();

        // A press made while the cover still showed was not aimed at the screen that it uncovers.
        Input.RefuseEarlierPresses();
        checkShowMoneyDia();
        if (G1_RoomDressUpDecData.isNewRoomUpdate())
        {
            // Agreeing glides to the room list before the dialog closes.
            showUiPrefab<DialogBase>("updateNewRoomDia", dialog => dialog.sureFun = () =>
            {
                nevigaClick(HomePager.RoomList);
                dialog.closeDia();
            });
        }
    }

    /// <summary>
    /// Runs once a second from the timer set in Start, which is tied to Node.
    /// </summary>
    private void Refresh()
    {
        offers.updateMoney();
        tour.updateTourTime();
        offers.updateVideoUi();
    }
}
