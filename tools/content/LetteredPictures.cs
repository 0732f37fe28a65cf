/*
 * Draws the lettered pictures from vector shapes, emoji and the outlines of a font's letters.
 * Build makes one instance for each language, and the two differ only in typeface, texts and
 * output folder. Each picture is composed about the origin out of Key and Write, and Save then
 * moves it to the middle of its canvas.
 */
using SkiaSharp;

namespace Pavro.Content;

/// <summary>The pictures that have words in them, once for each language: the logos and the gift bundles' names.</summary>
public sealed class LetteredPictures(ContentBuild build, string language, SKTypeface face)
{
    private const int Ink = 0x6b4423;
    /// <summary>
    /// Names are numbered upwards from here in the order they are passed, so the third one is saved
    /// under 1502. Reordering the names in Build would put them on other bundles.
    /// </summary>
    private const int FirstBundleId = 1500;
    private const float LogoWidth = 440;
    private const float LogoHeight = 270;

    /// <summary>
    /// One colour for each place in the name, so a logo's name can have five letters at most. A
    /// sixth would index past the end.
    /// </summary>
    private static readonly int[] LetterColors = [0xf4544c, 0xff9f2e, 0x4cc24a, 0x9b6bf2, 0xffc93c];

    private static readonly (string Name, int Ribbon, string Fruit)[] Editions =
        [("qorv", 0x9b6bf2, "🍇"), ("tesmo", 0xff9f2e, "🍒"), ("vindu", 0xf4544c, "🍓")];

    public static void Build(ContentBuild build)
    {
        using var latin = SKTypeface.FromFile(build.Source(InterfaceAssets.LatinFont));
        using var chinese = SKTypeface.FromFile(build.Source(InterfaceAssets.ChineseFont));
        var (en, zh) = (new LetteredPictures(build, "en", latin), new LetteredPictures(build, "zh", chinese));
        en.WriteLogos("PAVRO", 70, "Link the pairs!");
        zh.WriteLogos("帕芙罗连线", 54, "连一连，消一消");
        en.WriteBundleNames("Starter bundle", "Picnic bundle", "Explorer bundle", "Artist bundle", "Master bundle", "Royal bundle");
        zh.WriteBundleNames("新手礼包", "野餐礼包", "探险礼包", "画家礼包", "大师礼包", "皇家礼包");
    }

    /// <summary>A glossy key with a darker lip, centred on the origin.</summary>
    private static void Key(Painter painter, float width, float height, float corner, int color)
    {
        var key = Shapes.Box(-width / 2, -height / 2, width, height, corner);
        // The gloss stays 5 units inside the sides and 4 below the top. On a letter tile of 81 by
        // 88 it is 71 wide and about 39 high.
        var gloss = Shapes.Box(5 - (width / 2), 4 - (height / 2), width - 10, height * 0.44f, corner - 4);
        painter.Shadow(key, drop: 10, blur: 3);
        painter.Fill(key.Placed(0, 7), Colors.Rgb(color).Darker(0.25f));
        painter.Fill(key, Brush.Lit(color));
        painter.Fill(gloss, Brush.Down(SKColors.White.Opacity(0.4f), SKColors.White.Opacity(0.04f)));
    }

    private static void LinkedPair(Painter painter, string fruit)
    {
        painter.Stroke(Shapes.Line(-112, 0, -112, -56, 112, -56, 112, 0), 0x7dff7a, 9);
        painter.Emoji("⭐", 0, -52, 62);
        foreach (var x in (float[])[-112, 112])
        {
            painter.At(x, -4, () => Key(painter, 64, 62, 14, 0xfff6e3));
            painter.Emoji(fruit, x, -4, 50);
        }
    }

    /// <summary>Draws white letters in an outline, centred on the origin.</summary>
    private static void Write(Painter painter, SKPath letters, float outline)
    {
        // Centring goes by the drawn outline and not by the font's line height, so letters of both
        // typefaces sit in the middle of their key.
        var centred = letters.Placed(-letters.TightBounds.MidX, -letters.TightBounds.MidY);
        // A stroke lies half inside its path, and the white fill covers that half. Doubling the
        // width therefore leaves the full outline showing, and the copy set lower thickens it
        // underneath.
        painter.Stroke(centred.Placed(0, outline * 0.6f), Ink, 2 * outline);
        painter.Stroke(centred, Ink, 2 * outline);
        painter.Fill(centred, SKColors.White);
    }

    private void WriteLogos(string name, float letterSize, string motto)
    {
        foreach (var edition in Editions)
        {
            Save($"logo_trans_{edition.Name}", LogoWidth, LogoHeight, painter =>
            {
                // Later drawings cover earlier ones: the tiles go last, since their lips reach
                // down to about y = 75 and the ribbon starts at 69.
                painter.At(0, -50, () => LinkedPair(painter, edition.Fruit));
                painter.At(0, 94, () =>
                {
                    Key(painter, 290, 50, 22, edition.Ribbon);
                    Write(painter, Letters(motto, 27), 2.2f);
                });
                foreach (var (place, letter) in name.Index())
                {
                    var (y, tilt) = place % 2 == 0 ? (24, -4) : (17, 4);
                    // Five tiles stand at x = -168, -84, 0, 84 and 168, which centres the name.
                    // Being 81 wide, they leave a gap of 3 before tilting.
                    painter.At((place - 2) * 84, y, () => LetterTile(painter, place, letter), turn: tilt);
                }
            });
        }

        void LetterTile(Painter painter, int place, char letter)
        {
            Key(painter, 81, 88, 20, LetterColors[place]);
            Write(painter, Letters($"{letter}", letterSize), letterSize * 0.07f);
        }
    }

    private void WriteBundleNames(params string[] names)
    {
        foreach (var (index, name) in names.Index())
        {
            using var letters = Letters(name, 38);
            // The canvas is fitted to the text, with 5 units to spare on each side for the outline
            // of 3.
            var width = MathF.Ceiling(letters.TightBounds.Width) + 10;
            Save($"store_gift_name_{FirstBundleId + index}", width, 52, painter => Write(painter, letters, 3));
        }
    }

    private SKPath Letters(string text, float size)
    {
        using var font = new SKFont(face, size) { LinearMetrics = true };
        return font.GetTextPath(text);
    }

    /// <summary>Saves a picture that is drawn about its centre.</summary>
    private void Save(string name, float width, float height, Action<Painter> draw) => build.SavePicture(
        $"G1_PAVRO/i18n/res/sprite/{language}/{name}", width, height,
        painter => painter.At(width / 2, height / 2, () => draw(painter)));
}
