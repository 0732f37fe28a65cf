namespace Pavro.Engine;

/// <summary>The active scene and its roots.</summary>
public static class Scenes
{
    /// <summary>The name of the active scene; empty before the first.</summary>
    public static string Active => Own.Active;

    public static IReadOnlyList<Node> Roots => Stage.Roots;

    /// <summary>The showing canvases in drawing order.</summary>
    public static Canvas[] Canvases => [.. Stage.Canvases()];

    /// <summary>Where the game goes when a scene cannot be built; none stays on the active one.</summary>
    public static string? Refuge
    {
        get => Own.Refuge;
        set => Own.Refuge = value;
    }

    /// <summary>Raised with a scene's name when its builder threw, before the game goes to <see cref="Refuge"/>.</summary>
    public static event Action<string>? LoadFailed
    {
        add => Own.Failed += value;
        remove => Own.Failed -= value;
    }

    /// <summary>How many times a scene has become active, which tells a caller that the scene it saw has gone.</summary>
    public static int Changes => Own.Changes;

    private static State Own => Runtime.State<State>();

    private static Stage Stage => Runtime.State<Stage>();

    /// <summary>Makes a node a root of the active scene, which wakes it.</summary>
    public static Node Add(Node root)
    {
        root.SetParent(null);
        return root;
    }

    /// <summary>Keeps a root across scene changes. Any other node lives as long as its root does.</summary>
    public static Node Persist(this Node root)
    {
        Stage.Persistent.Add(root);
        return root;
    }

    /// <summary>Finds a node by a path whose first name is a showing node: a root if there is one, else at any depth.</summary>
    public static Node? Find(string path)
    {
        var names = path.Split('/', 2);
        return Roots.Concat(Roots.SelectMany(root => root.Subtree()))
            .Where(node => node.Showing && node.Name == names[0])
            .Select(node => names is [_, var rest] ? node.Find(rest) : node)
            .FirstOrDefault(node => node is not null);
    }

    /// <summary>Replaces the active scene at once. An unknown name is logged and changes nothing.</summary>
    public static void Load(string name)
    {
        if (BuilderOf(name) is { } build)
        {
            Activate(name, build());
        }
    }

    /// <summary>Begins a load that takes the place of any unfinished one. An unknown name is logged and gives none.</summary>
    public static SceneLoad? LoadInBackground(string name)
    {
        if (BuilderOf(name) is not { } build)
        {
            return null;
        }

        Own.Loading?.Abandon();
        return Own.Loading = new SceneLoad(name, build);
    }

    internal static void AdvanceLoad()
    {
        if (Own.Loading is { IsDone: false } load)
        {
            load.Advance();
            if (!load.Failed)
            {
                return;
            }

            Log.Guard(load.Name, Own.Failed ?? (static _ => { }));
            if (Own.Refuge is { } refuge && refuge != load.Name)
            {
                LoadInBackground(refuge);
            }
        }
    }

    internal static void Activate(string name, Node[] roots)
    {
        var stage = Stage;
        stage.Roots.FindAll(root => !stage.Persistent.Contains(root)).ForEach(root => root.DestroyNow());
        stage.Persistent.RemoveWhere(node => node.IsDestroyed);
        Own.Active = name;
        Own.Changes++;
        Input.RefuseEarlierPresses();

        // All roots are in place before any wakes, so that they can find each other.
        Array.ForEach(roots, root => root.Attach(null));
        Array.ForEach(roots, root => root.RefreshShowing());
    }

    private static Func<Node[]>? BuilderOf(string name)
    {
        if (!Runtime.Current.Catalog.Scenes.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named {name}");
        }

        return build;
    }

    private sealed class State
    {
        public string Active = "";
        public SceneLoad? Loading;
        public string? Refuge;
        public Action<string>? Failed;
        public int Changes;
    }
}
