namespace Pavro.Sdk;

/// <summary>What a build tells the SDK, through <see cref="Runtime.Provide"/>. The defaults send nothing over the network.</summary>
public sealed record SdkSettings
{
    /// <summary>The root of the game server, ending with "/". With none, its requests fail at once.</summary>
    public string GameServer { get; init; } = "";

    /// <summary>The root of the resource server, without a closing "/".</summary>
    public string ResourceServer { get; init; } = "";

    /// <summary>Where a browser build fetches the packaged bundles, without a closing "/". None reads them as files.</summary>
    public string? WebPlayerAssets { get; init; }

    /// <summary>App, store and ad unit identifiers, by their names in <see cref="QuorinSDK_ConfigData"/>.</summary>
    public IReadOnlyDictionary<string, string> Identifiers { get; init; } = new Dictionary<string, string>();

    public static SdkSettings Current => Runtime.State<SdkSettings>();
}
