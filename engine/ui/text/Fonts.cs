using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Pavro.Engine;

/// <summary>
/// The game's typefaces, in the order they are tried, then the machine's for what they lack. A letter that no typeface
/// has is a box. Games with the same content share them.
/// </summary>
internal sealed class Fonts
{
    private static readonly ConcurrentDictionary<string, Fonts> Loaded = new();

    private readonly Lazy<Typeface[]> own;
    private readonly Func<int, Typeface?> machine;
    private readonly ConcurrentDictionary<string, Typeface?> byLetter = new();

    /// <param name="own">The game's typefaces, the first tried first; the last one's box stands for what none has.</param>
    /// <param name="machine">A typeface of the machine's that has a character, if there is one.</param>
    public Fonts(Func<IEnumerable<SKTypeface>> own, Func<int, Typeface?> machine)
    {
        this.own = new(() => [.. own().Select(face => new Typeface(face))]);
        this.machine = machine;
    }

    public static Fonts Current => Loaded.GetOrAdd(Device.Current.ContentFolder, Shipped);

    /// <summary>The typeface that the box of a missing letter is drawn in.</summary>
    public Typeface Box => own.Value[^1];

    /// <summary>The typeface that draws every character of one letter (a text element), or none when none has them all.</summary>
    public Typeface? For(string letter) => byLetter.GetOrAdd(letter, static (letter, fonts) => fonts.Find(letter), this);

    private static Fonts Shipped(string content) =>
        new(() => new[] { "latin.ttf", "fallback.ttf" }.Select(file => Open(content, file)), MachineFonts.Find);

    private static SKTypeface Open(string folder, string file) =>
        SKTypeface.FromFile(Path.Combine(folder, "resources", "fonts", file)) ?? SKTypeface.Default;

    /// <summary>Whether a character only chooses among the shapes of the one before it, or joins it to the next.</summary>
    private static bool Shapeless(int code) => code is 0x200C or 0x200D or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF);

    private Typeface? Find(string letter)
    {
        // A base and its accents may be drawn as the one character they compose.
        var codes = Composition.Composed(letter).EnumerateRunes().Select(rune => rune.Value).Where(code => !Shapeless(code)).ToArray();
        if (own.Value.FirstOrDefault(face => face.HasAll(codes)) is { } shipped)
        {
            return shipped;
        }

        var missing = codes.FirstOrDefault(code => !own.Value.Any(face => face.Has(code)), codes.FirstOrDefault());
        return machine(missing) is { } found && found.HasAll(codes) ? found : null;
    }
}

/// <summary>The machine's typefaces, looked for only when a letter is missing from the game's.</summary>
internal static class MachineFonts
{
    private static readonly ConcurrentDictionary<int, Typeface?> ByCode = new();
    private static readonly ConcurrentDictionary<string, Typeface> ByName = new();

    // Every family of the machine's, for font managers that cannot be asked for a character.
    private static readonly Lazy<SKTypeface[]> All = new(() =>
        [.. SKFontManager.Default.FontFamilies.Order(StringComparer.Ordinal)
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .OfType<SKTypeface>()]);

    public static Typeface? Find(int code) => ByCode.GetOrAdd(code, static code =>
        (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, code) ?? All.Value.FirstOrDefault(face => Typeface.Draws(face, code)))
            is { } face ? ByName.GetOrAdd($"{face.FamilyName} {face.FontStyle.Weight} {face.FontStyle.Slant}", _ => new Typeface(face)) : null);
}
