namespace Pavro.Engine;

/// <summary>
/// A node's present use. It is over once the node is destroyed or its work is ended (<see cref="Node.EndWork"/>), so
/// that whatever was begun on the node for one use acts on no later one.
/// </summary>
public readonly struct Stint(Node node)
{
    private readonly int era = node.WorkEra;

    public Node Node => node;

    public bool IsOver => node.IsDestroyed || node.WorkEra != era;
}
