namespace Pavro.Tests;

public class LaunchTests
{
    [Theory]
    [InlineData("""{ "language": "Klingon" }""", "\"language\" must be one of English, ChineseSimplified")]
    [InlineData("""{ "language": 5 }""", "not 5")]
    [InlineData("""{ "screen": [720, 12] }""", "\"screen\" must be")]
    [InlineData("""{ "language": "ChineseSimplified", "screen": [1080, 2340] }""", null)]
    [InlineData("""{ "language": null }""", null)]
    public void ABadSettingStopsTheStartWithOneLineAndExitCodeTwo(string json, string? complaint)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], json);
        var started = false;

        var code = new LaunchCommand("test").Run(["--settings", folder["settings.json"], "--data", folder["data"]], (_, _) =>
        {
            started = true;
            return 0;
        });
        Assert.Equal(complaint is null ? 0 : 2, code);
        Assert.Equal(complaint is null, started);
        if (complaint is not null)
        {
            Assert.Contains(complaint, Assert.Throws<LaunchException>(() => Settings.Read(folder["settings.json"])).Message);
        }
    }

    [Fact]
    public void AFolderInUseIsSaidToBeInUse()
    {
        using var folder = new TempFolder();
        using var first = GameInstance.Start(new Launch(folder.Path), device => device);

        var refusal = Assert.Throws<LaunchException>(() => GameInstance.Start(new Launch(folder.Path), device => device));
        Assert.StartsWith("another copy of the game is using the data folder", refusal.Message);
    }
}
