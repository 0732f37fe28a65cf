namespace Pavro.Engine;

/// <summary>A value from 0 at the node's left edge to 1 at its right. Setting the value in code calls nothing.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public Image? Bar { get; set; }

    /// <summary>A child of the slider's node.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ShowValue();
        }
    }

    public void OnPress(PointerEvent pointer) => Follow(pointer);

    public void OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnEndDrag(PointerEvent pointer) => Follow(pointer);

    protected override void Awake() => ShowValue();

    private void Follow(PointerEvent pointer)
    {
        var value = Math.Clamp((Canvas.ScreenToLocal(Node, pointer.Position).X - Node.Rect.Min.X) / Node.Size.X, 0, 1);
        if (Interactable && value != Value)
        {
            Value = value;
            Binding?.Invoke();
            Changed?.Invoke(value);
        }
    }

    private void ShowValue()
    {
        Bar?.Fill = Value;
        Handle?.X = Node.Rect.Min.X + (Node.Size.X * Value);
    }
}
