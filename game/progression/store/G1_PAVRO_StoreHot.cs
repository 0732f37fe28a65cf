/*
 * Runs the store page, which two templates build through Page with a shared frame: one for the
 * normal store, one for the hot packs. Start reads storeType and fills content with cards from
 * ShopTable, so a template must have set the type by then. In the normal store the cards past the
 * first few wait behind moreBtn. In the hot store each card opens only when the ones before it are
 * taken; a taken card calls updateHot once its reward panel closes, and that unlocks the next.
 */
using static Pavro.Game.OfferWidgets;

namespace Pavro.Game;

public enum STORE_TYPE
{
    normal = 1,
    hot = 2,
}

/// <summary>The store page: either the free slots and the shop's goods, or the chain of hot packs.</summary>
public sealed class G1_PAVRO_StoreHot : Component
{
    private const int CardsBeforeMore = 3;
    /// <summary>
    /// Matches the six entries in each of the card's picture and colour arrays and the ranks 0 to 5
    /// of CoinHeap.
    /// </summary>
    private const int PicturesPerKind = 6;

    public STORE_TYPE storeType = STORE_TYPE.normal;
    public Skeleton titleAnima = null!;
    public Node content = null!;
    /// <summary>
    /// Set, like moreBtn and freeSlots, only by BuildNormal; on the hot page these stay null.
    /// </summary>
    public Node contentCoin = null!;
    public Node moreBtn = null!;
    public FreeSlots freeSlots = null!;

    /// <summary>The hot store's countdown.</summary>
    public Label time = null!;

    /// <summary>Run when the page has closed.</summary>
    public Action? closeAct;

    public void btnCall(string type)
    {
        if (type is "video1" or "video2" or "video3")
        {
            // The last character gives a slot index from zero: "video1" becomes 0 and "video3"
            // becomes 2.
            freeSlots.freeBtnClick(type[^1] - '1');
        }
    }

    public void moreClick()
    {
        // Must go first: a card's Awake reads this flag, and with the button still active it would
        // run its own entrance against the fade below.
        moreBtn.Active = false;
        foreach (var card in content.GetBelow<G1_PAVRO_StoreItem>().Where(card => !card.Node.Active))
        {
            card.Node.Active = true;
            card.Faded(0).FadeTo(1, 0.3f);
        }

        ZT_Tool.playEffect("btn");
    }

    public void closePage()
    {
        Node.Destroy();
        closeAct?.Invoke();
        closeAct = null;
        ZT_Tool.playEffect("btn");
    }

    /// <summary>Shows which packs are taken, and unlocks the first that is not.</summary>
    public void updateHot()
    {
        var cards = content.GetBelow<G1_PAVRO_StoreItem>();
        cards.ForEach(card => card.updateHotItem());
        // With packs 0 and 1 taken this unlocks pack 2; when all are taken, Find gives null and
        // nothing happens.
        cards.Find(card => !card.isGet)?.unlockAnima();
    }

    protected override void Start()
    {
        // "ch" has to match the skin that the title's Dress compares with in Page; another value
        // there shows the English words.
        titleAnima.Skin = G1_PAVRO_i18nMgr.language == "zh" ? "ch" : "en";
        titleAnima.Play("chuxian");
        titleAnima.Queue("animation", loop: true);
        if (storeType == STORE_TYPE.normal)
        {
            initList();
        }
        else
        {
            initListHot();
            // Only the hot template makes the time label, so the countdown must stay in this
            // branch. Without an offer the end counts as 0.
            this.EverySecond(() => time.Text = TimeUntil(Offers.HotGift?[0]));
        }
    }

    [Template("G1_PAVRO/prefab/storePage")]
    private static Node BuildNormal() => Page(Theme.Blue, "🛍", "Store", "商店", page =>
    {
        // Added while the page is built, so the free slots stand ahead of the cards that Start
        // appends. The button and the coin grid are only made here; initList attaches them.
        page.content.With(page.freeSlots = FreeSlots.Build(page));
        page.moreBtn = TextButton("more", "store_more", Theme.Orange, page, p => p.moreClick()).Sized(340, 92).Node;
        page.contentCoin = Grid("contentCoin", 3, G1_PAVRO_StoreItem.CoinPackSize, new Vector2(15, 20)).Sized(660, 0);
        return CoinCounter(plus: false);
    });

    [Template("G1_PAVRO/prefab/storeHotPage")]
    private static Node BuildHot() => Page(Color.Hex(0xff6f61), "🔥", "Hot deals", "火热礼包", page =>
    {
        page.storeType = STORE_TYPE.hot;
        return Timer(page.time = Label("Text", Theme.Light)).Tinted(Theme.Shade);
    });

    /// <param name="underTitle">Finishes the page, and gives what stands under its title.</param>
    private static Node Page(
        Color color, string emoji, string english, string chinese, Func<G1_PAVRO_StoreHot, IHasNode> underTitle) =>
        Layer("store").Hosting<G1_PAVRO_StoreHot>(page =>
        {
            // Has to be set before underTitle runs in the list below, because BuildNormal adds to
            // it from there.
            page.content = Group("content").Sized(720, 0)
                .Carrying(new LineLayout { Vertical = true, Spacing = 20, Padding = new Insets(0, 20, 0, 40) }).FitHeight();
            page.titleAnima = PageTitle(Label("Text", Theme.Title), emoji, "chuxian", "animation");
            page.titleAnima.Dress = (title, skin) => title["ribbon/Text"].Require<Label>().Text = skin == "ch" ? chinese : english;
            return
            [
                Backdrop(color),
                ScrollList("list", page.content).Stretched(top: HeaderHeight),
                PageHead("head", HeaderHeight),
                page.titleAnima,
                underTitle(page).AtTop(0, -150),
                PageClose(page, p => p.closePage()),
            ];
        }).Node;

    private void initList()
    {
        foreach (var (index, item) in ShopTable.Read().store.Index())
        {
            // The index counts bundles and coin packs together: the item at index 7 gets picture 7
            // % 6 = 1 and starts hidden, whichever kind it is.
            var card = G1_PAVRO_StoreItem.initStore(item, index % PicturesPerKind);
            card.Node.Active = index < CardsBeforeMore;
            (item.gift.Count == 1 ? contentCoin : content).With(card);
        }

        // Attached after the loop so that the button follows the bundles and the coin grid comes
        // last. The grid thereby lies below content, where moreClick also finds its hidden packs.
        content.With(moreBtn, contentCoin);
    }

    private void initListHot()
    {
        var isOpen = true;
        foreach (var (index, item) in ShopTable.Read().storeHot.Index())
        {
            var card = G1_PAVRO_StoreItem.initHot(item, index, isOpen);
            content.With(card);
            // Stays true up to the first pack not taken. With taken, taken, not, not, the cards
            // receive true, true, true, false: the third can be taken and the fourth is locked.
            isOpen &= card.isGet;
        }
    }
}
