using Pavro.Game;
using Pavro.Room;

namespace Pavro.Playtest;

/// <summary>Lets the monkey loose on a seed a case, checking now and then that a board can be finished and taps lead home.</summary>
public sealed class MonkeySoak(int actionsPerSeed = 5000) : Soak
{
    private const int SeedCount = 20;
    private const int ActionsPerRound = 250;

    /// <summary>The wall clock jumps so far in each round, which lets tours and offers begin and end.</summary>
    private const int BreakSeconds = 13 * Seconds.Hour;

    /// <summary>Longer than any board's clock runs.</summary>
    private const float DozeSeconds = 600;

    /// <summary>Far more routines than the loads and delayed calls of the home screen run at once.</summary>
    private const int MostRoutines = 24;

    private static readonly int[] Levels = [1, 16, 45];

    private static readonly Settings[] Devices =
    [
        new(),
        new() { Language = "ChineseSimplified", Screen = [1080, 2340] },
        new() { Host = new HostSettings { Video = VideoAnswer.Fail } },
        new() { Host = new HostSettings { Video = VideoAnswer.Silent } },
        new() { Host = null },
    ];

    protected override IEnumerable<SoakCase> Cases() =>
        from number in Enumerable.Range(1, SeedCount)
        let level = Levels[number % Levels.Length]
        select new SoakCase($"from level {level}", () => Play(Seed + number, level, Devices[number % Devices.Length]));

    private void Play(int seed, int level, Settings settings)
    {
        using var folder = new TempFolder();
        using var game = new SoakGame(folder.Path, seed, settings: settings);
        if (level > 1)
        {
            Save.WriteShopper(level);
        }

        var audit = new Audit(game);
        for (var round = 1; round <= actionsPerSeed / ActionsPerRound; round++)
        {
            game.Monkey(ActionsPerRound / 2);
            game.Clock.Advance(BreakSeconds);
            EndOpenBoard(game, dozeOff: round % 3 == 0);
            game.Monkey(ActionsPerRound / 2);
            Count("actions", ActionsPerRound);
            game.TapHome();
            Count("returnsHome");
            ExpectFlat(folder.Path);

            // Left to itself the monkey would hardly ever finish a room.
            Save.WriteRoom(groupsLeft: 1);
        }

        Count("payments", audit.Payments);
        Count("roomsFinished", G1_RoomDressUpLoadMgr.roomList.Count(room => G1_RoomDressUpDecData.IsFinished(room.name)));
        Count("levelsPassed", audit.Latest.Level - level);
    }

    /// <summary>The game holds no deleted file open, and no pile of routines.</summary>
    private static void ExpectFlat(string folder)
    {
        var held = GameStats.HeldAfterDelete(folder).ToList();
        Expect(held.Count == 0, $"deleted files are held open: {string.Join(", ", held)}");
        var routines = GameStats.Take().Routines;
        Expect(routines <= MostRoutines, $"{routines} routines run at home");
    }

    /// <summary>Whatever the monkey did to a board, it can still be won or lost, which leads on to the result pages.</summary>
    private void EndOpenBoard(SoakGame game, bool dozeOff)
    {
        game.Wait(2);
        if (!game.HasBoard || !game.Board.InPlay || !game.Pressable().Any(node => node.Get<G1_PAVRO_LinkItem>() is not null))
        {
            return;
        }

        for (var second = 0; dozeOff && second < DozeSeconds && game.Board.InPlay; second++)
        {
            game.Wait(1);
        }

        Count(game.Solve() == BoardPlay.Won ? "boardsWon" : "boardsLost");
    }
}
