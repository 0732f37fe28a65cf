using System.IO.Compression;

namespace Pavro.Tests;

/// <summary>Bundles that are whole and agree with their manifests, but hold less than the game takes from them.</summary>
public static class BundleSurgery
{
    /// <summary>A copy without one entry, named with its extension.</summary>
    public static byte[] Without(byte[] bundle, string entry)
    {
        using var original = new ZipArchive(new MemoryStream(bundle), ZipArchiveMode.Read);
        Assert.NotNull(original.GetEntry(entry));
        using var copy = new MemoryStream();
        using (var written = new ZipArchive(copy, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var kept in original.Entries.Where(kept => kept.FullName != entry))
            {
                using var from = kept.Open();
                using var to = written.CreateEntry(kept.FullName).Open();
                from.CopyTo(to);
            }
        }

        return copy.ToArray();
    }

    /// <summary>A copy with one entry's text in place of its own.</summary>
    public static byte[] With(byte[] bundle, string entry, string text)
    {
        using var copy = new MemoryStream();
        copy.Write(Without(bundle, entry));
        using (var written = new ZipArchive(copy, ZipArchiveMode.Update, leaveOpen: true))
        {
            using var to = new StreamWriter(written.CreateEntry(entry).Open());
            to.Write(text);
        }

        return copy.ToArray();
    }

    /// <summary>The text of one entry, or none.</summary>
    public static string? TextOf(string file, string entry)
    {
        using var zip = ZipFile.OpenRead(file);
        return zip.GetEntry(entry)?.Open() is { } stream ? new StreamReader(stream).ReadToEnd() : null;
    }

    public static bool Holds(string file, string entry)
    {
        using var zip = ZipFile.OpenRead(file);
        return zip.GetEntry(entry) is not null;
    }

    public static string ManifestOf(byte[] bundle) => BundleManifest.Of(bundle).ToJson();

    /// <summary>Puts a bundle and its manifest in place of those of a cache entry.</summary>
    public static void Replace(string file, byte[] bundle)
    {
        File.WriteAllBytes(file, bundle);
        File.WriteAllText(file + BundleManifest.Extension, ManifestOf(bundle));
    }
}
