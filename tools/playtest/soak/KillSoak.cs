using System.Diagnostics;
using Pavro.Game;
using Pavro.Room;

namespace Pavro.Playtest;

/// <summary>
/// Kills a real process in the middle of its play, five times a case on one data folder. The same seed then plays the
/// same game here under an <see cref="Audit"/>, and what the killed process left must be exactly what one of its frames
/// committed, no earlier than the last command that it answered. The last cases kill a process at a table of moments
/// after it has won a level, won a tour's level, bought a room's last group, watched a video for coins or for a doubled
/// milestone reward, or opened the tour's box of an album's last pieces, and what it earned must be saved whole,
/// exactly as a game played on past that moment saves it, and never again after the restart.
/// </summary>
public sealed class KillSoak(int killsPerCase = 5) : Soak
{
    /// <summary>The number of the first case that kills after a grant.</summary>
    private const int FirstGrantCase = CaseCount + 1;

    private const int CaseCount = 40;

    /// <summary>More than a win takes to show its page's buttons, and a finished room its dialog's.</summary>
    private const float Settled = 8;

    private const int ActionsPerCommand = 10;
    private const int MostAnswers = 60;
    private const int LongestDelayMilliseconds = 40;

    /// <summary>More than the process gets through before it is killed.</summary>
    private const int Commands = 200;

    private static readonly int[] Levels = [2, 16, 45];

    /// <summary>Seconds after the last pair: on the banner, as the time left turns into stars, on the deposit, on the page.</summary>
    private static readonly float[] WinMoments = [0, 0.1f, 0.3f, 0.7f, 1.5f, 2.6f, 3.2f, 4, 5.5f, 7];

    private static readonly float[] RoomMoments = [0, 0.1f, 0.3f, 0.8f, 1.5f];

    /// <summary>Seconds after the tap on a video's button, whose video ends a quarter of a second later, as its reward counts and flies.</summary>
    private static readonly float[] VideoMoments = [0.3f, 0.5f, 1, 2];

    /// <summary>Seconds after the tap on the tour's bar: as the box comes, opens and lays its pieces out.</summary>
    private static readonly float[] BoxMoments = [0.1f, 0.5f, 1.7f, 2.5f];

    private const string HomeMain = "Canvas/pages/Scroll View/Viewport/Content/main";
    private const string Tabs = "Canvas/nevigaNd/naviga";
    private const string RoomDots = "Canvas/pages/Scroll View/Viewport/Content/roomPage/room/roomSceneWrap/dots";
    private const string ColorPanel = "Canvas/pages/Scroll View/Viewport/Content/roomPage/room/ColorChoosePanl";
    private const string WayHome = "Canvas/winPage/panel/btns20/back";
    private const string FirstGoal = "Canvas/pages/Scroll View/Viewport/Content/milestone/milestore/Scroll View/Viewport/Content/awardContent/awardItem/award/btn";

    private static readonly string[] ToLevel =
    [
        $"until {SceneNames.Home}", "wait 3", $"tap {HomeMain}/play/btnLevel", $"until {SceneNames.Level}", "wait 1", "solve",
    ];

    private static readonly string[] ToTour =
    [
        $"until {SceneNames.Home}", "wait 3", $"tap {HomeMain}/play/btnClassic", $"until {SceneNames.Classic}", "wait 1", "solve",
    ];

    /// <summary>To the purchase of the room's last group, whose hotspot is {0}.</summary>
    private static readonly string[] ToLastGroup =
    [
        $"until {SceneNames.Home}", "wait 3", $"tap {Tabs}/zhuangxiu", "wait 1.5", $"tap {RoomDots}/{{0}}", "wait 1",
        $"tap {ColorPanel}/cards/card1", "wait 1", $"tap {ColorPanel}/ok",
    ];

    private static readonly string[] ToFreeCoins =
    [
        $"until {SceneNames.Home}", "wait 3", "open getFreeDia", "wait 1", "tap Canvas/getFreeDia/panel/video",
    ];

