namespace Pavro.Sdk;

/// <summary>Flies a handful of coins across the SDK canvas. Flights do not wait for each other.</summary>
public sealed class QuorinSDK_CoinAniNode : QuorinSDK_SingletonMonoAddToDontCanvas<QuorinSDK_CoinAniNode>
{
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

    public void SpreadShowAni(QuorinSDK_CoinAniNodeData data) => FlightOf(data)?.Ring();

    public void ScalToRandomPosShowAni(QuorinSDK_CoinAniNodeData data) => FlightOf(data)?.Scatter(coinScale: 1);

    protected override void Awake() => ReadyPool()?.Create(CoinFlight.RingCoins);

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

    private CoinFlight? FlightOf(QuorinSDK_CoinAniNodeData data) =>
        ReadyPool() is { } coins ? new CoinFlight(Node, data, coins.GetObj, coins.PushObj) : null;
}
