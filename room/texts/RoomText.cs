namespace Pavro.Room;

/// <summary>The texts that several of the room game's screens show, and the label that its templates are made with.</summary>
internal static class RoomText
{
    /// <summary>The caption of a download button at rest.</summary>
    public static string Download => G1_RoomDressUp_i18nMgr.getString("text_album_btn_down");

    public static string NameOf(string room) => G1_RoomDressUp_i18nMgr.getString($"room_name_{room}");

    public static void ToastDownloaded() => Toast("down_toast_finish");

    public static void ToastDownloadFailed() => Toast("down_toast_fail");

    public static Label Label(string name, Lettering lettering, string key) =>
        Widgets.Label(name, lettering).Carrying(new G1_RoomDressUp_i18nLabel { i8n_string = key });

    private static void Toast(string key) => QuorinSDK_CommonSimpleTool.ShowToast(G1_RoomDressUp_i18nMgr.getString(key));
}
