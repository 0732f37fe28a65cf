using static Pavro.Sdk.QuorinSDK_ToasShowType;

namespace Pavro.Sdk;

/// <summary>
/// One toast: it comes in, stays a moment and goes, and is then idle until the manager needs it again. A long text is
/// cut after a few lines.
/// </summary>
public class QuorinSDK_ShowToastBase : Component, IAfterLayout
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

    /// <summary>Canvas units between a toast and the screen's edge, or what it keeps clear of.</summary>
    private const float Margin = 16;

    private Tween? tween;

    /// <summary>While a toast is up, whether what it tells still holds; it goes once that is no longer so.</summary>
    private Func<bool>? holds;

    /// <summary>What it would rather stand over, in place of its own height.</summary>
    private Node? near;

    private float Seconds => speed == 0 ? 0 : time / speed;

    private Vector2 Rise => new(0, moveDis * range);

    public void showToast(string des) => showToast(des, null, null);

    /// <param name="whileTrue">Whether what it tells still holds; it goes as soon as that is no longer so.</param>
    /// <param name="over">What it would rather stand over, in place of its own height.</param>
    public void showToast(string des, Func<bool>? whileTrue, Node? over)
    {
        (holds, near) = (whileTrue, over);
        (txt ?? txtPro)?.SetWithinLines(des, MostLines);
        Node.Scale = showType == Scale ? Vector2.Zero : Vector2.One;
        Node.Alpha = showType is Fade or FadeAndMoveUp ? 0 : 1;
        Node.Position = Rises ? initPos : Place(Preferred);
        Node.Active = true;
        Play(ComeIn(), () => tween = this.TweenDelay(stayTime, hideQuick));
    }

    public void hideQuick()
    {
        holds = null;
        Play(Go(), () => Node.Active = false);
    }

    /// <summary>Goes at once, for a newer toast that takes its place.</summary>
    internal void Withdraw()
    {
        tween?.Kill();
        Node.Active = false;
    }

    /// <summary>
    /// In every frame that it is up, once all else is laid out, it goes when what it tells no longer holds, and keeps off
    /// what is to stay in view as dialogs open and close and boards come.
    /// </summary>
    public void AfterLayout()
    {
        if (holds is { } stillTrue && !stillTrue())
        {
            hideQuick();
        }

        if (!Rises)
        {
            Node.Position = Place(Preferred);
        }
    }

    protected override void OnDestroy() => Node.GetAbove<QuorinSDK_ShowToastMgr>()?.Forget(Node);

    [Template($"{QuorinSDK_GlobalValue.SdkForderName}/prefab/other/toastNode")]
    private static Node Build()
    {
        // The middle of the screen, from where each frame moves it off what an open dialog shows and off a board.
        var toast = new QuorinSDK_ShowToastBase { speed = 4, stayTime = 1.5f, posYPct = 0 };
        return Plate("toastNode", Plates.Lit(Theme.Navy.Lighter(0.12f), Theme.Navy.Darker(0.2f), 36), 600).Node
            .Carrying(toast)
            .Carrying(new LineLayout { Vertical = true, Padding = new Insets(30, 24, 30, 24) })
            .FitHeight()
            .With(toast.txt = Label("Text", Theme.Light.Sized(34).Wrapped()).Sized(540, 0).FitHeight());
    }

    private bool Rises => showType is MoveUp or FadeAndMoveUp;

    /// <summary>Where it would stand, in its parent, with nothing to keep clear of.</summary>
    private Vector2 Preferred => near.IsAlive() && Node.Parent is { } parent
        ? Canvas.ScreenToLocal(parent, Canvas.ScreenRectOf(near).Center)
        : new(0, QuorinSDK_CanvasDontDestory.ReferenceSize.Y * posYPct);

    /// <summary>The place nearest to the one it prefers where it covers nothing that is to stay in view.</summary>
    private Vector2 Place(Vector2 preferred)
    {
        if (Node.Parent is not { } parent || !ToastClearance.Marked.Any())
        {
            return preferred;
        }

        Rect Local(Rect screen)
        {
            var (min, max) = (Canvas.ScreenToLocal(parent, screen.Min), Canvas.ScreenToLocal(parent, screen.Max));
            return new Rect(Vector2.Min(min, max), Vector2.Abs(max - min));
        }

        var shown = new Rect(preferred + Node.Rect.Min, Node.Rect.Size);
        var room = Local(new Rect(Vector2.Zero, Screen.Size));
        var kept = ToastClearance.Marked.ToList();
        return preferred with
        {
            Y = ToastClearance.FreeHeight(shown, room, Margin, strictness => kept.SelectMany(mark => mark.Rects(strictness)).Select(item => (Local(item.Rect), item.Text))),
        };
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
