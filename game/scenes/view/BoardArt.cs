using static Pavro.Kit.Brush;

namespace Pavro.Game;

/// <summary>The painted pictures of the board.</summary>
internal static class BoardArt
{
    /// <summary>The side of a tile's plate, which leaves a narrow gap within the board's pitch.</summary>
    public const float TileSize = 96;

    /// <summary>
    /// The side of the square that an album's picture is fitted into on a tile, whatever its pixels: that of the pictures
    /// the albums are drawn for, shadow included.
    /// </summary>
    public const float PictureSize = 80;

    /// <summary>How far the middle of a tile's face lies above that of its plate.</summary>
    public const float FaceLift = Lip / 2;

    private const float Lip = 9;
    private const float Corner = 18;

    public static Sprite Bar => Plates.Lit(Color.Hex(0x4558b4), Theme.Navy, 36);

    public static Sprite Tile => Slab(Color.White, Color.Hex(0xfff1d6), Color.Hex(0xdbb476));

    public static Sprite SelectedTile => Slab(Color.Hex(0xfff6a8), Color.Hex(0xffd447), Color.Hex(0xe39a1c));

    public static Sprite Ice => Slab(Color.Hex(0xe6f8ff), Color.Hex(0x8fd4ff), Color.Hex(0x4ea3e0));

    public static Sprite Soil => Slab(Color.Hex(0xb9834f), Color.Hex(0x8d5a2e), Theme.Ink);

    /// <summary>A white ring.</summary>
    public static Sprite Ring =>
        Once("ring", () => Sprite.Paint(128, 128, canvas => canvas.Disc(64, 64, 58, Stroke(Color.White, 9))));

    /// <summary>White at the rim and clear within.</summary>
    public static Sprite Vignette => Once("vignette", () => Sprite.Paint(260, 260, canvas =>
    {
        using var rim = Blurred(Color.White, 30);
        (rim.Style, rim.StrokeWidth) = (SkiaSharp.SKPaintStyle.Stroke, 80);
        canvas.DrawRect(0, 0, 260, 260, rim);
    }, density: 1, border: new Insets(128)));

    /// <summary>A tile that only stands for one, in a guide.</summary>
    public static Image SampleTile(string name, string emoji) =>
        Plate(name, Tile, TileSize, TileSize).With(Picture("icon", Icons.Emoji(emoji), 70).At(0, FaceLift));

    /// <summary>The sign of a hammer at a tile's corner.</summary>
    public static Image HammerMark(string name) =>
        Badge(name, Picture("icon", Icons.Hammer, 0).Scaled(1.3f), 48, Theme.Gold).At(30, -25);

    // One unsliced picture with its shadow, since a board draws a hundred of them.
    private static Sprite Slab(Color top, Color bottom, Color lip) =>
        Once(("slab", top, bottom, lip), () => Sprite.Paint(TileSize, TileSize, canvas =>
        {
            const float Face = TileSize - Lip;
            canvas.Box(1, 3, TileSize - 2, TileSize - 1, Corner, Blurred(Theme.Night.WithAlpha(0.35f), 1.2f));
            canvas.Box(0, 2, TileSize, TileSize - 2, Corner, Flat(lip));
            canvas.Box(0, 0, TileSize, Face, Corner, Vertical(0, Face, top, bottom));
            canvas.Box(1, 1, TileSize - 2, Face - 2, Corner - 1, Stroke(Color.White.WithAlpha(0.55f), 1.5f));
        }, bleed: 4));
}
