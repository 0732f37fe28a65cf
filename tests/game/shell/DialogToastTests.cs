/*
 * Checks where toasts may stand and when they must leave. Screen rectangles of the toast and of
 * what should stay readable are compared in several screen shapes and languages, once for a
 * dialog's heading and then frame by frame for everything marked with ToastClearance. The last
 * test changes balances under a standing toast to see when it goes. The situations are named by
 * plain strings, which also choose whether the home screen or a board is started.
 */
using static Pavro.Tests.RewardPlay;

namespace Pavro.Tests;

public sealed class DialogToastTests
{
    private const string Toast = $"{SdkGame.Overlay}/toastNode";

    [Theory]
    [InlineData("revivePage", 720, 1280)]
    [InlineData("storePage", 720, 1280)]
    [InlineData("buildNotCoinDia", 1080, 2340)]
    [InlineData("setting", 1080, 2340)]
    [InlineData("jumpDia", 720, 1280)]
    public void AToastLeavesTheDialogsTitleAndCloseButtonInView(string dialog, int width, int height)
    {
        using var game = OnBoard(4, settings: new Settings { Screen = [width, height] });
        game.Opened<Component>(dialog);
        QuorinSDK_CommonSimpleTool.ShowToast(G1_PAVRO_i18nMgr.getString("notcoin"));
        game.Wait(0.4f);

        var toast = Canvas.ScreenRectOf(game[Toast]);
        // The or joins only the three names, so each node must also be showing. Its grandparent
        // has to be the dialog, which keeps out titles and close buttons nested deeper. An empty
        // list would let the check below pass without testing anything, so it is ruled out first.
        var heads = game[$"Canvas/{dialog}"].Subtree()
            .Where(node => node.Showing && node.Name is "ribbon" or "title" or "close" && node.Parent?.Parent?.Name == dialog).ToList();
        Assert.NotEmpty(heads);
        Assert.All(heads, head => Assert.False(toast.Overlaps(Canvas.ScreenRectOf(head)), $"The toast covers {head.Name}"));
    }

    public static TheoryData<string, string, int, int> Toasts => new()
    {
        { "a room too dear", "English", 720, 1280 },
        { "a room too dear", "Chinese", 1080, 2340 },
        { "a prop too dear", "English", 720, 1280 },
        { "a prop too dear", "Chinese", 1280, 720 },
        { "a failed video", "Chinese", 720, 1280 },
        { "a reward collected on the win page", "English", 1080, 2340 },
    };

    /// <summary>In every frame that a toast is up, from the one that calls for it, it covers no text of an open dialog, nor a board.</summary>
    [Theory]
    [MemberData(nameof(Toasts))]
    public void AToastNeverCoversWhatAnOpenDialogSaysNorABoard(string what, string language, int width, int height)
    {
        var settings = new Settings { Screen = [width, height], Language = language, Host = new HostSettings { Video = VideoAnswer.Fail } };
        using var game = what == "a room too dear" ? HomePlay.Ready(12, settings: settings) : OnBoard(4, settings: settings);
        switch (what)
        {
            case "a room too dear":
                G1_PAVRO_Home.Current!.roomCtrl.showNoDecCoinLayer();
                break;
            case "a prop too dear":
                var hint = G1_PAVRO_Global.propKey[(int)Prop.Hint];
                // With neither stock nor coins the hint cannot be paid for. The step lets a frame
                // pass on the new balances before the tap.
                G1_PAVRO_Global.getPropNumByKey(hint, -Owned(hint));
                G1_PAVRO_CoinMgr.add(-Coins);
                game.Step();
                game.Tap(game["Canvas/bottom/wrap"].Children[(int)Prop.Hint]);
                break;
            case "a failed video":
                // The panel needs its data before initPanel. doubleClick then asks for a video,
                // which the settings make fail, and that brings up the toast.
                game.Opened<G1_PAVRO_GetAwardPanel>("getAwardPanel", panel =>
                {
                    panel.data = new() { ["coin"] = [500, 99] };
                    panel.initPanel();
                }).doubleClick();
                break;
            default:
                Assert.Equal("won", game.Solve());
                game.Until("Canvas/winPage/panel/btns20");

                // As a claimed milestone's reward says it, over the page's title.
                ZT_Tool.ToastOver(G1_PAVRO_i18nMgr.getString("toast_get_success"), game["Canvas/winPage"].Require<G1_PAVRO_Gameover>().title);
                break;
        }

        var seen = 0;
        // The toast is checked in each of 240 frames and not just at rest, so that it covers
        // nothing while it moves or while the scene changes beneath it.
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            game.Step();
            // Leaving the win page while the toast is still up brings the next board under it,
            // which must stay uncovered too.
            if (what == "a reward collected on the win page" && frame == 10)
            {
                game.Tap("Canvas/winPage/panel/btns20/next");
            }

            if (game.Find(Toast) is not { } toast)
            {
                continue;
            }

            seen++;
            var covers = Canvas.ScreenRectOf(toast);
            // The marks are gathered anew each frame because the scene may have changed. A mark
            // with Whole protects its entire node, any other only the labels below it. Hidden,
            // fully transparent and empty rectangles are dropped, since nothing can be read there.
            var kept = Scenes.Roots.SelectMany(root => root.GetBelow<ToastClearance>()).Where(mark => mark.Node.Showing)
                .SelectMany(mark => mark.Whole ? [mark.Node] : mark.Node.GetBelow<Label>().Select(label => label.Node))
                .Where(node => node.Showing && node.Alpha > 0 && Canvas.ScreenRectOf(node) is { Width: > 0, Height: > 0 });
            Assert.All(kept, node => Assert.False(covers.Overlaps(Canvas.ScreenRectOf(node)), $"In frame {frame} it covers {node.Path} at {Canvas.ScreenRectOf(node)}, standing at {covers}"));
        }

        // Frames without a toast are skipped, so this keeps the test from passing when none, or
        // only a brief one, appeared.
        Assert.True(seen > 30, $"A toast showed in {seen} frames");
    }

    [Theory]
    [InlineData("a prop too dear")]
    [InlineData("a room too dear")]
    public void AToastAboutSomethingLackingGoesOnceItIsNoLongerLacking(string what)
    {
        using var game = what == "a room too dear" ? HomePlay.Ready(12) : OnBoard(4);
        if (what == "a room too dear")
        {
            G1_PAVRO_Home.Current!.roomCtrl.showNoDecCoinLayer();
        }
        else
        {
            var hint = G1_PAVRO_Global.propKey[(int)Prop.Hint];
            G1_PAVRO_Global.getPropNumByKey(hint, -Owned(hint));
            G1_PAVRO_CoinMgr.add(-Coins);
            game.Step();
            game.Tap(game["Canvas/bottom/wrap"].Children[(int)Prop.Hint]);
        }

        // Still lacking: coins too few for the prop, or coins where flowers are wanted, keep it up.
        game.Wait(0.5f);
        // Ten coins are still short of the hint's price of 60, and for the room coins are the
        // wrong currency altogether, so the toast must stay in both cases.
        G1_PAVRO_CoinMgr.add(10);
        game.Wait(0.4f);
        Assert.True(game.Shows(Toast));

        // Each case receives only the currency it lacks, 1000 coins or 50 dress-up coins; the zero
        // passed to the other call changes nothing.
        G1_PAVRO_CoinMgr.add(what == "a room too dear" ? 0 : 1000);
        G1_PAVRO_Global.getDressUpCoin(what == "a room too dear" ? 50 : 0);
        game.Wait(0.4f);
        Assert.False(game.Shows(Toast));
    }
}
