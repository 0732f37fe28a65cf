/*
 * Builds a banner with a label for each language and a clip for each label, which brings in the
 * banner and both pictures too.
 */
namespace Pavro.Game;

/// <summary>A banner whose words spring in. Its clips "en" and "ch" each show their own language.</summary>
public static class LetteredTitle
{
    public static Skeleton Build(string name, string english, string chinese) =>
        Animated(name, null, Clip("en"), Clip("ch")).With(
            Plate("banner", Plates.Raised(Theme.Red, 44), 620, 140),
            Words("en", english),
            Words("ch", chinese),
            Picture("left", Icons.Emoji("🎉"), 120).At(-290, 60),
            Picture("right", Icons.Emoji("✨"), 110).At(296, 60));

    /// <summary>
    /// Starts transparent, so the language whose clip is not played stays unseen.
    /// </summary>
    private static Label Words(string name, string text) => Label(name, Theme.Title.Sized(68), text).Sized(520, 100).At(0, 6).Faded(0);

    /// <summary>
    /// The language names both the clip and the label that it fades and scales, so the two names
    /// must match.
    /// </summary>
    private static AnimationClip Clip(string language) => new AnimationClip(language, 0.8f)
        .Fade(language, (0.15f, 0), (0.3f, 1))
        .Eased(Ease.OutBack)
        .Stretch("banner", (0, 0, 1), (0.35f, 1, 1))
        .Scale(language, (0.15f, 2), (0.5f, 1))
        .Scale("left", (0.4f, 0), (0.7f, 1))
        .Scale("right", (0.5f, 0), (0.8f, 1));
}
