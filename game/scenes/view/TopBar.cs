/*
 * Builds the node tree of the bar once, in the constructor, and from then on only exposes the
 * parts that change. The property initialisers make the labels, the bar fill and the stars first,
 * and the constructor then places those same objects in the tree. Nothing here updates itself: the
 * level, points, stars and time change when a holder of the bar sets them through its properties.
 */
namespace Pavro.Game;

/// <summary>The bar above the board: pause, the level, the star points and the clock.</summary>
public sealed class TopBar
{
    private const float Height = 150;

    private static readonly Color Well = Theme.Navy.Darker(0.3f);

    public TopBar(BoardScene board)
    {
        // Has to precede the next statement, which takes TimeBox in as a child.
        TimeBox = BuildTimeBox().At(6, 0);
        Node = Group("top").Sized(720, Height).Pivoted(0.5f, 1).With(
            Plate("plate", BoardArt.Bar).Stretched(top: -60, bottom: 16),
            IconButton("pause", Icons.Pause, Theme.Blue, 80, board, b => b.pauseClick()).At(-300, 8),
            Group("level", LevelCaption.Sized(100, 28).At(0, 30), levelLab.At(0, -12)).At(-198, 8),
            Bar("pro", proNd.With(stars.Select(Marker)), 270, 30).Tinted(Well).At(8, -20),
            Group("box", TimeBox).At(262, 8));
    }

    public Node Node { get; }

    public Label LevelCaption { get; } = Text("caption", "board_level", Theme.Light.Sized(24).Colored(Theme.Blue.Lighter(0.6f)));

    public Label levelLab { get; } = Label("Text", Theme.Light.Sized(50));

    public Label timeLab { get; } = Label("Text", Theme.Light.Sized(34));

    /// <summary>Holds the time, the clock "Image" and the marks "frozen" and "add".</summary>
    public Node TimeBox { get; }

    public Image proNd { get; } = BarFill("bar", Theme.Gold);

    /// <summary>The lit stars, each inside a marker that also holds its dull "Image".</summary>
    public Node[] stars { get; } = [.. Enumerable.Range(0, 3).Select(_ => Picture("star", Icons.Star, 50).Hidden().Node)];

    /// <summary>
    /// Select passes the star's place in the array, so star 0 goes into "marker1". The star starts
    /// hidden, which leaves the greyed one alone in view until the star is made active.
    /// </summary>
    private static Node Marker(Node star, int index)
    {
        var dull = Picture("Image", Icons.Star, 46).Faded(0.5f);
        dull.Node.Greyed = true;
        return Group($"marker{index + 1}", dull, star);
    }

    private Node BuildTimeBox() => Pill("time", 156, 54, Well).With(
        Pill("frozen", 156, 54, Theme.Blue).Hidden().With(Picture("flake", Icons.Emoji("❄"), 40).At(62, 26)),
        Picture("Image", Icons.Clock, 66).At(-62, 2),
        timeLab.Stretched(left: 50, right: 12),
        Label("add", Theme.Caption.Sized(34).Outlined(Theme.Green.Darker(0.3f)), $"+{TileItems.AddedSeconds}")
            .At(20, -48).Hidden()).Node;
}
