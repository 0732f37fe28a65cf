namespace Pavro.Game;

/// <summary>The lines along which a snake winds from its head.</summary>
public enum SnakeWay
{
    ByRows = 1,
    ByColumns = 2,
}
