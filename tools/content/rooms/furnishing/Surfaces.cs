/*
 * Draws the large surfaces of a room as extension methods on Sketch, keeping no state of their
 * own. Callers work from back to front: Wall, then Dado where there is one, then Floor. Wall and
 * Dado run 4 units past their bottom edge, and a Floor given the same height covers that overrun,
 * so no gap shows at the join.
 */
using SkiaSharp;
using static Pavro.Content.Outlines;
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>Walls, floors, skies and rugs.</summary>
public static class Surfaces
{
    public static void Wall(this Sketch room, float bottom, Finish finish, Texture? texture = null) =>
        room.Backdrop(Band(Sketch.Area.Top, bottom + 4), finish.Lit, finish, texture + Curved);

    public static void Floor(this Sketch room, float top, Finish finish, Texture texture, int skirting = Finish.Linen)
    {
        room.Backdrop(Band(top, Sketch.Area.Bottom), finish.Dim(0.13f), finish.Lit, texture + Curved);
        room.Solid(Band(top - 20, top + 2), skirting);
    }

    /// <summary>The lower part of a wall, under a rail.</summary>
    public static void Dado(this Sketch room, float top, float bottom, Finish finish, Texture texture)
    {
        room.Backdrop(Band(top, bottom + 4), finish, finish.Dim(0.06f), texture + Curved);
        room.Solid(Band(top - 10, top + 8), finish);
    }

    /// <summary>
    /// The three shapes are joined before filling, because separate fills at 0.85 opacity would
    /// look denser where they overlap.
    /// </summary>
    public static void Cloud(this Sketch room, float x, float y, float scale = 1) => room.Flat(
        Shapes.Union(Slab(0, -14, 150, 40, 20), Shapes.Circle(-20, -16, 34), Shapes.Circle(26, -10, 26)).Placed(x, y, scale),
        new Finish(SKColors.White.Opacity(0.85f)));

    public static void RoundRug(this Sketch room, float x, float y, float width, Finish finish, Role border)
    {
        room.Solid(Shapes.Oval(x, y, width / 2, width / 6), finish.As(border));
        // A width of 340 gives radii of 170 by 56.7 for the border and 144 by 41.7 here. The width
        // must exceed 90, or this oval has no height.
        room.Flat(Shapes.Oval(x, y - 2, (width / 2) - 26, (width / 6) - 15), finish, Rings(3));
    }

    public static void Carpet(this Sketch room, float x, float top, float width, float depth, Finish finish, Role border)
    {
        var back = width - (depth * 0.7f);
        foreach (var tassel in Spread(x - (width / 2) + 8, x + (width / 2) - 8, (int)(width / 14)))
        {
            // Drawn before the border, which hides the top 2 units. A tassel 300 from the middle
            // leans 5 outwards.
            room.Rod(tassel, top + depth - 2, tassel + ((tassel - x) / 60), top + depth + 10, finish.As(border), 4);
        }

        room.Solid(Taper(x, top, back, width, depth), finish.As(border));
        var diamond = Shapes.Polygon(0, -10, 19, 0, 0, 10, -19, 0);
        room.Flat(Taper(x, top + 13, back - 36, width - 60, depth - 31), finish, Scatter(52, diamond, 0.13f));
    }
}
