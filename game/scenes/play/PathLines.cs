namespace Pavro.Game;

/// <summary>Draws paths on the board: green for a link or a hint, red for a pair that cannot link.</summary>
public sealed class PathLines(BoardScene board)
{
    public const float Thickness = 12;

    private const string LastingPiece = "drawLine_hint";
    private const float LinkSeconds = 0.3f;
    private const int FewestTurnsToNumber = 3;

    private Node lineWrap => board.View.lineWrap;

    /// <summary>The cells at which an ordered path changes between upright and level.</summary>
    public static List<GridPoint> getTurnInPath(List<GridPoint> path) =>
        [.. path.Where((cell, i) => i > 0 && i < path.Count - 1 && (path[i - 1].m == cell.m) != (cell.m == path[i + 1].m))];

    /// <param name="path">In walking order.</param>
    public void drawPathLine(List<GridPoint> path, bool autoHide, bool isErr)
    {
        List<GridPoint> corners = [path[0], .. getTurnInPath(path), path[^1]];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            drawLineOnTowPoint(from, to, autoHide, isErr);
        }

        // A wrong path crosses tiles, so it is drawn over them.
        lineWrap.SiblingIndex = isErr ? int.MaxValue : 0;
    }

    /// <summary>Draws a red path with a mark at each turn, and a cross near the selected tile's end of it.</summary>
    public void DrawWrong(List<GridPoint> path, GridPoint selected, GridPoint tapped)
    {
        var turns = getTurnInPath(path);
        drawPathLine(path, autoHide: false, isErr: true);
        board.Steps.NextFrame(() => MarkTurns(turns));

        var (from, to) = turns switch
        {
            [] => (selected, tapped),
            [var only] => (selected, only),
            _ => (turns[0], turns[1]),
        };
        var cross = board.View.errLogo;
        (cross.Active, cross.Position) = (true, (board.Tiles.getPoByConfig(from) + board.Tiles.getPoByConfig(to)) / 2);
        cross.BringToFront();
    }

    public void hideErrorPath()
    {
        lineWrap.ReleaseChildren("pathErrPoint");
        lineWrap.ReleaseChildren("drawLine");
        board.View.errLogo.Hidden();
    }

    public void HideHint() => lineWrap.ReleaseChildren(LastingPiece);

    private void drawLineOnTowPoint(GridPoint a, GridPoint b, bool autoHide, bool isErr)
    {
        var (from, to) = (board.Tiles.getPoByConfig(a), board.Tiles.getPoByConfig(b));
        var level = a.n == b.n;
        var start = level
            ? Vector2.Min(from, to) - new Vector2(Thickness / 2, 0)
            : Vector2.Max(from, to) + new Vector2(0, Thickness / 2);
        var piece = autoHide
            ? BoardPool.Flash("drawLine", lineWrap, start, LinkSeconds)
            : BoardPool.Take("drawLine", lineWrap, start);
        piece.Name = autoHide ? piece.Name : LastingPiece;
        piece.Sized(Vector2.Distance(from, to) + Thickness, Thickness).Turned(level ? 0 : -90);
        piece.Require<Image>().Color = isErr ? new Color(1, 0, 0) : new Color(0, 1, 0);
    }

    private void MarkTurns(List<GridPoint> turns)
    {
        foreach (var (index, turn) in turns.Index())
        {
            var mark = BoardPool.Take("pathErrPoint", lineWrap, board.Tiles.getPoByConfig(turn));
            mark["Text"].Require<Label>().Text = turns.Count >= FewestTurnsToNumber ? $"{index + 1}" : "";
        }
    }
}
