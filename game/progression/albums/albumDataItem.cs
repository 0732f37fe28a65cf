namespace Pavro.Game;

/// <summary>How a player comes by an album. The numbers are the catalogue's.</summary>
public enum UnlockType
{
    Free = 1,
    Coins = 2,
    Milestone = 3,

    /// <summary>Never unlocked; its card only tells about albums.</summary>
    Showcase = 4,
    Tour = 5,
    FutureTour = 6,
}

/// <summary>One album of the catalogue.</summary>
public sealed record albumDataItem
{
    /// <summary>How many pictures a whole bundle gives, and how many pieces complete a tour album.</summary>
    public const int PictureCount = 24;

    public const int WholeBundle = -1;

    public int id { get; init; }

    /// <summary>The group that its card stands in on the album page.</summary>
    public int weight { get; init; } = 1;

    public UnlockType unlockType { get; init; } = UnlockType.Free;

    /// <summary>The bundle that holds the board's background, or -1.</summary>
    public int bgId { get; init; } = -1;

    /// <summary>In coins.</summary>
    public int price { get; init; }

    /// <summary>The bundles that its pictures come from.</summary>
    public List<int> includeId { get; init; } = [];

    /// <summary>The picture numbers taken from each of those bundles; -1 stands for all of them.</summary>
    public List<List<int>> itemWeight { get; init; } = [];

    /// <summary>The picture bundles and then the background's, each once.</summary>
    public List<int> Bundles() => [.. includeId.Union(bgId < 0 ? [] : [bgId])];

    /// <summary>Its pictures as "/bundle/picture", in the catalogue's order.</summary>
    public IEnumerable<string> Pictures() =>
        from part in includeId.Zip(itemWeight)
        from number in part.Second.Contains(WholeBundle) ? Enumerable.Range(1, PictureCount) : part.Second
        select $"/{part.First}/{number}";
}
