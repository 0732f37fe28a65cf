namespace Pavro.Game;

/// <summary>Delayed calls, sequences and the pooled nodes that they move, which can all be called off together.</summary>
public sealed class Steps(Node parent)
{
    private const float FrameSeconds = 1f / TickCounter.PerSecond;

    private readonly HashSet<Node> borrowed = [];
    private Node? owner;

    private Node Owner => owner ??= NewOwner();

    public void After(float seconds, Action call) => QuorinSDKTimer.Once(seconds, call.Invoke, Owner);

    public void NextFrame(Action call) => After(FrameSeconds, call);

    public Sequence Sequence() => Owner.Sequence();

    /// <summary>A pooled node that goes back by itself if the steps are called off.</summary>
    public Node Borrow(string template, Node under, Vector2 position)
    {
        var node = BoardPool.Take(template, under, position);
        borrowed.Add(node);
        return node;
    }

    public void Return(Node node)
    {
        borrowed.Remove(node);
        node.Release();
    }

    public void Cancel()
    {
        owner?.DestroyNow();
        owner = null;
        borrowed.ToList().ForEach(Return);
    }

    private Node NewOwner()
    {
        var node = new Node("steps");
        node.SetParent(parent);
        return node;
    }
}
