/*
 * Builds the tile and what lies on it or replaces it: selection, hammer, bombs, coins, ice, soil
 * and tokens. Where a node hosts a component, the parts that the component works with are stored
 * in its fields while the children are made. Cover, Token and BombParts hold the sizes and corners
 * that several builders share.
 */
using static Pavro.Game.BoardArt;
using static Pavro.Game.BoardPool;

namespace Pavro.Game;

/// <summary>The tile, and the pooled templates that ride on one or stand in its place.</summary>
internal static class TileTemplates
{
    /// <summary>
    /// The picture is left empty for the tile's user to fill. Its square of 80 shows at 80 × 0.92 =
    /// 73.6, raised by FaceLift to the middle of the face.
    /// </summary>
    [Template(Folder + "linkItem")]
    private static Node BuildTile() => Plate("linkItem", Tile, TileSize, TileSize).Node.Hosting<G1_PAVRO_LinkItem>(tile =>
    [
        Group("face", tile.icon = Picture("icon", null, PictureSize)).Scaled(0.92f).At(0, FaceLift),
        Cover("mask", Tile).Tinted(Theme.Night.WithAlpha(0.45f)).Hidden(),
    ]).Node;

    /// <summary>
    /// The rim goes from full to 0.4 and back to full, so the clip can repeat without a jump.
    /// </summary>
    [Template(Folder + "streak")]
    private static Node BuildSelection() =>
        Animated("streak", "glow", new AnimationClip("glow", 0.9f).Fade("rim", (0, 1), (0.45f, 0.4f), (0.9f, 1))).With(
            Cover("plate", SelectedTile),
            Plate("rim", Plates.Rim(21, 4), TileSize + 6, TileSize + 6).Tinted(Theme.Orange)).Node;

    // The hammer's idle motion plays about the middle of the tile, while the item itself sits at its corner.
    [Template(Folder + "linkHammer")]
    private static Node BuildHammer() => Group("linkHammer",
        Group("middle", HammerMark("hammer").Moving(G1_PAVRO_ActionType.propHammer)).At(-Hammers.Corner.X, -Hammers.Corner.Y));

    [Template(Folder + "linkBomb2")]
    private static Node BuildBomb() => Group("linkBomb2").Hosting<G1_PAVRO_LinkBomb2>(item =>
        BombParts(item, item.bomb = Picture("bomb", Icons.Bomb, 40).Node)).Node;

    [Template(Folder + "linkBomb")]
    private static Node BuildCountingBomb() => Group("linkBomb").Hosting<G1_PAVRO_LinkBomb>(item =>
    [
        .. BombParts(item, Picture("bomb", Icons.Bomb, 46).Node),
        item.timeLab = Label("Text", Theme.Title.Outlined(Theme.Red.Darker(0.2f))),
    ]).Node;

    /// <summary>
    /// The loss is read from reduceNum once, as the node is built; a later change of the number
    /// does not reach this label by itself.
    /// </summary>
    [Template(Folder + "linkAddCoin")]
    private static Node BuildCoins() => Group("linkAddCoin").Hosting<G1_PAVRO_LinkAddCoin>(item =>
    [
        Bar("pro", item.fillsp = BarFill("bar", Theme.Gold), 76, 24).Tinted(Theme.Navy).At(6, -34),
        Picture("icon", Icons.Coin, 34).At(-32, -33),
        item.num = Label("num", Theme.Caption.Sized(22)).At(12, -34),
        item.reduceNd = Label("reduce", Theme.Caption.Outlined(Theme.Red), $"-{item.reduceNum}").Node,
    ]).Node;

    /// <summary>
    /// The first clip only holds the ice at its resting opacity of 0.65. The second shakes it until
    /// 0.22 s and, from 0.2 s, swells it to 1.4 while it fades to nothing at 0.5 s.
    /// </summary>
    [Template(Folder + "linkFrozen")]
    private static Node BuildIce() => Group("linkFrozen", Animated("anima", null,
        new AnimationClip("animation_1", 0.1f).Fade("ice", (0, 0.65f)),
        new AnimationClip("animation_2", 0.5f)
            .Turn("ice", (0, 0), (0.06f, 6), (0.14f, -6), (0.22f, 0)).Scale("ice", (0.2f, 1), (0.5f, 1.4f))
            .Fade("ice", (0.2f, 0.65f), (0.5f, 0)))
        .With(Cover("ice", Ice).Faded(0.65f).With(Picture("flake", Icons.Emoji("❄"), 40).At(26, 26))));

    [Template(Folder + "propAddTime")]
    private static Node BuildAddedTime() => Token("propAddTime", Icons.Clock, Theme.Green);

    [Template(Folder + "propFrozenTime")]
    private static Node BuildFrozenTime() => Token("propFrozenTime", Icons.Emoji("❄"), Theme.Navy);

    [Template(Folder + "propSoilLogo")]
    private static Node BuildSoilToken() => Token("propSoilLogo", Icons.Emoji("🪨"), Theme.Ink);

    [Template(Folder + "propSoil")]
    private static Node BuildSoil() => Cover("propSoil", Soil).With(Picture("rock", Icons.Emoji("🪨"), 62).At(0, FaceLift)).Node;

    /// <summary>
    /// The "+1" starts hidden, so only the piece shows until other code reveals it.
    /// </summary>
    [Template(Folder + "linkDebris")]
    private static Node BuildPiece() => Group("linkDebris",
        Badge("piece", Picture("icon", Icons.Piece, 0), 46, Theme.Purple).At(28, -24)
            .Moving(G1_PAVRO_ActionType.classicLinkDebris),
        Label("Text", Theme.Caption.Sized(38), "+1").At(-18, -22).Hidden());

    private static Image Cover(string name, Sprite slab) => Plate(name, slab, TileSize, TileSize);

    private static Node Token(string name, Sprite icon, Color color) =>
        Group(name, Badge("token", Picture("icon", icon, 0), 44, color).At(28, -24));

    /// <summary>
    /// Fills the CountdownBomb fields for both kinds of bomb, and moves the given picture to the
    /// lower right corner. The sparks are the picture's child, so they go along with whatever moves
    /// it.
    /// </summary>
    private static IHasNode[] BombParts(CountdownBomb item, Node bomb) =>
    [
        item.redLine = Plate("redLine", Plates.Rim(19, 5), TileSize + 2, TileSize + 2).Tinted(Theme.Red).Node,
        Bar("pro", item.bar = BarFill("bar", Theme.Red), 70, 15).Tinted(Theme.Navy).At(-8, -38),
        bomb.At(30, -28).With(
            item.partic = Emitter("partic", Sparks.Trail with { Rate = 16, Size = (10, 18), Speed = (20, 60) }).At(14, 15).Node),
    ];
}
