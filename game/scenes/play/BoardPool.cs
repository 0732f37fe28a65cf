namespace Pavro.Game;

/// <summary>The board scenes' use of the named pool.</summary>
internal static class BoardPool
{
    public const string Folder = "G1_PAVRO/prefab/item/";

    private const float BlastSeconds = 0.8f;

    public static IReadOnlyList<string> SharedTemplates { get; } =
    [
        "linkItem", "flyStar", "drawLine", "xiaochu", "xinxin", "streak", "baozha2", "flyBomb", "carAnima", "jewelAnima",
        "cakeAnima", "balloonAnima", "butterfly", "pathErrPoint", "binkuai_tuowei", "linkAddCoin", "propSoil", "propSoilLogo",
        "propFrozenTime", "propAddTime", "linkFrozen", "linkBomb2", "comboText", "aimLogo", "hammerAnima", "hammerBlast",
        "linkHammer",
    ];

    public static void loadPreList(IEnumerable<string> templates, Action done)
    {
        G1_PAVRO_Pool.clear();
        G1_PAVRO_Pool.init(templates.ToDictionary(name => name, name => new PoolItem(null, Folder + name)), null, done);
    }

    /// <summary>A node of the template as the last child of a parent, upright, opaque and at full size.</summary>
    public static Node Take(string template, Node parent, Vector2 position = default)
    {
        var node = G1_PAVRO_Pool.getNd(template)!;
        node.SetParent(parent);
        (node.Name, node.Position) = (template, position);
        return node.Scaled(1).Turned(0).Faded(1);
    }

    /// <summary>Shows an effect that plays by itself and is then given back.</summary>
    public static Node Flash(string template, Node parent, Vector2 position = default, float seconds = BlastSeconds)
    {
        var node = Take(template, parent, position);
        node.TweenDelay(seconds, node.Release);
        return node;
    }

    /// <summary>Gives a node back. What runs on it ends, so that nothing acts on its next use.</summary>
    public static void Release(this Node node)
    {
        node.EndWork();
        node.Active = false;
    }

    /// <summary>Gives back the showing children whose names contain the text.</summary>
    public static void ReleaseChildren(this Node parent, string name) =>
        ZT_Tool.getChildsByName(parent, name).FindAll(child => child.Active).ForEach(Release);
}
