using System.Collections;

namespace Pavro.Engine;

/// <summary>Routines and delayed calls, each owned by a component.</summary>
public static class Routines
{
    private static List<Routine> Running => Runtime.State<State>().Running;

    /// <summary>How many routines are running.</summary>
    public static int Count => Running.Count(static routine => !routine.IsDone);

    /// <summary>Runs the steps up to their first wait now, and the rest in later frames.</summary>
    public static Routine StartRoutine(this Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopRoutine(this Component owner, IEnumerator steps) =>
        Running.Find(routine => routine.Owner == owner && routine.Steps == steps)?.Stop();

    /// <summary>Stops the component's routines and delayed calls.</summary>
    public static void StopRoutines(this Component owner) =>
        Running.FindAll(routine => routine.Owner == owner).ForEach(routine => routine.Stop());

    /// <summary>Makes the call in a later frame, once the seconds have passed.</summary>
    public static Routine After(this Component owner, float seconds, Action call) => owner.StartRoutine(Delayed(seconds, call));

    public static Routine Every(this Component owner, float first, float period, Action call) =>
        owner.StartRoutine(Repeated(first, period, call));

    internal static void Advance()
    {
        var running = Running;
        for (var i = 0; i < running.Count; i++)
        {
            running[i].Resume();
        }

        running.RemoveAll(static routine => routine.IsDone);
    }

    private static IEnumerator Delayed(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private static IEnumerator Repeated(float first, float period, Action call)
    {
        for (var due = Time.Elapsed + first; ; due += period)
        {
            yield return Wait.Seconds((float)(due - Time.Elapsed));
            call();
        }
    }

    private sealed class State
    {
        public readonly List<Routine> Running = [];
    }
}
