using System.IO.Compression;
using Newtonsoft.Json;

namespace Pavro.Engine;

/// <summary>A zip of named assets, each decoded on first use. Whatever is damaged loads as none.</summary>
public sealed class Bundle : IDisposable
{
    /// <summary>The ceiling of one entry, in bytes, which is that of a downloaded file.</summary>
    private const long LongestEntry = WebRequest.LargestFile;

    private readonly AssetCache cache = new();
    private readonly Dictionary<string, float> densities;
    private ZipArchive? zip;
    private FileCount? files;

    private Bundle(Stream stream)
    {
        zip = new ZipArchive(stream, ZipArchiveMode.Read);
        var table = Read(BundleWriter.DensityEntry) ?? throw new InvalidDataException("The zip is not a bundle.");
        densities = JsonConvert.DeserializeObject<Dictionary<string, float>>(AssetFormats.Text(table)) ?? [];
    }

    /// <summary>How many bundle files the running game holds open.</summary>
    public static int OpenFiles => Runtime.State<FileCount>().Open;

    /// <summary>Opens a bundle file, which is then read as its assets are asked for.</summary>
    public static Bundle? Open(string path)
    {
        var bundle = From(() => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        if (bundle is not null)
        {
            bundle.files = Runtime.State<FileCount>();
            Interlocked.Increment(ref bundle.files.Open);
        }

        return bundle;
    }

    public static Bundle? FromBytes(byte[] bytes) => From(() => new MemoryStream(bytes));

    /// <summary>
    /// A <see cref="Sprite"/>, <see cref="Atlas"/>, <see cref="SoundClip"/>, text, or template (a dormant
    /// <see cref="Node"/>).
    /// </summary>
    public T? Load<T>(string name)
        where T : class
    {
        try
        {
            return cache.GetOrLoad(name, Decode<T>);
        }
        catch (Exception damage) when (IsDamage(damage))
        {
            Log.Warning($"The asset {name} of a bundle is damaged: {damage.Message}");
            return null;
        }
    }

    /// <summary>Lets the file go. Assets already loaded stay usable.</summary>
    public void Dispose()
    {
        zip?.Dispose();
        zip = null;
        if (Interlocked.Exchange(ref files, null) is { } count)
        {
            Interlocked.Decrement(ref count.Open);
        }
    }

    /// <summary>
    /// Whether every picture in it is whole and of a sane size, which a download is checked for before it is kept: a
    /// picture that does not decode would only show as a blank tile.
    /// </summary>
    /// <param name="decoded">Whether each picture is decoded to the last, rather than judged by its header.</param>
    public bool PicturesAreWhole(bool decoded)
    {
        var pictures = zip?.Entries.Where(entry => AssetFormats.Extensions<Sprite>().Any(entry.FullName.EndsWith)) ?? [];
        foreach (var entry in pictures)
        {
            try
            {
                var file = Read(entry.FullName)!;
                if (decoded)
                {
                    Sprite.CheckWhole(file);
                }
                else
                {
                    Sprite.CheckHeader(file);
                }
            }
            catch (Exception damage) when (IsDamage(damage))
            {
                Log.Warning($"The picture {entry.FullName} of a bundle is damaged: {damage.Message}");
                return false;
            }
        }

        return true;
    }

    private static bool IsDamage(Exception failure) =>
        failure is IOException or InvalidDataException or JsonException or UnauthorizedAccessException or ArgumentException;

    private static Bundle? From(Func<Stream> open)
    {
        Stream? stream = null;
        try
        {
            return new Bundle(stream = open());
        }
        catch (Exception damage) when (IsDamage(damage) || damage is OutOfMemoryException)
        {
            stream?.Dispose();
            return null;
        }
    }

    private T? Decode<T>(string name)
        where T : class
    {
        if (typeof(T) == typeof(Atlas))
        {
            var exists = zip?.Entries.Any(entry => entry.FullName.StartsWith($"{name}/", StringComparison.Ordinal)) == true;
            return exists ? new Atlas(this, name) as T : null;
        }

        var file = AssetFormats.Extensions<T>().Select(extension => Read(name + extension)).FirstOrDefault(bytes => bytes is not null);
        var ownName = name[(name.LastIndexOf('/') + 1)..];
        return file is null ? null
            : typeof(T) == typeof(Node) ? Resources.Prototype(new DataTemplate(this, AssetFormats.Text(file)).Build) as T
            : typeof(T) == typeof(Sprite) ? Sprite.Open(file, ownName, densities.GetValueOrDefault(name, 1)) as T
            : AssetFormats.Decode<T>(file, ownName);
    }

    private byte[]? Read(string entryName)
    {
        if (zip?.GetEntry(entryName) is not { } entry)
        {
            return null;
        }

        // Checked before anything is allocated, since a small zip may say that an entry inflates to gigabytes.
        var bytes = new byte[entry.Length <= LongestEntry ? entry.Length : throw new InvalidDataException("The entry is too long.")];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);

        // A picture is decoded only when it is drawn, which is too late to find out that it is damaged.
        var isWhole = !entryName.EndsWith(BundleWriter.PictureExtension, StringComparison.Ordinal) || Crc32.Of(bytes) == entry.Crc32;
        return isWhole ? bytes : throw new InvalidDataException("Its checksum is wrong.");
    }
}

/// <summary>The bundle files that a game holds open.</summary>
internal sealed class FileCount
{
    public int Open;
}

/// <summary>A named set of pictures in a bundle.</summary>
public sealed class Atlas(Bundle bundle, string name)
{
    public Sprite? GetSprite(string sprite) => bundle.Load<Sprite>($"{name}/{sprite}");
}
