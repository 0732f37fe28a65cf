/*
 * Shows the offer's price and, on a tap on the buy button, saves the flag that clears adverts,
 * tells the advert SDK to remove them and uncovers a tick.
 */
namespace Pavro.Game;

/// <summary>The offer that switches the adverts off for good.</summary>
public sealed class G1_PAVRO_RemoveAdDia : G1_PAVRO_DiaBase
{
    private const int GoodsId = 1512;
    private const int TablePrice = 800;

    public Label priceLab = null!;

    /// <summary>
    /// Hidden until buyCall shows it; it has the ban sign's place and comes later in the list, so
    /// it covers the sign.
    /// </summary>
    private Node done = null!;

    public void buyCall()
    {
        Saved.SetInt(localKey.CLEAR_AD_FLAG, 1);
        QuorinSDKManager.Instance.RemoveAD();
        done.Active = true;
    }

    protected override void Start() => priceLab.Text = OfferWidgets.PriceOf(GoodsId, TablePrice);

    [Template("G1_PAVRO/prefab/removeAdDia")]
    private static Node Build() => Dialog<G1_PAVRO_RemoveAdDia>("remove_ads_title", 680, dialog =>
    [
        Shine("shine", 420).At(0, 110),
        Picture("icon", Icons.Emoji("📺"), 210).At(0, 116),
        Picture("ban", Icons.Emoji("🚫"), 130).At(96, 50),
        dialog.done = OfferWidgets.Tick("done", 126).At(96, 50).Hidden().Node,
        Text("desc", "remove_ads_desc", Theme.Body).Sized(520, 120).At(0, -90),
        Button("buy", Theme.Green, dialog, d => d.buyCall()).AtBottom(0, 110)
            .With(dialog.priceLab = Label("Text", Theme.ButtonText).OnFace()),
    ]);
}
