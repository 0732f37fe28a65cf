/*
 * Assembles the home screen's node tree and ties its components together through the fields of
 * home and of the flying-coin component. Build makes that component first, then the pages, the top
 * bar, the tabs and the covers, and each step fills in references that later ones read. The order
 * of the expressions is therefore part of the logic, not just of the layout.
 */
namespace Pavro.Game;

/// <summary>The tree of the home scene.</summary>
internal static class HomeScene
{
    /// <summary>
    /// 140 for the tabs plus 130 gives 270, so the big buttons rise with the bar if its height
    /// changes.
    /// </summary>
    private const float ButtonY = HomeTabs.Height + 130;

    /// <summary>
    /// The pages passed to HomePager.Build must keep the order of its constants, from RoomList to
    /// Albums, because paging and the tabs address them by index.
    /// </summary>
    [Scene(SceneNames.Home)]
    private static Node[] Build() => [ScreenCanvas().Hosting<G1_PAVRO_Home>(home =>
    {
        // Made before the tree because MainPage and TopBar both store goals and labels in it; its
        // node joins the tree only further down.
        var flyIn = Layer("flyCoinNd").Hidden().Add<G1_PAVRO_HomeFlyCoin>();
        return
        [
            home.pager = HomePager.Build(
                Group("roomListPage", home.roomListCtrl = RoomPages.List(home.GoToBuild, (int)HomeTabs.Height)),
                home.roomPage = HomeRoomPage.Build(home),
                MainPage(home, flyIn),
                Group("milestone"),
                Group("album")),
            home.topHead = TopBar(home, flyIn),
            home.tabs = HomeTabs.Build(home),
            home.flyCoinNd = flyIn.Node,
            Wash("maskTop", Color.Clear).Blocking().Hidden(),
            home.transMask = Cover(),
        ];
    }).Node];

    /// <summary>
    /// Needs home.roomPage, so it must run after the pager's pages have been built.
    /// </summary>
    private static Node TopBar(G1_PAVRO_Home home, G1_PAVRO_HomeFlyCoin flyIn)
    {
        var coins = CoinCounter().At(-228, 0);
        // The age badge's caption, wider than its picture, reaches left toward the flower counter: they stand apart.
        var dressUp = Counter("dressUp", Icons.DressUpCoin, flyIn.dressupLab = Label("num", Theme.Light), width: 160).At(-4, 0);
        (flyIn.coinGoal, flyIn.coinLab, flyIn.coinCounter, flyIn.dressUpGoal) = (coins.Node["icon"], coins.numLab, coins, dressUp.Node["icon"]);
        flyIn.roomPage = home.roomPage;
        // From here on the room page writes the balance to this counter too, and can hold back
        // coins that are still in flight.
        home.roomPage.dressUpCoinLab.Add(flyIn.dressupLab);
        return Group("topHead",
            coins,
            dressUp,
            Group("age").Sized(64, 80).At(194, 0),
            IconButton("setting", Icons.Settings, Theme.Blue, 82, home, h => h.btnCall("setting")).At(296, 0)).AtTop(0, -64);
    }

    /// <summary>
    /// Sets home.offers before the tour is built, since the level button asks it for DoublingMarks.
    /// The milestone bar is shared: home.milePro is also what the tabs copy their small bar from.
    /// </summary>
    private static Node MainPage(G1_PAVRO_Home home, G1_PAVRO_HomeFlyCoin flyIn) => Group("main",
        HomeScenery.Build(),
        Bar("mile", flyIn.milePro = home.milePro = BarFill("bar", Theme.Gold), 420, 42).AtTop(0, -160)
            .OnTap(home, h => h.nevigaClick(HomePager.Milestones)).With(
                flyIn.mileGoal = Picture("star", Icons.Star, 70).At(-210, 2).Node,
                Picture("prize", Icons.Trophy, 68).At(210, 2)),
        home.offers = HomeOffers.Build(home),
        home.tour = Layer("play").Hosting<HomeTour>(tour =>
        [
            flyIn.tourGoal = tour.tourProgress = TourBar.Build(home).AtTop(0, -240).Hidden(),
            tour.btnRoom = Button("btnRoom", Theme.Blue, home, h => h.btnCall("GoToBuild")).Big(-180)
                .With(ButtonIcon(Icons.Emoji("🎨"), 70), Text("Text", "tab_decorate", Theme.ButtonText).OnFace(left: 100)).Node,
            tour.btnLevel = Button("btnLevel", Theme.Green, home, h => h.onGameClick()).Big(180).Moving(G1_PAVRO_ActionType.homeBtn)
                .With(home.levelLab = Label("Text", Theme.Title).OnFace()).With(home.offers.DoublingMarks()).Node,
            tour.btnClassic = Button("btnClassic", Theme.Orange, home, h => h.onEnterTourLevel()).Big(180).Hidden().With(
                Text("title", "home_tour", Theme.ButtonText).Sized(270, 56).At(0, 24),
                Group("level", tour.classicLevelLab = Label("Text", Theme.ButtonText).Sized(270, 56).With(
                    Pill("tag", 116, 34).At(-84, 48).With(Text("Text", "home_tour", Theme.Light.Sized(23)).Stretched(10, 0, 10, 0))))
                    .At(0, 24),
                tour.classictimeOutLab = Label("time", Theme.Heading.Sized(26)).Sized(280, 34).At(0, -24),
                Picture("piece", Icons.Piece, 64).At(138, 60).Turned(-12),
                Emitter("partic", Sparks.Burst with { Burst = 24, Area = new Vector2(220, 60) }, autoPlay: false)).Node,
        ]));

    /// <summary>
    /// At x 180 and 316 wide, a button spans 22 to 338, leaving a gap of 44 to its twin at -180.
    /// The level and classic buttons share one place, and the classic one starts hidden.
    /// </summary>
    private static Button Big(this Button button, float x) => button.Sized(316, 136).AtBottom(x, ButtonY);

    /// <summary>
    /// The glow, the logo and the glints share a centre 140 above the middle and have to be moved
    /// together.
    /// </summary>
    private static Node Cover() => G1_PAVRO_Transform.Cloth("transMask").With(
        Picture("glow", Plates.Glow, 620).Tinted(Theme.Blue.WithAlpha(0.5f)).At(0, 140),
        LetteredPicture("logo", "").At(0, 140).Moving(G1_PAVRO_ActionType.transLogo),
        Emitter("glints", Sparks.Twinkle(520, 300)).At(0, 140),
        Picture("bulb", Icons.Hint, 72).At(0, -140),
        Label("desc", Theme.Light.Sized(32).Wrapped().Top()).Sized(560, 170).At(0, -280)).Node;
}
