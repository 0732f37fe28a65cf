using Newtonsoft.Json.Linq;

namespace Pavro.Game;

/// <summary>One guide to an item: where it is marked as seen, and the text that explains it.</summary>
public sealed record propGuideItem(string localKey, string descKey);

/// <summary>What the game's screens share while it runs, and the door to its saved values. Every change is written at once.</summary>
public static class G1_PAVRO_Global
{
    public const string GameName = "G1_PAVRO";
    public const int GameVersion = 22;

    /// <summary>Raised on every change of the dress-up coins or of a prop's stock, as "updateCoin" is for coins.</summary>
    public const string BalanceEvent = "updateBalance";

    /// <summary>The values of <see cref="lastPlayMode"/>.</summary>
    public const int LevelMode = 1, TourMode = 2;

    private const string AnalyticsMode = "level";
    private const int StartingDressUpCoins = 2;
    private const float VideoDelaySeconds = 5;

    /// <summary>The props in the order of the prop bar: skip, shuffle, bomb, hint.</summary>
    public static IReadOnlyList<string> propKey { get; } = ["next", "upset", "bomb", "hint"];

    /// <summary>In coins, in the order of <see cref="propKey"/>.</summary>
    public static IReadOnlyList<int> propPrice { get; } = [240, 120, 90, 60];

    /// <summary>By item type; 11 is the time box.</summary>
    public static IReadOnlyDictionary<int, propGuideItem> propGuideConfig { get; } = new Dictionary<int, propGuideItem>
    {
        [1] = new(localKey.GUIDE_BOMB, "props_bomb"),
        [2] = new(localKey.GUIDE_FROZEN, "props_frozen"),
        [3] = new(localKey.GUIDE_ADD_COIN, "props_coin"),
        [4] = new(localKey.GUIDE_ADD_TIME, "props_addtime"),
        [5] = new(localKey.GUIDE_FROZEN_TIME, "props_frozen_time"),
        [6] = new(localKey.GUIDE_SOIL, "props_soil"),
        [11] = new("time_guide", "time_guide"),
    };

    /// <summary>Board clocks and timed items stand still while it is set.</summary>
    public static ref bool isPause => ref Own.IsPaused;

    /// <summary>Whether a countdown bomb ended the board.</summary>
    public static ref bool isBombOver => ref Own.IsBombOver;

    public static ref int curLevel => ref Own.Level;

    /// <summary>The star points of the running board.</summary>
    public static ref int curLevelStar => ref Own.StarPoints;

    /// <summary>The tour pieces collected on the running board.</summary>
    public static ref int curDebrisNum => ref Own.Pieces;

    /// <summary>The coins that the running board's coin tile carries.</summary>
    public static ref int propCoinAward => ref Own.CoinTileAward;

    public static ref int lastPlayMode => ref Own.LastPlayMode;

    public static ref int gamePlayTimes => ref Own.BoardsFinished;

    public static ref int backHomeTimes => ref Own.HomeVisits;

    /// <summary>The last fill of the home screen's milestone bar.</summary>
    public static ref float lastProRate => ref Own.LastMilestoneRate;

    /// <summary>What rewards are multiplied by: 2 while the double-reward offer runs.</summary>
    public static ref int doubleAwardNum => ref Own.AwardFactor;

    /// <summary>The rectangle of the root canvas.</summary>
    public static ref Rect screenRect => ref Own.ScreenRect;

    /// <summary>In canvas units.</summary>
    public static ref int bannerH => ref Own.BannerHeight;

    /// <summary>The stages of the running tour level.</summary>
    public static ref List<levelConfig>? classicModeLevelCache => ref Own.TourStages;

    public static ref List<QuorinQueryGameGoodsReturnInfo_data>? storeOnlineConfig => ref Own.Goods;

    public static ref List<storeGiftItem> storeList => ref Own.Shop;

    /// <summary>The rooms whose next-room notice has been shown in this run.</summary>
    public static List<string> newRoomTipLoadFail => Own.AnnouncedRooms;

    private static State Own => Runtime.State<State>();

    private static QuorinSDK_StorageMgr Store => QuorinSDK_StorageMgr.GetInstance();

    public static void init() => curLevel = addLevel(0);

    /// <summary>Opens the template "prefab/" + name in the next frame, and hands it to the callback before it starts.</summary>
    public static void showUiPrefab(string name, bool parentIsCanvas = true, Action<Node>? call = null, Node? parent = null) =>
        DialogOpener.Open($"{GameName}/prefab/{name}", name, parentIsCanvas, call, parent);

    /// <summary>Opens a dialog on the canvas, and lets the opener configure its component.</summary>
    public static void showUiPrefab<T>(string name, Action<T> configure)
        where T : class => showUiPrefab(name, true, node => configure(node.Require<T>()));

    /// <inheritdoc cref="DialogOpener.OpenNow"/>
    public static void showUiPrefabNow<T>(string name, Action<T> configure)
        where T : class => DialogOpener.OpenNow($"{GameName}/prefab/{name}", name, true, node => configure(node.Require<T>()), null);

    public static void setLinkLocal<T>(string key, T value) => LinkedStorage.Write(key, value);

