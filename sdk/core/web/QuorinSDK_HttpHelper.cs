using System.Net;
using System.Text;

namespace Pavro.Sdk;

/// <summary>
/// The HTTP client that blocks its caller. It presents itself as a browser and keeps cookies. It may be made and used
/// on any thread: off the game's thread its warnings reach the game's log in the next frame.
/// </summary>
public sealed class QuorinSDK_HttpHelper
{
    private const int ConnectionLimit = 100;

    private static readonly string[] _useragents =
    [
        "Mozilla/5.0 (Windows NT 6.1; WOW64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/42.0.2311.90 Safari/537.36",
        "Mozilla/4.0 (compatible; MSIE 7.0; Windows NT 6.1; WOW64; Trident/7.0; SLCC2; .NET CLR 2.0.50727; "
            + ".NET CLR 3.5.30729; .NET CLR 3.0.30729; Media Center PC 6.0)",
        "Mozilla/5.0 (Windows NT 6.1; rv:36.0) Gecko/20100101 Firefox/36.0",
        "Mozilla/5.0 (Windows NT 6.1; WOW64; rv:31.0) Gecko/20130401 Firefox/31.0",
    ];

    /// <summary>The mailbox of the game that made the client, if one runs on the thread that made it.</summary>
    private readonly Mailbox? game = Runtime.IsEntered ? Mailbox.Current : null;

    private readonly HeldCookies _cookiecollection = new();
    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private Encoding _encoding = Encoding.UTF8;
    private string _useragent = PickUserAgent();
    private string _accept = "text/html, application/xhtml+xml, application/xml, */*";
    private string _contenttype = "application/json";

    // In milliseconds.
    private int _timeout = 30000;

    public void SetEncoding(Encoding en) => _encoding = en;

    public void SetUserAgent(string ua) => _useragent = ua;

    public void RandUserAgent() => _useragent = PickUserAgent();

    /// <summary>Milliseconds before a call gives up; -1 waits for as long as the server takes.</summary>
    public void SetTimeOut(int msec)
    {
        if (msec < Timeout.Infinite)
        {
            Warn($"The blocking client's time-out cannot be {msec} ms, so it stays {_timeout} ms");
            return;
        }

        _timeout = msec;
    }

    public void SetContentType(string type) => _contenttype = type;

    public void SetAccept(string accept) => _accept = accept;

    public void AddHeader(string key, string ctx) => _headers[key] = ctx;

    public void ClearHeader() => _headers.Clear();

    /// <summary>Forgets the cookies and the custom headers.</summary>
    public void InitCookie()
    {
        _cookiecollection.Clear();
        ClearHeader();
    }

    /// <summary>Escapes every byte, those of letters and digits too.</summary>
    public string UrlEncode(string str) => string.Concat(_encoding.GetBytes(str).Select(value => $"%{value:x2}"));

    /// <summary>The body; empty after a failure, which is logged.</summary>
    public string HttpGet(string url, string? refer = null) =>
        TextOf(Exchange(url, refer ?? url, body: null, text: true, failure => Warn($"HttpGet Error: {failure}")));

    /// <summary>The body; none after a failure.</summary>
    public byte[]? HttpGetMine(string url) => Exchange(url, url, body: null, text: false);

    /// <summary>The body of the reply; empty after a failure.</summary>
    public string HttpPost(string url, string data, string? refer = null) =>
        TextOf(Exchange(url, refer ?? url, _encoding.GetBytes(data.Trim()), text: true));

    /// <summary>From the game's random source on its thread; a worker has only the process's.</summary>
    private static string PickUserAgent() =>
        Runtime.IsEntered ? Rng.Pick(_useragents) : _useragents[Random.Shared.Next(_useragents.Length)];

    private static bool IsTransferFailure(Exception failure) => failure
        is HttpRequestException or IOException or OperationCanceledException or FormatException or InvalidOperationException
        or NotSupportedException;

    private static byte[] ReadBody(HttpResponseMessage response, long maxBytes, CancellationToken timeout) =>
        Web.ReadBodyAsync(response.Content, maxBytes, timeout).GetAwaiter().GetResult();

    private static HttpClient ClientWith(CookieContainer jar) =>
        new(new SocketsHttpHandler { CookieContainer = jar, UseProxy = false, MaxConnectionsPerServer = ConnectionLimit })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    /// <summary>
    /// Logs on the game's thread at once. A worker's line goes by the mailbox of the game that made the client, or to the
    /// process's error output when no game made it, since the game's log takes lines from its own thread only.
    /// </summary>
    private void Warn(string text)
    {
        if (Runtime.IsEntered)
        {
            Log.Warning(text);
        }
        else if (game is not null)
        {
            game.Post(() => Log.Warning(text));
        }
        else
        {
            Console.Error.WriteLine($"warning: {text}");
        }
    }

    private string TextOf(byte[]? body) => _encoding.GetString(body ?? []).TrimStart('\uFEFF');

    /// <summary>A GET, or a POST if there is a body. The cookies change only when the server has answered well.</summary>
    /// <param name="text">Whether the body is read as a text, which keeps the pairs of "Set-Cookie" and has a lower ceiling.</param>
    private byte[]? Exchange(string url, string refer, byte[]? body, bool text, Action<string>? failed = null)
    {
        var jar = _cookiecollection.NewJar();
        using var client = ClientWith(jar);
        using var timeout = new CancellationTokenSource(_timeout);
        try
        {
            var address = new Uri(url);
            using var request = RequestFor(address, refer, body);
            using var response = client.Send(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            if (Web.IsUnfollowedRedirect(response))
            {
                throw new HttpRequestException($"Too many redirects, or one to an address that is not safe: {response.StatusCode}");
            }

            response.EnsureSuccessStatusCode();

            _cookiecollection.Keep(jar, address);
            if (text && response.Headers.TryGetValues("Set-Cookie", out var setCookies))
            {
                // After a redirect the request names the host that answered last.
                _cookiecollection.KeepPairs(string.Join(',', setCookies), request.RequestUri ?? address);
            }

            return ReadBody(response, text ? Engine.WebRequest.LargestText : Engine.WebRequest.LargestFile, timeout.Token);
        }
        catch (Exception failure) when (IsTransferFailure(failure))
        {
            // The time-out ends the call by cancelling it, which says only that it was cancelled.
            failed?.Invoke(timeout.IsCancellationRequested ? $"The request timed out after {_timeout} ms" : failure.Message);
            return null;
        }
    }

    private HttpRequestMessage RequestFor(Uri address, string refer, byte[]? body)
    {
        Dictionary<string, string> headers = new(_headers, _headers.Comparer);
        headers.TryAdd("User-Agent", _useragent);
        headers.TryAdd("Accept", _accept);
        headers.TryAdd("Content-Type", _contenttype);
        headers.TryAdd("Referer", Uri.TryCreate(refer, UriKind.Absolute, out var page) ? page.AbsoluteUri : refer);
        headers.TryAdd("Connection", "keep-alive");
        return Web.MessageOf(body is null ? HttpMethod.Get : HttpMethod.Post, address.AbsoluteUri, headers, body);
    }
}
