/*
 * Keeps a label in step with the coin balance by listening to the balance's change event from
 * Start until it is destroyed. Each update compares the label's present number with the balance
 * less any withheld coins, then counts or jumps to the new figure. For a reward that flies in,
 * Withhold keeps the old figure up and Release counts to the full one.
 */
namespace Pavro.Game;

/// <summary>A counter that follows the coin balance.</summary>
public sealed class G1_PAVRO_CoinItem : Component
{
    private const float CountSeconds = 0.3f;
    private const float PressSeconds = 0.1f;

    public Label numLab = null!;
    public Node? addBtn;

    private Tween? counting;

    /// <summary>Coins on their way here, which the counter shows only once they land.</summary>
    private int withheld;

    /// <summary>
    /// The label itself is the record of what was last shown. From 120 to a balance of 90, "-30"
    /// rises and the label counts down; text that is no number counts as 0.
    /// </summary>
    public void updateLab(bool anima = false)
    {
        var balance = G1_PAVRO_CoinMgr.getVal() - withheld;
        var shown = int.TryParse(numLab.Text, out var number) ? number : 0;
        if (balance < shown)
        {
            showCoinAnima(shown - balance);
        }

        // A count still running would go on writing its own numbers over the new ones.
        counting?.Kill();
        if (anima)
        {
            counting = ZT_Tool.scrollNum(numLab, shown, balance, null, null, CountSeconds);
            // While coins are withheld the target is not the full balance, so it is not reported
            // as seen.
            if (withheld == 0 && balance > shown)
            {
                homeOldData.SawCoins(balance);
            }
        }
        else
        {
            numLab.Text = balance.ToString();
        }
    }

    /// <summary>Shows the balance without these coins until <see cref="Release"/>.</summary>
    public void Withhold(int coins)
    {
        // Expects the coins to be in the balance already: with 150 stored and 50 withheld the
        // label reads 100. A second call replaces the amount and does not add to it.
        withheld = coins;
        counting?.Kill();
        numLab.Text = (G1_PAVRO_CoinMgr.getVal() - withheld).ToString();
    }

    /// <summary>Counts the withheld coins up, as they land.</summary>
    public void Release()
    {
        withheld = 0;
        updateLab(true);
    }

    /// <summary>Lets what was spent rise from the counter.</summary>
    public void showCoinAnima(int num)
    {
        var spent = Label("fadeText", Theme.Caption.Sized(32), $"-{num}");
        Node.With(spent);
        spent.Sequence()
            .Then(spent.MoveBy(new Vector2(0, 60), 0.4f))
            .Wait(1)
            .Then(spent.MoveBy(new Vector2(0, 30), 0.3f)).Join(spent.FadeTo(0, 0.3f))
            .OnComplete(spent.Node.Destroy);
    }

    public void addClickCall()
    {
        ZT_Tool.playEffect("btn");
        // The button is null on a counter built without a plus.
        addBtn?.Sequence().Then(addBtn.ScaleTo(1.1f, PressSeconds)).Then(addBtn.ScaleTo(1, PressSeconds));
        G1_PAVRO_Global.showUiPrefab("storePage");
    }

    protected override void Start()
    {
        QuorinSDK_EventCenter.GetInstance().AddEventListener<bool>(G1_PAVRO_CoinMgr.ChangeEvent, updateLab);
        updateLab(false);
    }

    protected override void OnDestroy() =>
        QuorinSDK_EventCenter.GetInstance().RemoveEventListener<bool>(G1_PAVRO_CoinMgr.ChangeEvent, updateLab);
}