    /// <param name="format">0 for the value's plain text, else its JSON text.</param>
    public static string getLinkLocal(string key, int format = 0) => LinkedStorage.Read(key, asJson: format != 0);

    public static int addNumByKey(int amount, string key, int defaultValue) => LinkedStorage.AddToCounter(key, amount, defaultValue);

    public static int addLevel(int amount) => addNumByKey(amount, localKey.LEVEL, 1);

    public static int addStar(int amount) => addNumByKey(amount, localKey.STAR, 0);

    public static int getPropNumByKey(string key, int amount) => Announced(LinkedStorage.AddProps(key, amount), amount);

    public static int getDressUpCoin(int amount) =>
        Announced(AddToBalance(localKey.ROOM_DRESS_UP_COIN, amount, StartingDressUpCoins), amount);

    public static int addDebris(int amount) => AddToBalance(localKey.TOUR_DEBRIS_NUM, amount, 0);

    public static void addMileGetRecord(MilestoneGoalItem item) => LinkedStorage.Claim(item);

    /// <summary>The version that last reached the home screen.</summary>
    public static int checkGameVersion(bool update)
    {
        var recorded = Saved.Int(localKey.VERSION_RECORD, 1);
        if (update)
        {
            Saved.SetInt(localKey.VERSION_RECORD, GameVersion);
        }

        return recorded;
    }

    /// <inheritdoc cref="Tours.Current"/>
    public static TourActivity? checkTourActivity(int pieces = 0) => Tours.Current(pieces);

    /// <inheritdoc cref="Tours.AddAlbumPieces"/>
    public static List<int>? addAlbumDebris(int albumId, IEnumerable<int>? pictures = null) => Tours.AddAlbumPieces(albumId, pictures);

    /// <inheritdoc cref="Tours.Step"/>
    public static TourAwardItem getTourGoal(int tourIndex, int goalIndex) => Tours.Step(tourIndex, goalIndex);

    /// <inheritdoc cref="Offers.DoubleAward"/>
    public static List<long>? getDoubleAward() => Offers.DoubleAward();

    /// <inheritdoc cref="Offers.Sale"/>
    public static SaleGetRecord? getSaleGetRecord() => Offers.Sale();

    /// <inheritdoc cref="Offers.RollForward"/>
    public static void lockOrUpdateMoney() => Offers.RollForward();

    /// <summary>The price from the goods list, or else from the table, in whole units.</summary>
    public static string getPriceByActionId(int actionId, int tablePrice) =>
        ((storeOnlineConfig?.Find(goods => goods?.actionId == actionId)?.price ?? tablePrice) / 100f).ToString();

    public static void gameDotStart() => QuorinSDKManager.Instance.DotGameStart(AnalyticsMode, curLevel);

    public static void gameDotFail() => QuorinSDKManager.Instance.DotGameFail(AnalyticsMode, curLevel);

    public static void gameDotFinish() => QuorinSDKManager.Instance.DotGameFinish(AnalyticsMode, curLevel);

    public static string getLocal(string key) => Store.GetString(key);

    public static void setLocal(string key, string value) => Store.SetString(key, value);

    public static bool GetBool(string key, bool defaultValue, bool addPrefix) => Store.GetBool(key, defaultValue, addPrefix);

    public static void SetBool(string key, bool value, bool addPrefix) => Store.SetBool(key, value, addPrefix);

    public static string GetString(string key) => Prefs.GetString(key);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    public static JToken? strToJson(string text) => JsonText.Read<JToken>(text);

    /// <summary>Lays a dark copy of a button over it, which drains away.</summary>
    public static void setVideoBtnDelay(Node button)
    {
        if (button.Get<Image>() is { } face)
        {
            var mask = Plate("btnMask", face.Sprite, button.Size.X, button.Size.Y).Tinted(Color.Black.WithAlpha(0.4f));
            button.With(mask);
            mask.FillTo(0, VideoDelaySeconds).Ease(Ease.Linear).OnComplete(mask.Node.Destroy);
        }
    }

    private static int Announced(int balance, int amount)
    {
        if (amount != 0)
        {
            QuorinSDK_EventCenter.GetInstance().EventTrigger(BalanceEvent);
        }

        return balance;
    }

    private static int AddToBalance(string key, int amount, int fresh)
    {
        var balance = Math.Max(0, Saved.Sum(Saved.Int(key, fresh), amount));
        if (amount != 0)
        {
            Saved.SetInt(key, balance);
        }

        return balance;
    }

    private sealed class State
    {
        public readonly List<string> AnnouncedRooms = [];
        public bool IsPaused = true;
        public bool IsBombOver;
        public int Level = 1;
        public int StarPoints;
        public int Pieces;
        public int CoinTileAward;
        public int LastPlayMode = LevelMode;
        public int BoardsFinished;
        public int HomeVisits;
        public float LastMilestoneRate;
        public int AwardFactor = 1;
        public Rect ScreenRect;
        public int BannerHeight = 70;
        public List<levelConfig>? TourStages;
        public List<QuorinQueryGameGoodsReturnInfo_data>? Goods;
        public List<storeGiftItem> Shop = [];
    }
}
