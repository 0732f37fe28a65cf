namespace Pavro.Game;

/// <summary>The album page.</summary>
public sealed class G1_PAVRO_Album : Component
{
    public ScrollView scroll = null!;

    /// <summary>Greets a later visit.</summary>
    public void showCall()
    {
        scroll.Node.Y -= 50;
        scroll.MoveBy(new Vector2(0, 50), 0.5f).Ease(Ease.OutSine).Delay(0.3f);
    }
}
