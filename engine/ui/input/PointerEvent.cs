namespace Pavro.Engine;

/// <summary>What the pointer did, in screen pixels from the bottom left.</summary>
/// <param name="Delta">The movement since the last event, also where part of it lies off the screen; for the wheel, its notches.</param>
/// <param name="Hit">The topmost node under the pointer.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Hit);

/// <summary>
/// A component that takes pointer events. Its node's rectangle stops the pointer. An event goes to the node that was
/// hit or, failing that, to the nearest ancestor that handles its kind.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The press has ended, or has turned into another node's drag.</summary>
    void OnRelease(PointerEvent pointer)
    {
    }
}

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
