/*
 * Adds seats, tables, cupboards, lamps and plants to a sketch as extension methods. The larger
 * pieces draw inside At, which moves the origin to the middle of their foot, so heights there are
 * negative. Parts are drawn from back to front, and each overlaps the last to hide joints.
 * Worktop, Books, Pot and Legs are building blocks that other pieces call from within their own
 * At, so their coordinates are then relative to that piece.
 */
using static Pavro.Content.Outlines;
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>What stands on the floor or on other furniture, placed by the middle of its foot.</summary>
public static class Furniture
{
    private static readonly int[] Bindings = [0xf4746b, 0x5aa7ee, 0xffc94f, 0x62c184, 0xa98be8, 0xff9f57, 0x4cc3c7, 0xfff1d6];

    /// <summary>With one seat it is an armchair.</summary>
    public static void Sofa(this Sketch room, float x, float y, int seats, Finish cloth, float back = 225) => room.At(x, y, () =>
    {
        // Half the width of the seating: 62 for one seat, 156 for two, 234 for three. Each cushion
        // is thus 124 wide in an armchair and 156 in a longer sofa.
        var half = seats == 1 ? 62 : seats * 78;
        room.Legs((half * 2) + 40, 34, Finish.Walnut);
        room.Block(0, -back, (half * 2) + 56, back - 60, cloth.Dim(0.08f), 48);
        foreach (var seat in Spread(-half, half, seats))
        {
            // The back cushion always ends at -94, behind the seat cushion whose top is at -112.
            // Its height is back - 110, so back must be well above 110.
            room.Solid(Slab(seat, 16 - back, (half * 2 / seats) - 2, back - 110, 32), cloth, Tufts(52));
        }

        room.Block(0, -80, (half * 2) + 60, 54, cloth.Dim(0.06f), 16);
        foreach (var seat in Spread(-half, half, seats))
        {
            room.Block(seat, -112, half * 2 / seats, 52, cloth, 22);
        }

        // The arms come last and start 3 inside the seating, so they cover the outer ends of the
        // cushions.
        foreach (var arm in Sides.Select(side => side * (half + 22)))
        {
            room.Solid(Shapes.Union(Slab(arm, -130, 50, 106, 16), Shapes.Circle(arm, -128, 32)), cloth);
        }
    });

    /// <summary>By its centre.</summary>
    public static void Cushion(this Sketch room, float x, float y, float turn, Finish cloth, Texture? texture = null) => room.At(
        x,
        y,
        () => room.Solid(Shapes.Svg("M-40 -38 Q0 -46 40 -38 Q48 0 40 38 Q0 46 -40 38 Q-48 0 -40 -38Z"), cloth, texture),
        turn: turn);

    public static void Pouf(this Sketch room, float x, float y, Finish cloth) => room.At(x, y, () =>
    {
        room.Footprint(0, -4, 140);
        room.Solid(Slab(0, -74, 126, 74, 34), cloth, Folds(18));
        room.Solid(Shapes.Oval(0, -64, 56, 19), cloth);
        room.Flat(Shapes.Oval(0, -65, 7, 3.5f), cloth.Dim(0.25f));
    });

    /// <summary>Low and wide it is a coffee table; tall and narrow, a stool.</summary>
    public static void RoundTable(this Sketch room, float x, float y, float width, float height, Finish top, Finish legs) =>
        room.At(x, y, () =>
        {
            room.Footprint(0, -4, width);
            // The middle leg is darker and stops 16 above the floor, so it looks further back than
            // the two splayed ones.
            room.Rod(0, -height, 0, -16, legs.Dim(), 11);
            foreach (var side in Sides)
            {
                room.Rod(side * width * 0.26f, -height, side * width * 0.38f, -2, legs, 12);
            }

            // The same oval, 11 lower and darker, shows below the top as its thickness.
            room.Solid(Shapes.Oval(0, 11 - height, width / 2, 6 + (width / 9)), top.Dim());
            room.Solid(Shapes.Oval(0, -height, width / 2, 6 + (width / 9)), top);
        });

