namespace Pavro.Tests;

/// <summary>Playing on the home screen.</summary>
public static class HomePlay
{
    public const string Pages = "Canvas/pages/Scroll View/Viewport/Content";

    /// <summary>At home, with the cover gone and the tour's introduction seen.</summary>
    public static TestGame Ready(int level, Action? arrange = null, Settings? settings = null)
    {
        var game = TestGame.AtHome(level, () =>
        {
            Prefs.SetInt("pavro_tour_propress_show_times", 1);
            arrange?.Invoke();
        }, settings);
        return game.Uncovered();
    }

    /// <summary>Runs on to the home screen, and until its cover has gone.</summary>
    public static TestGame Uncovered(this TestGame game)
    {
        game.Until(() => game.Scene == SceneNames.Home && !game.Shows("Canvas/transMask"));
        game.Step(2);
        return game;
    }

    /// <summary>Taps the control that makes this call, and gives what it opens the time to open.</summary>
    public static void TapCall(this TestGame game, string call, float wait = 0.7f)
    {
        game.Tap(
            game.Showing().FindLast(node => ShownNode.Of(node).Calls == call) ?? throw new PlayException($"nothing calls {call}"));
        game.Wait(wait);
    }

    /// <summary>Waits for the plain reward panel and sends it away.</summary>
    public static void Collect(this TestGame game)
    {
        game.Until("Canvas/getAwardPanel");
        game.Wait(1);
        game.Tap("Canvas/getAwardPanel/continue");
        game.Until(() => !game.Shows("Canvas/getAwardPanel"), seconds: 2);
    }
}
