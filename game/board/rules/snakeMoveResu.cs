namespace Pavro.Game;

/// <summary>One step of the snake: whether a tile advanced, the cells in snake order, and the refolded grid.</summary>
public sealed record snakeMoveResu(bool isMove, linkData[] resuOne, LinkGrid? resu = null);
