/*
 * Moves a pointing hand over a list of nodes in an endless round. linkTouch taps on one node for
 * 0.8 seconds, then calls itself to glide for 0.5 to the next, where it taps again. timerID holds
 * the pending step and linkIndex the place in the round; hide and OnDestroy remove the timer,
 * which would otherwise still call linkTouch.
 */
namespace Pavro.Game;

/// <summary>The tutorial's finger, which taps on each of some tiles in turn.</summary>
public sealed class G1_PAVRO_FigerAction : Component
{
    private const float TapSeconds = 0.8f;
    private const float GlideSeconds = 0.5f;

    private static readonly Vector2 Beside = new(20, -20);

    public Skeleton anima = null!;

    private int timerID;
    private int linkIndex;

    public static G1_PAVRO_FigerAction Build() => Group("figer").Hidden().Hosting<G1_PAVRO_FigerAction>(finger =>
    [
        finger.anima = Animated("anima", null, new AnimationClip("dianji", TapSeconds)
            .Scale("hand", (0, 1), (0.25f, 0.84f), (0.55f, 1)).Move("hand", (0, 6, -10), (0.25f, 0, 0), (0.55f, 6, -10))
            .Scale("ripple", (0.2f, 0.2f), (0.7f, 1.2f)).Fade("ripple", (0.19f, 0), (0.2f, 1), (0.7f, 0))).With(
            Picture("ripple", BoardArt.Ring, 90).Tinted(Theme.Orange),
            Picture("hand", Icons.Emoji("👆"), 130).Pivoted(0.42f, 0.93f).Turned(22)),
    ]);

    /// <summary>Shows the finger; for the type "touch", tapping on a node.</summary>
    public void setAnima(string type, Node form, Vector2 offset = default)
    {
        Node.Active = true;
        QuorinSDKTimer.removeTimer(timerID);
        if (type == "touch")
        {
            Node.Position = PlaceAt(form) + offset;
            anima.Play("dianji", loop: true);
        }
    }

    /// <param name="move">Glides to the next node, rather than appearing on it.</param>
    public void linkTouch(IReadOnlyList<Node> ndList, bool move)
    {
        QuorinSDKTimer.removeTimer(timerID);
        Node.KillTweens();
        // linkIndex grows without a reset, even in hide, and wraps here: on three nodes, 4 means
        // the second. ndList must not be empty, as the remainder by 0 throws.
        var goal = ndList[linkIndex % ndList.Count];
        if (move)
        {
            // A glide does not show a hidden finger; setAnima does, so a first call should pass
            // false for move.
            Node.MoveTo(PlaceAt(goal), GlideSeconds).OnComplete(() => linkTouch(ndList, move: false));
            return;
        }

        setAnima("touch", goal);
        // Set after setAnima, which removes whatever timer timerID holds.
        timerID = QuorinSDKTimer.Once(TapSeconds, () =>
        {
            linkIndex++;
            linkTouch(ndList, move: true);
        });
    }

    public void hide()
    {
        QuorinSDKTimer.removeTimer(timerID);
        Node.KillTweens();
        Node.Hidden();
    }

    protected override void OnDestroy() => QuorinSDKTimer.removeTimer(timerID);

    private Vector2 PlaceAt(Node goal) => ZT_Tool.relativeOtherPo(goal, Node) + Beside;
}
