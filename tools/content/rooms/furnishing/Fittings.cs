/*
 * Adds windows, curtains, shelves, lamps and garlands to a sketch as extension methods that
 * combine simple shapes. Y grows downward, and later shapes lie over earlier ones, so the order of
 * calls hides joints and ends. The window methods work out an outline and a pane and leave the
 * drawing to Sash; Bunting and FairyLights hang their pieces on the points that Cord returns.
 */
using SkiaSharp;
using static Pavro.Content.Outlines;
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>What hangs on a wall or from the ceiling, placed by the middle of its top edge.</summary>
public static class Fittings
{
    /// <summary>
    /// The pane starts this far below the top and is 32, twice this, smaller each way, which leaves
    /// an even border. A change here must be matched in those literals.
    /// </summary>
    private const float FrameWidth = 16;

    public static void Window(this Sketch room, float x, float top, float width, float height, Finish frame, Texture view) =>
        room.Sash(Slab(x, top, width, height), Slab(x, top + FrameWidth, width - 32, height - 32, 4), frame, view);

    public static void ArchedWindow(this Sketch room, float x, float top, float width, float height, Finish frame, Texture view) =>
        room.Sash(Arch(x, top, width, height), Arch(x, top + FrameWidth, width - 32, height - 32), frame, view);

    /// <summary>A round window or mirror, by its centre.</summary>
    public static void Porthole(this Sketch room, float x, float y, float radius, Finish frame, Texture view)
    {
        room.Ball(x, y, radius, frame);
        // The pane must stay well inside the rim: a radius of 100 gives a pane of 81, and one
        // under 8 would leave none.
        room.Hollow(Shapes.Circle(x, y, (radius * 0.88f) - 7), 0xd6f0ff, view);
    }

    /// <summary>A pair of tied-back curtains on a pole.</summary>
    public static void Curtains(this Sketch room, float x, float top, float width, float height, Finish cloth)
    {
        room.Rod(x - (width / 2) - 14, top + 8, x + (width / 2) + 14, top + 8, Finish.Walnut, 12);
        foreach (var side in Sides)
        {
            room.Ball(x + (side * ((width / 2) + 18)), top + 8, 12, Finish.Brass);
            // The reach points inward from each outer edge. For side -1 and a width of 300, the
            // edge is 150 left of the middle and the reach is +81.
            room.Drape(x + (side * width / 2), top, -side * width * 0.27f, height, cloth);
        }
    }

    /// <summary>One curtain that hangs from its outer edge; a negative reach spreads it to the left.</summary>
    public static void Drape(this Sketch room, float edge, float top, float reach, float height, Finish cloth)
    {
        // The cloth narrows to 42% of its reach at the tie and widens to 68% at the hem. Two
        // scallops of 34% each lead back to the outer edge, so the outline closes straight up it.
        var (tie, hem) = (top + (height * 0.64f), top + height);
        room.Solid(
            Shapes.Svg($"M{edge} {top} h{reach} Q{edge + reach} {top + (height * 0.42f)} {edge + (reach * 0.42f)} {tie} "
                + $"Q{edge + (reach * 0.66f)} {tie + 40} {edge + (reach * 0.68f)} {hem} q{-reach * 0.17f} 12 {-reach * 0.34f} 0 "
                + $"q{-reach * 0.17f} 12 {-reach * 0.34f} 0Z"),
            cloth,
            Folds(Math.Abs(reach) / 5));
        // The band is centred on the gathered cloth, at half of 42%, and sticks out 5 on either
        // side. Math.Abs keeps its width positive for a curtain that reaches left.
        room.Block(edge + (reach * 0.21f), tie - 7, (Math.Abs(reach) * 0.42f) + 10, 14, Finish.Brass);
    }

    /// <summary>A strip of scalloped cloth, whose every other scallop is of the second finish.</summary>
    public static void Valance(this Sketch room, float x, float top, float width, float height, Finish cloth, Finish second)
    {
        // Setting the lowest bit makes the count odd, so both ends get the first cloth, and at
        // least 1, so the division is sound. A width of 340 gives 6, then 7.
        var count = (int)(width / 56) | 1;
        var step = width / count;
        foreach (var (index, middle) in Spread(x - (width / 2), x + (width / 2), count).Index().OrderBy(stripe => stripe.Index % 2))
        {
            // The straight sides stop 22 short and the arc bulges down by 22, so the scallop ends
            // exactly at the given height.
            var scallop = Shapes.Svg($"M{middle - (step / 2)} {top} v{height - 22} a{step / 2} 22 0 0 0 {step} 0 V{top}Z");
            room.Solid(scallop, index % 2 == 0 ? cloth : second);
        }
    }

