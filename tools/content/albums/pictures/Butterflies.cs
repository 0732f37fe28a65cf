/*
 * Draws the butterfly album from six pairs of wing outlines, each combined with colours and a
 * pattern. Butterfly draws the right half and then the same half mirrored, and Wing fills, marks
 * and edges a single wing. The body and head go on last and cover the place where the halves meet.
 * Outlines and markings are given for the right side only, with the body on the vertical axis
 * through the origin.
 */
using SkiaSharp;
using static Pavro.Content.Patterns;

namespace Pavro.Content;

/// <summary>Seen from above, head up and symmetrical, so that squeezing a picture sideways makes it flap.</summary>
public static class Butterflies
{
    private const int White = 0xffffff;
    private const int Ink = 0x33263f;
    private const int Yellow = 0xffd92e;

    /// <summary>
    /// Static fields are set in the order they are written, so the outlines must stay above All,
    /// which would otherwise pick up null. Each outline starts at x = 1, beside the axis.
    /// </summary>
    private static readonly Wings Round = new(
        "M1 0 C6 -34 30 -46 42 -35 C53 -22 42 2 1 4Z",
        "M1 0 C30 -4 44 12 37 29 C29 44 6 38 1 8Z");
    private static readonly Wings Pointed = new(
        "M1 -2 C10 -26 30 -40 47 -41 C46 -22 40 -8 34 2 L1 4Z",
        "M1 0 L32 0 C40 16 30 34 15 42 C7 32 2 20 1 8Z");
    /// <summary>
    /// The tails end at about 45. With the shift of 2 in Butterfly and half of the edge line, 1.5,
    /// they come to 48.5, just inside the square's limit of 50.
    /// </summary>
    private static readonly Wings Tailed = new(
        "M1 -4 C10 -30 32 -44 46 -38 C46 -22 38 -8 30 -2 L1 2Z",
        "M1 -2 L28 -4 C39 6 36 17 30 22 C31 32 38 38 36 45 C27 47 24 34 19 28 C9 28 3 18 1 8Z");
    private static readonly Wings Frilled = new(
        "M1 0 C5 -26 16 -42 29 -40 Q44 -44 42 -29 Q53 -20 42 -12 Q44 3 28 2 L1 4Z",
        "M1 0 L28 1 Q45 6 37 18 Q43 32 28 31 Q22 46 13 35 C5 32 2 20 1 8Z");
    private static readonly Wings Slender = new(
        "M1 -2 C14 -24 44 -36 47 -21 C49 -6 26 4 1 4Z",
        "M1 1 C20 0 38 10 34 22 C28 33 8 22 1 8Z");
    private static readonly Wings Tall = new(
        "M1 0 C4 -28 20 -50 33 -44 C44 -35 33 -6 1 4Z",
        "M1 -2 C26 2 40 30 31 43 C19 51 3 30 1 8Z");

