/*
 * Fills a scrolling sheet with the title and text of AgeRating: Build leaves the panel at scale
 * zero, and Start sets both texts, schedules the fitting of the scroll height and then brings the
 * panel to full size.
 */
namespace Pavro.Sdk;

/// <summary>The notice that explains the game's age rating.</summary>
public sealed class QuorinSDK_ageAppropriate : Component
{
    /// <summary>
    /// Comes on top of the 0.3 seconds that FitScrollTo waits by itself, so the body is measured
    /// about 0.4 seconds after the start.
    /// </summary>
    private const float SettleSeconds = 0.1f;

    public Label titleLabel = null!;
    public Label bodyLabel = null!;

    public void closeDia() => Node.Destroy();

    protected override void Start()
    {
        Log.Info($"quorin ============AgeAppropriate={AgeRating.Rating}age:{AgeRating.Age}");
        (titleLabel.Text, bodyLabel.Text) = (AgeRating.Title, AgeRating.Body);
        QuorinSDKTimer.Once(SettleSeconds, () => NoticeSheet.FitScrollTo(bodyLabel), this);
        Node["panel"].Scale = Vector2.One;
    }

    // The panel has no size until the start has filled it.
    [Template($"{QuorinSDK_GlobalValue.SdkForderName}/prefab/other/ageAppropriate")]
    private static Node Build() => Layer("ageAppropriate").Hosting<QuorinSDK_ageAppropriate>(dialog =>
    [
        Dimmer(),
        NoticeSheet.Sheet(
            "panel",
            dialog.titleLabel = NoticeSheet.Title(""),
            Group("content", dialog.bodyLabel = NoticeSheet.RunningText()),
            CloseButton(dialog, d => d.closeDia())).Scaled(0),
    ]).Node;
}
