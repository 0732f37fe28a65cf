using System.Diagnostics;

namespace Pavro.Bench;

/// <summary>What frames cost on the fullest board, at home and as dialogs open, beside a bare Skia loop in the same window.</summary>
internal static class FrameBench
{
    /// <summary>The first level with 92 tiles.</summary>
    private const int FullLevel = 190;

    private const int Frames = 600;
    private const int FramesPerTurn = 20;

    /// <summary>Long enough for a dialog's opening animation to end.</summary>
    private const float OpeningSeconds = 1;

    private const float ClosingSeconds = 1;

    private static readonly int[] TabTour = [1, 0, 1, 2, 3, 4, 3, 2];

    public static object Run(Launch launch)
    {
        using var window = new Window(launch.Settings, waitForDisplay: false);
        using var game = new WindowedGame(launch, window);
        LinkedStorage.Write(localKey.LEVEL, $"{FullLevel}");
        Prefs.SetInt("pavro_tour_propress_show_times", 1);
        game.ReachHome();
        game.Wait(3);
        var home = game.Measure(() => game.Step(Frames));
        var paging = game.Measure(() => Array.ForEach(TabTour, tab => Page(game, tab))).Milliseconds;

        // The settings are the first dialog that this run opens, and the store a later one.
        var firstDialog = Opening(game, "Canvas/topHead/setting", "Canvas/setting", "panel/close");
        var laterDialog = Opening(game, "Canvas/topHead/coinItem/add", "Canvas/storePage", "close");

        game.EnterLevel();
        var tiles = game.Board.Tiles.Residue;

        // A first tap starts the clock, and a second takes the selection off again.
        game.Pair(game.Board.Tiles.OnBoard[0].Cell, game.Board.Tiles.OnBoard[0].Cell);
        game.Wait(1);
        var (board, bare) = BesideBareFrames(game);
        var update = Samples.Time(Frames, () => Runtime.Current.Step(GameDriver.FrameSeconds));
        var played = game.Measure(() => game.WinLevel()).Milliseconds;

        var roads = new Dictionary<string, Samples>
        {
            ["bare"] = bare,
            ["board"] = board.Milliseconds,
            ["played"] = played,
            ["home"] = home.Milliseconds,
            ["paging"] = paging,
            ["firstDialog"] = firstDialog,
            ["laterDialog"] = laterDialog,
        };
        Console.WriteLine($"milliseconds a frame, on a board of {tiles} tiles");
        foreach (var (road, frames) in roads)
        {
            Console.WriteLine($"  {road}: {frames}");
        }

        return new
        {
            boardRatio = board.Milliseconds.Median / bare.Median,
            worstFrameRatio = Math.Max(played.Percentile(99), paging.Percentile(99)) / bare.Median,
            updateMs = update.Median,
            idleBytes = (long)Math.Max(board.Bytes.Median, home.Bytes.Median),
            peakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            frames = roads.ToDictionary(
                road => road.Key,
                road => new { medianMs = road.Value.Median, p99Ms = road.Value.Percentile(99), worstMs = road.Value.Worst }),
        };
    }

    // In short turns, so that whatever else the machine is doing slows both alike.
    private static (FrameSamples Board, Samples Bare) BesideBareFrames(WindowedGame game)
    {
        Samples bare = [];
        var board = game.Measure(() =>
        {
            while (bare.Count < Frames)
            {
                game.Step(FramesPerTurn);
                bare.AddRange(game.BareFrames(FramesPerTurn));
            }
        });
        return (board, bare);
    }

    private static void Page(GameDriver game, int tab)
    {
        game.Tap(G1_PAVRO_Home.Current!.tabs.naviga.Children[tab]);
        game.Wait(1.5f);
    }

    /// <summary>The frames from a tap on a dialog's button until it stands open. Its own button then closes it.</summary>
    private static Samples Opening(WindowedGame game, string button, string dialog, string close)
    {
        var opening = game.Measure(() =>
        {
            game.Tap(button);
            game.Wait(OpeningSeconds);
        });
        game.Tap($"{dialog}/{close}");
        game.Wait(ClosingSeconds);
        if (game.Shows(dialog))
        {
            throw new PlayException($"the dialog {dialog} did not close");
        }

        return opening.Milliseconds;
    }
}
