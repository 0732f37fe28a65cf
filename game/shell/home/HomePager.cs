namespace Pavro.Game;

/// <summary>Lays the home screen's pages side by side, and keeps only those near the view awake.</summary>
public sealed class HomePager : Component
{
    /// <summary>The pages, from left to right.</summary>
    public const int RoomList = 0, Room = 1, Main = 2, Milestones = 3, Albums = 4;

    /// <summary>Frames for which every page stays up, so that all can set themselves up.</summary>
    private const int SetUpFrames = 300;

    public Node pages = null!;

    private int heart;
    private int shownPage = -1;

    public ScrollRectBase View => pages.Parent!.Parent!.Require<ScrollRectBase>();

    /// <summary>The top bar stands over the room and the main page, and slides away with them.</summary>
    public float TopBarOffset => pages.X - Math.Clamp(pages.X, Width / 2, Width * 1.5f);

    private static float Width => G1_PAVRO_Global.screenRect.Width;

    public static HomePager Build(params IHasNode[] contents)
    {
        var pages = Layer("Content", contents.Select(page => page.Carrying(new Mask())));
        pages.AnchorMax = new Vector2(0, 1);
        var view = Layer("Scroll View", Layer("Viewport", pages).Pivoted(0, 1)).Carrying(new ScrollRectBase { Content = pages });
        return Layer("pages", view).Add(new HomePager { pages = pages });
    }

    public void StartPaging()
    {
        View.SetPageGrid(pages, pages.Children.Count);
        View.SetPage(Main, animate: false);
    }

    public void GlideTo(int page)
    {
        View.Enabled = true;
        View.SetPage(page, animate: true);
    }

    // The pages have their size and place from the start, for the sake of what builds itself inside them.
    protected override void Awake()
    {
        foreach (var (index, page) in pages.Children.Index())
        {
            page.Anchored(0.5f, 0.5f).Sized(Node.Size.X, Node.Size.Y).At(Node.Size.X * (index - Main), 0);
        }
    }

    protected override void Update()
    {
        DecodeNeighboursAhead();
        if (++heart < SetUpFrames)
        {
            return;
        }

        var reach = (1.5f * Width) + 1;
        for (var i = 0; i < pages.Children.Count; i++)
        {
            var x = pages.X + pages.Children[i].X;
            G1_RoomDressUpManager.setActive(pages.Children[i], x >= -reach && x < reach);
        }
    }

    /// <summary>
    /// Has the pages on either side of the one turned to decoded while the player looks at it, so that turning to one of
    /// them draws no picture for the first time. Some fill themselves in while home sets up, so they go again after it.
    /// </summary>
    private void DecodeNeighboursAhead()
    {
        var shown = View.currentPage;
        if (shown == shownPage && heart != SetUpFrames)
        {
            return;
        }

        shownPage = shown;
        foreach (var neighbour in (ReadOnlySpan<int>)[shown - 1, shown + 1])
        {
            if (neighbour >= 0 && neighbour < pages.Children.Count)
            {
                PictureWarmer.DecodeAhead(pages.Children[neighbour]);
            }
        }
    }
}
