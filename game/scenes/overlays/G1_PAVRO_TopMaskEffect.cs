namespace Pavro.Game;

/// <summary>A click-through overlay that outlives its scene.</summary>
public sealed class G1_PAVRO_TopMaskEffect : ClickThrough
{
    public override void OnClick(PointerEvent pointer)
    {
        Log.Info("--effect--");
        base.OnClick(pointer);
    }

    protected override void Start() => Node.Persist();
}
