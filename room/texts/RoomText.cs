using System.Reflection;

namespace Pavro.Room;

/// <summary>The texts that several of the room game's screens show, and the label that its templates are made with.</summary>
internal static class RoomText
{
    private const string DownloadKey = "text_album_btn_down";
    private const string DownloadedKey = "down_toast_finish";
    private const string DownloadFailedKey = "down_toast_fail";
    private const string NamePrefix = "room_name_";

    /// <summary>The keys that code shows, beside those of the templates' labels.</summary>
    private static readonly string[] Spoken = [DownloadKey, DownloadedKey, DownloadFailedKey];

    /// <summary>The caption of a download button at rest.</summary>
    public static string Download => G1_RoomDressUp_i18nMgr.getString(DownloadKey);

    public static string NameOf(string room) => G1_RoomDressUp_i18nMgr.getString(NamePrefix + room);

    public static void ToastDownloaded() => Toast(DownloadedKey);

    public static void ToastDownloadFailed() => Toast(DownloadFailedKey);

    public static Label Label(string name, Lettering lettering, string key) =>
        Widgets.Label(name, lettering).Carrying(new G1_RoomDressUp_i18nLabel { i8n_string = key });

    /// <summary>
    /// Every key whose text the room game shows with these rooms listed: those of the labels in its templates, read from
    /// the templates as they are built, those that code shows, and each room's name.
    /// </summary>
    public static IReadOnlyCollection<string> KeysShown(IEnumerable<string> rooms)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var templates = typeof(RoomText).Assembly.GetTypes().SelectMany(type => type.GetMethods(Statics))
            .SelectMany(method => method.GetCustomAttributes<TemplateAttribute>()).Select(template => template.Path);
        var labelled = templates.Select(Resources.Load<Node>).OfType<Node>()
            .SelectMany(template => template.GetBelow<G1_RoomDressUp_i18nLabel>()).Select(label => label.i8n_string);
        return [.. labelled.Concat(Spoken).Concat(rooms.Select(room => NamePrefix + room)).Distinct()];
    }

    private static void Toast(string key) => QuorinSDK_CommonSimpleTool.ShowToast(G1_RoomDressUp_i18nMgr.getString(key));
}
