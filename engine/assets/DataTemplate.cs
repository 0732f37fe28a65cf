/*
 * Turns the JSON of one template into a new node tree at each call of Build. The recursive Build
 * makes nodes, pictures and components and lists the component values it meets; only once the tree
 * is complete are those values converted and written to fields by reflection. Unknown names of
 * templates and components throw.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pavro.Engine;

/// <summary>Builds nodes from the <see cref="NodeData"/> in a bundle.</summary>
internal sealed class DataTemplate(Bundle bundle, string json)
{
    private readonly NodeData data = JsonConvert.DeserializeObject<NodeData>(json)
        ?? throw new InvalidDataException("The template is empty.");

    // Held here so that the template outlives an unloaded bundle.
    private readonly Dictionary<string, Sprite?> pictures = [];

    public Node Build()
    {
        List<(Component Component, JObject Values)> settings = [];
        var root = Build(data, settings);
        // Fields wait until the tree is whole, since a path may lead to a node built after the
        // component that names it.
        foreach (var (component, values) in settings)
        {
            foreach (var (name, value) in values)
            {
                var field = component.GetType().GetField(name);
                // GetField finds public fields only; an unknown name or a static field is passed
                // over without an error.
                if (field is { IsStatic: false } && value is not null)
                {
                    field.SetValue(component, Convert(value, field.FieldType, root));
                }
            }
        }

        return root;
    }

    private static object? Convert(JToken value, Type type, Node root) =>
        type == typeof(Color) ? Color.Parse((string?)value) ?? throw new InvalidDataException($"{value} is not a colour.")
        : type == typeof(Node) ? root.Find((string?)value)
        : type == typeof(List<Node>) ? value.Select(path => root.Find((string?)path)).ToList()
        : value.ToObject(type);

    private Node Build(NodeData item, List<(Component, JObject)> settings)
    {
        // The named template replaces the whole node: the item's own name, place, picture,
        // components and children go unread.
        if (item.Template is { } template)
        {
            return Runtime.Current.Catalog.Templates.GetValueOrDefault(NodeData.BundledFolder + template)?.Invoke()
                ?? throw new InvalidDataException($"{template} is not a template for bundles.");
        }

        var node = new Node(item.Name) { Position = new Vector2(item.X, item.Y), Size = new Vector2(item.Width, item.Height) };
        if (item.Picture is { } picture)
        {
            // A load that gives nothing is stored as null, so the next use of the name asks the
            // bundle again.
            node.Add<Image>().Sprite = pictures[picture] = pictures.GetValueOrDefault(picture) ?? bundle.Load<Sprite>(picture);
        }

        foreach (var (name, values) in item.Components ?? [])
        {
            var type = Runtime.Current.Catalog.DataComponents.GetValueOrDefault(name)
                ?? throw new InvalidDataException($"{name} is not a data component.");
            settings.Add((node.Add((Component)Activator.CreateInstance(type)!), values));
        }

        foreach (var child in item.Children ?? [])
        {
            Build(child, settings).Attach(node);
        }

        return node;
    }
}
