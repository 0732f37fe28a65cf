/*
 * Draws the landscape behind the main page: a painted meadow with clouds and emoji figures laid
 * over it. The two painted sprites are made through Once under a key, while Build places the parts
 * and Breeze moves them by node name in one 16 second clip. A renamed part needs the same change
 * in its track.
 */
using SkiaSharp;
using static Pavro.Kit.Brush;

namespace Pavro.Game;

/// <summary>The meadow behind the main page.</summary>
internal static class HomeScenery
{
    /// <summary>The height of the house's doorstep, as a share of the screen's.</summary>
    private const float Ground = 0.335f;

    /// <summary>
    /// Can be marked opaque because the sky box in PaintMeadow covers the whole canvas first.
    /// </summary>
    private static Sprite Meadow => Once("meadow", () => Sprite.Paint(720, 1280, PaintMeadow, density: 1, opaque: true));

    private static Sprite Cloud => Once("cloud", () => Sprite.Paint(200, 96, canvas =>
    {
        // A corner radius of 24 on a height of 48 rounds the base into a pill; the discs form the
        // humps, the larger just touching the top edge.
        canvas.Box(0, 48, 200, 48, 24, Flat(Color.White));
        canvas.Disc(66, 52, 36, Flat(Color.White));
        canvas.Disc(118, 46, 46, Flat(Color.White));
    }, density: 1));

    public static Skeleton Build() => Animated("scenery", "breeze", Breeze()).Stretched().With(
        Plate("meadow", Meadow).Stretched(),
        Plate("cloudA", Cloud, 190, 91).Anchored(0.3f, 0.7f).Faded(0.75f),
        Plate("cloudB", Cloud, 140, 67).Anchored(0.72f, 0.62f).Faded(0.6f),
        Standing("oak", "🌳", 190, -240, 10),
        Standing("fir", "🌲", 170, 250, 14),
        Standing("house", "🏡", 360, 0, -26),
        Standing("tulip", "🌷", 62, -262, -66),
        Standing("daisy", "🌼", 54, 274, -60),
        Standing("hen", "🐓", 74, 170, -58),
        Standing("butterfly", "🦋", 62, 150, 330));

    /// <summary>
    /// The pivot is at the foot, so y lifts or lowers where a figure stands relative to Ground,
    /// whatever its size.
    /// </summary>
    private static Image Standing(string name, string emoji, float size, float x, float y) =>
        Picture(name, Icons.Emoji(emoji), size).Pivoted(0.5f, 0).Anchored(0.5f, Ground).At(x, y);

    /// <summary>
    /// The tracks end as they began, so the clip can repeat without a jump. Sway(2, 1.5f) gives 9
    /// keys, the last an even one and so equal to the first; a swing time must divide 16 into an
    /// even number of steps.
    /// </summary>
    private static AnimationClip Breeze() => new AnimationClip("breeze", 16)
        .Move("cloudA", (0, 0, 0), (8, 70, 0), (16, 0, 0))
        .Move("cloudB", (0, 0, 0), (8, -50, 0), (16, 0, 0))
        .Turn("oak", Sway(2, 1.5f)).Turn("fir", Sway(2, -1.5f)).Turn("tulip", Sway(1, 6)).Turn("daisy", Sway(1, -6))
        .Turn("hen", (3, 0), (3.2f, 20), (3.4f, 0), (3.6f, 20), (3.8f, 0), (11, 0), (11.2f, 20), (11.4f, 0))
        .Move("butterfly", (0, 0, 0), (3, -90, 70), (6, -250, 20), (9, -300, 90), (12, -120, 110), (16, 0, 0))
        .Scale("butterfly", [.. Sway(0.25f, 0.08f).Select(key => (key.Time, 1 + key.Value))]);

    /// <summary>Keys that swing to and fro for the whole clip.</summary>
    private static (float Time, float Value)[] Sway(float secondsEachWay, float reach) =>
        [.. Enumerable.Range(0, (int)(16 / secondsEachWay) + 1).Select(key => (key * secondsEachWay, key % 2 == 0 ? reach : -reach))];

    /// <summary>
    /// Paints from back to front, with y running downwards.
    /// </summary>
    private static void PaintMeadow(SKCanvas canvas)
    {
        canvas.Box(0, 0, 720, 1280, 0, Vertical(0, 800, Color.Hex(0x45a3f7), Color.Hex(0x8ccdfd), Color.Hex(0xc9ecff)));
        canvas.Disc(560, 330, 260, Radial(560, 330, 260, Color.Hex(0xfff8d8, 0.6f), Color.Hex(0xfff8d8, 0)));
        canvas.Shape("M0 730 Q140 640 330 740 T720 720 V1280 H0 Z", Vertical(660, 900, Color.Hex(0xa5e3b0), Color.Hex(0x86d397)));
        canvas.Shape("M0 850 Q360 730 720 830 V1280 H0 Z", Vertical(780, 1000, Color.Hex(0x86d67f), Color.Hex(0x63c274)));
        canvas.Shape("M0 960 Q260 880 720 950 V1280 H0 Z", Vertical(900, 1200, Color.Hex(0x5cc06e), Color.Hex(0x36a05c)));
        // The house's shadow, centred at 360, 850. Ground puts the doorstep at 1280 × (1 − 0.335),
        // about 851, so the two must change together.
        canvas.Box(185, 828, 350, 44, 22, Blurred(Color.Hex(0x1d6b3c, 0.35f), 12));
    }
}
