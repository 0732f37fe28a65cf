using SkiaSharp;
using static Pavro.Content.Outlines;

namespace Pavro.Content;

/// <summary>The ways a shape is put on a sketch. The light comes from the upper left.</summary>
public static class Shading
{
    /// <summary>A body with soft, rounded edges and a shadow behind it.</summary>
    public static void Solid(this Sketch room, SKPath shape, Finish finish, Texture? texture = null)
    {
        var box = shape.TightBounds;
        var edge = Math.Clamp(Math.Min(box.Width, box.Height) / 14, 1.2f, 5);
        room.Mark(finish.Dye, box, edge * 3.2f, painter =>
        {
            painter.Fill(shape.Placed(edge * 0.2f, edge * 0.8f), Finish.Shade.Opacity(0.26f), edge * 0.9f);
            painter.Fill(shape, Brush.Down(finish.Lit.Color, finish.Color, finish.Dim(0.07f).Color));
            painter.Inside(shape, () =>
            {
                texture?.Invoke(painter, box);
                painter.Stroke(shape.Placed(edge * 0.7f, edge), finish.Lit.Lit.Color.Opacity(0.7f), edge * 1.3f, edge * 0.5f);
                painter.Stroke(shape.Placed(-edge * 0.3f, -edge * 0.6f), Finish.Shade.Opacity(0.17f), edge * 1.6f, edge * 0.7f);
            });
        });
    }

    /// <summary>A <see cref="Solid"/> box, by the middle of its top edge.</summary>
    public static void Block(this Sketch room, float x, float top, float width, float height, Finish finish, float corner = 8) =>
        room.Solid(Slab(x, top, width, height, corner), finish);

    public static void Ball(this Sketch room, float x, float y, float radius, Finish finish) =>
        room.Solid(Shapes.Circle(x, y, radius), finish);

    /// <summary>An opening, shaded by its own rim.</summary>
    public static void Hollow(this Sketch room, SKPath shape, Finish finish, Texture? texture = null)
    {
        room.Flat(shape, finish, (painter, box) =>
        {
            texture?.Invoke(painter, box);
            painter.Stroke(shape.Placed(1, 3), Finish.Shade.Opacity(0.26f), 7, 3);
        });
    }

    public static void Flat(this Sketch room, SKPath shape, Finish finish, Texture? texture = null) =>
        room.Mark(finish.Dye, shape.TightBounds, 1, painter =>
        {
            painter.Fill(shape, finish.Color);
            painter.Inside(shape, () => texture?.Invoke(painter, shape.TightBounds));
        });

    /// <summary>A wall, a floor or the sky, shaded from one finish at the top to another at the bottom.</summary>
    public static void Backdrop(this Sketch room, SKPath shape, Finish top, Finish bottom, Texture? texture = null) =>
        room.Mark(top.Dye, shape.TightBounds, 1, backdrop: true, draw: painter =>
        {
            painter.Fill(shape, Brush.Down(top.Color, bottom.Color));
            painter.Inside(shape, () => texture?.Invoke(painter, shape.TightBounds));
        });

    /// <summary>A round bar along a line: a leg, a pipe or a cord.</summary>
    public static void Rod(this Sketch room, SKPath line, Finish finish, float width) =>
        room.Mark(finish.Dye, line.TightBounds, (width / 2) + 1, painter =>
        {
            painter.Stroke(line, finish.Dim(0.22f).Color, width);
            painter.Stroke(line.Placed(-width * 0.08f, -width * 0.08f), finish.Color, width * 0.7f);
            painter.Stroke(line.Placed(-width * 0.15f, -width * 0.15f), finish.Lit.Color, width * 0.25f);
        });

    public static void Rod(this Sketch room, float x1, float y1, float x2, float y2, Finish finish, float width) =>
        room.Rod(Shapes.Line(x1, y1, x2, y2), finish, width);

    /// <summary>The shadow under something that stands here. It is faint enough for taps to pass through.</summary>
    public static void Footprint(this Sketch room, float x, float y, float width)
    {
        var shape = Shapes.Oval(x, y, width / 2, 3 + (width / 24));
        var blur = Math.Min(7, width / 16);
        room.Mark(null, shape.TightBounds, blur * 2.5f, painter => painter.Fill(shape, Finish.Shade.Opacity(0.26f), blur));
    }

    public static void Glow(this Sketch room, float x, float y, float radius, int rgb = 0xfff0a8) => room.Mark(
        null, new SKRect(x, y, x, y), radius, painter => painter.Glow(x, y, radius, Colors.Rgb(rgb, 0.46f)), backdrop: true);

    /// <summary>An emoji by its centre.</summary>
    public static void Emoji(this Sketch room, string emoji, float x, float y, float size, float turn = 0, bool mirror = false)
    {
        var reach = size * (turn == 0 ? 0.5f : 0.7f);
        room.Mark(null, new SKRect(x, y, x, y), reach, painter => painter.Emoji(emoji, x, y, size, turn, mirror));
    }

    /// <summary>An emoji that stands on a surface at y.</summary>
    public static void Prop(this Sketch room, string emoji, float x, float y, float size, bool mirror = false)
    {
        room.Footprint(x, y - 1, size * 0.66f);
        room.Emoji(emoji, x, y - (size * 0.43f), size, mirror: mirror);
    }

    /// <summary>Emoji that stand evenly along a surface at y.</summary>
    public static void Props(this Sketch room, float left, float right, float y, float size, params string[] emoji)
    {
        foreach (var (x, one) in Spread(left, right, emoji.Length).Zip(emoji))
        {
            room.Prop(one, x, y, size);
        }
    }
}
