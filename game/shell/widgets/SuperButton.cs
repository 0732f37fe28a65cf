namespace Pavro.Game;

/// <summary>A button with a click sound of its own and no pressed look.</summary>
public sealed class SuperButton : Button
{
    public string buttonName = "btn";

    public override void OnClick(PointerEvent pointer)
    {
        base.OnClick(pointer);
        ZT_Tool.playEffect(buttonName);
    }

    protected override void ShowPressed(bool pressed) => Log.Info(pressed ? "press" : "nromal");
}
