namespace Pavro.Engine;

/// <summary>The roots of the running tree, and what is to be destroyed at the end of the frame.</summary>
internal sealed class Stage
{
    private readonly Queue<Action> doomed = new();
    private readonly List<Canvas> canvases = [];

    public List<Node> Roots { get; } = [];

    public HashSet<Node> Persistent { get; } = [];

    public void Doom(Action destroy) => doomed.Enqueue(destroy);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var destroy))
        {
            destroy();
        }
    }

    /// <summary>The showing canvases, lowest first. The list is reused by the next call.</summary>
    public List<Canvas> Canvases()
    {
        canvases.Clear();
        foreach (var root in Roots)
        {
            if (root.Get<Canvas>() is { IsRunning: true } canvas)
            {
                var place = canvases.Count;
                while (place > 0 && canvases[place - 1].IsAbove(canvas))
                {
                    place--;
                }

                canvases.Insert(place, canvas);
            }
        }

        return canvases;
    }
}
