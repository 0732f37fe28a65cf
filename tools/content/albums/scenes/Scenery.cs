using SkiaSharp;
using static Pavro.Content.Colors;

namespace Pavro.Content;

/// <summary>
/// The pieces that backgrounds are made from. A usual screen shows y 140 to 1420, its bars cover everything above 290 and
/// below 1270, and the board stands between, so detail belongs near those two lines.
/// </summary>
/// <param name="withProps">False leaves out what stands and floats, for a cover that brings its own.</param>
public sealed class Scenery(Painter painter, bool withProps)
{
    public const float Width = 720;
    public const float Height = 1560;

    public Painter Painter => painter;

    public void Band(float top, float bottom, params int[] colors) =>
        painter.Fill(Shapes.Box(0, top, Width, bottom - top), colors is [var only] ? only : Brush.Down(colors));

    /// <summary>Fills the picture with a gradient that reaches its last colour at the horizon.</summary>
    public void Sky(float horizon, params int[] colors)
    {
        Band(horizon - 1, Height, colors[^1]);
        Band(0, horizon, colors);
    }

    public void Sun(float x, float y, float radius, int color)
    {
        painter.Glow(x, y, radius * 4, Rgb(color, 0.75f));
        painter.Fill(Shapes.Circle(x, y, radius), Brush.Down(Rgb(color).Lighter(0.6f), Rgb(color)));
    }

    public void Cloud(float x, float y, float scale, float opacity = 0.85f, int color = 0xffffff)
    {
        var puffs = Shapes.Union(Shapes.Box(-90, -14, 180, 48, 24), Shapes.Circle(-32, -16, 36), Shapes.Circle(22, -24, 46));
        painter.Fill(puffs.Placed(x, y, scale), Brush.Down(Rgb(color, opacity), Rgb(color, opacity * 0.75f)));
    }

    /// <summary>Rolling ground from a wavy line down to the bottom.</summary>
    public void Hills(float y, float rise, float wavelength, float phase, int top, int bottom)
    {
        var crest = Enumerable.Range(0, 121).SelectMany(i =>
            new[] { i * 6f, y + (rise * MathF.Sin(phase + (i * 6 * MathF.Tau / wavelength))) });
        painter.Fill(Shapes.Polygon([.. crest, Width, Height, 0, Height]), Brush.Down(top, bottom));
    }

    /// <summary>A mountain or pyramid, lit from the left.</summary>
    public void Peak(float x, float foot, float halfWidth, float height, int color, bool snow = false)
    {
        var top = foot - height;
        var outline = Shapes.Polygon(x - halfWidth, foot, x, top, x + halfWidth, foot);
        painter.Fill(outline, Brush.Lit(color));
        painter.Inside(outline, () =>
        {
            if (snow)
            {
                painter.Fill(Shapes.Star(x, top, height * 0.36f, 13, 0.75f), 0xffffff);
            }

            painter.Fill(Shapes.Polygon(x, top, x + halfWidth, foot, x + (halfWidth * 0.25f), foot), Rgb(0x2b2a6a, 0.16f));
        });
    }

    public void Pines(float foot, float height, int count, int color) => Scatter(count, 0, 1, (_, _, size, i) =>
    {
        var pine = Shapes.Svg("M0 -100 L20 -62 L11 -62 L28 -32 L17 -32 L36 0 L-36 0 L-17 -32 L-28 -32 L-11 -62 L-20 -62Z");
        painter.Fill(
            pine.Placed(i * Width / (count - 1), foot + (size * 12), height * (0.7f + (size * 0.3f)) / 100), Brush.Lit(color));
    });

    public void Skyline(float foot, float height, int color, SKColor windows, int count) => Scatter(count, 0, 1, (_, _, size, i) =>
    {
        var house = SKRect.Create(i * Width / count, foot - (height * float.Lerp(0.45f, 1, size)), (Width / count) - 5, height);
        painter.Fill(Shapes.Box(house.Left, house.Top, house.Width, foot - house.Top, 6), Brush.Lit(color));
        for (var y = house.Top + 18; y < foot - 30; y += 38)
        {
            for (var column = 1; column <= 3; column++)
            {
                painter.Fill(Shapes.Box(house.Left + (column * house.Width / 4) - 6, y, 12, 18, 3), windows);
            }
        }
    });

