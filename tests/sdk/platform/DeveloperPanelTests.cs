/*
 * Drives the hidden developer panel as a player would: a run of taps in the screen's corner opens
 * it, and its rows, buttons and switches are then tapped by node or by name. Knock makes the run,
 * Open adds the frame that follows it, and Rows reads the showing rows afresh. The results are
 * checked both on screen and in Prefs or the global values. Two shortcuts live under the overlay
 * instead of the panel, and so have paths of their own.
 */
using static Pavro.Tests.SdkGame;
using Trigger = Pavro.Sdk.QuorinSDK_BuriedPointInfoManager;

namespace Pavro.Tests;

public sealed class DeveloperPanelTests
{
    private const string Panel = "Canvas/BuriedPointInfoPanel";
    private const string Shortcut = $"{Overlay}/showBuriedPointInfoBtn";
    private const string LogShortcut = $"{Overlay}/showLogBtn";

    private static readonly Vector2 Corner = new(Trigger.CornerSide);

    [Fact]
    public void OnlyAFullRunOfQuickTapsInTheCornerOpensTheOnePanel()
    {
        using var game = Start();
        Knock(game, Corner, Trigger.touchTargetTimes - 1);
        // Waiting for stayTime drops the unfinished run, so the taps before it no longer count.
        game.Wait(Trigger.stayTime);
        Knock(game, Corner, Trigger.touchTargetTimes - 2);
        // A press held in place counts as a tap, while the two taps one unit outside add nothing
        // and break nothing. With touchTargetTimes - 2 taps before it, the run is now one short.
        game.Drag(Corner, Corner, seconds: 0.5f);
        game.Tap(Corner + Vector2.UnitX);
        game.Tap(Corner + Vector2.UnitY);
        Assert.False(game.Shows(Panel));

        game.Tap(Corner);
        Assert.Equal([0, 0, 720, 1280], ShownNode.Of(game[Panel]).Rect);
        // A second full run must not add another panel; the Canvas still has a single child.
        Knock(game, Corner, Trigger.touchTargetTimes);
        Assert.Single(game["Canvas"].Children);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(360, 640)]
    [InlineData(1440, 3200)]
    public void TheCornerIsTheGamesOwnAtEverySizeAndTheBarsBesideItOpenNothing(int width, int height)
    {
        using var game = Start(new Settings { Screen = [width, height] });
        // The side is given for a width of 720, so a Screen.Width of 360 halves it and 1440
        // doubles it.
        var corner = new Vector2(Trigger.CornerSide * Screen.Width / 720f);
        // A negative X lies left of the game's own area, and the third run falls two pixels past
        // the corner's right edge.
        Knock(game, new Vector2(-5, 5), Trigger.touchTargetTimes);
        Knock(game, new Vector2(-1, corner.Y - 1), Trigger.touchTargetTimes);
        Knock(game, corner + new Vector2(2, 0), Trigger.touchTargetTimes);
        Assert.False(game.Shows(Panel));

        Knock(game, corner - Vector2.One, Trigger.touchTargetTimes);
        Assert.True(game.Shows(Panel));
    }

    [Fact]
    public void ASceneWithoutACanvasGetsNoPanel()
    {
        using var game = Start();
        game["Canvas"].DestroyNow();
        Knock(game, Corner, Trigger.touchTargetTimes);
        // With no Canvas to hold the panel, the full run ends in this log line and not in an
        // exception.
        Assert.Contains("错误信息:场景中找不到Canvas 埋点弹窗弹出失败", game.Logged);
    }

