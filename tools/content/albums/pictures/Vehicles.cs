namespace Pavro.Content;

/// <summary>A cleared vehicle drives off the board in a direction fixed by its number, so each picture faces that way.</summary>
public static class Vehicles
{
    // Gentler than the slope that they drive down, so that they still read as vehicles on a tile.
    private const float Tilt = 30;

    public static IReadOnlyList<AlbumPicture> All { get; } =
    [
        DownRight("🚗"), DownRight("🚕"), DownRight("🚌"), DownRight("🚜"), DownLeft("🚒"),
        DownLeft("🚓"), DownRight("🛵"), Standing("🚦"), DownRight("🚚"), DownLeft("🚑"),
        Right("🚁"), DownRight("🚲"), DownLeft("🚙"), DownRight("🚂"), DownRight("🏎️"),
        Standing("⛽"), DownRight("🛴"), DownLeft("🏍️"), Standing("🚧"), DownLeft("🛺"),
        DownLeft("🚛"), Flying("✈️", turn: 90), DownLeft("🚄"), Standing("🛞"), Flying("🚀", turn: 180),
    ];

    private static AlbumPicture DownRight(string name) => Turned(name, Tilt, mirror: true);

    private static AlbumPicture DownLeft(string name) => Turned(name, -Tilt, mirror: false);

    private static AlbumPicture Right(string name) => painter => painter.Emoji(name, 0, 0, AlbumArt.DrawingSize, mirror: true);

    // The source pictures of these point up and to the right.
    private static AlbumPicture Flying(string name, float turn) => painter => painter.Emoji(name, 0, 0, AlbumArt.DrawingSize, turn);

    private static AlbumPicture Standing(string name) => painter => painter.Emoji(name, 0, 0, AlbumArt.DrawingSize);

    // The source pictures rest on their bottom edge, so they are lifted to turn about their own middle.
    private static AlbumPicture Turned(string name, float turn, bool mirror) => painter =>
        painter.At(0, 0, () => painter.Emoji(name, 0, -11, AlbumArt.DrawingSize * 0.9f), turn: turn, mirror: mirror);
}
