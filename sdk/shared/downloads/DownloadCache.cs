using System.Collections;
using Newtonsoft.Json.Linq;

namespace Pavro.Sdk;

/// <summary>
/// Bundles and data files from the resource server or the package, kept on the device and read into memory once a
/// run. An entry's folder exists only when it is whole, and every job ends in exactly one report.
/// </summary>
public sealed class DownloadCache
{
    private const float TimeoutSeconds = 24;

    public DownloadCache(string folderName)
    {
        Folder = new(folderName);
        Folder.Leaving += Forget;
    }

    /// <summary>The name of the version file, on the server and in the cache.</summary>
    public required string VersionFile { get; init; }

    /// <summary>Logged before the path of each entry that the version check drops.</summary>
    public required string OutdatedNote { get; init; }

    /// <summary>The name of an entry's bundle file, which is the same on the server, in the package and in the cache.</summary>
    public required Func<string, string> FileOf { get; init; }

    /// <summary>Whether the package holds the entry, to stand in when the server fails.</summary>
    public required Predicate<string> IsPackaged { get; init; }

    /// <summary>
    /// The pictures that the game takes from an entry's bundle, by name. A bundle that lacks one is not kept, nor is one
    /// for which this gives none, since it lacks what the entry is for (a room's template).
    /// </summary>
    public Func<string, Bundle, IReadOnlyCollection<string>?> PicturesNeeded { get; init; } = (_, _) => [];

    /// <summary>The text tables that the game takes from an entry's bundle, by name. A bundle that lacks one, or holds one
    /// that is no table, is not kept: its labels would show their keys.</summary>
    public Func<string, IReadOnlyCollection<string>> TablesNeeded { get; init; } = _ => [];

    /// <summary>The last word on an address before it is requested.</summary>
    public Func<string, string> Addressing { get; init; } = address => address;

    /// <summary>The server's folder, without a closing "/".</summary>
    public string ServerPath { get; set; } = "";

    public CacheFolder Folder { get; }

    /// <summary>The bundles read in this run, by lower-cased entry name. One is dropped when its files go.</summary>
    public Dictionary<string, Bundle> Bundles { get; } = [];

    public Bundle? Find(string name) => Bundles.GetValueOrDefault(name.ToLowerInvariant());

    /// <summary>Keeps a bundle, unless one of that name is kept already.</summary>
    public void Add(string name, Bundle bundle) => Bundles.TryAdd(name.ToLowerInvariant(), bundle);

    /// <summary>Whether the entry holds its bundle and its manifest. One that lacks either is deleted.</summary>
    public bool KeepIfWhole(string name)
    {
        var whole = Folder.Has(name) && File.Exists(BundlePath(name)) && File.Exists(BundlePath(name) + BundleManifest.Extension);
        if (!whole)
        {
            Folder.Delete(name);
        }

        return whole;
    }

    /// <summary>
    /// Tells every cache that the start of the run is over. Until then a server that has let one request time out is
    /// asked nothing more, so that the start goes on with the copies on the device and in the package.
    /// </summary>
    public static void StartIsOver() => Runtime.State<StartUp>().Over = true;

    /// <summary>A routine for one address or local path. It ends in <paramref name="done"/> or in one failure report.</summary>
    public IEnumerator Download(
        string path, Action<LoadPro>? step, Action<WebRequest> done, long maxBytes = WebRequest.LargestFile) =>
        Downloading(() => Request(path, maxBytes), step, done);

    /// <summary>Drops every entry whose version on the server is not the one last seen. Always finishes.</summary>
    public void CheckVersions(Action finish) => Run(CheckingVersions(), finish);

    /// <summary>
    /// Puts an entry's bundle and manifest on the device unless they are there: from the server, else from the package.
    /// It ends in <paramref name="finish"/> or in one failure report.
    /// </summary>
    public void Fetch(string name, Action<LoadPro>? step, Action? finish, bool fromPackage = false) =>
        Run(Fetching(name, step, fromPackage), () =>
        {
            if (Folder.Has(name))
            {
                finish?.Invoke();
            }
            else
            {
                step?.Invoke(LoadPro.Failure);
            }
        });

    /// <summary>
    /// Reads an entry of the device into <see cref="Bundles"/>, and always tells whether it is there now. A damaged
    /// entry is removed and fetched again; one that was never downloaded is not fetched.
    /// </summary>
    public void Read(string name, Action<bool>? done) => Run(Reading(name), () => done?.Invoke(Find(name) is not null));

    /// <summary><see cref="Fetch"/>, then <see cref="Read"/>. Always tells whether the bundle is in memory.</summary>
    public void Load(string name, Action<bool>? done) => Run(Fetching(name, step: null, fromPackage: false), () => Read(name, done));

    /// <summary>
    /// Gives the first copy of a table that is of use: the device's, the server's or the package's; none if none is.
    /// Only a copy that is of use stays on the device.
    /// </summary>
    public void Load<T>(CachedTable<T> table, Action<T?> done)
        where T : class => QuorinSDK_MonoMgr.GetInstance().StartCoroutine(Loading(table, done));

