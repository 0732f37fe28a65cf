namespace Pavro.Engine;

/// <summary>A button that flips <see cref="IsOn"/> before it makes its call. Setting the value in code calls nothing.</summary>
public sealed class Toggle : Button
{
    public Node? OnLook { get; set; }

    public Node? OffLook { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public override void OnClick(PointerEvent pointer)
    {
        IsOn ^= Interactable;
        base.OnClick(pointer);
    }

    protected override void Awake() => ShowValue();

    private void ShowValue()
    {
        OnLook?.Active = IsOn;
        OffLook?.Active = !IsOn;
    }
}
