namespace Pavro.Engine;

/// <summary>Sets up, stops and runs tweens. The kinds there are stand in <see cref="TweenKinds"/>.</summary>
public static class Tweens
{
    /// <summary>How many are running, counting a sequence as one.</summary>
    public static int Count => Running.Count(tween => tween.IsAlive && !tween.InSequence);

    private static List<Tween> Running => Runtime.State<State>().Running;

    /// <summary>Waits before the first loop.</summary>
    public static T Delay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Lead = seconds;
        return tween;
    }

    public static T Loops<T>(this T tween, int count = Tween.Forever)
        where T : Tween
    {
        tween.LoopCount = count;
        return tween;
    }

    /// <summary>Gives it an id to be killed by: a text, a node or any other value.</summary>
    public static T Id<T>(this T tween, object id)
        where T : Tween
    {
        tween.Tag = id;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? call)
        where T : Tween
    {
        tween.Completed += call;
        return tween;
    }

    public static void Kill(object id) => KillWhere(tween => id.Equals(tween.Tag));

    /// <summary>Kills the tweens and sequences that the node owns. A step of another node's sequence plays on.</summary>
    public static void KillTweens(this IHasNode owner) => KillWhere(tween => tween.Owner == owner.Node);

    internal static void Track(Tween tween) => Running.Add(tween);

    internal static void Advance(float seconds)
    {
        var running = Running;
        var due = running.Count;
        Advance(running, 0, due, seconds);

        // Tweens made by the callbacks above begin now, so that one of no length shows in this frame.
        Advance(running, due, running.Count, 0);
        running.RemoveAll(static tween => !tween.IsAlive || tween.InSequence);
    }

    private static void Advance(List<Tween> running, int from, int to, float seconds)
    {
        for (var i = from; i < to; i++)
        {
            try
            {
                running[i].Advance(seconds);
            }
            catch (Exception fault)
            {
                running[i].Kill();
                Log.Fault(fault);
            }
        }
    }

    private static void KillWhere(Predicate<Tween> doomed)
    {
        foreach (var tween in Running)
        {
            if (!tween.InSequence && doomed(tween))
            {
                tween.Kill();
            }
        }
    }

    private sealed class State
    {
        public readonly List<Tween> Running = [];
    }
}
