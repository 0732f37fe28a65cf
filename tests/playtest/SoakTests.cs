/*
 * Runs each soak on a small choice of its numbered cases, so that the long runs are exercised
 * within the ordinary tests. Passes disposes the soak, runs it on one thread and shows its report
 * as the message when it fails.
 */
namespace Pavro.Tests;

/// <summary>A short form of each long run.</summary>
public class SoakTests
{
    [Fact]
    public void TheFirstLevelsAreWon() => Passes(new LevelSoak(), number => number == 1);

    [Fact]
    public void TheFirstClassicLevelsAreWonStillAndMoving() => Passes(new ClassicSoak(), number => number == 1);

    [Fact]
    public void TapsLeadHomeAfterTheMonkey() => Passes(new MonkeySoak(actionsPerSeed: 250), number => number <= 3);

    [Fact]
    public void AKilledProcessLeavesTheSaveOfAWholeFrame() => Passes(new KillSoak(killsPerCase: 2), number => number == 2);

    [Fact]
    public void AProcessKilledAfterAGrantKeepsItWholeAndOnce() => Passes(new KillSoak(), KillSoak.OnePerRoad().Contains);

    /// <summary>
    /// Takes every 97th case, such as 97 and 194, for a thin sample spread over the whole range.
    /// </summary>
    [Fact]
    public void ADamagedSaveStillPlays() => Passes(new SaveSoak(), number => number % 97 == 0);

    [Fact]
    public void ABadServerLeavesTheWayHomeOpen() => Passes(new ServerSoak(), number => number is 2 or 3 or 7 or 53);

    private static void Passes(Soak soak, Predicate<int> chosen)
    {
        using (soak)
        {
            var report = new StringWriter();
            Assert.True(soak.Run(chosen, threads: 1, report), report.ToString());
        }
    }
}
