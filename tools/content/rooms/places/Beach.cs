/*
 * Describes a beach scene, with Design carrying Furnish as the callback that draws it. Furnish
 * registers the groups first, because their finishes are passed on to Boat, Hut, Parasol and
 * Lounger, and then paints from the horizon towards the viewer: sky, sea, sand, and the things
 * that stand on them. The four helpers draw inside room.At, so their coordinates are relative to a
 * local origin where y 0 is roughly the ground or waterline and negative y is up.
 */
using System.Globalization;
using static Pavro.Content.Outlines;
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>A hut on stilts, a parasol and a boat out at sea.</summary>
public static class Beach
{
    public static RoomDesign Design { get; } =
        new("roomScene10", [Scheme.Coral, Scheme.Harbour, Scheme.Blossom, Scheme.Lilac], Furnish);

    private static void Furnish(Sketch room)
    {
        var parasol = room.Group("parasol", Role.Main, -160, 640);
        var hut = room.Group("hut", Role.Deep, 125, 590);
        var roof = room.Group("roof", Role.Main, 205, 420);
        var lounger = room.Group("lounger", Role.Accent, -170, 925);
        var boat = room.Group("boat", Role.Accent, -95, 420);
        var boards = room.Group("boards", Role.Accent, 56, 775);
        var deck = room.Group("deck", Role.Wood, 215, 802);
        var towel = room.Group("towel", Role.Deep, -60, 1065);
        var buoy = room.Group("buoy", Role.Main, 150, 930);

        // The sky runs to 504 and the sea starts at 500, so the overlap leaves no gap along the
        // horizon.
        room.Backdrop(Band(Sketch.Area.Top, 504), 0x4fb0fb, 0xdaf4ff);
        room.Emoji("☀️", -255, 300, 130);
        room.Cloud(20, 270, 0.8f);
        room.Cloud(-320, 420, 0.6f);
        var ripple = Shapes.Svg("M-22 0 q11 -9 22 0 t22 0 q-11 13 -22 4 t-22 -4Z");
        room.Backdrop(Band(500, 800), 0x2ea3e0, 0x86ecdf, Scatter(110, ripple));
        // The four curves climb from 760 at the left edge to 700 at the right edge, x 390. The sea
        // reaches down to 800, so it still lies behind the sand at the lowest point of the
        // shoreline.
        var shore = Shapes.Svg(string.Create(CultureInfo.InvariantCulture, $"M-390 760 q90 -40 190 -10 t200 -20 t200 -20 t190 -10 V{Sketch.Area.Bottom} H-390Z"));
        // The same outline in white, raised by 16, goes down first; the sand then covers all but a
        // strip along the water, which reads as foam.
        room.Backdrop(shore.Placed(0, -16), 0xffffff, 0xffffff);
        room.Backdrop(shore, 0xffe9b8, 0xf5cd88, Dots(46, 2));
        Boat(room, boat);
        room.Emoji("🐬", -290, 505, 84, mirror: true);
        room.Emoji("🌴", 320, 370, 290);
        Hut(room, hut, roof, deck);
        foreach (var (x, turn, role) in new[] { (-5, -9, Role.Deep), (38, 3, Role.Accent) })
        {
            // Drawn outside room.At so that the shadow stays level while the board above it is
            // turned.
            room.Footprint(x, 868, 70);
            room.At(x, 870, turn: turn, draw: () =>
            {
                room.Solid(Shapes.Svg("M-20 0 C-44 -90 -30 -170 0 -215 C30 -170 44 -90 20 0Z"), boards.As(role));
                room.Flat(Taper(0, -200, 3, 10, 200, 1), Finish.Linen);
            });
        }

        Parasol(room, parasol);
        Lounger(room, lounger);
        room.Solid(Rounded(8, -170, 1025, 70, 1025, 60, 1110, -215, 1110), towel, Stripes(20, 0.14f));
        room.Prop("📖", 18, 1082, 52);
        room.Footprint(170, 980, 130);
        // The hole sits 6 above the middle of the ring, which leaves 20 units of rim at the back
        // and 32 at the front and makes the ring look tilted towards the viewer.
        room.Solid(Shapes.Oval(170, 948, 66, 38).Without(Shapes.Oval(170, 942, 28, 12)), buoy, Stripes(22, 0.16f));
        room.Prop("🦀", -290, 1095, 62);
        room.Prop("🐚", 300, 975, 46);
        room.Prop("🍹", -325, 985, 60);
    }

