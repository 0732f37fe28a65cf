namespace Pavro.Engine;

/// <summary>A behaviour on a node. A callback that throws is logged as an error and the frame goes on.</summary>
public abstract class Component : IHasNode
{
    private bool awake;
    private bool ended;
    private bool started;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Whether it is enabled on a showing node, and so gets frames and input.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => ended || Node.IsDestroyed;

    /// <summary>A bit for each frame pass whose list holds this component.</summary>
    internal int Passes { get; set; }

    /// <summary>Removes the component, not its node, at the end of the frame.</summary>
    public void Remove() => Runtime.State<Stage>().Doom(RemoveNow);

    public void RemoveNow()
    {
        End();
        Node.ComponentList.Remove(this);
    }

    internal void Refresh()
    {
        if (!awake && Node.Showing && !ended)
        {
            awake = true;
            Log.Guard(this, static component => component.Awake());
        }

        if (IsRunning == (Enabled && Node.Showing && !ended))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Runtime.State<ComponentLoop>().Admit(this, started);
        }

        Log.Guard(this, IsRunning ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    /// <summary>Starts the component unless it has started already or was switched off meanwhile.</summary>
    internal bool TryStart()
    {
        if (started || !IsRunning)
        {
            return false;
        }

        started = true;
        Log.Guard(this, static component => component.Start());
        return true;
    }

    internal void End()
    {
        if (ended)
        {
            return;
        }

        ended = true;
        Refresh();
        if (awake)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }
    }

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    /// <summary>Once, inside the call that first makes the node show.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Each time the component begins to run, inside the call that causes it.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update and after whoever made the node has configured it.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, for a component that has woken.</summary>
    protected virtual void OnDestroy()
    {
    }
}