    public static void Shelf(this Sketch room, float x, float top, float width, Finish finish, params string[] things)
    {
        foreach (var side in Sides)
        {
            // The brackets start 10 below the shelf's top, and the board, 16 thick and drawn after
            // them, covers their upper ends.
            room.Solid(Taper(x + (side * ((width / 2) - 26)), top + 10, 16, 8, 28, 3), finish.Dim());
        }

        room.Block(x, top, width, 16, finish, 5);
        room.Props(x - (width / 2) + 4, x + (width / 2) - 4, top + 1, 56, things);
    }

    public static void Painting(this Sketch room, float x, float top, float width, float height, Finish frame, string subject)
    {
        room.Block(x, top, width, height, frame, 6);
        room.Hollow(Slab(x, top + 11, width - 22, height - 22, 3), 0xfff3dc);
        // The shorter side sets the size: a 120 by 90 painting gets a subject of 56, clear of
        // frame and mount.
        room.Emoji(subject, x, top + (height / 2), Math.Min(width, height) - 34);
    }

    public static void Clock(this Sketch room, float x, float y, Finish rim)
    {
        room.Porthole(x, y, 44, rim, View(0xffffff, Finish.Linen));
        room.Rod(Shapes.Line(x - 13, y - 10, x, y, x + 17, y - 16), Finish.Charcoal, 4);
        room.Ball(x, y, 4, 0xf4544c);
    }

    public static void Pendant(this Sketch room, float x, float top, Finish shade, float width = 110)
    {
        room.Glow(x, top + 70, width);
        room.Rod(x, 0, x, top, Finish.Charcoal, 4);
        room.Block(x, top - 14, 20, 22, Finish.Brass, 5);
        // The bulb is centred on the shade's lower edge and drawn before the shade, so only its
        // lower half shows.
        room.Ball(x, top + (width * 0.55f), width / 7, 0xfff3b0);
        room.Solid(Dome(x, top, width, width * 0.55f), shade, Curved);
    }

    /// <summary>Flags on a sagging cord, in the finishes by turns.</summary>
    public static void Bunting(this Sketch room, float left, float right, float top, float sag, params Finish[] flags)
    {
        var hooks = room.Cord(left, right, top, sag, (int)((right - left) / 58));
        // Flags of one finish are drawn together, while the index still gives them their turn
        // along the cord. At least one finish is needed, as the remainder divides by their number.
        foreach (var (index, (x, y, slope)) in hooks.Index().OrderBy(hook => hook.Index % flags.Length))
        {
            room.At(x, y, () => room.Solid(Rounded(5, -25, -2, 25, -2, 0, 58), flags[index % flags.Length]), turn: slope);
        }
    }

    public static void FairyLights(this Sketch room, float left, float right, float top, float sag)
    {
        foreach (var (x, y, _) in room.Cord(left, right, top, sag, (int)((right - left) / 44)))
        {
            room.Mark(null, new SKRect(x, y, x, y + 20), 24, painter =>
            {
                painter.Glow(x, y + 10, 24, Colors.Rgb(0xffe27a, 0.7f));
                painter.Fill(Shapes.Oval(x, y + 10, 6.5f, 9), Brush.Ball(0xffdf6b));
            });
        }
    }

    private static IEnumerable<(float X, float Y, float Slope)> Cord(
        this Sketch room, float left, float right, float top, float sag, int hooks)
    {
        // A quadratic curve passes halfway to its control point, so the control lies at twice the
        // sag. The same curve gives the formulas below: the drop at t is 4 * sag * t * (1 - t),
        // which is the full sag at 0.5 and three quarters of it at 0.25. The slope is its
        // derivative over the span, in degrees.
        room.Rod(Shapes.Svg($"M{left} {top} Q{(left + right) / 2} {top + (sag * 2)} {right} {top}"), Finish.Walnut, 3);
        return Spread(0, 1, hooks).Select(t => (
            float.Lerp(left, right, t),
            top + (4 * sag * t * (1 - t)),
            float.RadiansToDegrees(MathF.Atan2(4 * sag * (1 - (2 * t)), right - left))));
    }

    private static void Sash(this Sketch room, SKPath outline, SKPath pane, Finish frame, Texture view)
    {
        var box = outline.TightBounds;
        room.Hollow(pane, 0xd6f0ff, view + Glints);
        // The bars stop 8 inside the outline, where the frame, drawn next, covers their ends.
        room.Block(box.MidX, box.Top + 8, 9, box.Height - 16, frame, 0);
        room.Block(box.MidX, box.MidY - 8, box.Width - 16, 9, frame, 0);
        // The pane is cut out at 99% of its size, so the frame overlaps the glass slightly and no
        // gap shows. Shifting by 1% of the middle keeps the shrunken hole centred.
        room.Solid(outline.Without(pane.Placed(box.MidX * 0.01f, box.MidY * 0.01f, 0.99f)), frame);
        // The sill juts out 15 on each side and reaches 10 below the window's given height.
        room.Block(box.MidX, box.Bottom - 12, box.Width + 30, 22, frame);
    }
}
