using SkiaSharp;

namespace Pavro.Engine;

/// <summary>Shows the node's children, and lets the pointer reach them, only inside the node.</summary>
public sealed class Mask : Component
{
    private SKRoundRect? rounded;

    /// <summary>Cuts the children to the shape of the node's picture, in place of its rectangle.</summary>
    public bool ByPicture { get; set; }

    public float CornerRadius { get; set; }

    internal void Clip(SKCanvas canvas, SKRect area)
    {
        if (CornerRadius > 0)
        {
            (rounded ??= new SKRoundRect()).SetRect(area, CornerRadius, CornerRadius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(area);
        }
    }
}
