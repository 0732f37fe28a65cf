/*
 * Builds and runs a single store card. The factories initStore and initHot create it through New
 * and then add the parts for its layout. A normal card grants its gift on every tap and keeps no
 * record. A hot card saves the time it was taken under a key made from actionId, and isGet
 * compares that time with the offer's end, so the card becomes available again when the end moves
 * on. Only hot cards have the three button nodes and the lock mask, so updateHotItem and
 * unlockAnima must not be called on others.
 */
using static Pavro.Game.OfferWidgets;

namespace Pavro.Game;

/// <summary>One card of the store: a gift bundle, a coin pack or a hot pack. Taking one grants it at once.</summary>
public sealed class G1_PAVRO_StoreItem : Component
{
    public static readonly Vector2 CoinPackSize = new(210, 320);

    private const float CardWidth = 660;
    private const float AppearSeconds = 0.2f;

    /// <summary>The gift bundles' pictures.</summary>
    private static readonly string[] sp_lb = ["🎁", "🧺", "🧭", "🎨", "🏆", "🏰"];

    /// <summary>The cards' backgrounds.</summary>
    private static readonly Color[] spList = [Theme.Gold, Theme.Green, Theme.Blue, Theme.Purple, Theme.Red, Theme.Orange];

    public storeGiftItem data = new();

    /// <summary>Which picture it has, and its turn to appear.</summary>
    public int zindex;

    /// <summary>
    /// Read by hotBuy and by the mask's first state; normal cards leave it false.
    /// </summary>
    public bool islock;

    private Node btnBuy = null!;
    private Node btnFree = null!;
    private Node btnGeted = null!;
    private Node lockMask = null!;

    /// <summary>Whether this hot pack has been taken since the offer's end last moved on.</summary>
    public bool isGet => checkIsGet(RecordKey);

    /// <summary>
    /// Built from actionId alone, so hot packs need distinct ids or they would count as taken
    /// together.
    /// </summary>
    private string RecordKey => $"G1_PAVRO_storeHot_get_{data.actionId}";

    private string Price => PriceOf(data.actionId, data.price);

    /// <summary>Makes a card of the normal store.</summary>
    public static G1_PAVRO_StoreItem initStore(storeGiftItem item, int zindex)
    {
        var card = New(item, zindex);
        // One kind of reward makes a coin pack, more make a bundle. The page's initList uses the
        // same test to choose the parent, so the two must change together.
        card.With(item.gift.Count == 1 ? card.storeItem2() : card.storeItem());
        return item.tagKey == "" ? card : card.With(Tag(item.tagKey));
    }

    /// <summary>Makes a card of the hot chain.</summary>
    public static G1_PAVRO_StoreItem initHot(storeGiftItem item, int zindex, bool isOpen)
    {
        var card = New(item, zindex);
        // Must be settled before hotItem, which copies it to the mask. A pack already taken is not
        // locked, even if an earlier one is still open.
        card.islock = !isOpen && !card.isGet;
        card.With(card.hotItem()).updateHotItem();
        return card;
    }

    public static bool checkIsGet(string key)
    {
        var dayAgo = ZT_Tool.getCurSecond() - Seconds.Day;
        // A claim counts if it is no older than one day before the offer's end. With the end at
        // day 10, a claim at day 9.5 counts; once the end moves to day 11 the limit is day 10 and
        // the pack is free to take again. With no offer the end is taken as a day ago, so claims
        // count for two days. Anything but exactly one saved number means not taken.
        return Saved.Numbers(key, 1) is [var claimed] && claimed >= (long)(Offers.HotGift?[0] ?? dayAgo) - Seconds.Day;
    }

    public void storeBuy() => Grant(data.gift);

    public void hotBuy()
    {
        if (!islock && !isGet)
        {
            // Saved before the grant, so a second tap is turned away by isGet, and updateHot
            // already sees this pack as taken when the reward panel closes.
            Saved.SetRecord(RecordKey, new[] { ZT_Tool.getCurSecond() });
            // The card must lie below a store page here, since the page is looked up before the
            // panel opens.
            Grant(data.gift, Node.GetAbove<G1_PAVRO_StoreHot>()!.updateHot);
        }
    }

    public void updateHotItem()
    {
        // Exactly one of the three shows: the tick once taken, otherwise the free button at price
        // 0 and the price button at any other.
        btnGeted.Active = isGet;
        btnFree.Active = !btnGeted.Active && data.price == 0;
        btnBuy.Active = !btnGeted.Active && data.price != 0;
    }

    public void unlockAnima()
    {
        islock = false;
        lockMask["lock"].Require<Skeleton>().Play("animation");
        // The delay lets most of the 0.7-second padlock clip play, and the mask goes at 0.5 + 0.3
        // = 0.8 seconds. islock is already false by then.
        lockMask.FadeTo(0, 0.3f).Delay(0.5f).OnComplete(() => lockMask.Active = false);
    }