    private static void Run(IEnumerator work, Action then) => QuorinSDK_MonoMgr.GetInstance().StartCoroutine(Followed(work, then));

    /// <summary>
    /// Runs the work's steps, and the nested routines that it yields, and then the follow-up, even when a step throws:
    /// whatever happens to a job, its one report is owed.
    /// </summary>
    private static IEnumerator Followed(IEnumerator work, Action then)
    {
        var steps = new Stack<IEnumerator>([work]);
        while (steps.TryPeek(out var step))
        {
            object? yielded;
            try
            {
                if (!step.MoveNext())
                {
                    steps.Pop();
                    continue;
                }

                yielded = step.Current;
            }
            catch (Exception failure)
            {
                Log.Error($"A download job failed: {failure}");
                break;
            }

            if (yielded is IEnumerator nested)
            {
                steps.Push(nested);
            }
            else
            {
                yield return yielded;
            }
        }

        then();
    }

    /// <summary>Waits until all requests have succeeded or one has failed, reporting the progress of the first.</summary>
    private static IEnumerator Await(Action<LoadPro>? step, params WebRequest[] requests)
    {
        while (Array.Exists(requests, request => !request.IsDone) && !Array.Exists(requests, request => request.Failed))
        {
            step?.Invoke(LoadPro.Running(requests[0].Progress));
            yield return null;
        }

        foreach (var request in requests.Where(request => request.Failed))
        {
            Log.Warning($"{request.Error}:{request.Url}");
            var start = Runtime.State<StartUp>();
            start.GaveUp |= request.TimedOut && !start.Over;
        }
    }

    /// <summary>A routine for one request, made when the routine starts. It ends in <paramref name="done"/> or in one failure report.</summary>
    private static IEnumerator Downloading(Func<WebRequest> send, Action<LoadPro>? step, Action<WebRequest> done)
    {
        var request = send();
        yield return Await(step, request);
        if (request.Failed)
        {
            step?.Invoke(LoadPro.Failure);
        }
        else
        {
            done(request);
        }
    }

    private static Bundle? OpenChecked(WebRequest file, string? manifest, Func<Bundle?> open)
    {
        if (manifest is not null && BundleManifest.Matches(manifest, file.Bytes) && open() is { } bundle)
        {
            return bundle;
        }

        Log.Warning($"The bundle is damaged or does not agree with its manifest:{file.Url}");
        return null;
    }

    private string BundlePath(string name) => $"{Folder.PathOf(name)}/{FileOf(name)}";

    private static WebRequest Send(string address, long maxBytes)
    {
        Log.Info($"start download asset:{address}");
        return Runtime.State<StartUp>() is { GaveUp: true, Over: false } && !address.StartsWith("file:", StringComparison.Ordinal)
            ? Web.Fail(address, "Not asked, since the server let an earlier request of this start time out")
            : Web.Get(address, TimeoutSeconds, maxBytes);
    }

    /// <summary>A request for a path or an address, told apart by whether it holds ":/".</summary>
    private WebRequest Request(string path, long maxBytes = WebRequest.LargestText) =>
        path.Contains(":/", StringComparison.Ordinal) ? Send(Addressing(path), maxBytes) : ReadFile(path, maxBytes);

    /// <summary>A request for a file of the device, whatever its path holds.</summary>
    private static WebRequest ReadFile(string path, long maxBytes = WebRequest.LargestText) => Send($"file://{path}", maxBytes);

    /// <summary>A request for a file of the server, which is an address.</summary>
    private WebRequest FromServer(string file, long maxBytes = WebRequest.LargestText) => Request($"{ServerPath}/{file}", maxBytes);

    private IEnumerator CheckingVersions()
    {
        var (local, remote) = (Folder.PathOf(VersionFile), $"{ServerPath}/{VersionFile}");
        Folder.Create();
        Log.Info($"本地存储地址：{local}");
        Log.Info($"远程存储地址：{remote}");
        return Downloading(
            () => FromServer(VersionFile),
            step: null,
            file =>
            {
                // Only a list of versions replaces the one seen last, or the next update of an entry would be missed.
                if (DropOutdated(file.Text, CacheFolder.ReadText(local) ?? ""))
                {
                    CacheFolder.WriteText(local, file.Text);
                }
            });
    }

    /// <returns>Whether the server's text is a list of versions.</returns>
    private bool DropOutdated(string remoteText, string localText)
    {
        if (!JsonText.TryRead<Dictionary<string, int>>(remoteText, out var remote, out var problem)
            || !JsonText.TryRead<Dictionary<string, int>>(localText, out var local, out problem))
        {
            Log.Info($"图集版本检查异常{problem}");
            return remote is not null;
        }

        foreach (var (name, version) in remote)
        {
            if (CacheFolder.Accepts(name) && local.GetValueOrDefault(name, version) != version && Folder.Delete(name))
            {
                Log.Info(OutdatedNote + Folder.PathOf(name));
            }
        }

        return true;
    }

