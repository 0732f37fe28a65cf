namespace Pavro.Game;

/// <summary>The star points: their flights to the top bar, and the bar that measures them against the level's goals.</summary>
public sealed class StarPoints(BoardView view)
{
    /// <summary>How many points the bar runs on past the third star.</summary>
    private const int Overrun = 10;
    private const float MarkerHeight = 40;

    // Not the board's steps: a point earned on one stage of a tour still lands during the next.
    private readonly Steps flights = new(view.Backstage);
    private IReadOnlyList<int> starGoal = [];

    /// <summary>The points still in the air that are yet to be counted.</summary>
    private int airborne;

    private TopBar Bar => view.topUI;

    /// <summary>The three goals of the present level, in points.</summary>
    public IReadOnlyList<int> Goals => starGoal;

    /// <summary>The points counted and those still in the air.</summary>
    public int Total => G1_PAVRO_Global.curLevelStar + airborne;

    private float Span => starGoal[^1] + Overrun;

    public void Reset(IReadOnlyList<int> goals)
    {
        (starGoal, G1_PAVRO_Global.curLevelStar) = (goals, 0);
        foreach (var (star, goal) in Bar.stars.Zip(goals))
        {
            star.Hidden().Parent!.Position = new Vector2(Bar.proNd.Node.Size.X * ((goal / Span) - 0.5f), MarkerHeight);
        }

        updatePro();
    }

    /// <summary>Drops the points that are still in the air.</summary>
    public void Recall()
    {
        flights.Cancel();
        airborne = 0;
    }

    /// <summary>Counts at once the points still in the air, which then land without counting again.</summary>
    /// <remarks>A won board's result page counts the stars before the last pair's points have landed.</remarks>
    public void Settle()
    {
        Add(airborne);
        airborne = 0;
    }

    public void Add(int points)
    {
        G1_PAVRO_Global.curLevelStar += points;
        updatePro();
    }

    /// <summary>Sends one point from each place on the board.</summary>
    public void flyStar(List<Vector2> places)
    {
        foreach (var (index, place) in places.Index())
        {
            flyStarItem(place, index);
        }
    }

    /// <summary>Sends a point from a place on the board. The higher its index, the later it lands.</summary>
    public void flyStarItem(Vector2 place, int index)
    {
        var (star, target) = (flights.Borrow("flyStar", view.flyStartWrap, place).Scaled(0), getCurStarNd());
        var (dip, seconds) = (place - new Vector2(0, 35), 0.3f + (0.1f * index));
        airborne++;
        star.Sequence()
            .Then(star.ScaleTo(1.2f, 0.3f).Ease(Ease.InSine))
            .Then(star.ScaleTo(1, 0.2f).Ease(Ease.OutSine))
            .Then(star.MoveTo(dip, 0.3f).Ease(Ease.InSine))
            .Then(star.TweenValue(0, 1, seconds, Approach).Ease(Ease.InSine))
            .Join(star.ScaleTo(0.7f, seconds))
            .OnComplete(() =>
            {
                if (airborne > 0)
                {
                    airborne--;
                    Add(1);
                }

                var outline = target.Parent!["Image"];
                outline.Sequence().Then(outline.ScaleTo(0.8f, 0.07f)).Then(outline.ScaleTo(1, 0.1f));
                Land(star, target);
            });

        // The target is looked up as it goes, since a new stage rescales the layer that the star flies in.
        void Approach(float share) => star.Position = Vector2.Lerp(dip, ZT_Tool.relativeOtherPo(target, star), share);
    }

    /// <summary>Swings a star from the clock to the bar. It carries no point.</summary>
    public void FlyFromClock()
    {
        var star = flights.Borrow("flyStar", view.flyStartWrap, default).Scaled(0.2f);
        var start = star.Position = ZT_Tool.relativeOtherPo(Bar.TimeBox["Image"], star);
        star.ScaleTo(0.8f, 0.1f).OnComplete(() =>
        {
            var target = getCurStarNd();
            var end = ZT_Tool.relativeOtherPo(target, star);
            G1_PAVRO_Bezier.DoLocalAnim(star, 0.5f, start, start - new Vector2(0, 100), end, () => Land(star, target));
        });
    }

    private void Land(Node star, Node target)
    {
        flights.Return(star);
        ZT_Tool.playEffect("little_star");
        BoardPool.Flash("xinxin", target.Parent!);
    }

    private void updatePro()
    {
        Bar.proNd.Fill = G1_PAVRO_Global.curLevelStar / Span;
        getCurStarNd();
    }

    /// <summary>Lights the stars whose goals are reached, and gives the one that the next point flies to.</summary>
    private Node getCurStarNd()
    {
        foreach (var (star, goal) in Bar.stars.Zip(starGoal))
        {
            if (G1_PAVRO_Global.curLevelStar < goal)
            {
                return star;
            }

            if (!star.Active)
            {
                star.Active = true;
                star.Scaled(2).ScaleTo(1, 0.35f).Ease(Ease.OutBack);
                BoardPool.Flash("xinxin", star);
            }
        }

        return Bar.stars[^1];
    }
}
