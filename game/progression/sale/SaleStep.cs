namespace Pavro.Game;

/// <summary>One step of the sale's ladder: its rewards, and the videos that it takes; none makes it free.</summary>
public sealed record SaleStep(int Coins, int Shuffles, int Bombs, int Hints, int Videos)
{
    /// <summary>The opening steps.</summary>
    private static readonly SaleStep[] config1 =
    [
        new(50, 0, 0, 0, 0), new(0, 0, 0, 1, 0), new(60, 0, 0, 0, 0), new(100, 0, 0, 0, 1),
        new(0, 0, 1, 0, 0), new(0, 1, 0, 0, 0), new(0, 0, 0, 2, 0), new(0, 1, 1, 1, 2),
        new(100, 0, 0, 0, 0), new(0, 0, 0, 2, 0), new(0, 0, 2, 0, 0), new(200, 0, 1, 1, 3),
    ];

    /// <summary>The steps that then repeat for ever.</summary>
    private static readonly SaleStep[] config2 =
    [
        new(0, 0, 2, 0, 0), new(0, 1, 0, 0, 0), new(0, 0, 0, 2, 0), new(300, 1, 1, 0, 5),
        new(150, 0, 0, 0, 0), new(0, 0, 0, 3, 0), new(0, 0, 3, 0, 0), new(300, 0, 2, 2, 5),
        new(0, 0, 0, 3, 0), new(0, 0, 3, 0, 0), new(200, 0, 0, 0, 0), new(300, 0, 1, 1, 5),
        new(200, 0, 0, 0, 0), new(0, 0, 2, 0, 0), new(0, 2, 0, 0, 0), new(300, 1, 1, 1, 5),
    ];

    /// <summary>The step at an index of the endless ladder.</summary>
    public static SaleStep getBuyAward(int index) =>
        index < config1.Length ? config1[index] : config2[(index - config1.Length) % config2.Length];

    public Dictionary<string, List<int>> Gift()
    {
        (string Key, int Count)[] columns = [("coin", Coins), ("upset", Shuffles), ("bomb", Bombs), ("hint", Hints)];
        return RewardBundle.Of(columns.Where(reward => reward.Count > 0));
    }
}