    /// <summary>A chair seen from the side, which faces right for 1 and left for -1.</summary>
    public static void Chair(this Sketch room, float x, float y, float facing, Finish frame, Finish seat) => room.At(x, y, () =>
    {
        room.Footprint(0, 0, 110);
        room.Rod(facing * 32, -78, facing * 40, 0, frame, 12);
        room.Rod(-36, -34, 36, -34, frame, 8);
        // Facing multiplies the sideways offsets and the tilt, so -1 mirrors the chair; the parts
        // centred on the origin need no such factor.
        room.Rod(Shapes.Line(facing * -50, -176, facing * -36, -78, facing * -42, 0), frame, 13);
        room.At(facing * -42, -142, () => room.Block(0, -44, 28, 84, seat, 14), turn: facing * -8);
        // Drawn last, the seat spans -96 to -68 and covers the joints of the legs at -78.
        room.Block(0, -96, 100, 28, seat, 14);
    });

    /// <summary>A chest of drawers on legs, with a top that shows.</summary>
    public static void Dresser(
        this Sketch room, float x, float y, float width, float height, int rows, Finish body, Finish fronts) =>
        room.At(x, y, () =>
        {
            room.Legs(width - 24, 26, Finish.Walnut);
            room.Block(0, -height, width, height - 20, body.Dim(0.05f));
            room.Worktop(0, -height, width + 14, body);
            // The drawers share the height - 46 between these two limits. At a height of 120 with
            // 3 rows, each has a pitch of about 24.7, less a gap of 7. The height must exceed 46 +
            // 7 * rows, or the fronts have no depth.
            var drawers = Spread(18 - height, -28, rows).ToList();
            var depth = ((height - 46) / rows) - 7;
            drawers.ForEach(middle => room.Block(0, middle - (depth / 2), width - 24, depth, fronts, 6));
            drawers.ForEach(middle => room.Ball(0, middle, 7, Finish.Brass));
        });

    /// <summary>A run of panelled doors with knobs at the given height above their foot.</summary>
    public static void Cupboard(
        this Sketch room, float x, float y, float width, float height, int doors, Finish body, float knobs) =>
        room.At(x, y, () =>
        {
            room.Block(0, -height, width, height, body.Dim(), 6);
            // The doors share the width less a margin of 4 on each side: 248 with two doors gives
            // 120 each. A door must be wider than 40 to leave room for its sunken panel.
            var door = (width - 8) / doors;
            var middles = Spread(4 - (width / 2), (width / 2) - 4, doors).ToList();
            foreach (var middle in middles)
            {
                room.Block(middle, 6 - height, door - 5, height - 13, body, 6);
                room.Hollow(Slab(middle, 23 - height, door - 40, height - 47, 5), body);
            }

            foreach (var (index, middle) in middles.Index())
            {
                // Even doors have the knob on the right and odd ones on the left, so neighbours
                // open as a pair. With two doors of 120 the knobs sit at -12 and 12. The last of
                // an odd number keeps its knob on the right.
                room.Ball(middle + ((index % 2 == 0 ? 1 : -1) * ((door / 2) - 12)), -knobs, 6, Finish.Brass);
            }
        });

    /// <summary>A top whose front edge is at y, seen a little from above.</summary>
    public static void Worktop(this Sketch room, float x, float y, float width, Finish finish, float depth = 18)
    {
        // The far edge is narrower by 1.2 times the depth, which gives the view from above. The
        // extra 3 of depth runs under the front edge, drawn next.
        room.Flat(Taper(x, y - depth, width - (depth * 1.2f), width, depth + 3, 3), finish.Dim(0.07f));
        room.Block(x, y, width, 15, finish, 5);
    }

    /// <summary>Open shelves, from the top down: books, with the emoji beside them where one is given.</summary>
    public static void Bookcase(this Sketch room, float x, float y, float width, Finish body, params string?[] shelves) =>
        room.At(x, y, () =>
        {
            const float Pitch = 92;
            // Each shelf takes 92, and 22 is left over for the top and foot: three shelves start
            // at -298, with boards at -202, -110 and -18.
            var top = -(shelves.Length * Pitch) - 22;
            room.Footprint(0, 0, width + 20);
            room.Block(0, top, width, -top, body);
            room.Block(0, top - 12, width + 20, 20, body, 6);
            foreach (var (index, ornament) in shelves.Index())
            {
                var (board, side, inner) = (top + ((index + 1) * Pitch) + 4, index % 2 == 0 ? 1 : -1, width - 36);
                room.Hollow(Slab(0, board - 78, width - 26, 78, 4), body.Dim(0.32f));
                // An ornament takes 64 of the inner width, on alternate sides, and the books move
                // 32 the other way. In a case 200 wide, the books run from -82 to 18 and the
                // ornament, 58 wide, from 24 to 82. The position in the seed makes cases in
                // different places differ.
                room.Books(ornament is null ? 0 : side * -32, board, ornament is null ? inner : inner - 64, (int)x + index);
                if (ornament is not null)
                {
                    room.Prop(ornament, side * ((inner / 2) - 29), board, 58);
                }
            }
        });

