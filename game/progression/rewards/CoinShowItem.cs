namespace Pavro.Game;

/// <summary>
/// The coin balance at the top of a page that pays coins. It moves when it is told to, so that it can wait for them.
/// </summary>
public sealed class CoinShowItem : Component
{
    private const float CountSeconds = 0.3f;

    /// <summary>The landing that stands for the arrival of a whole burst.</summary>
    private const int PayingCoin = 3;

    public Label figure = null!;

    private Tween? counting;

    /// <summary>Set while a burst flies here, whose landing counts its coins up.</summary>
    private bool awaitingBurst;

    /// <summary>Coins that the page has saved but that reach the counter only as the player leaves it.</summary>
    private int withheld;

    private int Shown => G1_PAVRO_CoinMgr.getVal() - withheld;

    public static CoinShowItem Build()
    {
        var figure = Label("Text", Theme.Light, "0");
        var counter = Counter("coinShowItem", Icons.Coin, figure, 226).Tinted(Theme.Navy).Anchored(0, 1).At(140, -64);
        return counter.With(Group("goal").Anchored(0, 0.5f).At(20, 0)).Node.Add(new CoinShowItem { figure = figure });
    }

    /// <summary>Counts up to the balance from what it was before these coins.</summary>
    public void CountUp(int gained)
    {
        var balance = G1_PAVRO_CoinMgr.getVal();
        CountTo(balance - gained, balance);
        ZT_Tool.playEffect("coins_collect");
    }

    /// <summary>Flies a burst of coins here.</summary>
    public void Collect(IHasNode from, Action arriving, Action landed)
    {
        awaitingBurst = true;
        ZT_Tool.flyCoin(from, Node["goal"], coin =>
        {
            if (coin == PayingCoin)
            {
                arriving();
                awaitingBurst = false;
            }
        }, _ =>
    {
        QuorinSDK_EventCenter.GetInstance().EventTrigger(G1_PAVRO_CoinMgr.ChangeEvent, true);
        landed();
    });
    }

    public void Refresh()
    {
        counting?.Kill();
        figure.Text = Shown.ToString();
    }

    /// <summary>Shows the balance without these coins until <see cref="Release"/>.</summary>
    public void Withhold(int coins)
    {
        withheld = coins;
        Refresh();
    }

    /// <summary>Counts the withheld coins up, as they arrive.</summary>
    public void Release()
    {
        var arriving = withheld != 0;
        withheld = 0;
        Follow(true);
        if (arriving)
        {
            ZT_Tool.playEffect("coins_collect");
        }
    }

    protected override void Awake() => Refresh();

    protected override void Start()
    {
        QuorinSDK_EventCenter.GetInstance().AddEventListener<bool>(G1_PAVRO_CoinMgr.ChangeEvent, Follow);

        // What its page credited before it started.
        Follow(true);
    }

    protected override void OnDestroy() =>
        QuorinSDK_EventCenter.GetInstance().RemoveEventListener<bool>(G1_PAVRO_CoinMgr.ChangeEvent, Follow);

    /// <summary>Counts to the balance after a grant or a payment, unless coins on their way here are to count it.</summary>
    private void Follow(bool _)
    {
        var shown = int.TryParse(figure.Text, out var number) ? number : 0;
        if (!awaitingBurst && shown != Shown)
        {
            CountTo(shown, Shown);
        }
    }

    private void CountTo(int from, int to)
    {
        counting?.Kill();
        counting = ZT_Tool.scrollNum(figure, from, to, null, null, CountSeconds);
        if (withheld == 0 && to > from)
        {
            homeOldData.SawCoins(to);
        }
    }
}
