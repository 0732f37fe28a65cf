using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Pavro.Engine;

/// <summary>The ".manifest" file beside a bundle, by which a whole copy is told from a damaged one.</summary>
public sealed record BundleManifest(long Size, string Hash)
{
    public const string Extension = ".manifest";

    public static BundleManifest Of(ReadOnlySpan<byte> bundle) =>
        new(bundle.Length, Convert.ToHexStringLower(MD5.HashData(bundle)));

    /// <summary>Whether the text is a readable manifest of exactly these bytes.</summary>
    public static bool Matches(string manifest, ReadOnlySpan<byte> bundle) => Read(manifest) is { } read && read == Of(bundle);

    /// <summary>The manifest that a text gives, or none.</summary>
    public static BundleManifest? Read(string? text)
    {
        try
        {
            return text is null ? null : JsonConvert.DeserializeObject<BundleManifest>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonConvert.SerializeObject(this);
}
