using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;

namespace Pavro.Content;

/// <summary>The installed emoji pictures (256 px), each found by the emoji itself.</summary>
public sealed class EmojiSource(string folder)
{
    private readonly Lazy<Dictionary<string, string>> files = new(() => Index(folder));
    private readonly ConcurrentDictionary<string, SKImage> decoded = new();

    /// <summary>Every emoji with its file, leaving out variation selectors.</summary>
    public IReadOnlyDictionary<string, string> Files => files.Value;

    /// <summary>The picture, shared between callers: do not dispose it.</summary>
    public SKImage this[string emoji] => decoded.GetOrAdd(emoji, Decode);

    private SKImage Decode(string emoji)
    {
        if (!Files.TryGetValue(Bare(emoji), out var file))
        {
            throw new ContentException($"there is no source picture for the emoji {emoji}");
        }

        using var encoded = SKImage.FromEncodedData(file);
        return encoded.ToRasterImage(ensurePixelData: true);
    }

    private static string Bare(string emoji) => emoji.Replace("\uFE0F", "");

    private static Dictionary<string, string> Index(string folder) =>
        Directory.GetFiles(folder, "*.webp").Order(StringComparer.Ordinal).DistinctBy(EmojiOf).ToDictionary(EmojiOf);

    private static string EmojiOf(string file) => Bare(string.Concat(
        Path.GetFileNameWithoutExtension(file).Split('-', '_')
            .Select(code => char.ConvertFromUtf32(int.Parse(code, NumberStyles.HexNumber)))));
}
