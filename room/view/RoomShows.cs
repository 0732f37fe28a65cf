/*
 * Plays a room's repainting: PaintIn blanks the view's parts, then gives each its recorded colour
 * after a random delay, and calls back when the slowest is done. Preview passes the caller's
 * callback straight through. Finish first lays a tap sheet over the canvas and arms it in that
 * callback, so that a tap leads to GoOn and the next-room dialog. The particle templates for the
 * view and its celebration are built here too.
 */
using EventType = Pavro.Room.G1_RoomDressUpManager.EventType;

namespace Pavro.Room;

/// <summary>The two shows in which a room turns white and paints itself back in: the finish show and the preview.</summary>
internal static class RoomShows
{
    private const float LatestStartSeconds = 1.5f;
    private const float FinishStrokeSeconds = 1.5f;
    private const float PreviewStrokeSeconds = 1;
    /// <summary>
    /// A part's Start sets its recorded colour at once and would undo the white if it ran after
    /// PaintIn; the wait leaves time for it.
    /// </summary>
    private const float PreviewWaitSeconds = 1 / 30f;
    private const float ParticleLeadSeconds = 0.3f;
    private const float ParticleSeconds = 2;
    private const float PulseSeconds = 1;
    private const float PulseAlpha = 0.5f;

    public static void Preview(G1_RoomDressUpManager view, Action? done) =>
        QuorinSDKTimer.Once(PreviewWaitSeconds, () => PaintIn(view, PreviewStrokeSeconds, done), view);

    public static void Finish(G1_RoomDressUpManager view)
    {
        view.callEvent(EventType.BuildFinishShowStart);
        var mask = RoomTemplates.Create(RoomTemplates.ContinueMask, Scenes.Find("Canvas")).Faded(0).Require<TapSheet>();
        PaintIn(view, FinishStrokeSeconds, () =>
        {
            mask.Faded(1).Sequence().Then(mask.FadeTo(PulseAlpha, PulseSeconds)).Then(mask.FadeTo(1, PulseSeconds)).Loops();
            // Set only now, so taps during the painting are swallowed and the room can't be left
            // halfway.
            mask.Tapped = () => GoOn(view, mask);
        });
    }

    /// <summary>
    /// The particles appear at once, because the argument is evaluated before the timer starts;
    /// only their Destroy waits the 2 seconds.
    /// </summary>
    public static void Celebrate(G1_RoomDressUpManager view) =>
        QuorinSDKTimer.Once(ParticleSeconds, RoomTemplates.Create(RoomTemplates.FinishParticles, view.Node).Destroy, view);

    /// <param name="shortestStroke">Each part takes from this long to twice as long.</param>
    private static void PaintIn(G1_RoomDressUpManager view, float shortestStroke, Action? done)
    {
        var length = 0f;
        foreach (var part in view.Parts)
        {
            // Needed before setColor, which leaves the picture untouched while the colour list is
            // empty.
            part.initColorList();
            part.setColor(GroupEntry.NoColor, 0);
            var delay = Rng.Value() * LatestStartSeconds;
            // For the finish show a stroke lasts 1.5 to 3 seconds after a delay of up to 1.5, so
            // the whole takes at most 4.5.
            var stroke = shortestStroke + (Rng.Value() * shortestStroke);
            QuorinSDKTimer.Once(delay, () => part.showColor(stroke), part);
            length = MathF.Max(length, delay + stroke);
        }

        QuorinSDKTimer.Once(length - ParticleLeadSeconds, view.showFinishPartic, view);
        QuorinSDKTimer.Once(length, () => done?.Invoke(), view);
    }

    private static void GoOn(G1_RoomDressUpManager view, TapSheet mask)
    {
        view.callEvent(EventType.BuildFinishShowEnd);
        // An empty name means there is no room to offer, so the dialog is skipped; the sheet goes
        // either way.
        if (G1_RoomDressUpLoadMgr.getCurScene(force: false, checkLoad: false) != "")
        {
            view.getAwardOverFun(showCloseBtn: false);
        }

        mask.Node.Destroy();
    }

    [Template(RoomTemplates.Motes)]
    private static Node BuildMotes() => Group(
        "xuanfulizi",
        Emitter("motes", Sparks.Twinkle(720, 1100) with
        {
            Sprites = [Plates.Glow],
            Rate = 3,
            Life = (3.5f, 6),
            Speed = (10, 30),
            Direction = (60, 120),
            Size = (14, 32),
        }),
        Emitter("glints", Sparks.Twinkle(680, 1000) with { Rate = 1 }));

    [Template(RoomTemplates.FinishParticles)]
    private static Node BuildFinishParticles()
    {
        // Everything has faded by the time the node is taken away.
        var confetti =
            Sparks.Confetti with { Burst = 60, Area = new Vector2(40), Life = (1.4f, ParticleSeconds), Speed = (700, 2100) };
        // The two bursts mirror each other: 45 to 85 degrees on the left becomes 180 minus that,
        // 95 to 135, on the right.
        return Group(
            "showfinishpartic",
            Emitter("left", confetti with { Direction = (45, 85) }).At(-350, -320),
            Emitter("right", confetti with { Direction = (95, 135) }).At(350, -320),
            Emitter("glints", Sparks.Twinkle(680, 1100) with { Rate = 60, Duration = 0.6f, Size = (30, 70) }));
    }
}
