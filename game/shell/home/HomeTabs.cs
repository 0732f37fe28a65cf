/*
 * Builds the five tabs at the foot of the home screen and animates the change from one to another.
 * BuildTab adds a skeleton and a caption for each entry of nevigaAnimaConfig, so the config, both
 * lists and the children of naviga share one index, that of HomePager's pages. A tap goes to
 * home's nevigaClick; Select only changes how the bar looks. The milestone tab's small bar follows
 * home.milePro in each LateUpdate.
 */
namespace Pavro.Game;

/// <summary>The bar of tabs at the foot of the home screen.</summary>
public sealed class HomeTabs : Component
{
    /// <summary>
    /// Other parts of the home screen place themselves by this too, among them the room list and
    /// the level buttons.
    /// </summary>
    public const float Height = 140;

    /// <summary>
    /// Five tabs of 144 fill the bar's 720.
    /// </summary>
    private const float TabWidth = 144;
    private const float MoveSeconds = 0.24f;
    /// <summary>
    /// Shared with Swell by the rising and the falling clip, so that the fall starts just where the
    /// rise ended.
    /// </summary>
    private const float Lift = 44;
    private const float Swell = 1.3f;

    /// <summary>Of a caption's middle above the bar's foot: low enough to clear the milestone tab's risen progress bar.</summary>
    private const float CaptionY = 20;

    private static readonly Color ShownColor = Color.Bytes(223, 226, 228);
    private static readonly Color HiddenColor = Color.Bytes(191, 191, 186);

    /// <summary>
    /// In the order of HomePager's page constants. Clip names both the tab's node and its animation
    /// clips; Key is the caption's text key.
    /// </summary>
    private static readonly (string Clip, string Emoji, string Key)[] nevigaAnimaConfig =
    [
        ("fangjian", "🏘", "tab_rooms"),
        ("zhuangxiu", "🎨", "tab_decorate"),
        ("zhuye", "🏠", "tab_home"),
        ("lichengbei", "🏆", "tab_milestones"),
        ("xiangce", "🖼", "tab_albums"),
    ];

    public Node naviga = null!;
    public Node nevigaBg = null!;
    public Node canDressTag = null!;
    public Node albumNewTag = null!;
    public Node mileProNd = null!;

    private readonly List<Skeleton> nevigaAnimas = [];
    private readonly List<Label> nevigaTexts = [];
    private Image tabFill = null!;
    private G1_PAVRO_Home home = null!;

    /// <summary>
    /// Starts on the room, so the first Select plays the leaving animation on that tab.
    /// </summary>
    public int curNevigaIndex { get; private set; } = HomePager.Room;

    public static HomeTabs Build(G1_PAVRO_Home home)
    {
        var tabs = Group("nevigaNd").Sized(720, Height).Pivoted(0.5f, 0).AtBottom(0, 0).Hosting<HomeTabs>(bar =>
        [
            Plate("bar", Plates.Gradient(Color.Hex(0x4351a8), Theme.Navy)).Stretched().Blocking(),
            Plate("edge", Sprite.Solid, 720, 5).Tinted(Color.Hex(0x6f7fe0)).AtTop(0, -2),
            bar.nevigaBg = Plate("nevigaBg", Plates.Lit(Theme.Blue.Lighter(0.25f), Theme.Blue, 28), TabWidth, 200)
                .AtBottom(0, 68).Node,
            bar.naviga = Layer("naviga", nevigaAnimaConfig.Select((_, index) => bar.BuildTab(home, index))),
        ]);
        // Set only after the tabs are built, which is why BuildTab is handed the screen as a
        // parameter.
        tabs.home = home;
        tabs.canDressTag = Badge("canDressTag", Label("Text", Theme.Light, "!"), 40).At(44, 44).Hidden().Node;
        tabs.albumNewTag = Pill("albumNewTag", 68, 32, Theme.Red).At(32, 48).Hidden()
            .With(Text("Text", "tag_new", Theme.Light.Sized(20)).Stretched(6, 0, 6, 0)).Node;
        tabs.mileProNd = Bar("mileProNd", tabs.tabFill = BarFill("bar", Theme.Gold), 92, 16).AtTop(0, -124).Node;
        // The tags can be hung only now that naviga has its children.
        tabs.naviga.Children[HomePager.Room].With(tabs.canDressTag);
        tabs.naviga.Children[HomePager.Milestones].With(tabs.mileProNd);
        tabs.naviga.Children[HomePager.Albums].With(tabs.albumNewTag);
        return tabs;
    }

