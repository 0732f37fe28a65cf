namespace Pavro.Game;

/// <summary>A level's move: all tiles slide to one side, the sides of its move list taken in turn.</summary>
public sealed class SlidingMoves(G1_PAVRO_Game game) : BoardMoves(game)
{
    private const int FewestTilesToMove = 11;

    /// <summary>Counts on from one board to the next.</summary>
    private int lastMoveIndex;

    protected override bool MovesWith(int residue)
    {
        if (residue == 2)
        {
            game.Items.checkFrozen([], force: true);
        }

        return residue >= FewestTilesToMove && residue <= Board.Config.totalLink - (2 * Board.Config.movenum);
    }

    protected override void checkMove()
    {
        var sides = Board.Config.move;
        Grid = G1_PAVRO_Link.linkMove((IDIRE)sides[lastMoveIndex++ % sides.Count], Grid);
        foreach (var soil in game.Items.soilPo)
        {
            Grid[soil].TurnToSoil();
        }

        updateStage(anima: true);
    }

    protected override void updateStage(bool anima)
    {
        if (Send(Board.Tiles.FollowGrid(), anima, SlideSeconds, Ease.OutSine))
        {
            ZT_Tool.playEffect("move");
        }

        TestEnd();
    }
}
