/*
 * Builds the node trees of the album page and its two kinds of card, and hands the parts that
 * change to the page and card components through their fields. The page template loads both card
 * templates and keeps them on the page, along with the two empty grids for the cards. Both cards
 * come from one builder and differ in colours and price label. Parts that depend on an album's
 * state start hidden, so a card shows little until its component sets it up.
 */
namespace Pavro.Game;

/// <summary>The templates of the album page and its cards.</summary>
internal static class AlbumPage
{
    /// <summary>
    /// Serves both as the template's key and as the path that Build loads, so the two cannot drift
    /// apart.
    /// </summary>
    private const string CardPath = "G1_PAVRO/prefab/albumItem";
    private const string TourCardPath = "G1_PAVRO/prefab/albumItemTour";
    private const float HeadHeight = 120;
    private const float HeadingHeight = 124;
    /// <summary>
    /// The cover and foot share the card's height of 292, measured from its centre: the cover spans
    /// -58 to 134 and the foot -125 to -69, which leaves 11 between them. Change these sizes and
    /// offsets together.
    /// </summary>
    private const float CoverSize = 192;
    private const float CoverY = 38;
    private const float FootY = -97;

    private static readonly Vector2 CardSize = new(216, 292);
    private static readonly Vector2 FootSize = new(192, 56);

    [Template("G1_PAVRO/prefab/albumPage")]
    private static Node Build() => Layer("albumPage").Hosting<G1_PAVRO_Album>(page =>
    {
        (page.cardTemplate, page.tourCardTemplate) = (Resources.Load<Node>(CardPath)!, Resources.Load<Node>(TourCardPath)!);
        // The grids are stored on the page while the sections are being built, and both are still
        // empty here.
        var sections = Group("Content",
            Section(page, "normal", "album_section_normal", Icons.Album, "", page.content = Cards()),
            Section(page, "tour", "album_section_tour", Icons.Piece, "_tour", page.contentTour = Cards()));
        sections.Carrying(new LineLayout { Vertical = true, Padding = new Insets(0, 12, 0, HomeTabs.Height) })
            .Sized(720, 0).FitHeight();
        // The list starts at 120 - 30 = 90, so its top 30 units lie beneath the head, which comes
        // later among the children.
        return
        [
            Plate("bg", Plates.Gradient(Color.Hex(0x5aaef7), Color.Hex(0x8f8df2))).Stretched().Blocking(),
            page.scroll = ScrollList("scroll", sections).Stretched(top: HeadHeight - 30),
            PageHead("head", HeadHeight),
            Text("title", "tab_albums", Theme.Title.Outlined(Theme.Night)).Sized(280, 76).AtTop(0, -HeadHeight / 2),
            Counter("star", Icons.Star, page.starLab = Label("num", Theme.Light), width: 170).AtTop(254, -HeadHeight / 2),
            IconButton("back", Icons.Back, Theme.Blue, 82, page, p => p.closeAlbum()).AtTop(-296, -HeadHeight / 2).Hidden(),
        ];
    }).Node;

    /// <summary>
    /// Registers the same page under a second path, so a change to Build reaches both.
    /// </summary>
    [Template("G1_PAVRO/prefab/albumPage2")]
    private static Node BuildForAnyScreen() => Build();

    [Template(CardPath)]
    private static Node BuildCard() =>
        Card(Theme.Cream, Theme.Green, Label("price", Theme.Heading.Sized(32)).Sized(96, 44).At(-24, 0));

    [Template(TourCardPath)]
    private static Node BuildTourCard() =>
        Card(Theme.Butter, Theme.Orange, Label("price", Theme.Heading.Sized(26)).Sized(170, 44));

    /// <summary>
    /// Three cards of 216 and two gaps of 16 make exactly the width of 680. The pivot at the top
    /// lets the grid grow downwards as cards are added.
    /// </summary>
    private static Node Cards() => Grid("content", 3, CardSize, new Vector2(16, 20)).Sized(680, 0).Pivoted(0.5f, 1);