    private static readonly string[] ToDoubledGoal =
    [
        $"until {SceneNames.Home}", "wait 3", $"tap {Tabs}/lichengbei", "wait 1.5", $"tap {FirstGoal}", "wait 1.5",
        "tap Canvas/getAwardPanel/double",
    ];

    private static readonly string[] ToLastPieces = [$"until {SceneNames.Home}", "wait 3", $"tap {HomeMain}/play/tourProgress"];

    private static readonly GrantRoad[] Roads =
    [
        new("a level's win", 6, (_, _) => { }, ToLevel, WinMoments),
        new("a level's win, left for home", 12, (_, _) => { }, [.. ToLevel, $"until {WayHome}", $"tap {WayHome}"], [0, 0.5f]),
        new("a level's win, paid into the bank", 6, (_, _) => OpenBank(), ToLevel, WinMoments),
        new("a tour's win", 16, (_, _) => StartTour(), ToTour, WinMoments),
        new("a room's last group", 19, (game, names) => names.Add(LastGroup(game)), ToLastGroup, RoomMoments),
        new("a video's free coins", 6, (_, _) => { }, ToFreeCoins, VideoMoments),
        new("a milestone's doubled reward", 6, (_, _) => LinkedStorage.Write(localKey.STAR, "7"), ToDoubledGoal, VideoMoments),
        new("a tour album's last pieces", 16, (game, _) => NearTheAlbum(game), ToLastPieces, BoxMoments),
    ];

    /// <summary>For a short run: one case of each road, killed midway along its moments.</summary>
    public static IEnumerable<int> OnePerRoad()
    {
        var first = FirstGrantCase;
        foreach (var road in Roads)
        {
            yield return first + (road.Moments.Length / 2);
            first += road.Moments.Length;
        }
    }

    protected override IEnumerable<SoakCase> Cases() =>
        Enumerable.Range(1, CaseCount).Select(number => new SoakCase("kills", () => Play(number)))
            .Concat(Roads.SelectMany(road => road.Moments, (road, moment) => (road, moment)).Select(kill =>
                new SoakCase($"kills {kill.moment} s after {kill.road.Name}", () => PlayGrant(kill.road, kill.moment))));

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

