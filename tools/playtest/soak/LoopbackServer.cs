using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pavro.Playtest;

/// <summary>A real HTTP server on loopback. It answers from a script, then from a folder, and else with 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentQueue<ServedRequest> requests = new();
    private readonly ConcurrentStack<(string PathEnd, Func<ServedRequest, ServerReply> Reply)> script = new();
    private readonly string? folder;

    public LoopbackServer(string? folder = null)
    {
        this.folder = folder;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        Task.Run(AcceptAsync);
    }

    /// <summary>An address at which every connection is refused: nothing can listen on port 0.</summary>
    public static string RefusingUrl => "http://127.0.0.1:0";

    /// <summary>The root address, without a closing "/".</summary>
    public string Url { get; }

    /// <summary>Every request so far, in order of arrival.</summary>
    public IReadOnlyList<ServedRequest> Requests => [.. requests];

    /// <summary>Scripts the reply to every path with this ending; "" is every path. The latest script that fits wins.</summary>
    public LoopbackServer On(string pathEnd, Func<ServedRequest, ServerReply> reply)
    {
        script.Push((pathEnd, reply));
        return this;
    }

    /// <inheritdoc cref="On(string, Func{ServedRequest, ServerReply})"/>
    public LoopbackServer On(string pathEnd, ServerReply reply) => On(pathEnd, _ => reply);

    /// <summary>Drops the script, which leaves the folder.</summary>
    public void ClearScript() => script.Clear();

    /// <summary>What the folder would answer, for a script to damage.</summary>
    public ServerReply FromFolder(ServedRequest request) =>
        folder is not null && Path.Join(folder, request.Path) is var file && File.Exists(file)
            ? new ServerReply(File.ReadAllBytes(file))
            : ServerReply.Error(404);

    /// <summary>From here on, connections are refused.</summary>
    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
    }

    private static async Task<ServedRequest> ReadAsync(Stream stream, CancellationToken closing)
    {
        // Latin-1 maps bytes to letters one to one, so that one reader serves for the head and the body.
        using var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        var start = (await reader.ReadLineAsync(closing) ?? throw new EndOfStreamException()).Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(closing))?.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body, closing);
        }

        return new ServedRequest(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task AcceptAsync()
    {
        while (!closing.IsCancellationRequested)
        {
            _ = ServeAsync(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            var request = await ReadAsync(client.GetStream(), closing.Token);
            requests.Enqueue(request);
            var scripted = script.FirstOrDefault(line => request.Path.EndsWith(line.PathEnd, StringComparison.Ordinal)).Reply;
            var reply = (scripted ?? FromFolder)(request);
            await reply.After.WaitAsync(closing.Token);
            await client.GetStream().WriteAsync(reply.ToBytes(), closing.Token);
            for (var sent = 0L; reply.Endless || sent < reply.FillerBytes; sent += ServerReply.Filler.Length)
            {
                await client.GetStream().WriteAsync(ServerReply.Filler, closing.Token);
            }
        }
    }
}

/// <param name="Target">The path and the query, as they were sent.</param>
public sealed record ServedRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string Path => Uri.UnescapeDataString(Target.Split('?')[0]);
}

/// <summary>One reply of a <see cref="LoopbackServer"/>. A text converts to a good reply with that body.</summary>
public sealed record ServerReply(byte[] Body)
{
    /// <summary>What an endless body is made of.</summary>
    internal static readonly byte[] Filler = new byte[64 * 1024];

    /// <summary>Keeps the connection open and never answers.</summary>
    public static ServerReply Hang => new([]) { After = new TaskCompletionSource().Task };

    /// <summary>A good status, and a body that does not say how long it is and never ends.</summary>
    public static ServerReply EndlessBody => new([]) { Endless = true };

    /// <summary>A body of so many zeros, rounded up to whole pieces of the filler, sent as it goes.</summary>
    public static ServerReply Zeros(long bytes) => new([]) { FillerBytes = bytes };

    public int Status { get; init; } = 200;

    /// <summary>Whole lines, such as "Set-Cookie: a=1".</summary>
    public string[] Headers { get; init; } = [];

    /// <summary>Announces the whole body, sends half of it and closes.</summary>
    public bool CutShort { get; init; }

    /// <summary>Sends no length and goes on sending until the client hangs up.</summary>
    public bool Endless { get; init; }

    /// <summary>How many zeros follow the body.</summary>
    public long FillerBytes { get; init; }

    /// <summary>The reply is held back until this has ended.</summary>
    public Task After { get; init; } = Task.CompletedTask;

    public static implicit operator ServerReply(string text) => Text(text);

    public static ServerReply Text(string text) => new(Encoding.UTF8.GetBytes(text));

    public static ServerReply Error(int status) => new([]) { Status = status };

    /// <summary>Sends the client to another address, or to the same one again.</summary>
    public static ServerReply Redirect(string target) => new([]) { Status = 302, Headers = [$"Location: {target}"] };

    internal byte[] ToBytes()
    {
        string[] head =
        [
            $"HTTP/1.1 {Status} {(HttpStatusCode)Status}", .. Endless ? [] : (string[])[$"Content-Length: {Body.Length + FillerBytes}"],
            "Connection: close", .. Headers,
        ];
        return [.. Encoding.Latin1.GetBytes(string.Join("\r\n", head) + "\r\n\r\n"), .. CutShort ? Body[..(Body.Length / 2)] : Body];
    }
}
