using Pavro.Sdk;

namespace Pavro.Playtest;

/// <summary>The figures that show a leak when they grow.</summary>
public sealed record GameStats(string Scene, int Nodes, int Tweens, int Timers, int Errors, long HeapBytes)
{
    public static GameStats Take() => new(
        Scenes.Active,
        Scenes.Roots.Sum(root => root.Subtree().Count()),
        Engine.Tweens.Count,
        QuorinSDKTimer.Count,
        Log.Errors,
        GC.GetTotalMemory(forceFullCollection: true));
}
