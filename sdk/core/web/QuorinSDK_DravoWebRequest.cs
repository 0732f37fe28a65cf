using System.Collections;
using System.Text;

namespace Pavro.Sdk;

/// <summary>
/// The HTTP client that does not block. An address is a route of the game server unless <c>abs</c> is set. A callback
/// runs in a later frame and is told first whether the request failed: no whole response, or a status of 400 or above.
/// </summary>
public sealed class QuorinSDK_DravoWebRequest : QuorinSDK_SingletonAutoMono<QuorinSDK_DravoWebRequest>
{
    private const string ContentType = "Content-Type";
    private const string _contenttype = "application/json";

    /// <summary>In seconds, for every request but the PUT: the blocking client's figure.</summary>
    public const int _timeout = 30;

    private const int PutTimeout = 8;

    private Dictionary<string, string>? _headers;

    public static string sdkServerRoot => SdkSettings.Current.GameServer;

    public string getUrl() => sdkServerRoot + "mini";

    public string getUrlNoMini() => sdkServerRoot;

    /// <param name="actionResult">Gets the body, or the error's description.</param>
    public void Get(string url, Action<bool, string>? actionResult, bool abs = false) =>
        Send(
            Optimset(url, abs, HttpMethod.Get, WebRequest.LargestText),
            done => actionResult?.Invoke(done.Failed, done.Error ?? done.Text));

    /// <summary>Posts the map as one JSON object.</summary>
    public void Post<T>(
        string serverURL, IReadOnlyDictionary<string, T>? lstformData, Action<bool, string>? actionResult, bool abs = false) =>
        Post(serverURL, lstformData, actionResult, new Dictionary<string, string>(), abs);

    /// <param name="addHeader">Further headers, which replace the usual ones of the same name.</param>
    public void Post<T>(
        string serverURL,
        IReadOnlyDictionary<string, T>? lstformData,
        Action<bool, string>? actionResult,
        IReadOnlyDictionary<string, string> addHeader,
        bool abs = false)
    {
        if (!JsonText.TryWrite(lstformData, out var body, out var problem))
        {
            Log.Warning($"Nothing is posted to {serverURL}, since its body cannot be written as JSON: {problem}");
            this.StartRoutine(Refusal(problem, actionResult));
            return;
        }

        var request = Optimset(serverURL, abs, HttpMethod.Post, WebRequest.LargestText, Encoding.UTF8.GetBytes(body));
        foreach (var (name, value) in addHeader)
        {
            request.Headers[name] = value;
        }

        Send(request, done => actionResult?.Invoke(done.Failed, done.Error ?? done.Text));
    }

    public void GetBytes(string url, Action<bool, string?, byte[]?>? actionResult, bool abs = false) =>
        Download(url, abs, bytes => bytes, actionResult);

    public void GetTexture(string url, Action<bool, string?, Sprite?>? actionResult, bool abs = false) =>
        Download(url, abs, bytes => Sprite.Decode(bytes), actionResult);

    public void GetAssetBundle(string url, Action<bool, string?, Bundle?>? actionResult, bool abs = false) =>
        Download(url, abs, Bundle.FromBytes, actionResult);

    public void GetAudioClip(
        string url, Action<bool, string?, SoundClip?>? actionResult, AudioFileType audioType = AudioFileType.WAV, bool abs = false) =>
        Download(url, abs, bytes => audioType == AudioFileType.WAV ? SoundClip.Decode(bytes) : null, actionResult);

    /// <summary>Sends the bytes without the usual headers.</summary>
    /// <param name="actionResult">Told whether the server took the bytes: a whole answer with a status below 400.</param>
    public void UploadByPut(string url, byte[]? contentBytes, Action<bool>? actionResult, bool abs = false)
    {
        var request = new WebRequest(AddressOf(url, abs))
        {
            Method = HttpMethod.Put,
            Body = contentBytes,
            Timeout = PutTimeout,
            MaxBytes = WebRequest.LargestText,
        };
        request.Headers[ContentType] = "text/json;charset=utf-8";
        Send(request, done =>
        {
            Log.Info($"_UploadByPut---result:{done.Text}");
            actionResult?.Invoke(!done.Failed);
        });
    }

    /// <summary>Built for the first request and kept, whatever changes later.</summary>
    private static Dictionary<string, string> setHeader()
    {
        var headers = SdkHeaders.Build();
        foreach (var (name, value) in headers)
        {
            Log.Info($"head:{name}   value:{LoggedValue(name, value)}");
        }

        return headers;
    }

    /// <summary>The device id stays out of the log, as the open id does.</summary>
    private static string LoggedValue(string name, string value) => name == SdkHeaders.DeviceId ? Secrets.Mask : value;

    private static IEnumerator Transfer(WebRequest request, Action<WebRequest> ended)
    {
        yield return Web.Send(request);
        ended(request);
    }

    /// <summary>Fails in the next frame, as a request that the server refuses would.</summary>
    private static IEnumerator Refusal(string problem, Action<bool, string>? actionResult)
    {
        yield return null;
        actionResult?.Invoke(true, problem);
    }

    private string AddressOf(string url, bool abs) => abs ? url : getUrl() + url;

    private WebRequest Optimset(string url, bool abs, HttpMethod method, long maxBytes, byte[]? body = null)
    {
        var request = new WebRequest(AddressOf(url, abs)) { Method = method, Body = body, Timeout = _timeout, MaxBytes = maxBytes };
        _headers ??= setHeader();
        foreach (var (name, value) in _headers.Append(new(ContentType, _contenttype)))
        {
            Log.Info($"  key:{name} value:{LoggedValue(name, value)}");
            request.Headers[name] = value;
        }

        return request;
    }

    /// <summary>A body that cannot be decoded is no failure: the callback gets none.</summary>
    private void Download<T>(string url, bool abs, Func<byte[], T?> decode, Action<bool, string?, T?>? actionResult)
        where T : class => Send(
        Optimset(url, abs, HttpMethod.Get, WebRequest.LargestFile),
        done => actionResult?.Invoke(done.Failed, done.Error, done.Failed ? null : decode(done.Bytes)));

    private void Send(WebRequest request, Action<WebRequest> ended) => this.StartRoutine(Transfer(request, ended));
}
