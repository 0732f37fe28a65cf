using Pavro.Sdk;

namespace Pavro.Playtest;

/// <summary>The figures that show a leak when they grow.</summary>
public sealed record GameStats(
    string Scene, int Nodes, int Tweens, int Timers, int Routines, int OpenFiles, int Errors, long HeapBytes)
{
    private const string OpenFilesFolder = "/proc/self/fd";

    public static GameStats Take() => new(
        Scenes.Active,
        Scenes.Roots.Sum(root => root.Subtree().Count()),
        Engine.Tweens.Count,
        QuorinSDKTimer.Count,
        Engine.Routines.Count,
        Bundle.OpenFiles,
        Log.Errors,
        GC.GetTotalMemory(forceFullCollection: true));

    /// <summary>The files in a folder that the process holds open although they were deleted, where the system tells.</summary>
    public static IEnumerable<string> HeldAfterDelete(string folder) =>
        Directory.Exists(OpenFilesFolder)
            ? new DirectoryInfo(OpenFilesFolder).EnumerateFileSystemInfos().Select(link => link.LinkTarget ?? "")
                .Where(target => target.StartsWith(folder, StringComparison.Ordinal)
                    && target.EndsWith(" (deleted)", StringComparison.Ordinal))
            : [];
}
