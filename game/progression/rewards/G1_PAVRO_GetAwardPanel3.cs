/*
 * Lays the shared reward panel out as a dialog and fits the album item and its buttons to it. The
 * base class does the crediting; of its steps only PresentAlbum is filled in here, which runs last
 * when an album goal is granted.
 */
namespace Pavro.Game;

/// <summary>The reward panel as a dialog, for the result pages and for a completed tour album.</summary>
public sealed class G1_PAVRO_GetAwardPanel3 : RewardPanel
{
    protected override void PresentAlbum(int albumId, Node item)
    {
        console.obj(G1_PAVRO_AlbumMgr.getAlbumById(albumId));
        item["Text"].Require<Label>().Text = "";
        item["light"].Active = false;
        item["icon"].Sized(240, 240);
        // IsOverWinPage looks for one result page only, so the classic one is looked up here. Just
        // one of the two buttons shows: continue over a result page, the album button elsewhere.
        continueBtn.Active = IsOverWinPage || Scenes.Find("Canvas/winPageClassic") is not null;
        albumBtn.Active = !continueBtn.Active;
    }

    [Template("G1_PAVRO/prefab/getAwardPanel3")]
    private static Node Build() => Layer("getAwardPanel3").Hosting<G1_PAVRO_GetAwardPanel3>(panel =>
    [
        Dimmer(),
        Group("panel", Panel(620, 660).With(
            Shine("shine", 520).At(0, 70),
            panel.BuildStage(540, Theme.Heading.Sized(40)).At(0, 70),
            panel.titleAnima = TitleBanner.Build("title", "award_title", Theme.Purple).AtTop(0, -12),
            Group("btns",
                panel.continueBtn = panel.BuildButton("continue", "btn_continue", Theme.Green).Hidden(),
                panel.doubleBtn = panel.BuildButton("double", "award_double", Theme.Orange, Icons.Video),
                panel.albumBtn = panel.BuildButton("album", "award_see_album", Theme.Blue, Icons.Album).Hidden()).AtBottom(0, 120),
            CloseButton(panel, p => p.btnCall("ok")))),
    ]).Node;
}
