namespace Pavro.Game;

/// <summary>What rides on a tile of a level board.</summary>
public enum TileItem
{
    None = -1,
    Bomb = 1,

    /// <summary>A hammer, or a frozen cover: the two share their number.</summary>
    Hammer = 2,
    Coin = 3,
    AddTime = 4,
    FreezeTime = 5,
    Soil = 6,
}
