/*
 * Gets assets out of bundles, sharing one cache keyed by bundle name. Load, LoadAsyn, LoadAB and
 * LoadABAsyn choose between a web request and a file by whether the settings give a
 * WebPlayerAssets root. LocalLoad and LocalLoadAB finish within the call through ReadNow; the
 * other variants run as coroutines on QuorinSDK_MonoMgr, where Obtain looks in the cache before it
 * runs a Reading. Kept bundles enter the cache through Keep, and Release takes one out and
 * disposes it.
 */
using System.Collections;

namespace Pavro.Sdk;

/// <summary>
/// Loads the packaged bundles and keeps them by name. A browser build requests them; every other build reads files.
/// With <c>shouldRelease</c> a bundle serves one request and is let go.
/// </summary>
public sealed class QuorinSDK_ABLoadMgr : QuorinSDK_BaseManager<QuorinSDK_ABLoadMgr>, IDisposable
{
    private const string NoBundle = "Failed to load AssetBundle!";

    // An entry without a bundle remembers a read that failed.
    private readonly Dictionary<string, Bundle?> abCache = [];

    /// <summary>Steps that hand on what a finished read gave, and nothing after a failure, which they log.</summary>
    private delegate IEnumerator Reading(string name, Action<Bundle?> read);

    private static bool IsWebPlayer => SdkSettings.Current.WebPlayerAssets is not null;

    public void Load<T>(string resName, string assetBundleName, Action<T?> resovel, bool shouldRelease = false)
        where T : class
    {
        if (IsWebPlayer)
        {
            LoadByReques(resName, assetBundleName, resovel, shouldRelease);
        }
        else
        {
            // The file read answers before Load returns, with null when no bundle opened; the
            // request variant answers from a coroutine, and not at all without a bundle.
            resovel(LocalLoad<T>(resName, assetBundleName, shouldRelease));
        }
    }

    public void LoadAsyn<T>(string resName, string assetBundleName, Action<T?> resovel, bool shouldRelease = false)
        where T : class
    {
        Action<string, string, Action<T?>, bool> load = IsWebPlayer ? LoadByRequesAsyn : LocalLoadAsyn;
        load(resName, assetBundleName, resovel, shouldRelease);
    }

    public void LoadAB(string assetBundleName, Action resovel)
    {
        Action<string, Action> load = IsWebPlayer ? LoadABByReques : LocalLoadAB;
        load(assetBundleName, resovel);
    }

    public void LoadABAsyn(string assetBundleName, Action resovel)
    {
        Action<string, Action> load = IsWebPlayer ? LoadABByRequesAsyn : LocalLoadABAsyn;
        load(assetBundleName, resovel);
    }

    public T? LocalLoad<T>(string resName, string assetBundleName, bool shouldRelease = false)
        where T : class
    {
        // shouldRelease only stops a fresh read from being cached. A bundle already cached is
        // still used, and the Release below then drops it for later callers too.
        var bundle = ReadNow(assetBundleName, keep: !shouldRelease);
        var asset = bundle?.Load<T>(resName);
        if (shouldRelease && bundle is not null)
        {
            Release(assetBundleName, bundle);
        }

        return asset;
    }

    public void LocalLoadAsyn<T>(string resName, string assetBundleName, Action<T?> resovel, bool shouldRelease = false)
        where T : class => Start(AssetSteps(ReadFile, resName, assetBundleName, resovel, shouldRelease, overFrames: true));

    public void LoadByReques<T>(string resName, string assetBundleName, Action<T?> resovel, bool shouldRelease = false)
        where T : class => Start(AssetSteps(Request(""), resName, assetBundleName, resovel, shouldRelease, overFrames: false));

    public void LoadByRequesAsyn<T>(string resName, string assetBundleName, Action<T?> resovel, bool shouldRelease = false)
        where T : class => Start(AssetSteps(Request(""), resName, assetBundleName, resovel, shouldRelease, overFrames: true));

    public void LocalLoadAB(string assetBundleName, Action resovel)
    {
        // After a failed read, which ReadNow logs, resovel is not called.
        if (ReadNow(assetBundleName, keep: true) is not null)
        {
            resovel();
        }
    }

    public void LocalLoadABAsyn(string assetBundleName, Action resovel) =>
        Start(Obtain(ReadFile, assetBundleName, true, _ => resovel()));

