namespace Pavro.Game;

/// <summary>The game's texts and lettered pictures, in Chinese or English by the device's language.</summary>
public static class G1_PAVRO_i18nMgr
{
    public const string GameName = G1_PAVRO_Global.GameName;

    /// <summary>"zh" or "en"; empty until it has been chosen.</summary>
    public static string language => Table.Language;

    internal static TextTable Table => Runtime.State<State>().Table;

    public static void checkInit() => Table.ChooseLanguage();

    public static void setLanguage(string lan) => Table.SetLanguage(lan);

    public static void reloadLabel() => Table.ReloadLabels();

    public static void reloadSprite() => Table.ReloadSprites();

    /// <summary>The key's text with "#0", "#1" and so on filled in; "" for an unknown key.</summary>
    public static string getString(string key, params IReadOnlyList<string>? para) => Table.Find(key, para) ?? "";

    /// <inheritdoc cref="TextTable.LabelOf"/>
    public static string getLabel(string key, string?[] para) => Table.LabelOf(key, para);

    public static Sprite? getSprite(string path) => Table.SpriteOf(path);

    public static void addOrDelLabel(G1_PAVRO_i18nLabel label, bool isAdd) => Table.Register(label, isAdd);

    public static void addOrDelRichText(G1_PAVRO_i18nRichText text, bool isAdd) => Table.Register(text, isAdd);

    public static void addOrDelSprite(G1_PAVRO_i18nSprite sprite, bool isAdd) => Table.Register(sprite, isAdd);

    private sealed class State
    {
        public readonly TextTable Table = new(GameName, language => Resources.Load<string>($"{GameName}/i18n/res/label/{language}"));
    }
}
