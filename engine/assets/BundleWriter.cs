using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;
using SkiaSharp;

namespace Pavro.Engine;

/// <summary>Packs named assets into a bundle. The same assets always give the same bytes.</summary>
public sealed class BundleWriter
{
    internal const string PictureExtension = ".webp";
    internal const string SoundExtension = ".wav";
    internal const string TextExtension = ".txt";
    internal const string TemplateExtension = ".template";

    /// <summary>The entry that gives pixels per canvas unit for each picture where that is not 1.</summary>
    internal const string DensityEntry = "densities.json";

    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly JsonSerializerSettings Compact = new() { DefaultValueHandling = DefaultValueHandling.Ignore };

    private readonly SortedDictionary<string, byte[]> entries = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, float> densities = new(StringComparer.Ordinal);

    /// <summary>Adds a picture. Those named "set/name" are also the members of the atlas "set".</summary>
    /// <param name="density">Pixels per canvas unit.</param>
    public BundleWriter AddPicture(string name, SKImage picture, float density = 1, int quality = 90)
    {
        using var encoded = picture.Encode(SKEncodedImageFormat.Webp, quality);
        return AddPicture(name, encoded.ToArray(), density);
    }

    public BundleWriter AddPicture(string name, byte[] webp, float density = 1)
    {
        if (density != 1)
        {
            densities[name] = density;
        }

        return Add(name + PictureExtension, webp);
    }

    /// <param name="wav">A WAV file of 16-bit samples, mono or stereo.</param>
    public BundleWriter AddSound(string name, byte[] wav) => Add(name + SoundExtension, wav);

    public BundleWriter AddText(string name, string text) => Add(name + TextExtension, Encoding.UTF8.GetBytes(text));

    public BundleWriter AddTemplate(string name, NodeData root) =>
        Add(name + TemplateExtension, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(root, Compact)));

    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(zip, DensityEntry, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(densities)));
            foreach (var (name, data) in entries)
            {
                Write(zip, name, data);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>Writes the bundle and its manifest to each path, making folders as needed.</summary>
    public void Save(params ReadOnlySpan<string> paths)
    {
        var bytes = ToBytes();
        var manifest = BundleManifest.Of(bytes).ToJson();
        foreach (var path in paths)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, bytes);
            File.WriteAllText(path + BundleManifest.Extension, manifest);
        }
    }

    private BundleWriter Add(string entry, byte[] data)
    {
        entries.Add(entry, data);
        return this;
    }

    private static void Write(ZipArchive zip, string name, byte[] data)
    {
        // Pictures are compressed already, and a sound must be ready within the frame that asks for it.
        var stored = Path.GetExtension(name) is PictureExtension or SoundExtension;
        var entry = zip.CreateEntry(name, stored ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
        entry.LastWriteTime = FixedDate;
        using var stream = entry.Open();
        stream.Write(data);
    }
}
