namespace Pavro.Engine;

public class Button : Control, IPressHandler, IClickHandler
{
    private const float PressedScale = 0.94f;

    /// <summary>Listeners added while the game runs; they follow the binding and are not copied.</summary>
    public event Action? Clicked;

    /// <summary>Whether the button sinks while it is held.</summary>
    public bool PressedLook { get; set; } = true;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Binding?.Invoke();
            Clicked?.Invoke();
        }
    }

    public void OnPress(PointerEvent pointer) => ShowPressed(Interactable);

    public void OnRelease(PointerEvent pointer) => ShowPressed(false);

    protected virtual void ShowPressed(bool pressed) => Node.Squeeze = pressed && PressedLook ? PressedScale : 1;

    protected override void OnDisable() => Node.Squeeze = 1;
}
