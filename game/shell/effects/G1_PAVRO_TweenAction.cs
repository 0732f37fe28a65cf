/*
 * Gives a node one idle motion, chosen by actionType. Start sets up the motions that are begun
 * once, OnEnable those that begin afresh whenever the node is shown, and Update turns the node for
 * lightRotate. The looping tweens come from Forever, which gives them the node as id so that
 * Tweens.Kill can stop them.
 */
using static Pavro.Game.G1_PAVRO_ActionType;

namespace Pavro.Game;

/// <summary>
/// Values count on from 1, so videoBtn is 2 and webglHideNode 10. A member put in between changes
/// the numbers after it.
/// </summary>
public enum G1_PAVRO_ActionType
{
    homeBtn = 1,
    videoBtn,
    lightRotate,
    mileKuan,
    propHammer,
    transLogo,
    homeBankParti,
    tourGiftBoxBg,
    classicLinkDebris,
    webglHideNode,
}

/// <summary>An idle motion that runs for as long as its node lives. Its tweens have the node as their id.</summary>
public sealed class G1_PAVRO_TweenAction : Component
{
    /// <summary>
    /// At 60 frames a second this is 18 degrees a second, or a full turn in 20 seconds.
    /// </summary>
    private const float DegreesPerFrame = 0.3f;

    /// <summary>Where the hammer rests on its tile.</summary>
    private const float ox = 30, oy = -25;

    public G1_PAVRO_ActionType actionType = homeBtn;

    protected override void Start()
    {
        switch (actionType)
        {
            case homeBtn:
                Node.Scaled(1);
                Then(Forever().Wait(1), [1.05f, 1, 1.05f, 1], scale => Node.ScaleTo(scale, 0.6f).Ease(Ease.OutSine));
                break;
            case transLogo:
                // The two steps cancel out, so the node does not drift however often the loop
                // runs.
                Then(Forever(), [10, -10], step => Node.MoveBy(new Vector2(step), 1));
                break;
            case homeBankParti:
                BlinkParticles();
                break;
            case tourGiftBoxBg:
                Node.Position = new Vector2(500, 1329);
                Forever().Then(Node.MoveTo(new Vector2(301, 938), 5).Ease(Ease.Linear));
                break;
            case classicLinkDebris:
                // The random wait is drawn once, here, so a node keeps the same pause in every
                // loop while others get their own.
                Then(Forever(), [15, -15, 15, -15, 0], angle => Node.RotateTo(angle, 0.15f)).Wait(3 + (4 * ZT_Tool.ran()));
                break;
        }
    }

    protected override void OnEnable()
    {
        switch (actionType)
        {
            case videoBtn:
                // Without this, showing the node again would add a second loop that pulls at the
                // same scale.
                Tweens.Kill(Node);
                Node.Scaled(1);
                Then(Forever(), [1.05f, 1], scale => Node.ScaleTo(scale, 0.8f));
                break;
            case mileKuan:
                Ripple();
                break;
            case propHammer:
                setHammerAnima();
                break;
        }
    }

    protected override void Update()
    {
        if (actionType == lightRotate)
        {
            Node.Rotation = (Node.Rotation + DegreesPerFrame) % 360;
        }
    }

    /// <summary>
    /// Appends one tween for each value, in order, so [1.05, 1] grows and then shrinks.
    /// </summary>
    private static Sequence Then(Sequence sequence, float[] values, Func<float, Tween> step) =>
        values.Aggregate(sequence, (steps, value) => steps.Then(step(value)));

    private Sequence Forever() => Node.Sequence().Loops().Id(Node);

    private void BlinkParticles()
    {
        // Starts as true, so the first call, after a second, stops the particles.
        var playing = true;
        QuorinSDKTimer.Forever(Switch, 1, 1, obj: Node);

        void Switch()
        {
            var particles = Node.Require<Particles>();
            playing = !playing;
            (playing ? particles.Play : (Action)particles.Stop)();
        }
    }

    // One id serves all ripples, so only the one that showed last moves.
    private void Ripple()
    {
        var id = $"{actionType}-tween";
        Tweens.Kill(id);
        // A ripple killed halfway leaves its node faded and enlarged, so both are reset first.
        Node.Faded(1).Scaled(0.9f);
        Forever().Id(id).Then(Node.ScaleTo(1.2f, 0.8f)).Join(Node.FadeTo(0, 0.8f)).Wait(0.5f);
    }

    /// <summary>
    /// One round is a full spin of 0.5 seconds and three pairs of swings of 1.6 seconds each, about
    /// 5.3 seconds in all. It then calls itself, so each round starts from a clean rotation.
    /// </summary>
    private void setHammerAnima()
    {
        const float Spin = 0.25f;
        Node.Rotation = 0;
        Tweens.Kill(Node);
        Node.Sequence().Id(Node)
            .Then(Node.ScaleTo(1.3f, Spin).Ease(Ease.Linear)).Join(Node.RotateTo(-180, Spin).Ease(Ease.Linear))
            .Join(Node.MoveTo(Vector2.Zero, Spin).Ease(Ease.OutSine))
            .Then(Node.ScaleTo(1, Spin).Ease(Ease.Linear)).Join(Node.RotateTo(-360, Spin).Ease(Ease.Linear))
            .Join(Node.MoveTo(new Vector2(ox, oy), Spin).Ease(Ease.OutSine))
            .Call(() => Node.Rotation = 0)
            .Then(Node.Sequence().Then(Swing(1)).Then(Swing(-1)).Loops(3))
            .OnComplete(setHammerAnima);
    }

    /// <summary>
    /// Direction -1 undoes direction 1, in both height and angle, so a pair ends where it began.
    /// </summary>
    private Sequence Swing(int direction) => Node.Sequence()
        .Then(Node.MoveBy(new Vector2(0, 15 * direction), 0.8f).Ease(Ease.InOutSine))
        .Join(Node.RotateBy(-10 * direction, 0.8f).Ease(Ease.InOutSine));
}
