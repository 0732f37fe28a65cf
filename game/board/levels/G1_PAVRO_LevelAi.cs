namespace Pavro.Game;

/// <summary>The running board's configuration, and where configurations come from.</summary>
public static class G1_PAVRO_LevelAi
{
    private const int TourLength = 75;
    private const int LevelsPerTourStep = 4;

    /// <summary>None while no board is set up.</summary>
    public static ref levelConfig? curConfig => ref Own.Config;

    /// <summary>The seconds that were left when the last board was won.</summary>
    public static ref int outTime => ref Own.TimeLeft;

    private static State Own => Runtime.State<State>();

    /// <summary>Loads the player's level and makes it the running configuration.</summary>
    public static levelConfig getLevelData() => curConfig = LevelFiles.Load(G1_PAVRO_Global.curLevel);

    /// <inheritdoc cref="LevelFiles.Fold"/>
    public static int formalLevelNum(int level) => LevelFiles.Fold(level);

    /// <summary>Hands over a classic level's stages before it returns. Only the first carries the star goals.</summary>
    public static void getClassicLevelConfig(int level, bool isMove, Action<List<levelConfig>>? finish) =>
        finish?.Invoke(ClassicFiles.Load(level, isMove));

    public static void getLevelFileList(IEnumerable<string> arr, Action<List<ClassicLevelItem>> finish) =>
        finish(ClassicFiles.ReadStages(arr));

    /// <summary>The classic levels of a new tour: one drawn from each rising block of four.</summary>
    public static List<int> getTourRamLevel() =>
        [.. Enumerable.Range(0, TourLength).Select(step => 1 + (step * LevelsPerTourStep))
            .Select(first => getRamBetween(first, first + LevelsPerTourStep))];

    public static int getClassicLevelNum() => Math.Max(1, ((Saved.Int(localKey.CLASSIC_LEVEL, 1) % 601) + 1) / 2);

    /// <summary>A whole number from min up to max, which only a draw of exactly 1 reaches.</summary>
    public static int getRamBetween(int min, int max)
    {
        if (max < min)
        {
            Log.Warning("参数异常，请检查getRamBetween");
            return min;
        }

        return min + ZT_Tool.floor(ZT_Tool.ran() * (max - min));
    }

    /// <summary>The running configuration, or else one made up to suit the player.</summary>
    public static levelConfig getConfig() => curConfig ?? AdaptiveLevels.Generate();

    /// <inheritdoc cref="AdaptiveLevels.Furnish"/>
    public static levelConfig getProps(levelConfig config) => AdaptiveLevels.Furnish(config);

    /// <summary>Where a result would feed the adaptive generator. Levels come from files, so nothing is kept.</summary>
    public static void saveResult(bool win)
    {
    }

    private sealed class State
    {
        public levelConfig? Config;
        public int TimeLeft;
    }
}
