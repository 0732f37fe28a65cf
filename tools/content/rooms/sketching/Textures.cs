using SkiaSharp;
using static Pavro.Content.Outlines;

namespace Pavro.Content;

/// <summary>Decorates the box of a shape; what falls outside the shape is clipped. Textures are combined with +.</summary>
public delegate void Texture(Painter painter, SKRect box);

/// <summary>Textures of see-through light and shade, which suit any finish.</summary>
public static class Textures
{
    // Floors run towards this height on the room's middle line.
    private const float Horizon = 120;

    public static Texture Stripes(float width, float strength = 0.07f) => (painter, box) =>
    {
        foreach (var x in Steps(box.Left + (width / 2), box.Right, width * 2))
        {
            painter.Fill(Shapes.Box(x, box.Top, width, box.Height), Dark(strength));
        }
    };

    public static Texture Hoops(float width, float strength = 0.1f) => (painter, box) =>
    {
        foreach (var y in Steps(box.Top + (width / 2), box.Bottom, width * 2))
        {
            painter.Fill(Shapes.Box(box.Left, y, box.Width, width), Dark(strength));
        }
    };

    public static Texture Gingham(float width) => Stripes(width, 0.1f) + Hoops(width);

    public static Texture Dots(float gap, float radius) => Scatter(gap, Shapes.Circle(0, 0, radius));

    public static Texture Stars(float gap, float radius) => Scatter(gap, Shapes.Star(0, 0, radius));

    /// <summary>A motif repeated in staggered rows.</summary>
    public static Texture Scatter(float gap, SKPath motif, float strength = 0.09f) => (painter, box) =>
    {
        foreach (var (x, y, _) in Courses(box, gap, gap * 0.7f, stagger: true))
        {
            painter.Fill(motif.Placed(x, y + (gap / 3)), Dark(strength));
        }
    };

    /// <summary>Tiles, bricks or boards with sunken joints, each in a slightly different tone.</summary>
    public static Texture Tiles(float width, float height, bool stagger = false, float corner = 4) => (painter, box) =>
    {
        foreach (var (x, y, tone) in Courses(box, width, height, stagger))
        {
            var tile = Shapes.Box(x + 1, y + 1, width - 2, height - 2, corner);
            painter.Fill(tile, Dark(tone * 0.06f));
            painter.Stroke(tile.Placed(1.5f, 2), Light(0.3f), 2);
            painter.Stroke(tile, Dark(0.1f), 2);
        }
    };

    public static Texture Boards(float width) => Tiles(width, Sketch.Area.Height, corner: 0);

    /// <summary>Lying logs.</summary>
    public static Texture Logs(float height) => (painter, box) =>
    {
        foreach (var (x, y, tone) in Courses(box, box.Width * 2, height, stagger: false).Where(log => log.X == box.Left))
        {
            painter.Fill(Shapes.Box(x, y, box.Width, height), Brush.Down(Dark(0.08f), Light(0.3f), Dark(0.05f), Dark(0.28f)));
            painter.Stroke(Shapes.Svg($"M{x + (tone * box.Width)} {y + (height / 2)} q40 -7 80 0 t70 0"), Dark(0.1f), 2);
        }
    };

    /// <summary>Hanging cloth.</summary>
    public static Texture Folds(float width) => (painter, box) =>
    {
        foreach (var x in Steps(box.Left, box.Right, width))
        {
            painter.Fill(Shapes.Box(x, box.Top, width, box.Height), Brush.Across(Dark(0.1f), Dark(0), Dark(0.03f), Dark(0.2f)));
        }
    };

    /// <summary>The buttons and creases of upholstery.</summary>
    public static Texture Tufts(float gap) => (painter, box) =>
    {
        foreach (var (x, y, _) in Courses(box, gap, gap / 2, stagger: true))
        {
            painter.Stroke(Shapes.Line(x - (gap / 2), y + (gap / 2), x, y, x + (gap / 2), y + (gap / 2)), Dark(0.07f), 3);
            painter.Fill(Shapes.Circle(x, y, 4), Dark(0.2f));
        }
    };

    /// <summary>Rings that follow the edge of an oval.</summary>
    public static Texture Rings(int count) => (painter, box) =>
    {
        foreach (var share in Spread(0.3f, 0.98f, count))
        {
            painter.Stroke(Shapes.Oval(box.MidX, box.MidY, box.Width / 2 * share, box.Height / 2 * share), Dark(0.1f), 7);
        }
    };

