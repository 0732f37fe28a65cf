/*
 * Plays each classic level twice, as the first and then the second place of a tour made for it.
 * Each case has its own folder and game, which its levels share in turn.
 */
using Pavro.Game;

namespace Pavro.Playtest;

/// <summary>Wins every classic level, still and moving, five to a case.</summary>
public sealed class ClassicSoak : Soak
{
    private const int LastLevel = 301;
    private const int TouringLevel = 16;

    /// <summary>The odd places of a tour stand still, and the even ones move.</summary>
    private static readonly (int Place, string Figure)[] Kinds = [(1, "wonStill"), (2, "wonMoving")];

    /// <summary>
    /// Levels 1 to 301 give 61 cases, the last with level 301 alone.
    /// </summary>
    protected override IEnumerable<SoakCase> Cases() =>
        Enumerable.Range(1, LastLevel).Chunk(5)
            .Select(levels => new SoakCase($"classic levels from {levels[0]}", () => Play(levels)));

    private void Play(int[] levels)
    {
        using var folder = new TempFolder();
        // The first level sets cases apart: seeds are Seed + 1, Seed + 6 and so on.
        using var game = new SoakGame(folder.Path, Seed + levels[0]);
        SoakGame.SaveLevel(TouringLevel);
        game.Until(SceneNames.Home);
        foreach (var (level, (place, figure)) in levels.SelectMany(_ => Kinds, (level, kind) => (level, kind)))
        {
            var now = ZT_Tool.getCurSecond();
            // Both places hold the same level, so curLevel alone decides which kind is played.
            var tour = new TourActivity { levelList = [level, level], startTime = now, endTime = now + Seconds.Day };
            (tour with { curLevel = place }).Save();
            Scenes.Load(SceneNames.Classic);
            game.Step();
            game.Win($"classic level {level} in place {place}");
            Count(figure);
        }
    }
}
