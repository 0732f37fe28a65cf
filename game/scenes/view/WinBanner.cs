/*
 * Plays a timed celebration whose end is fixed in Start: each firework gets its own random delay,
 * and the whole node is destroyed after Lifetime. Skipping and withdrawing only change what is
 * shown, and neither shortens that time. Skipped runs on a click alone, not when the banner runs
 * out. The methods find their parts by the names given in Build, so the two must agree.
 */
namespace Pavro.Game;

/// <summary>The cheer over an emptied board, with a button that cuts the time bonus short.</summary>
public sealed class WinBanner : Component
{
    private const float Lifetime = 3.5f;
    /// <summary>
    /// The last burst starts at 2 seconds at the latest and its sparks live up to 1.2, so they are
    /// gone by 3.2, before the node is destroyed at 3.5.
    /// </summary>
    private const float LatestFirework = 2;

    public Action? Skipped { get; set; }

    public void skipClick()
    {
        // Hidden before the callback runs, so that the button takes no second click.
        Node["skip"].Hidden();
        Skipped?.Invoke();
    }

    /// <summary>Makes way for the result page. The fireworks play on behind it.</summary>
    public void Withdraw()
    {
        Node["skip"].Hidden();
        Node["cheer"].FadeTo(0, 0.2f);
    }

    protected override void Start()
    {
        foreach (var firework in Node["partic"].Children)
        {
            // A draw of 0.25 starts this firework after half a second.
            QuorinSDKTimer.Once(LatestFirework * ZT_Tool.ran(), () => firework.Active = true, Node);
        }

        QuorinSDKTimer.Once(Lifetime, Node.Destroy, Node);
    }

    [Template("G1_PAVRO/prefab/winAnimaText")]
    private static Node Build() => Layer("winAnimaText").Hosting<WinBanner>(banner =>
    [
        Group("partic",
            Firework(-210, 330), Firework(200, 290), Firework(-170, -170),
            Firework(220, -120), Firework(0, 400), Firework(10, -260)),
        Animated("cheer", "cheer", Cheer()).At(0, 70).With(
            Shine("shine", 760),
            Plate("ribbon", Plates.Raised(Theme.Orange, 44), 540, 150)
                .With(Text("Text", "board_cleared", Theme.Title.Sized(80)).OnFace()),
            Picture("popper", Icons.Emoji("🎉"), 170).At(0, 170)),
        Emitter("confetti", Sparks.Confetti),
        TextButton("skip", "btn_skip", Theme.Blue, banner, b => b.skipClick()).Sized(240, 92).AtBottom(0, 270),
    ]).Node;

    /// <summary>
    /// Runs a second longer than the banner lives, so the clip does not end on screen. Its tracks
    /// address the children of "cheer" by name.
    /// </summary>
    private static AnimationClip Cheer() => new AnimationClip("cheer", Lifetime + 1).Eased(Ease.OutBack)
        .Scale("shine", (0, 0), (0.5f, 1)).Scale("ribbon", (0, 0), (0.4f, 1)).Scale("popper", (0.2f, 0), (0.6f, 1))
        .Eased(Ease.InOutSine).Turn("popper", (0.6f, 0), (1.1f, 10), (1.7f, -8), (2.3f, 10), (2.9f, -8), (Lifetime, 0));

    private static Particles Firework(float x, float y) => Emitter("firework", Sparks.Burst with
    {
        Colors = [Theme.Gold, Theme.Red.Lighter(0.3f), Theme.Blue.Lighter(0.4f), Color.White],
        Burst = 30,
        Life = (0.7f, 1.2f),
        Speed = (260, 560),
        Size = (26, 48),
        Gravity = 260,
    }).At(x, y).Hidden();
}
