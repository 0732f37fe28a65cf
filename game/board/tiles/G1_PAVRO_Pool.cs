namespace Pavro.Game;

/// <summary>A template of the pool, which has no node until it has been loaded.</summary>
public sealed class PoolItem(Node? nd, string path)
{
    public Node? nd { get; set; } = nd;

    public string path { get; } = path;
}

/// <summary>The board's tiles and effects, by template name. A node goes back to the pool by being hidden.</summary>
public static class G1_PAVRO_Pool
{
    /// <summary>Put before every template path.</summary>
    public static ref string baseSrc => ref Runtime.State<State>().BaseSrc;

    private static Stock? Current => Runtime.State<State>().Stock;

    /// <summary>Loads the templates, once for each <see cref="clear"/>.</summary>
    /// <param name="pro">Gets the share of them that has arrived.</param>
    public static void init(Dictionary<string, PoolItem> data, Action<float>? pro, Action? call)
    {
        if (Current is null)
        {
            (Runtime.State<State>().Stock = new Stock(data)).Load(pro, call);
        }
        else if (Current.isloadFinish)
        {
            call?.Invoke();
        }
    }

    /// <summary>
    /// A showing node of the template: a hidden one if there is any, else a new one. None before <see cref="init"/>.
    /// </summary>
    public static Node? getNd(string name)
    {
        if (Current is null)
        {
            Log.Warning("对象池为初始化");
            return null;
        }

        // A node hidden by any hand comes back here; whatever still ran on it belonged to its last use.
        var idle = Current.poolList.GetValueOrDefault(name)?.Find(copy => copy is { IsDestroyed: false, Active: false });
        idle?.EndWork();
        var node = idle ?? getNewNd(name);
        node.Active = true;
        return node;
    }

    public static Node getNewNd(string name)
    {
        var template = Current?.config[name].nd ?? throw new InvalidOperationException($"The template {name} has not been loaded");
        var copy = template.Copy();
        (copy.Name, copy.Active) = (name, true);
        Current.poolList.TryAdd(name, []);
        Current.poolList[name].Add(copy);
        return copy;
    }

    /// <summary>Forgets the templates and their copies, which go with their scene.</summary>
    public static void clear() => Runtime.State<State>().Stock = null;

    public static void culcalNd()
    {
        foreach (var (name, copies) in Current?.poolList ?? [])
        {
            Log.Info($"pool-------  {name}:{copies.Count}");
        }
    }

    private sealed class State
    {
        public string BaseSrc = "";
        public Stock? Stock;
    }

    private sealed class Stock(Dictionary<string, PoolItem> templates)
    {
        public readonly Dictionary<string, List<Node>> poolList = [];
        public readonly Dictionary<string, PoolItem> config = templates;
        private int arrived;

        public bool isloadFinish => arrived == config.Count;

        public void Load(Action<float>? progress, Action? done)
        {
            foreach (var item in config.Values)
            {
                QuorinSDK_ResMgr.GetInstance().LoadAsyncByPath<Node>(baseSrc + item.path, template =>
                {
                    item.nd = template;
                    Arrive(progress, done);
                }, isCloneGameObj: false);
            }
        }

        private void Arrive(Action<float>? progress, Action? done)
        {
            arrived++;
            progress?.Invoke(arrived / (float)config.Count);

            // A scene that was left while it loaded is not called back.
            if (isloadFinish && Current == this)
            {
                Log.Info($"预制体加载完成--{arrived}");
                done?.Invoke();
            }
        }
    }
}
