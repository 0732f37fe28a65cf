namespace Pavro.Engine;

public enum EditKey
{
    Backspace,
    Enter,
}

/// <summary>The one pointer and the keyboard. What the device reports is queued and handled at the start of the next frame.</summary>
public static class Input
{
    /// <summary>Where the pointer went down in this frame, if it did.</summary>
    public static Vector2? PressThisFrame => Own.Press;

    /// <summary>The text input that takes the keyboard, if any.</summary>
    public static TextInput? Focus
    {
        get => Own.Focus is { IsRunning: true } focus ? focus : null;
        set
        {
            var (old, own) = (Focus, Own);
            own.Focus = value;
            if (old != value)
            {
                old?.EndEdit();
            }
        }
    }

    private static State Own => Runtime.State<State>();

    /// <summary>
    /// A press outside the game's screen, in the window's bars, reaches nothing: no node, and nothing that reads
    /// <see cref="PressThisFrame"/>.
    /// </summary>
    /// <param name="seen">The frame that the screen showed when the pointer went down; by default the last one.</param>
    public static void Press(Vector2 at, int? seen = null)
    {
        var shown = seen ?? Time.Frame;
        Queue(() =>
        {
            if (shown < Own.RefusedBefore || !Screen.Contains(at))
            {
                Own.Router.Refuse();
            }
            else
            {
                Own.Router.Press((Own.Press = at).Value);
            }
        });
    }

    /// <summary>Lets a press made while the screen still showed a frame before this one reach nothing, since what the
    /// player pressed on is no longer there: a scene has taken over, or a cover has lifted from it.</summary>
    public static void RefuseEarlierPresses() => Own.RefusedBefore = Time.Frame;

    public static void Release(Vector2 at) => Queue(() => Own.Router.Release(at));

    /// <summary>Movements between two frames make one drag event. A drag that leaves the screen ends at its edge.</summary>
    public static void Move(Vector2 to) => Own.MovedTo = to;

    /// <param name="notches">Positive turns toward the top of a list. Outside the screen they turn nothing.</param>
    public static void Wheel(Vector2 at, Vector2 notches) => Queue(() => PointerRouter.Wheel(at, notches));

    public static void Type(string text) => Queue(() => Focus?.Insert(text));

    public static void Key(EditKey key) => Queue(() => Focus?.Edit(key));

    /// <summary>Every node that stops the pointer at a screen point, topmost first.</summary>
    public static List<Node> HitsAt(Vector2 screen) => HitTest.At(screen);

    /// <summary>The node that would get an event of this kind from a hit on the given one.</summary>
    public static Node? HandlerOf<T>(Node? hit)
        where T : IPointerHandler =>
        hit is null || hit.ComponentList.Exists(component => component is T && component.IsRunning) ? hit : HandlerOf<T>(hit.Parent);

    /// <summary>Gives an event to the handlers on one node, and not to its ancestors.</summary>
    public static void Send<T>(Node? node, Action<T> call)
        where T : IPointerHandler
    {
        foreach (var component in node?.ComponentList.ToArray() ?? [])
        {
            if (component is T handler && component.IsRunning)
            {
                Log.Guard(handler, call);
            }
        }
    }

    internal static void Dispatch()
    {
        var own = Own;
        own.Press = null;
        QueueMovement(own);
        while (own.Events.TryDequeue(out var handle))
        {
            Log.Guard(handle);
        }
    }

    private static void Queue(Action handle)
    {
        QueueMovement(Own);
        Own.Events.Enqueue(handle);
    }

    private static void QueueMovement(State own)
    {
        if (own.MovedTo is not null)
        {
            own.Events.Enqueue(Movement(own.Router, own.MovedTo.Value));
            own.MovedTo = null;
        }
    }

    private static Action Movement(PointerRouter router, Vector2 to) => () => router.Move(to);

    private sealed class State
    {
        public readonly Queue<Action> Events = new();
        public readonly PointerRouter Router = new();
        public Vector2? MovedTo;
        public Vector2? Press;
        public TextInput? Focus;
        public int RefusedBefore;
    }
}
