using SkiaSharp;

namespace Pavro.Engine;

/// <summary>A picture with a size in canvas units. It never changes, so running games may share one.</summary>
public sealed class Sprite
{
    /// <summary>The side, in canvas units, of one cell of the coarse copy that hit tests read.</summary>
    private const float HitCell = 2;

    /// <summary>Larger pictures are left to the drawing's own mipmaps: they are rarely drawn small, and copies cost memory.</summary>
    private const int MostHalvedWidth = 512;

    /// <summary>
    /// Enough to bring the widest picture that is halved down to a pixel, so that no copy is ever drawn at less than half
    /// its width. That would take mipmaps, which the graphics driver must make afresh for a copy already drawn without
    /// them: a software driver takes up to 80 ms to set that up the first time.
    /// </summary>
    private const int MostHalvings = 9;

    /// <summary>The longest side of a picture, in pixels: several times the game's largest, and 64 MB decoded at most.</summary>
    private const int LongestSide = 4096;

    /// <summary>The longest side, in pixels, at which a picture is decoded to find out that it is whole.</summary>
    private const float CheckedSide = 256;

    private static readonly SKSamplingOptions Reducing = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly long bytes;
    private readonly SKImage?[] halved = new SKImage?[MostHalvings];
    private int halving;
    private SKBitmap? hitMask;

    private Sprite(SKImage pixels, float density, float bleed, Insets border)
    {
        (Pixels, Density, Bleed, Border) = (pixels, density, bleed, border);
        Size = (new Vector2(pixels.Width, pixels.Height) / density) - new Vector2(2 * bleed);

        // The pixels are native memory, which the collector would otherwise see no reason to free.
        bytes = pixels.IsLazyGenerated ? 1 : pixels.Info.BytesSize64;
        GC.AddMemoryPressure(bytes);
    }

    ~Sprite() => GC.RemoveMemoryPressure(bytes);

    /// <summary>Plain white, for filling a rectangle with a colour.</summary>
    public static Sprite Solid { get; } = Paint(1, 1, canvas => canvas.Clear(SKColors.White), density: 1);

    public string Name { get; private init; } = "";

    public SKImage Pixels { get; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Density { get; }

    public Vector2 Size { get; }

    /// <summary>How far the picture reaches beyond its size on every side, as a shadow does.</summary>
    public float Bleed { get; }

    /// <summary>The edges that keep their size when the picture is stretched in nine slices.</summary>
    public Insets Border { get; }

    public bool IsSliced => Border != default;

    /// <summary>Whether the pixels stay encoded until the picture is drawn.</summary>
    internal bool IsEncoded => Pixels.IsLazyGenerated;

    /// <summary>Whether the picture is drawn small from halved copies rather than from mipmaps.</summary>
    internal bool IsHalved => Pixels.Width <= MostHalvedWidth;

    /// <summary>
    /// A copy at a half, a quarter and so on of the pixels, for a picture drawn that small: smoothed once over all the
    /// pixels it stands for, it spares each frame from reading them. The first ask for a picture that is still encoded has
    /// it made on a worker and gets none, so that no frame waits for a decode. Pixels already in memory are halved at once,
    /// which takes a fraction of a millisecond, because the original drawn in the copy's place would need mipmaps that the
    /// driver makes afresh when that picture was drawn without them before. Any thread may ask.
    /// </summary>
    /// <param name="width">How many pixels wide the picture is drawn.</param>
    public SKImage? HalvedFor(float width)
    {
        var halvings = Math.Min(MostHalvings, (int)MathF.Log2(Pixels.Width / MathF.Max(width, 1)));
        if (halvings < 1 || !IsHalved)
        {
            return null;
        }

        var copy = Volatile.Read(ref halved[halvings - 1]);
        if (copy is null && !IsEncoded)
        {
            var made = TryHalve(halvings);
            if (made is null)
            {
                return null;
            }

            copy = Interlocked.CompareExchange(ref halved[halvings - 1], made, null) ?? made;
            if (copy != made)
            {
                made.Dispose();
            }
        }

        var bit = 1 << halvings;
        if (copy is null && (Interlocked.Or(ref halving, bit) & bit) == 0)
        {
            StartHalving(halvings, bit);
        }

        return copy;
    }

    /// <summary>Decodes a picture file; a damaged one, or one too large to be a picture of the game, gives none.</summary>
    public static Sprite? Decode(byte[] file, string name = "", float density = 1)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || !IsSane(codec.Info))
        {
            return null;
        }

        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
        using var bitmap = new SKBitmap();
        if (!bitmap.TryAllocPixels(info) || codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        bitmap.SetImmutable();
        return new Sprite(SKImage.FromBitmap(bitmap), density, 0, default) { Name = name };
    }

    /// <summary>
    /// Opens a picture file that is known to be whole. It stays encoded until it is drawn, and its pixels then live only
    /// in the renderer's cache, which has a budget.
    /// </summary>
    internal static Sprite? Open(byte[] file, string name, float density)
    {
        CheckHeader(file);
        return SKImage.FromEncodedData(file) is { } encoded ? new Sprite(encoded, density, 0, default) { Name = name } : null;
    }

