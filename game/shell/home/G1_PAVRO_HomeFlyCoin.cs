using static Pavro.Game.G1_PAVRO_Global;

namespace Pavro.Game;

/// <summary>Flies what was earned since the last visit to its counters, which then count up.</summary>
public sealed class G1_PAVRO_HomeFlyCoin : Component
{
    private const int MostItems = 5;
    private const float Stagger = 0.1f;
    private const float CountSeconds = 0.3f;
    private const float CurveSeconds = 0.8f;

    /// <summary>Seconds from one kind's start to the next kind's.</summary>
    private const float Turn = 1.5f;

    public Node coinGoal = null!;
    public Node dressUpGoal = null!;
    public Node mileGoal = null!;
    public TourBar tourGoal = null!;
    public Label coinLab = null!;
    public Label dressupLab = null!;
    public Image milePro = null!;

    private readonly List<Image> pool = [];

    protected override void Start() => QuorinSDKTimer.Once(0.3f, init, Node);

    private static float Jitter() => 30 * ZT_Tool.ran() * (ZT_Tool.ran() > 0.5f ? 1 : -1);

    private static void Count(Label label, int from, int to) => ZT_Tool.scrollNum(label, from, to, null, null, CountSeconds);

    private void init()
    {
        var (coins, dressUp, stars) = (G1_PAVRO_CoinMgr.getVal(), getDressUpCoin(0), addStar(0));
        if (checkTourActivity() is { } tour && tour.HasBegun() && homeOldData.tourDebris is not homeOldData.NeverShown and var old
            && old < tour.curDebrisNum)
        {
            FlyPieces(old, homeOldData.tourDebris = tour.curDebrisNum, tour.NextStep().goal);
            Record();
            return;
        }

        var delay = FlyCoins(homeOldData.coin, coins);
        delay += FlyDressUpCoins(homeOldData.dressUp, dressUp, delay);
        delay += FlyStars(homeOldData.mile, stars, delay);
        QuorinSDKTimer.Once(delay, Record, Node);

        void Record() => (homeOldData.coin, homeOldData.dressUp, homeOldData.mile) = (coins, dressUp, stars);
    }

    // Each of the next three gives the seconds that the following kind must wait for it.
    private float FlyCoins(int old, int coins)
    {
        if (old == homeOldData.NeverShown || old >= coins)
        {
            return 0;
        }

        coinLab.Text = old.ToString();
        ZT_Tool.playEffect("Coin Appear Final");
        Fly(new Flock(Icons.Coin, Rng.Range(6, 9), coinGoal, Theme.Gold), (coin, land) => Hop(coin, -60, coinGoal, land), () =>
        {
            ZT_Tool.playEffect("coin arrival final2");
            Count(coinLab, old, G1_PAVRO_CoinMgr.getVal());
        });
        return Turn;
    }

    private float FlyDressUpCoins(int old, int balance, float delay)
    {
        if (old == homeOldData.NeverShown || old == balance)
        {
            return 0;
        }

        dressupLab.Text = Math.Min(old, balance).ToString();
        var flock = new Flock(Icons.DressUpCoin, Math.Min(MostItems, balance - old), dressUpGoal, Color.Hex(0xff7ac8),
            "lotus trigger");
        QuorinSDKTimer.Once(delay, () =>
        {
            ZT_Tool.playEffect("lotus appear");
            Fly(flock, (item, land) => Curve(item, dressUpGoal, land), () => Count(dressupLab, old, getDressUpCoin(0)));
        }, Node);
        return Turn;
    }

    private float FlyStars(int old, int stars, float delay)
    {
        if (old == homeOldData.NeverShown || old == stars)
        {
            return 0;
        }

        milePro.Fill = 0.9f * G1_PAVRO_AlbumMgr.getNextGoalRate();
        var flock = new Flock(Icons.Star, Math.Min(MostItems, stars - old), mileGoal, Color.White, "boxstar");
        QuorinSDKTimer.Once(delay, () => Fly(flock, (star, land) => Curve(star, mileGoal, land), FillBar), Node);
        return 1.8f + ((flock.Count - 3) * 0.12f);

        void FillBar() => milePro.FillTo(G1_PAVRO_AlbumMgr.getNextGoalRate(), CountSeconds);
    }

    private void FlyPieces(int old, int pieces, int goal)
    {
        tourGoal.Rewind(old, goal);
        var flock = new Flock(Icons.Piece, MostItems, tourGoal.Icon, Theme.Gold, "suipian", StartY: 200);
        Fly(flock, (piece, land) => Hop(piece, 60, tourGoal.Icon, land), () => tourGoal.CountUp(old, pieces, goal));
    }

    /// <param name="flight">Flies one item, and makes its call when that lands.</param>
    private void Fly(Flock flock, Action<Node, Action> flight, Action firstLanded)
    {
        for (var i = 0; i < flock.Count; i++)
        {
            var (item, isFirst) = (getItem(flock.Picture).Scaled(1).At(Jitter(), flock.StartY + Jitter()), i == 0);
            item.SiblingIndex = 0;
            item.TweenDelay(i * Stagger, () => flight(item, () =>
            {
                item.Active = false;
                Land(flock, isFirst ? firstLanded : null);
            }));
        }
    }

    private void Land(Flock flock, Action? then)
    {
        if (flock.Sound is { } sound)
        {
            ZT_Tool.playEffect(sound);
        }

        then?.Invoke();
        setPartic(flock.Goal, flock.Glint);
    }

    private static void Hop(Node item, float height, Node goal, Action land) => item.Sequence()
        .Then(item.MoveBy(new Vector2(0, height), 0.6f).Ease(Ease.OutSine))
        .Then(item.MoveWorldTo(goal.WorldPosition, 0.3f).Ease(Ease.InSine))
        .OnComplete(land);

    private static void Curve(Node item, Node goal, Action land) => item.ScaleTo(2, 0.2f).OnComplete(() =>
    {
        var (start, end) = (item.Position, ZT_Tool.relativeOtherPo(goal, item));
        item.ScaleTo(1.2f, CurveSeconds);
        G1_PAVRO_Bezier.DoLocalAnim(item, CurveSeconds, start, new Vector2(2 * end.X, start.Y), end, land);
    });

    private Node getItem(Sprite picture)
    {
        if (pool.Find(image => !image.Node.Active) is not { } item)
        {
            pool.Add(item = Picture("item", null, 56));
            Node.With(item);
        }

        (item.Sprite, item.Node.Active) = (picture, true);
        return item.Node;
    }

    private void setPartic(Node goal, Color color)
    {
        var burst = Emitter("partic", Sparks.Burst with { Burst = 6, Colors = [color, Color.White] });
        Node.With(burst);
        burst.Node.WorldPosition = goal.WorldPosition;
        burst.After(1, burst.Node.Destroy);
    }

    /// <summary>Some items of one kind on their way to a counter.</summary>
    /// <param name="Sound">Played as each lands.</param>
    private sealed record Flock(Sprite Picture, int Count, Node Goal, Color Glint, string? Sound = null, float StartY = 0);
}
