namespace Pavro.Sdk;

/// <summary>A catalogue of goods, as the server and the shipped file spell it.</summary>
public sealed record QuorinQueryGameGoodsReturnInfo
{
    /// <summary>The channels that a shipped catalogue serves, or "common".</summary>
    public List<string> Platforms { get; init; } = [];

    public List<QuorinQueryGameGoodsReturnInfo_data> data { get; init; } = [];

    /// <summary>200 in a good answer, 201 in the stored copy of one.</summary>
    public int code { get; init; }
}

public sealed record QuorinQueryGameGoodsReturnInfo_data
{
    /// <summary>In hundredths of the currency.</summary>
    public float price { get; init; }

    /// <summary>The id by which the game looks the price up.</summary>
    public int actionId { get; init; }

    public string productName { get; init; } = "";
}
