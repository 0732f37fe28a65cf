/*
 * Makes the markings for balloons and butterflies as delegates that draw around the origin when
 * they are called. Dots, Stars and Checks share the grid in Repeated, and the others draw their
 * own shapes.
 */
using SkiaSharp;

namespace Pavro.Content;

/// <summary>Bold markings that cover a picture's whole square. The caller clips them to a wing or a balloon.</summary>
public static class Patterns
{
    /// <summary>
    /// A square that extends this far each way still covers a circle of radius 70 when Stripes
    /// turns it.
    /// </summary>
    private const float Reach = 70;

    public static AlbumPicture Plain => _ => { };

    /// <summary>
    /// Rows 0.87 of a pitch apart, shifted by half a pitch, put neighbouring dots at nearly equal
    /// distances: 16 within a row and about 16.06 between rows.
    /// </summary>
    public static AlbumPicture Dots(int color, float radius = 4.5f, float pitch = 16) =>
        Repeated(pitch, color, (x, y) => Shapes.Circle(x, y, radius), rowPitch: pitch * 0.87f);

    public static AlbumPicture Stars(int color) => Repeated(24, color, (x, y) => Shapes.Star(x, y, 9), rowPitch: 21);

    /// <summary>
    /// Half of the doubled pitch is one side, so odd rows fill the gaps of even ones.
    /// </summary>
    public static AlbumPicture Checks(int color, float side = 13) =>
        Repeated(side * 2, color, (x, y) => Shapes.Box(x, y, side, side), rowPitch: side);

    /// <param name="turn">0 for level stripes, 90 for upright ones.</param>
    public static AlbumPicture Stripes(float turn, float width, params int[] colors) => painter => painter.At(0, 0, () =>
    {
        // Width must be above zero or the loop never ends. Each band is 1 wider than its step,
        // which hides seams.
        for (var i = 0; i * width < Reach * 2; i++)
        {
            painter.Fill(Shapes.Box(-Reach, (i * width) - Reach, Reach * 2, width + 1), colors[i % colors.Length]);
        }
    }, turn: turn);

    /// <summary>Bands around a point, the first colour outermost.</summary>
    public static AlbumPicture Rings(float x, float y, float width, params int[] colors) => painter =>
    {
        // The largest disc comes first, or it would cover the others.
        foreach (var (i, color) in colors.Index())
        {
            painter.Fill(Shapes.Circle(x, y, (colors.Length - i) * width), color);
        }
    };

    public static AlbumPicture Zigzag(int color, params float[] heights) => painter =>
    {
        foreach (var y in heights)
        {
            // Thirteen corners from -60 to 60, alternately 5 above and 5 below the height.
            var corners = Enumerable.Range(-6, 13).SelectMany(i => new[] { i * 10f, y + (i % 2 == 0 ? -5 : 5) });
            painter.Stroke(Shapes.Line([.. corners]), color, 6);
        }
    };

    /// <summary>Lines that fan out from the origin.</summary>
    public static AlbumPicture Veins(int color, float width) => painter =>
    {
        for (var turn = 12; turn < 360; turn += 26)
        {
            painter.At(0, 0, () => painter.Stroke(Shapes.Line(0, 0, 0, -Reach), color, width), turn: turn);
        }
    };

    public static AlbumPicture Marks(int color, params SKPath[] shapes) => painter => painter.Fill(Shapes.Union(shapes), color);

    private static AlbumPicture Repeated(float pitch, int color, Func<float, float, SKPath> shape, float rowPitch) => painter =>
    {
        for (var row = -4; row <= 4; row++)
        {
            for (var column = -4; column <= 4; column++)
            {
                // In negative odd rows the remainder is -1, which shifts them left instead of
                // right and gives the same staggered grid.
                painter.Fill(shape((column + (row % 2 * 0.5f)) * pitch, row * rowPitch), color);
            }
        }
    };
}
