using Newtonsoft.Json.Linq;

namespace Pavro.Engine;

/// <summary>A template as a bundle stores it. Lengths are canvas units from the parent's centre, y up.</summary>
public sealed record NodeData(string Name)
{
    public float X { get; init; }
    public float Y { get; init; }
    public float Width { get; init; }
    public float Height { get; init; }

    /// <summary>The name of a picture of the same bundle, which the node shows.</summary>
    public string? Picture { get; init; }

    /// <summary>
    /// Components by type name, each with values for its public fields. A colour is written "rrggbb", a node as
    /// its path from the template's root. Only types marked as data components can be named.
    /// </summary>
    public Dictionary<string, JObject>? Components { get; init; }

    public List<NodeData>? Children { get; init; }
}