    /// <summary>Sends the commands one at a time, so that the process waits for the next when it is killed.</summary>
    private static void PlayAndKillAfter(string folder, int seed, IEnumerable<string> commands)
    {
        string[] arguments = [typeof(KillSoak).Assembly.Location, "--data", folder, "--seed", $"{seed}", "--now", $"{SoakGame.Morning}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        foreach (var command in commands)
        {
            process.StandardInput.WriteLine(command);
            process.StandardInput.Flush();
            var answer = process.StandardOutput.ReadLine();
            Expect(answer?.StartsWith("{\"ok\":true") == true, $"{command} failed: {answer}");
        }

        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Plays the commands here, on a copy of the folder, and on past the grant until all has settled.</summary>
    private static Save Settle(string folder, int seed, IEnumerable<string> commands)
    {
        using var copy = new TempFolder();
        Save.CopyFolder(folder, copy.Path);
        using var game = new SoakGame(copy.Path, seed);
        var script = string.Join('\n', commands.Append(FormattableString.Invariant($"wait {Settled}")));
        Expect(new ScriptRunner(game).Run(new StringReader(script), TextWriter.Null), "the game played on past the grant failed");
        return new Save();
    }

    /// <summary>A money bank on offer for three more days, with room for the deposit.</summary>
    private static void OpenBank() => new BankRecord(SoakGame.Morning + (3 * Game.Seconds.Day), 0, 1500, 8000).Save();

    /// <summary>A tour that runs for the rest of the day, whose levels are two short ones.</summary>
    private static void StartTour()
    {
        var now = ZT_Tool.getCurSecond();
        new TourActivity { levelList = [3, 4], startTime = now - Game.Seconds.Hour, endTime = now + Game.Seconds.Day }.Save();
    }

    /// <summary>A running tour whose next award step holds the last pieces of its album, with the pieces for it collected.</summary>
    private static void NearTheAlbum(SoakGame game)
    {
        game.Until(SceneNames.Home);
        StartTour();
        var tour = G1_PAVRO_Global.checkTourActivity()!;
        var steps = G1_PAVRO_AlbumMgr.tourConfig[tour.activityId].awardList.FindAll(step => step.album != "");
        foreach (var step in steps[..^1])
        {
            var (album, pictures) = (step.AlbumId()!.Value, step.album.Split(':')[1].Split(',').Select(int.Parse));
            G1_PAVRO_Global.addAlbumDebris(album, pictures);
        }

        (tour.goalIndex, tour.curDebrisNum) = (steps.Count - 1, steps[^1].goal);
        tour.Save();
    }

    /// <summary>Leaves one group of the room on show to buy, and gives the name of its hotspot.</summary>
    private static string LastGroup(SoakGame game)
    {
        game.Until(SceneNames.Home);
        Save.WriteRoom(groupsLeft: 1);
        var room = G1_RoomDressUpDecData.curSceneName;
        return $"dot_{G1_RoomDressUpDecData.getBuildRecord(room).First(group => !GroupEntry.From(group.Value).IsBought).Key}";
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

    private void PlayGrant(GrantRoad road, float moment)
    {
        using var folder = new TempFolder();
        var seed = Seed + road.Level;
        List<string> arranged = [];
        using (var arranging = new SoakGame(folder.Path, seed: 0))
        {
            Save.WriteShopper(road.Level);

            // No milestone goal or first offer is to credit anything or cover a button on the way.
            LinkedStorage.Write(localKey.STAR, "0");
            Array.ForEach([localKey.MONEY_BANK_FIRST_OFFER, localKey.MONEY_ADVANCE_FIRST_OFFER, localKey.MONEY_HOT_FIRST_OFFER],
                key => Saved.SetInt(key, 1));
            Prefs.SetInt("pavro_tour_propress_show_times", 1);
            road.Arrange(arranging, arranged);
        }

        var commands = road.Script.Select(line => string.Format(line, [.. arranged])).ToList();
        var before = Award(Opened(folder.Path));
        var whole = Settle(folder.Path, seed, commands);
        Expect(Award(whole) != before, $"{road.Name} earned nothing: {before}");
        PlayAndKillAfter(folder.Path, seed, commands.Append(FormattableString.Invariant($"wait {moment}")));
        Count("kills");
        var left = Opened(folder.Path);
        var (kept, earned) = (Award(left), Award(whole));
        Expect(kept == earned, $"killed {moment} s after {road.Name}, the save held {kept} where the game played on holds {earned}");

        using var last = new SoakGame(folder.Path, seed);
        last.TapHome();
        last.Wait(Settled);
        var again = Award(new Save());
        Expect(again == kept, $"after the restart {again} was saved where {kept} had been");
    }

    /// <summary>What the grants of these roads move: level, coins, dress-up coins, stars, goals, bank, tour, albums and room.</summary>
    private static string Award(Save save) =>
        $"level {save.Level}, coins {save.Coins}, dress-up coins {save.DressUpCoins}, stars {save.Stars}, "
        + $"{save.ClaimedGoals} goals claimed, bank {save.BankStored}, tour {save.TourPlace} with {save.TourPieces} pieces, "
        + $"{save.Albums} albums, {save.BoughtGroups} groups and {save.FinishedRooms} rooms";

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

    /// <summary>A way to a grant: the level it is played at, what is saved before, and the commands that reach it.</summary>
    /// <param name="Arrange">Saves what the road needs, and adds what the script's {0} and on stand for.</param>
    private sealed record GrantRoad(string Name, int Level, Action<SoakGame, List<string>> Arrange, string[] Script, float[] Moments);
}
