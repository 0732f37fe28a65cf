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

    /// <summary>The counter whose label is <see cref="coinLab"/>.</summary>
    public G1_PAVRO_CoinItem coinCounter = null!;

    /// <summary>Shows the dress-up balance in <see cref="dressupLab"/>.</summary>
    public HomeRoomPage roomPage = null!;

    private readonly List<Image> pool = [];

    /// <summary>What this visit flies in, settled as the home screen opens.</summary>
    private Arrivals? arrivals;

    /// <summary>Whether the home screen, opened now, would fly coins to its counter.</summary>
    public static bool WillFlyCoins() => Arrivals.Now() is { Pieces: null } due && due.Coins.Flies;

    /// <summary>
    /// Settles what this visit flies in and shows every counter where its flight starts, from the home screen's first
    /// frame, so that none shows the new value and then goes back to the old one.
    /// </summary>
    public void ShowStarts()
    {
        var due = arrivals = Arrivals.Now();
        if (due.Pieces is { } pieces)
        {
            tourGoal.Rewind(pieces.Old, pieces.Goal);
            return;
        }

        coinCounter.Withhold(due.Coins.Flies ? due.Coins.Now - due.Coins.Old : 0);
        roomPage.Withhold(due.DressUp.Flies ? Math.Max(0, due.DressUp.Now - due.DressUp.Old) : 0);
        if (due.Stars.Flies)
        {
            milePro.Fill = StarBarStart();
        }
    }

    /// <summary>Where the milestone bar stands as stars start to fly to it.</summary>
    public static float StarBarStart() => Math.Max(0, 0.9f * G1_PAVRO_AlbumMgr.getNextGoalRate());

    /// <summary>Whether stars fly on this visit, so that the bar waits for them.</summary>
    public bool StarsFly => arrivals?.Pieces is null && arrivals?.Stars.Flies == true;

    protected override void Start() => QuorinSDKTimer.Once(0.3f, init, Node);

    private static float Jitter() => 30 * ZT_Tool.ran() * (ZT_Tool.ran() > 0.5f ? 1 : -1);

    private void init()
    {
        var due = arrivals ?? Arrivals.Now();
        if (due.Pieces is { } pieces)
        {
            homeOldData.tourDebris = pieces.Now;
            FlyPieces(pieces.Old, pieces.Now, pieces.Goal);
            Record();
            return;
        }

        var delay = FlyCoins(due.Coins);
        delay += FlyDressUpCoins(due.DressUp.Old, due.DressUp.Now, delay);
        delay += FlyStars(due.Stars.Old, due.Stars.Now, delay);
        QuorinSDKTimer.Once(delay, Record, Node);

        void Record() => (homeOldData.coin, homeOldData.dressUp, homeOldData.mile) = (due.Coins.Now, due.DressUp.Now, due.Stars.Now);
    }

    // Each of the next three gives the seconds that the following kind must wait for it.
    private float FlyCoins(Arrival coins)
    {
        if (!coins.Flies)
        {
            return 0;
        }

        ZT_Tool.playEffect("Coin Appear Final");
        Fly(new Flock(Icons.Coin, Rng.Range(6, 9), coinGoal, Theme.Gold), (coin, land) => Hop(coin, -60, coinGoal, land), () =>
        {
            ZT_Tool.playEffect("coin arrival final2");
            coinCounter.Release();
        });
        return Turn;
    }

    private float FlyDressUpCoins(int old, int balance, float delay)
    {
        if (old == homeOldData.NeverShown || old == balance)
        {
            return 0;
        }

        var flock = new Flock(Icons.DressUpCoin, Math.Min(MostItems, balance - old), dressUpGoal, Color.Hex(0xff7ac8),
            "lotus trigger");
        QuorinSDKTimer.Once(delay, () =>
        {
            ZT_Tool.playEffect("lotus appear");
            Fly(flock, (item, land) => Curve(item, dressUpGoal, land), roomPage.Release);
        }, Node);
        return Turn;
    }

    private float FlyStars(int old, int stars, float delay)
    {
        if (old == homeOldData.NeverShown || old == stars)
        {
            return 0;
        }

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

    /// <summary>A balance as this visit found it, and as the home screen showed it last; none flies on a first visit.</summary>
    private readonly record struct Arrival(int Old, int Now, bool Flies);

    /// <summary>What a visit flies in: tour pieces, and then nothing else, or coins, dress-up coins and stars.</summary>
    private sealed record Arrivals(Arrival Coins, Arrival DressUp, Arrival Stars, (int Old, int Now, int Goal)? Pieces)
    {
        public static Arrivals Now()
        {
            var (coins, dressUp, stars) = (G1_PAVRO_CoinMgr.getVal(), getDressUpCoin(0), addStar(0));
            var pieces = checkTourActivity() is { } tour && tour.HasBegun() && homeOldData.tourDebris is not homeOldData.NeverShown and var old
                && old < tour.curDebrisNum
                ? (old, tour.curDebrisNum, tour.NextStep().goal)
                : ((int, int, int)?)null;
            return new Arrivals(
                new Arrival(homeOldData.coin, coins, homeOldData.coin != homeOldData.NeverShown && homeOldData.coin < coins),
                new Arrival(homeOldData.dressUp, dressUp, homeOldData.dressUp is not homeOldData.NeverShown and var shown && shown != dressUp),
                new Arrival(homeOldData.mile, stars, homeOldData.mile is not homeOldData.NeverShown and var seen && seen != stars),
                pieces);
        }
    }

    /// <summary>Some items of one kind on their way to a counter.</summary>
    /// <param name="Sound">Played as each lands.</param>
    private sealed record Flock(Sprite Picture, int Count, Node Goal, Color Glint, string? Sound = null, float StartY = 0);
}
