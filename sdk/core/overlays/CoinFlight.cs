namespace Pavro.Sdk;

/// <summary>One handful of coins on its way across a layer.</summary>
/// <param name="take">Gives a coin to fly.</param>
/// <param name="putBack">Takes a coin that has landed.</param>
public sealed class CoinFlight(Node layer, QuorinSDK_CoinAniNodeData data, Func<Node> take, Action<Node> putBack)
{
    public const int RingCoins = 15;

    private const int CoinLayer = 20;
    private const float AppearSeconds = 0.3f;
    private const float StaggerSeconds = 0.015f;
    private const float LatestPopSeconds = 0.5f;
    private const float CellSize = 46;

    // In canvas units a second.
    private const float HopSpeed = 70;

    // In world units a second.
    private const float FlightSpeed = 1000;

    /// <summary>The coins burst out in a ring before they fly.</summary>
    public void Ring() => Fly(RingCoins, (coin, index) =>
    {
        (coin.WorldPosition, coin.Scale) = (data.fromPos, Vector2.One);
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / RingCoins);
        var spread = data.fromPos + (new Vector2(cos, sin) * Rng.Range(100f, 200f) * layer.Scale.X);
        var seconds = (index * StaggerSeconds) + (Vector2.Distance(data.toPos, spread) / FlightSpeed);
        return coin.Sequence()
            .Then(coin.MoveWorldTo(spread, AppearSeconds).Ease(Ease.OutSine))
            .Then(coin.MoveWorldTo(data.toPos, seconds).Ease(Ease.InSine));
    });

    /// <summary>The coins pop up on a loose grid and hop once before they fly.</summary>
    public void Scatter(float coinScale)
    {
        List<Vector2> cells = [.. from x in Enumerable.Range(-2, 4) from y in Enumerable.Range(-2, 4) select new Vector2(x, y)];
        var centre = layer.ToLocal(data.fromPos);
        Fly(Rng.Range(10, 15), (coin, _) =>
        {
            var hop = new Vector2(0, Rng.Range(20f, 40f));
            var cell = Rng.Pick(cells);
            cells.Remove(cell);
            var start = centre + (cell * CellSize) + new Vector2(Rng.Range(-10, 10), Rng.Range(-10, 10));
            (coin.Position, coin.Scale) = (start, Vector2.Zero);
            var hopSeconds = hop.Y / HopSpeed;
            return coin.Sequence()
                .Insert(Rng.Range(0, LatestPopSeconds), coin.ScaleTo(coinScale, AppearSeconds))
                .Insert(AppearSeconds, coin.MoveTo(start + hop, hopSeconds))
                .Then(coin.MoveTo(start - hop, hopSeconds))
                .Then(coin.MoveWorldTo(data.toPos, hopSeconds + (Vector2.Distance(data.toPos, coin.WorldPosition) / FlightSpeed)));
        });
    }

    private void Fly(int count, Func<Node, int, Sequence> flightOf)
    {
        var landed = 0;
        for (var i = 0; i < count; i++)
        {
            var coin = take();
            coin.SetParent(layer);
            coin.SiblingIndex = CoinLayer;
            flightOf(coin, i).OnComplete(() =>
            {
                putBack(coin);
                landed++;
                data.stepCallback?.Invoke(landed);
                if (landed == count)
                {
                    data.callback?.Invoke();
                }
            });
        }
    }
}
