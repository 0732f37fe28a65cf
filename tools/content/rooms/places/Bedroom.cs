/*
 * Describes a bedroom scene that Design offers through its Furnish callback. Furnish registers the
 * groups and paints wall and floor, then the canopy, the carpet, the bedside furniture and the
 * bed, so that nearer things cover farther ones. Canopy and Bed use room coordinates and rely on
 * that order: the bed hides the lower middle of the canopy. Paired objects come from loops over
 * Sides, where the side value mirrors an x position.
 */
using static Pavro.Content.Outlines;
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>A canopied bed on a starry night.</summary>
public static class Bedroom
{
    public static RoomDesign Design { get; } =
        new("roomScene3", [Scheme.Lilac, Scheme.Blossom, Scheme.Lagoon, Scheme.Sunset], Furnish);

    private static void Furnish(Sketch room)
    {
        var quilt = room.Group("quilt", Role.Main, 0, 865);
        var canopy = room.Group("canopy", Role.Soft, -75, 400);
        var wall = room.Group("wall", Role.Wall, 160, 290);
        var bed = room.Group("bed", Role.Deep, 0, 595);
        var pillows = room.Group("pillows", Role.Accent, -75, 705);
        var lamps = room.Group("lamps", Role.Accent, 255, 630);
        var tables = room.Group("tables", Role.Wood, -255, 790);
        var rug = room.Group("rug", Role.Soft, -245, 1040);
        var bench = room.Group("bench", Role.Accent, 0, 1005);
        var floor = room.Group("floor", Role.Wood, 258, 900);

        room.Wall(800, wall, Stars(84, 11));
        room.Floor(800, floor, Planks);
        room.FairyLights(-380, -20, 215, 46);
        room.FairyLights(20, 380, 215, 46);
        var night = View(0x27306e, 0x6a63b8, ("🌙", 0.33f, 0.28f, 0.42f), ("⭐", 0.75f, 0.68f, 0.2f)) + Specks(22, 1.6f);
        room.ArchedWindow(-268, 320, 156, 220, Finish.Linen, night);
        room.Painting(250, 345, 104, 124, Finish.Brass, "🦢");
        room.Painting(298, 484, 76, 76, Finish.Linen, "🌸");

        Canopy(room, canopy);
        room.Carpet(0, 925, 680, 175, rug, Role.Deep);
        foreach (var side in Sides)
        {
            // The table stands on 850 and is 132 high, so its top is at 718. The lamp at 712 and
            // the clock at 716 are placed by hand to match, and a new height means moving them
            // too.
            room.Dresser(side * 262, 850, 124, 132, 2, tables, tables.As(Role.Soft));
            room.Lamp(side * 258, 712, 122, lamps);
        }

        room.Prop("⏰", 306, 716, 42);
        Bed(room, bed, quilt, pillows);
        room.At(0, 1075, () =>
        {
            // The legs are 46 high and the seat ends at -40, so they reach 6 units up behind it.
            room.Legs(230, 46, Finish.Brass);
            room.Solid(Slab(0, -102, 290, 62, 26), bench, Tufts(44));
        });
        room.Prop("📚", -92, 990, 58);
        room.Prop("🩰", -175, 1105, 62);
    }

    private static void Canopy(Sketch room, Finish cloth)
    {
        // The dimmed cloth forms the inside of the canopy and must come before the two drapes that
        // hang in front of it.
        room.Solid(Taper(0, 280, 110, 340, 500), cloth.Dim(0.16f), Folds(30));
        foreach (var side in Sides)
        {
            // On the positive side the outer edge passes x 196 and the inner edge x 168 at y 620,
            // so the cloth narrows to 28 there before widening to 54 at the hem. The brass band,
            // 44 wide and centred on 182, covers that waist.
            var drape = $"M0 280 H{side * 62} Q{side * 160} 420 {side * 196} 620 L{side * 204} 810 "
                + $"H{side * 150} L{side * 168} 620 Q{side * 20} 480 0 280Z";
            room.Solid(Shapes.Svg(drape), cloth, Folds(24));
            room.Block(side * 182, 612, 44, 14, Finish.Brass);
        }

        // Drawn last to hide the point at y 280 where the cloths meet.
        room.Solid(Rounded(5, -72, 292, -80, 240, -40, 262, 0, 226, 40, 262, 80, 240, 72, 292), Finish.Brass);
    }

    private static void Bed(Sketch room, Finish frame, Finish quilt, Finish pillows)
    {
        var headboard = Shapes.Svg("M-160 790 V630 Q-160 590 -110 586 Q0 505 110 586 Q160 590 160 630 V790Z");
        room.Solid(headboard, frame, Tufts(54));
        room.Footprint(0, 975, 480);
        room.Solid(Taper(0, 720, 310, 370, 110, 18), Finish.Linen);
        foreach (var side in Sides)
        {
            // The slab runs from -38 to 38 around the local origin, so the turn tilts the pillow
            // about its own middle, in opposite directions on the two sides.
            room.At(side * 76, 706, () => room.Solid(Slab(0, -38, 136, 76, 28), pillows, Dots(24, 4)), turn: side * 4);
        }

        // The toy's base at 790 lies below the top of the quilt at 772 and the folded edge at 762.
        // Both are drawn later, so it looks tucked in.
        room.Prop("🧸", 40, 790, 96);
        room.Solid(Rounded(26, -172, 772, 172, 772, 216, 905, 216, 975, -216, 975, -216, 905), quilt, Tufts(72));
        room.Solid(Slab(0, 905, 436, 72, 24), quilt.Dim(0.06f), Folds(44));
        room.Solid(Taper(0, 762, 348, 384, 46, 16), quilt.As(Role.Soft), Stripes(12));
    }
}
