namespace Pavro.Content;

/// <summary>One level as its file holds it.</summary>
/// <param name="level">Its number.</param>
/// <param name="n">Columns.</param>
/// <param name="m">Rows.</param>
/// <param name="time">Seconds on the clock.</param>
/// <param name="boom">Countdown bombs.</param>
/// <param name="props">Item counts; the third is the hammers.</param>
/// <param name="move">The sides that the board slides to, in turn: 1 left, 2 right, 3 up, 4 down.</param>
/// <param name="movenum">Pairs cleared before the board starts to slide.</param>
/// <param name="stage">The cells in reading order: 0 a dealt tile, 1 a hole, otherwise a fixed picture code.</param>
public sealed record LevelEntry(int level, int n, int m, int time, int boom, int[] props, int[] move, int movenum, int[] stage);
