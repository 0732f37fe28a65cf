using System.Diagnostics;
using Pavro.Game;

namespace Pavro.Playtest;

/// <summary>
/// Kills a real process in the middle of its play, five times a case on one data folder. The same seed then plays the
/// same game here under an <see cref="Audit"/>, and what the killed process left must be exactly what one of its frames
/// committed, no earlier than the last command that it answered. The last cases kill a process on a win page, which
/// must leave the level's award saved exactly once.
/// </summary>
public sealed class KillSoak(int killsPerCase = 5) : Soak
{
    /// <summary>The number of the first case that kills on a win page.</summary>
    public const int FirstPageCase = CaseCount + 1;

    private const int CaseCount = 40;
    private const int PageCaseCount = 10;
    private const float PageStepSeconds = 0.1f;

    /// <summary>More than the page takes to show its buttons.</summary>
    private const int MostPageSteps = 60;
    private const int ActionsPerCommand = 10;
    private const int MostAnswers = 60;
    private const int LongestDelayMilliseconds = 40;

    /// <summary>More than the process gets through before it is killed.</summary>
    private const int Commands = 200;

    private static readonly int[] Levels = [2, 16, 45];

    /// <summary>Levels whose home shows no offer over the level button.</summary>
    private static readonly int[] PageLevels = [6, 12, 19];

    /// <summary>To a win page, which the process then stays on for as many steps as it is sent.</summary>
    private static readonly string[] PageScript =
    [
        $"until {SceneNames.Home}", "wait 3", "tap Canvas/pages/Scroll View/Viewport/Content/main/play/btnLevel",
        $"until {SceneNames.Level}", "wait 1", "solve", "until Canvas/winPage",
    ];

    protected override IEnumerable<SoakCase> Cases() =>
        Enumerable.Range(1, CaseCount).Select(number => new SoakCase("kills", () => Play(number)))
            .Concat(Enumerable.Range(FirstPageCase, PageCaseCount).Select(number => new SoakCase("kills on a win page", () => PlayWinPage(number))));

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

    /// <summary>Kills the process between two frames of its win page, or just after it has left it for home. The
    /// commands go one at a time, so that the process waits for the next when it dies.</summary>
    /// <returns>The number of steps that the process made on the page.</returns>
    private static int PlayAndKillOnPage(string folder, int seed)
    {
        string[] arguments = [typeof(KillSoak).Assembly.Location, "--data", folder, "--seed", $"{seed}", "--now", $"{SoakGame.Morning}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var steps = new Random(seed).Next(MostPageSteps + 2);
        IEnumerable<string> onPage = Enumerable.Repeat(FormattableString.Invariant($"wait {PageStepSeconds}"), Math.Min(steps, MostPageSteps));
        var leaves = steps > MostPageSteps ? ["tap Canvas/winPage/panel/btns20/back"] : Array.Empty<string>();
        foreach (var command in PageScript.Concat(onPage).Concat(leaves))
        {
            process.StandardInput.WriteLine(command);
            process.StandardInput.Flush();
            var answer = process.StandardOutput.ReadLine();
            Expect(answer?.StartsWith("{\"ok\":true") == true, $"{command} failed: {answer}");
        }

        process.Kill();
        process.WaitForExit();
        return steps;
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

    private void PlayWinPage(int number)
    {
        using var folder = new TempFolder();
        var level = PageLevels[number % PageLevels.Length];
        Save before;
        using (new SoakGame(folder.Path, seed: 0))
        {
            Save.WriteShopper(level);

            // No milestone goal, offer or tour is to credit anything or cover the level button.
            LinkedStorage.Write(localKey.STAR, "0");
            Array.ForEach([localKey.MONEY_BANK_FIRST_OFFER, localKey.MONEY_ADVANCE_FIRST_OFFER, localKey.MONEY_HOT_FIRST_OFFER],
                key => Saved.SetInt(key, 1));
            Prefs.SetInt("pavro_tour_propress_show_times", 1);
            before = new Save();
        }

        var steps = PlayAndKillOnPage(folder.Path, Seed + number);
        Count("kills");
        var left = Opened(folder.Path);
        var award = (left.Level - before.Level, left.Coins - before.Coins, left.DressUpCoins - before.DressUpCoins);
        Expect(award == (1, 10, 1), $"after {steps} steps on the page the win left {award} of level, coins and dress-up coins");

        using var last = new SoakGame(folder.Path, number);
        last.TapHome();
        Expect(new Save().Coins == left.Coins, "the award was credited again after the restart");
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
