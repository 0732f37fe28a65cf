using SkiaSharp;

namespace Pavro.Content;

/// <summary>Where one run of the content build reads and writes. Output paths have their folders made.</summary>
public sealed class ContentBuild(string repository, string output)
{
    private const string HotAssetFolder = "server/vuzsmallres/pavro/dravoHotAssets/22";

    /// <summary>
    /// The channels that the game can run as, each of which asks its own folder of the server for albums and rooms: the
    /// stand-in host's, and the one of a game with no host or a host that names no channel.
    /// </summary>
    private static readonly string[] Channels = ["desktop", "normal"];

    public EmojiSource Emoji { get; } = new(Path.Combine(repository, "node_modules/@lobehub/fluent-emoji-3d/assets"));

    /// <summary>A file of the repository, which must exist.</summary>
    public string Source(string path)
    {
        var file = Path.Combine(repository, path);
        return File.Exists(file) ? file : throw new ContentException($"{path} is missing");
    }

    /// <summary>A file that the game loads by resource path, beside the hand-written ones.</summary>
    public string Resource(string path) => Output($"resources/{path}");

    /// <summary>A file that ships with the game and is read as a file: bundles and their catalogues.</summary>
    public string Packaged(string path) => Output($"packaged/{path}");

    /// <summary>A file of the resource server, by its path from the server's root.</summary>
    public string Server(string path) => Output($"server/{path}");

    /// <summary>A file of the server's album and room folder for this version, written for the first channel.</summary>
    public string HotAsset(string path) => Output($"{HotAssetFolder}/{Channels[0]}/{path}");

    /// <summary>Copies the first channel's albums and rooms into the folders of the others.</summary>
    public void ServeEveryChannel()
    {
        var first = Path.Combine(output, HotAssetFolder, Channels[0]);
        foreach (var file in Directory.EnumerateFiles(first, "*", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(first, file);
            foreach (var channel in Channels[1..])
            {
                File.Copy(file, Output($"{HotAssetFolder}/{channel}/{path}"), overwrite: true);
            }
        }
    }

    /// <summary>Draws a picture that the game loads by resource path, at two pixels a unit.</summary>
    public void SavePicture(string path, float width, float height, Action<Painter> draw)
    {
        using var picture = Painter.Picture(Emoji, width, height, density: 2, draw);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Resource($"{path}{Resources.DoubleDensity}.png"), png.ToArray());
    }

    /// <summary>Puts a bundle on the server and, if it is packaged, beside the game too.</summary>
    /// <returns>The bundle's version.</returns>
    public int Publish(BundleWriter bundle, string name, bool packaged)
    {
        var served = HotAsset(name);
        bundle.Save(packaged ? [served, Packaged(name)] : [served]);
        return VersionOf(File.ReadAllBytes(served));
    }

    /// <summary>Devices only compare versions for equality, so one taken from the content changes exactly when it must.</summary>
    public static int VersionOf(byte[] content) => Convert.ToInt32(BundleManifest.Of(content).Hash[..7], 16);

    public string Output(string path)
    {
        var file = Path.Combine(output, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