    private IEnumerator Fetching(string name, Action<LoadPro>? step, bool fromPackage)
    {
        if (!CacheFolder.Accepts(name) || KeepIfWhole(name))
        {
            yield break;
        }

        if (!fromPackage)
        {
            yield return FetchingFrom(FromServer, name, step, fromServer: true);
        }

        if ((fromPackage || IsPackaged(name)) && !Folder.Has(name))
        {
            yield return FetchingFrom(
                (file, most) => ReadFile($"{Device.Current.PackagedFolder}/{file}", most), name, step, fromServer: false);
        }
    }

    /// <param name="fromServer">
    /// Whether the pictures must be decoded to be trusted. Those of the package were built and tried with the game, and
    /// decoding them all would add a second to its first start.
    /// </param>
    private IEnumerator FetchingFrom(Func<string, long, WebRequest> source, string name, Action<LoadPro>? step, bool fromServer)
    {
        var (bundleFile, manifestFile) = (FileOf(name), FileOf(name) + BundleManifest.Extension);
        var (bundle, manifest) = (source(bundleFile, WebRequest.LargestFile), source(manifestFile, WebRequest.LargestText));
        yield return Await(step, bundle, manifest);
        using var opened = bundle.Failed || manifest.Failed ? null
            : OpenChecked(bundle, manifest.Text, () => Bundle.FromBytes(bundle.Bytes));
        if (opened is not null && PicturesNeeded(name, opened) is { } needed && opened.PicturesAreSane(needed, decoded: fromServer)
            && HoldsTables(name, opened))
        {
            Folder.Store(name, (bundleFile, bundle.Bytes), (manifestFile, manifest.Bytes));
        }
    }

    private bool HoldsTables(string name, Bundle bundle) =>
        TablesNeeded(name).All(table => JsonText.Read<JObject>(bundle.Load<string>(table) ?? "") is not null);

    private IEnumerator Reading(string name)
    {
        if (Find(name) is not null || !Folder.Has(name))
        {
            yield break;
        }

        yield return ReadingOnce(name);
        if (Find(name) is null)
        {
            Folder.Delete(name);
            yield return Fetching(name, step: null, fromPackage: false);
            yield return ReadingOnce(name);
        }
    }

    private IEnumerator ReadingOnce(string name) => Downloading(() => ReadFile(BundlePath(name), WebRequest.LargestFile), step: null, done: file =>
    {
        // Once it is known to be whole it is read from its file, so that the bundles of a long run do not add up in memory.
        var path = BundlePath(name);
        var manifest = CacheFolder.ReadText(path + BundleManifest.Extension);
        if (Find(name) is null && OpenChecked(file, manifest, () => Bundle.Open(path)) is { } bundle)
        {
            // A look at its table of contents, since one kept before the game knew better may lack what is asked of it.
            if (PicturesNeeded(name, bundle)?.All(bundle.HasPicture) == true && HoldsTables(name, bundle))
            {
                Add(name, bundle);
            }
            else
            {
                Log.Warning($"The bundle lacks pictures or texts that the game takes from it:{file.Url}");
                bundle.Dispose();
            }
        }
    });

    private IEnumerator Loading<T>(CachedTable<T> table, Action<T?> done)
        where T : class
    {
        var path = $"{Folder.PathOf(table.Entry)}/{table.File}";
        T? value = null;
        if (File.Exists(path))
        {
            yield return Downloading(() => ReadFile(path), step: null, file => value = Parse(file.Text, file.Url));
            if (value is null)
            {
                CacheFolder.DeleteFile(path);
            }
        }

        if (value is null)
        {
            yield return Downloading(() => FromServer(table.File), step: null, file => value = Keep(file.Text, file.Url));
            if (value is not null)
            {
                table.Fetched?.Invoke();
            }
        }

        done(value ?? Keep(table.Packaged() ?? "", $"the packaged {table.File}"));

        T? Parse(string text, string source)
        {
            var parsed = table.Parse(text);
            if (parsed is null)
            {
                Log.Warning($"The data file is of no use:{source}");
            }

            return parsed;
        }

        T? Keep(string text, string source)
        {
            var parsed = Parse(text, source);
            if (parsed is not null)
            {
                CacheFolder.WriteText(path, text);
            }

            return parsed;
        }
    }

    /// <summary>Closes and drops the bundle of an entry whose files go, which a later read takes anew.</summary>
    private void Forget(string name)
    {
        if (Bundles.Remove(name.ToLowerInvariant(), out var bundle))
        {
            bundle.Dispose();
        }
    }

    /// <summary>What the start of a run has learnt of the server, shared by every cache.</summary>
    private sealed class StartUp
    {
        public bool GaveUp;
        public bool Over;
    }
}
