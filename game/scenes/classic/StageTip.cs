/*
 * Shows a level's stage number as a pop-up that grows in, waits and fades within 1.7 seconds; a
 * level of a single stage shows none.
 */
namespace Pavro.Game;

/// <summary>Tells which stage of a tour level has begun. Play goes on beneath it.</summary>
internal sealed class StageTip
{
    private readonly Label pageTipLab = Label("Text", Theme.Title.Sized(60));
    private readonly Node box;

    public StageTip()
    {
        box = Plate("box", Plates.Raised(Theme.Purple, 40), 440, 130).With(pageTipLab.OnFace()).Node;
        Panel = Group("pageTip", box).Hidden();
    }

    public Node Panel { get; }

    /// <param name="stage">From 1.</param>
    public void showLevelTip(int stage, int stages)
    {
        // A tip still running is cut off first, since its OnComplete would hide the panel in the
        // midst of the new one.
        Panel.KillTweens();
        Panel.Faded(0).Active = stages > 1;
        if (stages > 1)
        {
            pageTipLab.Text = G1_PAVRO_i18nMgr.getString("classic_stage_tip_desc", $"{stage}/{stages}");
            box.Scaled(0);
            Panel.Sequence()
                .Wait(0.5f).Call(() => Panel.Faded(1)).Then(box.ScaleTo(1, 0.3f))
                .Wait(0.6f).Then(Panel.FadeTo(0, 0.3f))
                .OnComplete(() => Panel.Hidden());
        }
    }
}
