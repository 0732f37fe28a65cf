/*
 * Builds the first scene's nodes: the splash canvas with its loading component, and the other
 * roots beside it. Splash hands the component its bar and tables, places the drifting tiles and
 * adds the three hidden logos, one of which the component shows at its start. Bob and PaintSky
 * supply the tiles' movement and the painted background.
 */
using SkiaSharp;
using static Pavro.Kit.Brush;

namespace Pavro.Game;

/// <summary>The splash screen, and the roots that stay for the whole run.</summary>
internal static class LoadingScene
{
    private const float BobSeconds = 4;

    /// <summary>
    /// The emoji is also the tile's node name, by which Bob finds it, so no emoji may appear twice.
    /// </summary>
    private static readonly (string Emoji, float X, float Y, float Size, float Tilt)[] Drifters =
    [
        ("🍍", -262, 530, 96, 14), ("🦋", 40, 566, 76, -8), ("🧁", 276, 486, 104, -16), ("🍉", -250, -150, 112, -12),
        ("🐶", -84, -232, 124, 7), ("🌻", 96, -170, 104, -9), ("🐠", 258, -240, 116, 13),
    ];

    // The canvas comes first: the album manager starts from the server path that the loading component sets.
    [Scene(SceneNames.Loading)]
    private static Node[] Build() => [Splash(), G1_PAVRO_AlbumMgr.Build(), G1_PAVRO_Transform.Build(), G1_PAVRO_ScreenTapFx.Build(), SaveNotice.Build()];

    private static Node Splash()
    {
        // Made before the tree because the tree needs it: the canvas carries the component, and
        // the progress bar wraps the same image that the component fills.
        var loading = new G1_PAVRO_Loading
        {
            bar = BarFill("bar", Theme.Gold),
            configTxt = ShopTable.ShippedText,
            roomTestData = Resources.Load<string>("G1_PAVRO/config/roomTable") ?? "",
        };
        return ScreenCanvas().Carrying(loading).With(
            Plate("BG", Sprite.Paint(720, 1280, PaintSky, density: 1, opaque: true)).Stretched(),
            Shine("shine", 1100).At(0, 200).Faded(0.55f),
            Animated("tiles", "bob", Bob()).With(Drifters.Select(tile =>
                LoadingLogo.Tile(tile.Emoji, tile.Emoji, tile.Size).At(tile.X, tile.Y).Turned(tile.Tilt))),
            LoadingLogo.Build("logo_pavro", Theme.Purple, "🍇"),
            LoadingLogo.Build("logo_tesmo", Theme.Orange, "🍒"),
            LoadingLogo.Build("logo_vindu", Theme.Red, "🍓"),
            Bar("progress", loading.bar, 520, 44).AtBottom(0, 190),
            Text("tip", "loading_tip", Theme.Caption.Sized(32).Outlined(Theme.Navy)).Sized(600, 48).AtBottom(0, 130));
    }

    private static AnimationClip Bob() => Drifters.Index().Aggregate(new AnimationClip("bob", BobSeconds), (clip, tile) =>
    {
        // Even tiles move by 16 first and odd ones by -16. The turning point comes later with each
        // tile, from 1.4 seconds for the first to 2.6 for the last, so they do not move in step.
        var (reach, turn) = (tile.Index % 2 == 0 ? 16 : -16, BobSeconds * (0.35f + (0.05f * tile.Index)));
        // The first and last keys are equal, so a repeat shows no jump. The tilt peaks at the
        // mirrored time, 2.6 seconds for the first tile, and so runs out of step with the
        // movement.
        return clip.Move(tile.Item.Emoji, (0, 0, 0), (turn, 0, reach), (BobSeconds, 0, 0))
            .Turn(tile.Item.Emoji, (0, 0), (BobSeconds - turn, reach / 3f), (BobSeconds, 0));
    });

    /// <summary>
    /// The sprite is declared opaque, so the first box has to cover the whole 720 by 1280. The
    /// clouds come next and the hills last, hiding the clouds' lower parts.
    /// </summary>
    private static void PaintSky(SKCanvas canvas)
    {
        canvas.Box(0, 0, 720, 1280, 0, Vertical(0, 1000, Color.Hex(0x3572e0), Color.Hex(0x45a3f7), Color.Hex(0xbfe8ff)));
        foreach (var (x, y, radius) in ((float, float, float)[])[(20, 930, 110), (170, 960, 100), (540, 950, 105), (700, 900, 120)])
        {
            canvas.Disc(x, y, radius, Flat(Color.Hex(0xeaf7ff)));
        }

        canvas.Shape("M0 960 Q170 890 380 970 T720 940 V1280 H0 Z", Vertical(900, 1100, Color.Hex(0xa5e3b0), Color.Hex(0x7fd08e)));
        canvas.Shape("M0 1050 Q360 940 720 1040 V1280 H0 Z", Vertical(980, 1280, Color.Hex(0x6fcd72), Color.Hex(0x2f9a5a)));
    }
}
