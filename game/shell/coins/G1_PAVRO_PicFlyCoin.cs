/*
 * Plays a fixed sequence over a dimmed screen, driven by timers that Start sets. The pig appears
 * first, PayIn drops the coins at 0.5 seconds, and CountUp raises the bar and its figure at 1.5.
 * When the figure is done, at about 1.8, Leave runs overCall and fades the dialog out. Only the
 * display changes here, so paid and overCall must be set before Start runs.
 */
namespace Pavro.Game;

/// <summary>Shows the deposit that a cleared level has made in the money bank as it was won.</summary>
public sealed class G1_PAVRO_PicFlyCoin : Component
{
    private const string Appear = "01-chuxian";
    private const string TakeCoins = "03-chucun";
    private const int DroppedCoins = 4;

    public Skeleton picAnima = null!;
    public Image bar = null!;
    public Label barLab = null!;
    public Label coinLab = null!;
    public Node cang = null!;
    public Node mask = null!;

    /// <summary>The bank before and after the deposit, which the won board has saved already.</summary>
    public (BankRecord Before, BankRecord After)? paid;

    /// <summary>Run when the bank has counted up, or at once when there is no deposit to show.</summary>
    public Action? overCall;

    protected override void Start()
    {
        // Without a deposit the callback still runs, so whatever waits on it goes ahead.
        if (paid is not var (before, after))
        {
            overCall?.Invoke();
            Node.Destroy();
            return;
        }

        mask.Faded(0).FadeTo(1, 0.3f);
        coinLab.Text = BoardAward.BankDeposit.ToString();
        picAnima.Play(Appear);
        bar.Fill = before.Share;
        barLab.Text = $"{before.Stored}/{before.Capacity}";
        QuorinSDKTimer.Once(0.5f, PayIn, Node);
        QuorinSDKTimer.Once(1.5f, () => CountUp(before, after), Node);
    }

    [Template("G1_PAVRO/prefab/pigFlyCoin")]
    private static Node Build() => Layer("pigFlyCoin").Hosting<G1_PAVRO_PicFlyCoin>(dialog =>
    [
        dialog.cang = Layer("cang",
            dialog.mask = Layer("mask", Dimmer("dark", 0.75f)),
            Shine("shine", 700).At(0, 40),
            dialog.picAnima = Animated("anima", null, AppearClip(), TakeCoinsClip()).At(0, 40)
                .With(Enumerable.Range(0, DroppedCoins).Select(i => Picture($"coin{i}", Icons.Coin, 76).At(0, 90).Faded(0)))
                .With(Picture("pig", Icons.Bank, 300)),
            Counter("paid", Icons.Coin, dialog.coinLab = Label("Text", Theme.Title), 220, 72).At(0, 350).Hidden(),
            Bar("pro", dialog.bar = BarFill("bar", Theme.Gold), 420, 52).Tinted(Theme.Navy).At(0, -170)
                .With(dialog.barLab = Label("Text", Theme.Caption.Sized(32)).Stretched())),
    ]).Node;

    private static AnimationClip AppearClip() => new AnimationClip(Appear, 0.5f).Scale("pig", (0, 0), (0.3f, 1.15f), (0.5f, 1));

    private static AnimationClip TakeCoinsClip()
    {
        var clip = new AnimationClip(TakeCoins, 1.2f)
            .Stretch("pig", (0.2f, 1, 1), (0.35f, 1.1f, 0.92f), (0.5f, 1, 1), (0.7f, 1.12f, 0.9f), (0.95f, 0.96f, 1.08f), (1.2f, 1, 1))
            .Eased(Ease.InQuad);
        // The coins fall one after another, 0.16 seconds apart. The last starts at 0.48 and lands
        // at 0.78, just as the 0.8 second countdown in PayIn reaches zero.
        for (var i = 0; i < DroppedCoins; i++)
        {
            var start = i * 0.16f;
            clip.Move($"coin{i}", (start, 0, 190), (start + 0.3f, 0, -40))
                .Fade($"coin{i}", (start, 0), (start + 0.05f, 1), (start + 0.3f, 1), (start + 0.31f, 0));
        }

        return clip;
    }

    private void PayIn()
    {
        // The label's parent is the "paid" counter, which Build leaves hidden until the coins
        // drop.
        coinLab.Node.Parent!.Active = true;
        picAnima.Play(TakeCoins);
        ZT_Tool.scrollNum(coinLab, BoardAward.BankDeposit, 0, null, null, 0.8f);
    }

    private void CountUp(BankRecord before, BankRecord after)
    {
        ZT_Tool.playEffect("coin arrival final2");
        bar.FillTo(after.Share, 0.5f);
        // The figure takes 0.3 seconds and the bar 0.5, so Leave begins while the bar is still
        // filling. The capacity shown is the one after the deposit.
        ZT_Tool.scrollNum(barLab, before.Stored, after.Stored, Leave, stored => barLab.Text = $"{stored}/{after.Capacity}", 0.3f);
    }

    private void Leave()
    {
        overCall?.Invoke();
        // The half-second delay lets the bar finish before the fade. The node goes only after
        // that, about 1.1 seconds after overCall has run.
        cang.FadeTo(0, 0.6f).Delay(0.5f).OnComplete(Node.Destroy);
    }
}
