using Reply = Pavro.Engine.WebRequest.Reply;

namespace Pavro.Engine;

/// <summary>The one client for all requests. They finish on the main thread; a file is read in the next frame.</summary>
public static class Web
{
    private const string FileScheme = "file://";

    /// <summary>Whether an HTTP request is under way.</summary>
    public static bool IsBusy => Runtime.Find<Client>()?.Transfers > 0;

    public static WebRequest Get(string url, float timeout = 0, long maxBytes = WebRequest.LargestFile) =>
        Send(new WebRequest(url) { Timeout = timeout, MaxBytes = maxBytes });

    /// <summary>A request that is not sent, and fails in the next frame for the reason given.</summary>
    public static WebRequest Fail(string url, string error)
    {
        var request = new WebRequest(url);
        Mailbox.Current.Post(() => request.Finish(Reply.Failure(error)));
        return request;
    }

    /// <summary>Reads a body to its end, or throws once it is longer than <paramref name="maxBytes"/>.</summary>
    /// <param name="progress">Told the share read so far, when the length was announced.</param>
    public static async Task<byte[]> ReadBodyAsync(
        HttpContent content, long maxBytes, CancellationToken cancel, Action<float>? progress = null)
    {
        var length = content.Headers.ContentLength;
        if (length > maxBytes)
        {
            throw new TooLargeException(maxBytes);
        }

        await using var source = await content.ReadAsStreamAsync(cancel);
        using var body = new MemoryStream((int)(length ?? 0));
        var buffer = new byte[32 * 1024];
        while (await source.ReadAsync(buffer, cancel) is > 0 and var count)
        {
            if (body.Length + count > maxBytes)
            {
                throw new TooLargeException(maxBytes);
            }

            body.Write(buffer, 0, count);
            progress?.Invoke(length is > 0 ? body.Length / (float)length : 0);
        }

        return body.ToArray();
    }

    /// <summary>Whether the response is a redirect that was not followed: one too many, or one to a plain address.</summary>
    public static bool IsUnfollowedRedirect(HttpResponseMessage response) =>
        (int)response.StatusCode is >= 300 and < 400 && response.Headers.Location is not null;

    public static WebRequest Send(WebRequest request)
    {
        if (request.Url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase))
        {
            Mailbox.Current.Post(() => request.Finish(ReadFile(request.Url)));
        }
        else if (Uri.TryCreate(request.Url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            Runtime.State<Client>().Send(request);
        }
        else
        {
            Mailbox.Current.Post(() => request.Finish(Reply.Failure("Not a web or file address")));
        }

        return request;
    }

    /// <summary>A message with the headers as they are spelt. One that describes a body gives the message an empty body.</summary>
    public static HttpRequestMessage MessageOf(
        HttpMethod method, string url, IReadOnlyDictionary<string, string> headers, byte[]? body)
    {
        var message = new HttpRequestMessage(method, url) { Content = body is null ? null : new ByteArrayContent(body) };
        foreach (var (name, value) in headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    private static Reply ReadFile(string url)
    {
        try
        {
            // Callers put the scheme before a plain path, which may hold characters that mean something in an address.
            var plain = url[FileScheme.Length..];
            return new Reply(200, File.ReadAllBytes(File.Exists(plain) ? plain : new Uri(url.Split('?')[0]).LocalPath));
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or UriFormatException or ArgumentException)
        {
            return Reply.Failure(failure.Message);
        }
    }

    /// <summary>Ends the requests whose time is up, counted on the game's clock, so that they last as long however busy the machine.</summary>
    internal static void Advance() => Runtime.Find<Client>()?.EndOverdue();

    private sealed class Client : IDisposable
    {
        private readonly HttpClient http = new(new SocketsHttpHandler { UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };
        private readonly List<Transfer> timed = [];

        public int Transfers { get; private set; }

        public void Send(WebRequest request)
        {
            var mailbox = Mailbox.Current;
            var transfer = new Transfer(request, Time.Elapsed + request.Timeout);
            Transfers++;
            if (request.Timeout > 0)
            {
                timed.Add(transfer);
            }

            Task.Run(async () =>
            {
                var reply = await TransferAsync(request, transfer.Cancel.Token);
                mailbox.Post(() => End(transfer, reply));
            });
        }

        public void EndOverdue()
        {
            for (var i = timed.Count - 1; i >= 0; i--)
            {
                if (timed[i].Due <= Time.Elapsed)
                {
                    End(timed[i], Reply.Failure(Reply.Timeout));
                }
            }
        }

        public void Dispose() => http.Dispose();

        /// <summary>Finishes a transfer once: with its reply, or with its time-out, whichever comes first.</summary>
        private void End(Transfer transfer, Reply reply)
        {
            if (transfer.Request.IsDone)
            {
                return;
            }

            Transfers--;
            timed.Remove(transfer);
            transfer.Cancel.Cancel();
            transfer.Request.Finish(reply);
        }

        private async Task<Reply> TransferAsync(WebRequest request, CancellationToken cancel)
        {
            try
            {
                using var message = MessageOf(request.Method, request.Url, request.Headers, request.Body);
                using var response = await http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel);
                var status = (int)response.StatusCode;
                if (IsUnfollowedRedirect(response))
                {
                    return Reply.Failure($"Too many redirects, or one to an address that is not safe: HTTP {status}");
                }

                var body = await ReadBodyAsync(response.Content, request.MaxBytes, cancel, share => request.Progress = share);
                return new Reply(status, body, status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null);
            }
            catch (Exception failure)
            {
                // Whatever went wrong, the caller is owed its one report.
                return Reply.Failure(cancel.IsCancellationRequested ? Reply.Timeout : failure.Message);
            }
        }

        /// <param name="Due">When it times out, in the game's seconds.</param>
        private sealed record Transfer(WebRequest Request, double Due)
        {
            public CancellationTokenSource Cancel { get; } = new();
        }
    }

    /// <summary>A body longer than its request takes.</summary>
    public sealed class TooLargeException(long maxBytes) : IOException($"The reply is longer than {maxBytes} bytes");
}
