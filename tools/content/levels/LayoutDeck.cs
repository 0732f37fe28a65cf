namespace Pavro.Content;

/// <summary>Deals layouts by size. A drawing does not come again until <paramref name="rest"/> others have.</summary>
public sealed class LayoutDeck(IReadOnlyList<Layout> shapes, int rest, Random random)
{
    private const int Choices = 6;

    private readonly Queue<string> recent = new();

    /// <summary>One of the drawings nearest in size, facing either way.</summary>
    public Layout Drawing(int tiles)
    {
        var rested = shapes.Where(shape => !recent.Contains(shape.Name));
        var shape = random.Pick([.. rested.OrderBy(shape => Math.Abs(shape.Tiles - tiles) + random.NextDouble()).Take(Choices)]);
        recent.Enqueue(shape.Name);
        if (recent.Count > rest)
        {
            recent.Dequeue();
        }

        return random.Chance(0.5) ? shape.Mirrored() : shape;
    }

    /// <summary>A new pattern of holes, mirrored both ways like a rug. Its size is a multiple of four.</summary>
    public Layout Rug(int tiles)
    {
        var (halfRows, halfColumns) = tiles switch { < 40 => (4, 3), < 52 => (5, 3), < 68 => (5, 4), _ => (6, 4) };
        var quarter = Enumerable.Repeat(Layout.Dealt, halfRows * halfColumns).ToArray();
        var holes = Math.Max(quarter.Length - (tiles / 4), 1);
        do
        {
            Array.Fill(quarter, Layout.Hole, 0, holes);
            Array.Fill(quarter, Layout.Dealt, holes, quarter.Length - holes);
            random.Shuffle(quarter);
        }
        while (!FillsItsFrame(quarter, halfColumns));

        var upper = quarter.Chunk(halfColumns).Select(half => string.Concat(half.Concat(Enumerable.Reverse(half)))).ToList();
        return new Layout("rug", [.. upper, .. Enumerable.Reverse(upper)]);
    }

    // A bare outer row or column would only make the tiles smaller on the screen.
    private static bool FillsItsFrame(char[] quarter, int columns) =>
        quarter[..columns].Contains(Layout.Dealt) && quarter.Chunk(columns).Any(row => row[0] == Layout.Dealt);
}
