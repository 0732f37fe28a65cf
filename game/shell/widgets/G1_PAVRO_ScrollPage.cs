namespace Pavro.Game;

/// <summary>Snaps the scroll view on its node to the nearest of four positions when a drag ends.</summary>
public sealed class G1_PAVRO_ScrollPage : Component, IDragHandler
{
    private static readonly float[] _posArray = [0, 0.333f, 0.666f, 1];

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var view = Node.Require<ScrollView>();
        view.HorizontalPosition = _posArray.MinBy(position => MathF.Abs(position - view.HorizontalPosition));
    }
}