    public void LoadABByReques(string assetBundleName, Action resovel) =>
        Start(Obtain(Request($"AB包:{assetBundleName} 加载失败:"), assetBundleName, true, _ => resovel()));

    public void LoadABByRequesAsyn(string assetBundleName, Action resovel) => LoadABByReques(assetBundleName, resovel);

    void IDisposable.Dispose()
    {
        foreach (var bundle in abCache.Values)
        {
            // A null entry stands for a failed read and has nothing to dispose.
            bundle?.Dispose();
        }
    }

    private static void Start(IEnumerator steps) => QuorinSDK_MonoMgr.GetInstance().StartCoroutine(steps);

    private static string FileOf(string name) => Path.Combine(Device.Current.PackagedFolder, name);

    private static Bundle? Checked(Bundle? bundle)
    {
        if (bundle is null)
        {
            Log.Warning(NoBundle);
        }

        return bundle;
    }

    private static IEnumerator ReadFile(string name, Action<Bundle?> read)
    {
        yield return null;
        if (Checked(Bundle.Open(FileOf(name))) is { } bundle)
        {
            read(bundle);
        }
    }

    private static Reading Request(string failurePrefix) => (name, read) => RequestSteps(name, read, failurePrefix);

    private static IEnumerator RequestSteps(string name, Action<Bundle?> read, string failurePrefix)
    {
        // Without a web root, as when a request method is called directly in another build, the
        // packaged file is requested through a file URL.
        var request = Web.Get(SdkSettings.Current.WebPlayerAssets is { } root ? $"{root}/{name}" : $"file://{FileOf(name)}");
        yield return request;
        if (request.Failed)
        {
            Log.Warning(failurePrefix + request.Error);
            yield break;
        }

        yield return null;
        read(Bundle.FromBytes(request.Bytes));
    }

    private Bundle? ReadNow(string name, bool keep)
    {
        // A hit with a null bundle is a remembered failure: the file is not opened again, but
        // Checked logs the warning again.
        if (!abCache.TryGetValue(name, out var bundle))
        {
            bundle = Bundle.Open(FileOf(name));
            bundle = keep ? Keep(name, bundle) : bundle;
        }

        return Checked(bundle);
    }

    /// <summary>Hands on the cached entry at once, or else what the reading gives.</summary>
    private IEnumerator Obtain(Reading reading, string name, bool keep, Action<Bundle?> obtained)
    {
        if (abCache.TryGetValue(name, out var cached))
        {
            obtained(cached);
            yield break;
        }

        // After a failure that the reading logs, this callback does not run, so nothing is cached
        // and a later call reads again.
        yield return reading(name, bundle => obtained(keep ? Keep(name, bundle) : bundle));
    }

    private IEnumerator AssetSteps<T>(
        Reading reading, string resName, string name, Action<T?> resovel, bool shouldRelease, bool overFrames)
        where T : class
    {
        Bundle? bundle = null;
        // The callback fills the local bundle before the nested steps end. It stays null when the
        // reading failed, and resovel is then not called.
        yield return Obtain(reading, name, !shouldRelease, obtained => bundle = Checked(obtained));
        if (bundle is null)
        {
            yield break;
        }

        // Taken before the wait, during which another request may release the bundle.
        var asset = bundle.Load<T>(resName);
        if (overFrames)
        {
            yield return null;
        }

        // Runs before Release, so that this request disposes the bundle only after the caller has
        // had the asset.
        resovel(asset);
        if (shouldRelease)
        {
            Release(name, bundle);
        }
    }

    /// <summary>Of two reads that overlapped, the first stays and serves both.</summary>
    private Bundle? Keep(string name, Bundle? bundle)
    {
        // Two kept reads of one name can both miss the cache: the first stores its bundle A, the
        // second finds A, disposes its own B and returns A. A null entry does not count as
        // earlier, so a read still under way can replace a remembered failure.
        if (abCache.GetValueOrDefault(name) is not { } earlier)
        {
            return abCache[name] = bundle;
        }

        bundle?.Dispose();
        return earlier;
    }

    private void Release(string name, Bundle bundle)
    {
        // The cached bundle can be the one passed in, when the request was served from the cache,
        // or another, when a kept read finished in the meantime; so both are disposed.
        abCache.Remove(name, out var cached);
        cached?.Dispose();
        bundle.Dispose();
    }
}
