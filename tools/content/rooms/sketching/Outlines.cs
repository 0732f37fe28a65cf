/*
 * Turns plain measurements into closed SkiaSharp paths, through Shapes.Box or by writing SVG path
 * text for Shapes.Svg. Band builds on Slab and Taper on Rounded, so a change to the base reaches
 * both. Sides, Spread and Steps give factors and positions for loops that repeat a piece.
 */
using SkiaSharp;

namespace Pavro.Content;

/// <summary>The outlines that furniture is cut from, each given by the middle of its top edge.</summary>
public static class Outlines
{
    /// <summary>Left and right, as factors of x.</summary>
    public static IReadOnlyList<float> Sides { get; } = [-1, 1];

    /// <summary>
    /// The corner is held to half the shorter side: 8 on a slab of 20 by 10 becomes 5.
    /// </summary>
    public static SKPath Slab(float x, float top, float width, float height, float corner = 8) =>
        Shapes.Box(x - (width / 2), top, width, height, Math.Min(corner, Math.Min(width, height) / 2));

    /// <summary>A strip across the whole room, with its ends out of sight.</summary>
    public static SKPath Band(float top, float bottom) => Slab(0, top, Sketch.Area.Width + 60, bottom - top, 0);

    public static SKPath Taper(float x, float top, float topWidth, float bottomWidth, float height, float corner = 8) => Rounded(
        corner,
        x - (topWidth / 2), top, x + (topWidth / 2), top, x + (bottomWidth / 2), top + height, x - (bottomWidth / 2), top + height);

    /// <summary>
    /// SVG scales up an arc radius that is too small to span its ends, so 1 becomes width / 2, a
    /// half circle. The height must be at least that, or the outline folds back on itself.
    /// </summary>
    public static SKPath Arch(float x, float top, float width, float height) =>
        Shapes.Svg($"M{x - (width / 2)} {top + height} V{top + (width / 2)} a1 1 0 0 1 {width} 0 V{top + height}Z");

    public static SKPath Dome(float x, float top, float width, float height) =>
        Shapes.Svg($"M{x - (width / 2)} {top + height} a{width / 2} {height} 0 0 1 {width} 0Z");

    public static SKPath Bowl(float x, float top, float width, float height) =>
        Shapes.Svg($"M{x - (width / 2)} {top} a{width / 2} {height} 0 0 0 {width} 0Z");

    /// <summary>A polygon with rounded corners.</summary>
    public static SKPath Rounded(float corner, params float[] coordinates)
    {
        // Coordinates come in x, y pairs; an odd count leaves a last chunk of one, and pair[1]
        // throws.
        var points = coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])).ToArray();
        var bends = points.Select((point, i) =>
        {
            var from = Towards(point, points[(i + points.Length - 1) % points.Length]);
            var to = Towards(point, points[(i + 1) % points.Length]);
            return $"{(i == 0 ? 'M' : 'L')}{from.X:F2} {from.Y:F2} Q{point.X:F2} {point.Y:F2} {to.X:F2} {to.Y:F2}";
        });
        return Shapes.Svg($"{string.Concat(bends)}Z");

        // Stops at half the edge so that the bends at its two ends cannot cross: with corner 8, an
        // edge of 40 gives 0.2, and one of 10 gives 0.5 instead of 0.8.
        Vector2 Towards(Vector2 point, Vector2 other) =>
            Vector2.Lerp(point, other, Math.Min(0.5f, corner / (other - point).Length()));
    }

    /// <summary>The middles of equal cells that share the span.</summary>
    public static IEnumerable<float> Spread(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(from, to, (i + 0.5f) / count));

    /// <summary>
    /// The cast drops any part step, so the end is reached only by whole steps: 0 to 100 by 30
    /// gives 0, 30, 60 and 90.
    /// </summary>
    public static IEnumerable<float> Steps(float from, float to, float step) =>
        Enumerable.Range(0, (int)((to - from) / step) + 1).Select(i => from + (i * step));
}
