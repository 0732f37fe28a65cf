namespace Pavro.Tests;

/// <summary>Thrown by <see cref="StoppingFiles"/> in place of every operation after its stop.</summary>
public sealed class SaveStopped : Exception;

/// <summary>The save's files, stopped for good after so many operations, as a kill stops them; chosen operations can be refused as well.</summary>
public sealed class StoppingFiles(int stop = int.MaxValue, Func<SaveStep, string, Exception?>? refuse = null) : SaveFiles
{
    private int done;

    public bool HasStopped { get; private set; }

    /// <summary>Which operations to refuse, and how; none refuses nothing.</summary>
    public Func<SaveStep, string, Exception?>? Refuse { get; set; } = refuse;

    protected override void Before(SaveStep step, string path)
    {
        if (done == stop)
        {
            HasStopped = true;
            throw new SaveStopped();
        }

        done++;
        if (Refuse?.Invoke(step, path) is { } refusal)
        {
            throw refusal;
        }
    }
}
