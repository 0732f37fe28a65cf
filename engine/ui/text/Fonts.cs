using System.Collections.Concurrent;
using SkiaSharp;

namespace Pavro.Engine;

/// <summary>A character's shape in one typeface, with its advance at size 1.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>The game's typeface, and the fallback for what it lacks. Games with the same content share them.</summary>
internal sealed class Fonts(string folder)
{
    private const float MeasuringSize = 256;

    private static readonly ConcurrentDictionary<string, Fonts> Loaded = new();

    private readonly Lazy<SKTypeface> latin = new(() => Open(folder, "latin.ttf"));
    private readonly Lazy<SKTypeface> fallback = new(() => Open(folder, "fallback.ttf"));
    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();

    public static Fonts Current => Loaded.GetOrAdd(Device.Current.ContentFolder, content => new Fonts(content));

    public Glyph this[int codePoint] => glyphs.GetOrAdd(codePoint, static (code, fonts) => fonts.Find(code), this);

    /// <summary>
    /// Whether one of the typefaces has a shape for every character of a text element. The joiner and the variation
    /// selectors that follow a character only choose among its shapes.
    /// </summary>
    public bool Draws(string element) =>
        element.EnumerateRunes().All(rune => rune.Value is 0x200D or (>= 0xFE00 and <= 0xFE0F) || this[rune.Value].Id != 0);

    private static SKTypeface Open(string folder, string file) =>
        SKTypeface.FromFile(Path.Combine(folder, "resources", "fonts", file)) ?? SKTypeface.Default;

    private static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        var id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    private Glyph Find(int codePoint) =>
        Measure(latin.Value, codePoint) is { Id: not 0 } glyph ? glyph : Measure(fallback.Value, codePoint);
}
