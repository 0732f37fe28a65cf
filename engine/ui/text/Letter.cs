using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pavro.Engine;

/// <summary>
/// One letter of a text (a character with its accents, or an emoji with its joined parts), with the size factor and the
/// colour that rich text gave it, its shapes and its width at size 1.
/// </summary>
/// <param name="Face">The typeface it is drawn in; none for a line break.</param>
/// <param name="Boxed">Whether no typeface has it, so that it is drawn as a box.</param>
/// <param name="First">Its first shape among its text's.</param>
internal readonly record struct Letter(
    int Code, Typeface? Face, bool Boxed, float Scale, Color? Color, bool RightToLeft, float Width, int First, int Count)
{
    private const int FirstIdeograph = 0x2E80;
    private const string Closers = "，。、；：！？）》」』”’…％,.!?;:)";

    public float Advance => Code == '\n' ? 0 : Width * Scale;

    /// <summary>Whether a line may end between this letter and the next: after a blank, or beside an ideograph.</summary>
    public bool CanBreakBefore(Letter next) =>
        Code == ' ' || ((Code >= FirstIdeograph || next.Code >= FirstIdeograph) && !Closers.Contains((char)next.Code));
}

/// <summary>A text read into letters and shaped, run by run of one typeface, size and colour.</summary>
internal sealed partial class Letters
{
    private readonly List<ushort> glyphs = [];
    private readonly List<SKPoint> offsets = [];

    private Letters(List<Letter> list) => List = list;

    public List<Letter> List { get; }

    /// <summary>The shapes, each letter's together, in the order they are drawn in.</summary>
    public IReadOnlyList<ushort> Glyphs => glyphs;

    /// <summary>Where each shape stands from the start of its letter, at size 1, y down.</summary>
    public IReadOnlyList<SKPoint> Offsets => offsets;

    /// <summary>
    /// Reads a text. Rich text knows &lt;color=#rrggbb&gt;, &lt;size=n&gt; and &lt;b&gt;; the typeface is bold already.
    /// </summary>
    public static Letters Read(string text, bool rich, float fontSize)
    {
        var (plain, pieces) = Split(text, rich, fontSize);
        var (fonts, shown) = (Fonts.Current, plain.ToString());
        var letters = new Letters(new List<Letter>(pieces.Count));
        foreach (var (start, length, scale, color) in pieces)
        {
            var code = char.ConvertToUtf32(shown, start);
            var face = code == '\n' ? null : fonts.For(shown.Substring(start, length));
            letters.List.Add(new Letter(code, face ?? (code == '\n' ? null : fonts.Box), face is null && code != '\n', scale, color,
                false, 0, 0, 0));
        }

        letters.Direct();
        letters.Shape(shown, pieces);
        return letters;
    }

