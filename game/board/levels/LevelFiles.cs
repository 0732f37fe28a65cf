/*
 * Loads a numbered level from its file and turns it into a board configuration. Load folds the
 * player's level into the range that has files, Read picks the entry out of the file or falls back
 * to a plain board, and Load then works out the tile count, star goals and hint time. IsPlayable
 * guards the way in: the cells must match the board's size and hold an even number of tiles above
 * zero, or pairs could not clear it. ClassicFiles applies the same check.
 */
namespace Pavro.Game;

/// <summary>One level as its file holds it.</summary>
public sealed record levelFileItem
{
    public int atlasid { get; init; } = 206;

    public int time { get; init; } = 9999;

    public int boom { get; init; }

    public int blindfold { get; init; }

    public int repeat { get; init; } = 3;

    public int score { get; init; } = 8;

    public int movenum { get; init; }

    public List<int> props { get; init; } = [];

    public List<int>? multilayer { get; init; }

    public List<int>? recover { get; init; }

    public List<int> move { get; init; } = [];

    /// <summary>
    /// Left out of a file, this stays empty and cannot match the board's size, so Read deals the
    /// plain board.
    /// </summary>
    public List<int> stage { get; init; } = [];

    public int n { get; init; } = 5;

    public int m { get; init; } = 5;

    public int level { get; init; } = 1;
}

/// <summary>Reads the level files, fifty levels to a file.</summary>
internal static class LevelFiles
{
    private const int LastLevel = 3900;
    private const int FirstReplayed = 100;
    private const int LevelsPerFile = 50;
    private const int LastHintedLevel = 10;

    private static readonly int[] CustomLevels = [3, 4, 5, 7, 9, 10, 13, 15];

    /// <summary>The level that is played for a level number: past the last, they come round again from 100.</summary>
    public static int Fold(int level)
    {
        // 3901 leaves 1 and plays 101. 7701 leaves 3801, which would overshoot as 3901, so the
        // last case brings it back to 101.
        var rest = level % LastLevel;
        return level <= LastLevel ? level
            : rest + FirstReplayed <= LastLevel ? rest + FirstReplayed
            : rest + (2 * FirstReplayed) - LastLevel;
    }

    /// <summary>
    /// The hint time goes by the player's own level: 300 at level 1, 840 at level 10 and -1 from
    /// level 11. The fixed difficulty of 8 is above each limit in AdaptiveLevels.Items, so in
    /// Furnish the level alone decides which items qualify. 24 tiles give star goals of 24, 34 and
    /// 48.
    /// </summary>
    public static levelConfig Load(int playerLevel)
    {
        var level = Fold(playerLevel);
        var entry = Read(level);
        var tiles = entry.stage.Count(cell => cell != levelConfig.Hole);
        return new levelConfig
        {
            n = entry.n,
            m = entry.m,
            move = entry.move,
            movenum = entry.movenum,
            stage = entry.stage,
            time = entry.time,
            bomb = entry.boom,
            prop = entry.props,
            diffcu = 8,
            bombTime = 120,
            customLevel = CustomLevels.Contains(level),
            totalLink = tiles,
            starGoal = [tiles, ZT_Tool.round(tiles * 1.4f), tiles * 2],
            autoHintTime = playerLevel <= LastHintedLevel ? (playerLevel * 60) + 240 : -1,
        };
    }

    private static levelFileItem Read(int level)
    {
        // A file is named after the last level it holds, so this rounds up to a multiple of 50:
        // levels 1 to 50 are in 50, and 51 is in 100.
        var file = (level + LevelsPerFile - 1) / LevelsPerFile * LevelsPerFile;
        Log.Info($"{level}---{file}");
        var text = QuorinSDK_ResMgr.GetInstance().LoadByPath<string>($"G1_PAVRO/config/level/{file}") ?? "";
        if (JsonText.Read<Dictionary<string, levelFileItem>>(text)?.GetValueOrDefault(level.ToString()) is { } entry
            && IsPlayable(entry.stage, entry.n, entry.m))
        {
            return entry;
        }

        Log.Warning($"Level {level} is missing or malformed, so a plain board is dealt");
        return new levelFileItem { n = 4, m = 6, time = 180, stage = [.. new int[4 * 6]] };
    }

    /// <summary>Whether the cells fill the board and hold whole pairs.</summary>
    public static bool IsPlayable(List<int> cells, int across, int down) =>
        across > 0 && cells.Count == across * down && cells.Count(cell => cell != levelConfig.Hole) is > 0 and var tiles
            && tiles % 2 == 0;
}