    /// <summary>Spreads things evenly but irregularly over a band. Each gets its place, a size from 0 to 1 and its index.</summary>
    public static void Scatter(int count, float top, float bottom, Action<float, float, float, int> draw)
    {
        var random = new Random((int)(count + top + bottom));
        for (var i = 0; i < count; i++)
        {
            var x = ((i * 0.618034f) + (random.NextSingle() * 0.08f)) % 1 * Width;
            draw(x, float.Lerp(top, bottom, (i + random.NextSingle()) / count), random.NextSingle(), i);
        }
    }

    /// <summary>Snow, petals, confetti or distant lights.</summary>
    public void Specks(int count, float top, float bottom, float radius, float opacity, params int[] colors) =>
        Scatter(count, top, bottom, (x, y, size, i) =>
            painter.Fill(Shapes.Circle(x, y, radius * (0.4f + (size * 0.6f))), Rgb(colors[i % colors.Length], opacity)));

    public void Stars(int count, float bottom) => Scatter(count, 0, bottom, (x, y, size, _) =>
        painter.Fill(Shapes.Star(x, y, 3 + (size * size * 9), 4, 0.35f), Rgb(0xfff6d8, 0.4f + (size * 0.5f))));

    public void Flowers(int count, float top, float bottom, params int[] colors) => Scatter(count, top, bottom, (x, y, size, i) =>
        painter.At(x, y, () =>
        {
            for (var petal = 0; petal < 5; petal++)
            {
                painter.At(0, 0, () => painter.Fill(Shapes.Circle(0, -7, 5), colors[i % colors.Length]), turn: petal * 72);
            }

            painter.Fill(Shapes.Circle(0, 0, 4), 0xffc93c);
        }, 0.6f + (size * 0.6f), i * 20));

    public void Ripples(float top, float bottom, int color) => Scatter(22, top, bottom, (x, y, size, _) =>
        painter.Stroke(Shapes.Line(x - 14 - (size * 26), y, x + 14 + (size * 26), y), Rgb(color, 0.4f), 4));

    /// <summary>A shaft of light that fades on its way. Unturned, it shines straight down.</summary>
    public void Beam(float x, float y, float turn, float length, float spread, SKColor color) => painter.At(x, y, () =>
        painter.Fill(Shapes.Polygon(-12, 0, 12, 0, spread, length, -spread, length), Brush.Down(color, color.Opacity(0))), turn: turn);

    public void Rainbow(float x, float y, float radius, float opacity)
    {
        foreach (var (i, color) in new[] { 0xff6b6b, 0xffa94d, 0xffe066, 0x8ce99a, 0x74c0fc, 0xb197fc }.Index())
        {
            painter.Stroke(Shapes.Circle(x, y, radius - (i * 24)), Rgb(color, opacity), 24);
        }
    }

    /// <summary>Repeats something across the picture, giving it its x and its index.</summary>
    public static void Across(float pitch, Action<float, int> draw)
    {
        for (var i = 0; i * pitch < Width + pitch; i++)
        {
            draw(i * pitch, i);
        }
    }

    public void Stripes(float top, float bottom, float width, SKColor color) =>
        Across(width * 2, (x, _) => painter.Fill(Shapes.Box(x - (width / 2), top, width, bottom - top), color));

    /// <summary>Repeats a shape in rows, every other one moved on by half.</summary>
    public void Wallpaper(float top, float bottom, float pitch, float rowPitch, SKColor color, SKPath shape)
    {
        for (var row = 0; top + (row * rowPitch) < bottom; row++)
        {
            Across(pitch, (x, _) => painter.Fill(shape.Placed(x - (row % 2 * pitch / 2), top + (row * rowPitch)), color));
        }
    }

    /// <summary>Floorboards in perspective below a skirting board.</summary>
    public void Floor(float y, int color, int skirting)
    {
        painter.Fill(Shapes.Box(0, y, Width, Height - y), Brush.Down(Rgb(color).Darker(0.08f), Rgb(color).Lighter(0.15f)));
        Across(80, (x, _) =>
            painter.Stroke(Shapes.Line(x, y, (x * 2) - (Width / 2), Height), Rgb(color).Darker(0.5f).Opacity(0.2f), 3));
        Plank(-10, y - 26, Width + 20, 30, skirting);
    }

    public void Plank(float x, float y, float width, float height, int color, float corner = 6)
    {
        var plank = Shapes.Box(x, y, width, height, corner);
        painter.Shadow(plank, opacity: 0.2f);
        painter.Fill(plank, Brush.Lit(color));
    }

    public void Rug(float y, params int[] rings)
    {
        foreach (var (i, color) in rings.Index())
        {
            painter.Fill(Shapes.Oval(Width / 2, y, 310 - (i * 40), 90 - (i * 14)), color);
        }
    }

