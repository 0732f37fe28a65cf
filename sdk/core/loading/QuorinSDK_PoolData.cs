namespace Pavro.Sdk;

/// <summary>Idle copies of one template, first in, first out.</summary>
public sealed class QuorinSDK_PoolData(Node obj)
{
    private readonly Queue<Node> poolList = new();

    /// <summary>New copies are made from it as it is at that moment. The pool's owner keeps it alive.</summary>
    public Node Template { get; set; } = obj;

    public void Create(int count)
    {
        for (var i = 0; i < count; i++)
        {
            poolList.Enqueue(Template.Copy());
        }
    }

    public Node GetObj()
    {
        // Idle nodes go with their scene.
        while (poolList.TryPeek(out var idle) && idle.IsDestroyed)
        {
            poolList.Dequeue();
        }

        var node = poolList.TryDequeue(out var first) ? first : Template.Copy();
        node.Active = true;
        return node;
    }

    public void PushObj(Node obj)
    {
        obj.Active = false;
        poolList.Enqueue(obj);
    }
}
