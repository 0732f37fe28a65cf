namespace Pavro.Engine;

/// <summary>One eased change of a value. It takes its start value when it begins.</summary>
public sealed class ValueTween : Tween
{
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private readonly bool relative;
    private Action<float>? show;
    private Ease ease = Engine.Ease.OutQuad;
    private bool yoyo;

    /// <param name="begin">Reads the start value and gives the step that shows a progress.</param>
    /// <param name="relative">Whether each loop goes on from where the last one ended.</param>
    internal ValueTween(Node owner, float seconds, Func<Action<float>> begin, bool relative = false)
        : base(owner) => (this.seconds, this.begin, this.relative) = (MathF.Max(seconds, 0), begin, relative);

    private protected override double Length => seconds;

    public ValueTween Ease(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Plays every second loop backwards.</summary>
    public ValueTween Yoyo()
    {
        yoyo = true;
        return this;
    }

    private protected override void Apply(double time)
    {
        var share = seconds > 0 ? (float)(time / seconds) : 1;
        (show ??= begin())(ease.At(yoyo && LoopsDone % 2 == 1 ? 1 - share : share));
    }

    private protected override void Rewind() => show = relative && !yoyo ? null : show;
}
