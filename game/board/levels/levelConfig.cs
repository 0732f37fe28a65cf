namespace Pavro.Game;

/// <summary>The configuration of one board: a level, or a stage of a tour level.</summary>
public sealed class levelConfig
{
    /// <summary>The values of <see cref="stage"/>; on a custom level any other is a fixed picture code.</summary>
    public const int Tile = 0, Hole = 1;

    /// <summary>A level's columns, but a stage's rows.</summary>
    public int n = 5;

    /// <summary>A level's rows, but a stage's columns.</summary>
    public int m = 8;

    /// <summary>A level's slide directions, taken in turn; a stage's move parameters.</summary>
    public List<int> move = [];

    public List<int> prop = [];

    /// <summary>Seconds.</summary>
    public int time;

    /// <summary>Seconds.</summary>
    public int bombTime = 80;

    /// <summary>The star points for one, two and three stars.</summary>
    public List<int> starGoal = [];

    public int diffcu = 1;

    /// <summary>Ticks without a link before the automatic hint; -1 for none.</summary>
    public int autoHintTime = 300;

    /// <summary>How many countdown bombs to place.</summary>
    public int bomb;

    /// <summary>Pairs to clear before the board starts moving.</summary>
    public int movenum;

    /// <summary>The cells in row-major order.</summary>
    public List<int> stage = [];

    /// <summary>How many tiles the board has.</summary>
    public int totalLink;

    public bool customLevel;
    public IMOVE moveType = IMOVE.none;

    /// <summary>The column that a stage's tiles fall toward; -1 for none.</summary>
    public int xgravityline = -1;

    /// <summary>The row that a stage's tiles fall toward; -1 for none.</summary>
    public int ygravityline = -1;
}
