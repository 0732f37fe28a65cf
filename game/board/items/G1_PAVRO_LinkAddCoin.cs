/*
 * Holds a coin award that shrinks while the tile stays. OnEnable resets the count and starts the
 * clock, Tick lowers the award on each fifth beat, and EndDrop removes the item once nothing is
 * left. In this class the award changes through Show, which keeps the label, the bar and the
 * global award in step.
 */
namespace Pavro.Game;

/// <summary>Coins on a tile, which dwindle for as long as the tile stays.</summary>
public sealed class G1_PAVRO_LinkAddCoin : TimedItem
{
    private const int FullAward = 50;
    private const int SecondsPerDrop = 5;

    public Label num = null!;

    /// <summary>The label that rises at each drop.</summary>
    public Node reduceNd = null!;

    public Image fillsp = null!;
    public int awardNum = FullAward;
    public int reduceNum = 2;

    private int heart;

    protected override void OnEnable()
    {
        heart = 0;
        reduceNd.Hidden();
        StartClock();
        Show(FullAward);
    }

    protected override void Tick()
    {
        if (++heart % SecondsPerDrop != 0)
        {
            return;
        }

        // From 50, drops of 2 reach zero after 25 drops, or 125 beats. The floor makes the award
        // land on exactly 0, which EndDrop tests for.
        Show(Math.Max(0, awardNum - reduceNum));
        num.Sequence().Then(num.ScaleTo(1.2f, 0.1f)).Then(num.ScaleTo(1, 0.1f));
        reduceNd.At(5, 0).Faded(1).Active = true;
        reduceNd.Sequence().Then(reduceNd.MoveYTo(20, 0.6f)).Join(reduceNd.FadeTo(0.8f, 0.6f)).Then(reduceNd.FadeTo(0, 0.6f));
        // The label's rise and fade take 1.2 seconds, so this runs after them.
        QuorinSDKTimer.Once(1.8f, EndDrop, Node);
    }

    private void Show(int award)
    {
        G1_PAVRO_Global.propCoinAward = awardNum = award;
        (num.Text, fillsp.Fill) = ($"+{award}", award / (float)FullAward);
    }

    private void EndDrop()
    {
        reduceNd.Hidden();
        if (awardNum == 0)
        {
            Node.ScaleTo(0, 0.1f).OnComplete(Leave);
        }
    }
}
