/*
 * Draws the balloon album as a fixed list of delegates in a square centred on the origin, with y
 * growing downwards and edges at about 50 each way. Party adds a string and a knot, HotAir adds
 * ropes and a basket, and Bunch ties three small balloons together. All three draw those parts
 * first and then call Inflate, which fills the body over them, clips the pattern to it and adds
 * shade and shine. Patterns supplies most of the markings.
 */
using SkiaSharp;
using static Pavro.Content.Patterns;

namespace Pavro.Content;

/// <summary>Party balloons and hot-air balloons, upright.</summary>
public static class Balloons
{
    private const int White = 0xffffff;
    private const int Ink = 0x33263f;
    private const int Red = 0xf03535;
    private const int Orange = 0xff8f1e;
    private const int Yellow = 0xffd42e;
    private const int Green = 0x3fbf45;
    private const int Blue = 0x2a8cff;
    private const int Purple = 0x9147e6;
    private const int Pink = 0xff7fbf;

    // Every party balloon ends in its knot at this height.
    private const float Knot = 28;

    /// <summary>
    /// Builds a new path at each read. It is 66 wide and runs from -47 down to 29, just past the
    /// knot.
    /// </summary>
    private static SKPath Egg =>
        Shapes.Svg("M0 29 C-20 26 -33 6 -33 -14 C-33 -35 -18 -47 0 -47 C18 -47 33 -35 33 -14 C33 6 20 26 0 29Z");

    /// <summary>
    /// Adding two delegates gives one that runs both in order, so the mouth is drawn after the eyes
    /// and a later part covers an earlier one.
    /// </summary>
    private static AlbumPicture Face =>
        Marks(Ink, Shapes.Oval(-11, -10, 3.4f, 5), Shapes.Oval(11, -10, 3.4f, 5))
        + (painter => painter.Stroke(Shapes.Svg("M-12 4 Q0 17 12 4"), Ink, 3.4f));

    /// <summary>
    /// The place in this list is the picture's number. Outlines are passed as functions and built
    /// anew at each drawing.
    /// </summary>
    public static IReadOnlyList<AlbumPicture> All { get; } =
    [
        HotAir(Red, White),
        Party(() => Shapes.Heart(0, -9, 42), 0xff4d88, Plain),
        Party(() => Rounded(Shapes.Star(0, -1, 43, waist: 0.58f)), 0xffc21e, Plain),
        Party(() => Egg, Blue, Dots(White, 5.5f, 20)),
        Party(() => Egg, Red, Plain),
        Party(() => Egg, Green, Stripes(90, 9.4f, 0x8fe060, 0x1f8a36)),
        Party(() => Egg, Purple, Stars(Yellow)),
        Party(() => Egg, Yellow, Face),
        Party(() => Egg, Orange, Zigzag(White, -26, -8, 10)),
        Party(() => Egg, Red, Stripes(0, 12, Blue, Purple, Red, Orange, Yellow, Green, Blue, Purple)),
        Party(() => Egg, White, Checks(Ink)),
        Party(() => Head(Shapes.Circle(24, -32, 13)), 0xb0703c, Marks(0xffe2b0, Shapes.Oval(0, 9, 18, 13)) + Face),
        Party(Rabbit, 0xfff0f6, Marks(Pink, Shapes.Oval(-13, -30, 4, 13), Shapes.Oval(13, -30, 4, 13))
            + Lowered(Face, 12)),
        Party(Flower, Pink, Marks(Yellow, Shapes.Circle(0, -9, 13))),
        Party(() => Shapes.Circle(2, -9, 38).Without(Shapes.Circle(22, -20, 29)), 0x7fd4ff, Plain),
        Party(() => Shapes.Box(-15, -48, 30, 77, 15), 0x16c7b0, Stripes(-35, 9, 0x16c7b0, White)),
        Bunch(),
        HotAir(Blue, Yellow),
        Party(() => Rounded(Shapes.Polygon(0, -44, 33, -9, 0, 26, -33, -9)), 0xd61fc0,
            Marks(White, Shapes.Star(0, -9, 18, 4, 0.35f))),
        Party(() => Shapes.Circle(0, -9, 38).Without(Shapes.Circle(0, -9, 15)), Orange,
            Lowered(Veins(0x8a3f1a, 5), -9)),
        Party(() => Head(Shapes.Circle(18, -29, 14)), 0x6fd63c, Rings(-18, -30, 4.5f, White, Ink)
            + Rings(18, -30, 4.5f, White, Ink)
            + (painter => painter.Stroke(Shapes.Svg("M-18 0 Q0 18 18 0"), Ink, 3.4f))),
        Party(Fish, 0xff6a3c, Marks(White, Shapes.Box(-14, -50, 9, 90), Shapes.Box(8, -50, 8, 90))
            + Rings(-27, -6, 3.5f, Ink)),
        Party(() => Egg, 0x22307f, Marks(Yellow, Shapes.Polygon(8, -40, -16, -4, -2, -4, -8, 21, 17, -16, 3, -16))),
        Party(() => Head(Rounded(Shapes.Polygon(8, -26, 28, -43, 30, -10))), 0x9aa0b8, Face
            + (painter => painter.Stroke(Shapes.Svg("M-34 -2 L-19 1 M-33 9 L-19 6 M34 -2 L19 1 M33 9 L19 6"), White, 2.4f))),
    ];

    /// <summary>
    /// Takes the right ear only and flips a copy of it across the vertical axis, so a circle
    /// centred at 24, -32 gains a twin at -24, -32. Transform changes a path in place, hence the
    /// copy.
    /// </summary>
    private static SKPath Head(SKPath rightEar)
    {
        var leftEar = new SKPath(rightEar);
        leftEar.Transform(SKMatrix.CreateScale(-1, 1));
        return Shapes.Union(Shapes.Oval(0, -2, 35, 31), rightEar, leftEar);
    }

