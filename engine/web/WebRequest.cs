namespace Pavro.Engine;

/// <summary>A request to an http, https or file address. <see cref="Web.Send"/> starts it and a routine may yield it.</summary>
public sealed class WebRequest(string url) : IPending
{
    /// <summary>The ceiling for a text: a table, a version list, a manifest or a server's answer. The largest is a few kB.</summary>
    public const long LargestText = 1 << 20;

    /// <summary>The ceiling for a bundle, a picture or a sound. The largest bundle is under half a megabyte.</summary>
    public const long LargestFile = 16 << 20;

    private volatile float progress;

    public string Url => url;

    public HttpMethod Method { get; init; } = HttpMethod.Get;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; init; }

    /// <summary>For the whole transfer, in seconds on the game's clock, which a busy machine does not stretch.</summary>
    public float Timeout { get; init; }

    /// <summary>The longest body taken, in bytes. A longer one fails the request, so that no server can fill the memory.</summary>
    public long MaxBytes { get; init; } = LargestFile;

    /// <summary>Set at the start of a frame, once, however the request ended.</summary>
    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get => progress;
        internal set => progress = value;
    }

    /// <summary>The HTTP status (200 for a file that was read); 0 when no whole response arrived.</summary>
    public int Status { get; private set; }

    /// <summary>Why it failed: no whole response, or a status of 400 or above. None on success.</summary>
    public string? Error { get; private set; }

    public bool Failed => Error is not null;

    /// <summary>Whether it failed because its time ran out.</summary>
    public bool TimedOut { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => AssetFormats.Text(Bytes);

    internal void Finish(Reply reply) =>
        (IsDone, Progress, Status, Bytes, Error, TimedOut) = (true, 1, reply.Status, reply.Bytes, reply.Error, reply.TimedOut);

    internal sealed record Reply(int Status, byte[] Bytes, string? Error = null)
    {
        public const string Timeout = "Request timeout";

        public bool TimedOut => Error == Timeout;

        public static Reply Failure(string error) => new(0, [], error);
    }
}
