/*
 * Checks how levels are chosen, read and turned into playable configurations. Most tests start a
 * game, set G1_PAVRO_Global.curLevel, which getLevelData reads, and inspect the result. A level
 * that cannot be found becomes a plain board and leaves a log line, so the tests also read the log
 * to keep that fallback from passing as a real level.
 */
namespace Pavro.Tests;

public class LevelLoadingTests
{
    [Theory]
    [InlineData(3900, 3900)]
    [InlineData(3901, 101)]
    [InlineData(7700, 3900)]
    [InlineData(7701, 101)]
    [InlineData(7800, 100)]
    public void LevelsPastTheLastComeRoundAgain(int level, int played) => Assert.Equal(played, G1_PAVRO_LevelAi.formalLevelNum(level));

    [Theory]
    [InlineData(4, true, 480)]
    [InlineData(11, false, -1)]
    [InlineData(51, false, -1)]
    public void ALevelGetsItsGoalsFromItsTiles(int level, bool isCustom, int hintTicks)
    {
        using var game = SdkGame.Start();
        G1_PAVRO_Global.curLevel = level;
        var config = G1_PAVRO_LevelAi.getLevelData();

        // A 1 in the stage is no tile. With 24 tiles the goals would be 24, 34 (33.6 rounded) and
        // 48.
        var tiles = config.stage.Count(cell => cell != 1);
        Assert.Equal((isCustom, hintTicks), (config.customLevel, config.autoHintTime));
        Assert.Equal([tiles, (int)Math.Round(tiles * 1.4), tiles * 2], config.starGoal);
        Assert.DoesNotContain(game.Logged, line => line.Contains("plain board"));
    }

    [Fact]
    public void EveryShippedLevelIsDealtAsItsFileLaysItOut()
    {
        using var game = SdkGame.Start();
        Assert.All(ShippedLevel.All, level =>
        {
            G1_PAVRO_Global.curLevel = level.level;
            var config = G1_PAVRO_LevelAi.getLevelData();
            Assert.Equal(level.stage, config.stage);
            Assert.Equal(level.Counted, config.totalLink);
        });
        Assert.DoesNotContain(game.Logged, line => line.Contains("plain board"));
    }

    [Fact]
    public void AMissingLevelOrStageIsDealtAsAPlainBoard()
    {
        using var game = SdkGame.Start();
        G1_PAVRO_Global.curLevel = -3;
        List<levelConfig> boards = [G1_PAVRO_LevelAi.getLevelData()];
        // The configurations arrive through a callback, which must have run before the call
        // returns, as boards is read right after.
        G1_PAVRO_LevelAi.getClassicLevelConfig(999, isMove: false, boards.AddRange);

        Assert.All(boards, board => Assert.Equal((24, 3), (board.totalLink, board.starGoal.Count)));
        Assert.Equal(2, game.Logged.Count(line => line.Contains("plain board")));
    }

    [Fact]
    public void AMovingStageGetsAMoveThatSuitsItsShape()
    {
        using var game = SdkGame.Start();
        List<levelConfig> stages = [];
        G1_PAVRO_LevelAi.getTourRamLevel()
            .ForEach(level => G1_PAVRO_LevelAi.getClassicLevelConfig(level, isMove: true, stages.AddRange));

        Assert.Equal(3, stages.DistinctBy(stage => stage.moveType).Count());
        // A snake needs a board without soil and a head in a corner, a row move needs soil and a
        // side from 1 to 4, and an xy move needs at least one line other than -1. A snake or row
        // with unfit values drops to the last arm and fails on its type.
        Assert.All(stages, stage => Assert.True(stage switch
        {
            { moveType: IMOVE.snake, move: [var row, var column, 1 or 2] } =>
                !stage.stage.Contains(1) && (row == 1 || row == stage.n) && (column == 1 || column == stage.m),
            { moveType: IMOVE.row, move: [>= 1 and <= 4] } => stage.stage.Contains(1),
            _ => stage is { moveType: IMOVE.xy } and not { xgravityline: -1, ygravityline: -1 },
        }));
    }
}
