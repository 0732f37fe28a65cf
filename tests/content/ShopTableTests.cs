/*
 * Compares the shop's cards with the goods catalogue that prices them, and checks the rewards on
 * each card. Goods reduces a card or a catalogue entry to its number and price, so that both sides
 * can be compared as plain pairs.
 */
using Newtonsoft.Json.Linq;

namespace Pavro.Tests;

public class ShopTableTests
{
    /// <summary>Removing the ads, the advance gift and the money bank have dialogs of their own instead of cards.</summary>
    private static readonly (int Id, int Price)[] Offers = [(1512, 800), (1513, 300), (1514, 2500)];

    private readonly JToken shop = ShippedConfig.Read("shop");

    private IEnumerable<JToken> Cards => shop["store"]!.Concat(shop["storeHot"]!);

    [Fact]
    public void TheCataloguePricesExactlyWhatIsOnSale()
    {
        var onSale = Cards.Select(Goods).Concat(Offers).ToList();

        Assert.Distinct(onSale.Select(goods => goods.Id));
        // Free cards are left out, because the catalogues list only what costs money. Pairs sort
        // by number and then price, so the order in the files does not matter.
        Assert.All(ShippedConfig.Read("queryGameGoods"), catalogue =>
            Assert.Equal(onSale.Where(goods => goods.Price > 0).Order(), catalogue["data"]!.Select(Goods).Order()));
    }

    [Fact]
    public void CardsHoldKnownRewardsInTheOrderThatThePagePicturesThem()
    {
        string[] rewards = ["coin", "upset", "bomb", "hint", "dressUpCoin"];
        Assert.All(Cards.SelectMany(Gift), reward => Assert.True(rewards.Contains(reward.Key) && reward.Value[0] > 0));

        var store = shop["store"]!.Select(Gift).ToList();
        Assert.All(store, gift => Assert.Contains("coin", gift));
        // Requires exactly twelve cards, six with several rewards and then six with one. Since
        // each holds coins, the last six hold nothing else.
        Assert.Equal([.. Enumerable.Repeat(true, 6), .. Enumerable.Repeat(false, 6)], store.Select(gift => gift.Count > 1));
    }

    private static (int Id, int Price) Goods(JToken entry) => ((int)entry["actionId"]!, (int)entry["price"]!);

    private static Dictionary<string, int[]> Gift(JToken card) => card["gift"]!.ToObject<Dictionary<string, int[]>>()!;
}
