namespace Pavro.Game;

/// <summary>The shop's goods: the normal store in display order, and the hot packs in chain order.</summary>
public sealed record ShopTable
{
    public List<storeGiftItem> store { get; init; } = [];

    public List<storeGiftItem> storeHot { get; init; } = [];

    /// <summary>Empty when the shipped text cannot be read.</summary>
    public static ShopTable Read() => JsonText.Read<ShopTable>(Resources.Load<string>("G1_PAVRO/config/shop") ?? "") ?? new ShopTable();
}