    /// <summary>The glints on a pane of glass.</summary>
    public static void Glints(Painter painter, SKRect box)
    {
        painter.Stroke(Shapes.Line(box.Left, box.MidY + 20, box.MidX + 20, box.Top), Light(0.3f), box.Width / 7);
        painter.Stroke(Shapes.Line(box.Left, box.Bottom - 10, box.Right - 10, box.Top), Light(0.25f), box.Width / 20);
    }

    /// <summary>Darkens the two sides, as on a drum or towards the corners of a room.</summary>
    public static void Curved(Painter painter, SKRect box) => painter.Fill(
        Shapes.Box(box.Left, box.Top, box.Width, box.Height), Brush.Across(Dark(0.1f), Dark(0), Dark(0), Dark(0.02f), Dark(0.16f)));

    /// <summary>Floorboards that run away from the viewer.</summary>
    public static void Planks(Painter painter, SKRect box)
    {
        foreach (var column in Enumerable.Range(-8, 16))
        {
            var joint = box.Top - (Tone(column, 0) * 170);
            foreach (var y in Steps(joint, box.Bottom, 190))
            {
                var plank = FloorCell(box, column * 58, 58, y, y + 190);
                painter.Fill(plank, Dark(Tone(column, (int)y) * 0.08f));
                painter.Stroke(plank, Dark(0.09f), 2);
            }
        }
    }

    /// <summary>A chequered floor that runs away from the viewer.</summary>
    public static void Chequers(Painter painter, SKRect box)
    {
        for (var (row, y, depth) = (0, box.Top, 34f); y < box.Bottom; (row, y, depth) = (row + 1, y + depth, depth * 1.15f))
        {
            foreach (var column in Enumerable.Range(-4, 8))
            {
                painter.Fill(FloorCell(box, ((column * 2) + (row % 2)) * 66, 66, y, y + depth), Dark(0.14f));
            }
        }
    }

    /// <summary>What is seen through an opening: a sky, and emoji placed and sized by shares of the box.</summary>
    public static Texture View(int high, int low, params (string Emoji, float X, float Y, float Size)[] sights) => (painter, box) =>
    {
        painter.Fill(Shapes.Box(box.Left, box.Top, box.Width, box.Height), Brush.Down(high, low));
        foreach (var (emoji, x, y, size) in sights)
        {
            painter.Emoji(emoji, box.Left + (x * box.Width), box.Top + (y * box.Height), size * box.Width);
        }
    };

    public static Texture Hills(int near, int far) => (painter, box) =>
    {
        painter.Fill(Shapes.Oval(box.Right, box.Bottom, box.Width * 0.7f, box.Height * 0.2f), far);
        painter.Fill(Shapes.Oval(box.Left, box.Bottom, box.Width * 0.9f, box.Height * 0.14f), near);
    };

    /// <summary>Stars or snowflakes.</summary>
    public static Texture Specks(int count, float radius) => (painter, box) =>
    {
        foreach (var i in Enumerable.Range(0, count))
        {
            var (x, y) = (box.Left + (Tone(i, 1) * box.Width), box.Top + (Tone(i, 2) * box.Height));
            painter.Fill(Shapes.Circle(x, y, radius * (0.5f + Tone(i, 3))), Light(0.85f));
        }
    };

    /// <summary>A number from 0 to 1 that looks random and is the same in every build.</summary>
    public static float Tone(int column, int row)
    {
        var hash = unchecked((uint)((column * 374761393) + (row * 668265263) + 1013904223));
        hash = unchecked((hash ^ (hash >> 13)) * 1274126177);
        return ((hash ^ (hash >> 16)) & 1023) / 1023f;
    }

    private static SKPath FloorCell(SKRect floor, float left, float width, float far, float near)
    {
        var (back, front) = ((far - Horizon) / (floor.Top - Horizon), (near - Horizon) / (floor.Top - Horizon));
        return Shapes.Polygon(left * back, far, (left + width) * back, far, (left + width) * front, near, left * front, near);
    }

    private static IEnumerable<(float X, float Y, float Tone)> Courses(SKRect box, float width, float height, bool stagger) =>
        Steps(box.Top, box.Bottom, height).SelectMany((y, row) =>
            Steps(box.Left - (stagger && row % 2 == 1 ? width / 2 : 0), box.Right + width, width)
                .Select((x, column) => (x, y, Tone(column, row))));

    private static SKColor Dark(float opacity) => Finish.Shade.Opacity(opacity);

    private static SKColor Light(float opacity) => SKColors.White.Opacity(opacity);
}
