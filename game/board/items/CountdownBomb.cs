namespace Pavro.Game;

/// <summary>A bomb on a tile, which ends the board unless the tile is cleared in time.</summary>
public abstract class CountdownBomb : TimedItem
{
    protected const int WarningSeconds = 10;

    private const string GlowId = "bomb_fade";

    /// <summary>Its fill is the time left.</summary>
    public Image bar = null!;

    public Node redLine = null!;

    /// <summary>The burning fuse, shown once the clock runs.</summary>
    public Node partic = null!;

    private float totalTime;

    /// <summary>Seconds left.</summary>
    public float curTime { get; private set; }

    protected abstract void Explode();

    protected override void OnEnable()
    {
        if (G1_PAVRO_LevelAi.curConfig is not { } config)
        {
            return;
        }

        totalTime = curTime = config.bombTime;
        StartClock();
        bar.KillTweens();
        bar.Fill = 1;
        Tweens.Kill(GlowId);
        redLine.Faded(1).Sequence().Then(redLine.FadeTo(0.5f, 0.8f)).Then(redLine.FadeTo(1, 0.8f)).Loops().Id(GlowId);
        partic.Active = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IRunningBoard.Current?.setErrMask(false);
    }

    protected override void Tick()
    {
        partic.Active = true;
        curTime--;
        bar.FillTo(curTime / totalTime, 1).Ease(Ease.Linear);
        if (curTime <= WarningSeconds)
        {
            ZT_Tool.playEffect("errTime");
            IRunningBoard.Current?.setErrMask(true);
        }

        if (curTime <= 0)
        {
            G1_PAVRO_Global.isPause = true;
            Log.Info("炸弹时间到！！");
            Explode();
            Leave();
        }
    }
}
