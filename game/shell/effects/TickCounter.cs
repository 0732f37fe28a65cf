namespace Pavro.Game;

/// <summary>Counts sixty ticks a second from frame time, at most one a frame, so that ticks run slow when frames do.</summary>
public sealed class TickCounter
{
    public const int PerSecond = 60;

    private double seconds;

    public int Ticks { get; private set; }

    /// <summary>Adds this frame's time, and gives whether the frame has a tick.</summary>
    public bool Advance()
    {
        seconds += Time.Delta;
        var due = seconds > Ticks / (double)PerSecond;
        Ticks += due ? 1 : 0;
        return due;
    }
}