    private static bool StronglyRightToLeft(int code) =>
        code is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF) or (>= 0x10800 and <= 0x10FFF)
            or (>= 0x1E800 and <= 0x1EFFF);

    /// <summary>The text without its tags, and its letters' places in it with the size and colour the tags gave them.</summary>
    private static (StringBuilder Plain, List<(int Start, int Length, float Scale, Color? Color)> Pieces) Split(
        string text, bool rich, float fontSize)
    {
        var (plain, pieces) = (new StringBuilder(text.Length), new List<(int, int, float, Color?)>(text.Length));
        var (colors, scales) = (new Stack<Color?>(), new Stack<float>());
        for (var i = 0; i < text.Length;)
        {
            if (rich && text[i] == '<' && Tag().Match(text, i) is { Success: true } tag)
            {
                ApplyTag(tag.Groups["name"].Value, tag.Groups["value"].ValueSpan, colors, scales, fontSize);
                i += tag.Length;
                continue;
            }

            var end = i + 1;
            while (end < text.Length && !(rich && text[end] == '<' && Tag().Match(text, end).Success))
            {
                end++;
            }

            var stretch = string.Concat(text.AsSpan(i, end - i).ToArray().Where(c => c != '\r').Select(c => char.IsControl(c) && c != '\n' ? ' ' : c));
            var elements = StringInfo.GetTextElementEnumerator(stretch);
            while (elements.MoveNext())
            {
                var element = elements.GetTextElement();
                pieces.Add((plain.Length, element.Length, scales.Count > 0 ? scales.Peek() : 1, colors.Count > 0 ? colors.Peek() : null));
                plain.Append(element);
            }

            i = end;
        }

        return (plain, pieces);
    }

    private static void ApplyTag(string name, ReadOnlySpan<char> value, Stack<Color?> colors, Stack<float> scales, float fontSize)
    {
        switch (name)
        {
            case "color":
                colors.Push(Engine.Color.Parse(value));
                break;
            case "size":
                scales.Push(float.TryParse(value, CultureInfo.InvariantCulture, out var size) ? size / fontSize : 1);
                break;
            case "/color":
                colors.TryPop(out _);
                break;
            case "/size":
                scales.TryPop(out _);
                break;
        }
    }

    [GeneratedRegex(@"\G<(?<name>/?(color|size|b))(=(?<value>[^>]*))?>")]
    private static partial Regex Tag();

    /// <summary>
    /// Marks the letters that run right to left: those of a script that does, and the blanks and signs between two of them.
    /// A line runs left to right, with each stretch of such letters turned round.
    /// </summary>
    private void Direct()
    {
        var strong = List.Select(letter => StronglyRightToLeft(letter.Code) ? 1 : Rune.IsLetter(new Rune(letter.Code)) ? -1 : 0).ToArray();
        var after = new int[strong.Length];
        for (var (i, next) = (strong.Length - 1, 0); i >= 0; i--)
        {
            (after[i], next) = (next, strong[i] != 0 ? strong[i] : next);
        }

        for (var (i, before) = (0, 0); i < List.Count; i++)
        {
            var rightToLeft = strong[i] == 1 || (strong[i] == 0 && before == 1 && after[i] == 1);
            List[i] = List[i] with { RightToLeft = rightToLeft && List[i].Code != '\n' };
            before = strong[i] != 0 ? strong[i] : before;
        }
    }

    private void Shape(string shown, List<(int Start, int Length, float Scale, Color? Color)> pieces)
    {
        var letterAt = new int[shown.Length];
        for (var i = 0; i < pieces.Count; i++)
        {
            Array.Fill(letterAt, i, pieces[i].Start, pieces[i].Length);
        }

        for (var start = 0; start < List.Count;)
        {
            var end = start + 1;
            while (end < List.Count && SameRun(List[start], List[end]))
            {
                end++;
            }

            if (List[start].Boxed)
            {
                for (var i = start; i < end; i++)
                {
                    List[i] = List[i] with { Width = List[i].Face!.BoxAdvance, First = glyphs.Count, Count = 1 };
                    glyphs.Add(0);
                    offsets.Add(default);
                }
            }
            else if (List[start].Face is { } face)
            {
                ShapeRun(face, shown, pieces[start].Start, pieces[end - 1].Start + pieces[end - 1].Length - pieces[start].Start, letterAt);
            }

            start = end;
        }
    }

    private bool SameRun(Letter first, Letter next) =>
        !first.Boxed && !next.Boxed && next.Code != '\n' && first.Code != '\n'
        && (first.Face, first.Scale, first.Color, first.RightToLeft) == (next.Face, next.Scale, next.Color, next.RightToLeft);

    private void ShapeRun(Typeface face, string shown, int start, int length, int[] letterAt)
    {
        var (infos, positions, _) = face.Shape(shown, start, length);
        var (current, pen) = (-1, 0f);
        for (var i = 0; i < infos.Length; i++)
        {
            var index = letterAt[(int)infos[i].Cluster];
            if (index != current)
            {
                (current, pen) = (index, 0);
                List[index] = List[index] with { First = glyphs.Count, Count = 0, Width = 0 };
            }

            glyphs.Add((ushort)infos[i].Codepoint);
            offsets.Add(new SKPoint(pen + Typeface.AtSizeOne(positions[i].XOffset), -Typeface.AtSizeOne(positions[i].YOffset)));
            pen += Typeface.AtSizeOne(positions[i].XAdvance);
            List[index] = List[index] with { Count = List[index].Count + 1, Width = pen };
        }
    }
}
