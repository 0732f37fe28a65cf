using SkiaSharp;

namespace Pavro.Engine;

/// <summary>Draws for one graphic at a time, in its node's space and with the opacity and greying that it inherits.</summary>
public sealed class Painter : IDisposable
{
    private const int MostFilters = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint paint = new();
    private readonly Dictionary<uint, SKColorFilter> filters = [];

    /// <summary>The encoded pictures that have been drawn at half their width or more, and so without mipmaps.</summary>
    private readonly HashSet<uint> shownWhole = [];

    private uint filterInUse = uint.MaxValue;

    /// <summary>What pictures are drawn into to upload them ahead.</summary>
    private SKSurface? scratch;

    internal SKCanvas Canvas { get; set; } = null!;

    /// <summary>From the node's space to the target's pixels.</summary>
    internal Matrix3x2 Transform { get; set; }

    /// <summary>From the world to the target's pixels.</summary>
    internal Matrix3x2 WorldTransform { get; set; }

    /// <summary>The part of the target that can still be drawn on, in its pixels.</summary>
    internal Rect Clip { get; set; }

    internal float Alpha { get; set; }

    internal bool Greyed { get; set; }

    /// <summary>Target pixels per unit of the canvas being drawn.</summary>
    internal float CanvasDensity { get; set; }

    public bool CanSee(Rect area) => area.Bounds(Transform).Overlaps(Clip);

    /// <summary>Stretches a picture over an area, in nine slices if it has a border.</summary>
    public void Draw(Sprite sprite, Rect area, Color tint)
    {
        if (tint.A <= 0 || area.Width <= 0 || area.Height <= 0 || !CanSee(area.Grown(sprite.Bleed)))
        {
            return;
        }

        if (sprite == Sprite.Solid)
        {
            Fill(area, tint);
        }
        else if (sprite.IsSliced)
        {
            DrawSlices(sprite, area, tint);
        }
        else
        {
            var outer = Outer(sprite, area);
            var (pixels, reduce) = PixelsFor(sprite, outer);
            Draw(pixels, outer, tint, reduce);
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        scratch?.Dispose();
        DropFilters();
    }

    /// <summary>
    /// Uploads to the graphics card what drawing a picture over an area would, by drawing it into a pixel of its own. A
    /// picture drawn small has its halved copy made instead, which is quick to upload when it is drawn.
    /// </summary>
    /// <returns>Whether it uploaded the picture.</returns>
    internal bool Prepare(Sprite sprite, Rect area)
    {
        var outer = Outer(sprite, area);
        var (pixels, reduce) = sprite.IsSliced ? (sprite.Pixels, false) : PixelsFor(sprite, outer);
        if (!pixels.IsLazyGenerated || Canvas.Context is not { } graphics)
        {
            return false;
        }

        if (scratch?.Context != graphics)
        {
            scratch?.Dispose();
            scratch = SKSurface.Create(graphics, budgeted: true, new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        scratch?.Canvas.DrawImage(pixels, SKRect.Create(1, 1), Shrinks(pixels, outer, reduce) ? Reduced : Smooth);
        return scratch is not null;
    }

    /// <summary>A rectangle of the node's space as Skia takes it, once <see cref="Place()"/> has turned y down.</summary>
    internal static SKRect Flipped(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    internal void Draw(SKImage pixels, Rect area, Color tint, bool reduce = true)
    {
        Place();
        Canvas.DrawImage(pixels, Flipped(area), Shrinks(pixels, area, reduce) ? Reduced : Smooth, Tinted(tint));
    }

    internal void Place() => Place(Transform);

    /// <summary>The paint that multiplies what is drawn by a colour.</summary>
    internal SKPaint Tinted(Color tint)
    {
        paint.Color = Color.White.WithAlpha(tint.A * Alpha);
        UseFilter(tint, Greyed);
        return paint;
    }

    // Bleed is drawn outside the area, in proportion to the picture's size.
    private static Rect Outer(Sprite sprite, Rect area)
    {
        var bleed = sprite.Bleed * area.Size / sprite.Size;
        return new Rect(area.Min - bleed, area.Size + (2 * bleed));
    }

    private bool Shrinks(SKImage pixels, Rect area, bool reduce) => reduce && area.Width * Transform.X.Length() < pixels.Width * 0.5f;

    /// <summary>The pixels that draw a whole picture over an area, and whether they may be drawn with mipmaps.</summary>
    private (SKImage Pixels, bool Reduce) PixelsFor(Sprite sprite, Rect area)
    {
        var width = area.Width * Transform.X.Length();
        if (sprite.HalvedFor(width) is { } copy)
        {
            return (copy, true);
        }

        // An encoded picture shown small before its copy is ready takes mipmaps, unless its texture was made without them
        // when it was shown large: the driver would then make them afresh, which a software driver takes up to 80 ms to
        // set up. For the frame or two until the copy comes, it is drawn as it is.
        var tracked = sprite is { IsEncoded: true, IsHalved: true };
        var shownLarge = tracked && shownWhole.Contains(sprite.Pixels.UniqueId);
        if (tracked && width >= sprite.Pixels.Width * 0.5f)
        {
            shownWhole.Add(sprite.Pixels.UniqueId);
        }

        return (sprite.Pixels, !shownLarge);
    }

    private static SKColorFilter MakeFilter(Color tint, bool greyed)
    {
        var (r, g, b) = (tint.R * 0.3f, tint.G * 0.59f, tint.B * 0.11f);
        return greyed
            ? SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint.WithAlpha(1), SKBlendMode.Modulate);
    }

    private void Place(in Matrix3x2 transform)
    {
        var m = FlipY * transform;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    private void Fill(Rect area, Color color)
    {
        Place();
        UseFilter(Color.White, Greyed);
        paint.Color = color.WithAlpha(color.A * Alpha);
        Canvas.DrawRect(Flipped(area), paint);
    }

    private void DrawSlices(Sprite sprite, Rect area, Color tint)
    {
        // Borders that do not fit shrink on all sides alike, so that round corners stay round.
        var (border, bleed, density) = (sprite.Border, sprite.Bleed, sprite.Density);
        var room = area.Size / Vector2.Max(border.Sum, new Vector2(0.001f));
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        var unitsPerPixel = shrink / density;
        var outer = area.Grown(bleed * shrink);
        var centre = new SKRectI(
            (int)((bleed + border.Left) * density),
            (int)((bleed + border.Top) * density),
            sprite.Pixels.Width - (int)((bleed + border.Right) * density),
            sprite.Pixels.Height - (int)((bleed + border.Bottom) * density));
        Place(Matrix3x2.CreateScale(unitsPerPixel) * Transform);
        var target = Flipped(new Rect(outer.Min / unitsPerPixel, outer.Size / unitsPerPixel));
        Canvas.DrawImageNinePatch(sprite.Pixels, centre, target, SKFilterMode.Linear, Tinted(tint));
    }

    private void UseFilter(Color tint, bool greyed)
    {
        // The key's alpha byte says whether the filter greys, which makes plain white the largest key.
        var key = (uint)(SKColor)tint.WithAlpha(greyed ? 0 : 1);
        if (key == filterInUse)
        {
            return;
        }

        filterInUse = key;
        SKColorFilter? filter = null;
        if (key != uint.MaxValue && !filters.TryGetValue(key, out filter))
        {
            if (filters.Count == MostFilters)
            {
                DropFilters();
            }

            filter = filters[key] = MakeFilter(tint, greyed);
        }

        paint.ColorFilter = filter;
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}
