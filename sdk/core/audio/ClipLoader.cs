namespace Pavro.Sdk;

/// <summary>Finds the clip of a sound-table entry: its own, or in its bundle, or among the resources.</summary>
internal static class ClipLoader
{
    private static QuorinSDK_ResMgr Shipped => QuorinSDK_ResMgr.GetInstance();

    /// <summary>A missing clip calls back with none, or, over several frames, may not call back at all.</summary>
    public static void Load(string name, QuorinSDK_musInfo info, string? path, Action<SoundClip?> loaded)
    {
        switch (info)
        {
            case { clip: { } own }:
                loaded(own);
                break;
            case { ABName: { } bundle, isAsyn: true }:
                QuorinSDK_ABLoadMgr.GetInstance().LoadAsyn(name, bundle, loaded);
                break;
            case { ABName: { } bundle }:
                QuorinSDK_ABLoadMgr.GetInstance().Load(name, bundle, loaded);
                break;
            case { isAsyn: true } when path is not null:
                Shipped.LoadAsyncByPath<SoundClip>(path, loaded);
                break;
            case { isAsyn: true }:
                Shipped.LoadAsync<SoundClip>(ResourceOf(name), loaded);
                break;
            default:
                loaded(path is null ? Shipped.Load<SoundClip>(ResourceOf(name)) : Shipped.LoadByPath<SoundClip>(path));
                break;
        }
    }

    public static void Preload(IReadOnlyDictionary<string, QuorinSDK_musInfo> table)
    {
        foreach (var (name, info) in table)
        {
            info.clip ??= info.dirName == ""
                ? Shipped.Load<SoundClip>(ResourceOf(name))
                : Shipped.LoadByPath<SoundClip>($"{info.dirName}/{ResourceOf(name)}");
        }
    }

    private static string ResourceOf(string name) => $"audio/{name}";
}
