namespace Pavro.Bench;

/// <summary>What a long run keeps: the game at home after its 50th level and after its 250th. It needs no window.</summary>
internal static class GrowthBench
{
    private const int Early = 50, Late = 250;

    public static object Run(Launch launch)
    {
        using var game = new GameDriver(launch, seed: 1, DateTimeOffset.UtcNow.ToUnixTimeSeconds());
        LinkedStorage.Write(localKey.LEVEL, "2");
        game.ReachHome();
        var (early, late) = (PlayThrough(game, Early), PlayThrough(game, Late));
        Console.WriteLine($"after level {Early}: {early}\nafter level {Late}: {late}");
        return new
        {
            heapGrowth = late.HeapBytes / (double)early.HeapBytes,
            nodeGrowth = late.Nodes - early.Nodes,
            tweenGrowth = late.Tweens - early.Tweens,
            timerGrowth = late.Timers - early.Timers,
        };
    }

    private static GameStats PlayThrough(GameDriver game, int lastLevel)
    {
        while (G1_PAVRO_Global.addLevel(0) <= lastLevel)
        {
            game.EnterLevel();
            game.WinLevel();
            game.GoHome();
        }

        // The same screen both times: a visit with nothing to fly in and no offer to make.
        game.Wait(10);
        G1_PAVRO_Global.lastPlayMode = G1_PAVRO_Global.TourMode;
        Scenes.Load(SceneNames.Home);
        game.Wait(10);
        return GameStats.Take();
    }
}
