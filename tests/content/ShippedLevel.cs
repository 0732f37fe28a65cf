namespace Pavro.Tests;

/// <summary>A level as its file gives it.</summary>
public sealed record ShippedLevel(int level, int n, int m, int time, int boom, int movenum, int[] props, int[] move, int[] stage)
{
    public const int Hole = 1;

    /// <summary>On a board that is not hand-laid: a hole that counts toward the star goals.</summary>
    public const int CountedHole = 2;

    public static readonly int[] HandLaid = [3, 4, 5, 7, 9, 10, 13, 15];

    /// <summary>Every level, from the files of fifty that the build laid out.</summary>
    public static readonly ShippedLevel[] All =
    [
        .. Enumerable.Range(1, 3900).Chunk(50).SelectMany(numbers =>
        {
            var file = ShippedConfig.Read($"level/{numbers[^1]}");
            return numbers.Select(number => file[$"{number}"]!.ToObject<ShippedLevel>()! with { level = number });
        }),
    ];

    public int Tiles => Codes.Count(code => code != linkData.EmptyCode);

    /// <summary>The cells that the star goals count: the tiles, and the holes that count toward them.</summary>
    public int Counted => stage.Count(cell => cell != Hole);

    public bool Custom => HandLaid.Contains(level);

    /// <summary>The codes that a board scene gives the cells before it shuffles them.</summary>
    public int[] Codes => Deal(stage, Custom);

    /// <summary>
    /// Dealt tiles come in runs of four. Any other value is a hole, except on a hand-laid board, where all but 1 are
    /// fixed pictures.
    /// </summary>
    public static int[] Deal(int[] stage, bool custom)
    {
        var dealt = 0;
        return [.. stage.Select(cell => cell switch
        {
            0 => 1 + (dealt++ / 4),
            _ when cell == Hole || !custom => linkData.EmptyCode,
            _ => cell,
        })];
    }
}
