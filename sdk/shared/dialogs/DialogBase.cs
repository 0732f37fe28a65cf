namespace Pavro.Sdk;

/// <summary>A dialog whose child "panel" springs open over its child "mask", and shrinks away when it closes.</summary>
public abstract class DialogBase : Component
{
    /// <summary>Raised with false as a dialog opens and true as it closes, for the particles below it to hide by.</summary>
    public const string ParticlesEvent = "auto_hide_partic";

    private const float MaskSeconds = 0.3f;
    private const float OpenStepSeconds = 0.3f;
    private const float SwellSeconds = 0.1f;
    private const float ShrinkSeconds = 0.2f;
    private const float OpeningScale = 0.3f;
    private const float SwollenScale = 1.05f;
    private const float ClosedScale = 0.5f;

    /// <summary>Run once by <see cref="Sure"/>, which does not close the dialog.</summary>
    public Action? sureFun;

    /// <summary>Run when the dialog is destroyed.</summary>
    public Action? closeAct;

    /// <summary>Whether it opens with its animation. It always closes with one.</summary>
    public bool autoAnima = true;

    private Sequence? opening;

    /// <summary>What stops taps while the dialog opens, until what it covers is shown.</summary>
    private TapGuard? opened;

    /// <summary>From the moment it begins to close, a dialog takes no more taps and cannot be closed again.</summary>
    public bool IsClosing { get; private set; }

    protected virtual float OpenMaskAlpha => 0.65f;

    /// <summary>The opening animation, also for a page that is no dialog.</summary>
    public static Sequence SpringOpen(Node panel) => panel.Faded(1).Scaled(OpeningScale).Sequence()
        .Then(panel.ScaleTo(SwollenScale, OpenStepSeconds).Ease(Ease.OutCubic))
        .Then(panel.ScaleTo(1, OpenStepSeconds).Ease(Ease.OutSine));

    public virtual void closeDia()
    {
        if (IsClosing)
        {
            return;
        }

        QuorinSDK_EventCenter.GetInstance().EventTrigger(ParticlesEvent, true);
        animaPanel(show: false, hide: true);
    }

    public void Cancel() => closeDia();

    public void Sure()
    {
        var confirm = sureFun;
        sureFun = null;
        confirm?.Invoke();
    }

    /// <param name="hide">Destroys the dialog at the end of the close animation.</param>
    public virtual void animaPanel(bool show, bool hide)
    {
        if (IsClosing || (show && !autoAnima))
        {
            return;
        }

        if (Node.Find("mask") is { } mask)
        {
            mask.KillTweens();
            mask.Faded(0).FadeTo(show ? OpenMaskAlpha : 0, MaskSeconds);
        }

        if (Node.Find("panel") is not { } panel)
        {
            return;
        }

        opening?.Kill();
        if (show)
        {
            HoldTapsUntilShown(panel, opening = SpringOpen(panel));
        }
        else if (hide)
        {
            IsClosing = true;
            Node.With(Wash("tapGuard", Color.Clear).Blocking());
            ShrinkAway(panel).OnComplete(Node.Destroy);
        }
        else
        {
            ShrinkAway(panel);
        }
    }

    /// <summary>
    /// Takes no taps until this node, grown or faded in by that tween, is shown whole: at its full size and opacity, or
    /// once the tween has ended. A dialog does so while it opens, so that the rest of the quick double tap that opened it
    /// presses nothing that is still coming up under the finger, and no tap is lost once the player can read what it
    /// meets.
    /// </summary>
    protected void HoldTapsUntilShown(Node coming, Tween growth)
    {
        if (IsClosing)
        {
            return;
        }

        if (!opened.IsAlive())
        {
            Node.With(Wash("openGuard", Color.Clear).Blocking().Carrying(opened = new TapGuard()));
        }

        opened.Node.BringToFront();
        opened.Watch(coming, growth);
    }

    protected override void OnEnable()
    {
        animaPanel(show: true, hide: true);
        QuorinSDK_EventCenter.GetInstance().EventTrigger(ParticlesEvent, false);
    }

    protected override void OnDestroy() => closeAct?.Invoke();

    private static Sequence ShrinkAway(Node panel) => panel.Sequence()
        .Then(panel.ScaleTo(SwollenScale, SwellSeconds).Ease(Ease.OutCubic))
        .Then(panel.ScaleTo(ClosedScale, ShrinkSeconds).Ease(Ease.OutSine))
        .Join(panel.FadeTo(0, ShrinkSeconds));

    /// <summary>Stands over a dialog, swallowing presses, until each node it watches is shown whole.</summary>
    private sealed class TapGuard : Component
    {
        private readonly List<(Node Coming, Tween Growth)> watched = [];

        public void Watch(Node coming, Tween growth) => watched.Add((coming, growth));

        protected override void Update()
        {
            watched.RemoveAll(static item => !item.Growth.IsAlive || !item.Coming.IsAlive()
                || (item.Coming.Scale is { X: >= 1, Y: >= 1 } && item.Coming.Alpha >= 1));
            if (watched.Count == 0)
            {
                Node.Destroy();
            }
        }
    }
}
