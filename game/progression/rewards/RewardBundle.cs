namespace Pavro.Game;

/// <summary>
/// Makes and credits reward bundles. A bundle maps reward keys to lists whose first number is the count, and is shown
/// and credited in the order in which it was filled.
/// </summary>
public static class RewardBundle
{
    public const string Coin = "coin";
    public const string DressUpCoin = "dressUpCoin";

    /// <summary>Every reward key, in the order of the reward panels' pictures.</summary>
    public static IReadOnlyList<string> Keys { get; } = [Coin, "upset", "bomb", "hint", DressUpCoin, "next"];

    public static Dictionary<string, List<int>> Of(params IEnumerable<(string Key, int Count)> rewards) =>
        rewards.ToDictionary(reward => reward.Key, reward => new List<int> { reward.Count });

    /// <summary>From counts in the order of the prop bar, such as "0,2,0,1". Props with none are left out.</summary>
    public static Dictionary<string, List<int>> OfProps(string counts) =>
        Of(G1_PAVRO_Global.propKey.Zip(counts.Split(','), (key, count) => (key, Count: Number(count))).Where(prop => prop.Count > 0));

    /// <summary>The coins or props of a milestone goal; empty for any other goal.</summary>
    public static Dictionary<string, List<int>> Of(MilestoneGoalItem goal) => goal.type switch
    {
        MilestoneGoalItem.Coins => Of((Coin, Number(goal.value))),
        MilestoneGoalItem.Props => OfProps(goal.value),
        _ => [],
    };

    public static IEnumerable<(string Key, int Count)> Counts(this Dictionary<string, List<int>> bundle) =>
        bundle.Select(reward => (reward.Key, reward.Value.FirstOrDefault()));

    public static void Credit(this Dictionary<string, List<int>> bundle, int times = 1)
    {
        foreach (var (key, count) in bundle.Counts())
        {
            _ = key switch
            {
                Coin => G1_PAVRO_CoinMgr.add(count * times),
                DressUpCoin => G1_PAVRO_Global.getDressUpCoin(count * times),
                _ => G1_PAVRO_Global.getPropNumByKey(key, count * times),
            };
        }
    }

    private static int Number(string text) => int.TryParse(text, out var number) ? number : 0;
}
