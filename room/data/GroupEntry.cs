namespace Pavro.Room;

/// <summary>What a build record says of one hotspot group. It is stored as [colour index, bought].</summary>
public readonly record struct GroupEntry(int ColorIndex, int Bought)
{
    /// <summary>The colour index of a group that is still white.</summary>
    public const int NoColor = -1;

    public static GroupEntry Fresh => new(NoColor, 0);

    public bool IsBought => Bought != 0;

    public static GroupEntry From(int[]? stored) => stored is [var color, var bought, ..] ? new(color, bought) : Fresh;

    public int[] ToStored() => [ColorIndex, Bought];
}
