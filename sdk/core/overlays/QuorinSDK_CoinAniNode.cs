namespace Pavro.Sdk;

/// <summary>
/// Flies a handful of coins across the SDK canvas. Flights do not wait for each other. One that cannot be shown still
/// calls its end at once, since a caller may grant what the coins stand for there.
/// </summary>
public sealed class QuorinSDK_CoinAniNode : QuorinSDK_SingletonMonoAddToDontCanvas<QuorinSDK_CoinAniNode>
{
    private const string Template = "prefab/other/gold";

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
            default:
                Unshown(data, $"there is no coin style {(int)QuorinSDK_GlobalValue.CoinType}");
                break;
        }
    }

    public void SpreadShowAni(QuorinSDK_CoinAniNodeData data) => Fly(data, flight => flight.Ring());

    public void ScalToRandomPosShowAni(QuorinSDK_CoinAniNodeData data) => Fly(data, flight => flight.Scatter(coinScale: 1));

    protected override void Awake() => ReadyPool()?.Create(CoinFlight.RingCoins);

    [Template($"{QuorinSDK_GlobalValue.SdkForderName}/{Template}")]
    private static Node BuildCoin() => Picture("gold", Icons.Coin, 64).Node;

    private static void Unshown(QuorinSDK_CoinAniNodeData data, string why)
    {
        Log.Warning($"No coins fly, since {why}; the flight ends at once");
        data.callback?.Invoke();
    }

    /// <summary>The template goes with the scene that it was loaded in, and is then loaded again.</summary>
    private QuorinSDK_PoolData? ReadyPool()
    {
        if (pool is { Template.IsDestroyed: false })
        {
            return pool;
        }

        if (QuorinSDK_ResMgr.GetInstance().LoadPart(Template) is not { } template)
        {
            return null;
        }

        pool ??= new QuorinSDK_PoolData(template);
        pool.Template = template;
        return pool;
    }

    private void Fly(QuorinSDK_CoinAniNodeData data, Action<CoinFlight> play)
    {
        if (ReadyPool() is { } coins)
        {
            play(new CoinFlight(Node, data, coins.GetObj, coins.PushObj));
        }
        else
        {
            Unshown(data, $"neither {QuorinSDK_GlobalValue.GameName} nor the SDK has the coin template {Template}");
        }
    }
}
