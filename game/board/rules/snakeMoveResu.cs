namespace Pavro.Game;

/// <summary>One step of the snake: whether a tile advanced, the cells in snake order, and the grid once they are folded back.</summary>
public sealed record snakeMoveResu(bool isMove, linkData[] resuOne, LinkGrid? resu = null);
