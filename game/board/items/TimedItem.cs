namespace Pavro.Game;

/// <summary>An item on a tile with a clock of its own, which stands still while the game is paused.</summary>
public abstract class TimedItem : Component
{
    private int timerId;

    protected abstract void Tick();

    protected void StartClock() => timerId = QuorinSDKTimer.Forever(TickUnlessPaused, 1, 1, obj: Node);

    /// <summary>Takes the item off its tile and back into the pool.</summary>
    protected void Leave()
    {
        Node.Parent?.Get<G1_PAVRO_LinkItem>()?.propNd = null;
        Node.Active = false;
    }

    protected override void OnDisable() => QuorinSDKTimer.removeTimer(timerId);

    private void TickUnlessPaused()
    {
        if (!G1_PAVRO_Global.isPause)
        {
            Tick();
        }
    }
}
