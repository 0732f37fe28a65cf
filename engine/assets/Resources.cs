namespace Pavro.Engine;

/// <summary>
/// What ships with the game, by its path without an extension: a <see cref="Sprite"/>, a <see cref="SoundClip"/>, a
/// text, a <see cref="Bundle"/>, or a template. A template loads as a dormant <see cref="Node"/> to be copied.
/// </summary>
public static class Resources
{
    /// <summary>Ends the file name of a picture that holds two pixels for each canvas unit. Its path goes without.</summary>
    public const string DoubleDensity = "@2x";

    private static string Folder => Path.Combine(Device.Current.ContentFolder, "resources");

    /// <summary>The asset, or none if it is missing or damaged.</summary>
    public static T? Load<T>(string path)
        where T : class => Runtime.State<AssetCache>().GetOrLoad<T>(path, typeof(T) == typeof(Node) ? Template<T> : Read<T>);

    /// <summary>Builds a template straight into the tree: under a parent, or as a root of the scene.</summary>
    public static Node? Create(string path, Node? parent = null)
    {
        var node = Build(path);
        node?.SetParent(parent);
        return node;
    }

    /// <summary>Builds a template's tree, which sleeps until it joins the running tree.</summary>
    public static Node? Build(string path) => Runtime.Current.Catalog.Templates.GetValueOrDefault(path)?.Invoke();

    /// <summary>Every asset of the type in a folder and below it, in order of path.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class
    {
        var paths = typeof(T) == typeof(Node)
            ? Runtime.Current.Catalog.Templates.Keys.Where(path => path.StartsWith($"{folder}/", StringComparison.Ordinal))
            : FilesIn(Path.Combine(Folder, folder)).Select(PathOf);
        return [.. paths.Distinct().Order(StringComparer.Ordinal).Select(Load<T>).OfType<T>()];
    }

    private static string PathOf(string file) =>
        Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace(DoubleDensity, "");

    private static string[] FilesIn(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];

    private static T? Template<T>(string path)
        where T : class =>
        Runtime.Current.Catalog.Templates.GetValueOrDefault(path) is { } build ? Prototype(build) as T : null;

    internal static Node Prototype(Func<Node> build)
    {
        var node = build();
        node.Builder = build;
        return node;
    }

    private static T? Read<T>(string path)
        where T : class
    {
        if (FileOf<T>(path + DoubleDensity) is { } dense)
        {
            return AssetFormats.Decode<T>(File.ReadAllBytes(dense), Path.GetFileName(path), density: 2);
        }

        return FileOf<T>(path) is not { } file ? null
            : typeof(T) == typeof(Bundle) ? Bundle.Open(file) as T
            : AssetFormats.Decode<T>(File.ReadAllBytes(file), Path.GetFileName(path));
    }

    private static string? FileOf<T>(string path) =>
        AssetFormats.Extensions<T>().Select(extension => Path.Combine(Folder, path + extension)).FirstOrDefault(File.Exists);
}
