/*
 * Covers the panels that hand out rewards, fed either with a bundle directly or, through Claim,
 * with a milestone goal. Each test opens a template, presses its buttons or calls their handlers,
 * and compares the saved totals with the starting 20 coins, 30 hints and 2 dress-up coins. Several
 * tests close the panel or restart the game midway, to pin down when a reward is saved.
 */
using static Pavro.Tests.RewardPlay;

namespace Pavro.Tests;

public sealed class RewardPanelTests
{
    private const string Plain = "Canvas/getAwardPanel";
    private const string TwinButtons = "Canvas/getAwardPanel3/panel/panel/btns";
    private const string GoalDialog = "Canvas/getAwardDia";

    [Theory]
    [InlineData(VideoAnswer.Success, 2, "continue")]
    [InlineData(VideoAnswer.Fail, 1, "double continue")]
    public void ABundleIsCreditedWhenShownAndDoubledAtMostOnce(VideoAnswer video, int times, string buttons)
    {
        using var game = HomePlay.Ready(4, settings: Videos(video));
        var closed = 0;
        var panel = game.Opened<G1_PAVRO_GetAwardPanel>("getAwardPanel", panel =>
        {
            (panel.data, panel.overCall) = (new() { ["coin"] = [500, 99], ["hint"] = [2], ["dressUpCoin"] = [3] }, () => closed++);
            panel.initPanel();
        });
        // Paid before any button is pressed. Only the first coin figure counts: 20 + 500 = 520,
        // without the 99.
        Assert.Equal((520, 32, 5), (Coins, Owned("hint"), DressUpCoins));

        game.TapAndWait($"{Plain}/double");
        // A second call right after the tap must not pay again. After a success the coins stay at
        // 20 + 1000 = 1020.
        panel.doubleClick();
        game.Wait(1);
        Assert.Equal((20 + (500 * times), 30 + (2 * times), 2 + (3 * times)), (Coins, Owned("hint"), DressUpCoins));
        Assert.Equal([500 * times, 2 * times, 3 * times], panel.awardWrap.GetBelow<Label>().Select(label => int.Parse(label.Text)));
        Assert.Equal(buttons, game.ButtonsOf(Plain));

        game.TapAndWait($"{Plain}/continue", 0.2f);
        Assert.Equal((1, false, "Reward collected"), (closed, game.Shows(Plain), game.Toast()));
    }

    [Fact]
    public void ADoubledBundleIsKeptFromTheVideosEndThoughTheGameEndsWhileItCounts()
    {
        using var game = HomePlay.Ready(4);
        var panel = game.Opened<G1_PAVRO_GetAwardPanel>("getAwardPanel", panel =>
        {
            panel.data = new() { ["coin"] = [500] };
            panel.initPanel();
        });
        game.Tap($"{Plain}/double");
        // The button starting to shrink marks the point after the video where the panel is still
        // counting up, and the game is ended there.
        game.Until(() => panel.doubleBtn.Scale.X < 1);

        using var next = game.Restart();
        Assert.Equal(1020, Coins);
    }

    [Fact]
    public void AVideoThatEndsAfterThePanelHasClosedStillPays()
    {
        using var game = HomePlay.Ready(4);
        var panel = Claim(game, "getAwardPanel", MilestoneGoalItem.Props, "1,2,0,0");
        Assert.Equal("double close", game.ButtonsOf(Plain));

        game.Tap($"{Plain}/double");
        // Closes the panel directly after the tap, so the video's answer arrives when the panel
        // has gone.
        panel.closeCall();
        game.Wait(1);
        // The value lists amounts in propKey order, doubled by the video: the first prop goes from
        // 0 to 2, the second from 30 to 34, and the others gain nothing.
        Assert.Equal([2, 34, 30, 30], G1_PAVRO_Global.propKey.Select(Owned));
    }

    [Fact]
    public void AnAlbumIsUnlockedFetchedAndChosenAndItsButtonLeadsToTheAlbums()
    {
        using var game = HomePlay.Ready(4);
        Claim(game, "getAwardPanel3", MilestoneGoalItem.Album, "14");
        // Choosing happens only once the album has been fetched, hence the longer limit.
        game.Until(() => G1_PAVRO_AlbumMgr.isChoosedByAlbumId(14), seconds: 10);
        Assert.True(G1_PAVRO_AlbumMgr.getHasNewAlbum());
        Assert.Equal("album", game.ButtonsOf(TwinButtons));

        game.TapAndWait($"{TwinButtons}/album");
        Assert.Equal((HomePager.Albums, false), (G1_PAVRO_Home.Current!.pager.View.currentPage, game.Shows(TwinButtons)));
    }

    [Fact]
    public void AnAlbumThatCannotBeFetchedStaysUnlockedButIsNotChosen()
    {
        // A resource path that does not exist makes the fetch fail, while the unlocking does not
        // depend on it.
        using var game = HomePlay.Ready(4, settings: new Settings { ResourceServer = "file:///nowhere" });
        Claim(game, "getAwardPanel", MilestoneGoalItem.Album, "14");
        Assert.Equal(G1_PAVRO_i18nMgr.getString("down_toast_fail"), game.Toast());
        // addUnlockAlbum is called here for the list it returns.
        Assert.Contains(14, G1_PAVRO_AlbumMgr.addUnlockAlbum(-1));
        Assert.False(G1_PAVRO_AlbumMgr.isChoosedByAlbumId(14));
    }

    /// <summary>
    /// The totals include the video. The 50-coin goal takes 20 to 520, so 500 are paid in all, and
    /// two bombs count double, from 30 to 34. The album row leaves both unchanged.
    /// </summary>
    [Theory]
    [InlineData(MilestoneGoalItem.Coins, "50", "coinBtn", 520, 30, false)]
    [InlineData(MilestoneGoalItem.Props, "0,0,2,0", "coinBtn", 20, 34, false)]
    [InlineData(MilestoneGoalItem.Album, "32", "albumBtn", 20, 30, true)]
    public void TheGoalDialogPaysItsGoalAndItsVideoOnce(
        int type, string value, string button, int coins, int bombs, bool album)
    {
        using var game = HomePlay.Ready(4);
        var opened = game.Opened<G1_PAVRO_GetAwardDia>("getAwardDia", dialog =>
        {
            dialog.awardData = new MilestoneGoalItem { goal = 6, type = type, value = value };
            dialog.init();
        });
        game.Wait(3);

        game.TapAndWait($"{GoalDialog}/panel/{button}", 0.4f);
        // Repeats the claim through its handler while the first is still under way; the totals
        // must not grow.
        opened.coinClick(opened.coinBtn);
        game.Wait(4);
        Assert.Equal((coins, bombs, album), (Coins, Owned("bomb"), G1_PAVRO_AlbumMgr.isChoosedByAlbumId(32)));
        Assert.Equal((false, true), (game.Shows(GoalDialog), LinkedStorage.ClaimedGoals.ContainsKey("6")));
    }

    /// <summary>
    /// Works on the shared base type, so one helper serves several templates. The goal must be set
    /// before initMileAward, which builds the panel from it.
    /// </summary>
    private static RewardPanel Claim(TestGame game, string template, int type, string value) =>
        game.Opened<RewardPanel>(template, panel =>
    {
        panel.mileData = new MilestoneGoalItem { goal = 175, type = type, value = value };
        panel.initMileAward();
    });
}
