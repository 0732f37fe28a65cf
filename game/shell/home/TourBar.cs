/*
 * Shows the count of pieces against a goal, either as a bar with a fraction or, once the goal is
 * met, as the "finish" plate in its place. Build creates the nodes and fills the two fields that
 * the other methods write to. Show sets a state directly. For a gain that is to be watched, Rewind
 * goes back to the old count and CountUp runs it forward, ending in Celebrate if the goal is
 * reached.
 */
namespace Pavro.Game;

/// <summary>The tour's pieces against the next step's goal. A full bar gives way to a gift to tap.</summary>
public sealed class TourBar : Component
{
    /// <summary>
    /// Shared by the fill and the rolling number, so that both arrive together.
    /// </summary>
    private const float CountSeconds = 0.3f;

    private Label text = null!;
    private Image bar = null!;

    /// <summary>Where flying pieces land.</summary>
    public Node Icon => Node["bg/pro/icon"];

    public static TourBar Build(G1_PAVRO_Home home) => Group("tourProgress").Sized(480, 72).OnTap(home, h => h.propressClick())
        .Hosting<TourBar>(tour =>
        [
            Group("bg", Bar("pro", tour.bar = BarFill("bar", Theme.Green), 420, 42).With(
                Picture("icon", Icons.Piece, 68).At(-210, 0),
                Picture("gift", Icons.Gift, 70).At(210, 4),
                tour.text = Label("Text", Theme.Caption).Stretched())),
            Plate("finish", Plates.Raised(Theme.Orange, 28), 420, 74).Hidden().With(
                Picture("gift", Icons.Gift, 88).At(-170, 14).Moving(G1_PAVRO_ActionType.classicLinkDebris),
                Text("Text", "home_tour_claim", Theme.ButtonText.Sized(34)).OnFace(left: 90)),
            Group("partic", Emitter("partic", Sparks.Burst with { Burst = 30, Area = new Vector2(400, 30) }, autoPlay: false)),
        ]);

    /// <summary>
    /// With 30 pieces of 40 the text reads 30/40 and the fill heads for 0.75; from 40 on, the plate
    /// replaces the bar at once. The cast to float matters, as whole-number division would give 0
    /// until the goal.
    /// </summary>
    public void Show(int pieces, int goal)
    {
        text.Text = Fraction(pieces, goal);
        bar.FillTo(pieces / (float)goal, CountSeconds);
        ShowFinished(pieces >= goal);
    }

    /// <summary>Puts the bar back at an earlier count, to be counted up from there.</summary>
    public void Rewind(int pieces, int goal)
    {
        (text.Text, bar.Fill) = (Fraction(pieces, goal), pieces / (float)goal);
        // The plate stays hidden even for a count that meets the goal, or it would cover the
        // counting.
        ShowFinished(false);
    }

    /// <summary>
    /// Only the number uses the starting count; the bar is given just its target, so Rewind has to
    /// set the matching fill first.
    /// </summary>
    public void CountUp(int from, int to, int goal)
    {
        bar.FillTo(to / (float)goal, CountSeconds);
        ZT_Tool.scrollNum(text, from, to, Counted, count => text.Text = Fraction(count, goal), CountSeconds);

        void Counted()
        {
            if (to >= goal)
            {
                QuorinSDKTimer.Once(0.5f, Celebrate, Node);
            }
        }
    }

    private static string Fraction(int pieces, int goal) => string.Format("{0}/{1}", pieces, goal);

    private void ShowFinished(bool finished) => (Node["finish"].Active, Node["bg"].Active) = (finished, !finished);

    // The gift may have been claimed while the pieces flew.
    private void Celebrate()
    {
        // Both numbers are read afresh, because a claim lowers curDebrisNum and moves goalIndex
        // on, which makes the values given to CountUp stale.
        if (G1_PAVRO_Global.checkTourActivity() is { } tour && tour.curDebrisNum >= tour.NextStep().goal)
        {
            var gift = Node["finish"];
            ShowFinished(true);
            Node["partic/partic"].Require<Particles>().Play();
            gift.Sequence().Then(gift.ScaleTo(1.1287f, 0.27f)).Then(gift.ScaleTo(0.8811f, 0.33f)).Then(gift.ScaleTo(1, 0.33f));
        }
    }
}
