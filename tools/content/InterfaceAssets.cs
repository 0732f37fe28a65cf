namespace Pavro.Content;

/// <summary>The fonts and emoji pictures that screens are made from, and their licences.</summary>
public static class InterfaceAssets
{
    public const string LatinFont = $"{Fonts}/fredoka/600SemiBold/Fredoka_600SemiBold.ttf";
    public const string ChineseFont = $"{Fonts}/noto-sans-sc/700Bold/NotoSansSC_700Bold.ttf";

    private const string Fonts = "node_modules/@expo-google-fonts";
    private const float PropSize = 84;

    /// <summary>The props' pictures, for the screens that load them by prop key.</summary>
    private static readonly (string Key, string Emoji)[] Props = [("next", "🚀"), ("upset", "🌀"), ("bomb", "💣"), ("hint", "💡")];

    public static void Build(ContentBuild build)
    {
        File.Copy(build.Source(LatinFont), build.Resource("fonts/latin.ttf"), true);
        File.Copy(build.Source(ChineseFont), build.Resource("fonts/fallback.ttf"), true);
        File.Copy(build.Source($"{Fonts}/fredoka/LICENSE_FONT"), build.Output("licenses/Fredoka.txt"), true);
        File.Copy(build.Source($"{Fonts}/noto-sans-sc/LICENSE_FONT"), build.Output("licenses/NotoSansSC.txt"), true);
        File.Copy(build.Source("tools/content/FluentEmoji.txt"), build.Output("licenses/FluentEmoji.txt"), true);

        var emoji = new BundleWriter();
        foreach (var (name, file) in build.Emoji.Files.Where(entry => !IsPersonVariant(entry.Key)))
        {
            emoji.AddPicture(name, File.ReadAllBytes(file));
        }

        File.WriteAllBytes(build.Resource("emoji.bundle"), emoji.ToBytes());
        foreach (var (key, picture) in Props)
        {
            build.SavePicture($"G1_PAVRO/res/prop/{key}", PropSize, PropSize,
                paint => paint.Emoji(picture, PropSize / 2, PropSize / 2, PropSize));
        }
    }

    // Skin tones and joined sequences are more than half of the set, and no screen shows one.
    private static bool IsPersonVariant(string emoji) =>
        emoji.EnumerateRunes().Any(rune => rune.Value is 0x200D or (>= 0x1F3FB and <= 0x1F3FF));
}
