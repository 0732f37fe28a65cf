namespace Pavro.Engine;

/// <summary>
/// Decodes pictures that are about to come into view on a worker thread, so that their first frame only has to upload
/// them. The pixels land in the drawing library's own cache of decoded pictures, which is where a draw looks first, so
/// they take no room that drawing would not take anyway.
/// </summary>
public sealed class PictureWarmer
{
    private readonly List<Sprite> waiting = [];
    private bool working;
    private int decoded;

    /// <summary>How many pictures this game has had decoded ahead, counted as each batch is handed back.</summary>
    public static int Decoded => Runtime.Find<PictureWarmer>()?.decoded ?? 0;

    /// <summary>Decodes ahead the pictures that a node and its awake children show. A game that never draws skips it.</summary>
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

    private void Collect(Node node)
    {
        if (node.Get<Image>()?.Sprite is { IsEncoded: true } sprite && !waiting.Contains(sprite))
        {
            waiting.Add(sprite);
        }

        foreach (var child in node.ChildList)
        {
            if (child.Active)
            {
                Collect(child);
            }
        }
    }

    // One batch at a time, and the next starts in a frame, so that nothing but this game's own frames touches the queue.
    private void StartNext()
    {
        if (working || waiting.Count == 0)
        {
            return;
        }

        Sprite[] batch = [.. waiting];
        waiting.Clear();
        working = true;
        var mailbox = Mailbox.Current;
        Task.Run(() =>
        {
            try
            {
                Array.ForEach(batch, sprite => sprite.DecodeAhead());
            }
            finally
            {
                mailbox.Post(() => Finish(batch.Length));
            }
        });
    }

    private void Finish(int pictures)
    {
        (working, decoded) = (false, decoded + pictures);
        StartNext();
    }
}
