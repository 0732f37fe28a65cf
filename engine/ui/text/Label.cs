/*
 * Turns a text into a block of lines that fits the node, and draws that block through a cached
 * picture. Set is the entry to everything that needs the block: it reads and breaks the text again
 * only when the text, the style or the node's size has changed. Draw then reuses the picture until
 * the block, the colour or the density changes. Very large texts skip the picture and go straight
 * to the canvas, but both ways end in DrawLetters.
 */
using SkiaSharp;

namespace Pavro.Engine;

/// <summary>Shows a text in its node's rectangle.</summary>
public sealed class Label : Graphic, IPreferredSize
{
    private const float SmallestShare = 0.35f;
    private const float ShrinkStep = 0.95f;

    /// <summary>A text longer than this, in canvas units, is drawn letter by letter rather than kept as a picture.</summary>
    private const float LargestPicture = 900;

    private (string Text, TextStyle Style, Vector2 Box) setFor;
    private (TextBlock Block, Color Color, float Density) pictureFor;
    /// <summary>
    /// The block at the style's full size, which PreferredSize reports; it is the same object as
    /// the fitted one when nothing had to shrink.
    /// </summary>
    private TextBlock? natural;
    private TextBlock? fitted;
    private SKImage? picture;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public TextStyle Style { get; set; } = new(28);

    /// <summary>The room that the text takes at its full size, wrapped at the node's width if it wraps.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Set();
            return natural!.Size;
        }
    }

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 ShownSize => Set().Size;

    protected internal override void Draw(Painter painter)
    {
        var (block, rect) = (Set(), Node.Rect);
        // The picture must also hold what reaches beyond the block: the outline, its dropped copy
        // and letters that overhang their widths.
        var margin = MathF.Ceiling(block.FontSize * (0.2f + Style.OutlineWidth + Style.OutlineDrop));
        var area = new Rect(rect.Min + ((rect.Size - block.Size) * Style.Align), block.Size).Grown(margin);
        if (block.Size.X <= 0 || Color.A <= 0 || !painter.CanSee(area))
        {
            return;
        }

        if (MathF.Max(area.Width, area.Height) > LargestPicture)
        {
            DrawDirectly(painter, block, area.Grown(-margin));
            return;
        }

        // Twice the screen's pixels, so that the letters stay sharp between pixels and while they swell.
        var density = Math.Clamp(MathF.Round(painter.CanvasDensity * 8) / 4, 1, 3);
        // Blocks are compared by reference, and Set makes a new one for any change of style, so a
        // new outline also redraws the picture. Alpha is left out of the key and applied when the
        // picture is drawn, so a fading label keeps its picture.
        if (picture is null || pictureFor != (block, Color.WithAlpha(1), density))
        {
            pictureFor = (block, Color.WithAlpha(1), density);
            picture?.Dispose();
            picture = Rasterise(block, area.Size, margin, density);
        }

        painter.Draw(picture, area, Color.White.WithAlpha(Color.A), reduce: false);
    }

    protected override void OnDestroy()
    {
        picture?.Dispose();
        picture = null;
    }

    private TextBlock Set()
    {
        var box = Node.Size;
        if (fitted is not null && setFor == (Text, Style, box))
        {
            return fitted;
        }

        setFor = (Text, Style, box);
        var letters = Letters.Read(Text, Style.Rich, Style.Size);
        var room = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        var wrapWidth = Style.Wrap ? room.X : float.MaxValue;
        // The letters are measured at size 1, so each smaller try only breaks the lines again,
        // without shaping. At size 28 the limit is 9.8: after 20 steps the size is about 10.04, so
        // a 21st is still taken, to about 9.54, and the loop ends there even if the text does not
        // fit.
        fitted = natural = new TextBlock(letters, Style.Size, Style.LineHeight, wrapWidth);
        while (Style.Shrink && !Fits(fitted, room) && fitted.FontSize > Style.Size * SmallestShare)
        {
            fitted = new TextBlock(letters, fitted.FontSize * ShrinkStep, Style.LineHeight, wrapWidth);
        }

        return fitted;
    }

    // The blank above the first line and below the last may stick out.
    private bool Fits(TextBlock block, Vector2 room) =>
        block.Size.X <= room.X + 0.5f && block.Size.Y - (block.FontSize * (Style.LineHeight - 1)) <= room.Y + 0.5f;

    private SKImage Rasterise(TextBlock block, Vector2 size, float margin, float density)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(size.X * density), (int)MathF.Ceiling(size.Y * density));
        using var surface = SKSurface.Create(info);
        // The pixel counts were rounded up, so the scale comes from them and not from density: 101
        // units at 1.25 make 127 pixels, and the contents are stretched to fill them exactly.
        surface.Canvas.Scale(info.Width / size.X, info.Height / size.Y);
        surface.Canvas.Translate(margin, margin);
        DrawLetters(surface.Canvas, block);
        return surface.Snapshot();
    }

    private void DrawDirectly(Painter painter, TextBlock block, Rect area)
    {
        painter.Place();
        var opaque = painter.Alpha * Color.A >= 1 && !painter.Greyed;
        // A see-through label needs a layer, because the outline, its copy and the letters overlap
        // and must fade as one.
        _ = opaque ? painter.Canvas.Save() : painter.Canvas.SaveLayer(painter.Tinted(Color.White.WithAlpha(Color.A)));
        painter.Canvas.Translate(area.Min.X, -area.Max.Y);
        DrawLetters(painter.Canvas, block);
        painter.Canvas.Restore();
    }

    private void DrawLetters(SKCanvas canvas, TextBlock block)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Style.Outline is { } outline)
        {
            // A stroke is centred on the letter's edge, so it is twice as wide as the outline that
            // shows outside. The order matters: the dropped copy lies lowest, then the outline,
            // then the letters.
            var drop = block.FontSize * Style.OutlineDrop;
            (paint.Color, paint.Style, paint.StrokeWidth) =
                (outline, SKPaintStyle.StrokeAndFill, 2 * block.FontSize * Style.OutlineWidth);
            canvas.Translate(0, drop);
            block.Draw(canvas, paint, Style.Align.X, null);
            canvas.Translate(0, -drop);
            block.Draw(canvas, paint, Style.Align.X, null);
            paint.Style = SKPaintStyle.Fill;
        }

        block.Draw(canvas, paint, Style.Align.X, Color.WithAlpha(1));
    }
}
