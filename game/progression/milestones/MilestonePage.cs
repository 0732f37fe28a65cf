/*
 * Builds the node trees of the milestone page, of one goal's number plate and of one goal's pair
 * of cards, and hands the nodes that matter later to the component each tree hosts. Build loads
 * the two smaller templates by path and leaves them on the page. The fields are filled while the
 * trees are nested, so a node has to be assigned before anything that refers to it. In each list,
 * later nodes lie over earlier ones.
 */
using static Pavro.Game.G1_PAVRO_Milestone;
using static Pavro.Kit.Brush;

namespace Pavro.Game;

/// <summary>The templates of the milestone track: a climb into the evening sky.</summary>
internal static class MilestonePage
{
    private const string ItemPath = "G1_PAVRO/prefab/milestoneItem";
    private const string LabelPath = "G1_PAVRO/prefab/milestoneProItem";
    private const float HeadHeight = 120;
    /// <summary>
    /// Half the distance between the centres of a goal's two cards. They are 210 and 236 wide, so
    /// they reach 320 and 333 from the middle, inside the 360 on each side of the 720-wide track.
    /// </summary>
    private const float SideX = 215;

    /// <summary>Where the bar begins, above the bottom of the track.</summary>
    private const float StartY = 100;

    /// <summary>
    /// The scroll position is a share of the whole track, which keeps a late goal on the screen only if the view that it is
    /// measured in is low. So the content's parent is a strip, and the mask is on the node above it.
    /// </summary>
    private const float StripHeight = 430;

    [Template("G1_PAVRO/prefab/milestore")]
    private static Node Build() => Layer("milestore").Hosting<G1_PAVRO_Milestone>(page =>
    {
        (page.awardItem, page.starNumItem) = (Resources.Load<Node>(ItemPath)!, Resources.Load<Node>(LabelPath)!);
        // The height starts at 0 and the pivot is at the bottom, so any height it is given later
        // grows upward from the strip's lower edge.
        page.content = Group("Content", Track(page)).Sized(720, 0).Pivoted(0.5f, 0).AtBottom(0, 0);
        var strip = Group("Viewport", page.content).Sized(720, StripHeight).Pivoted(0.5f, 0).AtBottom(0, HomeTabs.Height - 30);
        page.scroll = Layer("Scroll View", strip).Carrying(new Mask())
            .Add(new ScrollView { Vertical = true, Content = page.content }).Carrying(new DragEventSyn());
        return
        [
            Plate("bg", Plates.Gradient(Color.Hex(0x4a4fb5), Color.Hex(0x9a7be8), Color.Hex(0xffb9b0))).Stretched(),
            Emitter("glints", Sparks.Twinkle(680, 1000)),
            page.scroll,
            page.goCur = Picture("goCur", Icons.Back, 64).Turned(-90).AtBottom(300, HomeTabs.Height + 60).Node,
            Head(page),
        ];
    }).Node;

    /// <summary>
    /// Lines the columns up by height. An item at FirstItemY inside awardContent and a label at
    /// Pitch inside goalContent both land at StartY + FirstGoalHeight, which is FirstGoalHeight
    /// above the bar's foot; change one offset and cards, labels and bar no longer agree. The
    /// groove, 36 wide against the bar's 26, stretches with pro and the trophy hangs from its top,
    /// so setting the height of pro moves both.
    /// </summary>
    private static IHasNode[] Track(G1_PAVRO_Milestone page) =>
    [
        page.pro = Group("pro",
            Picture("cloud", Icons.Emoji("☁"), 260).AtBottom(0, StartY - 10),
            Pill("groove", 0, 0, Theme.Shade).Stretched(bottom: StartY - 4),
            Shine("shine", 560).AtTop(0, 110),
            Picture("trophy", Icons.Trophy, 260).AtTop(0, 110),
            page.bar = Plate("bar", Plates.Pill, 26).Tinted(Theme.Gold).Pivoted(0.5f, 0).AtBottom(0, StartY).Node)
            .Sized(36, 0).Pivoted(0.5f, 0).AtBottom(0, 0),
        page.awardContent = Group("awardContent").AtBottom(0, StartY + FirstGoalHeight - FirstItemY),
        Group("tip", page.curGoal = Group("curGoal",
            Picture("glow", Plates.Glow, 170).Tinted(Theme.Gold.Lighter(0.5f)),
            Picture("star", Icons.Star, 84))).AtBottom(0, StartY),
        page.goalContent = Group("goalContent").AtBottom(0, StartY + FirstGoalHeight - Pitch),
    ];

    /// <summary>
    /// Hung by its centre, half of HeadHeight (60) below the top edge. The plate sits 20 higher
    /// than that, so the upper 20 of its 120 units lie above the edge. The tip's text starts
    /// hidden, next to the button that calls clickTip.
    /// </summary>
    private static Node Head(G1_PAVRO_Milestone page) => Group("head",
        PageHead("plate", HeadHeight).Anchored(0.5f, 0.5f).At(0, 20),
        Text("title", "mile_title", Theme.Title.Outlined(Theme.Night)).Sized(280, 76),
        Counter("star", Icons.Star, page.goalLabal = Label("num", Theme.Light), width: 170).At(254, 0),
        Group("tip",
            Button("btn", Theme.Orange, page, p => p.clickTip()).Sized(82, 86).With(Label("mark", Theme.ButtonText, "?").At(0, 4)),
            Plate("text", Plates.Lit(Color.White, Theme.Cream, 26), 480, 130).At(200, -115).Hidden()
                .With(Text("Text", "mile_tip", Theme.Body.Sized(28)).Stretched(24, 12, 24, 12))).At(-296, 0))
        .AtTop(0, -HeadHeight / 2);

