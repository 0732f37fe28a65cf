using System.Text;

namespace Pavro.Engine;

/// <summary>How each type of asset is filed and decoded.</summary>
internal static class AssetFormats
{
    public static string[] Extensions<T>() =>
        typeof(T) == typeof(Sprite) ? [BundleWriter.PictureExtension, ".png", ".jpg"]
        : typeof(T) == typeof(SoundClip) ? [BundleWriter.SoundExtension]
        : typeof(T) == typeof(string) ? [".json", BundleWriter.TextExtension]
        : typeof(T) == typeof(Node) ? [BundleWriter.TemplateExtension]
        : typeof(T) == typeof(Bundle) ? [".bundle"]
        : [];

    /// <summary>A picture, sound or text from its file; none if that is damaged.</summary>
    public static T? Decode<T>(byte[] file, string name, float density = 1)
        where T : class =>
        typeof(T) == typeof(Sprite) ? Sprite.Decode(file, name, density) as T
        : typeof(T) == typeof(SoundClip) ? SoundClip.Decode(file, name) as T
        : Text(file) as T;

    public static string Text(byte[] file) => Encoding.UTF8.GetString(file).TrimStart('\uFEFF');
}
