using System.Collections;

namespace Pavro.Sdk;

/// <summary>
/// Bundles and data files from the resource server or the package, kept on the device and read into memory once a
/// run. An entry's folder appears and goes in one step, and every job ends in exactly one report. A bundle is kept and
/// read only when its owner, reading it as the game does, finds in it all that the game shows from it.
/// </summary>
public sealed class DownloadCache
{
    private const float TimeoutSeconds = 24;

    private readonly HashSet<string> outdated = [];

    public DownloadCache(string folderName)
    {
        Folder = new(folderName);
        Folder.Going += Forget;
        Folder.ClearLeftovers();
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
    /// What the game would miss if it served itself from an entry's bundle, found by the owner reading the bundle with the
    /// code that serves the game from it, into the records that the game shows; none when every one of them is complete.
    /// </summary>
    public required Func<string, Bundle, string?> Shortfall { get; init; }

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

    /// <summary>The entries that the version check of this run dropped, for their owners to fetch again where they are needed.</summary>
    public IReadOnlySet<string> Outdated => outdated;

    /// <summary>
    /// Whether the entry is on the device whole: its bundle, and a manifest that gives the bundle's size. Whether the bundle
    /// agrees with its hash, and gives what the game shows, is learnt when it is read.
    /// </summary>
    public bool Has(string name) =>
        Folder.Has(name) && BundleManifest.Read(CacheFolder.ReadText(BundlePath(name) + BundleManifest.Extension)) is { } manifest
        && SizeOf(BundlePath(name)) == manifest.Size;

    /// <summary>Whether the entry is on the device whole. One that is not is deleted, so that it is offered and fetched again.</summary>
    public bool KeepIfWhole(string name)
    {
        var whole = Has(name);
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
            if (Has(name))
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
    /// Only a copy that is of use stays on the device. A table of several files is one copy: all its files come from one
    /// place.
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

    private static long SizeOf(string path)
    {
        try
        {
            return new FileInfo(path).Length;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return -1;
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
                outdated.Add(name);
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

        if ((fromPackage || IsPackaged(name)) && !Has(name))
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
        if (opened is not null && opened.PicturesAreWhole(decoded: fromServer) && Serves(name, opened, bundle.Url))
        {
            Folder.Store(name, (bundleFile, bundle.Bytes), (manifestFile, manifest.Bytes));
        }
    }

    private bool Serves(string name, Bundle bundle, string source)
    {
        if (Shortfall(name, bundle) is not { } missing)
        {
            return true;
        }

        Log.Warning($"The bundle lacks {missing}, which the game shows from it:{source}");
        return false;
    }

    private IEnumerator Reading(string name)
    {
        if (Find(name) is not null || !Has(name))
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
            // Judged again, since one kept before the game knew better, or for other tables, may lack what it shows now.
            if (Serves(name, bundle, file.Url))
            {
                Add(name, bundle);
            }
            else
            {
                bundle.Dispose();
            }
        }
    });

    private IEnumerator Loading<T>(CachedTable<T> table, Action<T?> done)
        where T : class
    {
        var paths = table.Files.Select(file => $"{Folder.PathOf(table.Entry)}/{file}").ToArray();
        T? value = null;
        if (paths.All(File.Exists))
        {
            yield return Texts([.. paths.Select(path => ReadFile(path))], texts => value = Parse(texts, "the device"));
        }

        if (value is null)
        {
            Array.ForEach(paths, CacheFolder.DeleteFile);
            yield return Texts([.. table.Files.Select(file => FromServer(file))], texts => value = Keep(texts, "the server"));
            if (value is not null)
            {
                table.Fetched?.Invoke();
            }
        }

        var packaged = table.Files.Select(table.Packaged).ToArray();
        done(value ?? (Array.TrueForAll(packaged, text => text is not null) ? Keep(packaged!, "the package") : null));

        T? Parse(string[] texts, string source)
        {
            var parsed = table.Parse(texts);
            if (parsed is null)
            {
                Log.Warning($"The data files are of no use:{string.Join(", ", table.Files)} from {source}");
            }

            return parsed;
        }

        T? Keep(string[] texts, string source)
        {
            var parsed = Parse(texts, source);
            if (parsed is not null)
            {
                paths.Zip(texts).ToList().ForEach(file => CacheFolder.WriteText(file.First, file.Second));
            }

            return parsed;
        }
    }

    /// <summary>The texts of several requests, when every one of them succeeds.</summary>
    private static IEnumerator Texts(WebRequest[] requests, Action<string[]> done)
    {
        yield return Await(null, requests);
        if (!Array.Exists(requests, request => request.Failed))
        {
            done([.. requests.Select(request => request.Text)]);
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
