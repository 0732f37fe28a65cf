/*
 * Serves as both a win page and a fail page, which the base class tells apart by isWin when it
 * starts, reading the boxes and choosing the buttons only for a win.
 */
namespace Pavro.Game;

/// <summary>The page that ends a won level of the ladder, and any board that is lost.</summary>
public sealed class G1_PAVRO_Gameover : ResultPage
{
    private const float BoxWidth = 176;

    protected override (Node Box, float X)[] Boxes => [(coinBox, -200), (flowerBox, 0), (mileBox, 200)];

    protected override Node ChooseButtons() => WinButtons.Choose(Node["panel"]);

    [Template("G1_PAVRO/prefab/winPage")]
    private static Node BuildWin() => Layer("winPage").Hosting<G1_PAVRO_Gameover>(page => WinPageLayout.Build(
        page, G1_PAVRO_i18nMgr.getLabel("home_level_num", [G1_PAVRO_Global.curLevel.ToString()]), BoxWidth, BoxWidth,
        [WinButtons.Plain(page), WinButtons.VideoOrHome(page), WinButtons.VideoOrNext(page)])).Node;

    [Template("G1_PAVRO/prefab/failPage")]
    private static Node BuildFail() => Layer("failPage").Hosting<G1_PAVRO_Gameover>(page =>
    {
        // True by default, so it must be cleared before Start, which would otherwise play the win
        // opening on a page built without its boxes.
        page.isWin = false;
        return FailOpening.Build(page);
    }).Node;
}
