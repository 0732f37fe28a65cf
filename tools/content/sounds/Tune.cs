namespace Pavro.Content;

/// <summary>A piece of music that loops.</summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="chords">A <see cref="Score"/> of chord names. It sets the length of the tune.</param>
/// <param name="swing">The share of a beat by which the notes between beats come late.</param>
public sealed class Tune(int tempo, int beatsPerBar, string chords, Player[] players, double swing = 0)
{
    private const double Decibels = -24;
    private const double ReverbSeconds = 1.5;
    private const double ReverbGain = 0.4;
    private const double Tolerance = 1e-6;

    private readonly List<Score.Step> changes = Score.Read(chords, Score.Bars(chords).Length);

    public int BarCount { get; } = Score.Bars(chords).Length;

    public double BarSeconds => 60.0 * beatsPerBar / tempo;

    public Chord ChordAt(double bar) => new(changes.FindLast(change => change.Start <= bar + Tolerance).Symbol);

    public double SecondsAt(double bar) => (bar + (IsWhole(bar * beatsPerBar) ? 0 : swing / beatsPerBar)) * BarSeconds;

    public double AccentAt(double bar) => IsWhole(bar) ? 1 : IsWhole(bar * beatsPerBar) ? 0.9 : 0.78;

    /// <summary>The left and the right channel. Every tune comes out equally loud.</summary>
    public Sound[] Render()
    {
        var lines = players.AsParallel().AsOrdered().Select(player => (Sound: player.Play(this), player.Pan)).ToList();
        var left = Channel(lines, side: -1, spread: 0);
        var right = Channel(lines, side: 1, spread: 22);
        var gain = Sound.Gain(Decibels) * 2 / (left.Level + right.Level);
        return [left * gain, right * gain];
    }

    private Sound Channel(List<(Sound Sound, double Pan)> lines, int side, int spread)
    {
        var dry = Sound.Mix(lines.Select(line => (line.Sound, 0.0, Math.Sqrt(1 + side * line.Pan))));
        return Sound.Mix([(dry, 0, 1), (Reverb.Of(dry, ReverbSeconds, spread), 0, ReverbGain)]).Wrap(BarCount * BarSeconds);
    }

    private static bool IsWhole(double value) => Math.Abs(value - Math.Round(value)) < Tolerance;
}
