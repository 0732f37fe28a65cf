namespace Pavro.Content;

/// <summary>One instrument's line in a tune.</summary>
/// <param name="Decibels">Its loudness against the melody's.</param>
/// <param name="Notes">
/// A <see cref="Score"/> of notes ("F#5"), degrees of the running chord ("1", "3", "5", "8", "10"),
/// that whole chord ("*") and drum hits ("x").
/// </param>
/// <param name="Register">The lowest note of its chords, or the pitch of its drum.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
public sealed record Player(Instrument Instrument, double Decibels, string Notes, string Register = "C4", double Pan = 0)
{
    private const double StrumSeconds = 0.012;

    /// <summary>The bars it plays in, counted from 0.</summary>
    public Range Bars { get; init; } = ..;

    public Sound Play(Tune tune) => Sound.Mix(Perform(tune)).AtLoudness(Decibels);

    private IEnumerable<(Sound Sound, double At, double Gain)> Perform(Tune tune)
    {
        var (firstBar, barCount) = Bars.GetOffsetAndLength(tune.BarCount);
        var played = new Dictionary<(int, double), Sound>();
        var touch = new Random(Score.Key(Register));
        foreach (var (symbol, start, length) in Score.Read(Notes, barCount))
        {
            var bar = firstBar + start;
            foreach (var (order, key) in Keys(symbol, tune.ChordAt(bar)).Index())
            {
                if (!played.TryGetValue((key, length), out var note))
                {
                    played[(key, length)] = note = Instrument(Score.Hertz(key), length * tune.BarSeconds);
                }

                yield return (note, tune.SecondsAt(bar) + order * StrumSeconds, tune.AccentAt(bar) - 0.1 * touch.NextDouble());
            }
        }
    }

    private IEnumerable<int> Keys(string symbol, Chord chord) => symbol switch
    {
        "x" => [Score.Key(Register)],
        "*" => chord.Voicing(Score.Key(Register)),
        _ when char.IsDigit(symbol[0]) => [chord.Degree(symbol, Score.Key(Register))],
        _ => [Score.Key(symbol)],
    };
}
