/*
 * Checks small helpers by their effects: a press let through a node to what lies under it, the
 * fitting of tall screens, weighted draws, shuffles, pooled children and a digest. Where nodes are
 * needed, a test builds them inside a TestGame, moves it on with a tap or a step, and reads them
 * back by path. The random helpers are judged by counts over many runs, within bounds wide enough
 * for chance.
 */
namespace Pavro.Tests;

public class ToolTests
{
    [Theory]
    [InlineData(true, "middle bottom")]
    [InlineData(false, "middle")]
    public void APermeableNodePassesItsPressOnAsClicks(bool toAll, string expected)
    {
        List<string> clicked = [];
        Node Clickable(string name)
        {
            var button = Group(name).Sized(100, 100).Add<Button>();
            button.Clicked += () => clicked.Add(name);
            return button.Node;
        }

        var sieve = new QuorinSDK_UIClickPermeate { isPermeateAll = toAll };
        // Later children lie over earlier ones, so the tap meets top first. Passing on to all
        // clicks middle before bottom; otherwise only middle, the nearest below, hears it.
        using var game = TestGame.With(() => [Clickable("bottom"), Clickable("middle"), Group("top").Sized(100, 100).Carrying(sieve)]);
        game.Tap("Canvas/top");
        Assert.Equal(expected, string.Join(' ', clicked));
    }

    [Theory]
    [InlineData(2340, 1.219f, 0)]
    [InlineData(2159, 1, 1)]
    public void OnlyAScreenTwiceAsTallAsWideIsFitted(int height, float scale, float match)
    {
        using var game = new TestGame(scene: null, new Settings { Screen = [1080, height] });
        Scenes.Add(ScreenCanvas().Carrying(new QuorinSDK_ScalerInit()).With(Group("bg").Carrying(new QuorinSDK_BgFitScale())));
        game.Step();
        // 2340 / 1080 is 2.167, and that over 16 / 9 gives 1.219. A height of 2159 is one pixel
        // short of twice the width, so the scale stays 1.
        Assert.Equal(scale, game["Canvas/bg"].Scale.X, 0.001);
        Assert.Equal(match, game["Canvas"].Require<Canvas>().Match);
    }

    [Fact]
    public void DrawsFollowTheirWeightsAndAShuffleLosesNothing()
    {
        using var game = new TestGame(scene: null);
        QuorinSDK_ChanceBase[] table = [new(7, 1), new(8, 0), new(9, 3)];
        var draws = Enumerable.Range(0, 2000).Select(_ => QuorinSDK_OtherTool.getChanceByRateTable(table)).ToList();
        // A draw is an index into the table, not the first number of an entry, and weight 0 must
        // not come up. Index 0 holds 1 part of 4, so about 500 of 2000 draws, give or take 19.
        Assert.Equal([0, 2], draws.Distinct().Order());
        Assert.InRange(draws.Count(index => index == 0), 430, 570);

        var shuffled = QuorinSDK_OtherTool.RandomList(Enumerable.Range(0, 20).ToList());
        Assert.NotEqual(Enumerable.Range(0, 20), shuffled);
        Assert.Equal(Enumerable.Range(0, 20), shuffled.Order());
    }

    [Fact]
    public void EveryOrderOfAShuffleIsAsLikely()
    {
        using var game = new TestGame(scene: null);
        const int Shuffles = 60_000;
        var orders = Enumerable.Range(0, Shuffles)
            .Select(_ => string.Concat(QuorinSDK_OtherTool.RandomList(new[] { 'a', 'b', 'c' })))
            .CountBy(order => order)
            .ToDictionary();

        // A swap with any place makes 27 equal ways to 6 orders, so three of them would come about 11,100 times.
        Assert.Equal(6, orders.Count);
        // Each order is due 10,000 times with a standard deviation of about 91, so chance alone
        // hardly ever strays by 400.
        Assert.All(orders.Values, count => Assert.InRange(count, 9_600, 10_400));
    }

    [Fact]
    public void ChildrenAreReusedAndOrderedRowByRow()
    {
        using var game = TestGame.With(() => [Group("right").At(50, -50), Group("left").At(-50, -50.5f), Group("upper")]);
        var parent = game["Canvas"];
        QuorinSDK_OtherTool.SetSlib(parent.Children, isRightHigher: true, isDownHeigher: true);
        // left lies half a unit lower than right yet counts as the same row; a strict sort by
        // height would put it last.
        Assert.Equal(["upper", "left", "right"], parent.Children.Select(child => child.Name));

        Assert.Equal(4, QuorinSDK_OtherTool.cloneItemsPool(new Node("copy"), parent, 4).Count);
        // Three children and one clone made four. Asking for two hands back the first two and
        // switches the others off without removing them.
        Assert.Equal(parent.Children.Take(2), QuorinSDK_OtherTool.cloneItemsPool(new Node("copy"), parent, 2));
        Assert.Equal([true, true, false, false], parent.Children.Select(child => child.Active));
    }

    [Fact]
    public void TheDigestIsOfTheUtf8Bytes() => Assert.Equal("a7bac2239fcdcb3a067903d8077c4a07", QuorinSDK_MD5.MD5Php("中文"));
}