    [Template(LabelPath)]
    private static Node BuildLabel() => Group("starNumItem").Hosting<G1_PAVRO_MilestoneProItem>(label =>
    [
        Plate("plate", Plates.Raised(Theme.Blue, 24), 124, 68),
        Picture("star", Icons.Star, 34).At(-38, 6),
        label.goalLab = Label("Text", Theme.Caption.Outlined(Theme.Navy)).Sized(74, 40).At(18, 5),
    ]).Node;

    [Template(ItemPath)]
    private static Node BuildItem() => Group("awardItem").Hosting<G1_PAVRO_MilestoneItem>(item =>
    [
        Pill("rung", 2 * SideX, 8, Color.White.WithAlpha(0.35f)),
        item.award = AwardCard(item).At(SideX, 0),
        item.text = Contents(item).At(-SideX, 0),
    ]).Node;

    private static Node AwardCard(G1_PAVRO_MilestoneItem item)
    {
        // Made ahead of the group because one array holds both while they lie at different depths:
        // the shine behind the card, the glints over the pictures.
        item.lightNd = [Shine("shine", 440).Node, Emitter("glints", Sparks.Twinkle(220, 200)).Node];
        return Group("award",
            item.lightNd[0],
            Plate("card", Plates.Raised(Theme.Butter), 210, 200),
            item.mask = Plate("mask", Plates.Raised(Theme.Purple.Lighter(0.55f)), 210, 200)
                .With(Picture("lock", Icons.Lock, 72).At(88, -76)).Node,
            item.goldIcon = Picture("goldIcon", Icons.Emoji("💰"), 136).At(0, 12).Node,
            item.giftclose = Picture("giftclose", Icons.Gift, 136).At(0, 12).Node,
            item.giftOpen = Picture("giftOpen", Once("openGift", PaintOpenGift), 146).At(0, 14).Node,
            item.gou = Badge("gou", Picture("tick", Icons.Check, 0), 68, Theme.Green).At(84, -76).Node,
            item.lightNd[1],
            item.btn = TextButton("btn", "mile_claim", Theme.Green, item, i => i.showAwardDetail()).Sized(186, 80).At(0, -104)
                .Moving(G1_PAVRO_ActionType.videoBtn).Node);
    }

    /// <summary>
    /// Each prop group is named by its key from propKey, the order in which RewardBundle.OfProps
    /// reads a goal's counts.
    /// </summary>
    private static Node Contents(G1_PAVRO_MilestoneItem item) =>
        Plate("text", Plates.Lit(Color.White, Theme.Cream, 30), 236, 200).With(
            item.goldShow = Group("goldShow", Picture("icon", Icons.Coin, 104).At(0, 28)),
            item.goldLab = Label("goldLab", Theme.Heading.Sized(42)).Sized(210, 50).At(0, -60),
            item.giftShow = Group("giftShow",
                Picture("cover", Icons.Album, 128),
                Row("props", 0, G1_PAVRO_Global.propKey.Select(key => Group(key,
                    Picture("icon", RewardPicture(key), 78).At(0, 14),
                    Label("Text", Theme.Heading.Sized(34)).At(0, -44)).Sized(84, 110)))).At(0, 22),
            item.giftLab = Label("giftLab", Theme.Heading.Sized(28)).Sized(210, 36).At(0, -70)).Node;

    private static Sprite PaintOpenGift() => Sprite.Paint(140, 140, canvas =>
    {
        canvas.Box(26, 58, 88, 26, 8, Flat(Theme.Orange.Darker(0.4f)));
        canvas.Box(22, 72, 96, 62, 10, Vertical(72, 134, Theme.Gold, Theme.Orange));
        canvas.Box(59, 72, 22, 62, 0, Vertical(72, 134, Theme.Red, Theme.Red.Darker(0.2f)));
        // Turns all that is painted after it by 16 degrees round (70, 40): the bow, the lid and
        // the lid's ribbon tilt together, while the box painted before stays upright.
        canvas.RotateDegrees(-16, 70, 40);
        // Painted before the lid, whose top edge at 28 hides the lower half of the bow's 8-wide
        // stroke.
        canvas.Shape("M70 28 C50 0 30 18 52 28 Z M70 28 C90 0 110 18 88 28 Z", Stroke(Theme.Red, 8));
        canvas.Box(16, 28, 108, 24, 8, Vertical(28, 52, Theme.Gold.Lighter(0.35f), Theme.Gold.Darker(0.08f)));
        canvas.Box(59, 28, 22, 24, 0, Flat(Theme.Red));
    });
}
