using System.Linq.Expressions;
using Gift = System.Collections.Generic.Dictionary<string, System.Collections.Generic.List<int>>;

namespace Pavro.Game;

/// <summary>What the store, the offers and the sale have in common.</summary>
internal static class OfferWidgets
{
    /// <summary>The height of a page's header.</summary>
    public const float HeaderHeight = 190;

    /// <summary>Shows a bundle in the plain reward panel, which credits it in this frame.</summary>
    public static void Grant(Gift gift, Action? closed = null) =>
        G1_PAVRO_Global.showUiPrefabNow<G1_PAVRO_GetAwardPanel>("getAwardPanel", panel =>
        {
            (panel.data, panel.overCall) = (gift, closed);
            panel.initPanel();
        });

    public static string PriceOf(int goodsId, int tablePrice) => $"￥{G1_PAVRO_Global.getPriceByActionId(goodsId, tablePrice)}";

    public static string TimeUntil(long? end) => ZT_Tool.formatSecond((end ?? 0) - ZT_Tool.getCurSecond());

    /// <summary>Runs a refresh now, and every second for as long as the component's node shows.</summary>
    public static void EverySecond(this Component owner, Action refresh)
    {
        refresh();
        QuorinSDKTimer.Forever(refresh.Invoke, 1, 1, obj: owner);
    }

    /// <summary>The backdrop of a page that fills the screen.</summary>
    public static Image Backdrop(Color color) =>
        Plate("bg", Plates.Gradient(color.Lighter(0.15f), color, color.Darker(0.35f))).Stretched().Blocking();

    public static Button PageClose<T>(T page, Expression<Action<T>> close)
        where T : Component => CloseButton(page, close).At(-56, -60);

    /// <summary>A page's title between two pictures. It springs in with one clip and sways with the other.</summary>
    public static Skeleton PageTitle(Label words, string emoji, string appear, string idle) => Animated("title", null,
        new AnimationClip(appear, 0.5f).Eased(Ease.OutBack).Scale("ribbon", (0, 0.3f), (0.4f, 1))
            .Scale("left", (0.2f, 0), (0.5f, 1)).Scale("right", (0.2f, 0), (0.5f, 1)),
        new AnimationClip(idle, 2).Turn("left", (0, 0), (1, 10), (2, 0)).Turn("right", (0, 0), (1, -10), (2, 0)))
        .With(
            Plate("ribbon", Plates.Raised(Theme.Red), 380, 96).With(words.Stretched(40, 4, 40, Plates.Lip + 4)),
            Picture("left", Icons.Emoji(emoji), 84).At(-196, 10),
            Picture("right", Icons.Emoji(emoji), 84).At(196, 10)).AtTop(0, -66);

    /// <summary>A clock beside a countdown.</summary>
    public static Image Timer(Label time, float width = 240) => Counter("time", Icons.Clock, time, width, 44).Tinted(Theme.Navy);

    /// <summary>A padlock whose clip "animation" rattles it open.</summary>
    public static Skeleton Padlock(float size) => Animated("lock", null, new AnimationClip("animation", 0.7f)
        .Turn("icon", (0, 0), (0.1f, 18), (0.2f, -18), (0.3f, 12), (0.4f, 0))
        .Scale("icon", (0.4f, 1), (0.7f, 1.7f)).Fade("icon", (0.45f, 1), (0.7f, 0)))
        .With(Picture("icon", Icons.Lock, size));

    /// <summary>A green disc with a tick, for what has been taken.</summary>
    public static Image Tick(string name, float size = 72) => Badge(name, Picture("tick", Icons.Check, 0), size, Theme.Green);

    /// <summary>A picture over its count, for each reward of a bundle.</summary>
    public static Node GiftRow(string name, Gift gift, float size, float spacing, string prefix = "") =>
        Row(name, spacing, gift.Select(reward =>
        Group(reward.Key,
            Picture("icon", RewardPicture(reward.Key), size).At(0, size * 0.22f),
            Label("Text", Theme.Heading.Sized(size * 0.42f), $"{prefix}{reward.Value.FirstOrDefault()}")
                .Sized(size + spacing, size / 2)
                .At(0, -size * 0.5f))
        .Sized(size, size * 1.5f)));

    /// <summary>A heap of coins, larger for each rank from 0 to 5.</summary>
    public static Node CoinHeap(int rank)
    {
        (float X, float Y)[] places = [(0, 6), (-34, -14), (34, -14), (0, -26), (-20, 30), (20, 30)];
        var coins = places.Take(rank < 3 ? 2 + (rank * 2) : 3).OrderByDescending(place => place.Y)
            .Select(place => Picture("coin", Icons.Coin, rank < 3 ? 64 : 50).At(place.X, place.Y - (rank < 3 ? 0 : 26)));
        var hoard = Picture("hoard", rank < 3 ? null : Icons.Emoji(rank switch { 3 => "👛", 4 => "💰", _ => "👑" }), 120).At(0, 10);
        return Group("showIcon", [hoard, .. coins]);
    }
}
