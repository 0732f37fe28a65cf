/*
 * Builds the prop bar and shows stock, price and coins on its buttons. One index joins them: the
 * Prop value, propKey, propPrice, propPartic and the children of wrap must keep the same order,
 * and a tap hands that index to the board. Nothing here watches the stock or the coins, so
 * updatePropPrice has to be called after either changes.
 */
namespace Pavro.Game;

/// <summary>The bar below the board: the four prop buttons and the switch that darkens the background.</summary>
public sealed class PropBar
{
    /// <summary>The height of the buttons above the bottom of the screen.</summary>
    private const float ButtonHeight = 112;

    private const float ButtonSpacing = 136;
    private const float SparkleSeconds = 1;

    private readonly Node wrap;
    /// <summary>
    /// Made before the constructor's body runs, in which BuildButton puts each emitter under its
    /// button.
    /// </summary>
    private readonly Particles[] propPartic =
        [.. G1_PAVRO_Global.propKey.Select(_ => Emitter("glints", Sparks.Burst with { Burst = 18 }))];
    private readonly Node[] darkSwitch = [Picture("off", Icons.Emoji("🌙"), 42).Node, Picture("on", Icons.Emoji("☀"), 46).Node];

    public PropBar(BoardScene board)
    {
        wrap = Group("wrap", G1_PAVRO_Global.propKey.Select((key, index) => BuildButton(board, key, index)));
        // The bar is placed by its lower edge, which SlideBars sets to the screen's; the plate
        // reaches 60 further down, off the screen.
        Node = Group("bottom").Sized(720, G1_PAVRO_Global.bannerH + 100).Pivoted(0.5f, 0).With(
            Plate("plate", BoardArt.Bar).Stretched(bottom: -60),
            wrap.AtBottom(0, ButtonHeight),
            Pill("dark", 64, 64, Theme.Night.WithAlpha(0.4f)).AtBottom(314, ButtonHeight).With(darkSwitch)
                .OnTap(board, b => b.darkClick(true)));
    }

    public Node Node { get; }

    public Node hintNd => ButtonOf(Prop.Hint);

    public Node ButtonOf(Prop prop) => wrap.Children[(int)prop];

    /// <summary>Adds a picture above a count, at the left end of the bar.</summary>
    public Node AddTally(string name, Sprite icon, Label count)
    {
        // The place mirrors the dark switch at 314. The label stays the caller's own, so the
        // caller can go on setting its text.
        var tally = Group(name, Picture("icon", icon, 58).At(0, 16), count.Sized(76, 40).At(0, -30)).AtBottom(-314, ButtonHeight);
        tally.SetParent(Node);
        return tally;
    }

    public void ShowDarkSwitch(bool dark) => (darkSwitch[0].Active, darkSwitch[1].Active) = (!dark, dark);

    /// <summary>Shows each prop's stock or, when there is none, its price.</summary>
    public void updatePropPrice()
    {
        foreach (var (button, key, price) in wrap.Children.Zip(G1_PAVRO_Global.propKey, G1_PAVRO_Global.propPrice))
        {
            var owned = G1_PAVRO_Global.getPropNumByKey(key, 0);
            // Coins equal to the price are enough. With none owned, a price of 60 and 50 coins,
            // the price turns red and the plus shows. The plus and the count share a corner but
            // never meet, as one needs a stock of 0 and the other more.
            var tooDear = owned == 0 && G1_PAVRO_CoinMgr.getVal() < price;
            (button["num"].Active, button["coin"].Active, button["add"].Active) = (owned > 0, owned == 0, tooDear);
            button["num/Text"].Require<Label>().Text = owned.ToString();
            button["coin/Text"].Require<Label>().Tinted(tooDear ? Theme.Red : Color.White).Text = price.ToString();
        }
    }

    public void Sparkle(Prop prop)
    {
        var particles = propPartic[(int)prop];
        var holder = particles.Node.Parent!;
        holder.Active = true;
        particles.Play();
        QuorinSDKTimer.Once(SparkleSeconds, () => holder.Hidden(), holder);
    }

    /// <summary>
    /// Subtracting 1.5 centres four buttons, at -204, -68, 68 and 204; another number of props
    /// needs another offset.
    /// </summary>
    private Button BuildButton(BoardScene board, string key, int index) =>
        IconButton(key, RewardPicture(key), Theme.Butter, 112, board, b => b.propClickCall(index))
            .At((index - 1.5f) * ButtonSpacing, 0).With(
                Counter("coin", Icons.Coin, Label("Text", Theme.Light.Sized(26)), 104, 34).Tinted(Theme.Night).At(2, -62),
                Badge("num", Label("Text", Theme.Light.Sized(24)), 48).At(46, 50),
                Badge("add", Picture("plus", Icons.Plus, 0), 42, Theme.Green).At(46, 50),
                Group("partic", propPartic[index]).Hidden());
}
