/*
 * Rearranges the board by changing the grid first and the tiles second. checkMove picks a scroll
 * by the stage's moveType; each one replaces Grid with a result from G1_PAVRO_Link and then calls
 * updateStage, which gets the trips from Tiles.FollowGrid and sends the tiles off. TestEnd has to
 * wait for the last pass of a move, and checkOver tells updateStage which pass that is.
 */
namespace Pavro.Game;

/// <summary>A stage's move: the board scrolls round, gathers toward its gravity lines, or crawls like a snake.</summary>
public sealed class ScrollingMoves(BoardScene board) : BoardMoves(board)
{
    private const int NoLine = -1;
    private const float ScrollSeconds = 0.5f;
    private const float SecondPassDelay = 0.5f;
    private const float CrawlSeconds = 0.2f;

    // Shorter than a step of the crawl, so that the snake never comes to rest on its way.
    private const float CrawlGap = 0.18f;

    /// <summary>A tile that goes further than this crosses others, and is drawn above them.</summary>
    private const float Crossing = 200;

    private levelConfig Stage => Board.Config;

    protected override bool MovesWith(int residue) => true;

    protected override void checkMove()
    {
        switch (Stage.moveType)
        {
            case IMOVE.row:
                rowScrollMove();
                break;
            case IMOVE.snake:
                snakeScrollMove();
                break;
            default:
                xyScrollMove();
                break;
        }
    }

    protected override void updateStage(bool anima) => updateStage(anima, SlideSeconds, checkOver: true);

    private void rowScrollMove()
    {
        Grid = G1_PAVRO_Link.scrollStage(Grid, (IDIRE)Stage.move[0]);
        updateStage(anima: true, ScrollSeconds, checkOver: true);
    }

    private void xyScrollMove()
    {
        // A negative line means none on that axis; a line beyond the grid is cut to its size, so
        // 20 on 8 columns becomes 8.
        var (x, y) = (Math.Min(Stage.xgravityline, Grid.Columns), Math.Min(Stage.ygravityline, Grid.Rows));
        if (x >= 0)
        {
            Gather(x, NoLine, checkOver: y < 0);
        }

        if (y >= 0)
        {
            // The second pass reads Grid when it runs, and so starts from what the x pass left.
            // Without an x pass it has nothing to wait for.
            Board.Steps.After(x >= 0 ? SecondPassDelay : 0, () => Gather(NoLine, y, checkOver: true));
        }
        else if (x < 0)
        {
            updateStage(anima: false);
        }
    }

    private void Gather(int x, int y, bool checkOver)
    {
        Grid = G1_PAVRO_Link.scrollXYStage(Grid, x, y);
        updateStage(anima: true, SlideSeconds, checkOver);
    }

    private void snakeScrollMove()
    {
        var step = G1_PAVRO_Link.snakeScroll(Grid, (Stage.move[0], Stage.move[1]), (SnakeWay)Stage.move[2]);
        Grid = step.resu!;
        if (step.isMove)
        {
            // A crawl is a chain of single steps 0.18 seconds apart; the first step that moves
            // nothing ends it and tests for the end.
            Board.Steps.After(CrawlGap, snakeScrollMove);
        }

        updateStage(anima: step.isMove, CrawlSeconds, checkOver: !step.isMove);
    }

    private void updateStage(bool anima, float time, bool checkOver)
    {
        var trips = Board.Tiles.FollowGrid();
        trips.FindAll(trip => trip.Distance > Crossing).ForEach(trip => trip.Tile.BringToFront());
        if (Send(trips, anima, time, Ease.Linear))
        {
            Accompany(time);
        }

        if (checkOver)
        {
            TestEnd();
        }
    }

    private void Accompany(float seconds)
    {
        Board.View.Blocker.Hold(Blocking.Slide);
        Board.Steps.After(seconds, () => Board.View.Blocker.Release(Blocking.Slide));
        // A crawl would repeat the sound at each step, more than five times a second.
        if (Stage.moveType != IMOVE.snake)
        {
            ZT_Tool.playEffect("move");
        }
    }
}
