namespace Pavro.Game;

/// <summary>The countdown bomb whose end loses the board.</summary>
public sealed class G1_PAVRO_LinkBomb2 : CountdownBomb
{
    private const float BlastSeconds = 0.8f;

    public Node bomb = null!;

    protected override void Start() => bomb.ScaleTo(1.4f, 0.6f).Ease(Ease.Linear).Yoyo().Loops();

    protected override void Explode()
    {
        G1_PAVRO_Global.isBombOver = true;
        G1_PAVRO_Global.showUiPrefab<G1_PAVRO_Gameover>(
            "failPage", page => page.restartGameFun = () => IRunningBoard.Current?.Retry());
        ZT_Tool.playEffect("bomb3");
        if (G1_PAVRO_Pool.getNd("baozha2") is { } blast)
        {
            // Beside the bomb rather than inside it, since the bomb is hidden at once.
            blast.SetParent(Node.Parent);
            (blast.Scale, blast.Position) = (Vector2.One, Node.Position);
            blast.GetBelow<Skeleton>()[0].Play("animation");
            QuorinSDKTimer.Once(BlastSeconds, () => blast.Active = false, blast);
        }
    }
}
