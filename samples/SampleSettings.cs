namespace Pavro.Samples;

/// <summary>What a build tells the sample scenes, through <see cref="Runtime.Provide"/>.</summary>
public sealed record SampleSettings
{
    /// <summary>The root of the mock web API, without a closing "/". With none, its requests fail at once.</summary>
    public string MockApi { get; init; } = "";

    public static SampleSettings Current => Runtime.State<SampleSettings>();
}