    [Fact]
    public void RowsFollowTheStoreAndEditAndDeleteItsKeys()
    {
        using var game = Start(before: () => Store.SetInt("lives", 3, addPrefix: false));
        Open(game);
        var row = Rows(game)[0];
        Assert.Equal(("lives", "3"), (row.lab_keyName.Text, row.lab_scrollView.Text));

        foreach (var (typed, kept) in new[] { ("many", 3), ("12", 12) })
        {
            // The tick opens the row for editing and btn_fixed stores the text. A text that is no
            // whole number leaves the old 3 in place.
            game.Tap(row.tog_check.Node);
            game.Fill(row.edi_val.Node, typed);
            // Another key is stored in mid-edit. The list must take it in without rebuilding this
            // row or losing what was typed, since the same row object is used throughout.
            Store.SetBool("seen", true, addPrefix: false);
            game.Step();
            game.Tap(row.btn_fixed.Node);
            Assert.Equal((kept, $"{kept}", true), (Prefs.GetInt("lives"), row.lab_scrollView.Text, row.scrollView.Node.Showing));
        }

        Assert.Equal(("seen", "True"), (Rows(game)[^1].keyName, Rows(game)[^1].lab_scrollView.Text));
        game.Tap(row.btn_cancel.Node);
        Assert.False(Prefs.Has("lives"));
        Assert.Equal(Store.GetAllKey().Keys, Rows(game).Select(item => item.keyName));
        // The container grows by 138 for each row, so three rows make it 414 high.
        Assert.Equal(Rows(game).Count * 138, game.Named("rows").Size.Y);

        game.TapNamed("cancelAll");
        Assert.DoesNotContain(Rows(game), item => item.keyName == "seen");
        Assert.False(Prefs.Has("seen"));
    }

    [Fact]
    public void CoinsAreAddedAndVideosSwitchedToTestMode()
    {
        using var game = Start();
        Open(game);
        // 50 is added, 1.5 is no whole number, -80 would leave -30 and is refused, and -20 brings
        // the total to 30.
        foreach (var typed in new[] { "50", "1.5", "-80", "-20" })
        {
            game.Fill("coins", typed);
            game.TapNamed("addCoin");
        }

        Assert.Equal("30", Prefs.GetString("Key_Gold"));
        Assert.Equal("Normal", game.TextOf($"{Panel}/panel/changeTestVideoStatue/Text"));
        game.TapNamed("changeTestVideoStatue");
        Assert.Equal(("Test", true), (game.TextOf($"{Panel}/panel/changeTestVideoStatue/Text"), QuorinSDK_GlobalValue.isTestVideo));
    }

    [Fact]
    public void TheShortcutsOutliveThePanelAndTheSceneUntilTheyAreSwitchedOff()
    {
        using var game = Start(new Settings { Screen = [1080, 1920] });
        Open(game);
        game.TapNamed("showBtn");
        // Tapped by its full path because the log shortcut in the overlay has the same name.
        game.Tap($"{Panel}/panel/switches/showLogBtn");
        Assert.Equal((true, false, true), (QuorinSDK_GlobalValue.GameTestMode, game.Shows(Shortcut), game.Shows(LogShortcut)));

        Scenes.Load(Stage);
        // The screen is 1.5 times the width of 720, so 150 pixels are 100 canvas units.
        Assert.Equal(150, game.CentreOf(game[Shortcut]).X, 0.1f);
        game.TapNamed("showBuriedPointInfoBtn");
        game.Tap($"{Panel}/panel/switches/showLogBtn");
        game.TapNamed("close");
        Assert.Equal((false, true, false), (game.Shows(Panel), game.Shows(Shortcut), game.Shows(LogShortcut)));

        // The same button that switched the test mode on now switches it off, and its shortcut
        // goes with it.
        game.TapNamed("showBuriedPointInfoBtn", "showBtn", "close");
        Assert.Equal((false, false), (QuorinSDK_GlobalValue.GameTestMode, game.Shows(Shortcut)));
    }

    private static void Knock(TestGame game, Vector2 point, int times)
    {
        for (var tap = 0; tap < times; tap++)
        {
            game.Tap(point);
        }
    }

    private static void Open(TestGame game)
    {
        // Half the corner's side is still inside the corner on a screen as narrow as 360, where
        // the corner itself is halved.
        Knock(game, Corner / 2, Trigger.touchTargetTimes);
        game.Step();
    }

    /// <summary>
    /// Returns a snapshot of the rows on show, so it has to be called again after a change to the
    /// store.
    /// </summary>
    private static List<QuorinSDK_BuriedPointInfoItem> Rows(TestGame game) =>
        game.Named("rows").GetBelow<QuorinSDK_BuriedPointInfoItem>().FindAll(row => row.Node.Showing);
}