    public static void Books(this Sketch room, float x, float y, float width, int seed)
    {
        var count = (int)(width / 18);
        foreach (var (index, middle) in Spread(x - (width / 2), x + (width / 2), count).Index())
        {
            var height = 46 + (Tone(index, seed) * 22);
            // Steps of 3 through eight colours keep neighbours different: seed 0 gives 0, 3, 6, 1,
            // 4, 7, 2, 5. The seed can be negative, as Bookcase takes it from x, so Math.Abs keeps
            // the index in range.
            Finish binding = Bindings[Math.Abs((index * 3) + (seed * 5)) % Bindings.Length];
            room.Block(middle, y - height, (width / count) - 1, height, binding, 3);
            room.Flat(Slab(middle, y - height + 9, (width / count) - 7, 5, 1), binding.Lit.Lit.Lit);
        }
    }

    /// <summary>Low it is a table lamp; tall, a floor lamp.</summary>
    public static void Lamp(this Sketch room, float x, float y, float height, Finish shade) => room.At(x, y, () =>
    {
        // The shade grows slowly with the height: 76 wide at 60 and 106 at 240.
        var width = 66 + (height / 6);
        room.Glow(0, (width / 2) - height, width * 1.25f);
        room.Footprint(0, 0, width * 0.7f);
        // The pole starts 30 below the top, where the shade, drawn last, hides its end.
        room.Rod(0, 30 - height, 0, -8, Finish.Brass, 9);
        room.Solid(Dome(0, -17, width * 0.6f, 17), Finish.Brass);
        room.Solid(Taper(0, -height, width * 0.58f, width, width * 0.74f), shade, Folds(width / 8));
    });

    /// <summary>A leafy plant in a pot.</summary>
    public static void Plant(this Sketch room, float x, float y, Finish pot, float scale = 1) => room.At(x, y, () =>
    {
        room.Footprint(0, 0, 90);
        // Turn and size of each leaf, in drawing order: the largest come first and so stand
        // behind.
        var leaves = new[] { (-14, 1.15f), (16, 1.1f), (-40, 0.92f), (42, 0.9f), (2, 0.8f), (-66, 0.64f), (68, 0.62f) };
        foreach (var (turn, size) in leaves)
        {
            // Leaves larger than 0.8 are darkened to set them back: 1.15 gives 0.21, and 0.8 or
            // less gives none.
            var leaf = ((Finish)Finish.Leaf).Dim(Math.Max(0, size - 0.8f) * 0.6f);
            // Leaves turn about a point 64 above the floor. That is behind the pot's rim, which
            // spans 49.6 to 68.8 and is drawn last, so the stems seem to grow out of it.
            room.At(0, -64, scale: size, turn: turn, draw: () =>
            {
                room.Solid(Shapes.Svg("M0 -34 C-38 -62 -24 -122 0 -150 C24 -122 38 -62 0 -34Z"), leaf);
                room.Rod(0, 0, 0, -120, leaf.Lit, 3.5f);
            });
        }

        room.Pot(0, 0, 80, pot);
    }, scale);

    public static void Pot(this Sketch room, float x, float y, float width, Finish finish)
    {
        room.Solid(Taper(x, y - (width * 0.76f), width * 0.92f, width * 0.68f, width * 0.76f, 12), finish, Curved);
        // The rim is a little wider than the body and overlaps its top by 14% of the width, which
        // hides the seam.
        room.Block(x, y - (width * 0.86f), width * 1.04f, width * 0.24f, finish, 6);
    }

    /// <summary>Two short legs under the origin, and the shadow between them.</summary>
    public static void Legs(this Sketch room, float span, float height, Finish finish)
    {
        // There is no position to pass, so the caller must already be inside At. The shadow comes
        // first, to lie under the legs.
        room.Footprint(0, -4, span + 70);
        foreach (var side in Sides)
        {
            room.Solid(Taper(side * ((span / 2) - 6), -height, 22, 13, height, 4), finish);
        }
    }
}
