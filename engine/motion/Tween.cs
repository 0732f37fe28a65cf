namespace Pavro.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made, unless a <see cref="Sequence"/> takes it in, and it ends
/// with its owner or its owner's <see cref="Node.EndWork"/>; hiding the owner does not stop it.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Forever = -1;

    private double elapsed;
    private bool finished;
    private bool killed;

    private readonly Stint stint;

    private protected Tween(Node owner)
    {
        stint = new Stint(owner);
        Tweens.Track(this);
    }

    public Node Owner => stint.Node;

    public bool IsAlive => !finished && !killed && !stint.IsOver;

    public bool Paused { get; set; }

    internal object? Tag { get; set; }

    internal float Lead { get; set; }

    internal int LoopCount { get; set; } = 1;

    internal Action? Completed { get; set; }

    internal bool InSequence { get; set; }

    /// <summary>The delay and all loops.</summary>
    internal double TotalLength => Lead + (Length * Math.Max(LoopCount, 1));

    private protected int LoopsDone { get; private set; }

    /// <summary>One loop, in seconds.</summary>
    private protected abstract double Length { get; }

    /// <summary>Stops it where it is, without completing it.</summary>
    public void Kill() => killed = true;

    /// <summary>Plays a tween that has not ended from its beginning.</summary>
    public void Restart()
    {
        (elapsed, Paused) = (0, false);
        Reset();
    }

    internal void Advance(float seconds)
    {
        if (!Paused && !InSequence)
        {
            Seek(elapsed += seconds);
        }
    }

    /// <summary>Moves forward to a time, through the end of every loop on the way.</summary>
    internal void Seek(double time)
    {
        while (IsAlive && time + Time.Slack >= Lead)
        {
            var inLoop = time - Lead - (LoopsDone * Length);
            var loopEnded = inLoop + Time.Slack >= Length;
            Apply(loopEnded ? Length : inLoop);
            if (!loopEnded || !IsAlive)
            {
                return;
            }

            if (++LoopsDone == LoopCount)
            {
                finished = true;
                Log.Guard(Completed);
                return;
            }

            Rewind();
            if (Length <= 0)
            {
                return;
            }
        }
    }

    internal void Reset()
    {
        (LoopsDone, finished) = (0, false);
        Rewind();
    }

    private protected abstract void Apply(double time);

    /// <summary>Makes ready for another loop.</summary>
    private protected abstract void Rewind();
}