    private static void Boat(Sketch room, Finish sail) => room.At(-105, 535, () =>
    {
        room.Rod(-14, -190, -14, -20, Finish.Walnut, 6);
        room.Solid(Shapes.Svg("M-8 -184 Q60 -130 70 -44 H-8Z"), sail, Hoops(16));
        room.Solid(Shapes.Svg("M-20 -160 L-74 -44 H-20Z"), Finish.Linen);
        // The hull comes last and spans -34 to 2, hiding the foot of the mast at -20.
        room.Solid(Taper(0, -34, 170, 112, 36, 10), sail.As(Role.Main));
    });

    private static void Hut(Sketch room, Finish walls, Finish roof, Finish deck) => room.At(205, 850, () =>
    {
        room.Footprint(0, 0, 320);
        foreach (var post in Sides)
        {
            room.Block(post * 118, -110, 20, 110, deck.Dim());
        }

        room.Solid(Rounded(4, -125, -110, -125, -350, 0, -440, 125, -350, 125, -110), walls, Stripes(21, 0.13f));
        room.Solid(Rounded(10, -165, -338, 0, -480, 165, -338, 146, -308, 0, -410, -146, -308), roof, Tiles(30, 200));
        room.Solid(Arch(10, -300, 104, 190), Finish.Linen);
        room.Solid(Arch(10, -290, 84, 180), roof.As(Role.Accent), Hoops(8));
        room.Ball(36, -190, 6, Finish.Walnut);
        room.Emoji("⚓", 0, -352, 52);
        room.Emoji("🛟", 96, -230, 54);
        // Covers the line at -110 where the walls end and the posts begin, so it has to follow
        // both.
        room.Block(0, -116, 300, 22, deck);
        foreach (var (index, step) in Steps(-92, -20, 32).Index())
        {
            // Steps rise 32 apart and are 28 high, leaving gaps of 4. They widen by 18 towards the
            // viewer: 112, 130, then 148, with the last one ending at ground level.
            room.Block(10, step, 112 + (index * 18), 28, deck, 5);
        }
    });

    private static void Parasol(Sketch room, Finish cloth) => room.At(-235, 930, turn: 10, draw: () =>
    {
        room.Rod(0, -362, 0, 0, Finish.Linen, 10);
        // The canopy is three nested layers, drawn widest first: 330, 198 and 66 units across.
        // Each covers the middle of the one before, which leaves five segments of 66 in
        // alternating finishes. Changing the order would hide the narrower layers.
        room.Solid(Shapes.Svg("M-165 -240 Q-140 -345 0 -348 Q140 -345 165 -240 q-33 22 -66 0 H-99 q-33 22 -66 0Z"), cloth);
        var panels = Shapes.Svg("M-99 -240 Q-80 -335 0 -348 Q80 -335 99 -240 q-33 22 -66 0 H-33 q-33 22 -66 0Z");
        room.Solid(panels, cloth.As(Role.Soft));
        room.Solid(Shapes.Svg("M-33 -240 Q-30 -320 0 -348 Q30 -320 33 -240 q-33 22 -66 0Z"), cloth);
    });

    private static void Lounger(Sketch room, Finish cloth) => room.At(-170, 990, () =>
    {
        room.Footprint(0, 0, 270);
        room.Rod(Shapes.Line(-80, 0, -62, -42, 90, -42, 104, 0), Finish.Oak, 11);
        room.Rod(-100, -110, -80, 0, Finish.Oak, 9);
        // The flat underside at -42 lies on the rail of the frame, which is also at -42, so the
        // two heights belong together.
        room.Solid(Rounded(16, -134, -142, -92, -164, -38, -86, 122, -86, 134, -42, -66, -42), cloth, Stripes(15, 0.12f));
        room.Prop("👒", 80, -66, 58);
    });
}
