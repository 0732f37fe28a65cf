namespace Pavro.Sdk;

/// <summary>Passes a click to what lies beneath, at the moment the pointer goes down.</summary>
public sealed class QuorinSDK_UIClickPermeate : Component, IPressHandler
{
    public bool isPermeateAll = true;

    /// <summary>How many nodes get the click without <see cref="isPermeateAll"/>; 0 or less gives it to all.</summary>
    public int permeateNum = 1;

    public void OnPress(PointerEvent pointer)
    {
        var reach = isPermeateAll || permeateNum <= 0 ? int.MaxValue : permeateNum;
        foreach (var node in Input.HitsAt(pointer.Position).Where(node => node != pointer.Hit).Take(reach).ToList())
        {
            Input.Send<IClickHandler>(node, handler => handler.OnClick(pointer));
        }
    }
}