    private static SKPath Rabbit() =>
        Shapes.Union(Shapes.Oval(0, 6, 29, 24), Shapes.Oval(-13, -26, 10, 22), Shapes.Oval(13, -26, 10, 22));

    private static SKPath Fish() =>
        Shapes.Union(Shapes.Oval(-6, 1, 36, 28), Rounded(Shapes.Polygon(22, 0, 42, -19, 42, 19)), Shapes.Oval(0, -26, 14, 10));

    /// <summary>
    /// Six petals stand 60 degrees apart on a circle of radius 25 around 0, -9. The first has sine
    /// 0 and cosine 1, so it is centred at 0, 16 and reaches down to 30, where it meets the knot.
    /// The middle circle closes the gap between them.
    /// </summary>
    private static SKPath Flower() => Shapes.Union(
    [
        Shapes.Circle(0, -9, 20),
        .. Enumerable.Range(0, 6).Select(petal => MathF.SinCos(petal * MathF.PI / 3))
            .Select(angle => Shapes.Circle(angle.Sin * 25, (angle.Cos * 25) - 9, 14)),
    ]);

    /// <summary>
    /// Softens corners by adding a stroke with round joins to the shape. The stroke is 9 wide, so
    /// the outline grows by 4.5 on every side: a corner at height 26 ends at 30.5.
    /// </summary>
    private static SKPath Rounded(SKPath shape)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 9, StrokeJoin = SKStrokeJoin.Round };
        return Shapes.Union(shape, pen.GetFillPath(shape));
    }

    /// <summary>
    /// A positive amount moves the pattern down and a negative one up, as with the veins that are
    /// raised by 9 to the middle of the ring balloon.
    /// </summary>
    private static AlbumPicture Lowered(AlbumPicture pattern, float by) => painter => painter.At(0, by, () => pattern(painter));

    /// <summary>
    /// Nothing aligns the outline with the string, so an outline must itself reach down to about
    /// Knot. The knot is a triangle from 23 to 35, and its tip disappears under the body, which is
    /// drawn last.
    /// </summary>
    private static AlbumPicture Party(Func<SKPath> outline, int color, AlbumPicture pattern) => painter =>
    {
        painter.Stroke(Shapes.Svg($"M0 {Knot} C-9 38 9 40 -1 48"), 0x7d7396, 2);
        painter.Fill(Shapes.Polygon(0, Knot - 5, 6, Knot + 7, -6, Knot + 7), Colors.Rgb(color).Darker(0.2f));
        Inflate(painter, outline(), color, pattern);
    };

    /// <summary>
    /// The upper balloon comes first, so the two lower ones overlap it. An egg at 0.6 of its size
    /// ends about 20 below y, so a string that starts 16 below y begins behind its balloon. The
    /// strings meet at 0, 47.
    /// </summary>
    private static AlbumPicture Bunch() => painter =>
    {
        foreach (var (x, y, color) in new[] { (0, -22, Yellow), (-24, -2, Green), (24, -2, Purple) })
        {
            painter.Stroke(Shapes.Line(x, y + 16, 0, 47), 0x7d7396, 2);
            Inflate(painter, Egg.Placed(x, y + 3, 0.6f), color, Plain);
        }
    };

    public static AlbumPicture HotAir(int color, int stripe) => painter =>
    {
        var envelope = Shapes.Svg("M-11 24 C-20 12 -37 2 -37 -17 C-37 -37 -19 -48 0 -48 C19 -48 37 -37 37 -17 C37 2 20 12 11 24Z");
        // Cutting the narrow oval out of the wide one leaves two curved bands, between 10 and 26
        // from the middle at their widest, with the base colour showing between them.
        var gores = Marks(stripe, Shapes.Oval(0, -12, 26, 40).Without(Shapes.Oval(0, -12, 10, 40)));
        painter.Stroke(Shapes.Svg("M-10 23 L-8 36 M10 23 L8 36"), 0x6b4423, 2);
        painter.Fill(Shapes.Box(-11, 33, 22, 15, 4), Brush.Lit(0xb0703c));
        Inflate(painter, envelope, color, gores);
    };

    /// <summary>
    /// Sizes and places the shine from the body's tight bounds, so it fits any outline. For the egg
    /// it is centred at about -16, -27, 26 percent in from the left and the top.
    /// </summary>
    private static void Inflate(Painter painter, SKPath body, int color, AlbumPicture pattern)
    {
        var box = body.TightBounds;
        var shade = Colors.Rgb(color).Mix(Colors.Rgb(Ink), 0.6f);
        painter.Fill(body, color);
        painter.Inside(body, () =>
        {
            pattern(painter);
            // The outline is moved up and to the left and blurred, so the clip keeps its shadow
            // mostly along the lower right edge, opposite the shine.
            painter.Stroke(body.Placed(-3, -4), shade.Opacity(0.4f), 8, blur: 4);
            painter.At(box.Left + (box.Width * 0.26f), box.Top + (box.Height * 0.26f), () =>
            {
                painter.Glow(6, 0, box.Width * 0.42f, Colors.Rgb(White, 0.5f));
                painter.Fill(Shapes.Oval(0, 0, box.Width * 0.055f, box.Height * 0.11f), Colors.Rgb(White, 0.75f), blur: 0.8f);
            }, turn: 35);
        });
        // Drawn after the clip has ended, so the outer half of the line shows as well.
        painter.Stroke(body, shade.Opacity(0.35f), 1);
    }
}
