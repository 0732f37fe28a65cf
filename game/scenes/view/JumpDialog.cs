/*
 * Builds the skip dialog, whose two buttons only call Cancel and Sure on the G1_PAVRO_DiaBase that
 * hosts it; no prop is spent here, so acting on the answer is left to others.
 */
namespace Pavro.Game;

/// <summary>Asks before the skip prop is spent.</summary>
internal static class JumpDialog
{
    [Template("G1_PAVRO/prefab/jumpDia")]
    private static Node Build() => Dialog<G1_PAVRO_DiaBase>("jump_title", 640, dialog =>
    [
        Shine("shine", 400).At(0, 110),
        Picture("icon", Icons.Skip, 200).At(0, 110).Moving(G1_PAVRO_ActionType.videoBtn),
        Text("desc", "jump_desc", Theme.Body).Sized(520, 100).At(0, -70),
        TextButton("cancel", "btn_cancel", Theme.Blue, dialog, d => d.Cancel()).Sized(250, 108).At(-136, -210),
        TextButton("sure", "btn_skip", Theme.Green, dialog, d => d.Sure()).Sized(250, 108).At(136, -210),
    ]);
}
