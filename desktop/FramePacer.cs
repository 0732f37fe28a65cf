using System.Diagnostics;

namespace Pavro.Desktop;

/// <summary>Keeps frames a sixtieth of a second apart, whatever the monitor's rate.</summary>
internal sealed class FramePacer
{
    private const double Period = 1 / 60.0;

    /// <summary>A frame later than this, in seconds, was a stall and counts as one short frame.</summary>
    private const double Stall = 0.25;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double due;

    /// <summary>Waits for the next frame and gives its length in seconds.</summary>
    public float Next()
    {
        due += Period;
        var late = watch.Elapsed.TotalSeconds - due;
        if (late < 0)
        {
            SDL_DelayNS((ulong)(-late * 1e9));
        }

        // A little lateness is made up by the next frames, so that steady play sees steady frame times.
        if (late < Period)
        {
            return (float)Period;
        }

        due += late;
        return (float)(late > Stall ? Period : Period + late);
    }
}
