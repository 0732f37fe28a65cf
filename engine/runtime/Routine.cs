using System.Collections;

namespace Pavro.Engine;

/// <summary>Something that ends in a later frame. A routine waits for it by yielding it.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>A stretch of game time for a routine to yield.</summary>
public sealed class Wait : IPending
{
    private readonly double end;

    private Wait(float seconds) => end = Time.Elapsed + seconds;

    public bool IsDone => Time.Elapsed + Time.Slack >= end;

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>
/// Work spread over frames. It yields null to wait for the next frame, an <see cref="IPending"/> to wait for that,
/// or another sequence of steps to run it through. It ends with its owner or its node's
/// <see cref="Node.EndWork"/>; hiding the owner does not stop it.
/// </summary>
public sealed class Routine : IPending
{
    private readonly Stack<IEnumerator> stack = new();
    private IPending? awaited;
    private int steppedIn;

    private readonly Stint stint;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        stint = new Stint(owner.Node);
        Steps = steps;
        stack.Push(steps);
    }

    public bool IsDone => stack.Count == 0 || Owner.IsDestroyed || stint.IsOver;

    internal Component Owner { get; }

    internal IEnumerator Steps { get; }

    public void Stop() => stack.Clear();

    internal void Resume()
    {
        if (!IsDone && steppedIn != Time.Frame && awaited?.IsDone != false)
        {
            Step();
        }
    }

    internal void Step()
    {
        steppedIn = Time.Frame;
        try
        {
            RunToNextWait();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Fault(fault);
        }
    }

    private void RunToNextWait()
    {
        while (stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.TryPop(out _);
            }
            else if (steps.Current is IEnumerator inner && !IsDone)
            {
                stack.Push(inner);
            }
            else
            {
                awaited = steps.Current as IPending;
                return;
            }
        }
    }
}
