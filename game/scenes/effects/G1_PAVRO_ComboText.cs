/*
 * Shows the count of a combo with a bar that empties over 2 seconds. playAnima restarts the whole
 * pop-up for each number and hides the node at the end; it does not activate the node, which the
 * caller has to see to.
 */
namespace Pavro.Game;

/// <summary>The pop-up that counts a run of quick links.</summary>
public sealed class G1_PAVRO_ComboText : Component
{
    private const string TweenId = "combotext";
    private const int FirstCombo = 2;
    private const float RestScale = 0.8f;

    public Label comboNum = null!;
    public Node cang = null!;
    public Image probar = null!;
    public Particles partic = null!;
    public Node rect = null!;

    public void playAnima(int num)
    {
        // Both tweens carry this id, so that a new number drops the old sequence before its
        // OnComplete can hide the node.
        Tweens.Kill(TweenId);
        partic.Play();
        probar.Hidden().Fill = 1;
        probar.FillTo(0, 2).Id(TweenId);
        (comboNum.Text, cang.Alpha) = (num.ToString(), 1);
        Layout.Rebuild(rect);

        var steps = Node.Sequence().Id(TweenId);
        if (num == FirstCombo)
        {
            steps.Then(Node.Scaled(2).ScaleTo(RestScale, 0.2f).Ease(Ease.InSine));
        }

        // From 3 on, the steps take 0.1 + 0.1 + 1.5 + 0.3 = 2 seconds, just as long as the bar;
        // the first combo ends after 1.7.
        steps.Call(() => probar.Node.Active = true)
            .Then(Node.ScaleTo(1, 0.1f).Ease(Ease.OutSine))
            .Then(Node.ScaleTo(RestScale, 0.1f).Ease(Ease.OutSine))
            .Wait(num == FirstCombo ? 1 : 1.5f)
            .Then(Node.ScaleTo(RestScale, 0.3f).Ease(Ease.OutSine)).Join(cang.FadeTo(0, 0.3f))
            .OnComplete(() => Node.Hidden());
    }

    [Template(BoardPool.Folder + "comboText")]
    private static Node Build() => Group("comboText").Hosting<G1_PAVRO_ComboText>(combo =>
    [
        combo.partic = Emitter("partic", Sparks.Burst, autoPlay: false),
        combo.cang = Group("cang",
            combo.rect = Row("rect", 14,
                Text("caption", "board_combo", Theme.Title).FitWidth(),
                combo.comboNum = Label("num", Theme.Title.Sized(76).Colored(Theme.Gold)).FitWidth()),
            combo.probar = BarFill("probar", Theme.Orange).Sized(240, 16).At(0, -56)),
    ]).Node;
}
