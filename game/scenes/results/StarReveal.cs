/*
 * Builds the star row of a win page and then plays it. Build appends the left, middle and right
 * star to the page's list, and Play takes a star's place in that list as its rank, so Build must
 * run first and the order must stay. The frames start hidden; at its turn an earned star replaces
 * its grey frame, while a missed one shows the frame alone.
 */
namespace Pavro.Game;

/// <summary>
/// The three stars of a win page, which come one by one: an earned star falls into place, a missed one fades in grey.
/// </summary>
public static class StarReveal
{
    private const string Clip = "animation";
    private const float FirstDelay = 0.3f;
    private const float Interval = 0.4f;
    private const float FallSeconds = 0.4f;
    private const float SecondsPerEarnedStar = 0.5f;

    private static readonly Color Missed = Color.White.Darker(0.45f);

    /// <param name="stars">Gets the three stars, each the child of its frame.</param>
    public static Node Build(List<Node> stars)
    {
        Node[] frames =
        [
            Frame("left", 170).At(-170, -14).Turned(16),
            Frame("middle", 215).At(0, 36),
            Frame("right", 170).At(170, -14).Turned(-16),
        ];
        stars.AddRange(frames.Select(frame => frame["star"]));
        return Group("stars", frames);
    }

    public static void Play(IHasNode page, List<Node> stars, int earned, Action done)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Active = false;
            Action<Node> show = index < earned ? ShowEarned : ShowMissed;
            QuorinSDKTimer.Once(FirstDelay + (Interval * index), () => show(star), page);
        }

        // The wait grows with the earned stars alone: three give 1.8 s, after the last lands at
        // 1.5 s, while none gives 0.3 s, when the first grey one starts to fade in.
        QuorinSDKTimer.Once(FirstDelay + (SecondsPerEarnedStar * earned), () => done(), page);
    }

    private static Node Frame(string name, float size) => Picture(name, Icons.Star, size).Tinted(Missed).Hidden().With(
        Animated("star", null, Falling()).With(
            Picture("glow", Plates.Glow, size * 1.7f).Tinted(Theme.Gold),
            Picture("face", Icons.Star, size)),
        Emitter("jiesuan", Sparks.Burst with { Burst = 18, Speed = (300, 700) }, autoPlay: false)).Node;

    private static AnimationClip Falling() => new AnimationClip(Clip, 0.8f)
        .Scale("face", (0, 3), (FallSeconds, 0.85f), (0.55f, 1.1f), (0.7f, 1))
        .Turn("face", (0, 70), (FallSeconds, 0))
        .Fade("face", (0, 0), (0.2f, 1))
        .Fade("glow", (0.3f, 0), (0.45f, 1), (0.8f, 0.3f));

    private static void ShowEarned(Node star)
    {
        var frame = star.Parent!;
        // Only the grey picture is switched off, since the frame must stay active for its child
        // star and burst to show.
        frame.Require<Image>().Enabled = false;
        frame.Active = star.Active = true;
        star.Require<Skeleton>().Play(Clip);
        // Sound and sparks wait for the clip's landing key, which uses the same FallSeconds.
        QuorinSDKTimer.Once(FallSeconds, () =>
        {
            ZT_Tool.playEffect("star");
            frame["jiesuan"].Require<Particles>().Play();
        }, star);
    }

    private static void ShowMissed(Node star)
    {
        var frame = star.Parent!;
        frame.Active = frame.Greyed = true;
        frame.Faded(0).FadeTo(1, 0.3f);
    }
}
