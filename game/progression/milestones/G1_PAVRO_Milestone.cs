/*
 * Lays star goals out along a vertical track and reuses a small pool of nodes for them. Start runs
 * init, which loads the claims and the goal table before anything is drawn, since positions, pool
 * size and bar height all come from them; it then places labels and bar, adds the reward items by
 * timer and scrolls to the current goal. On each Update, Leap decides whether a pooled node has
 * moved far enough away to stand for another goal, and Show binds it to that goal and redraws it.
 */
namespace Pavro.Game;

/// <summary>
/// The track of star goals. However long it is, eight reward items and eight labels leapfrog along it as it scrolls.
/// </summary>
public sealed class G1_PAVRO_Milestone : Component
{
    /// <summary>The length of track from one goal to the next.</summary>
    public const float Pitch = 300;

    /// <summary>The first reward item's height in its parent.</summary>
    public const float FirstItemY = 114;

    /// <summary>The bar's height at the first goal.</summary>
    public const float FirstGoalHeight = 200;

    private const int PoolSize = 8;
    /// <summary>
    /// Has to be more than half the pool's span of 8 × 300 = 2400. A node that passes 1300 lands
    /// near -1100, inside the limit, and so does not leap straight back.
    /// </summary>
    private const float WrapDistance = 1300;
    private const float ItemDelay = 0.005f;
    private const float BarRise = 100;
    private const float TipSeconds = 2;
    private const int NoTimer = -1;

    /// <summary>The star total that the bar heads for past the last goal.</summary>
    private const int Horizon = 20000;

    /// <summary>World units from the middle of the screen, beyond which the pager is showing another page.</summary>
    private const float OffScreen = 2;

    public Node starNumItem = null!;
    public Node awardItem = null!;
    public Node pro = null!;
    public Node bar = null!;
    public Node goalContent = null!;
    public Node awardContent = null!;
    public Node content = null!;
    public ScrollView scroll = null!;
    public Node curGoal = null!;
    public Node goCur = null!;
    public Label goalLabal = null!;
    public float curH;
    public int tipTimeId = NoTimer;
    public List<G1_PAVRO_MilestoneItem> cache = [];
    public List<G1_PAVRO_MilestoneProItem> proTextCache = [];

    /// <summary>The scroll position of the current goal.</summary>
    public float scrollRate;

    public Dictionary<string, milestoneGetListItem> getRecordCache = [];
    public List<MilestoneGoalItem> mileDataCache = [];

    private static int Stars => G1_PAVRO_Global.addStar(0);

    public void init()
    {
        Node.Size = (Scenes.Find("Canvas") ?? Node).Size;
        updateRecordData();
        mileDataCache = [.. G1_PAVRO_AlbumMgr.milestoneConfig];
        drawPro();
        drawAward();
        QuorinSDKTimer.Once(1f / TickCounter.PerSecond, () => scroll.VerticalPosition = 0, Node);
        QuorinSDKTimer.Once(0.3f, scrollToCurGoal, Node);
    }

    public void updateRecordData() => getRecordCache = LinkedStorage.ClaimedGoals;

    public void drawPro()
    {
        foreach (var index in PooledGoals())
        {
            var label = starNumItem.Copy(goalContent).Require<G1_PAVRO_MilestoneProItem>();
            proTextCache.Add(label);
            Show(label, index);
        }

        // One pitch longer than the goals need: ten goals give 3300, with the last label at 3000.
        pro.Size = pro.Size with { Y = Pitch * (mileDataCache.Count + 1) };
        content.Size = content.Size with { Y = pro.Size.Y };
        // Must be set before animaScrollGoal, which grows the bar to this height.
        curH = BarHeight(Stars);
        animaScrollGoal();
    }

    public void drawAward()
    {
        // The row stays invisible while the timers add items one by one, and fades in when the
        // last is there.
        awardContent.Alpha = 0;
        var goals = PooledGoals();
        foreach (var index in goals)
        {
            QuorinSDKTimer.Once(index * ItemDelay, () =>
            {
                var item = awardItem.Copy(awardContent).Require<G1_PAVRO_MilestoneItem>();
                // Set before Show, because the item's init compares it with the goal to choose
                // between cover, button and tick.
                item.curStar = Stars;
                cache.Add(item);
                Show(item, index);
                if (cache.Count == goals.Count)
                {
                    awardContent.FadeTo(1, 0.6f);
                }
            }, Node);
        }
    }

    /// <summary>Lets the bar grow over its last stretch again, at the current goal.</summary>
    public void animaScrollGoal()
    {
        // A bar of 650 restarts from 550, and a bar shorter than the rise starts from 0.
        var from = MathF.Max(0, curH - BarRise);
        // Stops a growth still running from an earlier call, which would pull against the new one.
        bar.KillTweens();
        (bar.Size, curGoal.Y) = (bar.Size with { Y = from }, from);
        bar.Sequence().Then(bar.SizeTo(bar.Size with { Y = curH }, 1)).Join(curGoal.MoveYTo(curH, 1));
        scroll.VerticalPosition = scrollRate;
        cache.ForEach(item => item.Node.SiblingIndex = item.zindex);
    }

