namespace Pavro.Room;

/// <summary>How many of a room's priced hotspot groups are bought.</summary>
public readonly record struct RoomProgress(int Bought, int Total)
{
    /// <summary>The progress of a room that has no prices.</summary>
    public static RoomProgress Unknown => new(0, 1);

    public bool IsComplete => Bought >= Total;

    /// <summary>From 0 to 1.</summary>
    public float Share => IsComplete ? 1 : Bought / (float)Total;

    /// <summary>Such as "4/9".</summary>
    public override string ToString() => $"{Bought}/{Total}";

    /// <summary>Counts a room's groups, and sets <see cref="G1_RoomDressUpDecData.isCanDressUp"/> for that room.</summary>
    internal static RoomProgress Measure(string room, PriceTable table)
    {
        var balance = G1_RoomDressUpDecData.GetDecCoinNum();
        var prices = table.GetValueOrDefault(room);
        G1_RoomDressUpDecData.isCanDressUp = prices?.Values.Any(price => balance >= price) == true;
        return prices is null ? Unknown : new(prices.Keys.Count(IsBought), prices.Count);

        bool IsBought(string group) => G1_RoomDressUpDecData.EntryOf(room, group).Bought == 1;
    }
}
