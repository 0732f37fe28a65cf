namespace Pavro.Content;

/// <summary>
/// The notation of the tunes. "|" or a new line ends a bar, and the steps of a bar share its time equally.
/// A step is a symbol, "-" to hold the one before, or "." to rest.
/// </summary>
public static class Score
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>A symbol with its start and length in bars.</summary>
    public readonly record struct Step(string Symbol, double Start, double Length);

    public static string[] Bars(string text) => text.Split(['|', '\n'], Tidy);

    public static string[] Symbols(string bar) => bar.Split(' ', Tidy);

    /// <summary>The steps of a text that is repeated to fill a number of bars.</summary>
    public static List<Step> Read(string text, int barCount)
    {
        var bars = Bars(text);
        if (barCount % bars.Length != 0)
        {
            throw new ContentException($"the {bars.Length} bars that begin \"{bars[0]}\" do not fill {barCount} bars");
        }

        var steps = new List<Step>();
        for (var bar = 0; bar < barCount; bar++)
        {
            var symbols = Symbols(bars[bar % bars.Length]);
            foreach (var (index, symbol) in symbols.Index())
            {
                if (symbol == "-")
                {
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + 1.0 / symbols.Length };
                }
                else
                {
                    steps.Add(new Step(symbol, bar + (double)index / symbols.Length, 1.0 / symbols.Length));
                }
            }
        }

        steps.RemoveAll(step => step.Symbol == ".");
        return steps;
    }

    /// <summary>The key number of a note such as "C4" (60), "F#5" or "Bb3".</summary>
    public static int Key(string note) => SplitRoot(note) switch
    {
        (var semitone, [>= '0' and <= '9' and var octave]) => semitone + 12 * (octave - '0' + 1),
        _ => throw new ContentException($"\"{note}\" is not a note"),
    };

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    /// <summary>The leading note name as semitones above C, and the text after it.</summary>
    public static (int Semitone, string Suffix) SplitRoot(string symbol)
    {
        var natural = "C_D_EF_G_A_B".IndexOf(symbol[0]);
        return symbol switch
        {
            _ when natural < 0 => throw new ContentException($"\"{symbol}\" does not begin with a note name"),
            [_, '#', .. var suffix] => (natural + 1, suffix),
            [_, 'b', .. var suffix] => (natural - 1, suffix),
            _ => (natural, symbol[1..]),
        };
    }
}
