/*
 * Builds an animated ribbon with a caption on it and plays its entrance. Build gives the skeleton
 * both clips, and Announce later picks one by the current language: "zh" gets the stamped caption,
 * everything else the unrolled one.
 */
namespace Pavro.Game;

/// <summary>The ribbon that announces a win or a reward, with an entrance for each language.</summary>
public static class TitleBanner
{
    private const string Chinese = "ch";
    private const string English = "en";

    public static Skeleton Build(string name, string key, Color color) => Animated(name, null, Stamped(), Unrolled()).With(
        Plate("ribbon", Plates.Raised(color), 480, 116),
        Text("Text", key, Theme.Title.Sized(60)).Sized(430, 84).At(0, Plates.Lip / 2));

    public static void Announce(Skeleton banner) => banner.Play(G1_PAVRO_i18nMgr.language == "zh" ? Chinese : English);

    /// <summary>
    /// Both clips start from this ribbon stretch and reach their parts by name, so "ribbon" and
    /// "Text" must match the names given in Build.
    /// </summary>
    private static AnimationClip Entrance(string name) =>
        new AnimationClip(name, 0.8f).Stretch("ribbon", (0, 0, 0.6f), (0.25f, 1.12f, 0.94f), (0.4f, 1, 1));

    private static AnimationClip Stamped() => Entrance(Chinese)
        .Fade("Text", (0.2f, 0), (0.35f, 1))
        .Scale("Text", (0.2f, 2.4f), (0.5f, 0.92f), (0.7f, 1));

    private static AnimationClip Unrolled() => Entrance(English)
        .Stretch("Text", (0.15f, 0, 1), (0.45f, 1.12f, 1), (0.65f, 1, 1))
        .Turn("Text", (0.15f, -8), (0.5f, 3), (0.8f, 0));
}
