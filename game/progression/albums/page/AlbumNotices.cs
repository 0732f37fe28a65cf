/*
 * Builds the album question and the album tips from templates, and opens the question on request.
 * Confirm shows the one shared question dialog, then puts in the caller's text key and action, so
 * a single template serves every question. The tips dialog takes no action and its button just
 * closes it.
 */
namespace Pavro.Game;

/// <summary>The album page's plain dialogs.</summary>
internal static class AlbumNotices
{
    /// <summary>Asks the question with that text key, and acts and closes if the player agrees.</summary>
    public static void Confirm(string questionKey, Action act)
    {
        ZT_Tool.playEffect("btn");
        G1_PAVRO_Global.showUiPrefab<G1_PAVRO_DiaBase>("albumDownTip", dialog =>
        {
            // The path relies on the node names "desc" and "Text" in BuildQuestion, and the key
            // replaces the template's default text; rename them together.
            dialog.Node["panel/desc/Text"].Require<G1_PAVRO_i18nLabel>().I18n_string = questionKey;
            // The combined delegate runs in order: the action first, then the closing.
            dialog.sureFun = act + dialog.closeDia;
        });
    }

    [Template("G1_PAVRO/prefab/albumDownTip")]
    private static Node BuildQuestion() => Dialog<G1_PAVRO_DiaBase>("album_question_title", 590, dialog =>
    [
        Picture("icon", Icons.Album, 150).At(0, 140),
        Card("desc", 530, 170).At(0, -34).With(Text("Text", "text_down_album", Theme.Body).Stretched(22, 12, 22, 12)),
        TextButton("cancel", "btn_cancel", Theme.Orange, dialog, d => d.Cancel()).Sized(250, 104).AtBottom(-138, 100),
        TextButton("sure", "btn_ok", Theme.Green, dialog, d => d.Sure()).Sized(250, 104).AtBottom(138, 100),
    ], ribbon: Theme.Blue, closable: false);

    [Template("G1_PAVRO/prefab/albumTipsDia")]
    private static Node BuildTips() => Dialog<G1_PAVRO_DiaBase>("album_tips_title", 700, dialog =>
    [
        Shine("shine", 420).At(0, 120),
        Picture("left", Icons.Emoji("🎨"), 130).At(-160, 90).Turned(14),
        Picture("right", Icons.Emoji("📸"), 130).At(160, 96).Turned(-14),
        Picture("icon", Icons.Album, 220).At(0, 126),
        Text("desc", "album_tips_desc", Theme.Body).Sized(510, 150).At(0, -90),
        TextButton("sure", "btn_ok", Theme.Green, dialog, d => d.closeDia()).AtBottom(0, 104),
    ]);
}
