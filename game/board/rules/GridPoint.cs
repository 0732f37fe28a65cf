namespace Pavro.Game;

/// <summary>A cell of the grid: row <c>n</c> from the top and column <c>m</c> from the left. The ring is row and column 0.</summary>
public readonly record struct GridPoint(int n, int m)
{
    public static implicit operator GridPoint((int n, int m) cell) => new(cell.n, cell.m);

    public static GridPoint operator +(GridPoint point, GridPoint step) => new(point.n + step.n, point.m + step.m);

    public bool IsInLineWith(GridPoint other) => n == other.n || m == other.m;

    public override string ToString() => $"[{n},{m}]";
}
