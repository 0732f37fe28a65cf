/*
 * Copies a card template once per catalogue album into one of two grids, and keeps the cards in a
 * cache per grid for later refreshes to reuse. Start makes the single building pass, which must
 * come before showCall, because a refresh redraws cached cards and creates none. Each pass of
 * initList hands the stored unlocked, chosen and new state to the cards, lets them draw
 * themselves, and then orders them by the key that they compute. Bulk actions arrive at btnCall as
 * strings, wait for a confirmation, and then walk the cards of one grid.
 */
using static Pavro.Game.G1_PAVRO_AlbumMgr;

namespace Pavro.Game;

/// <summary>The album page: a card for every album, in one grid for the tour albums and one for the rest.</summary>
public sealed class G1_PAVRO_Album : Component
{
    /// <summary>How much higher than its grid a section is.</summary>
    public const float SectionExtra = 160;

    private const float SectionWidth = 720;
    private const float FreezeDelay = 1 / 3f;
    private const float DownloadGap = 0.5f;
    private const float GreetingDrop = 50;

    public Node cardTemplate = null!;
    public Node tourCardTemplate = null!;
    public Node content = null!;
    public Node contentTour = null!;
    public ScrollView scroll = null!;
    public Label starLab = null!;

    // In catalogue order.
    private readonly List<G1_PAVRO_AlbumItem> childCache = [];
    private readonly List<G1_PAVRO_AlbumItem> childCacheTour = [];

    /// <summary>Deletes the album's picture bundles, but for those that a chosen album draws on.</summary>
    public static void deleAlbumGroup(albumDataItem groupData)
    {
        // Albums can share a bundle. Deleting an album made of bundles 3 and 4 while a chosen
        // album lists 4 removes just 3. A chosen id that has left the catalogue protects nothing.
        var inUse = AlbumLists.Chosen.SelectMany(entry => getAlbumById(entry.id)?.includeId ?? []);
        foreach (var bundle in groupData.includeId.Except(inUse))
        {
            deleLocalAlbumFile(bundle);
        }
    }

    /// <summary>Builds a grid, or refreshes the cards that it has.</summary>
    public void initList(bool update, Node? parentContent = null)
    {
        var grid = parentContent ?? content;
        var (cards, template) = grid == contentTour ? (childCacheTour, tourCardTemplate) : (childCache, cardTemplate);
        if (!update)
        {
            // Comparing the two tests puts each album in exactly one of the grids. A second
            // building pass would append every card again.
            foreach (var album in albumConfig.Where(album => IsOfTour(album) == (grid == contentTour)))
            {
                cards.Add(template.Copy(grid).Require<G1_PAVRO_AlbumItem>());
                cards[^1].data = album;
            }
        }

        var (unlocked, chosen, fresh) = (AlbumLists.Unlocked, AlbumLists.Chosen.ConvertAll(entry => entry.id), AlbumLists.Fresh);
        foreach (var (position, card) in cards.Index())
        {
            var id = card.data.id;
            (card.unlock, card.choose, card.newGet) = (unlocked.Contains(id), chosen.Contains(id), fresh.Contains(id));
            // The sort key adds zindex, so it must be the catalogue position again here, not the
            // place left by the last pass.
            card.zindex = position;
            card.init();
        }

        // Weight picks the band and zindex the order inside it: an unlocked card of weight 2 at
        // position 5 gets 1905 and goes before a locked one at 3 with 2003. OrderBy reads all the
        // keys before it yields a card, so writing zindex in the loop cannot upset the sort, and
        // cards with equal keys stay in catalogue order.
        foreach (var (place, card) in cards.OrderBy(card => card.calculIndex()).Index())
        {
            card.Node.SiblingIndex = card.zindex = place;
        }

        FitSection(grid);
        QuorinSDKTimer.Once(FreezeDelay, () => grid.GetOrAdd<G1_PAVRO_ObjectSort>(), Node);
    }

    /// <summary>Refreshes the page for a later visit.</summary>
    public void showCall()
    {
        initList(update: true);
        initList(update: true, contentTour);
        // The drop and the move cancel out, so the list ends where it began, 0.8 seconds later.
        scroll.Node.Y -= GreetingDrop;
        scroll.MoveBy(new Vector2(0, GreetingDrop), 0.5f).Ease(Ease.OutSine).Delay(0.3f);
    }

    public void btnCall(string? type)
    {
        switch (type)
        {
            case "dele" or "dele_tour":
                delAllAlbum(type == "dele" ? content : contentTour);
                break;
            case "load" or "load_tour":
                loadAllAlbum(type == "load" ? content : contentTour);
                break;
        }
    }

    public void delAllAlbum(Node parent) => AlbumNotices.Confirm("text_del_album", () =>
    {
        // Whether an album is chosen is asked after the player confirms, from the stored list and
        // not from the card's own flag.
        foreach (var card in CardsOf(parent).Where(card => !isChoosedByAlbumId(card.data.id)))
        {
            deleAlbumGroup(card.data);
            card.updateStatus();
        }
    });

    public void loadAllAlbum(Node parent) => AlbumNotices.Confirm("text_down_album", () =>
    {
        var missing = CardsOf(parent).Where(card => card.CanBeOwned && !card.loading && !albumIsLoad(card.data.id));
        foreach (var (turn, card) in missing.Index())
        {
            // Marked at once although its turn comes later: the third card starts after 1.5
            // seconds, and a second bulk request meanwhile skips it because it is already loading.
            card.ShowWaiting();
            QuorinSDKTimer.Once((turn + 1) * DownloadGap, () => card.downAlbum(tip: false), Node);
        }
    });

    public void closeAlbum()
    {
        ZT_Tool.playEffect("btn");
        Node.Destroy();
    }

    protected override void Start()
    {
        Node.Size = Scenes.Find("Canvas")?.Size ?? Node.Size;
        initList(update: false);
        initList(update: false, contentTour);
        starLab.Text = G1_PAVRO_Global.addStar(0).ToString();
        // While a tour is on, its section moves to the front.
        if (G1_PAVRO_Global.checkTourActivity() is not null)
        {
            SectionOf(contentTour).SiblingIndex = 0;
        }

        // Opened over the home screen rather than inside its pager, the page must not turn the pages beneath it.
        if (Node.GetAbove<IPager>() is { } pager)
        {
            scroll.Carrying(new DragEventSyn { parentScrollRect = pager });
        }

        scroll.Faded(0).FadeTo(1, 0.3f).Delay(0.2f);
        // Runs at 0.1 seconds, before the fade starts at 0.2, so the jump happens while the list
        // is still transparent.
        QuorinSDKTimer.Once(0.1f, () => scroll.VerticalPosition = 1, Node);
    }

    private static bool IsOfTour(albumDataItem album) => album.unlockType is UnlockType.Tour or UnlockType.FutureTour;

    private static Node SectionOf(Node grid) => grid.Parent!.Parent!;

    private static List<G1_PAVRO_AlbumItem> CardsOf(Node grid) => grid.GetBelow<G1_PAVRO_AlbumItem>();

    private static void FitSection(Node grid)
    {
        // The grid's height is read on the next line, so its layout has to be brought up to date
        // first. A grid 900 high gets a section of 1060.
        Layout.Rebuild(grid);
        SectionOf(grid).Size = new Vector2(SectionWidth, grid.Size.Y + SectionExtra);
    }
}
