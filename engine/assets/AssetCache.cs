namespace Pavro.Engine;

/// <summary>Decoded assets by type and name. Each is remembered for as long as something else holds it.</summary>
internal sealed class AssetCache
{
    private readonly Dictionary<(Type, string), WeakReference> assets = [];

    public T? GetOrLoad<T>(string name, Func<string, T?> load)
        where T : class
    {
        if (assets.GetValueOrDefault((typeof(T), name))?.Target is not T asset)
        {
            asset = load(name)!;
            assets[(typeof(T), name)] = new WeakReference(asset);
        }

        return asset;
    }
}
