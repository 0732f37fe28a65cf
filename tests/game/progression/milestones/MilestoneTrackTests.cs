/*
 * Checks the milestone track on the home pager: claiming, where it opens, and how its few items
 * are reused while scrolling. OnTrack saves stars and claimed goals before turning to the page,
 * and Item looks a goal up among the items currently in the track's cache.
 */
using static Pavro.Tests.RewardPlay;

namespace Pavro.Tests;

public sealed class MilestoneTrackTests
{
    private const string Page = $"{HomePlay.Pages}/milestone/milestore";

    [Fact]
    public void GoalsOfEachTypeAreClaimedOnceFromTheTrack()
    {
        using var game = OnTrack(() => SetStars(30));
        Assert.Equal(900, Track(game).bar.Size.Y, 0.01f);
        Assert.Equal((true, false), (Item(game, 40).mask.Active, Item(game, 40).btn.Active));

        foreach (var goal in (int[])[6, 15, 25])
        {
            game.Tap(Item(game, goal).btn);
            // Asks for the award again right after the tap; the totals below show that it was paid
            // once.
            Item(game, goal).showAwardDetail();
            game.Wait(1);
            game.TapAndWait("Canvas/getAwardPanel/close", 0.2f);
            Assert.True(Item(game, goal).gou.Active);
        }

        // From the starting 20 coins and 30 hints, the goals add 50 coins, 2 hints and album 32.
        Assert.Equal((70, 32, true), (Coins, Owned("hint"), G1_PAVRO_AlbumMgr.isChoosedByAlbumId(32)));
        // 30 stars lie between goals 25 and 40, so the progress is (30 - 25) / (40 - 25) = 1/3.
        Assert.Equal(1 / 3f, G1_PAVRO_Global.lastProRate, 0.001f);
    }

    [Theory]
    [InlineData(175)]
    [InlineData(1000)]
    [InlineData(11500)]
    public void TheTrackOpensAtTheFirstUnclaimedGoalHoweverFarItIs(int goal)
    {
        // With every lower goal claimed and one star to spare, the given goal is the first that
        // can be claimed.
        using var game = OnTrack(() => SetStars(goal + 1, ShippedGoals().Where(stars => stars < goal)));

        game.Tap(Item(game, goal).btn);
        game.Step(2);
        Assert.True(LinkedStorage.ClaimedGoals.ContainsKey(goal.ToString()));
    }

    [Fact]
    public void EightItemsAndLabelsServeTheWholeTrackAsItIsDragged()
    {
        using var game = OnTrack(() => SetStars(130, 6));
        var track = Track(game);
        for (var drag = 0; drag < 4; drag++)
        {
            game.Drag(new Vector2(360, 300), new Vector2(360, 1100), 0.5f);
        }

        game.Wait(3);
        var goals = track.cache.Select(item => item.zindex).Order().ToList();
        // A lowest index of 8 or more means the first eight places on the track have all been left
        // behind.
        Assert.True(goals[0] >= 8);
        Assert.Equal(Enumerable.Range(goals[0], 8), goals);
        Assert.All(track.cache, item =>
        {
            // Goals up to 130 can be claimed but are not yet, so a reused item must not keep the
            // mark of claimed goal 6.
            Assert.Equal((item.data.goal <= 130, false), (item.btn.Active, item.gou.Active));
            Assert.Equal(int.IsOddInteger(item.zindex), item.award.X < 0);
            var label = track.proTextCache.Single(label => label.goalLab.Text == item.data.goal.ToString());
            Assert.Equal(label.Node.WorldPosition.Y, item.Node.WorldPosition.Y, 0.01f);
        });
    }

    private static TestGame OnTrack(Action arrange)
    {
        var game = HomePlay.Ready(4, arrange);
        game.TapCall($"nevigaClick({HomePager.Milestones})", wait: 2);
        return game;
    }

    private static IEnumerable<int> ShippedGoals() =>
        G1_PAVRO_Global.strToJson(Resources.Load<string>("G1_PAVRO/config/milestone")!)!["mile"]!.Select(item => (int)item["goal"]!);

    private static G1_PAVRO_Milestone Track(TestGame game) => game[Page].Require<G1_PAVRO_Milestone>();

    /// <summary>
    /// Throws if the goal is not held by one of the cached items, so it only serves goals near the
    /// current scroll position.
    /// </summary>
    private static G1_PAVRO_MilestoneItem Item(TestGame game, int goal) => Track(game).cache.Single(item => item.data.goal == goal);
}
