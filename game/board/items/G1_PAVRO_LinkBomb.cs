namespace Pavro.Game;

/// <summary>The countdown bomb that counts its last seconds aloud, and whose end offers a revive.</summary>
public sealed class G1_PAVRO_LinkBomb : CountdownBomb
{
    public Label timeLab = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        timeLab.Hidden();
    }

    protected override void Tick()
    {
        base.Tick();
        (timeLab.Node.Active, timeLab.Text) = (curTime <= WarningSeconds, curTime.ToString());
    }

    protected override void Explode() => G1_PAVRO_Global.showUiPrefab("revivePage");
}
