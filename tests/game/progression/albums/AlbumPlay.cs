/*
 * Gives the album tests their album ids, their saved choices, a restart that waits for the home
 * screen, and a check that a board could be dealt. AssertPlayable prepares the manager's current
 * album itself, so tests read curUseAlbumId after calling it.
 */
namespace Pavro.Tests;

/// <summary>What the album tests share.</summary>
internal static class AlbumPlay
{
    /// <summary>Past the tutorial, and before any offer or tour.</summary>
    public const int QuietLevel = 2;

    public const int CoinAlbum = 4, ServerOnlyAlbum = 9, MilestoneAlbum = 32, TourAlbum = 44;

    public static int[] FreeAlbums => [1, 2, 3, 31];

    public static Settings Offline => At(LoopbackServer.RefusingUrl);

    public static IEnumerable<int> ChosenIds => AlbumLists.Chosen.Select(entry => entry.id);

    public static TestGame Again(this TestGame game, Action? whileClosed = null, Settings? settings = null)
    {
        var next = game.Restart(whileClosed, settings);
        next.Until(SceneNames.Home);
        return next;
    }

    public static string AlbumFile(this TestGame game, string path) => Path.Combine(game.DataFolder, "album", path);

    /// <summary>
    /// The tuples put the id first while chooseAlbumItem takes the uses first, so the two are
    /// swapped here.
    /// </summary>
    public static void SaveChosen(params (int Id, int Uses)[] chosen) =>
        Prefs.SetString(localKey.ALBUM_CHOOSE_LIST,
            JsonText.Write(chosen.Select(entry => new chooseAlbumItem(entry.Uses, entry.Id))));

    /// <summary>The next level board would have all its pictures and its background, and the album page its covers.</summary>
    public static void AssertPlayable()
    {
        G1_PAVRO_AlbumMgr.initCurUseAlbum(-1);
        var background = G1_PAVRO_AlbumMgr.curUseBgId;
        // The background joins the pictures in their path form: "/9/bg_9" splits into "", "9" and
        // "bg_9", giving album and name at indexes 1 and 2.
        string[] pictures = [.. G1_PAVRO_AlbumMgr.useAlbumPathList!, $"/{background}/bg_{background}"];
        // The background adds one entry, so exceeding PictureCount requires at least PictureCount
        // pictures.
        Assert.True(pictures.Length > albumDataItem.PictureCount);
        Assert.All(pictures.Select(path => path.Split('/')),
            path => Assert.NotNull(G1_PAVRO_AlbumMgr.LoadAlbumByAbCache<Sprite>(path[2], path[1])));
        Assert.NotNull(G1_PAVRO_AlbumMgr.CoverOf(G1_PAVRO_AlbumMgr.curUseAlbumId));
    }
}
