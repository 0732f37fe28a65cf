namespace Pavro.Engine;

/// <summary>Turns presses, movements and releases into the events of the nodes under them.</summary>
internal sealed class PointerRouter
{
    /// <summary>Game units that the pointer may wander before a press becomes a drag.</summary>
    private const float DragThreshold = 10;

    private Vector2 pressedAt;
    private Vector2 position;
    private Node? pressed;
    private Node? clickable;
    private Node? draggable;
    private bool dragging;

    public static void Wheel(Vector2 at, Vector2 notches)
    {
        var pointer = new PointerEvent(at, notches, at, TopHit(at));
        Input.Send<IWheelHandler>(Input.HandlerOf<IWheelHandler>(pointer.Hit), handler => handler.OnWheel(pointer));
    }

    public void Press(Vector2 at)
    {
        pressedAt = position = at;
        var pointer = EventAt(at);
        pressed = Input.HandlerOf<IPressHandler>(pointer.Hit);
        clickable = Input.HandlerOf<IClickHandler>(pointer.Hit);
        draggable = Input.HandlerOf<IDragHandler>(pointer.Hit);
        dragging = false;
        if (Input.Focus?.Node != clickable)
        {
            Input.Focus = null;
        }

        Input.Send<IPressHandler>(pressed, handler => handler.OnPress(pointer));
    }

    /// <summary>Takes a press that is to reach nothing, so that its release clicks nothing either.</summary>
    public void Refuse() => (pressed, clickable, draggable, dragging) = (null, null, null, false);

    public void Move(Vector2 to)
    {
        if (draggable is null || to == position)
        {
            return;
        }

        if (!Screen.Contains(to))
        {
            LeaveScreen(to);
            return;
        }

        var pointer = EventAt(to);
        if (!dragging && Screen.InUnits(Vector2.Distance(to, pressedAt)) >= DragThreshold)
        {
            BeginDrag(pointer);
        }

        if (dragging)
        {
            Input.Send<IDragHandler>(draggable, handler => handler.OnDrag(pointer));
        }
    }

    public void Release(Vector2 at)
    {
        var pointer = EventAt(at);
        EndPress(pointer);
        if (Input.HandlerOf<IClickHandler>(pointer.Hit) == clickable)
        {
            Input.Send<IClickHandler>(clickable, handler => handler.OnClick(pointer));
        }

        if (dragging)
        {
            Input.Send<IDragHandler>(draggable, handler => handler.OnEndDrag(pointer));
        }

        (clickable, draggable, dragging) = (null, null, false);
    }

    private static Node? TopHit(Vector2 at) => HitTest.At(at).FirstOrDefault();

    /// <summary>
    /// Ends a drag where the pointer crossed the screen's edge, since beyond it lie only the window's bars. The last event
    /// stands at the edge but carries the whole of the step that crossed it, so that a flick which runs off the screen
    /// is as quick as one stopping at the edge, not slowed by the short stretch left inside.
    /// </summary>
    private void LeaveScreen(Vector2 to)
    {
        if (dragging)
        {
            var step = to - position;
            var pointer = EventAt(Screen.Clamp(to)) with { Delta = step };
            Input.Send<IDragHandler>(draggable, handler => handler.OnDrag(pointer));
            Input.Send<IDragHandler>(draggable, handler => handler.OnEndDrag(pointer));
        }

        (draggable, dragging) = (null, false);
    }

    private void BeginDrag(PointerEvent pointer)
    {
        (dragging, clickable) = (true, null);
        if (pressed != draggable)
        {
            EndPress(pointer);
        }

        Input.Send<IDragHandler>(draggable, handler => handler.OnBeginDrag(pointer));
    }

    private void EndPress(PointerEvent pointer)
    {
        Input.Send<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
        pressed = null;
    }

    private PointerEvent EventAt(Vector2 at)
    {
        var pointer = new PointerEvent(at, at - position, pressedAt, TopHit(at));
        position = at;
        return pointer;
    }
}
