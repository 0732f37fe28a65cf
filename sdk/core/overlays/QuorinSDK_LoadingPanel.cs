namespace Pavro.Sdk;

/// <summary>The loading overlay. It hides when both its least time and the wait are over, or else at its time-out.</summary>
public class QuorinSDK_LoadingPanel : Component
{
    public Label? txt;

    /// <summary>The fewest seconds that it stays up.</summary>
    public float lessShowTime;

    public Node? icon;

    private const float totleTime = 5;
    private const float SecondsPerLetter = 0.3f;
    private const float DegreesPerFrame = 1;

    private Sequence? sequence;
    private Routine? leastTime;
    private bool isShow;
    private float time;

    /// <summary>Counts the end of the least time and the end of the wait. The second count hides the overlay.</summary>
    public int finishedStemp
    {
        get;
        set
        {
            field = value;
            if (value > 1)
            {
                hideLoading();
            }
        }
    }

    /// <summary>What is typed over the label again and again. With none, the label keeps its own text.</summary>
    protected virtual string Caption => "";

    public void showLoading()
    {
        finishedStemp = 0;

        // The least time of an earlier wait must not count towards this one.
        leastTime?.Stop();
        leastTime = this.After(lessShowTime, loadOver);
        (Node.Position, Node.Scale, Node.Active) = (Vector2.Zero, Vector2.One, true);
        isShow = true;
        showAni();
    }

    public void loadOver() => finishedStemp++;

    public virtual void showAni()
    {
        if (txt is not null && Caption != "")
        {
            sequence ??= this.Sequence().Then(txt.TypeOut(Caption, Caption.Length * SecondsPerLetter)).Loops();
            sequence.Restart();
        }
    }

    protected virtual void hideLoading()
    {
        sequence?.Paused = true;
        (isShow, time, Node.Active) = (false, 0, false);
    }

    protected override void Update()
    {
        if (isShow && (time += Time.Delta) >= totleTime)
        {
            hideLoading();
        }

        icon?.Rotation += DegreesPerFrame;
    }
}
