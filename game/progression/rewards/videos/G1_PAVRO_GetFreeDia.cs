namespace Pavro.Game;

/// <summary>Coins for a video. It pauses the game, which goes on afterwards if the opener has set a <c>closeAct</c>.</summary>
public sealed class G1_PAVRO_GetFreeDia : VideoPrizeDialog
{
    private const int Coins = 120;

    private static readonly VideoEvents Analytics = new("addGold_video_start", "addGold_video_end");

    public void getCoin(Node target) => OfferVideo(target, Analytics, () =>
    {
        // Credited at the video's success, once the counter knows to wait for the coins.
        coinShowItem.Collect(this, () => coinShowItem.CountUp(Coins), Leave);
        G1_PAVRO_CoinMgr.add(Coins);
    }, () => Log.Info("--2----"));

    protected override void Start()
    {
        base.Start();
        G1_PAVRO_Global.isPause = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (closeAct is not null)
        {
            G1_PAVRO_Global.isPause = false;
        }
    }

    [Template("G1_PAVRO/prefab/getFreeDia")]
    private static Node Build() => Build<G1_PAVRO_GetFreeDia>("free_coins_title", dialog =>
    {
        var video = VideoButton.Build("video", Text("Text", "free_coins_get", Theme.ButtonText));
        return
        [
            Picture("bag", Icons.Emoji("💰"), 220).At(0, 110),
            Picture("left", Icons.Coin, 96).At(-115, 40).Turned(14),
            Picture("right", Icons.Coin, 84).At(112, 34).Turned(-12),
            Label("count", Theme.Heading.Sized(60), $"+{Coins}").At(0, -65),
            video.OnTap(dialog, d => d.getCoin(video)).AtBottom(0, 120),
        ];
    });
}
