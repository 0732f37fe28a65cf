namespace Pavro.Game;

/// <summary>A win page's box with the way to the next milestone goal. It pulses while that goal can be claimed.</summary>
public sealed class MilestoneBar : Component
{
    private const float FillSeconds = 0.6f;
    private const float PulseSeconds = 0.6f;

    /// <summary>The most that the bar shows of a goal that has not been reached, however close it is.</summary>
    private const float NearlyThere = 0.99f;

    public Image bar = null!;
    public Label percent = null!;
    public Node kuan = null!;
    public Node canGet = null!;

    public bool CanClaim => canGet.Active;

    public static MilestoneBar Build(float width, float height) => Card("mile", width, height).Node.Hosting<MilestoneBar>(box =>
    [
        box.kuan = Plate("kuan", Plates.Rim(28, 6)).Tinted(Theme.Orange).Stretched(-2, -2, -2, -2).Hidden().Node,
        Picture("icon", Icons.Gift, MathF.Min(108, width - 20)).At(0, 28),
        Bar("pro", box.bar = BarFill("bar", Theme.Green), width - 20, 36).At(0, -60)
            .With(box.percent = Label("Text", Theme.Caption.Sized(24)).Stretched()),
        box.canGet = Badge("canGet", Label("Text", Theme.Light, "!")).Anchored(1, 1).At(-10, -10).Hidden().Node,
    ]);

    /// <param name="filled">Run when the bar has filled as far as it goes.</param>
    public void Draw(Action? filled)
    {
        if (G1_PAVRO_AlbumMgr.milestoneConfig is [])
        {
            Node.Active = false;
            filled?.Invoke();
            return;
        }

        kuan.Active = canGet.Active = MilestoneGoals.Claimable is not null;
        var exact = G1_PAVRO_AlbumMgr.getNextGoalRate();
        var rate = exact >= 1 ? 1 : MathF.Min(NearlyThere, MathF.Round(exact, 2, MidpointRounding.ToEven));
        percent.Text = LoadPro.Percent(rate);

        Tweens.Kill(Node);
        Node.Scaled(1);
        if (CanClaim)
        {
            Node.Sequence().Id(Node).Loops()
                .Then(Node.ScaleTo(1.1f, PulseSeconds).Ease(Ease.InOutSine))
                .Then(Node.ScaleTo(1, PulseSeconds).Ease(Ease.InOutSine));
        }

        bar.Fill = 0;
        bar.FillTo(rate, FillSeconds).OnComplete(filled);
    }
}
