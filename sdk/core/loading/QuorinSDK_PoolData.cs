namespace Pavro.Sdk;

/// <summary>
/// Idle copies of one template, first in, first out. A node given back is done with: what ran on it ends, and it is
/// queued once however often it is given back, so that no two callers ever hold it.
/// </summary>
public sealed class QuorinSDK_PoolData(Node obj)
{
    private readonly Queue<Node> poolList = new();
    private readonly HashSet<Node> idle = [];

    /// <summary>New copies are made from it as it is at that moment. The pool's owner keeps it alive.</summary>
    public Node Template { get; set; } = obj;

    /// <summary>Whether <see cref="GetObj"/> can give a node: a live idle one, or a copy of a live template.</summary>
    public bool CanGive => !Template.IsDestroyed || idle.Any(node => !node.IsDestroyed);

    public void Create(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Queue(Template.Copy());
        }
    }

    /// <exception cref="InvalidOperationException">The template has gone, with its scene, and no idle node is left.</exception>
    public Node GetObj()
    {
        // Idle nodes go with their scene.
        while (poolList.TryDequeue(out var first))
        {
            idle.Remove(first);
            if (!first.IsDestroyed)
            {
                first.Active = true;
                return first;
            }
        }

        if (Template.IsDestroyed)
        {
            throw new InvalidOperationException(
                $"The pool of {Template.Name} has no node left to give: its template has been destroyed, most likely with the scene that it was loaded in");
        }

        var copy = Template.Copy();
        copy.Active = true;
        return copy;
    }

    public void PushObj(Node obj)
    {
        obj.EndWork();
        obj.Active = false;
        if (!idle.Contains(obj))
        {
            Queue(obj);
        }
    }

    private void Queue(Node node)
    {
        idle.Add(node);
        poolList.Enqueue(node);
    }
}
