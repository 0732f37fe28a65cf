namespace Pavro.Content;

/// <summary>A chord such as "F", "Am7" or "Gsus". Its notes are given as key numbers.</summary>
public sealed class Chord
{
    private readonly int root;
    private readonly int[] intervals;

    public Chord(string name)
    {
        (root, var quality) = Score.SplitRoot(name);
        intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new ContentException($"\"{name}\" is not a chord"),
        };
    }

    /// <summary>
    /// Three notes within the octave above a key, so that one chord moves to the next by small steps.
    /// A chord of four leaves its root to the bass.
    /// </summary>
    public IEnumerable<int> Voicing(int lowest) => intervals[^3..].Select(interval => Above(lowest, root + interval)).Order();

    /// <summary>One note, counted from the first root at or above a key.</summary>
    public int Degree(string degree, int lowest) => Above(lowest, root) + degree switch
    {
        "1" => 0,
        "3" => intervals[1],
        "5" => intervals[2],
        "8" => 12,
        "10" => 12 + intervals[1],
        _ => throw new ContentException($"\"{degree}\" is not a degree of a chord"),
    };

    private static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
