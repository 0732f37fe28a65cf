using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Pavro.Engine;

/// <summary>One character of a text, with the size factor and the colour that rich text gave it.</summary>
internal readonly partial record struct Letter(int Code, Glyph Glyph, float Scale, Color? Color)
{
    private const int FirstIdeograph = 0x2E80;
    private const string Closers = "，。、；：！？）》」』”’…％,.!?;:)";

    public float Advance => Code == '\n' ? 0 : Glyph.Advance * Scale;

    /// <summary>
    /// Reads a text. Rich text knows &lt;color=#rrggbb&gt;, &lt;size=n&gt; and &lt;b&gt;; the typeface is bold already.
    /// </summary>
    public static List<Letter> Read(string text, bool rich, float fontSize)
    {
        var (fonts, letters) = (Fonts.Current, new List<Letter>(text.Length));
        var (colors, scales) = (new Stack<Color?>(), new Stack<float>());
        for (var i = 0; i < text.Length;)
        {
            if (rich && text[i] == '<' && Tag().Match(text, i) is { Success: true } tag)
            {
                ApplyTag(tag.Groups["name"].Value, tag.Groups["value"].ValueSpan, colors, scales, fontSize);
                i += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            i += length;
            if (rune.Value != '\r')
            {
                var glyph = fonts[Rune.IsControl(rune) ? ' ' : rune.Value];
                letters.Add(
                    new Letter(rune.Value, glyph, scales.Count > 0 ? scales.Peek() : 1, colors.Count > 0 ? colors.Peek() : null));
            }
        }

        return letters;
    }

    /// <summary>Whether a line may end between this letter and the next: after a blank, or beside an ideograph.</summary>
    public bool CanBreakBefore(Letter next) =>
        Code == ' ' || ((Code >= FirstIdeograph || next.Code >= FirstIdeograph) && !Closers.Contains((char)next.Code));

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
}
