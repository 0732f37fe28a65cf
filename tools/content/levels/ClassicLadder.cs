namespace Pavro.Content;

/// <summary>Plans the classic levels. A tour plays one from each block of four, so the levels of a block are equally long.</summary>
public sealed class ClassicLadder(IReadOnlyList<Layout> shapes)
{
    public const int Levels = 301;

    private const int Seed = 301;
    private const int BlockSize = 4;
    private const int MostStages = 6;

    /// <summary>The stages of each step of a tour, over and over. Its odd length lets still and moving steps swap lengths.</summary>
    private static readonly int[] Wave = [1, 2, 2, 3, 1, 4, 2, 3, 5, 1, 3, 4, MostStages];

    private static readonly Layout[] Blocks =
    [
        Layout.Block(5, 4), Layout.Block(6, 4), Layout.Block(7, 4), Layout.Block(6, 5),
        Layout.Block(6, 6), Layout.Block(8, 5), Layout.Block(7, 6), Layout.Block(8, 6),
    ];

    private readonly Random random = new(Seed);
    private readonly LayoutDeck deck = new(shapes, MostStages, new Random(Seed + 1));

    public List<ClassicStage[]> Plan() => [.. Enumerable.Range(0, Levels).Select(index => Plan(index / BlockSize))];

    private ClassicStage[] Plan(int step)
    {
        // The first time round the wave is cut low: nobody meets six stages in the first hour.
        var count = Math.Min(Wave[step % Wave.Length], 2 + (step / 6));

        // Every stage gets five seconds a pair whatever its size, so size is the difficulty. The odd steps of a tour move,
        // which costs time, and get smaller boards.
        var size = double.Lerp(36, 48, (double)step * BlockSize / Levels) * (int.IsOddInteger(step) ? 0.75 : 1);
        var typical = size / Math.Pow(count, 0.2);
        var firstKind = random.Next(4);
        return [.. Enumerable.Range(0, count).Select(stage => Stage(firstKind + stage, (int)(typical * Growth(stage, count))))];
    }

    /// <summary>The stages of a level grow toward its last one.</summary>
    private static double Growth(int stage, int count) => double.Lerp(0.8, 1.2, (stage + 0.5) / count);

    /// <summary>The kinds take turns, so that two stages in a row never move alike.</summary>
    private ClassicStage Stage(int kind, int tiles) => (kind % 4) switch
    {
        0 => new ClassicStage(Blocks.MinBy(block => Math.Abs(block.Tiles - tiles))!),
        2 => new ClassicStage(deck.Drawing(tiles)),
        _ => WithGravity(deck.Drawing(tiles)),
    };

    private ClassicStage WithGravity(Layout layout) => random.Pick<ClassicStage>(
    [
        new(layout, RowLine: layout.Rows),
        new(layout, RowLine: 1),
        new(layout, RowLine: (layout.Rows + 1) / 2),
        new(layout, ColumnLine: 1),
        new(layout, ColumnLine: layout.Columns),
        new(layout, ColumnLine: (layout.Columns + 1) / 2),
        new(layout, (layout.Columns + 1) / 2, (layout.Rows + 1) / 2),
    ]);
}