    public void Window(float x, float y, float width, float height, int top, int bottom)
    {
        Plank(x - 14, y - 14, width + 28, height + 28, 0xffffff, 14);
        painter.Fill(Shapes.Box(x, y, width, height, 6), Brush.Down(top, bottom));
        Cloud(x + (width * 0.36f), y + (height * 0.3f), width / 400, 0.6f);
        painter.Stroke(Shapes.Svg($"M{x + (width / 2)} {y} v{height} M{x} {y + (height / 2)} h{width}"), 0xffffff, 10);
        Plank(x - 30, y + height + 6, width + 60, 20, 0xffffff);
    }

    public void Fence(float foot, float height, int color)
    {
        Band(foot - (height * 0.62f), foot - (height * 0.5f), color);
        Band(foot - (height * 0.3f), foot - (height * 0.18f), color);
        Across(48, (x, _) => painter.Fill(
            Shapes.Polygon(x - 14, foot, x - 14, foot - height + 16, x, foot - height, x + 14, foot - height + 16, x + 14, foot),
            Brush.Lit(color)));
    }

    /// <summary>A sagging cord across the picture, with something drawn at each point from which it hangs.</summary>
    public void Garland(float y, float sag, int count, int cord, Action<int> hang)
    {
        painter.Stroke(Shapes.Svg($"M0 {y} Q{Width / 2} {y + (sag * 2)} {Width} {y}"), cord, 3);
        for (var i = 0; i < count; i++)
        {
            var along = (i + 0.5f) / count;
            painter.At(along * Width, y + (4 * sag * along * (1 - along)), () => hang(i));
        }
    }

    public void Bunting(float y, params int[] colors) => Garland(y, 50, 11, 0xffffff, i =>
    {
        var flag = Shapes.Polygon(-25, 0, 25, 0, 0, 56);
        painter.At(0, 0, () => painter.Fill(flag, Brush.Lit(colors[i % colors.Length])), turn: (5 - i) * 2.8f);
    });

    public void FairyLights(float y, params int[] colors) => Garland(y, 60, 12, 0x3a2a55, i =>
    {
        painter.Glow(0, 12, 40, Rgb(colors[i % colors.Length], 0.7f));
        painter.Fill(Shapes.Oval(0, 12, 8, 11), Brush.Ball(colors[i % colors.Length]));
    });

    /// <summary>Scalloped cloth that hangs from the top of the picture.</summary>
    public void Awning(float bottom, params int[] colors)
    {
        painter.Shadow(Shapes.Box(-20, 0, Width + 40, bottom - 16), 20, 14);
        Across(80, (x, i) => painter.Fill(Shapes.Box(x, -50, 80, bottom + 50, 40), Brush.Lit(colors[i % colors.Length])));
    }

    /// <summary>Draws something on the left and again, mirrored, on the right.</summary>
    public void BothSides(Action draw)
    {
        draw();
        painter.At(Width, 0, draw, mirror: true);
    }

    /// <summary>An emoji that stands on the ground at a point.</summary>
    public void Stand(string emoji, float x, float foot, float size, bool mirror = false)
    {
        if (withProps)
        {
            var shadow = Shapes.Oval(x, foot - (size * 0.02f), size * 0.36f, size * 0.06f);
            painter.Fill(shadow, SKColors.Black.Opacity(0.2f), size * 0.03f);
            painter.Emoji(emoji, x, foot - (size * 0.45f), size, mirror: mirror);
        }
    }

    /// <summary>An emoji that hangs or flies, by its centre.</summary>
    public void Float(string emoji, float x, float y, float size, float turn = 0, float opacity = 1, bool mirror = false)
    {
        if (withProps)
        {
            painter.Emoji(emoji, x, y, size, turn, mirror, opacity);
        }
    }

    /// <summary>One of our own pictures that hangs or flies, by its centre.</summary>
    public void Float(AlbumPicture picture, float x, float y, float size)
    {
        if (withProps)
        {
            painter.At(x, y, () => picture(painter), size / AlbumArt.DrawingSize);
        }
    }

    /// <summary>A wall shelf with a row of emoji, given with spaces between them.</summary>
    public void Shelf(float x, float y, float width, int color, string emoji)
    {
        Plank(x, y, width, 16, color);
        var things = emoji.Split(' ');
        foreach (var (i, thing) in things.Index())
        {
            Float(thing, x + ((i + 0.5f) * width / things.Length), y - 34, 76);
        }
    }
}
