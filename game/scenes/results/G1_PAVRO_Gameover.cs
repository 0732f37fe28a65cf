namespace Pavro.Game;

/// <summary>The page that ends a level.</summary>
public sealed class G1_PAVRO_Gameover : Component
{
    /// <summary>What the restart button runs, set by whoever opens the page.</summary>
    public Action? restartGameFun;
}
