using System.Diagnostics;

namespace Pavro.Tests;

/// <summary>An X server with no monitor, on which the real program runs and is clicked.</summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process server;
    private readonly string display;
    private readonly List<Process> started = [];

    public VirtualScreen()
    {
        server = Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1024x24"], []);
        display = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>Waits in real time for something that another process does.</summary>
    public static void Await(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}");
        }
    }

    public Process Run(string[] arguments, bool withDisplay = true, Dictionary<string, string?>? environment = null)
    {
        environment ??= [];
        (environment["DISPLAY"], environment["WAYLAND_DISPLAY"]) = (withDisplay ? display : null, null);
        return Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Pavro.dll"), .. arguments], environment);
    }

    /// <summary>Starts the game, with what it plays recorded into a file.</summary>
    public Process StartGame(string dataFolder, string soundFile, Dictionary<string, string?>? environment = null)
    {
        environment ??= [];
        environment.TryAdd("SDL_AUDIO_DRIVER", "disk");
        environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile;
        started.Add(Run(["--data", dataFolder], environment: environment));
        return started[^1];
    }

    /// <summary>Clicks a point of the game's 720 x 1280 screen, wherever and however large its window is.</summary>
    public void Click(Vector2 point)
    {
        var window = Xdotool("search", "--onlyvisible", "--name", "^Pavro$").Trim();
        var geometry = Xdotool("getwindowgeometry", "--shell", window).Split('\n', '=');
        var scale = float.Parse(geometry[Array.IndexOf(geometry, "HEIGHT") + 1]) / 1280;
        Xdotool("mousemove", "--window", window, $"{(int)(point.X * scale)}", $"{(int)(point.Y * scale)}", "click", "1");
    }

    /// <summary>Asks the game to close, and gives its exit code and whatever it wrote to standard error.</summary>
    public static (int, string) Close(Process game)
    {
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]);
        Assert.True(game.WaitForExit(Patience), "The game did not close");

        // SDL's recording driver announces itself there.
        var errors = game.StandardError.ReadToEnd().Split('\n').Where(line => line.StartsWith("error") || line.Contains("Exception"));
        return (game.ExitCode, string.Join('\n', errors));
    }

    public void Dispose()
    {
        foreach (var process in started.Append(server))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    private static Process Start(string program, string[] arguments, Dictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    private string Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments, new() { ["DISPLAY"] = display });
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}
