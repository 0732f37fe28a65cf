/*
 * Wins the levels in runs of twenty, each run in one game with its own folder and a seed offset by
 * its first level.
 */
using Pavro.Game;

namespace Pavro.Playtest;

/// <summary>Wins every level of the ladder, twenty to a case.</summary>
public sealed class LevelSoak : Soak
{
    /// <summary>
    /// Gives 195 cases, the last from level 3881.
    /// </summary>
    private const int LastLevel = 3900;

    protected override IEnumerable<SoakCase> Cases() =>
        Enumerable.Range(1, LastLevel).Chunk(20).Select(levels => new SoakCase($"levels from {levels[0]}", () => Play(levels)));

    private void Play(int[] levels)
    {
        // Declared before the game, so it is disposed after it.
        using var folder = new TempFolder();
        using var game = new SoakGame(folder.Path, Seed + levels[0]);
        game.Until(SceneNames.Home);
        foreach (var level in levels)
        {
            SoakGame.SaveLevel(level);
            Scenes.Load(SceneNames.Level);
            game.Step();
            game.Win($"level {level}");
            Count("won");
        }
    }
}
