namespace Pavro.Engine;

/// <summary>Scrolls <see cref="Content"/> inside the content's parent, by dragging and by the wheel.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>The share of its speed that a coasting list still has after a second.</summary>
    private const float Coast = 0.135f;

    /// <summary>How fast an overshoot springs back, per second.</summary>
    private const float Spring = 14;

    private const float StandstillSpeed = 4;
    private const float WheelStep = 90;

    private bool dragging;
    private Vector2 grabbedAt;
    private Vector2 contentAtGrab;
    private Vector2 lastPosition;

    /// <summary>Raised in every frame in which the content has moved.</summary>
    public event Action? Scrolled;

    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, to spring back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the content's left end and 1 its right.</summary>
    public float HorizontalPosition
    {
        get => PositionOn(0);
        set => SetPositionOn(0, value);
    }

    /// <summary>0 shows the content's bottom and 1 its top.</summary>
    public float VerticalPosition
    {
        get => PositionOn(1);
        set => SetPositionOn(1, value);
    }

    private Node Viewport => Content.Parent!;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much larger than the view the content is.</summary>
    private Vector2 Slack => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>The content's position at scroll position 0. Content that is too small to scroll stands by its pivot.</summary>
    private Vector2 Origin => Viewport.Rect.Min + (Vector2.Max(Content.Size, Viewport.Size) * Content.Pivot);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        dragging = IsRunning;
        Velocity = Vector2.Zero;
        grabbedAt = Canvas.ScreenToLocal(Viewport, pointer.Position);
        contentAtGrab = Content.Position;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (dragging)
        {
            var wanted = contentAtGrab + ((Canvas.ScreenToLocal(Viewport, pointer.Position) - grabbedAt) * Axes);
            var overshoot = Overshoot(wanted);
            Content.Position = wanted - overshoot + (Elastic ? Stretched(overshoot) : Vector2.Zero);
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer) => dragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        if (Vertical)
        {
            var wanted = Content.Position - new Vector2(0, pointer.Delta.Y * WheelStep);
            Content.Position = wanted - Overshoot(wanted);
            Velocity = Vector2.Zero;
        }
    }

    protected override void OnDisable() => (dragging, Velocity) = (false, Vector2.Zero);

    protected override void LateUpdate()
    {
        if (!dragging)
        {
            Glide(Time.Delta);
        }
        else if (Inertia && Time.Delta > 0)
        {
            Velocity = Vector2.Lerp(Velocity, (Content.Position - lastPosition) * Axes / Time.Delta, MathF.Min(1, Time.Delta * 20));
        }

        if (Content.Position != lastPosition)
        {
            lastPosition = Content.Position;
            Scrolled?.Invoke();
        }
    }

    private void Glide(float seconds)
    {
        var position = Content.Position + (Velocity * seconds);
        var overshoot = Overshoot(position);
        if (overshoot == Vector2.Zero && Velocity == Vector2.Zero)
        {
            return;
        }

        var left = Elastic && overshoot.Length() > 0.1f ? MathF.Exp(-Spring * seconds) : 0;
        Content.Position = position - (overshoot * (1 - left));
        Velocity *= overshoot == Vector2.Zero ? MathF.Pow(Coast, seconds) : left * left;
        if (Velocity.Length() < StandstillSpeed)
        {
            Velocity = Vector2.Zero;
        }
    }

    private Vector2 Overshoot(Vector2 position) => (position - Vector2.Clamp(position, Origin - Slack, Origin)) * Axes;

    // The further it is pulled the less it gives, and never more than the view's size.
    private Vector2 Stretched(Vector2 overshoot)
    {
        var pull = overshoot * 0.55f;
        return pull / (Vector2.One + (Vector2.Abs(pull) / Vector2.Max(Viewport.Size, Vector2.One)));
    }

    private float PositionOn(int axis) => Slack[axis] > 0 ? (Origin - Content.Position)[axis] / Slack[axis] : 0;

    private void SetPositionOn(int axis, float value)
    {
        Content.Position = Content.Position.WithElement(axis, (Origin - (Slack * value))[axis]);
        Velocity = Velocity.WithElement(axis, 0);
    }
}
