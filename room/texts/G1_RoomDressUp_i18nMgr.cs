/*
 * Gives the room game one shared table of texts and lettered pictures, and passes calls on to it.
 * The table lives in runtime state and loads its texts from the cover bundle by language name.
 * Labels and sprites register with it, so that a reload can reach them.
 */
namespace Pavro.Room;

/// <summary>The room game's own texts. They travel in the cover bundle, so that a new room brings its name with it.</summary>
public static class G1_RoomDressUp_i18nMgr
{
    /// <summary>
    /// Returned by reference, so assigning to it changes the table's own value.
    /// </summary>
    public static ref string GameName => ref Table.GameName;

    public static string language => Table.Language;

    internal static TextTable Table => Runtime.State<State>().Table;

    public static void checkInit() => Table.ChooseLanguage();

    public static void setLanguage(string language) => Table.SetLanguage(language);

    public static void reloadLabel() => Table.ReloadLabels();

    public static void reloadSprite() => Table.ReloadSprites();

    /// <summary>The key's text, or "".</summary>
    public static string getString(string key, IReadOnlyList<string>? parameters = null)
    {
        // Chooses the language before the lookup, so callers of getString need no set-up call.
        // getLabel and getSprite do not do this themselves.
        checkInit();
        return Table.Find(key, parameters) ?? "";
    }

    /// <inheritdoc cref="TextTable.LabelOf"/>
    public static string getLabel(string key, string[] parameters) => Table.LabelOf(key, parameters);

    public static Sprite? getSprite(string name) => Table.SpriteOf(name);

    public static void addOrDelLabel(G1_RoomDressUp_i18nLabel label, bool isAdd) => Table.Register(label, isAdd);

    public static void addOrDelSprite(G1_RoomDressUp_i18nSprite sprite, bool isAdd) => Table.Register(sprite, isAdd);

    private sealed class State
    {
        public readonly TextTable Table = new(
            "G1_RoomDressUp", language =>
                G1_RoomDressUpLoadMgr.LoadRoomByAbCache<string>(language, G1_RoomDressUpLoadMgr.CoverBundle));
    }
}
