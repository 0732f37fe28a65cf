namespace Pavro.Content;

/// <summary>Plans the levels in order: a hand-made opening, then waves of ten that rise for a long time.</summary>
public sealed class LevelLadder(IReadOnlyList<Layout> shapes, IReadOnlyList<Layout> opening)
{
    public const int Levels = 3900;

    private const int Seed = 3900;
    private const int DrawingRest = 16;
    private const int FirstClockLevel = 3;
    private const int FirstHammerLevel = 7;
    private const int FirstBombLevel = 11;
    private const int FirstSlidingLevel = 14;
    private const int FirstRugLevel = 18;
    private const int FirstTwoWayLevel = 30;
    private const int FirstMixedLevel = 40;
    private const int ClockStep = 10;

    /// <summary>Even the largest boards keep some holes, for paths to run through and for the star goals to count.</summary>
    private const int MostDealtTiles = 84;

    /// <summary>The first levels hide their clock, so it must never run out.</summary>
    private const int EndlessSeconds = 999_999;

    /// <summary>A countdown bomb burns for 120 s, and is no threat unless the clock outlasts it.</summary>
    private const int LeastBombLevelSeconds = 150;

    /// <summary>A level at least this high in its wave is a crest.</summary>
    private const double CrestHeight = 0.8;

    private const int Left = 1, Right = 2, Up = 3, Down = 4;

    private const int DealtTile = 0, Hole = 1, CountedHole = 2, FirstFixedPicture = 2;
    private const int FirstCountedHoleLevel = 20;
    private const double LeastCountedShare = 0.35, MostCountedShare = 1;

    /// <summary>How hard each level of a ten is, from the one ending in 1: two climbs, each with a rest after it.</summary>
    private static readonly double[] Wave = [0.05, 0.3, 0.45, 0.6, 0.8, 0.15, 0.4, 0.6, 0.75, 1];

    private static readonly int[][] OneWay = [[Down], [Left], [Right], [Up]];
    private static readonly int[][] TwoWay = [[Left, Right], [Right, Left], [Down, Up], [Down, Left], [Down, Right]];
    private static readonly int[][] FourWay = [[Down, Left, Up, Right], [Down, Right, Up, Left]];

    private readonly Random random = new(Seed);
    private readonly LayoutDeck deck = new(shapes, DrawingRest, new Random(Seed + 1));

    public IEnumerable<LevelEntry> Plan() => Enumerable.Range(1, Levels).Select(Plan);

    private LevelEntry Plan(int level)
    {
        var effort = Effort(level);
        var layout = opening.FirstOrDefault(drawn => drawn.Name == $"{level}") ?? Deal(level, effort);
        var (hammers, bomb, move) = Twists(level, effort);
        var seconds = level < FirstClockLevel ? EndlessSeconds : Seconds(level, layout, effort, slides: move.Length > 0);
        var counted = CountedHoles(level, layout, effort);
        return new LevelEntry(
            level,
            n: layout.Columns,
            m: layout.Rows,
            time: bomb ? Math.Max(seconds, LeastBombLevelSeconds) : seconds,
            boom: bomb ? 1 : 0,
            props: [0, 0, hammers],
            move,
            movenum: move.Length > 0 ? StillPairs(layout) + (counted / 2) : 0,
            stage: [.. Stage(layout, counted)]);
    }

    /// <summary>From 0 to 1: the level's place in its wave, between a floor that rises slowly and a crest that rises fast.</summary>
    private static double Effort(int level)
    {
        var floor = 0.2 * level / (level + 80);
        var crest = level / (level + 25.0);
        return double.Lerp(floor, crest, Height(level));
    }

    private static double Height(int level) => Wave[(level - 1) % Wave.Length];

    private Layout Deal(int level, double effort)
    {
        var tiles = Math.Min((int)double.Lerp(26, Layout.MostTiles, effort), MostDealtTiles);
        return level >= FirstRugLevel && level % 3 == 0 ? deck.Rug(tiles) : deck.Drawing(tiles);
    }

    /// <summary>Each twist is met alone first, then they take turns, and at last they mix.</summary>
    private (int Hammers, bool Bomb, int[] Move) Twists(int level, double effort) => level switch
    {
        < FirstHammerLevel => (0, false, []),
        FirstHammerLevel or FirstHammerLevel + 1 => (2, false, []),
        FirstBombLevel => (0, true, []),
        < FirstSlidingLevel => (level % 4 == 0 ? 1 : 0, false, []),
        FirstSlidingLevel => (0, false, [Down]),
        < FirstMixedLevel => (level % 4 == 0 ? 2 : 0, level % 8 == 3, level % 4 == 1 ? Slides(level, effort) : []),

        // Star points are the cells of a path. A board that tumbles round keeps paths short, and smashed tiles earn nothing,
        // so here the third star takes long links or a quick finish.
        _ when Height(level) >= CrestHeight => (random.Next(4, 8), random.Chance(0.3), random.Pick(FourWay)),
        _ => (
            random.Chance(0.6) ? random.Next(1, 5) : 0,
            effort > 0.35 && random.Chance(0.4 * effort),
            random.Chance(0.3 + (0.5 * effort)) ? Slides(level, effort) : []),
    };

    private int[] Slides(int level, double effort) =>
        random.Pick(level >= FirstTwoWayLevel && random.Chance(effort) ? TwoWay : OneWay);

    /// <summary>A board holds still for its first pairs, so that the player sees its shape before it collapses.</summary>
    private static int StillPairs(Layout layout) => 1 + (layout.Tiles / 32);

    /// <summary>The time that an unhurried player needs, with a margin that is wide for beginners and narrow on a crest.</summary>
    private static int Seconds(int level, Layout layout, double effort, bool slides)
    {
        // The more tiles there are, the longer each pair takes to find; a slide adds its wait and moves what was memorised.
        var secondsPerPair = 1.6 + (0.056 * layout.Tiles) + (slides ? 1.3 : 0);
        // Time left over turns into star points, so past the first levels even an easy board leaves less of it.
        var loosest = level < FirstCountedHoleLevel ? 2 : 1.7;
        var margin = double.Lerp(loosest, 1.1, effort) + (12.0 / (level + 8));
        return ClockStep * (int)Math.Round(secondsPerPair * layout.Tiles / 2 * margin / ClockStep);
    }

    /// <summary>
    /// How many holes count toward the star goals. The goals are the counted cells, 1.4 times and twice them, and a pair
    /// taken at random earns about three points a tile, so without them the third star would come by itself. The count
    /// is even, so that the board still holds still for its first pairs.
    /// </summary>
    private static int CountedHoles(int level, Layout layout, double effort)
    {
        if (level < FirstCountedHoleLevel)
        {
            return 0;
        }

        var wanted = (int)(layout.Tiles * double.Lerp(LeastCountedShare, MostCountedShare, effort));
        return Math.Min(wanted, layout.Cells.Count(cell => cell == Layout.Hole)) / 2 * 2;
    }

    /// <summary>The file's cells: the first holes in reading order are the counted ones.</summary>
    private static IEnumerable<int> Stage(Layout layout, int counted)
    {
        foreach (var cell in layout.Cells)
        {
            yield return cell switch
            {
                Layout.Dealt => DealtTile,
                Layout.Hole when counted-- > 0 => CountedHole,
                Layout.Hole => Hole,
                _ => cell - 'a' + FirstFixedPicture,
            };
        }
    }
}