    /// <summary>
    /// Gives the entrance in turn, 0.1 seconds per zindex, so card 3 starts after 0.3 seconds. The
    /// store type is tested first because moreBtn is null on the hot page.
    /// </summary>
    protected override void Awake()
    {
        // A card that was held back behind the "more" button is faded in by the page.
        if (Node.GetAbove<G1_PAVRO_StoreHot>() is { } page && (page.storeType == STORE_TYPE.hot || page.moreBtn.Active))
        {
            Node.Faded(0).Scaled(0.9f).Sequence().Wait(zindex * 0.1f).Then(Node.FadeTo(1, AppearSeconds))
                .Join(Node.ScaleTo(1, AppearSeconds));
        }
    }

    private static G1_PAVRO_StoreItem New(storeGiftItem item, int zindex) =>
        Group($"{item.actionId}").Add(new G1_PAVRO_StoreItem { data = item, zindex = zindex });

    /// <summary>A tag of one character is shown larger.</summary>
    private static Image Tag(string key)
    {
        var bestTagLab = Text("Text", key, Theme.Light.Sized(22)).Stretched(10, 0, 10, 0);
        // The length is that of the translated text, not of the key, so one tag can be enlarged in
        // one language and not in another.
        return Pill("tag", 150, 38, Theme.Red).Anchored(1, 1).At(-72, -4).Turned(-4)
            .With(bestTagLab.Scaled(G1_PAVRO_i18nMgr.getString(key).Length == 1 ? 1.8f : 1));
    }

    private static Image Face(Color color) => Plate("bgImage", Plates.Lit(Theme.Cream, color.Lighter(0.7f), 28)).Stretched();

    /// <summary>
    /// Both variants are named "btnBuy" and differ in the handler: hotBuy checks the lock and the
    /// record, storeBuy grants straight away.
    /// </summary>
    private Button Take(Color color, string text, bool hot) =>
        (hot ? Button("btnBuy", color, this, card => card.hotBuy()) : Button("btnBuy", color, this, card => card.storeBuy()))
        .Sized(176, 76).With(Label("Text", Theme.ButtonText.Sized(34), text).OnFace());

    /// <summary>The usual amount for the price, struck through, where the pack gives more.</summary>
    private IHasNode[] UsualCoins(float x, float y) => data.gift.GetValueOrDefault("coin") is [_, var usual, ..]
        ? [Label("usual", Theme.Heading.Sized(24).Colored(Theme.Ink.WithAlpha(0.65f)), $"{usual}").At(x, y)
            .With(Pill("stroke", 76, 2, Theme.Red))]
        : [];

    /// <summary>The parts of a coin pack.</summary>
    private IHasNode[] storeItem2()
    {
        // zindex serves as the heap's rank here, which holds because initList passes an index
        // already reduced to 0 to 5.
        Node.Size = CoinPackSize;
        return
        [
            Face(Theme.Gold),
            CoinHeap(zindex).At(0, 76),
            Label("count", Theme.Heading, $"{data.gift.Values.First().FirstOrDefault()}").Sized(180, 44).At(0, -18),
            .. UsualCoins(0, -54),
            Take(Theme.Green, Price, hot: false).AtBottom(0, 46),
        ];
    }

    /// <summary>The parts of a gift bundle.</summary>
    private IHasNode[] storeItem()
    {
        var color = spList[zindex % spList.Length];
        Node.Size = new Vector2(CardWidth, 250);
        return
        [
            Face(color),
            Plate("foot", Plates.Rounded(24)).Tinted(color).Stretched(8, 152, 8, 8),
            Picture("showIcon", Icons.Emoji(sp_lb[zindex % sp_lb.Length]), 132).At(-246, 48),
            GiftRow("gifts", data.gift, 66, 26).At(70, 46),
            .. UsualCoins(-246, -14),
            LetteredPicture("showName", $"store_gift_name_{data.actionId}").Pivoted(0, 0.5f).At(-300, -72),
            Take(Theme.Green, Price, hot: false).At(222, -72),
        ];
    }

    /// <summary>The parts of a hot pack.</summary>
    private IHasNode[] hotItem()
    {
        Node.Size = new Vector2(CardWidth, 152);
        // This button, the free one and the tick share one spot, and updateHotItem decides which
        // is seen; initHot calls it right after the parts are added.
        btnBuy = Take(Theme.Blue, Price, hot: true).At(222, 0).Node;
        btnFree = Take(Theme.Green, G1_PAVRO_i18nMgr.getString("btn_free"), hot: true).At(222, 0).Node;
        // Take names every button "btnBuy", so this one is renamed to tell the two apart.
        btnFree.Name = nameof(btnFree);
        lockMask = Plate("lockMask", Plates.Rounded(28)).Tinted(Theme.Cream.WithAlpha(0.45f)).Blocking().Stretched()
            .With(Padlock(64).At(136, 26)).Node;
        lockMask.Active = islock;
        return
        [
            Face(spList[zindex % spList.Length]),
            GiftRow("gifts", data.gift, 76, 22).At(-100, 0),
            btnBuy,
            btnFree,
            btnGeted = Tick(nameof(btnGeted)).At(222, 0).Node,
            lockMask,
        ];
    }
}
