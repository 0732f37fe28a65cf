/*
 * Tests the offers paid for by watching a video: doubled rewards, a revive and free coins. The
 * tests open a dialog, answer its video through the host settings, and read the dialog, the totals
 * and the recorded host calls. Time matters throughout, so they move the game clock or wait up to
 * a limit instead of only checking the final state.
 */
using static Pavro.Tests.RewardPlay;

namespace Pavro.Tests;

public sealed class VideoRewardTests
{
    private const string Double = "Canvas/doubleAwardDia/panel";
    private const string Revive = "Canvas/revivePage/panel";
    private const string Free = "Canvas/getFreeDia/panel";

    [Fact]
    public void AVideoDoublesTheRewardsForHalfAnHourOnceADay()
    {
        using var game = HomePlay.Ready(12);
        game.TapCall("btnCall(doubleaward)");
        Assert.Equal(("30 min", "video close"), State());

        game.TapAndWait($"{Double}/video", 3);
        // Three seconds have passed since the tap, part of them spent on the video, so 30:00 has
        // dropped to 29:57 or 29:58.
        Assert.Matches("^29:5[78]$", State().Time);
        Assert.Equal(("ok close", 2), (State().Buttons, G1_PAVRO_Global.doubleAwardNum));

        game.Clock.Advance(Offers.DoublingLength);
        game.Wait(1);
        Assert.Equal(((G1_PAVRO_i18nMgr.getString("double_award_over"), "ok close"), 1), (State(), G1_PAVRO_Global.doubleAwardNum));

        // The offer returns with the next day, not when the doubling ends.
        game.Clock.Advance(Seconds.Day);
        game.Wait(1);
        Assert.Equal(("30 min", "video close"), State());

        (string Time, string Buttons) State() => (game.TextOf($"{Double}/time/Text"), game.ButtonsOf(Double));
    }

    /// <summary>
    /// At exactly the full length the countdown still shows 0:00 but the factor is already 1; the
    /// closing text follows a second later.
    /// </summary>
    [Theory]
    [InlineData(Offers.DoublingLength - 1, "01s", 2)]
    [InlineData(Offers.DoublingLength, "0:00", 1)]
    [InlineData(Offers.DoublingLength + 1, "double_award_over", 1)]
    public void TheDoublingsLastSecondShowsItsCountdownAtNothing(long since, string shown, int factor)
    {
        using var game = HomePlay.Ready(12);
        // Writes a doubling that began the given number of seconds ago, today, before the dialog
        // opens and reads it.
        Saved.SetRecord(localKey.DOUBLE_AWARD, new[] { ZT_Tool.getCurSecond() - since, ZT_Tool.getTodayTimeStart() });
        G1_PAVRO_Global.showUiPrefab("doubleAwardDia");
        // A single step keeps the clock within the same second, which the boundary rows depend on.
        game.Step();
        // An underscore marks a translation key; the other values are compared as they stand.
        var expected = shown.Contains('_') ? G1_PAVRO_i18nMgr.getString(shown) : shown;
        Assert.Equal((expected, factor), (game.TextOf($"{Double}/time/Text"), G1_PAVRO_Global.doubleAwardNum));
    }

    [Fact]
    public void AClockPutBackEndsTheDoublingOrGivesANewDay()
    {
        using var game = HomePlay.Ready(12);
        game.TapCall("btnCall(doubleaward)");
        game.TapAndWait($"{Double}/video", 3);

        // Now lies before the doubling's start. It must end, not gain ten more minutes.
        game.Clock.Advance(-10 * Seconds.Minute);
        game.Wait(1);
        Assert.Equal((G1_PAVRO_i18nMgr.getString("double_award_over"), 1), (game.TextOf($"{Double}/time/Text"), G1_PAVRO_Global.doubleAwardNum));

        // One more day back falls on another date, which counts as a new day and brings the offer
        // back.
        game.Clock.Advance(-Seconds.Day);
        game.Wait(1);
        Assert.Equal(("30 min", "video close"), (game.TextOf($"{Double}/time/Text"), game.ButtonsOf(Double)));
    }

