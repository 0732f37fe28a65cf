namespace Pavro.Sdk;

/// <summary>A data file that comes from the server, is kept in a download cache, and has a stand-in in the package.</summary>
/// <param name="Entry">The cache entry that holds it, which the version file can drop.</param>
/// <param name="File">Its name on the server and in the entry.</param>
/// <param name="Parse">Gives none for a text that is of no use.</param>
public sealed record CachedTable<T>(string Entry, string File, Func<string, T?> Parse)
    where T : class
{
    /// <summary>The stand-in's text. By default it is the packaged file of the same name.</summary>
    public Func<string?> Packaged { get; init; } = () => CacheFolder.ReadText($"{Device.Current.PackagedFolder}/{File}");

    /// <summary>Called when the server's copy has been stored.</summary>
    public Action? Fetched { get; init; }
}
