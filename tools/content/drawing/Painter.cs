using SkiaSharp;

namespace Pavro.Content;

/// <summary>Draws shapes and emoji. The origin is at the top left, y runs down and angles are clockwise degrees.</summary>
public sealed class Painter(SKCanvas canvas, EmojiSource emoji)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public SKCanvas Canvas => canvas;

    /// <summary>A picture of the given size in canvas units, clear wherever nothing is drawn.</summary>
    /// <param name="density">Pixels per canvas unit.</param>
    public static SKImage Picture(EmojiSource emoji, float width, float height, float density, Action<Painter> draw)
    {
        var pixels = new SKImageInfo((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density));
        using var surface = SKSurface.Create(pixels);
        surface.Canvas.Clear();
        surface.Canvas.Scale(density);
        draw(new Painter(surface.Canvas, emoji));
        return surface.Snapshot();
    }

    /// <param name="blur">How far the edge is softened, in canvas units.</param>
    public void Fill(SKPath shape, Brush brush, float blur = 0)
    {
        using var paint = new SKPaint();
        Draw(shape, brush, paint, blur);
    }

    public void Stroke(SKPath shape, Brush brush, float width, float blur = 0)
    {
        using var paint = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        Draw(shape, brush, paint, blur);
    }

    /// <summary>The soft shadow that the shape casts. Draw it before the shape.</summary>
    public void Shadow(SKPath shape, float drop = 6, float blur = 6, float opacity = 0.25f) =>
        Fill(shape.Placed(0, drop), SKColors.Black.Opacity(opacity), blur);

    /// <summary>Draws anything at all over the soft shadow that it casts.</summary>
    public void Shadowed(Action draw, float drop = 6, float blur = 6, float opacity = 0.25f)
    {
        using var shadow = SKImageFilter.CreateDropShadow(0, drop, blur, blur, SKColors.Black.Opacity(opacity));
        using var paint = new SKPaint { ImageFilter = shadow };
        canvas.SaveLayer(paint);
        draw();
        canvas.Restore();
    }

    /// <summary>A round light that fades to nothing at its radius.</summary>
    public void Glow(float x, float y, float radius, SKColor color) =>
        Fill(Shapes.Circle(x, y, radius), Brush.Outward(color, color.WithAlpha((byte)(color.Alpha / 3)), color.WithAlpha(0)));

    /// <summary>Draws an emoji by its centre. It is mirrored before it is turned.</summary>
    public void Emoji(string name, float x, float y, float size, float turn = 0, bool mirror = false, float opacity = 1) =>
        At(x, y, () => Image(emoji[name], SKRect.Create(-size / 2, -size / 2, size, size), opacity), turn: turn, mirror: mirror);

    public void Image(SKImage picture, SKRect box, float opacity = 1)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.Opacity(opacity) };
        canvas.DrawImage(picture, box, Smooth, paint);
    }

    /// <summary>Draws with the origin moved to a point.</summary>
    public void At(float x, float y, Action draw, float scale = 1, float turn = 0, bool mirror = false)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(mirror ? -scale : scale, scale);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws only inside a shape.</summary>
    public void Inside(SKPath shape, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        draw();
        canvas.Restore();
    }

    private void Draw(SKPath shape, Brush brush, SKPaint paint, float blur)
    {
        using var shader = brush.ShaderFor(shape.TightBounds);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.IsAntialias = true;
        paint.Shader = shader;
        paint.MaskFilter = softness;
        canvas.DrawPath(shape, paint);
    }
}
