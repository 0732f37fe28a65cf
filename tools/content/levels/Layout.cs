namespace Pavro.Content;

/// <summary>A board as rows of text: '.' is a hole, '#' a tile with a dealt picture, a letter one with a fixed picture.</summary>
public sealed class Layout(string name, IReadOnlyList<string> rows)
{
    public const char Hole = '.';
    public const char Dealt = '#';
    public const int MostColumns = 8;
    public const int MostRows = 12;

    /// <summary>An album serves 23 picture codes, and each is dealt four times.</summary>
    public const int MostTiles = 92;

    private const int SlotWidth = 20;

    public string Name => name;

    public int Rows => rows.Count;

    public int Columns => rows[0].Length;

    /// <summary>The cells in reading order.</summary>
    public string Cells { get; } = string.Concat(rows);

    public int Tiles => Cells.Count(cell => cell != Hole);

    public static Layout Block(int rows, int columns) =>
        new($"block{rows}x{columns}", [.. Enumerable.Repeat(new string(Dealt, columns), rows)]);

    /// <summary>Reads bands of drawings that stand side by side under their names. A remark starts with ';'.</summary>
    public static List<Layout> ReadSheet(string file)
    {
        var text = string.Join('\n', File.ReadLines(file).Where(line => !line.StartsWith(';')));
        return [.. text.Split("\n\n").SelectMany(band => ReadBand(band.Split('\n', StringSplitOptions.RemoveEmptyEntries)))];
    }

    public Layout Mirrored()
    {
        List<string> mirrored = [.. rows.Select(row => string.Concat(row.Reverse()))];
        return mirrored.SequenceEqual(rows) ? this : new Layout($"{name}_mirrored", mirrored);
    }

    private static IEnumerable<Layout> ReadBand(string[] lines)
    {
        for (var left = 0; left < lines[0].Length; left += SlotWidth)
        {
            var slot = lines.Select(line => string.Concat(line.Skip(left).Take(SlotWidth)).Replace(" ", "")).ToList();
            yield return Checked(slot[0], [.. slot.Skip(1).TakeWhile(row => row != "")]);
        }
    }

    private static Layout Checked(string name, string[] rows)
    {
        var layout = new Layout(name, rows);
        if (rows.DistinctBy(row => row.Length).Count() != 1)
        {
            throw new ContentException($"the layout {name} is not a rectangle");
        }

        if (layout.Columns > MostColumns || layout.Rows > MostRows || layout.Tiles > MostTiles)
        {
            throw new ContentException($"the layout {name} is too large for a board");
        }

        var unpaired = layout.Cells.CountBy(cell => cell).Where(kind => kind.Key != Hole && int.IsOddInteger(kind.Value)).ToList();
        return unpaired.Count == 0
            ? layout
            : throw new ContentException($"the layout {name} has an odd number of '{unpaired[0].Key}'");
    }
}
