namespace Pavro.Game;

/// <summary>A touch and the time at which it was seen.</summary>
public sealed record TouchData(PointerEvent touch, long timeStamp);

/// <summary>Marks a node as an effect that draws at a depth of its own.</summary>
public sealed class EffectDepth : Component;

/// <summary>Marks a node that a mini-game host would fit round its own controls.</summary>
public sealed class G1_PAVRO_WXwidget : Component
{
    public Node? rect;
    public bool isHeight;
    public bool isRectBottom;
}

/// <summary>Marks a node as new: it goes away in its second frame.</summary>
public sealed class CheckFrame : Component
{
    private int frameCnt;

    protected override void Update()
    {
        if (frameCnt++ == 1)
        {
            Remove();
        }
    }
}
