namespace Pavro.Engine;

/// <summary>
/// Readies pictures that are about to come into view, so that their first frame neither decodes nor uploads them. A
/// worker decodes a batch into the drawing library's cache of decoded pictures; the frames after it upload the batch to
/// the graphics card a little at a time, and only then does the worker decode the next. So the decoded pixels of a batch
/// wait in that cache only until their upload, and a page larger than its budget is readied all the same.
/// </summary>
public sealed class PictureWarmer
{
    /// <summary>Decoded pixels, in bytes, of one batch: well within the budget of pictures decoded ahead.</summary>
    private const long BatchBytes = 4 << 20;

    /// <summary>Pixels uploaded ahead in one frame, which costs the frame about 3 ms on a software driver.</summary>
    private const long PixelsPerFrame = 1 << 18;

    private const int BytesPerPixel = 4;

    private readonly Queue<Image> waiting = new();
    private readonly Queue<Image> decoded = new();

    // What is waiting, being decoded or decoded, so that a page of many pictures is collected in a time of its size.
    private readonly HashSet<Image> queued = [];
    private bool working;
    private bool drawsOnGraphicsCard;
    private int decodedCount;

    /// <summary>How many pictures this game has had decoded ahead, counted as each batch is handed back.</summary>
    public static int Decoded => Runtime.Find<PictureWarmer>()?.decodedCount ?? 0;

    /// <summary>Readies the pictures that a node and its awake children show. A game that never draws skips it.</summary>
    public static void DecodeAhead(Node node)
    {
        if (Runtime.Find<Renderer>() is null)
        {
            return;
        }

        var warmer = Runtime.State<PictureWarmer>();
        warmer.Collect(node);
        warmer.StartNext();
    }

    /// <summary>Uploads some decoded pictures, as the frame's drawing ends.</summary>
    internal void Upload(Func<Image, bool> prepare, bool onGraphicsCard)
    {
        drawsOnGraphicsCard = onGraphicsCard;
        for (var pixels = 0L; pixels < PixelsPerFrame && decoded.TryDequeue(out var image);)
        {
            queued.Remove(image);
            if (onGraphicsCard && image is { Node.Showing: true, Sprite: { } sprite } && prepare(image))
            {
                pixels += (long)sprite.Pixels.Width * sprite.Pixels.Height;
            }
        }

        StartNext();
    }

    private void Collect(Node node)
    {
        if (node.Get<Image>() is { Sprite.IsEncoded: true } image && queued.Add(image))
        {
            waiting.Enqueue(image);
        }

        foreach (var child in node.ChildList)
        {
            if (child.Active)
            {
                Collect(child);
            }
        }
    }

    // One batch at a time, and the next starts in a frame, so that nothing but this game's own frames touches the queues.
    private void StartNext()
    {
        if (!working && decoded.Count == 0 && waiting.Count > 0)
        {
            StartBatch();
        }
    }

    // Apart, since its closures are made as it begins.
    private void StartBatch()
    {
        var (batch, bytes, sprites) = (new List<(Image Image, Sprite Sprite)>(), 0L, new HashSet<Sprite>());
        while (waiting.Count > 0 && (batch.Count == 0 || bytes < BatchBytes))
        {
            var image = waiting.Dequeue();
            if (image.Sprite is { IsEncoded: true } sprite)
            {
                bytes += sprites.Add(sprite) ? (long)sprite.Pixels.Width * sprite.Pixels.Height * BytesPerPixel : 0;
                batch.Add((image, sprite));
            }
            else
            {
                queued.Remove(image);
            }
        }

        working = true;
        var mailbox = Mailbox.Current;
        Sprite[] pictures = [.. sprites];
        // A thread of its own, since games stepped on the pool's threads, as tests are, can keep it from running for long.
        Task.Factory.StartNew(
            () =>
            {
                try
                {
                    Array.ForEach(pictures, sprite => sprite.DecodeAhead());
                }
                finally
                {
                    mailbox.Post(() => Finish(batch.ConvertAll(picture => picture.Image), pictures.Length));
                }
            },
            TaskCreationOptions.LongRunning);
    }

    private void Finish(List<Image> batch, int pictures)
    {
        (working, decodedCount) = (false, decodedCount + pictures);

        // Pictures drawn by the processor need no upload.
        if (drawsOnGraphicsCard)
        {
            batch.ForEach(decoded.Enqueue);
        }
        else
        {
            batch.ForEach(image => queued.Remove(image));
        }

        StartNext();
    }
}
