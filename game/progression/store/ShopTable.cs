namespace Pavro.Game;

/// <summary>The shop's goods: the normal store in display order, and the hot packs in chain order.</summary>
public sealed record ShopTable
{
    public List<storeGiftItem> store { get; init; } = [];

    public List<storeGiftItem> storeHot { get; init; } = [];

    public static string ShippedText => Resources.Load<string>("G1_PAVRO/config/shop") ?? "";

    public static ShopTable Read() => Parse(ShippedText);

    /// <summary>Empty when the text cannot be read.</summary>
    public static ShopTable Parse(string text) => JsonText.Read<ShopTable>(text) ?? new ShopTable();
}
