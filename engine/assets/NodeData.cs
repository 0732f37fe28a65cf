using Newtonsoft.Json.Linq;

namespace Pavro.Engine;

/// <summary>A template as a bundle stores it. Lengths are canvas units from the parent's centre, y up.</summary>
public sealed record NodeData(string Name)
{
    /// <summary>The folder of the templates that a bundle may name. No other template is open to a downloaded file.</summary>
    public const string BundledFolder = "bundled/";

    /// <summary>The name of a template in <see cref="BundledFolder"/>, which is built in place of this node.</summary>
    public string? Template { get; init; }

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
