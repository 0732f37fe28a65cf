namespace Pavro.Game;

/// <summary>What follows a removal: a move of the board, the test for its end, and the shuffle of a stuck board.</summary>
public abstract class BoardMoves(BoardScene board)
{
    protected const float SlideSeconds = 0.3f;

    /// <summary>A tile that goes no further than this has not moved.</summary>
    private const float Stir = 10;

    // Held back so that a quick player can chain pairs before the board slides.
    private const int WaitTicks = 44;
    private const int NotPending = -1;
    private const int FewestTilesForAutoHint = 16;
    private const float StuckSeconds = 0.5f;
    private const float BannerLeadSeconds = 0.5f;
    private const int BannerRestSeconds = 5;

    private Tween? slide;
    private bool shuffleIsDue;
    private long upsetMaskTime;

    /// <summary>Ticks until the pending move; -1 when there is none.</summary>
    public int checkMoveHeart { get; private set; } = NotPending;

    public bool IsPending => checkMoveHeart != NotPending;

    /// <summary>Whether the tiles are under way, so that taps have to wait.</summary>
    public bool moving { get; private set; }

    /// <summary>The last tap made while the tiles were under way.</summary>
    internal Action? moveFinishCall { get; set; }

    protected BoardScene Board => board;

    protected LinkGrid Grid { get => board.Tiles.linkConfig; set => board.Tiles.linkConfig = value; }

    public void Reset() => (checkMoveHeart, moving, moveFinishCall, shuffleIsDue) = (NotPending, false, null, false);

    /// <summary>Sets how long a pending move still waits.</summary>
    public void Postpone(int ticks = WaitTicks) => checkMoveHeart = IsPending ? ticks : NotPending;

    public void Tick()
    {
        if (IsPending && --checkMoveHeart == 0)
        {
            (checkMoveHeart, moving) = (NotPending, true);
            checkMove();
        }
    }

    public void moveFun()
    {
        var residue = board.Tiles.Residue;
        if (residue < FewestTilesForAutoHint)
        {
            board.Config.autoHintTime = -1;
        }

        if (board.Config.move.Count > 0 && MovesWith(residue))
        {
            checkMoveHeart = WaitTicks;
        }
        else
        {
            updateStage(anima: false);
        }
    }

    /// <param name="fadeAnima">Lets the tiles pop in at their new cells, rather than slide there.</param>
    public void linkUpset(bool fadeAnima)
    {
        Grid = G1_PAVRO_Link.linkUpset(Grid, ZT_Tool.ran);
        updateStage(anima: !fadeAnima);
        if (fadeAnima)
        {
            board.Tiles.playFadeAnima();
            ZT_Tool.playEffect("change");
        }
    }

    /// <summary>Ends an empty board, and shuffles a stuck one.</summary>
    public void TestEnd()
    {
        if (!board.InPlay)
        {
            return;
        }

        if (G1_PAVRO_Link.checkOver(Grid))
        {
            Log.Info("game over~!");
            board.clearAllCall();
        }
        else if (!shuffleIsDue && board.Tiles.Residue > 2 && board.Hints.checkHasLink() is null)
        {
            shuffleIsDue = true;
            board.Steps.After(StuckSeconds, () => showUpsetMask(ShuffleStuckBoard));
        }
    }

    /// <summary>Whether a board that has moves makes one with so many tiles left.</summary>
    protected abstract bool MovesWith(int residue);

    /// <summary>Makes the move that has come due.</summary>
    protected abstract void checkMove();

    /// <summary>Brings the tiles to their cells, and tests for the end.</summary>
    protected abstract void updateStage(bool anima);

    /// <summary>Takes the tiles to their cells, at once or in place of any slide under way. Their arrival ends the move.</summary>
    /// <returns>Whether any tile is seen to slide.</returns>
    protected bool Send(List<TileTrip> trips, bool anima, float seconds, Ease ease)
    {
        slide?.Kill();
        if (!anima)
        {
            Place(trips, 1);
            EndMove();
            return false;
        }

        slide = board.Steps.Sequence().Then(board.TweenValue(0, 1, seconds, share => Place(trips, share)).Ease(ease))
            .OnComplete(EndMove);
        return trips.Exists(trip => trip.Distance > Stir);
    }

    private static void Place(List<TileTrip> trips, float share)
    {
        foreach (var (tile, from, to) in trips)
        {
            tile.Position = Vector2.Lerp(from, to, share);
        }
    }

    private void EndMove()
    {
        var keptTap = moveFinishCall;
        (moving, moveFinishCall) = (false, null);
        keptTap?.Invoke();
    }

    private void ShuffleStuckBoard()
    {
        shuffleIsDue = false;
        linkUpset(fadeAnima: false);
    }

    private void showUpsetMask(Action finish)
    {
        var shownJustNow = ZT_Tool.getCurSecond() - upsetMaskTime < BannerRestSeconds;
        upsetMaskTime = ZT_Tool.getCurSecond();
        if (shownJustNow)
        {
            finish();
        }
        else
        {
            board.View.AnnounceShuffle();
            board.Steps.After(BannerLeadSeconds, finish);
        }
    }
}
