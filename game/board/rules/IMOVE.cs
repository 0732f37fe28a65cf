namespace Pavro.Game;

/// <summary>How a classic stage moves after a clear.</summary>
public enum IMOVE
{
    /// <summary>Tiles gather toward a column, a row or both.</summary>
    xy = 1,

    /// <summary>The whole board rotates by one cell.</summary>
    row = 2,

    /// <summary>Tiles crawl back and forth toward a corner.</summary>
    snake = 3,
    none = 4,
}
