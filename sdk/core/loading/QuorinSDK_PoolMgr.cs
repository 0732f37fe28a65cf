namespace Pavro.Sdk;

/// <summary>
/// A pool for each template name. The first node of a name goes to its caller and is also the pool's template. A pool
/// whose template has gone with its scene, and that has no idle node left, starts again from the resource.
/// </summary>
public sealed class QuorinSDK_PoolMgr : QuorinSDK_BaseManager<QuorinSDK_PoolMgr>
{
    private readonly Dictionary<string, QuorinSDK_PoolData> poolDic = [];

    public Node? GetObj(string name) =>
        PoolOf(name) is { } pool ? pool.GetObj()
        : QuorinSDK_ResMgr.GetInstance().Load<Node>(name) is { } first ? StartPool(name, first)
        : null;

    /// <summary>Calls back at once when the pool exists, else in a later frame.</summary>
    public void GetObj(string name, Action<Node> callBack)
    {
        if (PoolOf(name) is { } pool)
        {
            callBack(pool.GetObj());
        }
        else
        {
            QuorinSDK_ResMgr.GetInstance().LoadAsync<Node>(name, first => callBack(StartPool(name, first)));
        }
    }

    public void PushObj(string name, Node obj)
    {
        if (!poolDic.TryAdd(name, new QuorinSDK_PoolData(obj)))
        {
            poolDic[name].PushObj(obj);
        }
    }

    /// <summary>Forgets every pool. Idle nodes stay in their scene until it goes.</summary>
    public void Clear() => poolDic.Clear();

    private QuorinSDK_PoolData? PoolOf(string name)
    {
        if (poolDic.TryGetValue(name, out var pool) && !pool.CanGive)
        {
            Log.Info($"The pool {name} lost its template with its scene, so it is loaded again");
            poolDic.Remove(name);
        }

        return poolDic.GetValueOrDefault(name);
    }

    private Node StartPool(string name, Node first)
    {
        first.Name = name[(name.LastIndexOf('/') + 1)..];

        // A second load begun before the first arrived goes to its caller alone, and is never queued as well.
        poolDic.TryAdd(name, new QuorinSDK_PoolData(first));
        return first;
    }
}
