namespace Pavro.Sdk;

/// <summary>
/// Data files that come from the server, are kept in a download cache, and have stand-ins in the package. They are
/// read as one table, so that files that must agree always come from one place.
/// </summary>
/// <param name="Entry">The cache entry that holds them, which the version file can drop.</param>
/// <param name="Files">Their names on the server and in the entry.</param>
/// <param name="Parse">Reads the files' texts, in the order of <paramref name="Files"/>, into the records that the game
/// shows; none when they are of no use or any record falls short.</param>
public sealed record CachedTable<T>(string Entry, IReadOnlyList<string> Files, Func<string[], T?> Parse)
    where T : class
{
    /// <summary>A table of one file.</summary>
    public CachedTable(string entry, string file, Func<string, T?> parse)
        : this(entry, [file], texts => parse(texts[0]))
    {
    }

    /// <summary>A stand-in's text. By default it is the packaged file of the same name.</summary>
    public Func<string, string?> Packaged { get; init; } = file => CacheFolder.ReadText($"{Device.Current.PackagedFolder}/{file}");

    /// <summary>Called when the server's copy has been stored.</summary>
    public Action? Fetched { get; init; }
}
