namespace Pavro.Game;

/// <summary>The props in the order of the bar, which is also that of their keys and prices.</summary>
public enum Prop
{
    Skip,
    Shuffle,
    Bomb,
    Hint,
}
