/*
 * Exercises the panel manager: opening and closing with each animation, one panel per key, and
 * requests answered frames later. The Show helper opens the test panel without isAsyn and returns
 * the one registered under Key, so comparing its results tells a reused panel from a new one. No
 * test calls Build, which provides the node tree for the template path in its attribute. Waits of
 * 0.3 seconds let an opening or closing animation finish.
 */
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public class PanelTests
{
    private const string Key = "testPanel";
    private const string Path = $"Canvas/{Key}";

    private static QuorinSDK_UIManager Panels => QuorinSDK_UIManager.GetInstance();

    /// <summary>
    /// Scale and Fade animate, so they put up an input layer while they move. None and Custom do
    /// not, and such a panel can be tapped from the start.
    /// </summary>
    [Theory]
    [InlineData(QuorinSDK_PopType.None, false)]
    [InlineData(QuorinSDK_PopType.Scale, true)]
    [InlineData(QuorinSDK_PopType.Fade, true)]
    [InlineData(QuorinSDK_PopType.Custom, false)]
    public void APanelSwallowsTapsWhileItMovesAndClosesFromItsBackground(QuorinSDK_PopType popType, bool moves)
    {
        using var game = Start();
        var closed = 0;
        // The callback has to run before the opening animation begins, because Build sets Scale
        // and the pop type chosen here decides whether an input layer appears.
        var panel = Show(panel => (panel.popType, panel.closeEvent) = (popType, () => closed++));
        Assert.Equal(moves, game.Shows($"{Path}/_inputLayer"));
        if (moves)
        {
            // The input layer must swallow this tap. If it reached the background, touchBgClose
            // would close the panel and the Show below would return a different one.
            game.Tap(new Vector2(10, 10));
        }

        game.Wait(0.3f);
        // The background's alpha of 0.6 is the template's bgOpacity of 153 divided by 255.
        Assert.Equal((Vector2.One, 1, 0.6f), (panel.window!.Scale, panel.window.Alpha, panel.bg!.Color.A));
        Assert.Same(panel, Show());

        game.Tap(new Vector2(10, 10));
        // The key is given up as soon as closing starts, while the node still lives through its
        // closing animation. The close event and the destruction are checked once that is over.
        Assert.Null(Panels.GetPanel<QuorinSDK_BasePanel>(Key));
        Assert.Equal(moves, game.Shows($"{Path}/_inputLayer"));
        game.Wait(0.3f);
        Assert.Equal((true, 1), (panel.IsDestroyed, closed));
    }

    [Fact]
    public void AClosingPanelLeavesANewerOneOfItsKeyRegistered()
    {
        using var game = Start();
        var older = Show();
        Panels.HidePanel(Key);
        // The older panel is still closing when the newer one takes the key. When the older one
        // ends, it must not remove a registration that is no longer its own.
        var newer = Show();
        game.Wait(0.5f);
        Assert.True(older.IsDestroyed);
        Assert.Same(newer, Panels.GetPanel<QuorinSDK_BasePanel>(Key));

        // The load replaces the scene's Canvas, so a parent remembered from the old scene would
        // fail this check.
        Scenes.Load(Stage);
        Assert.Same(game["Canvas"], Show().Node.Parent);
    }

    [Fact]
    public void AKeptPanelHidesWhenClosedAndShowsAgain()
    {
        using var game = Start();
        var panel = Show(panel => panel.needCleanAfterClose = false);
        game.Wait(0.3f);
        panel.CloseMe();
        game.Wait(0.3f);
        Assert.False(game.Shows(Path));
        // The same panel returns, and its closing animation has changed its scale and alpha, so
        // showing it again must bring both back to full.
        Assert.Same(panel, Show());
        game.Wait(0.3f);
        Assert.Equal((Vector2.One, 1), (game[$"{Path}/panel"].Scale, game[$"{Path}/panel"].Alpha));
    }

    [Fact]
    public void TwoRequestsOverFramesMakeOnePanelAndAMissingTemplateMakesNone()
    {
        using var game = Start();
        List<QuorinSDK_BasePanel?> answers = [];
        // The second request arrives before the first is answered. It must join the first and not
        // build another panel, and both callbacks get the same object.
        Panels.ShowPanel<QuorinSDK_BasePanel>(Key, answers.Add, isAsyn: true);
        Panels.ShowPanel<QuorinSDK_BasePanel>(Key, answers.Add, isAsyn: true);
        // Neither request for a missing template calls back, not even with null: answers ends up
        // holding just the two entries for Key.
        Panels.ShowPanel<QuorinSDK_BasePanel>("missing", answers.Add);
        Panels.ShowPanel<QuorinSDK_BasePanel>("missing", "audio", answers.Add);
        game.Step(2);
        var panel = Assert.Single(game["Canvas"].Children).Require<QuorinSDK_BasePanel>();
        Assert.Equal([panel, panel], answers);
    }

    [Fact]
    public void APanelOrDialogThatArrivesAfterItsSceneHasGoneIsDroppedBothAlike()
    {
        using var game = Start();
        List<object?> answers = [];
        Panels.ShowPanel<QuorinSDK_BasePanel>(Key, answers.Add, isAsyn: true);
        DialogOpener.Open($"G1_PAVRO/prefab/layer/{Key}", "dialog", parentIsCanvas: true, answers.Add, parent: null);
        // Both requests are still pending when their scene goes. Completing them would put nodes
        // from the old scene's requests into the new Canvas.
        Scenes.Load(Stage);
        game.Step(3);

        Assert.Empty(answers);
        Assert.Empty(game["Canvas"].Children);
        Assert.Null(Panels.GetPanel<QuorinSDK_BasePanel>(Key));
        // The lines are sorted because the order in which the two are dropped does not matter.
        Assert.Equal(
            ["The dialog dialog was dropped, since its scene has gone", "The panel testPanel was dropped, since its scene has gone"],
            game.Logged.Where(line => line.EndsWith("was dropped, since its scene has gone")).Order());

        // Asked for in the scene that stays, it comes.
        Panels.ShowPanel<QuorinSDK_BasePanel>(Key, answers.Add, isAsyn: true);
        game.Step(2);
        Assert.Single(answers);
    }

    private static QuorinSDK_BasePanel Show(Action<QuorinSDK_BasePanel>? configure = null)
    {
        Panels.ShowPanel<QuorinSDK_BasePanel>(Key, panel => configure?.Invoke(panel!));
        // Reading the registry straight away works because the request is not made with isAsyn, so
        // the panel is registered by the time ShowPanel returns.
        return Panels.GetPanel<QuorinSDK_BasePanel>(Key)!;
    }

    [Template($"G1_PAVRO/prefab/layer/{Key}")]
    private static Node Build()
    {
        var panel = new QuorinSDK_BasePanel { popType = QuorinSDK_PopType.Scale, bgOpacity = 153, touchBgClose = true };
        // The background and window are assigned to the panel while the arguments are evaluated,
        // so both are set before Carrying attaches the panel to the layer.
        return Layer(Key, panel.bg = Wash("bg", Color.Black), panel.window = Panel(400, 400).Node).Carrying(panel);
    }
}
