namespace Pavro.Game;

/// <summary>Bursts of coins, flown on a canvas of their own that outlives the scenes.</summary>
public sealed class G1_PAVRO_CoinAnima : Component
{
    private const string RootName = "G1_PAVRO_CoinAnima";
    private const int SortingOrder = 5;
    private const float CoinScale = 1.2f;

    public Node coinItem = null!;

    private readonly List<Node> pool = [];

    /// <summary>The one burst, made on first use.</summary>
    public static G1_PAVRO_CoinAnima Instance =>
        (Scenes.Find(RootName) ?? Scenes.Add(Build()).Persist())["Canvas2"].Require<G1_PAVRO_CoinAnima>();

    public void playAnimaCall(Node from, Node to, Action<float>? step, Action<float>? finish) =>
        playAnima(from.WorldPosition, to.WorldPosition, step, finish);

    /// <param name="step">Gets the number of coins that have arrived, at each arrival.</param>
    public void playAnima(Vector2 from, Vector2 to, Action<float>? step, Action<float>? finish)
    {
        var arrived = 0;
        var request = new QuorinSDK_CoinAniNodeData(from, to, () => finish?.Invoke(arrived), count =>
        {
            arrived = count;
            step?.Invoke(count);
        });
        new CoinFlight(Node, request, getItem, coin => coin.Active = false).Scatter(CoinScale);
    }

    public Node getItem()
    {
        if (pool.Find(coin => !coin.Active) is not { } free)
        {
            pool.Add(free = coinItem.Copy(Node["wrap"]));
        }

        free.Active = true;
        return free;
    }

    private static Node Build() => ScreenCanvas(RootName, SortingOrder).With(Layer("Canvas2").Hosting<G1_PAVRO_CoinAnima>(burst =>
        [Group("wrap"), burst.coinItem = Picture("coin", Icons.Coin, 52).Hidden().Node]));
}
