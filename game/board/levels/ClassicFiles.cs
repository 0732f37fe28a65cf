/*
 * Turns a classic level number into the configurations of its stages. Load finds the level in the
 * index, ReadStages reads each file named there, and Configure converts each record, drawing a
 * move for it when moves are wanted. A stage that cannot be read or played is replaced by a plain
 * board, so a bad file costs one stage and not the level. LevelFiles.IsPlayable sets the rule for
 * what can be played.
 */
namespace Pavro.Game;

/// <summary>One classic level in the index.</summary>
public sealed record ClassicConfigItem
{
    /// <summary>Its stage files in play order, joined by commas.</summary>
    public string filename { get; init; } = "";

    public string rule { get; init; } = "";
}

/// <summary>One stage as its file holds it.</summary>
public sealed record ClassicLevelItem
{
    public int stage { get; init; } = 1;

    public int time { get; init; } = 1;

    /// <summary>
    /// DrawMove takes a board as free of these lines when both are -1. A file that leaves them out
    /// gets 1, and so the xy move.
    /// </summary>
    public int xgravityline { get; init; } = 1;

    public int ygravityline { get; init; } = 1;

    public int row_d { get; init; } = 1;

    public int col_d { get; init; } = 1;

    /// <summary>The cells in row-major order, joined by commas: "1" a tile, "0" a hole.</summary>
    public string maps { get; init; } = "";
}

/// <summary>Reads the classic levels' index and stage files.</summary>
internal static class ClassicFiles
{
    private const string Folder = "G1_PAVRO/config/classic/";
    private const string Index = "kez_classic_568h";
    private const float SecondsPerTile = 2.5f;

    /// <summary>
    /// Its 24 cells are an even number of tiles with no hole, so it meets the rule that the files
    /// are held to.
    /// </summary>
    private static ClassicLevelItem PlainStage =>
        new() { row_d = 6, col_d = 4, xgravityline = -1, ygravityline = -1, maps = string.Join(',', Enumerable.Repeat(1, 6 * 4)) };

    public static List<levelConfig> Load(int level, bool moves)
    {
        var entry = JsonText.Read<Dictionary<string, ClassicConfigItem>>(TextOf(Index))?.GetValueOrDefault(level.ToString());
        // Splitting an empty string still gives one name, so a level missing from the index yields
        // one plain stage, and stages[0] below exists.
        var records = ReadStages((entry?.filename ?? "").Split(','));
        Saved.Int(localKey.CLASSIC_LEVEL, 1);
        Log.Info(JsonText.Write(records));

        var stages = records.ConvertAll(record => Configure(record, moves));
        var tiles = stages.Sum(stage => stage.totalLink);
        // The goals count the tiles of all stages together but are stored on the first alone. Two
        // stages of 24 tiles give 48, 72 and 96.
        stages[0].starGoal = [tiles, ZT_Tool.round(tiles * 1.5f), tiles * 2];
        return stages;
    }

    public static List<ClassicLevelItem> ReadStages(IEnumerable<string> names) => [.. names.Select(ReadStage)];

    private static string TextOf(string name) => QuorinSDK_ResMgr.GetInstance().LoadByPath<string>(Folder + name) ?? "";

    private static ClassicLevelItem ReadStage(string name)
    {
        var text = TextOf(name);
        Log.Info(text);
        if (JsonText.Read<ClassicLevelItem>(text) is { } record && LevelFiles.IsPlayable(CellsOf(record), record.col_d, record.row_d))
        {
            return record;
        }

        Log.Warning($"The stage \"{name}\" is missing or malformed, so a plain board is dealt");
        return PlainStage;
    }

    /// <summary>
    /// Drops tokens other than a bare "0" or "1", which leaves the list short. A 2 by 2 map of
    /// "1,0,x,1" gives three cells, fails the size check and is replaced by the plain board.
    /// </summary>
    private static List<int> CellsOf(ClassicLevelItem record) =>
        [.. record.maps.Split(',').Where(token => token is "0" or "1")
            .Select(token => token == "1" ? levelConfig.Tile : levelConfig.Hole)];

    /// <summary>
    /// Expects a record that ReadStage has passed. row_d goes into n and col_d into m, and 24 tiles
    /// give 60 seconds.
    /// </summary>
    private static levelConfig Configure(ClassicLevelItem record, bool moves)
    {
        var cells = CellsOf(record);
        var tiles = cells.Count(cell => cell == levelConfig.Tile);
        var stage = new levelConfig
        {
            n = record.row_d,
            m = record.col_d,
            xgravityline = record.xgravityline,
            ygravityline = record.ygravityline,
            stage = cells,
            totalLink = tiles,
            time = ZT_Tool.round(tiles * SecondsPerTile),
        };
        if (moves)
        {
            (stage.moveType, stage.move) = DrawMove(stage);
        }

        return stage;
    }

    private static (IMOVE, List<int>) DrawMove(levelConfig stage)
    {
        // Tested before the holes, so a board that has both a gravity line and holes gets the xy
        // move.
        if (stage is not { xgravityline: -1, ygravityline: -1 })
        {
            return (IMOVE.xy, [1]);
        }

        if (stage.stage.Contains(levelConfig.Hole))
        {
            return (IMOVE.row, [OneTo(4)]);
        }

        // Corners 1 to 4 stand for (1, 1), (1, m), (n, 1) and (n, m). With n of 6 and m of 4,
        // corner 3 gives 6 and 1.
        var corner = OneTo(4);
        return (IMOVE.snake, [corner <= 2 ? 1 : stage.n, corner % 2 == 1 ? 1 : stage.m, OneTo(2)]);
    }

    /// <summary>
    /// The floor covers a draw of 0, which DrawMove would otherwise take for corner 2.
    /// </summary>
    private static int OneTo(int most) => Math.Max(1, ZT_Tool.cerl(most * ZT_Tool.ran()));
}
