using System.Globalization;

namespace Pavro.Kit;

/// <summary>Cuts a text short, with an ellipsis, so that its label shows it within a room at the label's own size.</summary>
public static class TextFit
{
    public const string Ellipsis = "…";

    // In UTF-16 units: about a line of a label.
    private const int FirstTried = 64;

    /// <summary>Shows as much of the text as fits in so many lines of the label's wrapping width.</summary>
    public static void SetWithinLines(this Label label, string text, int lines) =>
        label.SetWithin(text, size => size.Y <= (lines * label.Style.Size * label.Style.LineHeight) + 0.5f);

    /// <summary>Shows as much of the text as fits in one line of the label's width.</summary>
    public static void SetWithinWidth(this Label label, string text) =>
        label.SetWithin(text, size => size.Y <= (label.Style.Size * label.Style.LineHeight) + 0.5f && size.X <= label.Node.Size.X + 0.5f);

    /// <summary>The text, or its longest beginning followed by an ellipsis, whose size at the label's own fits.</summary>
    private static void SetWithin(this Label label, string text, Func<Vector2, bool> fits)
    {
        if (FirstOverflow(label, text, fits) is not { } over)
        {
            label.Text = text;
            return;
        }

        // Cut between whole characters, so that no emoji or accent is split. Every start in the beginning is one in the text.
        var starts = StringInfo.ParseCombiningCharacters(text[..over]);
        var (kept, beyond) = (0, starts.Length);
        while (beyond - kept > 1)
        {
            var tried = (kept + beyond) / 2;
            label.Text = Shortened(text, starts[tried]);
            (kept, beyond) = fits(label.PreferredSize) ? (tried, beyond) : (kept, tried);
        }

        label.Text = Shortened(text, starts[kept]);
    }

    /// <summary>
    /// The length of a beginning that does not fit, or none when the whole text fits. Beginnings grow from a line's worth
    /// by doubling, so that measuring a huge text costs about what the part that shows does.
    /// </summary>
    private static int? FirstOverflow(Label label, string text, Func<Vector2, bool> fits)
    {
        for (var length = FirstTried; ; length = length > text.Length / 2 ? text.Length : length * 2)
        {
            label.Text = length < text.Length ? text[..length] : text;
            if (!fits(label.PreferredSize))
            {
                return Math.Min(length, text.Length);
            }

            if (length >= text.Length)
            {
                return null;
            }
        }
    }

    private static string Shortened(string text, int end) => text[..end].TrimEnd() + Ellipsis;
}
