namespace Pavro.Game;

/// <summary>A button that asks for a rewarded video, and is covered and deaf once a video has failed.</summary>
public static class VideoButton
{
    private const string CoverName = "videoBtnMask";

    /// <summary>The button's look. Bind it with <c>OnTap</c> to a call that takes its node.</summary>
    /// <param name="recovers">Lets the cover drain away, for another try.</param>
    public static Node Build(string name, Label caption, bool recovers = false)
    {
        var face = Plates.Raised(Theme.Orange);
        var cover = Plate(CoverName, face).Tinted(Theme.Night.WithAlpha(0.55f)).Stretched().Hidden();
        if (recovers)
        {
            cover.Carrying(new G1_PAVRO_VideoBtnMask { pro = cover });
        }

        return Plate(name, face, 420, 112).With(ButtonIcon(Icons.Video), caption.OnFace(left: 96), cover)
            .Moving(G1_PAVRO_ActionType.videoBtn).Node;
    }

    /// <param name="isOnOffer">Asked before the video and again after it, as the offer may have ended meanwhile.</param>
    public static void Watch(Node button, VideoEvents analytics, Func<bool> isOnOffer, Action reward, Action? failure = null)
    {
        if (!isOnOffer() || button[CoverName].Active)
        {
            return;
        }

        ZT_Tool.eventGameDot(analytics.Start);
        ZT_Tool.lookVideo(
            () =>
            {
                if (isOnOffer())
                {
                    reward();
                    ZT_Tool.eventGameDot(analytics.End);
                }
            },
            () =>
            {
                failure?.Invoke();
                button[CoverName].Active = true;
            });
    }
}
