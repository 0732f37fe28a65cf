using static Pavro.Sdk.QuorinSDK_ToasShowType;

namespace Pavro.Sdk;

/// <summary>
/// One toast: it comes in, stays a moment and goes, and is then idle until the manager needs it again. A long text is
/// cut after a few lines.
/// </summary>
public class QuorinSDK_ShowToastBase : Component
{
    public QuorinSDK_ToasShowType showType = Scale;
    public QuorinSDK_ToasShowType hideType = Scale;

    /// <summary>Seconds between coming in and going.</summary>
    public float stayTime = 1;

    /// <summary>A factor of the distance that it rises.</summary>
    public float range = 1;

    /// <summary>2 halves every animation; 0 makes them instant.</summary>
    public float speed = 1;

    /// <summary>Its height above the centre, as a fraction of the canvas's.</summary>
    public float posYPct = 0.3f;

    public Label? txt;

    /// <summary>Takes the text when there is no <see cref="txt"/>.</summary>
    public Label? txtPro;

    /// <summary>Where the rising animations start.</summary>
    public Vector2 initPos;

    /// <summary>The most lines of text, so that a long one never covers the screen.</summary>
    public const int MostLines = 3;

    private const float time = 1;
    private const float moveDis = 100;

    private Tween? tween;

    private float Seconds => speed == 0 ? 0 : time / speed;

    private Vector2 Rise => new(0, moveDis * range);

    public void showToast(string des)
    {
        (txt ?? txtPro)?.SetWithinLines(des, MostLines);
        Node.Scale = showType == Scale ? Vector2.Zero : Vector2.One;
        Node.Alpha = showType is Fade or FadeAndMoveUp ? 0 : 1;
        Node.Position = showType is MoveUp or FadeAndMoveUp ? initPos : new(0, QuorinSDK_CanvasDontDestory.ReferenceSize.Y * posYPct);
        Node.Active = true;
        Play(ComeIn(), () => tween = this.TweenDelay(stayTime, hideQuick));
    }

    public void hideQuick() => Play(Go(), () => Node.Active = false);

    /// <summary>Goes at once, for a newer toast that takes its place.</summary>
    internal void Withdraw()
    {
        tween?.Kill();
        Node.Active = false;
    }

    protected override void OnDestroy() => Node.GetAbove<QuorinSDK_ShowToastMgr>()?.Forget(Node);

    [Template($"{QuorinSDK_GlobalValue.SdkForderName}/prefab/other/toastNode")]
    private static Node Build()
    {
        // At the middle of the screen, clear of the titles and close buttons along the tops of dialogs.
        var toast = new QuorinSDK_ShowToastBase { speed = 4, stayTime = 1.5f, posYPct = 0 };
        return Plate("toastNode", Plates.Lit(Theme.Navy.Lighter(0.12f), Theme.Navy.Darker(0.2f), 36), 600).Node
            .Carrying(toast)
            .Carrying(new LineLayout { Vertical = true, Padding = new Insets(30, 24, 30, 24) })
            .FitHeight()
            .With(toast.txt = Label("Text", Theme.Light.Sized(34).Wrapped()).Sized(540, 0).FitHeight());
    }

    private void Play(Tween next, Action then)
    {
        tween?.Kill();
        tween = next.OnComplete(then);
    }

    private Tween ComeIn() => showType switch
    {
        Scale => this.ScaleTo(1, Seconds).Ease(Ease.OutBack),
        Fade => this.FadeTo(1, Seconds).Ease(Ease.OutBack),
        MoveUp => this.MoveTo(initPos + Rise, Seconds).Ease(Ease.OutBack),
        _ => this.Sequence().Then(this.MoveTo(initPos + Rise, Seconds).Ease(Ease.OutBack)).Join(this.FadeTo(1, Seconds)),
    };

    private Tween Go() => hideType switch
    {
        Scale => this.ScaleTo(0, Seconds).Ease(Ease.InBack),
        Fade => this.FadeTo(0, Seconds),
        MoveUp => this.MoveTo(initPos + Rise, Seconds).Ease(Ease.InBack),
        _ => this.Sequence().Then(this.MoveTo(Node.Position + Rise, Seconds).Ease(Ease.InBack)).Join(this.FadeTo(0, Seconds)),
    };
}
