/*
 * Plays a level to its win and samples the visible counters frame by frame on the way home, either
 * straight from the win page or through the next board's pause menu. Watch steps the game and Note
 * appends one sample per frame to a shared list, which the test then checks for its first and last
 * coin values and for any fall in between.
 */
using static Pavro.Tests.RewardPlay;

namespace Pavro.Tests;

/// <summary>What a win brings reaches the home counters once, and no counter ever goes back on the way.</summary>
public sealed class HomeArrivalTests
{
    private const string Win = "Canvas/winPage";

    public static TheoryData<string> WaysHome => ["the win page's way home", "the next board's pause"];

    [Theory]
    [MemberData(nameof(WaysHome))]
    public void AfterAWinTheCountersOnlyRiseAndTheAwardArrivesOnce(string way)
    {
        using var game = OnBoard(4);
        Assert.Equal("won", game.Solve());
        game.Until($"{Win}/panel/btns20");
        // The 10 coins are already in the stored balance when the buttons appear, so a balance of
        // 30 means the counter has to start from 20.
        var (before, award) = (G1_PAVRO_CoinMgr.getVal() - 10, 10);
        List<(int Coins, int Flowers, float Bar)> seen = [];
        Note(game, seen);
        if (way == "the win page's way home")
        {
            game.Tap($"{Win}/panel/btns20/back");
        }
        else
        {
            game.Tap($"{Win}/panel/btns20/next");
            Watch(game, seen, 3);
            game.Tap("Canvas/top/pause");
            game.Wait(0.7f);
            game.Tap("Canvas/setting/panel/home/button");
        }

        Watch(game, seen, 8);
        Assert.Equal(SceneNames.Home, game.Scene);
        var coins = seen.Select(shown => shown.Coins).ToList();
        Assert.Equal((before, before + award), (coins[0], coins[^1]));
        Assert.True(Rising(coins), string.Join(' ', coins.Distinct()));
        // Eight seconds are 480 frames. Samples taken away from home hold 0 for flowers and bar,
        // so one that falls in this stretch cannot look like a drop.
        var home = seen.Skip(seen.Count - (8 * 60)).ToList();
        Assert.True(Rising(home.Select(shown => shown.Flowers).ToList()), string.Join(' ', home.Select(shown => shown.Flowers).Distinct()));
        Assert.True(Rising(home.Select(shown => shown.Bar).ToList()), string.Join(' ', home.Select(shown => shown.Bar).Distinct()));
    }

    /// <summary>
    /// Compares each value with its neighbour; equal values pass, and so does a list of fewer than
    /// two.
    /// </summary>
    private static bool Rising<T>(List<T> values)
        where T : IComparable<T> => values.Zip(values.Skip(1)).All(pair => pair.First.CompareTo(pair.Second) <= 0);

    /// <summary>Runs frames, noting every frame's coin counter, and at home its flower counter and milestone bar.</summary>
    private static void Watch(TestGame game, List<(int, int, float)> seen, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Step();
            Note(game, seen);
        }
    }

    private static void Note(TestGame game, List<(int, int, float)> seen)
    {
        // The first counter found showing is the one noted, and a frame that shows none of the
        // three adds no sample.
        if (game.Scene == SceneNames.Home && game.Shows("Canvas/topHead/coinItem/num"))
        {
            seen.Add((int.Parse(game.TextOf("Canvas/topHead/coinItem/num")), int.Parse(game.TextOf("Canvas/topHead/dressUp/num")),
                G1_PAVRO_Home.Current!.milePro.Fill));
        }
        else if (game.Shows($"{Win}/coinShowItem/Text"))
        {
            seen.Add((int.Parse(game.TextOf($"{Win}/coinShowItem/Text")), 0, 0));
        }
        else if (game.Shows("Canvas/top/coinItem/num"))
        {
            seen.Add((int.Parse(game.TextOf("Canvas/top/coinItem/num")), 0, 0));
        }
    }
}
