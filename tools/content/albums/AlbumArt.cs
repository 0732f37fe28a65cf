using SkiaSharp;

namespace Pavro.Content;

/// <summary>Renders an album's tile pictures, background and cover.</summary>
public sealed class AlbumArt(EmojiSource emoji, Album album)
{
    /// <summary>The side of the square in which a picture is drawn, whatever size it is shown at.</summary>
    public const float DrawingSize = 100;
    public const float TileDensity = 2;
    public const float CoverDensity = 1.25f;

    private const float TileSize = 80;
    private const float CoverSize = 240;
    private const float CoverCorner = 20;

    // A cover shows the square of the scene that starts here, which has the horizon below its middle.
    private const float CoverSceneTop = 620;

    // The slight shadow keeps pale pictures clear of the pale tile; the margin leaves room for it.
    public SKImage Tile(int number) => Painter.Picture(emoji, TileSize, TileSize, TileDensity, painter =>
        painter.Shadowed(() => Place(painter, number, TileSize / 2, (TileSize / 2) - 0.5f, TileSize - 3), 0.8f, 0.8f, 0.4f));

    public SKImage Background() => Painter.Picture(emoji, Scenery.Width, Scenery.Height, 1, painter =>
        album.Scene(new Scenery(painter, withProps: true)));

    public SKImage Cover(float density) => Painter.Picture(emoji, CoverSize, CoverSize, density, painter =>
    {
        const float scale = CoverSize / Scenery.Width;
        var frame = Shapes.Box(0, 0, CoverSize, CoverSize, CoverCorner);
        using var scene = Painter.Picture(emoji, CoverSize, CoverSize, density, backdrop =>
            backdrop.At(0, -CoverSceneTop * scale, () => album.Scene(new Scenery(backdrop, withProps: false)), scale));
        painter.Inside(frame, () =>
        {
            painter.Image(scene, frame.Bounds);
            painter.Glow(120, 100, 120, SKColors.White.Opacity(0.55f));
            Sparkle(painter);
            painter.Shadowed(() => Place(painter, album.Cover.Middle, 120, 98, 140), 4, 4, 0.35f);
            painter.Shadowed(() => Place(painter, album.Cover.Left, 56, 178, 90, -8), 4, 3, 0.35f);
            painter.Shadowed(() => Place(painter, album.Cover.Right, 184, 178, 90, 8), 4, 3, 0.35f);
        });
    });

    private static void Sparkle(Painter painter)
    {
        foreach (var (x, y, radius) in new[] { (30, 44, 11), (46, 22, 6), (210, 34, 9), (218, 92, 6) })
        {
            painter.Fill(Shapes.Star(x, y, radius, points: 4, waist: 0.3f), SKColors.White.Opacity(0.9f));
        }
    }

    private void Place(Painter painter, int number, float x, float y, float size, float turn = 0) =>
        painter.At(x, y, () => album.Pictures[number - 1](painter), size / DrawingSize, turn);
}