    /// <summary>
    /// The colours are those of the fore wing, the hind wing and the edge, in that order. A pattern
    /// is drawn on both wings and each clips it, so a heart at 28, -20 shows on the fore wing and
    /// one at 22, 18 on the hind wing.
    /// </summary>
    public static IReadOnlyList<AlbumPicture> All { get; } =
    [
        Butterfly(Pointed, 0xff8a1e, 0xff8a1e, Ink, Veins(Ink, 2.6f)),
        Butterfly(Round, 0x2aa4ff, 0x2aa4ff, 0x173a9c, Eyes(White, 0x173a9c)),
        Butterfly(Frilled, 0xff7fbf, 0xff7fbf, 0xd63384, Marks(White, Shapes.Heart(28, -20, 11), Shapes.Heart(22, 18, 8))),
        Butterfly(Tailed, Yellow, Yellow, Ink, Stripes(70, 8, Yellow, Ink)),
        Butterfly(Round, 0xf03535, 0xf03535, 0x9c1420, Dots(White)),
        Butterfly(Tailed, 0x9cf0a8, 0x6fe0a0, 0x2f9e62, Plain),
        Butterfly(Tall, 0x8f45e6, 0x8f45e6, 0x54219c, Marks(Yellow, Shapes.Star(23, -26, 11), Shapes.Star(21, 26, 9))),
        Butterfly(Slender, Ink, Ink, Ink, Marks(0xff3b3b, Shapes.Polygon(22, -40, 36, -40, 32, 40, 20, 40))),
        Butterfly(Round, White, White, 0x8d8aa3,
            Marks(Ink, Shapes.Circle(46, -38, 20), Shapes.Circle(22, -12, 5), Shapes.Circle(22, 20, 5))),
        Butterfly(Frilled, 0xf03535, 0xf03535, 0xb0306a,
            Rings(0, 0, 9, 0xf03535, 0xf03535, 0xff9a1e, Yellow, 0x4cc24a, 0x2aa4ff, 0x8f45e6)),
        Butterfly(Pointed, 0x16c7c0, 0x16c7c0, 0x0a7480, Zigzag(White, -22, -4, 20)),
        Butterfly(Round, 0x9a5f33, 0x9a5f33, 0x54301a, Eyes(0xffe2a0, Ink)),
        Butterfly(Tall, White, White, Ink, Stripes(-20, 7, White, Ink)),
        Butterfly(Slender, Yellow, Yellow, 0xe59a00, Plain),
        Butterfly(Tailed, 0x22307f, 0x22307f, 0x141b52, Dots(0x8fe6ff, 3, 11)),
        Butterfly(Pointed, 0xf03535, 0x2a7bff, Ink, Plain),
        Butterfly(Frilled, 0x2fa83c, 0x2fa83c, 0x17662a, Dots(Yellow, 5.5f, 19)),
        Butterfly(Tall, 0xffb1d4, 0x9fdcff, 0xa67be0, Plain),
        Butterfly(Round, 0xff9a1e, 0xff9a1e, 0xc45a00, Checks(White, 11)),
        Butterfly(Slender, 0xe21fc0, 0xe21fc0, 0x7d0f72, Veins(White, 2.6f)),
        Butterfly(Pointed, Ink, Ink, Ink,
            Marks(0x8dff3c, Shapes.Polygon(10, -8, 40, -33, 30, -5), Shapes.Polygon(8, 7, 28, 8, 16, 32))),
        Butterfly(Tailed, 0xd41c48, 0xffc93c, 0x7d0f2a, Marks(0xffc93c, Shapes.Circle(30, -24, 7))),
        Butterfly(Frilled, 0xe3f6ff, 0xe3f6ff, 0x3d9bf0, Veins(0x3d9bf0, 2.2f)),
        Butterfly(Round, 0x7a3cd6, Yellow, 0x45208a, Marks(0xff9a1e, Shapes.Circle(0, 0, 19))),
    ];

    /// <summary>
    /// One eye for each wing, placed to suit the Round outlines. The two colours make the upper one
    /// a disc of radius 11 with a pupil of 5.5, and the lower one 8.4 with 4.2.
    /// </summary>
    private static AlbumPicture Eyes(int ring, int pupil) =>
        Rings(28, -20, 5.5f, ring, pupil) + Rings(22, 19, 4.2f, ring, pupil);

    private static AlbumPicture Butterfly(Wings wings, int fore, int hind, int edge, AlbumPicture pattern) => painter =>
    {
        // The second pass flips everything inside it, markings included, so a slanted stripe leans
        // the other way on the left and the halves match.
        foreach (var mirror in new[] { false, true })
        {
            painter.At(0, 2, () =>
            {
                // The hind wing comes first so that the fore wing overlaps it.
                Wing(painter, Shapes.Svg(wings.Hind), hind, edge, pattern);
                Wing(painter, Shapes.Svg(wings.Fore), fore, edge, pattern);
                // The antenna's root ends up at height -16 after the shift, where the head, from
                // about -20 to -8, hides it.
                painter.Stroke(Shapes.Svg("M1 -18 Q3 -32 9 -38"), Ink, 1.8f);
                painter.Fill(Shapes.Circle(9, -38, 2.4f), Ink);
            }, mirror: mirror);
        }

        // The halves leave a gap of 2 between them, as the outlines start at x = 1. The body is
        // 4.6 wide on each side of the axis and covers it, so it must be drawn after both passes.
        painter.Fill(Shapes.Oval(0, 8, 4.6f, 20), Brush.Ball(0x54406b));
        painter.Fill(Shapes.Circle(0, -14, 5.8f), Brush.Ball(0x54406b));
    };

    /// <summary>
    /// The gradient goes over the pattern, so it lightens the top and tints the foot of base colour
    /// and markings alike. The edge is stroked outside the clip, which would cut away half of its
    /// width.
    /// </summary>
    private static void Wing(Painter painter, SKPath wing, int color, int edge, AlbumPicture pattern)
    {
        painter.Fill(wing, color);
        painter.Inside(wing, () =>
        {
            pattern(painter);
            painter.Fill(wing, Brush.Down(SKColors.White.Opacity(0.3f), SKColors.White.Opacity(0), Colors.Rgb(edge, 0.2f)));
        });
        painter.Stroke(wing, Brush.Lit(edge), 3);
    }

    /// <summary>The outlines of the right-hand wings.</summary>
    private sealed record Wings(string Fore, string Hind);
}
