namespace Pavro.Game;

/// <summary>A click-through overlay that swallows drags, so that the scroll views beneath it stand still.</summary>
public sealed class G1_PAVRO_MultScrollTop : ClickThrough, IDragHandler
{
    private const float RiseDelay = 1;

    /// <summary>Whether it rises above its siblings soon after it starts.</summary>
    public bool isTop;

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void Start()
    {
        if (isTop)
        {
            QuorinSDKTimer.Once(RiseDelay, Node.BringToFront, Node);
        }
    }
}
