/*
 * Builds an edition's logo and the clip that brings it in. Build puts the parts together under
 * fixed names; Entrance animates them and Dress writes the texts by those same names, so a renamed
 * part has to change in all three. Dress is handed to the skeleton as a delegate that receives the
 * skin's name, which is how one set of nodes serves both languages.
 */
namespace Pavro.Game;

/// <summary>The game's name on tiles that drop into a row, under a pair of fruit that a line then links.</summary>
internal static class LoadingLogo
{
    public const string Clip = "animation";
    public const string EnglishSkin = "en_logo";
    public const string ChineseSkin = "cn_logo";

    private const float Pitch = 128;
    private const float FruitY = 150;
    private const float LineY = 240;
    private const float FruitX = 170;
    private const float LineWidth = 14;

    /// <summary>
    /// One tile is made for each colour, so the count must be no less than the number of characters
    /// in either name that Dress writes; both have five.
    /// </summary>
    private static readonly Color[] LetterColors = [Theme.Red, Theme.Orange, Theme.Green, Theme.Purple, Theme.Gold];

    /// <summary>One edition's logo, hidden until it is picked.</summary>
    public static Skeleton Build(string name, Color ribbon, string fruit)
    {
        var logo = Animated(name, null, Entrance()).At(0, 170).Hidden();
        logo.Dress = Dress;
        // The lines come before the fruit and the star, which are drawn over their ends. The
        // pivots set how each line grows: up from the left fruit, across from its left end, and
        // down from the top. The middle line is 2 * 170 + 14 = 354 wide and starts at -177, so it
        // covers both corners.
        return logo.With(
            Line("up", LineWidth, LineY - FruitY).Pivoted(0.5f, 0).At(-FruitX, FruitY),
            Line("across", (2 * FruitX) + LineWidth, LineWidth).Pivoted(0, 0.5f).At(-FruitX - (LineWidth / 2), LineY),
            Line("down", LineWidth, LineY - FruitY).Pivoted(0.5f, 1).At(FruitX, LineY),
            Tile("left", fruit, 104).At(-FruitX, FruitY),
            Tile("right", fruit, 104).At(FruitX, FruitY),
            Picture("star", Icons.Star, 104).At(0, LineY),
            Plate("ribbon", Plates.Raised(ribbon), 460, 92).At(0, -132).With(Label("Text", Theme.ButtonText.Sized(40)).OnFace()),
            Group("name", LetterColors.Select(Letter)),
            Emitter("glints", Sparks.Twinkle(640, 380)).At(0, 60));
    }

    /// <summary>A board's tile with an emoji on it.</summary>
    public static Image Tile(string name, string emoji, float size) =>
        Plate(name, Plates.Raised(Theme.Cream, 22), size, size + Plates.Lip)
            .With(Picture("icon", Icons.Emoji(emoji), size * 0.76f).At(0, Plates.Lip / 2));

    private static Image Line(string name, float width, float height) => Pill(name, width, height, Color.Hex(0x7dff7a));

    /// <summary>
    /// Places 0 to 4 stand at -256, -128, 0, 128 and 256, around the middle. Odd places sit 12
    /// higher and lean the other way, for an uneven row.
    /// </summary>
    private static Image Letter(Color color, int place) =>
        Plate($"{place}", Plates.Raised(color, 30), 124, 148).At((place - 2) * Pitch, place % 2 * 12)
            .Turned(place % 2 == 0 ? 4 : -4)
            .With(Label("Text", Theme.Title.Sized(104)).Stretched(18, 0, 18, Plates.Lip));

    private static void Dress(Node logo, string skin)
    {
        var (letters, motto) = skin == ChineseSkin ? ("帕芙罗连线", "连一连，消一消") : ("PAVRO", "Link the pairs!");
        logo["ribbon/Text"].Require<Label>().Text = motto;
        foreach (var (place, letter) in letters.Index())
        {
            // A character without a tile at its place would have no node to be written to.
            logo[$"name/{place}/Text"].Require<Label>().Text = letter.ToString();
        }
    }

    // A quick start shows the scene for little more than a second, so the logo is whole by then.
    private static AnimationClip Entrance()
    {
        // Each line starts as the one before it ends, at 0.58 and 0.8, so the three read as a
        // single stroke. The star starts at 0.68, about when the middle line passes under it, and
        // the fruit swell at 0.88, when the stroke arrives.
        var clip = new AnimationClip(Clip, 1.1f).Eased(Ease.Linear)
            .Stretch("up", (0.5f, 1, 0), (0.58f, 1, 1))
            .Stretch("across", (0.58f, 0, 1), (0.8f, 1, 1))
            .Stretch("down", (0.8f, 1, 0), (0.88f, 1, 1))
            .Eased(Ease.OutBack)
            .Scale("left", (0.25f, 0), (0.5f, 1), (0.88f, 1), (0.98f, 1.15f), (1.1f, 1))
            .Scale("right", (0.32f, 0), (0.57f, 1), (0.88f, 1), (0.98f, 1.15f), (1.1f, 1))
            .Scale("star", (0.68f, 0), (1, 1))
            .Turn("star", (0.68f, 140), (1.1f, 0))
            .Scale("ribbon", (0.4f, 0), (0.72f, 1));
        for (var place = 0; place < LetterColors.Length; place++)
        {
            // Each letter starts 0.06 seconds after the one before; the last starts at 0.24 and
            // lands at 0.62, well within the clip.
            var start = place * 0.06f;
            clip.Move($"name/{place}", (start, 0, 260), (start + 0.38f, 0, 0)).Fade($"name/{place}", (start, 0), (start + 0.2f, 1));
        }

        return clip;
    }
}