    /// <summary>Throws unless the file is a picture whose size is sane, which its header tells without decoding it.</summary>
    internal static void CheckHeader(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("It is not a picture.");
        if (!IsSane(codec.Info))
        {
            throw new InvalidDataException($"It is {codec.Info.Width} x {codec.Info.Height} pixels.");
        }
    }

    /// <summary>
    /// Throws unless the file is a picture of a sane size whose pixels decode to the last, as a header alone does not tell:
    /// a few bytes may claim thousands of pixels. A picture that can be decoded small is, to spare the memory.
    /// </summary>
    internal static void CheckWhole(byte[] file)
    {
        CheckHeader(file);
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data)!;
        var side = MathF.Max(codec.Info.Width, codec.Info.Height);
        var small = codec.GetScaledDimensions(MathF.Min(1, CheckedSide / side));
        var result = Decode(codec, small);
        if (result == SKCodecResult.InvalidScale)
        {
            result = Decode(codec, codec.Info.Size);
        }

        if (result != SKCodecResult.Success)
        {
            throw new InvalidDataException("Its pixels do not decode.");
        }
    }

    private static SKCodecResult Decode(SKCodec codec, SKSizeI size)
    {
        using var bitmap = new SKBitmap();
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        return bitmap.TryAllocPixels(info) ? codec.GetPixels(info, bitmap.GetPixels()) : SKCodecResult.InternalError;
    }

    private static bool IsSane(SKImageInfo size) => size is { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide };

    /// <summary>
    /// Decodes an encoded picture into the drawing library's cache, where its first draw finds it. Any thread may call it,
    /// and a picture that is already there costs a lookup.
    /// </summary>
    internal void DecodeAhead()
    {
        using var pixel = new SKBitmap(1, 1);
        Pixels.ReadPixels(pixel.PeekPixels(), 0, 0, SKImageCachingHint.Allow);
    }

    // Apart, so that the closure is made only when a copy is.
    private void StartHalving(int halvings, int bit)
    {
        var mailbox = Runtime.IsEntered ? Mailbox.Current : null;
        Task.Run(() =>
        {
            try
            {
                Volatile.Write(ref halved[halvings - 1], Halve(halvings));
            }
            catch (Exception failure)
            {
                // The original is drawn meanwhile, and a later frame asks again.
                Interlocked.And(ref halving, ~bit);
                mailbox?.Post(() => Log.Warning($"The picture {Name} could not be halved: {failure.Message}"));
            }
        });
    }

    private SKImage? TryHalve(int halvings)
    {
        try
        {
            return Halve(halvings);
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"The picture {Name} could not be halved: {failure.Message}");
            return null;
        }
    }

    private SKImage Halve(int halvings)
    {
        var size = new SKImageInfo(Math.Max(1, Pixels.Width >> halvings), Math.Max(1, Pixels.Height >> halvings));
        using var copy = new SKBitmap(size.WithColorType(SKImageInfo.PlatformColorType).WithAlphaType(SKAlphaType.Premul));
        using var pixmap = copy.PeekPixels();
        return Pixels.ScalePixels(pixmap, Reducing, SKImageCachingHint.Disallow)
            ? SKImage.FromPixelCopy(pixmap)
            : throw new InvalidDataException("Its pixels could not be read.");
    }

    /// <summary>Makes a picture by drawing it, in canvas units from its top left with y down.</summary>
    /// <param name="opaque">Promises that every pixel is covered, which makes a large picture cheaper to draw.</param>
    public static Sprite Paint(
        float width, float height, Action<SKCanvas> draw,
        float density = 2, float bleed = 0, Insets border = default, bool opaque = false)
    {
        var pixels = (new Vector2(width, height) + new Vector2(2 * bleed)) * density;
        var alpha = opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y), SKImageInfo.PlatformColorType, alpha);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(density);
        surface.Canvas.Translate(bleed, bleed);
        draw(surface.Canvas);
        return new Sprite(surface.Snapshot(), density, bleed, border);
    }

    /// <summary>The opacity at a point given as fractions of the size, from the bottom left.</summary>
    public float AlphaAt(Vector2 fraction)
    {
        var mask = hitMask ??= MakeHitMask();
        var cell = new Vector2(fraction.X, 1 - fraction.Y) * new Vector2(mask.Width, mask.Height);
        return mask.GetPixel(Math.Clamp((int)cell.X, 0, mask.Width - 1), Math.Clamp((int)cell.Y, 0, mask.Height - 1)).Alpha / 255f;
    }

    private SKBitmap MakeHitMask()
    {
        var cells = Vector2.Max(Vector2.Round(Size / HitCell), Vector2.One);
        var mask = new SKBitmap((int)cells.X, (int)cells.Y, SKColorType.Alpha8, SKAlphaType.Premul);
        using var whole = new SKBitmap(Pixels.Width, Pixels.Height);
        Pixels.ReadPixels(whole.Info, whole.GetPixels(), whole.RowBytes, 0, 0, SKImageCachingHint.Disallow);
        whole.SetImmutable();
        using var image = SKImage.FromBitmap(whole);
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        canvas.Scale(cells.X / Size.X, cells.Y / Size.Y);
        canvas.DrawImage(image, SKRect.Create(-Bleed, -Bleed, Size.X + (2 * Bleed), Size.Y + (2 * Bleed)), SKSamplingOptions.Default);
        return mask;
    }
}
