/*
 * Saves the won board's full award up front, then plays it out on screen. Begin grants the award,
 * then schedules a Convert for each full ten seconds on the clock and a Close after them, all
 * through the board's steps. A skip from the banner only raises a flag, which the next Convert
 * reads. Close does its work once, whether a skip or the schedule gets there first, and opens the
 * result page.
 */
namespace Pavro.Game;

/// <summary>From the last pair to the result page: the banner, and the time left turning into star points.</summary>
public sealed class WinSequence(BoardScene board)
{
    private const int SecondsPerStep = 10;
    private const int PointsPerStep = 2;
    private const int FewestSecondsForBonus = 5;
    private const float FirstStepDelay = 0.8f;
    private const float StepGap = 0.1f;
    private const float AfterLastStep = 1;
    private const float FadeSeconds = 0.3f;

    private WinBanner? banner;
    private bool flyIsSkip;
    private bool closed;

    public bool HasBegun { get; private set; }

    public void Reset() => (HasBegun, flyIsSkip, closed, banner) = (false, false, false, null);

    /// <summary>Saves the board as won with its whole award, and then shows the award as it comes.</summary>
    public void Begin()
    {
        (HasBegun, G1_PAVRO_Global.isPause) = (true, true);
        // Worked out before any step lowers the clock. With 47 seconds left the bonus is 2 * (47 /
        // 10) = 8, and the steps must add up to the same 8.
        board.GrantWin(board.Stars.Total + TimeBonus(board.Clock.curTime));
        board.View.Blocker.Hold(Blocking.Win);
        board.clearScene();
        board.setErrMask(false);
        showWinText();
        timeChangeCoin();
    }

    /// <summary>The star points that the seconds left turn into, step by step or at once.</summary>
    private int TimeBonus(int left) =>
        board.HasTimeBonus && left >= FewestSecondsForBonus ? PointsPerStep * (left / SecondsPerStep) : 0;

    private void showWinText() => G1_PAVRO_Global.showUiPrefab<WinBanner>("winAnimaText", page =>
    {
        banner = page;
        page.Skipped = () => flyIsSkip = true;
    });

    private void timeChangeCoin()
    {
        // Kept here because the steps and Close run the clock down to zero.
        var left = G1_PAVRO_LevelAi.outTime = board.Clock.curTime;
        if (!board.HasTimeBonus || left < FewestSecondsForBonus)
        {
            board.Steps.After(board.HasTimeBonus ? 0.1f : 0.3f, Close);
            return;
        }

        var steps = left / SecondsPerStep;
        for (var step = 0; step < steps; step++)
        {
            board.Steps.After(FirstStepDelay + (StepGap * step), Convert);
        }

        // With 5 to 9 seconds left there are no steps, so only this call is made, for 1.8 seconds
        // on.
        board.Steps.After(FirstStepDelay + (StepGap * steps) + AfterLastStep, Close);
    }

    private void Convert()
    {
        var clock = board.Clock;
        if (closed)
        {
            return;
        }

        if (flyIsSkip)
        {
            // Pays the rest in one go: skipped at 27 seconds, it adds 4 to the 4 already given.
            board.Stars.Add(PointsPerStep * (clock.curTime / SecondsPerStep));
            Close();
            return;
        }

        // The last step also takes the odd seconds: 47 goes to 37, 27, 17 and 0 in four steps.
        clock.curTime = clock.curTime >= 2 * SecondsPerStep ? clock.curTime - SecondsPerStep : 0;
        board.Stars.Add(PointsPerStep);
        board.Stars.FlyFromClock();
    }

    private void Close()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        if (banner.IsAlive())
        {
            banner.Withdraw();
        }

        board.Clock.curTime = 0;
        board.Stars.Settle();
        board.setErrMask(false);
        board.View.FadeBackdrop(FadeSeconds);
        G1_PAVRO_Global.lockOrUpdateMoney();
        board.OpenResultPage();
        board.showTopUI(false, FadeSeconds);
        board.View.Blocker.Release(Blocking.Win);
    }
}
