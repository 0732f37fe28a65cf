namespace Pavro.App;

/// <summary>What one run of the game is asked to be.</summary>
public sealed record Launch(string DataFolder)
{
    public const string FirstScene = "G1_PAVRO_Loading";

    public Settings Settings { get; init; } = new();

    /// <summary>None starts with an empty stage.</summary>
    public string? Scene { get; init; } = FirstScene;

    public Catalog Catalog { get; init; } = GameInstance.Catalog;
}
