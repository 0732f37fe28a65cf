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
    public static bool Matches(string manifest, ReadOnlySpan<byte> bundle)
    {
        try
        {
            return JsonConvert.DeserializeObject<BundleManifest>(manifest) == Of(bundle);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public string ToJson() => JsonConvert.SerializeObject(this);
}
