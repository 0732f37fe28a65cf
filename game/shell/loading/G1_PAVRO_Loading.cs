/*
 * Runs the start of the game in two strands that meet in JumpScene. Start sets up the screen,
 * paths, saved data, shop and SDK in a fixed order, while Update lets the bar creep. A call to
 * preloadAlbum, which Start does not make, begins three jobs that each report to JobDone. The last
 * report starts loading the next scene through init, and JumpScene fills the bar before it lets
 * that scene take over.
 */
namespace Pavro.Game;

/// <summary>The first scene: it readies the device, the saved data and the SDK, preloads, and opens the home screen.</summary>
public sealed class G1_PAVRO_Loading : Component
{
    private const string HotAssetFolder = "/vuzsmallres/pavro/dravoHotAssets/";
    private const string RoomResetKey = "room_clear_2022100907";
    private const int LastVersionWithOldCovers = 17;
    private const int BannerHeight = 70;
    /// <summary>
    /// The covers, the rooms and the album bundles. It has to match the number of JobDone reports
    /// that preloadAlbum sets going, or the next scene starts too early or not at all.
    /// </summary>
    private const int PreloadJobs = 3;
    private const float CreepPerFrame = 0.005f;
    private const float FillSeconds = 0.8f;

    public Image bar = null!;
    public string jumpScene = SceneNames.Home;
    public bool isPreLoadSceneOver;
    public Skeleton? logo;

    /// <summary>The rooms and their parts, for the one-time reset.</summary>
    public string roomTestData = "";

    /// <summary>The shop table.</summary>
    public string configTxt = "";

    /// <summary>Whether the bar has stopped creeping.</summary>
    public bool entered;

    /// <summary>
    /// Counts jobs that have ended, whether they succeeded or not.
    /// </summary>
    private int jobsDone;

    private static QuorinSDKManager Sdk => QuorinSDKManager.Instance;

    /// <summary>Gets the covers, the rooms and the unlocked albums into memory, side by side and as far as it can.</summary>
    public void preloadAlbum()
    {
        // An id without an album adds nothing, and a bundle shared by albums is loaded once.
        // ToList fixes the list here, so albums deselected during the loading cannot shift the
        // indexes that PreloadBundles walks by.
        var bundles = AlbumLists.Unlocked.SelectMany(id => G1_PAVRO_AlbumMgr.getAlbumById(id)?.Bundles() ?? []).Distinct().ToList();
        // JobDone is passed for both outcomes, so missing covers do not hold up the start.
        checkAlbumUI(() => G1_PAVRO_AlbumMgr.loadperAbToCache(G1_PAVRO_AlbumMgr.CoverBundle, JobDone, JobDone));
        G1_RoomDressUpLoadMgr.loadInit(JobDone);
        PreloadBundles(bundles, 0);
    }

    /// <summary>
    /// The order matters: the server paths are set before the album manager starts, screenRect is
    /// read after the screen may have been shrunk, and the language is checked before ShowLogo
    /// picks a skin by it.
    /// </summary>
    protected override void Start()
    {
        G1_PAVRO_Global.bannerH = BannerHeight;
        Node["BG"].Add<QuorinSDK_BgFitScale>();
        SpareGraphicsMemory();
        G1_PAVRO_AlbumMgr.serverPath = G1_RoomDressUpLoadMgr.serverPath = HotAssetPath();
        UpgradeSavedData();
        ZT_Tool.eventGameDot("loading_start");
        G1_PAVRO_Global.screenRect = Node.Rect;
        var shop = ShopTable.Parse(configTxt);
        G1_PAVRO_Global.storeList = [.. shop.store, .. shop.storeHot];
        if (Saved.Int(localKey.CLEAR_AD_FLAG) == 1)
        {
            Sdk.RemoveAD();
        }

        G1_PAVRO_Global.init();
        AudioInit();
        G1_PAVRO_i18nMgr.checkInit();
        Scenes.Refuge = SceneNames.Home;
        // The handler is static, so it still works, and holds on to no component, after this scene
        // has gone.
        Scenes.LoadFailed += LiftCurtain;
        ShowLogo();
        Sdk.queryGameGoods(goods => G1_PAVRO_Global.storeOnlineConfig = goods.data);
    }

    protected override void Update()
    {
        if (!entered)
        {
            // Scaled by a random number, so the bar moves unevenly. The steps are per frame, not
            // per second.
            bar.Fill += ZT_Tool.ran() * CreepPerFrame;
            // A full bar alone is not enough: the creeping ends only once the next scene has been
            // loaded too.
            entered = bar.Fill >= 1 && isPreLoadSceneOver;
        }
    }

    /// <summary>The scene that the curtain was hiding the change to will not come, and home will.</summary>
    private static void LiftCurtain(string scene) => G1_PAVRO_Transform.Cover(false);

    private static void SpareGraphicsMemory()
    {
        // Above 2048 megabytes the screen keeps its size.
        if (Device.Current.GraphicsMemory is <= 2048 and var megabytes)
        {
            var width = megabytes switch { <= 512 => 360, <= 1024 => 480, _ => 720 };
            // The height follows the width to keep the proportions: with 1024 megabytes, a 720 by
            // 1280 screen becomes 480 by 853.
            Screen.Size = new Vector2(width, MathF.Round(Screen.Size.Y * width / Screen.Size.X));
        }
    }

