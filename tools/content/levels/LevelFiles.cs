/*
 * Turns two sheets of drawings into level plans and writes them as JSON under the build's config
 * folder, with Build as the entry and Write as the one place that touches the disk.
 */
using System.Text.Json;

namespace Pavro.Content;

/// <summary>Writes the levels, fifty to a file, and the classic levels as an index and its stage files.</summary>
public static class LevelFiles
{
    private const int LevelsPerFile = 50;
    private const string ClassicIndex = "kez_classic_568h";

    public static void Build(ContentBuild build)
    {
        var shapes = Layout.ReadSheet(build.Source("tools/content/levels/shapes.txt"));
        var opening = Layout.ReadSheet(build.Source("tools/content/levels/opening.txt"));
        foreach (var levels in new LevelLadder(shapes, opening).Plan().Chunk(LevelsPerFile))
        {
            // The file is named after the last level in its chunk, so a chunk ending at level 100
            // goes to level/100. Two levels with one number in a chunk would make ToDictionary
            // throw.
            Write(build, $"level/{levels[^1].level}", levels.ToDictionary(entry => entry.level));
        }

        WriteClassic(build, new ClassicLadder(shapes).Plan());
    }

    private static void WriteClassic(ContentBuild build, List<ClassicStage[]> levels)
    {
        // Index counts from 0 and the keys from 1. The stage names are joined in playing order,
        // repeats included.
        Write(build, $"classic/{ClassicIndex}", levels.Index().ToDictionary(
            level => level.Index + 1,
            level => new { filename = string.Join(',', level.Item.Select(stage => stage.FileName)) }));
        // Only the first stage of each name is written, so FileName must differ wherever the
        // content does.
        foreach (var stage in levels.SelectMany(stages => stages).DistinctBy(stage => stage.FileName))
        {
            Write(build, $"classic/{stage.FileName}", stage.ToFile());
        }
    }

    private static void Write(ContentBuild build, string name, object content) =>
        File.WriteAllText(build.Resource($"G1_PAVRO/config/{name}.json"), JsonSerializer.Serialize(content));
}
