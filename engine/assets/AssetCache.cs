namespace Pavro.Engine;

/// <summary>
/// Decoded assets by type and name. Each is remembered for as long as something else holds it, and one that is missing
/// for good, so that it is not looked for again.
/// </summary>
internal sealed class AssetCache
{
    private readonly Dictionary<(Type, string), WeakReference> assets = [];
    private readonly HashSet<(Type, string)> missing = [];

    public T? GetOrLoad<T>(string name, Func<string, T?> load)
        where T : class
    {
        var key = (typeof(T), name);
        if (assets.GetValueOrDefault(key)?.Target is T kept)
        {
            return kept;
        }

        if (missing.Contains(key))
        {
            return null;
        }

        var asset = load(name);
        if (asset is null)
        {
            missing.Add(key);
        }
        else
        {
            assets[key] = new WeakReference(asset);
        }

        return asset;
    }
}
