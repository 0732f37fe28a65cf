namespace Pavro.Game;

/// <summary>The curtain that hides a change of scene. Its parent outlives the scenes.</summary>
public sealed class G1_PAVRO_Transform : Component
{
    private const string EventName = "PAVRO_TRANSFORM";
    private const int SortingOrder = 8;

    public Node mask = null!;

    private Node Root => Node.Parent!;

    /// <summary>Draws the curtain before a change of scene, or lifts it once the new scene is ready.</summary>
    public static void Cover(bool covered) => QuorinSDK_EventCenter.GetInstance().EventTrigger(EventName, covered);

    /// <summary>A root for the first scene.</summary>
    public static Node Build() => ScreenCanvas("G1_PAVRO_Transform", SortingOrder).With(
        Layer("curtain").Hosting<G1_PAVRO_Transform>(curtain =>
        [
            curtain.mask = Cloth("mask").Faded(0).With(Picture("star", Icons.Star, 140).Moving(G1_PAVRO_ActionType.transLogo)).Node,
        ]));

    /// <summary>What the curtain is made of, also for a cover that takes over from it.</summary>
    public static Image Cloth(string name) =>
        Plate(name, Plates.Gradient(Theme.Navy.Lighter(0.15f), Theme.Navy.Darker(0.3f))).Stretched().Blocking();

    public void showMask(bool show = true)
    {
        mask.KillTweens();
        if (show)
        {
            Root.Active = true;
            mask.FadeTo(1, 0.2f);
        }
        else
        {
            mask.FadeTo(0, 0.3f).OnComplete(() =>
            {
                Root.Active = false;

                // A press made while the curtain still showed was not aimed at the scene that it uncovers.
                Input.RefuseEarlierPresses();
            });
        }
    }

    protected override void Start()
    {
        QuorinSDK_EventCenter.GetInstance().AddEventListener<bool>(EventName, showMask);
        Root.Persist().Active = false;
    }

    protected override void OnDestroy() => QuorinSDK_EventCenter.GetInstance().RemoveEventListener<bool>(EventName, showMask);
}
