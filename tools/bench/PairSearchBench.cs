namespace Pavro.Bench;

/// <summary>The pair search at its slowest: on a full board where it finds nothing.</summary>
internal static class PairSearchBench
{
    private const int Rows = 12, Columns = 8, Tiles = 92, TilesPerPicture = 4;

    public static double Milliseconds()
    {
        var random = new Random(1);
        int[] codes =
            [.. Enumerable.Range(0, Rows * Columns).Select(cell => cell < Tiles ? 1 + (cell / TilesPerPicture) : linkData.EmptyCode)];
        LinkGrid stuck;
        do
        {
            random.Shuffle(codes);
            stuck = LinkGrid.FromCodes(Rows, Columns, codes);
        }
        while (PairSearch.First(stuck) is not null);

        return Samples.Time(2000, () => PairSearch.First(stuck)).Median;
    }
}
