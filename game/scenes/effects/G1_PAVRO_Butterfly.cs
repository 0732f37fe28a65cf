/*
 * Flies a skinned pair of wings and its shadow away from a tile, in two phases. initPanel sets the
 * start, and a sequence on Node times the phases by switching from readyAngle to readyPo.
 * Meanwhile Step, run by a timer each tick, turns butter by the one and moves the wings by the
 * other. The sequence hides the node at its end, and OnDisable removes the timer.
 */
namespace Pavro.Game;

/// <summary>The butterfly that leaves a cleared tile: it turns through an arc, flies off along the tangent and fades.</summary>
public sealed class G1_PAVRO_Butterfly : Component
{
    /// <summary>The bundle whose pictures are butterflies.</summary>
    public const string Album = "3";

    private const float turnTime = 1.5f;
    private const float lineTime = 4;
    private const float FadeSeconds = 1;
    private const float ArcDegrees = 75;
    private const float StepSeconds = 1f / TickCounter.PerSecond;

    private static readonly Vector2 ShadowOffset = new(20);

    public Skeleton anima = null!;
    public Skeleton shadowAnima = null!;

    /// <summary>The centre of the arc.</summary>
    public Node butter = null!;
    public Node? partic;

    private int timerId;

    /// <summary>The degrees of the arc while it turns, else 0.</summary>
    private float readyAngle;

    /// <summary>The length of the straight flight while it lasts, else 0.</summary>
    private float readyPo;

    /// <param name="type">The picture's number.</param>
    public void initPanel(string type)
    {
        var radius = 180 + (40 * ZT_Tool.ran());
        var dire = ZT_Tool.ran() > 0.5f ? 1 : -1;
        Node.Faded(1).Turned(360 * ZT_Tool.ran());
        // The centre lies one radius to the left and the wings one radius to the right of it, so
        // the flight starts at the node's own origin whatever the radius.
        butter.At(-radius, 0).Turned(0).Faded(0).FadeTo(1, 0.3f);
        foreach (var wings in (Skeleton[])[anima, shadowAnima])
        {
            wings.Skin = $"skin_{type}";
            wings.Play("animation", loop: true);
            wings.At(radius, 0).Node.Scale = wings.Node.Scale with { Y = dire };
        }

        (readyAngle, readyPo) = (ArcDegrees * dire, 0);
        timerId = QuorinSDKTimer.Forever(Step, StepSeconds, StepSeconds);
        // The arc's length over its time, so that the straight flight keeps the speed of the turn:
        // radius 200 gives 200 * 1.309 / 1.5 = 174.5 a second, and a readyPo of about 698 over 4
        // seconds.
        var speed = radius * float.DegreesToRadians(ArcDegrees) / turnTime;
        // The trail is stopped as the fade begins: its sparks live 0.9 seconds at most, less than
        // the fade's 1 second.
        Node.Sequence()
            .Wait(turnTime).Call(() => (readyAngle, readyPo) = (0, dire * lineTime * speed))
            .Wait(lineTime - FadeSeconds).Call(() => partic?["butterflyPartic"].Require<Particles>().Stop())
            .Then(Node.FadeTo(0, FadeSeconds))
            .OnComplete(() => Node.Hidden().Faded(1));
    }

    protected override void OnDisable() => QuorinSDKTimer.removeTimer(timerId);

    [Template(BoardPool.Folder + "butterfly")]
    private static Node Build() => Group("butterfly").Hosting<G1_PAVRO_Butterfly>(fly =>
    [
        fly.butter = Group("butter",
            fly.shadowAnima = Wings("shadow", Color.Black.WithAlpha(0.2f)),
            fly.anima = Wings("anima", Color.White).With(
                fly.partic = Group("partic", Emitter("butterflyPartic", Sparks.Trail with { Rate = 14, Life = (0.5f, 0.9f) })))),
    ]).Node;

    private static Skeleton Wings(string name, Color tint)
    {
        var flap = new AnimationClip("animation", 0.32f).Stretch("picture", (0, 1, 1), (0.16f, 0.35f, 1.04f), (0.32f, 1, 1));
        return Animated(name, null, flap).With(Picture("picture", null, 110).Tinted(tint)).SkinnedFrom(Album);
    }

    private void Step()
    {
        // At least one of readyAngle and readyPo is 0, so both steps can run each tick. An arc of
        // 75 degrees in 1.5 seconds turns 50 degrees a second.
        butter.Rotation += readyAngle / turnTime * StepSeconds;
        anima.Node.Y += readyPo / lineTime * StepSeconds;
        shadowAnima.Node.Position = anima.Node.Position + ShadowOffset;
    }
}