    private static string HotAssetPath()
    {
        // The pattern needs at least one character, so a null or empty channel becomes "normal"
        // and the path never ends in a bare slash.
        var channel = QuorinSDK_AndroidUtil.GetStringValue("channel") is [_, ..] named ? named : "normal";
        return $"{SdkSettings.Current.ResourceServer}{HotAssetFolder}{G1_PAVRO_Global.GameVersion}/{channel}";
    }

    /// <summary>Puts the covers on the device if any source has them, and always finishes.</summary>
    private static void checkAlbumUI(Action finish)
    {
        G1_PAVRO_AlbumMgr.loadApkAlbum();
        // A report that has not failed does nothing here; finish runs on a failed report or on
        // success.
        G1_PAVRO_AlbumMgr.Cache.Fetch(
            G1_PAVRO_AlbumMgr.CoverBundle, report => (report.HasFailed ? finish : null)?.Invoke(), finish);
    }

    private void UpgradeSavedData()
    {
        if (G1_PAVRO_Global.checkGameVersion(update: false) <= LastVersionWithOldCovers)
        {
            G1_RoomDressUpLoadMgr.deleLocalRoomFile(G1_RoomDressUpLoadMgr.CoverBundle);
        }

        // FirstTime guards the reset, so that rooms the player builds afterwards are not wiped at
        // the next start.
        if (Saved.FirstTime(RoomResetKey))
        {
            clearRoomData();
        }

        cocosShared_pref.init();
    }

    private void clearRoomData()
    {
        // A table that reads as null resets no rooms.
        foreach (var (room, parts) in JsonText.Read<Dictionary<string, Dictionary<string, int>>>(roomTestData) ?? [])
        {
            Saved.SetInt($"romm_build_finish_{room}", 0);
            foreach (var part in parts.Keys)
            {
                // Each part gets the same two-number record, -1 and 0, under a key made of its
                // room and its own name.
                Saved.SetRecord($"G1_RoomDressUp_{room}_dot_{part}", (int[])[-1, 0]);
            }
        }
    }

    private void AudioInit()
    {
        // The callback is set before Init, so it is in place even if the SDK finishes within that
        // call.
        QuorinSDK_CommonInit.SetSDKInitCallBack(ShowPublicationNumber);
        QuorinSDK_CommonInit.SetInitGold(G1_PAVRO_CoinMgr.StartingCoins);
        QuorinSDK_CommonInit.Init(G1_PAVRO_Global.GameName, SoundTable.Build(), isAddBuriedPointInfoModule: true);
        ShowPublicationNumber();
    }

    private void ShowPublicationNumber()
    {
        // A slow game server lets the SDK finish starting only after this scene has gone.
        if (!IsDestroyed)
        {
            Sdk.ShowIsbn(Node);
        }
    }

    private void ShowLogo()
    {
        // Each name has to match a logo that LoadingScene builds; all of them start hidden, and
        // only the chosen one is shown.
        var edition = Sdk.platformString switch { "huaweitop" => "logo_pavro", "taptap" => "logo_tesmo", _ => "logo_vindu" };
        logo = Node[edition].Require<Skeleton>();
        logo.Node.Active = true;
        logo.Skin = G1_PAVRO_i18nMgr.language == "zh" ? LoadingLogo.ChineseSkin : LoadingLogo.EnglishSkin;
        logo.Reset();
        logo.Play(LoadingLogo.Clip);
    }

    /// <summary>
    /// Loads one bundle at a time, each callback starting the next. A bundle that fails is
    /// deselected and logged and the walk goes on, so JobDone is reached in either case, and at
    /// once for an empty list.
    /// </summary>
    private void PreloadBundles(List<int> bundles, int index)
    {
        if (index == bundles.Count)
        {
            JobDone();
            return;
        }

        var id = bundles[index];
        G1_PAVRO_AlbumMgr.Cache.Load(id.ToString(), loaded =>
        {
            if (!loaded)
            {
                G1_PAVRO_AlbumMgr.chooseAlbumByID(id, choose: false);
                Log.Warning($"加载超时：{index} {id}");
            }

            PreloadBundles(bundles, index + 1);
        });
    }

    private void JobDone()
    {
        // Testing for equality starts the next scene once, on the third report, whatever order the
        // jobs end in.
        if (++jobsDone == PreloadJobs)
        {
            init();
        }
    }

    private void init() => QuorinSDK_ScenesMgr.GetInstance().LoadSceneAsyn(jumpScene, JumpScene, isPreLoad: true);

    /// <summary>
    /// The loaded scene is held back until the fill animation completes, so the player sees a full
    /// bar before the change.
    /// </summary>
    private void JumpScene(SceneLoad load)
    {
        isPreLoadSceneOver = true;
        DownloadCache.StartIsOver();
        bar.FillTo(1, FillSeconds).OnComplete(() =>
        {
            load.AllowActivation = true;
            ZT_Tool.eventGameDot("loading_end");
        });
    }
}
