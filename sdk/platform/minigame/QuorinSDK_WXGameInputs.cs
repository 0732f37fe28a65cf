namespace Pavro.Sdk;

/// <summary>Stands beside a text input in a mini-game build. The input takes the keyboard itself, so the handlers are empty.</summary>
public sealed class QuorinSDK_WXGameInputs : Component, IClickHandler
{
    public TextInput? input { get; private set; }

    public void OnClick(PointerEvent pointer)
    {
    }

    public void OnPointerExit(PointerEvent pointer)
    {
    }

    protected override void Awake() => input = Node.Get<TextInput>();
}
