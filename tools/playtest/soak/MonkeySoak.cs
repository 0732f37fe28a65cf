using Pavro.Game;

namespace Pavro.Playtest;

/// <summary>Lets the monkey loose on a seed a case, and now and then checks that taps still lead home.</summary>
public sealed class MonkeySoak(int actionsPerSeed = 5000) : Soak
{
    private const int SeedCount = 20;
    private const int ActionsPerRound = 250;

    /// <summary>The wall clock jumps so far between rounds, which lets tours and offers begin and end.</summary>
    private const int BreakSeconds = 13 * Seconds.Hour;

    private static readonly int[] Levels = [1, 16, 45];

    protected override IEnumerable<SoakCase> Cases() =>
        from seed in Enumerable.Range(1, SeedCount)
        let level = Levels[seed % Levels.Length]
        select new SoakCase($"seed {seed} from level {level}", () => Play(seed, level));

    private void Play(int seed, int level)
    {
        using var folder = new TempFolder();
        using var game = new SoakGame(folder.Path, seed);
        if (level > 1)
        {
            Save.WriteShopper(level);
        }

        var audit = new Audit(game);
        for (var done = 0; done < actionsPerSeed; done += ActionsPerRound)
        {
            game.Monkey(ActionsPerRound);
            Count("actions", ActionsPerRound);
            game.Clock.Advance(BreakSeconds);
            game.TapHome();
            Count("returnsHome");
        }

        Count("payments", audit.Payments);
        Count("levelsPassed", audit.Latest.Level - level);
    }
}
