namespace Pavro.Game;

/// <summary>An overlay that hands each click to whatever lies directly beneath it.</summary>
public abstract class ClickThrough : Component, IClickHandler
{
    public virtual void OnClick(PointerEvent pointer) => PassEvent<IClickHandler>(pointer, handler => handler.OnClick(pointer));

    /// <summary>
    /// Only the handlers on the next node under the pointer get the event; it does not climb to that node's parents.
    /// </summary>
    public void PassEvent<T>(PointerEvent data, Action<T> function)
        where T : IPointerHandler => Input.Send(Input.HitsAt(data.Position).Find(hit => hit != data.Hit && hit != Node), function);
}
