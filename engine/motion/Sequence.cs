namespace Pavro.Engine;

/// <summary>Tweens, waits and calls laid on one time line. Configure a tween before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> steps = [];
    private double length;
    private double lastStart;

    internal Sequence(Node owner)
        : base(owner)
    {
    }

    private protected override double Length => length;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Adds a tween that starts together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Adds a tween at a time from the start of the sequence.</summary>
    public Sequence Insert(double seconds, Tween tween)
    {
        tween.InSequence = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= seconds) + 1, (seconds, tween));
        length = Math.Max(length, seconds + tween.TotalLength);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence Call(Action call) => Then(Owner.TweenDelay(0, call));

    private protected override void Apply(double time)
    {
        for (var i = 0; i < steps.Count && IsAlive && steps[i].Start <= time + (Time.Slack / 2); i++)
        {
            steps[i].Tween.Seek(time - steps[i].Start);
        }
    }

    private protected override void Rewind()
    {
        foreach (var (_, tween) in steps)
        {
            tween.Reset();
        }
    }
}
