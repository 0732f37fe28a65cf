using System.Diagnostics;

namespace Pavro.Playtest;

/// <summary>
/// Kills a real process in the middle of its play, five times a case on one data folder. The same seed then plays the
/// same game here under an <see cref="Audit"/>, and what the killed process left must be exactly what one of its frames
/// committed, no earlier than the last command that it answered.
/// </summary>
public sealed class KillSoak(int killsPerCase = 5) : Soak
{
    private const int CaseCount = 40;
    private const int ActionsPerCommand = 10;
    private const int MostAnswers = 60;
    private const int LongestDelayMilliseconds = 40;

    /// <summary>More than the process gets through before it is killed.</summary>
    private const int Commands = 200;

    private static readonly int[] Levels = [2, 16, 45];

    protected override IEnumerable<SoakCase> Cases() =>
        Enumerable.Range(1, CaseCount).Select(number => new SoakCase("kills", () => Play(number)));

    /// <summary>Gives the number of commands that the process had answered when it died.</summary>
    private static int PlayAndKill(string folder, int seed, long now)
    {
        string[] arguments = [typeof(KillSoak).Assembly.Location, "--data", folder, "--seed", $"{seed}", "--now", $"{now}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        process.StandardInput.Write(string.Concat(Enumerable.Repeat($"monkey {ActionsPerCommand}\n", Commands)));
        var dice = new Random(seed);
        var awaited = dice.Next(1, MostAnswers + 1);
        var answered = Enumerable.Range(0, awaited).Count(_ => process.StandardOutput.ReadLine() is not null);
        Thread.Sleep(dice.Next(LongestDelayMilliseconds));
        var wasRunning = !process.HasExited;
        process.Kill();
        process.WaitForExit();
        Expect(wasRunning && answered == awaited, "the process ended before it was killed");
        return answered + process.StandardOutput.ReadToEnd().Count('\n');
    }

    private static Save Opened(string folder)
    {
        using var game = new SoakGame(folder, seed: 0);
        return new Save();
    }

    private void Play(int number)
    {
        using var folder = new TempFolder();
        using (new SoakGame(folder.Path, seed: 0))
        {
            Save.WriteShopper(Levels[number % Levels.Length]);
        }

        var now = SoakGame.Morning;
        for (var kill = 0; kill < killsPerCase; kill++, now += Game.Seconds.Day)
        {
            var seed = Seed + (100 * number) + kill;
            using var twin = new TempFolder();
            Save.CopyFolder(folder.Path, twin.Path);
            var answered = PlayAndKill(folder.Path, seed, now);
            Count("kills");
            var left = Opened(folder.Path);
            using var replay = new SoakGame(twin.Path, seed, now);
            ExpectAmongFrames(left, replay, answered);
        }

        using var last = new SoakGame(folder.Path, number, now);
        last.TapHome();
    }

    private void ExpectAmongFrames(Save left, SoakGame replay, int answered)
    {
        var audit = new Audit(replay);
        replay.Monkey(answered * ActionsPerCommand);
        var found = left.IsCurrent;
        replay.FrameEnded += () => found |= left.IsCurrent;
        replay.Monkey(ActionsPerCommand);
        var differing = left.Values.Except(audit.Latest.Values).Select(entry => entry.Key);
        Expect(found, $"the save is not that of any frame after command {answered}; see {string.Join(", ", differing)}");
        Count("payments", audit.Payments);
    }
}
