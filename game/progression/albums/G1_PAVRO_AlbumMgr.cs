namespace Pavro.Game;

/// <summary>The albums and the reward tables.</summary>
public sealed class G1_PAVRO_AlbumMgr : Component
{
    /// <summary>The running board's pictures as "/bundle/picture", indexed by a tile's code.</summary>
    public static ref List<string>? useAlbumPathList => ref Own.BoardPictures;

    public static Dictionary<string, Bundle> abCache => Own.Bundles;

    public static List<TourAwardConfig> tourConfig => Own.Tours;

    private static State Own => Runtime.State<State>();

    public static T? LoadAlbumByAbCache<T>(string resName, string assetBundleName)
        where T : class => abCache.GetValueOrDefault(assetBundleName)?.Load<T>(resName);

    public static bool getHasNewAlbum() => false;

    public static float getNextGoalRate() => 0;

    public static List<int> addUnlockAlbum(int id) => [];

    public static void preLoadOneTourAlabum() { }

    public static void loadGroupFromWeb(int groupId, Action<LoadPro>? step, Action? finish, bool isLoadToCache) { }

    private sealed class State
    {
        public readonly Dictionary<string, Bundle> Bundles = [];
        public readonly List<TourAwardConfig> Tours = JsonText.Read<List<TourAwardConfig>>(Resources.Load<string>("G1_PAVRO/config/tourAward") ?? "") ?? [];
        public List<string>? BoardPictures;
    }
}
