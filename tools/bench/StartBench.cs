/*
 * Runs the built program as a process of its own and follows it through the log in its data
 * folder, polling until an awaited text appears.
 */
using System.Diagnostics;

namespace Pavro.Bench;

/// <summary>The time from launching the real program until its loading ends.</summary>
internal static class StartBench
{
    /// <summary>
    /// The first start's time is dropped, as it only leaves behind the data folder that the second
    /// one finds.
    /// </summary>
    public static double SecondStart(string dataFolder)
    {
        Start(dataFolder);
        return Start(dataFolder);
    }

    private static double Start(string dataFolder)
    {
        var log = Path.Combine(dataFolder, "game.log");
        Directory.CreateDirectory(dataFolder);
        // Emptying the log keeps the earlier start's lines from ending the wait at once, and gives
        // Read a file to open from the beginning.
        File.WriteAllText(log, "");

        var watch = Stopwatch.StartNew();
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Pavro.dll"), "--data", dataFolder];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        AwaitLine(game, log, "loading_end");
        var seconds = watch.Elapsed.TotalSeconds;

        // A start counts as a second one once the home screen has been reached and the game closed.
        AwaitLine(game, log, "SceneLoadFinish");
        Close(game);
        return seconds;
    }

    private static void Close(Process game)
    {
        if (!game.CloseMainWindow())
        {
            Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).Dispose();
        }

        game.WaitForExit();
    }

    private static void AwaitLine(Process game, string log, string text)
    {
        while (!Read(log).Contains(text))
        {
            // This wait is also the pause between two reads, so a time can come out some 10 ms
            // long.
            if (game.WaitForExit(milliseconds: 10))
            {
                throw new LaunchException($"the game ended before it logged {text}: {game.StandardError.ReadToEnd()}");
            }
        }
    }

    private static string Read(string log)
    {
        // Sharing for writing lets the game go on logging while the file is read.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
