/*
 * Offers one button, captioned with the level number in Start, that loads the level scene and
 * closes the dialog. Build assigns lvLab, which Start then fills.
 */
namespace Pavro.Game;

/// <summary>Sends a player who lacks dress-up coins to the next level to earn some.</summary>
public sealed class G1_PAVRO_BuildNotCoin : G1_PAVRO_DiaBase
{
    public Label lvLab = null!;

    public void btnCall(string type)
    {
        // Any other type does nothing and leaves the dialog open.
        if (type == "game")
        {
            QuorinSDK_ScenesMgr.GetInstance().LoadSceneAsyn(SceneNames.Level);
            // The inherited closeDia also plays the click sound, so none is played here.
            closeDia();
        }
    }

    protected override void Start() =>
        lvLab.Text = G1_PAVRO_i18nMgr.getString("home_level_num", G1_PAVRO_Global.addLevel(0).ToString());

    [Template("G1_PAVRO/prefab/buildNotCoinDia")]
    private static Node Build() => Dialog<G1_PAVRO_BuildNotCoin>("build_earn_title", 640, dialog =>
    [
        Shine("shine", 380).At(0, 100),
        Picture("icon", Icons.DressUpCoin, 190).At(0, 100).Moving(G1_PAVRO_ActionType.videoBtn),
        Text("desc", "build_earn_desc", Theme.Body).Sized(500, 100).At(0, -70),
        Button("game", Theme.Green, dialog, d => d.btnCall("game")).At(0, -205)
            .With(dialog.lvLab = Label("Text", Theme.ButtonText).OnFace()),
    ]);
}
