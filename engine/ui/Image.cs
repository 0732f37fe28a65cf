using SkiaSharp;

namespace Pavro.Engine;

public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>Shows a picture over its node's rectangle, multiplied by its colour.</summary>
public sealed class Image : Graphic
{
    private SKPath? sector;
    private (SKRect, float) sectorOf;

    /// <summary>A plain rectangle by default; none draws nothing.</summary>
    public Sprite? Sprite { get; set; } = Sprite.Solid;

    /// <summary>Fits the picture inside the rectangle in place of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public FillFrom FillFrom { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The pointer passes through where the picture is less opaque than this.</summary>
    public float AlphaHitThreshold { get; set; }

    private Rect Area
    {
        get
        {
            var rect = Node.Rect;
            if (!KeepAspect || Sprite is null)
            {
                return rect;
            }

            var room = rect.Size / Sprite.Size;
            var size = Sprite.Size * MathF.Min(room.X, room.Y);
            return new Rect(rect.Center - (size / 2), size);
        }
    }

    /// <summary>The part of the node's rectangle that the whole picture covers.</summary>
    internal Rect DrawnArea => Area;

    /// <summary>Gives the node the picture's own size.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    internal bool IsSolidAt(Vector2 local) =>
        AlphaHitThreshold <= 0 || Sprite is null || Sprite.AlphaAt((local - Area.Min) / Area.Size) >= AlphaHitThreshold;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Fill <= 0)
        {
            return;
        }

        var area = Area;
        if (Fill >= 1)
        {
            painter.Draw(Sprite, area, Color);
        }
        else if (Sprite.IsSliced && FillFrom != FillFrom.Radial)
        {
            // A sliced bar is shortened rather than cut, so that it keeps its round end; a very short one is a dot.
            var filled = Filled(area);
            var length = FillFrom is FillFrom.Left or FillFrom.Right ? filled.Width : filled.Height;
            var size = Vector2.Min(filled.Size, new Vector2(length));
            painter.Draw(Sprite, new Rect(filled.Center - (size / 2), size), Color);
        }
        else
        {
            DrawCut(painter, Sprite, area);
        }
    }

    private Rect Filled(Rect area)
    {
        var size = area.Size * (FillFrom is FillFrom.Left or FillFrom.Right ? new Vector2(Fill, 1) : new Vector2(1, Fill));
        return new Rect(FillFrom is FillFrom.Left or FillFrom.Bottom ? area.Min : area.Max - size, size);
    }

    private void DrawCut(Painter painter, Sprite sprite, Rect area)
    {
        painter.Canvas.Save();
        painter.Place();
        if (FillFrom == FillFrom.Radial)
        {
            painter.Canvas.ClipPath(Sector(Painter.Flipped(area.Grown(area.Size.Length()))), antialias: true);
        }
        else
        {
            painter.Canvas.ClipRect(Painter.Flipped(Filled(area)));
        }

        painter.Draw(sprite, area, Color);
        painter.Canvas.Restore();
    }

    private SKPath Sector(SKRect circle)
    {
        if (sector is null || sectorOf != (circle, Fill))
        {
            using var path = new SKPathBuilder();
            path.MoveTo(circle.MidX, circle.MidY);
            path.ArcTo(circle, -90, 360 * Fill, forceMoveTo: false);
            sector?.Dispose();
            (sector, sectorOf) = (path.Detach(), (circle, Fill));
        }

        return sector;
    }
}
