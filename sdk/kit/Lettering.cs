/*
 * Describes the look of a text by value: each method returns a copy with one setting changed and
 * leaves the style it was called on as it was, so a shared theme style can be varied in place and
 * calls can be chained.
 */
namespace Pavro.Kit;

/// <summary>A text style with its colour. Vary one of the theme's: <c>Theme.Body.Sized(26).Left()</c>.</summary>
public sealed record Lettering(TextStyle Style, Color Color)
{
    public Lettering Sized(float size) => this with { Style = Style with { Size = size } };

    public Lettering Colored(Color color) => this with { Color = color };

    public Lettering Outlined(Color outline) => this with { Style = Style with { Outline = outline } };

    public Lettering Wrapped() => this with { Style = Style with { Wrap = true } };

    /// <summary>Keeps its size, however long the text.</summary>
    public Lettering Unshrunk() => this with { Style = Style with { Shrink = false } };

    public Lettering Rich() => this with { Style = Style with { Rich = true } };

    /// <summary>
    /// Sets X alone and keeps Y, so Left().Top() ends at (0, 1) in either order.
    /// </summary>
    public Lettering Left() => Aligned(Style.Align with { X = 0 });

    public Lettering Right() => Aligned(Style.Align with { X = 1 });

    /// <summary>
    /// 1 is the top here, whereas y runs down in Brush.
    /// </summary>
    public Lettering Top() => Aligned(Style.Align with { Y = 1 });

    private Lettering Aligned(Vector2 align) => this with { Style = Style with { Align = align } };
}
