namespace Pavro.Game;

/// <summary>Shows the player a pair: briefly when they are idle, and until the next removal when they pay.</summary>
public sealed class BoardHints(BoardScene board)
{
    private const string PulseId = "hitLinkAnima";
    private const int RepeatTicks = 220;
    private const float LingerSeconds = 0.1f;

    private readonly List<Node> hintCache = [];

    /// <summary>Unpaused ticks since the last link. It runs on from one board to the next.</summary>
    private int autoCheck;

    public (GridPoint A, GridPoint B)? checkHasLink() => PairSearch.First(board.Tiles.linkConfig);

    public void RestartCount() => autoCheck = 0;

    public void Tick()
    {
        if (++autoCheck == board.Config.autoHintTime)
        {
            autoHint();
        }
    }

    /// <summary>Gives whether there was a pair to show.</summary>
    public bool propHintFun()
    {
        board.Taps.Deselect();
        if (checkHasLink() is not var (first, second))
        {
            return false;
        }

        ZT_Tool.playEffect("tips");
        clearHintAnima();
        hintCache.AddRange(TilesAt(first, second));
        hintCache.ForEach(tile => tile.Sequence().Then(tile.ScaleTo(0.9f, 0.5f)).Then(tile.ScaleTo(1, 0.5f)).Loops().Id(PulseId));
        var path = G1_PAVRO_Link.sortPath(G1_PAVRO_Link.linkCheck(first, second, board.Tiles.linkConfig));
        board.Paths.drawPathLine(path, autoHide: false, isErr: false);
        ZT_Tool.darkUI(board.View.bottomUI.hintNd, true);
        return true;
    }

    /// <summary>Takes a paid hint away a moment after a removal.</summary>
    public void EndSoon()
    {
        if (hintCache.Count > 0)
        {
            board.Steps.After(LingerSeconds, clearHintAnima);
        }
    }

    public void clearHintAnima()
    {
        if (hintCache.Count > 0)
        {
            Tweens.Kill(PulseId);
            hintCache.ForEach(tile => tile.Scaled(1));
            hintCache.Clear();
            board.Paths.HideHint();
        }

        ZT_Tool.darkUI(board.View.bottomUI.hintNd, false);
    }

    private void autoHint()
    {
        if (checkHasLink() is not var (first, second))
        {
            return;
        }

        foreach (var tile in TilesAt(first, second))
        {
            tile.Sequence().Then(tile.ScaleTo(1.1f, 0.1f)).Then(tile.ScaleTo(1, 0.1f)).Loops(2);
        }

        autoCheck = board.Config.autoHintTime - RepeatTicks;
    }

    private IEnumerable<Node> TilesAt(params GridPoint[] cells) =>
        cells.Select(board.Tiles.getNdByIndex).OfType<G1_PAVRO_LinkItem>().Select(tile => tile.Node);
}
