namespace Pavro.Game;

/// <summary>The page that ends a won tour level. It also shows the pieces collected, and its video leads home.</summary>
public sealed class G1_PAVRO_ClassicGameover : ResultPage
{
    /// <summary>What a video multiplies the pieces and the dress-up coins by.</summary>
    private const int ExtrasFactor = 2;

    private const float OuterBoxWidth = 116;
    private const float InnerBoxWidth = 148;

    public Label debrisLabel = null!;
    public Node debrisBox = null!;

    protected override (Node Box, float X)[] Boxes => [(coinBox, -220), (flowerBox, -80), (debrisBox, 80), (mileBox, 220)];

    private static int Pieces => G1_PAVRO_Global.curDebrisNum;

    protected override Node ChooseButtons() => Node["panel/btns_next"];

    protected override void ShowExtras() => debrisLabel.Text = Pieces.ToString();

    protected override void ShowMultipliedAwards()
    {
        base.ShowMultipliedAwards();
        debrisLabel.Text = (ExtrasFactor * Pieces).ToString();
    }

    protected override void CreditVideoExtras()
    {
        // The first helpings were saved with the won board.
        G1_PAVRO_Global.checkTourActivity((ExtrasFactor - 1) * Pieces);
        G1_PAVRO_Global.getDressUpCoin((ExtrasFactor - 1) * NumberIn(dressUpLab));
    }

    protected override void LeaveAfterVideo() => LoadHome();

    [Template("G1_PAVRO/prefab/winPageClassic")]
    private static Node Build() => Layer("winPageClassic").Hosting<G1_PAVRO_ClassicGameover>(page => WinPageLayout.Build(
        page, G1_PAVRO_i18nMgr.getLabel("result_tour_level", []), OuterBoxWidth, InnerBoxWidth,
        [
            page.debrisBox = WinPageLayout.AwardBox("debrisBox", Icons.Piece, InnerBoxWidth, out page.debrisLabel),
            WinButtons.VideoOrNext(page),
        ])).Node;
}
