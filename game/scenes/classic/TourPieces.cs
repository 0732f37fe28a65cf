namespace Pavro.Game;

/// <summary>The album pieces on a stage's tiles, and the count of those collected.</summary>
public sealed class TourPieces
{
    public const string Mark = "linkDebris";

    private const int TilesPerPiece = 6;

    private readonly BoardScene board;
    private readonly Label debrisLab = Label("Text", Theme.Caption.Sized(32));

    public TourPieces(BoardScene board)
    {
        this.board = board;
        board.View.bottomUI.AddTally("debris", Icons.Piece, debrisLab);
    }

    /// <summary>How many pieces a stage gets: the more stages its level has, the fewer.</summary>
    public static int getDebrisNum(int tiles, int stages)
    {
        return stages switch
        {
            1 => Draw(6, 11),
            2 => Draw(3, 5),
            3 or 4 => Draw(3, 4),
            5 or 6 => Draw(2, 3),
            _ => 4,
        };

        int Draw(int least, int limit) => Math.Min(tiles / TilesPerPiece, G1_PAVRO_LevelAi.getRamBetween(least, limit));
    }

    public void setDebris(int stages)
    {
        var count = getDebrisNum(board.Config.totalLink, stages);
        foreach (var tile in board.Tiles.FreeTiles().Take(count))
        {
            BoardPool.Take(Mark, tile.Node)["Text"].Hidden();
        }
    }

    public void updateDebris(int collected) => debrisLab.Text = (G1_PAVRO_Global.curDebrisNum = collected).ToString();

    /// <summary>Collects the piece of a cleared tile, if it has one.</summary>
    public void PickUp(G1_PAVRO_LinkItem tile)
    {
        if (tile.Node.Children.FirstOrDefault(child => child is { Name: Mark, Active: true }) is not { } mark)
        {
            return;
        }

        // It leaves the tile, so as to outlive the tile's fade.
        mark.SetParent(board.View.stage);
        (mark.Position, mark["Text"].Active) = (tile.Node.Position, true);
        mark.Sequence()
            .Then(mark.ScaleTo(1.1f, 0.1f))
            .Wait(0.2f)
            .Then(mark.FadeTo(0, 0.6f)).Join(mark.MoveBy(new Vector2(0, 70), 0.6f))
            .OnComplete(mark.Release);
        updateDebris(G1_PAVRO_Global.curDebrisNum + 1);
    }

    public void Clear() => board.Tiles.OnBoard.ForEach(tile => tile.Node.ReleaseChildren(Mark));
}
