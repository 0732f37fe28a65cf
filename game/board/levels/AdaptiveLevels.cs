/*
 * Builds a board configuration from the player's level, last result and winning streak, with
 * random draws along the way. Generate settles the difficulty and size first, because the moves,
 * star goals and Furnish are worked out from them. Furnish then adds the bomb, the time limit and
 * the items to the same object; it can also be called on a configuration made elsewhere, as
 * G1_PAVRO_LevelAi.getProps does.
 */
using static Pavro.Game.ZT_Tool;

namespace Pavro.Game;

/// <summary>How the last generated board went.</summary>
public sealed record playLevelResult
{
    public int diffcu { get; init; } = 1;

    /// <summary>1 lost, 2 won narrowly, 3 won with ease.</summary>
    public int result { get; init; } = 1;
}

/// <summary>Makes up a board to suit the player's last result and winning streak.</summary>
internal static class AdaptiveLevels
{
    private const int MostItems = 3;

    private static readonly int[][] MoveSets = [[1, 2, 3, 4], [1, 2], [3, 4], [4], [3], [2], [1]];

    /// <summary>Each item with the level and the difficulty that it must be above.</summary>
    private static readonly (int Item, int Level, int Difficulty)[] Items =
        [(2, 10, 5), (4, 20, 7), (3, 30, 7), (5, 40, 7), (6, 50, 7)];

    private static int Level => G1_PAVRO_Global.curLevel;

    public static levelConfig Generate()
    {
        var config = new levelConfig { diffcu = Difficulty() };
        (config.n, config.m) = Size();
        if (Level == 3)
        {
            config.move = [1];
        }
        else if (IsHard(config) && (config.diffcu / 100f) + ran() > 0.5f)
        {
            config.move = [.. Rng.Pick(MoveSets)];
        }

        var cells = config.totalLink = config.n * config.m;
        config.stage = [.. new int[cells]];
        // A 5 by 8 board at difficulty 4 gets goals of 40, 64 and 84.
        config.starGoal = [cells, round((cells * 1.5f) + config.diffcu), (cells * 2) + config.diffcu];
        return Furnish(config);
    }

    /// <summary>Gives a board its time and its items.</summary>
    public static levelConfig Furnish(levelConfig config)
    {
        if (IsHard(config) && ran() < (config.diffcu / 100f) + 0.3f)
        {
            config.prop.Add(1);
            // Whole-number division: difficulty 10 takes 1 second off on a board with n of 7, and
            // 3 seconds on others.
            config.bombTime = 80 - (config.diffcu / (config.n == 7 ? 10 : 3));
        }

        var cells = config.n * config.m;
        var haste = config.diffcu * Math.Clamp(config.n - 4, 1, 3);
        // 40 cells with n of 5 at difficulty 4 give 20 * 6.5 - 4 = 126 seconds. However hard the
        // board, at least one second per cell is left.
        config.time = Level == 1 ? 99999 : Math.Max(cells, round((cells / 2 * 6.5f) - haste));
        // Must follow the line that sets the time. It makes the bomb go off before the board's own
        // time ends: with 40 seconds on the board, a bomb of 50 is cut to 35.
        config.bombTime = config.time < config.bombTime ? config.time - 5 : config.bombTime;

        // Both limits are exclusive, so item 2 first appears at level 11 with difficulty 6. The
        // bomb added above does not count towards MostItems.
        List<int> items = [.. Items.Where(item => Level > item.Level && config.diffcu > item.Difficulty).Select(item => item.Item)];
        while (items.Count > MostItems)
        {
            items.Remove(Rng.Pick(items));
        }

        config.prop.AddRange(items);
        return config;
    }

    private static bool IsHard(levelConfig config) => config.diffcu > 3 && Level > 3;

    private static int Difficulty()
    {
        // With no stored result the defaults stand for a loss at difficulty 1, which the floor
        // below keeps at 1.
        var last = Saved.Parse<playLevelResult>(localKey.PLAY_LEVEL, G1_PAVRO_Global.getLinkLocal(localKey.PLAY_LEVEL, 1)) ?? new();
        // A loss usually costs a random step at low levels; from level 300 on it costs exactly 1.
        // Results other than 1 and 2 raise the difficulty by 1.
        var change = last.result switch
        {
            1 => ran() < 1 - (Level / 300f) ? -Rng.Range(1, 4) : -1,
            2 => ran() < 0.3f ? -1 : 0,
            _ => 1,
        };
        return Math.Max(1, last.diffcu + change);
    }

    private static (int Columns, int Rows) Size()
    {
        var streak = int.TryParse(G1_PAVRO_Global.getLinkLocal(localKey.WINNING), out var wins) ? wins : 0;
        if (streak >= 8 || (streak == 7 && ran() < 0.7f))
        {
            // Clears both the stored streak and the local one, so the size below is chosen as for
            // a player with no wins. Without this, a long streak would keep the largest board
            // coming.
            G1_PAVRO_Global.setLinkLocal(localKey.WINNING, streak = 0);
        }

        return streak > 5 ? (7, 12) : streak > 2 || ran() > 1 - (Level / 100) ? (6, 10) : (5, 8);
    }
}
