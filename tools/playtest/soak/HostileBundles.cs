using System.IO.Compression;
using SkiaSharp;

namespace Pavro.Playtest;

/// <summary>
/// Bundles that a lying server might send: small files that inflate without end, pictures of nothing, or none of the
/// pictures that the album names.
/// </summary>
public static class HostileBundles
{
    public const string DensityBomb = "a table of densities that inflates to gigabytes";
    public const string PictureBombs = "pictures that each inflate to hundreds of megabytes";
    public const string Noise = "pictures that are noise";
    public const string HugePictures = "pictures of 11000 x 11000";
    public const string FalseSizes = "pictures of a few bytes that say they are 4096 x 4096";
    public const string NoPictures = "no pictures at all";
    public const string EmptyEntries = "175,000 empty entries";

    public static readonly string[] Kinds = [DensityBomb, PictureBombs, Noise, HugePictures, FalseSizes, NoPictures, EmptyEntries];

    private const int Pictures = 25;
    private const int HugeSide = 11000;
    private const int LargestSide = 4096;
    private const int ManyEntries = 175_000;

    /// <param name="inflated">What a bomb inflates to, in bytes.</param>
    public static byte[] Make(string kind, long inflated)
    {
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(zip, "densities.json", kind == DensityBomb ? Blanks("{", inflated, "}") : Text("{}"));
            for (var picture = 0; picture < Pictures && kind is not (DensityBomb or NoPictures or EmptyEntries); picture++)
            {
                Write(zip, $"{picture + 1}.webp", kind switch
                {
                    PictureBombs => Blanks("", inflated, ""),
                    Noise => Text(new Random(picture).GetItems("0123456789abcdef".ToCharArray(), 4096)),
                    FalseSizes => PictureClaiming(LargestSide),
                    _ => PictureClaiming(HugeSide),
                });
            }

            for (var entry = 0; entry < ManyEntries && kind == EmptyEntries; entry++)
            {
                zip.CreateEntry($"{entry}", CompressionLevel.NoCompression);
            }
        }

        return file.ToArray();
    }

    /// <summary>A copy of a bundle with one entry's text in place of its own.</summary>
    public static byte[] WithText(byte[] bundle, string entry, string text)
    {
        using var file = new MemoryStream();
        file.Write(bundle);
        using (var zip = new ZipArchive(file, ZipArchiveMode.Update, leaveOpen: true))
        {
            zip.GetEntry(entry)?.Delete();
            Write(zip, entry, Text(text));
        }

        return file.ToArray();
    }

    public static string TextOf(byte[] bundle, string entry)
    {
        using var zip = new ZipArchive(new MemoryStream(bundle), ZipArchiveMode.Read);
        using var reader = new StreamReader(zip.GetEntry(entry)?.Open() ?? Stream.Null);
        return reader.ReadToEnd();
    }

    private static void Write(ZipArchive zip, string name, Action<Stream> fill)
    {
        using var entry = zip.CreateEntry(name, CompressionLevel.SmallestSize).Open();
        fill(entry);
    }

    private static Action<Stream> Text(string text) => stream => stream.Write(System.Text.Encoding.UTF8.GetBytes(text));

    private static Action<Stream> Text(char[] text) => Text(new string(text));

    private static Action<Stream> Blanks(string before, long length, string after) => stream =>
    {
        var blanks = new byte[1 << 20];
        Array.Fill(blanks, (byte)' ');
        Text(before)(stream);
        for (var left = length; left > 0; left -= blanks.Length)
        {
            stream.Write(blanks, 0, (int)Math.Min(left, blanks.Length));
        }

        Text(after)(stream);
    };

    /// <summary>A lossless picture of a few pixels whose header gives it another size, as one really that large would.</summary>
    private static Action<Stream> PictureClaiming(int side) => stream =>
    {
        using var pixels = new SKBitmap(2, 2);
        using var data = pixels.PeekPixels().Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 100))!;
        var bytes = data.ToArray();

        // After the chunk's signature byte: the width less one and the height less one, in 14 bits each.
        var size = (uint)(side - 1) | ((uint)(side - 1) << 14) | (BitConverter.ToUInt32(bytes, 21) & 0xF0000000);
        BitConverter.GetBytes(size).CopyTo(bytes, 21);
        stream.Write(bytes);
    };
}