    [Fact]
    public void TheReviveVideoAddsHalfTheTime()
    {
        using var game = OnBoard(4);
        var board = BoardScene.Current!;
        game.Opened<G1_PAVRO_Revive>("revivePage");
        game.TapAndWait($"{Revive}/video");
        // The exact match also shows that no time ran off while the page was open: a level of 300
        // would read 450.
        Assert.Equal(board.Config.time + (board.Config.time / 2), board.Clock.curTime);
        Assert.False(game.Shows(Revive) || game.Shows("Canvas/failPage"));
    }

    [Fact]
    public void TheRevivePageGivesUpAfterThirtySecondsAndIgnoresALateVideo()
    {
        using var game = OnBoard(4);
        var board = BoardScene.Current!;
        var page = game.Opened<G1_PAVRO_Revive>("revivePage");
        // Together with the 0.7 seconds that Opened waits, this makes 29.9, so the video starts
        // just before the limit and ends after it.
        game.Wait(29.2f);
        game.TapAndWait($"{Revive}/video", 2);
        Assert.Equal((true, board.Config.time), (page.IsDestroyed, board.Clock.curTime));
        // Proves the video did start, so the unchanged time is due to its late end.
        Assert.Contains("gameEvent(video_resu_start)", game.HostCalls());
        Assert.Equal("restart back", game.ButtonsOf("Canvas/failPage/panel/btns"));
        Assert.True(game.Shows("Canvas/failPage/panel/failBomb"));
        game.Wait(1.5f);
        // The gap between the lower edge of the text and the upper edge of the restart button.
        // Below zero they would overlap.
        var band = Canvas.ScreenRectOf(game["Canvas/failPage/panel/failBomb/Text"]).Min.Y
            - Canvas.ScreenRectOf(game["Canvas/failPage/panel/btns/restart"]).Max.Y;
        Assert.InRange(band, 0, 80);

        game.TapAndWait("Canvas/failPage/panel/btns/restart");
        Assert.Equal("won", game.Solve());
    }

    [Theory]
    [InlineData(VideoAnswer.Success, 140)]
    [InlineData(VideoAnswer.Fail, 20)]
    public void FreeCoinsArePaidOnceAndAFailedVideoDeadensTheButton(VideoAnswer video, int coins)
    {
        using var game = HomePlay.Ready(4, settings: Videos(video));
        var dialog = game.Opened<G1_PAVRO_GetFreeDia>("getFreeDia", dialog => dialog.closeAct = () => { });
        // The failing case waits 6 seconds so that the second tap comes well after the failure;
        // the successful one taps again while the reward is being handed over.
        game.TapAndWait($"{Free}/video", video == VideoAnswer.Fail ? 6 : 0.5f);
        game.TapAndWait($"{Free}/video", 0.5f);
        Assert.True(G1_PAVRO_Global.isPause);

        game.TapAndWait($"{Free}/close", 4);
        Assert.Equal((coins, true, false), (Coins, dialog.IsDestroyed, G1_PAVRO_Global.isPause));
        // Neither answer lets the second tap start another video, so the start is reported once.
        Assert.Single(game.HostCalls(), "gameEvent(addGold_video_start)");
    }

    [Fact]
    public void FreeCoinsAreKeptFromTheVideosEndThoughTheGameEndsWhileTheyFly()
    {
        using var game = HomePlay.Ready(4);
        var dialog = game.Opened<G1_PAVRO_GetFreeDia>("getFreeDia", dialog => dialog.closeAct = () => { });
        game.Tap($"{Free}/video");
        // readyHide is set when the reward has been granted but the dialog is still up. Restarting
        // here shows that 20 + 120 = 140 was already saved.
        game.Until(() => dialog.readyHide);

        using var next = game.Restart();
        Assert.Equal(140, Coins);
    }
}
