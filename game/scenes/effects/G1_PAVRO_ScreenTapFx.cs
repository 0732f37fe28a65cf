/*
 * Shows a short particle burst at each press and reuses the nodes. Update reads the frame's press
 * and passes it to PlayFX, which takes a node from the queue, or copies the sample if the queue is
 * empty, and lists it with its start time. Later Updates hide listed nodes older than fxLifeTime
 * and put them back in the queue, so a node is in the list while it plays and in the queue while
 * it rests.
 */
namespace Pavro.Game;

/// <summary>A puff of glints wherever the screen is touched.</summary>
public sealed class G1_PAVRO_ScreenTapFx : Component
{
    private const int SortingOrder = 20;

    public Node? fxSample;
    public Node fxContainer = null!;

    /// <summary>Seconds.</summary>
    public float fxLifeTime = 1;

    /// <summary>
    /// Twenty is the starting capacity, not a limit: the queue grows if more bursts overlap.
    /// </summary>
    private readonly Queue<Node> pool = new(20);
    private readonly List<(Node Fx, double Start)> activatedFXList = [];

    /// <summary>A root for the first scene, which outlives it.</summary>
    public static Node Build() => ScreenCanvas("ScreenTapFx", SortingOrder).Persist().Hosting<G1_PAVRO_ScreenTapFx>(taps =>
    [
        taps.fxSample = Emitter("fxSample", Sparks.Burst with { Burst = 6, Life = (0.25f, 0.45f), Size = (14, 26) }).Node,
        taps.fxContainer = Group("fxContainer"),
    ]).Node;

    /// <param name="tapPos">In screen pixels.</param>
    public void PlayFX(Vector2 tapPos)
    {
        var fx = CreateFX();
        activatedFXList.Add((fx, Time.Elapsed));
        fx.WorldPosition = Camera.Main.ScreenToWorld(tapPos);
        fx.Active = true;
        fx.Require<Particles>().Play();
    }

    protected override void Awake()
    {
        if (fxSample is null)
        {
            Log.Error("没有找到屏幕特效");
            Enabled = false;
        }

        fxSample?.Hidden();
    }

    protected override void Update()
    {
        // Runs backwards, since RemoveAt shifts the later entries down. Recycling comes before the
        // press is read, so a node that expires now can serve this frame's tap.
        for (var i = activatedFXList.Count - 1; i >= 0; i--)
        {
            if (Time.Elapsed - activatedFXList[i].Start > fxLifeTime)
            {
                RecycleFX(activatedFXList[i].Fx);
                activatedFXList.RemoveAt(i);
            }
        }

        if (Input.PressThisFrame is { } press)
        {
            PlayFX(press);
        }
    }

    private Node CreateFX() => pool.TryDequeue(out var idle) ? idle : fxSample!.Copy(fxContainer);

    private void RecycleFX(Node fx) => pool.Enqueue(fx.Hidden());
}
