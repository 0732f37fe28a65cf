namespace Pavro.Tests;

/// <summary>
/// The third star asks for twice a point a counted cell. A player who takes the nearest pair each time should rarely
/// reach it, one who takes any pair often, and one who looks for the longest paths almost always.
/// </summary>
public class StarBalanceTests
{
    private const int FirstBalancedLevel = 20;
    private const int Sampled = 7;
    private const int Games = 2;

    [Theory]
    [InlineData(Habit.Hasty, 0.0, 0.3)]
    [InlineData(Habit.Casual, 0.5, 0.8)]
    [InlineData(Habit.Keen, 0.95, 1.0)]
    public void TheThirdStarIsWithinReachButNotGivenAway(Habit habit, double fewest, double most)
    {
        var levels = ShippedLevel.All.Where(level => level.level >= FirstBalancedLevel && level.level % Sampled == 0).ToList();
        var plays = levels.SelectMany(level => Enumerable.Range(0, Games)
            .Select(game => (level, points: new StarPlayer(habit, (game * ShippedLevel.All.Length) + level.level).Play(level)))).ToList();

        Assert.All(plays, play => Assert.True(play.points is not null, $"level {play.level.level} ran out of time"));
        Assert.True(plays.Count(play => play.points >= Goal(play.level, 1.4)) >= 0.7 * plays.Count, "two stars are out of reach");
        Assert.InRange(plays.Count(play => play.points >= Goal(play.level, 2)) / (double)plays.Count, fewest, most);
    }

    private static int Goal(ShippedLevel level, double times) => (int)Math.Round(level.Counted * times, MidpointRounding.ToEven);
}
