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
    private const int RingDots = 12;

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

    [Template($"{QuorinSDK_GlobalValue.SdkForderName}/prefab/other/loading")]
    private static Node Build()
    {
        var overlay = new QuorinSDK_LoadingPanel { lessShowTime = 0.2f };
        var caption = SdkLanguage.Pick("Loading...", "加载中...");
        return Layer("loading").Carrying(overlay).With(
            Dimmer(alpha: 0.55f),
            Panel(300, 320).With(
                overlay.icon = Group("icon", Enumerable.Range(0, RingDots).Select(Dot)).At(0, 44),
                Picture("picture", Icons.Emoji("⏳"), 84).At(0, 44),
                overlay.txt = Label("Text", Theme.Heading.Sized(34), caption).Sized(230, 48).At(0, -88)));
    }

    /// <summary>The dots swell and darken in the direction of the turn.</summary>
    private static Image Dot(int index)
    {
        var share = (index + 1f) / RingDots;
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        var size = float.Lerp(10, 24, share);
        return Pill($"dot{index}", size, size, Color.Lerp(Theme.Gold, Theme.Red, share)).At(cos * 72, sin * 72);
    }
}