    public void Select(int index)
    {
        // The old tab goes first: both calls move the background, and the last one must leave it
        // behind the new tab.
        Animate(curNevigaIndex, show: false);
        Animate(curNevigaIndex = index, show: true);
    }

    /// <summary>Slides the bar out of the way, or back.</summary>
    public ValueTween Slide(bool away) => Node.MoveAnchoredYTo(away ? -300 : 0, 0.3f);

    /// <summary>Waves the tag on the room's tab. It is put away only on that tab itself.</summary>
    public void ShowCanDecorate(bool can)
    {
        // A wave stopped midway would leave the tag tilted, so its rotation is reset before it is
        // shown or started again.
        Tweens.Kill(canDressTag);
        canDressTag.Rotation = 0;
        // With nothing to decorate, a tag already showing stays, now still, while another tab is
        // selected, and goes once this runs on the room's tab.
        canDressTag.Active = can || (canDressTag.Active && curNevigaIndex != HomePager.Room);
        if (can)
        {
            // Carries the tag as its id so that the Kill above finds it on the next call. Four
            // turns of 0.2 seconds and the wait make a round of 1.8.
            canDressTag.Sequence().Id(canDressTag).Loops()
                .Then(Turn(15)).Then(Turn(-15)).Then(Turn(15)).Then(Turn(0)).Wait(1);
        }

        Tween Turn(float degrees) => canDressTag.RotateTo(degrees, 0.2f);
    }

    protected override void LateUpdate() => tabFill.Fill = home.milePro.Fill;

    /// <summary>
    /// Three clips for each tab: _0 is a small squash at rest, _1 the rise on selection and _2 the
    /// return.
    /// </summary>
    private static AnimationClip[] ClipsOf(string name) =>
    [
        new AnimationClip($"{name}_0", 0.3f).Stretch("icon", (0, 1, 1), (0.1f, 1.08f, 0.92f), (0.3f, 1, 1)),
        new AnimationClip($"{name}_1", 0.5f).Turn("icon", (0, 0), (0.2f, -8), (0.35f, 5), (0.5f, 0))
            .Eased(Ease.OutBack).Move("icon", (0, 0, 0), (0.3f, 0, Lift)).Scale("icon", (0, 1), (0.3f, Swell)),
        new AnimationClip($"{name}_2", 0.15f).Move("icon", (0, 0, Lift), (0.15f, 0, 0)).Scale("icon", (0, Swell), (0.15f, 1)),
    ];

    private Node BuildTab(G1_PAVRO_Home screen, int index)
    {
        var (clip, emoji, key) = nevigaAnimaConfig[index];
        nevigaAnimas.Add(Animated("anima", null, ClipsOf(clip)).With(Picture("icon", Icons.Emoji(emoji), 80).At(0, 2)));
        nevigaTexts.Add(Text("Text", key, Theme.Caption.Outlined(Theme.Navy)).Sized(TabWidth - 12, 34).AtBottom(0, CaptionY).Hidden());
        // Centred on the main tab: index 0 lies at -288, 2 at 0 and 4 at 288.
        return Group(clip, nevigaAnimas[index], nevigaTexts[index]).Sized(TabWidth, Height).At(TabWidth * (index - HomePager.Main), 0)
            .OnTap(screen, h => h.nevigaClick(index), pressedLook: false);
    }

    private void Animate(int index, bool show)
    {
        var (name, anima, caption) = (nevigaAnimaConfig[index].Clip, nevigaAnimas[index], nevigaTexts[index]);
        nevigaBg.X = naviga.Children[index].X;
        caption.Color = show ? ShownColor : HiddenColor;
        // Drops a caption still waiting to appear, so that a quick change of tabs doesn't bring it
        // up on the one just left.
        caption.KillTweens();
        if (index == HomePager.Milestones)
        {
            // The lower value is the resting place given in Build; the bar rises 32 to make way
            // for the lifted icon.
            mileProNd.MoveAnchoredYTo(show ? -92 : -124, MoveSeconds);
        }

        if (show)
        {
            anima.Play($"{name}_1");
            // Waits until the icon is well into its 0.3 second rise out of the caption's place.
            caption.TweenDelay(0.2f, () => caption.Node.Active = true);
        }
        else
        {
            anima.Play($"{name}_2");
            anima.Queue($"{name}_0");
            caption.Hidden();
        }
    }
}
