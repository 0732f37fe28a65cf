/*
 * Builds the node trees of the plain and the tour preview dialog and of the tiles that they fill
 * their grids with. Each builder is registered under a template path, and Build loads the tile by
 * that path and gives it to the dialog as linkItem. Both dialogs share one layout and differ in
 * tile, colours, button icon and height, while the two tiles differ in whether the padlock starts
 * active.
 */
namespace Pavro.Game;

/// <summary>The templates of the two dialogs that show an album, and of their preview tiles.</summary>
internal static class UnlockDialogs
{
    private const string TilePath = "G1_PAVRO/prefab/albumPreviewItem";
    private const string TourTilePath = "G1_PAVRO/prefab/albumPreviewItemTour";
    private const int Spokes = 8;

    private static readonly Vector2 TileSize = new(86, 94);

    [Template("G1_PAVRO/prefab/unlockAlbumDia")]
    private static Node BuildPlain() => Build(TilePath, Theme.Red, Theme.Green, Icons.Coin, height: 920);

    [Template("G1_PAVRO/prefab/unlockAlbumTourDia")]
    private static Node BuildTour() => Build(TourTilePath, Theme.Purple, Theme.Orange, Icons.Piece, height: 990);

    [Template(TilePath)]
    private static Node BuildTile() => Tile(locked: false);

    [Template(TourTilePath)]
    private static Node BuildTourTile() => Tile(locked: true);

    private static Node Build(string tile, Color ribbon, Color button, Sprite currency, float height) =>
        Dialog<G1_PAVRO_UnlockDia>("album_preview_title", height, dialog =>
        {
            dialog.linkItem = Resources.Load<Node>(tile)!;
            // Six tiles of 86, five gaps of 8 and a 14 inset on both sides make 584, the width of
            // the preview plate. A change to one of these needs the others adjusted.
            dialog.content = Grid("content", 6, TileSize, new Vector2(8), new Insets(14)).Sized(584, 0);
            return
            [
                Emitter("glints", Sparks.Twinkle(420, 170) with { Colors = [Theme.Gold, Theme.Orange] }).AtTop(0, -166),
                Plate("frame", Plates.Lit(Color.White, Color.White, 22), 184, 184).AtTop(0, -166).Turned(-4)
                    .With(dialog.cover = Picture("cover", Icons.Album, 170)),
                Plate("preview", Plates.Lit(Color.Hex(0x5aaef7), Color.Hex(0x4c7fe0), 26), 584, 428).AtTop(0, -496).With(
                    dialog.scroll = ScrollList("scroll", dialog.content).Stretched(),
                    dialog.loadingIcon = Spinner()),
                Column("foot", 4,
                    dialog.desc = Label("desc", Theme.Body.Sized(32)).Sized(540, 90).Hidden(),
                    dialog.btnBuy = Button("btnBuy", button, dialog, d => d.coinClick()).Hidden().With(
                        ButtonIcon(currency), dialog.priceLab = Label("Text", Theme.ButtonText).OnFace(left: 96)).Node)
                    .AtBottom(0, (height - 670) / 2),
            ];
        }, width: 660, ribbon: ribbon);

    private static Node Tile(bool locked)
    {
        var padlock = Plate("lock", Plates.Rounded(18)).Tinted(Theme.Night.WithAlpha(0.42f)).Stretched()
            .With(Picture("icon", Icons.Lock, 36).At(20, -22)).Node;
        // The padlock is part of the plain tile too, merely inactive, because the dialog looks up
        // "lock" on every tile that it copies.
        padlock.Active = locked;
        // The picture starts empty, and the dialog finds it by the name "icon" to set its sprite.
        return Plate("linkItem", Plates.Raised(Theme.Cream, 18), TileSize.X, TileSize.Y)
            .With(Picture("icon", null, 70).At(0, Plates.Lip / 2), padlock).Node;
    }

    /// <summary>
    /// Eight dots stand 45 degrees apart, swung round a pivot outside their own box. Each is
    /// fainter than the one before: dot 2 sits at 90 degrees with opacity 0.75, and dot 7 has
    /// 0.125. Without the float cast the division would give 0 and leave them all opaque. The group
    /// makes one full turn at even speed, so the clip ends in the pose it began with.
    /// </summary>
    private static Node Spinner() =>
        Animated("loading", "spin", new AnimationClip("spin", 1).Eased(Ease.Linear).Turn("dots", (0, 0), (1, -360))).With(
            Group("dots", Enumerable.Range(0, Spokes).Select(dot =>
                Pill("dot", 22, 22, Color.White).Pivoted(0.5f, -1.6f)
                    .Turned(dot * 360f / Spokes).Faded(1 - (dot / (float)Spokes))))).Node;
}
