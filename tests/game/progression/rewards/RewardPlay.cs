namespace Pavro.Tests;

/// <summary>What the tests of the result pages, the rewards and the milestones share.</summary>
public static class RewardPlay
{
    public static int Coins => G1_PAVRO_CoinMgr.getVal();

    public static int DressUpCoins => G1_PAVRO_Global.getDressUpCoin(0);

    public static Settings Videos(VideoAnswer answer) => new() { Host = new HostSettings { Video = answer } };

    public static int Owned(string prop) => G1_PAVRO_Global.getPropNumByKey(prop, 0);

    /// <summary>Saves a star total, with these goals claimed.</summary>
    public static void SetStars(int stars, params IEnumerable<int> claimed)
    {
        LinkedStorage.Write(localKey.STAR, stars.ToString());
        foreach (var goal in claimed)
        {
            LinkedStorage.Claim(new MilestoneGoalItem { goal = goal });
        }
    }

    /// <summary>On the freshly dealt board of a level.</summary>
    public static TestGame OnBoard(int level, Action? arrange = null, Settings? settings = null, string scene = SceneNames.Level) =>
        TestGame.AtHome(level, arrange, settings).Entered(scene);

    /// <summary>Opens a template on the canvas, and gives it the time to open.</summary>
    public static T Opened<T>(this TestGame game, string name, Action<T>? configure = null)
        where T : class
    {
        G1_PAVRO_Global.showUiPrefab(name, configure ?? (_ => { }));
        game.Wait(0.7f);
        return game[$"Canvas/{name}"].Require<T>();
    }

    /// <summary>Taps a button, and waits for what that sets off.</summary>
    public static void TapAndWait(this TestGame game, string path, float seconds = 1)
    {
        game.Tap(path);
        game.Wait(seconds);
    }

    /// <summary>The names of a node's children that are buttons and show.</summary>
    public static string ButtonsOf(this TestGame game, string path) =>
        string.Join(
            ' ', game[path].Children.Where(child => child.Active && child.Get<Button>() is not null).Select(child => child.Name));
}
