using System.Globalization;

namespace Pavro.Kit;

/// <summary>Cuts a text short, with an ellipsis, so that its label shows it within a room at the label's own size.</summary>
public static class TextFit
{
    public const string Ellipsis = "…";

    /// <summary>Shows as much of the text as fits in so many lines of the label's wrapping width.</summary>
    public static void SetWithinLines(this Label label, string text, int lines) =>
        label.SetWithin(text, size => size.Y <= (lines * label.Style.Size * label.Style.LineHeight) + 0.5f);

    /// <summary>Shows as much of the text as fits in one line of the label's width.</summary>
    public static void SetWithinWidth(this Label label, string text) =>
        label.SetWithin(text, size => size.Y <= (label.Style.Size * label.Style.LineHeight) + 0.5f && size.X <= label.Node.Size.X + 0.5f);

    /// <summary>The text, or its longest beginning followed by an ellipsis, whose size at the label's own fits.</summary>
    private static void SetWithin(this Label label, string text, Func<Vector2, bool> fits)
    {
        label.Text = text;
        if (fits(label.PreferredSize))
        {
            return;
        }

        // Cut between whole characters, so that no emoji or accent is split.
        var starts = StringInfo.ParseCombiningCharacters(text);
        var (kept, over) = (0, starts.Length);
        while (over - kept > 1)
        {
            var tried = (kept + over) / 2;
            label.Text = Shortened(text, starts[tried]);
            (kept, over) = fits(label.PreferredSize) ? (tried, over) : (kept, tried);
        }

        label.Text = Shortened(text, starts[kept]);
    }

    private static string Shortened(string text, int end) => text[..end].TrimEnd() + Ellipsis;
}
