namespace Pavro.Engine;

/// <summary>Frame time and the wall clock.</summary>
public static class Time
{
    /// <summary>The length of a fixed step, in seconds.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Sums of frame times fall a hair short of round durations; a wait this close to its end is over.</summary>
    internal const double Slack = 1e-5;

    /// <summary>The length of this frame, in seconds.</summary>
    public static float Delta => Own.Delta;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Elapsed => Own.Elapsed;

    public static int Frame => Own.Frame;

    /// <summary>The wall clock, in the device's time zone.</summary>
    public static DateTimeOffset Now => Device.Current.Clock.GetLocalNow();

    private static State Own => Runtime.State<State>();

    internal static void BeginFrame(float seconds)
    {
        var own = Own;
        own.Delta = seconds;
        own.Elapsed += seconds;
        own.Frame++;
    }

    internal static bool TakeFixedStep()
    {
        var own = Own;
        if (own.FixedElapsed + FixedDelta > own.Elapsed)
        {
            return false;
        }

        own.FixedElapsed += FixedDelta;
        return true;
    }

    private sealed class State
    {
        public float Delta;
        public double Elapsed;
        public double FixedElapsed;
        public int Frame;
    }
}
