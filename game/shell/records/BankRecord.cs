namespace Pavro.Game;

/// <summary>The money bank, which is saved as a list of its four numbers.</summary>
/// <param name="State">0 until it has been taken.</param>
public sealed record BankRecord(long EndTime, int State, int Stored, int Capacity)
{
    /// <summary>Whether the offer is running and has not been taken.</summary>
    public bool IsOnOffer => State == 0 && ZT_Tool.getCurSecond() < EndTime;

    public bool IsFull => Stored >= Capacity;

    public float Share => Stored / (float)Capacity;

    /// <summary>None before the bank has been opened.</summary>
    public static BankRecord? Read() => Saved.Numbers(localKey.MONEY_BANK_GIFT, 4) is [var end, var state, var stored, var capacity]
        ? new BankRecord(end, int.CreateSaturating(state), int.CreateSaturating(stored), int.CreateSaturating(capacity))
        : null;

    public void Save() => Saved.SetRecord(localKey.MONEY_BANK_GIFT, new[] { EndTime, State, Stored, Capacity });
}
