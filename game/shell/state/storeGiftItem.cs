namespace Pavro.Game;

/// <summary>One entry of the shop table.</summary>
public sealed record storeGiftItem
{
    public int actionId { get; init; } = -1;

    /// <summary>Counts by reward key.</summary>
    public Dictionary<string, List<int>> gift { get; init; } = [];

    /// <summary>In hundredths.</summary>
    public int price { get; init; }

    public string showNameKey { get; init; } = "";

    public string tagKey { get; init; } = "";
}
