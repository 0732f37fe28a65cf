/*
 * Builds the node tree of a win page and, while the list is made, stores in the page's fields the
 * nodes it will need later. Code that uses those fields must come after Build; contents is made
 * before the call and so cannot depend on them.
 */
namespace Pavro.Game;

/// <summary>What the two win pages look like: stars over a ribbon, and a sheet that hangs from it.</summary>
public static class WinPageLayout
{
    /// <summary>The title's height in its own parent.</summary>
    public const float TitleY = 430;

    /// <summary>
    /// Stars, confetti, sheet and title are all placed from this height. The title's parent stands
    /// at 220 - 430 = -210, so the title itself comes out at 220.
    /// </summary>
    private const float RibbonY = 220;
    private const float SheetWidth = 640;
    private const float BoxHeight = 196;
    private const float BoxY = -10;

    /// <summary>
    /// The sheet's top stays at 232 and it grows downward: 175 high it ends at 57, with this size
    /// at -163, below the boxes, and with 680 at -448, below the buttons.
    /// </summary>
    public static Vector2 SheetWithBoxes => new(SheetWidth, 395);

    public static Vector2 SheetWithButtons => new(SheetWidth, 680);

    /// <param name="contents">The page's own boxes and button groups, for its "panel".</param>
    public static IHasNode[] Build(ResultPage page, string subtitle, float outerBoxWidth, float innerBoxWidth, IHasNode[] contents) =>
    [
        page.mask = Layer("mask", Dimmer("dark", 0.82f), Shine("shine", 1200).At(0, RibbonY + 60).Faded(0.45f)),
        Emitter("confetti", Sparks.Confetti).At(0, RibbonY),
        StarReveal.Build(page.star).At(0, RibbonY + 140),
        Group("panel",
            page.sheet = Panel(SheetWidth, 175, "sheet").Pivoted(0.5f, 1).At(0, RibbonY + 12)
                .With(Label("level", Theme.Heading, subtitle).Sized(520, 48).AtTop(0, -108)).Node,
            page.coinBox = AwardBox("coinBox", Icons.Coin, outerBoxWidth, out page.awardLab),
            page.flowerBox = AwardBox("flowerBox", Icons.DressUpCoin, innerBoxWidth, out page.dressUpLab),
            page.mileBox = Group("mileBox",
                page.mileNd = MilestoneBar.Build(outerBoxWidth, BoxHeight).OnTap(page, p => p.mileGetClick())).At(0, BoxY))
            .With(contents),
        Group("head",
            page.title = Group("title", TitleBanner.Build("anima", "result_win", Theme.Red)).At(0, TitleY)).At(0, RibbonY - TitleY),
        page.coinShowItem = CoinShowItem.Build(),
        page.doubleRow = Group("double", Pill("plate", 250, 54, Theme.Purple).With(
            Badge("twice", Label("Text", Theme.Caption.Sized(34), "x2"), 70).At(-105, 0),
            Group("time",
                Picture("icon", Icons.Clock, 42).At(-38, 0),
                page.doubleLab = Label("Text", Theme.Light, "0:00").At(45, 0))))
            .Anchored(1, 1).At(-150, -60),
    ];

    /// <summary>
    /// The icon is 108 wide unless the box is narrower than 128: a box of 110 gets one of 90. The
    /// count goes out to the caller, who sets its text.
    /// </summary>
    public static Node AwardBox(string name, Sprite icon, float width, out Label count) =>
        Card(name, width, BoxHeight).At(0, BoxY).With(
            Picture("icon", icon, MathF.Min(108, width - 20)).At(0, 28),
            count = Label("Text", Theme.Heading.Sized(42), "0").Sized(width - 16, 50).At(0, -60)).Node;
}
