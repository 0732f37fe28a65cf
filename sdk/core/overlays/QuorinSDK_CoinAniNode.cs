namespace Pavro.Sdk;

/// <summary>Flies a handful of coins across the SDK canvas. Flights do not wait for each other.</summary>
public sealed class QuorinSDK_CoinAniNode : QuorinSDK_SingletonMonoAddToDontCanvas<QuorinSDK_CoinAniNode>
{
    private const int RingCoins = 15;
    private const int CoinLayer = 20;
    private const float AppearSeconds = 0.3f;
    private const float StaggerSeconds = 0.015f;
    private const float LatestPopSeconds = 0.5f;
    private const float CellSize = 46;

    // In canvas units a second.
    private const float HopSpeed = 70;

    // In world units a second.
    private const float FlightSpeed = 1000;

    private QuorinSDK_PoolData? pool;

    public void showAni(QuorinSDK_CoinAniNodeData data)
    {
        switch (QuorinSDK_GlobalValue.CoinType)
        {
            case QuorinSDK_CoinAniNodeType.Spread:
                SpreadShowAni(data);
                break;
            case QuorinSDK_CoinAniNodeType.ScalToRandomPos:
                ScalToRandomPosShowAni(data);
                break;
        }
    }

    public void SpreadShowAni(QuorinSDK_CoinAniNodeData data) => Fly(data, RingCoins, (coin, index) =>
    {
        (coin.WorldPosition, coin.Scale) = (data.fromPos, Vector2.One);
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / RingCoins);
        var spread = data.fromPos + (new Vector2(cos, sin) * Rng.Range(100f, 200f) * Node.Scale.X);
        var seconds = (index * StaggerSeconds) + (Vector2.Distance(data.toPos, spread) / FlightSpeed);
        return coin.Sequence()
            .Then(coin.MoveWorldTo(spread, AppearSeconds).Ease(Ease.OutSine))
            .Then(coin.MoveWorldTo(data.toPos, seconds).Ease(Ease.InSine));
    });

    public void ScalToRandomPosShowAni(QuorinSDK_CoinAniNodeData data)
    {
        List<Vector2> cells = [.. from x in Enumerable.Range(-2, 4) from y in Enumerable.Range(-2, 4) select new Vector2(x, y)];
        var centre = Node.ToLocal(data.fromPos);
        Fly(data, Rng.Range(10, 15), (coin, _) =>
        {
            var hop = new Vector2(0, Rng.Range(20f, 40f));
            var cell = Rng.Pick(cells);
            cells.Remove(cell);
            var start = centre + (cell * CellSize) + new Vector2(Rng.Range(-10, 10), Rng.Range(-10, 10));
            (coin.Position, coin.Scale) = (start, Vector2.Zero);
            var hopSeconds = hop.Y / HopSpeed;
            return coin.Sequence()
                .Insert(Rng.Range(0, LatestPopSeconds), coin.ScaleTo(1, AppearSeconds))
                .Insert(AppearSeconds, coin.MoveTo(start + hop, hopSeconds))
                .Then(coin.MoveTo(start - hop, hopSeconds))
                .Then(coin.MoveWorldTo(data.toPos, hopSeconds + (Vector2.Distance(data.toPos, coin.WorldPosition) / FlightSpeed)));
        });
    }

    protected override void Awake() => ReadyPool()?.Create(RingCoins);

    [Template("G1_PAVRO/prefab/other/gold")]
    [Template($"{QuorinSDK_GlobalValue.DefaultGameName}/prefab/other/gold")]
    private static Node BuildCoin() => Picture("gold", Icons.Coin, 64).Node;

    /// <summary>The template goes with the scene that it was loaded in, and is then loaded again.</summary>
    private QuorinSDK_PoolData? ReadyPool()
    {
        if (pool is { Template.IsDestroyed: false })
        {
            return pool;
        }

        if (QuorinSDK_ResMgr.GetInstance().Load<Node>("prefab/other/gold") is not { } template)
        {
            return null;
        }

        pool ??= new QuorinSDK_PoolData(template);
        pool.Template = template;
        return pool;
    }

    private void Fly(QuorinSDK_CoinAniNodeData data, int count, Func<Node, int, Sequence> flightOf)
    {
        if (ReadyPool() is not { } coins)
        {
            return;
        }

        var landed = 0;
        for (var i = 0; i < count; i++)
        {
            var coin = coins.GetObj();
            coin.SetParent(Node);
            coin.SiblingIndex = CoinLayer;
            flightOf(coin, i).OnComplete(() =>
            {
                coins.PushObj(coin);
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
