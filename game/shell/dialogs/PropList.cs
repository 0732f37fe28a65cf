/*
 * Builds a column of cards, one for each key in propKey and then two fixed ones.
 */
namespace Pavro.Game;

/// <summary>The dialog that explains the props and the items on tiles.</summary>
internal static class PropList
{
    [Template("G1_PAVRO/prefab/propListShow")]
    private static Node Build() => Dialog<G1_PAVRO_DiaBase>("prop_list_title", 900, ribbon: Theme.Blue, contents: _ =>
    [
        Column("list", 12,
        [
            .. G1_PAVRO_Global.propKey.Select(key => Entry(key, RewardPicture(key))),
            Entry("hammer", Icons.Hammer),
            Entry("countdown", Icons.Emoji("🧨")),
        ]).At(0, -16),
    ]);

    /// <summary>
    /// The name also makes the text key, so hammer shows prop_list_hammer, and a new prop key needs
    /// a text named that way.
    /// </summary>
    private static Image Entry(string name, Sprite picture) => Card(name, 540, 116).With(
        Picture("icon", picture, 84).At(-208, 0),
        Text("Text", $"prop_list_{name}", Theme.Body.Sized(28).Left()).Stretched(124, 8, 16, 8));
}
