namespace Pavro.Game;

/// <summary>One goal of the milestone track.</summary>
public sealed record MilestoneGoalItem
{
    /// <summary>The values of <see cref="type"/>.</summary>
    public const int Coins = 1, Album = 2, Props = 3;

    /// <summary>The star total that reaches it.</summary>
    public int goal { get; init; }

    public int type { get; init; }

    /// <summary>The coin count, the album's id, or four prop counts joined by commas.</summary>
    public string value { get; init; } = "";
}
