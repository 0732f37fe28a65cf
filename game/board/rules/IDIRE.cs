namespace Pavro.Game;

/// <summary>The side that a board moves toward, numbered as in the level files.</summary>
public enum IDIRE
{
    left = 1,
    right = 2,
    top = 3,
    bottom = 4,
}
