/*
 * Carries what dialogs with one video prize have in common. Build puts the subclass's contents
 * between a turning light and glints, and OfferVideo hands the subclass's reward to
 * VideoButton.Watch. The first success sets readyHide, which ends the offer and also makes close
 * do nothing, so the reward itself has to lead to Leave.
 */
namespace Pavro.Game;

/// <summary>A dialog with a prize before a turning light, which pays once for a video and then closes by itself.</summary>
public abstract class VideoPrizeDialog : G1_PAVRO_DiaBase
{
    private const float DegreesPerFrame = 1;

    public Node? lightNd;
    public CoinShowItem coinShowItem = null!;

    /// <summary>Set once the video has succeeded.</summary>
    public bool readyHide;

    public void close()
    {
        if (!readyHide)
        {
            closeDia();
        }
    }

    protected static Node Build<T>(string title, Func<T, IEnumerable<IHasNode>> contents)
        where T : VideoPrizeDialog, new()
    {
        var root = Dialog<T>(title, 660, dialog =>
        [
            dialog.lightNd = Picture("light", Plates.Rays, 500).Tinted(Theme.Gold.WithAlpha(0.7f)).At(0, 60).Node,
            .. contents(dialog),
            Emitter("glints", Sparks.Twinkle(440, 300)).At(0, 70),
        ], close: dialog => dialog.close());
        // The coin counter is assigned only after the contents have been built, so a contents
        // function may use it in callbacks but not directly.
        return root.With(root.Require<T>().coinShowItem = CoinShowItem.Build());
    }

    protected void OfferVideo(Node button, VideoEvents analytics, Action reward, Action? failure = null) =>
        VideoButton.Watch(button, analytics, () => !readyHide, () =>
        {
            // Set before the reward runs, so that a second answer to the same video fails Watch's
            // check and pays nothing.
            readyHide = true;
            reward();
        }, failure);

    protected void Leave() => animaPanel(show: false, hide: true);

    protected override void Update() => lightNd?.Rotation += DegreesPerFrame;

    protected override void OnDestroy()
    {
        QuorinSDK_EventCenter.GetInstance().EventTrigger(ParticlesEvent, true);
        base.OnDestroy();
    }
}
