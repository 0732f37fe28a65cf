using System.Collections.Concurrent;
using SkiaSharp;

namespace Pavro.Kit;

/// <summary>
/// The few strokes that painted pictures are made of. Coordinates are those of <see cref="Sprite.Paint"/>: y is down.
/// </summary>
public static class Brush
{
    private static readonly ConcurrentDictionary<object, Sprite> Painted = new();

    /// <summary>Paints a picture the first time its key is asked for, and shares it from then on.</summary>
    public static Sprite Once(object key, Func<Sprite> paint) => Painted.GetOrAdd(key, static (_, make) => make(), paint);

    public static SKPaint Flat(Color color) => new() { IsAntialias = true, Color = color };

    public static SKPaint Stroke(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Evenly spaced colours from one height down to another.</summary>
    public static SKPaint Vertical(float top, float bottom, params Color[] colors) =>
        Shaded(SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), Stops(colors), SKShaderTileMode.Clamp));

    /// <summary>Evenly spaced colours from a centre outward.</summary>
    public static SKPaint Radial(float x, float y, float radius, params Color[] colors) =>
        Shaded(SKShader.CreateRadialGradient(new SKPoint(x, y), radius, Stops(colors), SKShaderTileMode.Clamp));

    public static SKPaint Blurred(Color color, float blur) =>
        new() { IsAntialias = true, Color = color, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };

    /// <summary>Draws a rounded box, and disposes the paint.</summary>
    public static void Box(this SKCanvas canvas, float x, float y, float width, float height, float radius, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        }
    }

    /// <summary>Draws a circle, and disposes the paint.</summary>
    public static void Disc(this SKCanvas canvas, float x, float y, float radius, SKPaint paint) =>
        canvas.Box(x - radius, y - radius, 2 * radius, 2 * radius, radius, paint);

    /// <summary>Draws a path given in SVG's notation, and disposes the paint.</summary>
    public static void Shape(this SKCanvas canvas, string svgPath, SKPaint paint)
    {
        using (paint)
        {
            using var path = SKPath.ParseSvgPathData(svgPath);
            canvas.DrawPath(path, paint);
        }
    }

    private static SKColor[] Stops(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);

    private static SKPaint Shaded(SKShader shader) => new() { IsAntialias = true, IsDither = true, Shader = shader };
}
