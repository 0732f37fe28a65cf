using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Pavro.Engine;

/// <summary>A typeface with its shaper. Positions come out at size 1.</summary>
internal sealed class Typeface
{
    // The shaper's units in a font size: enough that positions at size 1 keep their fractions.
    private const int Units = 1 << 12;

    private static readonly string[] ColourTables = ["CBDT", "sbix", "COLR", "SVG "];

    private readonly Lazy<HarfBuzzSharp.Font> shaper;
    private readonly ConcurrentDictionary<int, bool> has = new();
    private readonly Lazy<float> boxAdvance;

    public Typeface(SKTypeface face)
    {
        Face = face;
        shaper = new(() => Shaper(face));
        boxAdvance = new(() =>
        {
            using var font = new SKFont(face, Units) { LinearMetrics = true, Hinting = SKFontHinting.None };
            return font.GetGlyphWidths([0])[0] / Units;
        });
        Coloured = face.GetTableTags().Any(tag => ColourTables.Contains(TagName(tag)));
    }

    public SKTypeface Face { get; }

    /// <summary>Whether its letters carry colours of their own, so that no outline is drawn around them.</summary>
    public bool Coloured { get; }

    public bool Has(int code) => has.GetOrAdd(code, static (code, face) => Draws(face, code), Face);

    public static bool Draws(SKTypeface face, int code)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(code);
    }

    public bool HasAll(IEnumerable<int> codes) => codes.All(Has);

    /// <summary>The advance of the box that stands for a missing letter, at size 1.</summary>
    public float BoxAdvance => boxAdvance.Value;

    /// <summary>Shapes a stretch of a text, with the text around it as context.</summary>
    public (GlyphInfo[] Glyphs, GlyphPosition[] Positions, bool RightToLeft) Shape(string text, int start, int length)
    {
        using var buffer = new HarfBuzzSharp.Buffer { ClusterLevel = ClusterLevel.MonotoneCharacters };
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        shaper.Value.Shape(buffer);
        return (buffer.GlyphInfos, buffer.GlyphPositions, buffer.Direction == Direction.RightToLeft);
    }

    public static float AtSizeOne(int units) => units / (float)Units;

    private static HarfBuzzSharp.Font Shaper(SKTypeface face)
    {
        using var blob = face.OpenStream(out var index).ToHarfBuzzBlob();
        using var shaped = new HarfBuzzSharp.Face(blob, index) { UnitsPerEm = face.UnitsPerEm };
        var font = new HarfBuzzSharp.Font(shaped);
        font.SetScale(Units, Units);
        font.SetFunctionsOpenType();
        return font;
    }

    private static string TagName(uint tag) =>
        string.Concat(Enumerable.Range(0, 4).Select(shift => (char)((tag >> (24 - (8 * shift))) & 0xFF)));
}
