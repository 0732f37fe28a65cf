/*
 * Counts a board's seconds down, shows them and opens the fail page at zero. Wind sets the time,
 * runTimer takes a second off on each call that counts, and Revive goes on from what is left.
 * Freeze makes the next calls pass without counting.
 */
namespace Pavro.Game;

/// <summary>The countdown.</summary>
public sealed class BoardClock(BoardScene board)
{
    private const int WarningSeconds = 10;
    private const int NotFrozen = -1;

    private int totalTime;
    private int frozenTime = NotFrozen;

    /// <summary>Seconds left. Setting it shows it.</summary>
    public int curTime
    {
        get;
        set
        {
            field = value;
            updateTime();
        }
    }

    public bool HasRunOut { get; private set; }

    public void Wind(int seconds) => (totalTime, curTime, HasRunOut) = (seconds, seconds, false);

    /// <summary>
    /// Adds half of the wound time in whole seconds: 37 after Wind(75).
    /// </summary>
    public void Revive() => (curTime, HasRunOut) = (curTime + (totalTime / 2), false);

    public void Freeze(int seconds) => frozenTime = seconds;

    /// <summary>Runs once a second.</summary>
    public void runTimer()
    {
        // The order matters: a paused second returns before SpendFrozenSecond runs, so a pause
        // uses up no freeze.
        if (G1_PAVRO_Global.isPause || !board.InPlay || SpendFrozenSecond())
        {
            return;
        }

        curTime--;
        if (curTime <= WarningSeconds)
        {
            ZT_Tool.playEffect("errTime");
        }

        board.setErrMask(curTime <= WarningSeconds);
        if (curTime <= 0)
        {
            (HasRunOut, G1_PAVRO_Global.isPause) = (true, true);
            Log.Info("时间到！！");
            G1_PAVRO_Global.showUiPrefab<G1_PAVRO_Gameover>("failPage", page => page.restartGameFun = board.Retry);
        }
    }

    private void updateTime() => board.View.topUI.timeLab.Text = ZT_Tool.formatTime(curTime);

    private bool SpendFrozenSecond()
    {
        if (frozenTime == NotFrozen)
        {
            return false;
        }

        // After Freeze(3) three calls leave 2, 1 and 0 and skip their second; the fourth reaches
        // -1, hides the frozen sign and counts again.
        if (--frozenTime == NotFrozen)
        {
            board.View.topUI.TimeBox["frozen"].Hidden();
        }

        return frozenTime != NotFrozen;
    }
}
