namespace Pavro.Game;

/// <summary>Turns a configuration's layout into a grid with pictures.</summary>
public static class BoardDeal
{
    private const int GroupCount = 100;
    private const int GroupSize = 4;

    /// <summary>How many tiles in a row get each generated picture.</summary>
    public static List<int> getGroup() => [.. Enumerable.Repeat(GroupSize, GroupCount)];

    /// <summary>The unshuffled board. Free cells get the codes 1, 1, 1, 1, 2, 2 and so on in reading order.</summary>
    public static LinkGrid getRandData(levelConfig config, int xNum, int yNum)
    {
        var generated = new Queue<int>(getGroup().SelectMany((size, group) => Enumerable.Repeat(group + 1, size)));
        return LinkGrid.FromCodes(yNum, xNum, config.stage.ConvertAll(cell => cell switch
        {
            levelConfig.Tile => generated.Dequeue(),
            not levelConfig.Hole when config.customLevel => cell,
            _ => linkData.EmptyCode,
        }));
    }
}