    private static Node Section(G1_PAVRO_Album page, string name, string titleKey, Sprite icon, string suffix, Node cards)
    {
        // The suffix tells the page which section was tapped: "" gives "load" and "dele", "_tour"
        // gives "load_tour" and "dele_tour". The button nodes keep the same names in both
        // sections.
        var (load, delete) = ($"load{suffix}", $"dele{suffix}");
        // The centre lies at 50 - 124 = -74, so the heading of 88 spans -30 to -118, and the cards
        // begin 20 below it at -138.
        var heading = Plate("heading", Plates.Rounded(30), 680, 88).Tinted(Theme.Shade).AtTop(0, 50 - HeadingHeight).With(
            Picture("icon", icon, 60).At(-294, 0),
            Text("title", titleKey, Theme.Light.Sized(32).Left()).Sized(226, 50).At(-142, 0),
            Small(Button("load", Theme.Green, page, p => p.btnCall(load)), "album_btn_load_all").At(66, 0),
            Small(Button("dele", Theme.Red, page, p => p.btnCall(delete)), "album_btn_delete").At(244, 0));
        return Group(name, heading, Group("list", cards).AtTop(0, -HeadingHeight - 14));
    }

    private static Button Small(Button button, string key) =>
        button.Sized(170, 68).With(Text("Text", key, Theme.Caption.Sized(24)).Stretched(12, 2, 12, Plates.Lip));

    // The page lifts a card's children out of it, so each has a size and a place of its own, and the card does not sink.
    private static Node Card(Color face, Color download, Label price) =>
        Plate("albumItem", Plates.Raised(face, 26), CardSize.X, CardSize.Y).Node.Hosting<G1_PAVRO_AlbumItem>(card =>
        {
            // The whole card takes this tap, while the download plate and the switch inside it
            // have handlers of their own.
            card.OnTap(card, c => c.showUnlockClick(), pressedLook: false);
            return
            [
                card.icon = Picture("icon", Icons.Album, CoverSize).At(0, CoverY),
                card.mask = Plate("mask", Plates.Rounded(16), CoverSize, CoverSize).Tinted(Theme.Night.WithAlpha(0.2f))
                    .At(0, CoverY).Hidden().Node,
                card.lockIcon = Corner("lockIcon", Picture("icon", Icons.Lock, 42)),
                card.downIcon = Corner("downIcon", Picture("icon", Icons.Download, 32)),
                card.notValidNd = Corner("notValid", Picture("icon", Icons.Clock, 42)),
                card.showcaseNote = Text("note", "album_more", Theme.Heading.Sized(26)).AsFoot(),
                card.desc = Pill("desc", 0, 0, Color.Hex(0xefd49b)).AsFoot().With(
                    Group("currency",
                        card.starNd = Picture("star", Icons.Star, 42).Hidden().Node,
                        card.coinNd = Picture("coin", Icons.Coin, 42).Hidden().Node),
                    card.priceLab = price),
                Plate("down", Plates.Raised(download, 22)).AsFoot().OnTap(card, c => c.downAlbum(true))
                    .With(card.downText = Label("Text", Theme.Caption.Sized(26)).Stretched(12, 0, 12, Plates.Lip)),
                Group("switch").AsFoot().OnTap(card, c => c.chooseSwitchClick()).With(
                    card.switchOn = SwitchFace("on", Theme.Green, side: 1),
                    card.switchOff = SwitchFace("off", Color.Hex(0xb9a37c), side: -1)),
                card.newTag = Pill("newTag", 80, 38, Theme.Red).At(-66, 124).Turned(12).Hidden()
                    .With(Text("Text", "tag_new", Theme.Light.Sized(24)).Stretched(8, 0, 8, 0)).Node,
            ];
        }).Node;

    /// <summary>
    /// The note, price, download plate and switch all get this same place and start hidden, so no
    /// more than one should be shown at a time.
    /// </summary>
    private static Node AsFoot(this IHasNode part) => part.Sized(FootSize.X, FootSize.Y).At(0, FootY).Hidden().Node;

    /// <summary>
    /// The three signs share one spot at the cover's upper right. The face of 54 on a pill of 60
    /// leaves a white rim of 3.
    /// </summary>
    private static Node Corner(string name, Image sign) =>
        Pill(name, 60, 60, Color.White).At(62, CoverY + 62).Hidden().With(Pill("face", 54, 54), sign).Node;

    /// <summary>
    /// A side of 1 puts the knob at 68 on the right and the text at -22; -1 mirrors both. The two
    /// faces cover each other, so one has to be hidden. The name also completes the text key, as in
    /// "album_switch_on".
    /// </summary>
    private static Node SwitchFace(string name, Color color, int side) => Pill(name, FootSize.X, FootSize.Y, color).With(
        Pill("knob", 46, 46, Color.White).At(68 * side, 0),
        Text("Text", $"album_switch_{name}", Theme.Light.Sized(28)).Sized(116, 44).At(-22 * side, 0)).Node;
}
