using System.Collections.Concurrent;
using System.Diagnostics;
using Newtonsoft.Json;

namespace Pavro.Playtest;

/// <summary>One case of a long run. It fails by throwing.</summary>
public sealed record SoakCase(string Name, Action Play);

/// <summary>A long run: many cases that share nothing, and the figures that they add up to.</summary>
public abstract class Soak : IDisposable
{
    private readonly ConcurrentDictionary<string, long> figures = new();

    public static IReadOnlyDictionary<string, Func<Soak>> ByName { get; } = new Dictionary<string, Func<Soak>>
    {
        ["levels"] = () => new LevelSoak(),
        ["classic"] = () => new ClassicSoak(),
        ["monkey"] = () => new MonkeySoak(),
        ["kills"] = () => new KillSoak(),
        ["saves"] = () => new SaveSoak(),
        ["servers"] = () => new ServerSoak(),
    };

    /// <summary>Is added to every case's own seed.</summary>
    public int Seed { get; set; }

    /// <summary>For what the cases start from.</summary>
    protected TempFolder Shared { get; } = new();

    /// <summary>Writes a line for each case that fails and a last line of figures, and gives whether all passed.</summary>
    /// <param name="chosen">Whether to play a case, by its number from 1.</param>
    public bool Run(Predicate<int> chosen, int threads, TextWriter output)
    {
        var (watch, lines) = (Stopwatch.StartNew(), TextWriter.Synchronized(output));
        var cases = Cases().Index().Where(entry => chosen(entry.Index + 1)).ToList();
        Count("failed", 0);
        Parallel.ForEach(
            Partitioner.Create(cases, loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = threads },
            entry => Play(entry.Index + 1, entry.Item, lines));
        Count("cases", cases.Count);
        Count("seconds", (long)watch.Elapsed.TotalSeconds);
        Count("peakMegabytes", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        lines.WriteLine(JsonConvert.SerializeObject(new SortedDictionary<string, long>(figures)));
        return cases.Count > 0 && figures["failed"] == 0;
    }

    public void Dispose()
    {
        Shared.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Expect(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new PlayException(otherwise);
        }
    }

    protected abstract IEnumerable<SoakCase> Cases();

    protected void Count(string figure, long amount = 1) => figures.AddOrUpdate(figure, amount, (_, sum) => sum + amount);

    /// <summary>Keeps the largest amount given for the figure.</summary>
    protected void Peak(string figure, long amount) => figures.AddOrUpdate(figure, amount, (_, most) => Math.Max(most, amount));

    private void Play(int number, SoakCase soakCase, TextWriter lines)
    {
        try
        {
            soakCase.Play();
        }
        catch (Exception failure)
        {
            Count("failed");
            lines.WriteLine($"case {number}, {soakCase.Name}: {(failure is PlayException ? failure.Message : failure)}");
        }
    }
}
