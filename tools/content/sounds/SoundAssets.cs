namespace Pavro.Content;

/// <summary>The game's sound bundle, and the loose sounds of the SDK's sample scenes.</summary>
public static class SoundAssets
{
    // The samples start the SDK under its default game name, which is also their resource folder.
    private const string SampleFolder = "YouGameName/audio";

    public static void Build(ContentBuild build)
    {
        var wavs = Recipes().AsParallel()
            .Select(recipe => (recipe.Name, Wav: WavFile.Encode(recipe.Name, recipe.Render())))
            .ToDictionary();

        var bundle = new BundleWriter();
        foreach (var (name, wav) in wavs)
        {
            bundle.AddSound(name, wav);
        }

        bundle.Save(build.Packaged("audio"));
        File.WriteAllBytes(build.Resource($"{SampleFolder}/bg.wav"), wavs["bg"]);
        File.WriteAllBytes(build.Resource($"{SampleFolder}/click.wav"), wavs["click"]);
        File.WriteAllBytes(build.Resource($"{SampleFolder}/coin.wav"), wavs["coin_collect"]);
    }

    private static IEnumerable<(string Name, Func<Sound[]> Render)> Recipes()
    {
        yield return ("bg", Tunes.Waltz.Render);
        yield return ("bg_home", Tunes.Home.Render);
        yield return ("BGM2", Tunes.Daydream.Render);
        yield return ("BGM3", Tunes.Seaside.Render);
        yield return ("tour_bgm", Tunes.Journey.Render);
        foreach (var (name, render) in Effects.All.Concat(AnimalCalls.All))
        {
            yield return (name, () => [render()]);
        }
    }
}
