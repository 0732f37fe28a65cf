/*
 * Breaks shaped letters into lines once, in the constructor, and can then be drawn any number of
 * times. LineEnd finds where each line stops, and AddLine trims and measures it and grows Size.
 * Draw puts each line's letters in left-to-right order, cuts them into runs of one typeface, scale
 * and colour, and hands each run to DrawRun. Widths and offsets are kept at size 1 and multiplied
 * by the font size where they are used.
 */
using SkiaSharp;

namespace Pavro.Engine;

/// <summary>Letters broken into lines at one font size.</summary>
internal sealed class TextBlock
{
    /// <summary>How far below the middle of a line its baseline lies, in font sizes.</summary>
    private const float BaselineDrop = 0.36f;

    /// <summary>
    /// Holds the shapes that each letter points into with First and Count. Label passes one
    /// instance to several blocks while it shrinks a text, so it is only read here.
    /// </summary>
    private readonly Letters shaped;
    private readonly List<Letter> letters;
    private readonly List<Line> lines = [];
    private readonly float lineHeight;

    public TextBlock(Letters letters, float fontSize, float lineHeight, float wrapWidth)
    {
        (shaped, this.letters, FontSize, this.lineHeight) = (letters, letters.List, fontSize, lineHeight);
        // LineEnd returns more than start in every case, which is what ends this loop. The wrap
        // width is divided by the font size because advances are at size 1.
        for (var start = 0; start < this.letters.Count;)
        {
            var end = LineEnd(start, wrapWidth / fontSize);
            AddLine(start, end);
            start = end;
        }
    }

    public float FontSize { get; }

    public Vector2 Size { get; private set; }

    /// <summary>Draws with the block's top left at the origin, y down.</summary>
    /// <param name="color">
    /// The colour of letters without one of their own; none draws the outline, which letters in colours of their own lack.
    /// </param>
    public void Draw(SKCanvas canvas, SKPaint paint, float align, Color? color)
    {
        using var font = new SKFont { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        var visible = canvas.LocalClipBounds;
        foreach (var line in lines.Where(line => line.Top < visible.Bottom && line.Top + line.Height > visible.Top))
        {
            var x = (Size.X - line.Width) * align;
            // Height / lineHeight is the size of the line's largest letter, and all its letters
            // share one baseline. At size 28 and line height 1.2 it lies 16.8 + 10.08 = 26.88
            // below the line's top.
            var baseline = line.Top + (line.Height / 2) + (line.Height / lineHeight * BaselineDrop);
            var order = InDrawingOrder(line);
            for (var start = 0; start < order.Count;)
            {
                var run = RunAt(order, start);
                var first = letters[order[start]];
                if (first.Face is { } face && (color is not null || !face.Coloured))
                {
                    (font.Typeface, font.Size) = (face.Face, FontSize * first.Scale);
                    paint.Color = color is null ? paint.Color : first.Color ?? color.Value;
                    DrawRun(canvas, font, paint, run, x, baseline);
                }

                // Moves on even when the run was not drawn, so that the outline of later letters
                // stays under them.
                x += run.Sum(index => letters[index].Advance) * FontSize;
                start += run.Count;
            }
        }
    }

    private void DrawRun(SKCanvas canvas, SKFont font, SKPaint paint, List<int> run, float x, float baseline)
    {
        var (ids, places) = (new List<ushort>(), new List<SKPoint>());
        foreach (var index in run)
        {
            var letter = letters[index];
            for (var glyph = letter.First; glyph < letter.First + letter.Count; glyph++)
            {
                ids.Add(shaped.Glyphs[glyph]);
                // font.Size already includes the letter's scale, as Advance does below, so Advance
                // is multiplied by the plain FontSize.
                places.Add(new SKPoint(x + (shaped.Offsets[glyph].X * font.Size), baseline + (shaped.Offsets[glyph].Y * font.Size)));
            }

            x += letter.Advance * FontSize;
        }

        // Letters that shaping merged into a neighbour have no shapes of their own, so a run may
        // have nothing to draw.
        if (ids.Count == 0)
        {
            return;
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. ids], font, [.. places]);
        using var blob = builder.Build();
        canvas.DrawText(blob, 0, 0, paint);
    }

    /// <summary>The letters of a line from left to right: each stretch that runs right to left turned round.</summary>
    private List<int> InDrawingOrder(Line line)
    {
        // Holds indices into letters. If only letters 2 to 4 of six run right to left, the order
        // is 0, 1, 4, 3, 2, 5.
        var order = new List<int>(line.End - line.Start);
        for (var start = line.Start; start < line.End;)
        {
            var end = start + 1;
            while (end < line.End && letters[end].RightToLeft == letters[start].RightToLeft)
            {
                end++;
            }

            var stretch = Enumerable.Range(start, end - start);
            order.AddRange(letters[start].RightToLeft ? stretch.Reverse() : stretch);
            start = end;
        }

        return order;
    }

    private List<int> RunAt(List<int> order, int start)
    {
        var (first, end) = (letters[order[start]], start);
        while (end < order.Count
            && (letters[order[end]].Face, letters[order[end]].Scale, letters[order[end]].Color) == (first.Face, first.Scale, first.Color))
        {
            end++;
        }

        return order[start..end];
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

            // Noted before the width is checked, so the letter that overflows can itself begin the
            // next line. In "ab cd" the break is at c, and an overflow at d moves "cd" down whole.
            if (i > start && letters[i - 1].CanBreakBefore(letters[i]))
            {
                lastBreak = i;
            }

            room -= letters[i].Advance;
            // The tolerance absorbs rounding when a block's own width comes back as its wrap
            // width, as SizeFitter can cause. A blank never overflows, and a line keeps its first
            // letter however wide; a word with no break before it is cut at the overflowing
            // letter.
            if (room < -0.001f && i > start && letters[i].Code != ' ')
            {
                return lastBreak > start ? lastBreak : i;
            }
        }

        return letters.Count;
    }

    private void AddLine(int start, int end)
    {
        // Trailing blanks and the line break are dropped from the line, so they neither widen it
        // nor shift its alignment.
        while (end > start && letters[end - 1].Code is ' ' or '\n')
        {
            end--;
        }

        var shown = letters[start..end];
        var width = shown.Sum(letter => letter.Advance) * FontSize;
        // The largest letter sets the height, and an empty line is as high as a plain one, so
        // "a\n\nb" keeps its blank line.
        var height = shown.Select(letter => letter.Scale).DefaultIfEmpty(1).Max() * FontSize * lineHeight;
        // Size.Y is still the height of the lines above, which is this line's top, so the line is
        // added before Size grows.
        lines.Add(new Line(start, end, Size.Y, width, height));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height);
    }

    private readonly record struct Line(int Start, int End, float Top, float Width, float Height);
}
