using SkiaSharp;

namespace Pavro.Engine;

/// <summary>Letters broken into lines at one font size.</summary>
internal sealed class TextBlock
{
    /// <summary>How far below the middle of a line its baseline lies, in font sizes.</summary>
    private const float BaselineDrop = 0.36f;

    private readonly List<Letter> letters;
    private readonly List<Line> lines = [];
    private readonly float lineHeight;

    public TextBlock(List<Letter> letters, float fontSize, float lineHeight, float wrapWidth)
    {
        (this.letters, FontSize, this.lineHeight) = (letters, fontSize, lineHeight);
        for (var start = 0; start < letters.Count;)
        {
            var end = LineEnd(start, wrapWidth / fontSize);
            AddLine(start, end);
            start = end;
        }
    }

    public float FontSize { get; }

    public Vector2 Size { get; private set; }

    /// <summary>Draws with the block's top left at the origin, y down.</summary>
    /// <param name="color">The colour of letters without one of their own; none leaves every letter to the paint.</param>
    public void Draw(SKCanvas canvas, SKPaint paint, float align, Color? color)
    {
        using var font = new SKFont { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        var visible = canvas.LocalClipBounds;
        foreach (var line in lines.Where(line => line.Top < visible.Bottom && line.Top + line.Height > visible.Top))
        {
            var x = (Size.X - line.Width) * align;
            var baseline = line.Top + (line.Height / 2) + (line.Height / lineHeight * BaselineDrop);
            for (var start = line.Start; start < line.End;)
            {
                var run = RunAt(start, line.End);
                (font.Typeface, font.Size) = (run[0].Glyph.Face, FontSize * run[0].Scale);
                paint.Color = color is null ? paint.Color : run[0].Color ?? color.Value;
                using var builder = new SKTextBlobBuilder();
                builder.AddRun([.. run.Select(letter => letter.Glyph.Id)], font);
                using var blob = builder.Build();
                canvas.DrawText(blob, x, baseline, paint);
                x += run.Sum(letter => letter.Advance) * FontSize;
                start += run.Count;
            }
        }
    }

    private List<Letter> RunAt(int start, int limit)
    {
        var (first, end) = (letters[start], start);
        while (end < limit
            && (letters[end].Glyph.Face, letters[end].Scale, letters[end].Color) == (first.Glyph.Face, first.Scale, first.Color))
        {
            end++;
        }

        return letters[start..end];
    }

    private int LineEnd(int start, float room)
    {
        var lastBreak = start;
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].Code == '\n')
            {
                return i + 1;
            }

            if (i > start && letters[i - 1].CanBreakBefore(letters[i]))
            {
                lastBreak = i;
            }

            room -= letters[i].Advance;
            if (room < -0.001f && i > start && letters[i].Code != ' ')
            {
                return lastBreak > start ? lastBreak : i;
            }
        }

        return letters.Count;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].Code is ' ' or '\n')
        {
            end--;
        }

        var shown = letters[start..end];
        var width = shown.Sum(letter => letter.Advance) * FontSize;
        var height = shown.Select(letter => letter.Scale).DefaultIfEmpty(1).Max() * FontSize * lineHeight;
        lines.Add(new Line(start, end, Size.Y, width, height));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height);
    }

    private readonly record struct Line(int Start, int End, float Top, float Width, float Height);
}
