/*
 * Builds two ready-made dialogs and opens one of them as a question. Confirm shows the question
 * template, swaps in the caller's text key and hangs the caller's action on the confirm button;
 * the room list's download-all and delete-all buttons both go through it. The other template is
 * built here but opened elsewhere, so its opener has to supply the action.
 */
namespace Pavro.Room;

/// <summary>The room game's plain dialogs, whose opener says what their confirm button does.</summary>
internal static class RoomNotices
{
    private const string Question = "roomDownTip";

    /// <summary>Asks the question with that text key, and acts and closes if the player agrees.</summary>
    public static void Confirm(string questionKey, Action act)
    {
        RoomSounds.Button();
        G1_RoomDressUpLoadMgr.showUiPrefab(Question, parentIsCanvas: true, node =>
        {
            var dialog = node.Require<G1_RoomDressUpDiaBase>();
            // The path follows the node names in BuildQuestion, where the label starts out with
            // text_down_album. Renaming a node there breaks this lookup.
            node["panel/desc/Text"].Require<G1_RoomDressUp_i18nLabel>().I18n_string = questionKey;
            // Set at each opening, because it captures this call's action. The action runs first,
            // so an exception in it leaves the dialog open.
            dialog.sureFun = () =>
            {
                act();
                dialog.closeDia();
            };
        });
    }

    [Template(RoomTemplates.Folder + Question)]
    private static Node BuildQuestion() => Layer(Question).Hosting<G1_RoomDressUpDiaBase>(dialog =>
    [
        Dimmer(),
        Panel(600, 570).With(Ribbon(RoomText.Label("title", Theme.Title, "title_tip"), Theme.Blue)).With(
            Picture("icon", Icons.Emoji("🏘"), 150).At(0, 132),
            Card("desc", 510, 156).At(0, -30).With(RoomText.Label("Text", Theme.Body, "text_down_album").Stretched(22, 12, 22, 12)),
            Button("cancel", Theme.Orange, dialog, d => d.Cancel()).Sized(244, 104).AtBottom(-133, 98).With(
                RoomText.Label("Text", Theme.ButtonText, "btn_cancel").OnFace()),
            Button("sure", Theme.Green, dialog, d => d.Sure()).Sized(244, 104).AtBottom(133, 98).With(
                RoomText.Label("Text", Theme.ButtonText, "btn_ok").OnFace())),
    ]).Node;

    // The home screen opens this one, so it is filed with the game's dialogs.
    [Template("G1_PAVRO/prefab/updateNewRoomDia")]
    private static Node BuildNewRooms() => Layer("updateNewRoomDia").Hosting<G1_RoomDressUpDiaBase>(dialog =>
    [
        Dimmer(),
        Panel(580, 660).With(Ribbon(RoomText.Label("title", Theme.Title, "title_more_rooms"))).With(
            Shine("shine", 400).At(0, 80),
            Picture("icon", Icons.Emoji("🏡"), 260).At(0, 104),
            Emitter("twinkle", Sparks.Twinkle(400, 280)).At(0, 100),
            RoomText.Label("desc", Theme.Body.Sized(32), "text_more_rooms").Sized(480, 100).At(0, -104),
            Button("sure", Theme.Green, dialog, d => d.Sure()).AtBottom(0, 102).With(
                RoomText.Label("Text", Theme.ButtonText, "btn_more_rooms").OnFace()),
            CloseButton(dialog, d => d.Cancel())),
    ]).Node;
}
