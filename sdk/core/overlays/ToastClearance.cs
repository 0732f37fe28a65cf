namespace Pavro.Sdk;

/// <summary>
/// Marks what a toast leaves in view: a board, all of its rectangle, or an open dialog, all it draws. Where the screen
/// has no room for a toast beside all of that, a toast stands clear of the dialogs' texts and pictures and of the
/// boards, and where not even that is free, on as little of them as it can.
/// </summary>
public sealed class ToastClearance : Component
{
    /// <summary>A picture of this share of the screen or more is a backdrop, which a toast may cover.</summary>
    private const float BackdropShare = 0.6f;

    /// <summary>A picture of this share of the screen or less is something a dialog shows, not what it stands on.</summary>
    private const float ItemShare = 0.1f;

    /// <summary>Whether all of the node's rectangle is kept clear, as for a board.</summary>
    public bool Whole;

    /// <summary>How strictly a toast keeps off what is marked.</summary>
    internal enum Strictness
    {
        /// <summary>All that a dialog draws, save backdrops of nearly the screen's size.</summary>
        AllDrawn,

        /// <summary>A dialog's texts, and its pictures of this share of the screen or less.</summary>
        Items,
    }

    internal static IEnumerable<ToastClearance> Marked => Runtime.State<List<ToastClearance>>()
        .Where(mark => mark.Node.Showing && mark.Node.Get<DialogBase>() is not { IsClosing: true });

    /// <summary>The screen rectangles that a toast keeps off, at that strictness, and whether each holds a text.</summary>
    internal IEnumerable<(Rect Rect, bool Text)> Rects(Strictness strictness)
    {
        if (Whole)
        {
            return Canvas.ScreenRectOf(Node) is { Width: > 0, Height: > 0 } whole ? [(whole, true)] : [];
        }

        var largest = (strictness == Strictness.AllDrawn ? BackdropShare : ItemShare) * Screen.Size.X * Screen.Size.Y;
        List<(Rect, bool)> rects = [];
        Collect(Node);
        return rects;

        void Collect(Node node)
        {
            // What is still faded out is kept clear of too, since it is about to show.
            if (!node.Showing)
            {
                return;
            }

            if (node.Get<Graphic>() is { IsRunning: true } graphic && Canvas.ScreenRectOf(node) is { Width: > 0, Height: > 0 } rect
                && (rect.Width * rect.Height < largest || graphic is Label))
            {
                rects.Add((rect, graphic is Label));
            }

            foreach (var child in node.Children)
            {
                Collect(child);
            }
        }
    }

    /// <summary>
    /// The height nearest to a toast's own at which it stays within the room and off all that is kept clear, at the first
    /// strictness that leaves it a place; failing both, the height at which it covers least of the texts, and then of the
    /// pictures, of the dialogs.
    /// </summary>
    /// <param name="toast">The toast where it would rather stand.</param>
    /// <param name="kept">What is kept clear, at each strictness, in the toast's coordinates.</param>
    internal static float FreeHeight(Rect toast, Rect room, float margin, Func<Strictness, IEnumerable<(Rect Rect, bool Text)>> kept)
    {
        var half = toast.Height / 2;
        var (low, high) = (room.Min.Y + half + margin, room.Max.Y - half - margin);
        if (low > high)
        {
            return toast.Center.Y;
        }

        var preferred = Math.Clamp(toast.Center.Y, low, high);
        List<(Rect Rect, bool Text)> across = [];
        foreach (var strictness in (Strictness[])[Strictness.AllDrawn, Strictness.Items])
        {
            across = [.. kept(strictness).Where(item => item.Rect.Min.X < toast.Max.X && toast.Min.X < item.Rect.Max.X)];
            var blocked = across.ConvertAll(item => (Low: item.Rect.Min.Y - half - margin, High: item.Rect.Max.Y + half + margin));
            var free = blocked.SelectMany(band => new[] { band.Low, band.High }).Append(preferred).Append(low).Append(high)
                .Where(y => y >= low && y <= high && !blocked.Exists(band => y > band.Low && y < band.High));
            if (free.Any())
            {
                return free.MinBy(y => MathF.Abs(y - preferred));
            }
        }

        float Covered(float y, bool texts)
        {
            var at = (toast with { Min = toast.Min with { Y = y - half } }).Grown(margin / 2);
            return across.Where(item => item.Text == texts).Sum(item => at.Intersect(item.Rect) is var common ? common.Width * common.Height : 0);
        }

        var steps = (int)MathF.Ceiling((high - low) / MathF.Max(1, half / 4));
        return Enumerable.Range(0, steps + 1).Select(step => low + ((high - low) * step / Math.Max(1, steps)))
            .MinBy(y => (Covered(y, texts: true), Covered(y, texts: false), MathF.Abs(y - preferred)));
    }

    protected override void OnEnable() => Runtime.State<List<ToastClearance>>().Add(this);

    protected override void OnDisable() => Runtime.State<List<ToastClearance>>().Remove(this);
}