    public void scrollToCurGoal()
    {
        updateRecordData();
        var stars = Stars;
        // Finds the first goal that is not yet passed or whose reward is unclaimed. With goals
        // 100, 200 and 300 and 250 stars this is index 2 if the first two are claimed, but index 0
        // if 100 is not.
        var index = mileDataCache.FindIndex(item => item.goal >= stars || !IsClaimed(item));
        // Scroll position is a fraction of the track. For index 2 of ten goals it is (600 - 200) /
        // 3300, about 0.12; the first goal would come out negative and is held at 0.
        scrollRate = MathF.Max(0, (index * Pitch) - FirstGoalHeight) / pro.Size.Y;
        scroll.TweenValue(scroll.VerticalPosition, scrollRate, 0.5f, position => scroll.VerticalPosition = position)
            .Ease(Ease.InOutSine);
        goCur.FadeTo(0, 0.3f);
    }

    public void clickTip()
    {
        var tip = Node["head/tip/text"];
        tip.Active = !tip.Active;
        // Cancels the timer of an earlier showing, which could otherwise hide a tip that was
        // closed and reopened within the two seconds.
        QuorinSDKTimer.removeTimer(tipTimeId);
        if (tip.Active)
        {
            ZT_Tool.playEffect("btn");
            tipTimeId = QuorinSDKTimer.Once(TipSeconds, () => tip.Active = false, Node);
        }
    }

    public void closePage() => Node.Destroy();

    protected override void Start()
    {
        init();
        goalLabal.Text = Stars.ToString();
        goCur.Alpha = 0;
    }

    protected override void Update()
    {
        if (MathF.Abs(Node.WorldPosition.X) > OffScreen)
        {
            return;
        }

        foreach (var item in cache)
        {
            // A node leaps at most once per frame, so after a long jump of the scroll the pool
            // catches up over several frames.
            if (Leap(item.Node, item.zindex) is { } index)
            {
                Show(item, index);
            }
        }

        foreach (var label in proTextCache)
        {
            if (Leap(label.Node, label.zIndex) is { } index)
            {
                Show(label, index);
            }
        }
    }

    private List<int> PooledGoals() => [.. Enumerable.Range(0, Math.Min(PoolSize, mileDataCache.Count))];

    private bool IsClaimed(MilestoneGoalItem item) => getRecordCache.ContainsKey(item.goal.ToString());

    private float BarHeight(int stars)
    {
        var index = Math.Max(0, mileDataCache.FindLastIndex(item => item.goal <= stars));
        // Needs a table with at least one goal. After the last goal there is no next one, and
        // Horizon takes its place.
        var (passed, next) = (mileDataCache[index].goal, mileDataCache.ElementAtOrDefault(index + 1)?.goal ?? Horizon);
        var rate = (index == 0 ? stars : stars - passed) / (float)(next - passed);
        Log.Info($"{index}--{next}----{rate}");
        // From the second goal on, height counts whole pitches plus the part of the next. With
        // goals 100, 200 and 300, 250 stars give 200 + 1.5 × 300 = 650. The cap stops the bar one
        // pitch above the last goal, however many stars there are.
        return index == 0 ? rate * FirstGoalHeight : FirstGoalHeight + ((index + MathF.Min(rate, 1)) * Pitch);
    }

    /// <summary>The goal that a pooled node is to stand for next, if it has scrolled far out of view.</summary>
    private int? Leap(Node pooled, int index)
    {
        // Measured in the scroll view's space, so that it changes as the content scrolls, although
        // the node's own Y does not.
        var y = scroll.Node.ToLocal(pooled.WorldPosition).Y;
        // The index checks keep a node inside the table: with ten goals, index 1 can go on to 9,
        // but index 3 stays, as 11 does not exist.
        return y > WrapDistance && index >= PoolSize ? index - PoolSize
            : y < -WrapDistance && index + PoolSize < mileDataCache.Count ? index + PoolSize
            : null;
    }

    private void Show(G1_PAVRO_MilestoneItem item, int index)
    {
        (item.zindex, item.data, item.isGet) = (index, mileDataCache[index], IsClaimed(mileDataCache[index]));
        item.Node.Y = FirstItemY + (index * Pitch);
        // Runs after the index, goal and claim are set, since it picks the item's side by whether
        // the index is odd and draws the reward from the rest.
        item.init();
    }

    private void Show(G1_PAVRO_MilestoneProItem label, int index)
    {
        (label.zIndex, label.goalNum) = (index, mileDataCache[index].goal);
        // Labels start one pitch up the track, so index 3 stands at 1200, while its reward item is
        // at 1014 in its own parent.
        label.Node.Y = (index + 1) * Pitch;
        label.updateStatus();
    }
}
