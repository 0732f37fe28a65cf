/*
 * Builds the layer whose single clip draws eight pieces from a ring into the centre and swaps them
 * for the album picture and its shine.
 */
namespace Pavro.Game;

/// <summary>The show of a completed tour album: its pieces fly together and become the album.</summary>
internal static class AlbumAssembly
{
    private const int Pieces = 8;

    [Template("G1_PAVRO/prefab/debrisAnima")]
    private static Node Build() => Layer("debrisAnima",
        Dimmer(alpha: 0.85f),
        Animated("anima", null, Clip())
            .With(Enumerable.Range(0, Pieces).Select(piece => Picture($"piece{piece}", Icons.Piece, 130)))
            .With(Shine("shine", 760).Faded(0), Picture("album", Icons.Album, 300).Faded(0)));

    private static AnimationClip Clip()
    {
        var clip = new AnimationClip("01-start", 1.5f).Fade("shine", (0.8f, 0), (1, 1)).Fade("album", (0.8f, 0), (0.9f, 1))
            .Eased(Ease.OutBack).Scale("album", (0.8f, 0.2f), (1.2f, 1)).Eased(Ease.InBack);
        // Piece 2 starts a quarter turn round, at (0, 260), and lands at 0.68 seconds. The last
        // lands at 0.88, just before the pieces fade from 0.9.
        for (var piece = 0; piece < Pieces; piece++)
        {
            var (sin, cos) = MathF.SinCos(piece * MathF.Tau / Pieces);
            var (name, lands) = ($"piece{piece}", 0.6f + (piece * 0.04f));
            clip.Move(name, (0, cos * 260, sin * 260), (lands, 0, 0)).Turn(name, (0, 0), (lands, 270))
                .Fade(name, (0.9f, 1), (0.95f, 0));
        }

        return clip;
    }
}
