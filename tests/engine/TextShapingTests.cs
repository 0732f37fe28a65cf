using SkiaSharp;

namespace Pavro.Tests;

public sealed class TextShapingTests
{
    /// <summary>An unassigned character, which no typeface can have.</summary>
    private const string Nowhere = "\u0378";

    [Theory]
    [InlineData("Ze\u0301 Ma\u0303o", "Zé Mão")]
    [InlineData("Vie\u0323\u0302t", "Việt")]
    [InlineData("\u1112\u1161\u11AB", "한")]
    public void ALetterAndItsAccentsAreDrawnAsTheOneCharacterTheyCompose(string typed, string composed) =>
        Assert.Equal(Pixels(composed), Pixels(typed));

    /// <summary>
    /// Which of these a machine's typefaces have differs from machine to machine, so each is checked against what this
    /// machine has: drawn where one of its typefaces has it, a box only where none has.
    /// </summary>
    [Theory]
    [InlineData("ب")]
    [InlineData("ก")]
    [InlineData("😀")]
    [InlineData("𠮷")]
    [InlineData("ᚠ")]
    public void ALetterTheGameFontsLackIsDrawnByTheMachinesFontThatHasItAndIsABoxOnlyWhereNoneHas(string letter)
    {
        var code = char.ConvertToUtf32(letter, 0);
        var shipped = new[] { "latin.ttf", "fallback.ttf" }.Select(file => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "resources", "fonts", file)));
        Assert.DoesNotContain(shipped, face => Has(face, code));

        var machine = SKFontManager.Default.FontFamilies.Select(family => SKFontManager.Default.MatchFamily(family)).OfType<SKTypeface>();
        var drawn = SKFontManager.Default.MatchCharacter(code) is not null || machine.Any(face => Has(face, code));
        Assert.Equal(drawn, !Pixels(letter).SequenceEqual(Pixels(Nowhere)));
    }

    private static bool Has(SKTypeface face, int code)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(code);
    }

    private static uint[] Pixels(string text)
    {
        using var game = TestGame.With(() => [Label("text", Theme.Title, text).Sized(600, 100)]);
        using var picture = game.Picture();
        return [.. picture.Pixels.Select(pixel => (uint)pixel)];
    }
}
