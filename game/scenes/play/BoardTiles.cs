namespace Pavro.Game;

/// <summary>The grid, and the tiles that show it.</summary>
public sealed class BoardTiles(BoardScene board)
{
    /// <summary>From one cell's centre to the next, in the board's units.</summary>
    public const float Pitch = itemWidth + sparing;

    private const float itemWidth = 100;
    private const float sparing = 0;
    private const float FadeSeconds = 0.3f;
    private const float PopLatestStart = 0.1f;
    private const float GrowShortest = 0.2f;
    private const float GrowSpread = 0.3f;
    private const float SettleSeconds = 0.3f;

    // A cleared tile leaves this list at once, though its node is still fading. Moves carry a cell's record along.
    private readonly OrderedDictionary<G1_PAVRO_LinkItem, linkData> laid = [];

    public LinkGrid linkConfig { get; set; } = new(0, 0);

    /// <summary>The tiles that can still be linked: not those that are fading, nor those that a hammer has aimed at.</summary>
    public List<G1_PAVRO_LinkItem> OnBoard => [.. laid.Keys.Where(IsOnBoard)];

    public int Residue => G1_PAVRO_Link.getResidue(linkConfig);

    /// <summary>Takes a tile's item off it and back into the pool.</summary>
    public static void Detach(G1_PAVRO_LinkItem tile)
    {
        tile.propNd?.Release();
        tile.propNd = null;
    }

    public bool IsOnBoard(G1_PAVRO_LinkItem tile) => laid.TryGetValue(tile, out var cell) && cell.valid;

    public linkData CellOf(G1_PAVRO_LinkItem tile) => laid[tile];

    public G1_PAVRO_LinkItem? getNdByIndex(GridPoint point) => OnBoard.Find(tile => tile.Cell == point);

    /// <summary>A cell's centre in the board's space.</summary>
    public Vector2 getPoByConfig(GridPoint point) =>
        new Vector2(point.m + 0.5f - (linkConfig.Width / 2f), (linkConfig.Height / 2f) - point.n - 0.5f) * Pitch;

    /// <summary>The tiles without an item, in a random order.</summary>
    public List<G1_PAVRO_LinkItem> FreeTiles() => ZT_Tool.RandomSortList(OnBoard.Where(tile => tile.propNd is null));

    /// <summary>Hangs an item on a tile, and gives its node.</summary>
    public Node Attach(G1_PAVRO_LinkItem tile, TileItem item, string template)
    {
        laid[tile].levelModeProp = item;
        return tile.propNd = BoardPool.Take(template, tile.Node);
    }

    public void Lay(LinkGrid grid)
    {
        laid.Keys.ToList().ForEach(TakeAway);
        linkConfig = grid;
        foreach (var point in grid.Interior.Where(point => grid[point].valid))
        {
            var tile = BoardPool.Take("linkItem", board.View.stage, getPoByConfig(point)).Require<G1_PAVRO_LinkItem>();
            (tile.n, tile.m, tile.id, tile.code) = (point.n, point.m, grid[point].id, grid[point].code);
            (tile.valid, tile.linkItemClickFun) = (true, board.linkItemClick);
            tile.Node["mask"].Hidden();
            laid[tile] = grid[point];
        }
    }

    /// <summary>Tells each tile its cell after the grid has changed, and gives the way that each has to go.</summary>
    public List<TileTrip> FollowGrid() => OnBoard.ConvertAll(tile =>
    {
        (tile.n, tile.m) = getIndexById(tile.id);
        return new TileTrip(tile.Node, tile.Node.Position, getPoByConfig(tile.Cell));
    });

    /// <summary>Removes a tile from play with a burst, and lets what rides on it act.</summary>
    public void clearLinkNd(G1_PAVRO_LinkItem tile)
    {
        if (!laid.Remove(tile, out var cell))
        {
            return;
        }

        BoardPool.Flash("xiaochu", board.View.stage, getPoByConfig(tile.Cell));
        cell.Clear();
        tile.valid = false;
        board.Taps.Forget(tile);
        tile.FadeTo(0, FadeSeconds).OnComplete(tile.Node.Release);
        board.OnTileCleared(tile, cell);
    }

    /// <summary>Lets every tile pop in.</summary>
    public void playFadeAnima()
    {
        foreach (var tile in OnBoard)
        {
            tile.Scaled(0).Sequence()
                .Wait(PopLatestStart * ZT_Tool.ran())
                .Then(tile.ScaleTo(1.1f, GrowShortest + (GrowSpread * ZT_Tool.ran())).Ease(Ease.OutSine))
                .Then(tile.ScaleTo(1, SettleSeconds).Ease(Ease.InSine));
        }
    }

    /// <summary>Hides the tiles and their items without clearing them.</summary>
    public void TakeAway() => OnBoard.ForEach(TakeAway);

    private GridPoint getIndexById(int id) =>
        linkConfig.Interior.First(point => linkConfig[point] is { valid: true } cell && cell.id == id);

    private void TakeAway(G1_PAVRO_LinkItem tile)
    {
        laid.Remove(tile);
        Detach(tile);
        tile.Node.Release();
    }
}

/// <summary>The way from where a tile stands to its cell.</summary>
public readonly record struct TileTrip(Node Tile, Vector2 From, Vector2 To)
{
    public float Distance => Vector2.Distance(From, To);
}
