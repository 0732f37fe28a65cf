namespace Pavro.Game;

/// <summary>Flattens a container's cards, once, so that like parts of all cards are drawn one after another.</summary>
public sealed class G1_PAVRO_ObjectSort : Component
{
    /// <summary>Freezes the layout, and makes the cards' children the container's own. Everything keeps its place.</summary>
    public void sortFunb()
    {
        Log.Info("sort-----");
        foreach (var layout in Node.Components.Where(component => component is LayoutGroup or SizeFitter).ToList())
        {
            layout.RemoveNow();
        }

        var items = Node.Children
            .SelectMany(card => card.Children.Prepend(card).Select((part, index) => setItemData(part, index + 1)))
            .OrderBy(item => item.zIndex)
            .ToList();
        Log.Info($"{items.Count}");
        foreach (var item in items)
        {
            item.nd.SetParent(Node);
            item.nd.WorldPosition = item.po;
        }
    }

    protected override void Start() => sortFunb();

    private static ObjectItem setItemData(Node nd, int zIndex) => new(nd, nd.WorldPosition, zIndex);

    /// <param name="po">The node's place in the world.</param>
    /// <param name="zIndex">1 for a card, 2 for its first child, and so on.</param>
    private sealed record ObjectItem(Node nd, Vector2 po, int zIndex);
}
