/*
 * Describes a garden scene, drawn by Furnish when the callback held in Design is run. Furnish
 * registers the groups, paints sky, hill and lawn, and then adds objects from the fence forwards
 * to the pond. Fence and RoseArch use room coordinates, whereas Shed, Birdhouse, Bench and Barrow
 * draw relative to an origin set by room.At. The finishes registered at the start are handed to
 * these helpers, so the groups have to exist before any helper runs.
 */
using static Pavro.Content.Outlines;
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>A potting shed, a rose arch and a bench on the lawn.</summary>
public static class Garden
{
    public static RoomDesign Design { get; } =
        new("roomScene5", [Scheme.Berry, Scheme.Harbour, Scheme.Sunset, Scheme.Lilac], Furnish);

    private static void Furnish(Sketch room)
    {
        var bench = room.Group("bench", Role.Main, 215, 817);
        var shed = room.Group("shed", Role.Soft, -255, 665);
        var roof = room.Group("roof", Role.Deep, -225, 455);
        // The point is in room coordinates: -150, 700 is 55, -95 from the shed's origin, which
        // falls on the door. Moving the shed means moving this point and those of the walls and
        // roof.
        var door = room.Group("door", Role.Main, -150, 700);
        var fence = room.Group("fence", Role.Wall, 235, 690);
        var arch = room.Group("arch", Role.Accent, 75, 500);
        var birdhouse = room.Group("birdhouse", Role.Main, 232, 575);
        var path = room.Group("path", Role.Wall, 15, 955);
        var barrow = room.Group("barrow", Role.Deep, -190, 1000);
        var pots = room.Group("pots", Role.Accent, -255, 845);

        room.Backdrop(Band(Sketch.Area.Top, 720), 0x5fb4fa, 0xdff4ff);
        room.Emoji("☀️", 20, 300, 120);
        room.Cloud(-220, 280);
        room.Cloud(110, 350, 0.7f);
        // The hill reaches down to 760, 40 below the top of the lawn, so the lawn drawn over it
        // leaves no gap.
        room.Backdrop(Shapes.Svg("M-390 620 Q-150 530 80 620 T390 570 V760 H-390Z"), 0xa5e08f, 0x7fcf7a);
        room.Emoji("🌳", 300, 510, 340);
        var tuft = Shapes.Svg("M-9 0 l-4 -13 l9 8 l4 -14 l4 14 l9 -8 l-4 13Z");
        room.Backdrop(Band(720, Sketch.Area.Bottom), 0x7fd06c, 0x4db35c, Scatter(96, tuft));
        Fence(room, fence);
        RoseArch(room, arch);
        Shed(room, shed, roof, door);
        Birdhouse(room, birdhouse);
        (float X, float Y)[] stones = [(72, 772), (55, 822), (28, 882), (14, 955), (28, 1040), (8, 1140), (30, 1245)];
        foreach (var (x, y) in stones)
        {
            // Stones grow with y to suggest distance. At 772 the radii are about 41 by 17, and at
            // 1245 about 94 by 45. A stone must lie below 480, or its height is no longer
            // positive.
            room.Solid(Shapes.Oval(x, y, (y - 400) / 9, (y - 480) / 17), path);
        }

        Bench(room, bench);
        foreach (var (x, flower) in new[] { (-325, "🌻"), (-255, "🌷"), (-90, "🌹") })
        {
            // The flower goes first so that the pot drawn next covers its stem.
            room.Emoji(flower, x, 788, 76);
            room.Pot(x, 870, 60, pots);
        }

        Barrow(room, barrow);
        room.Solid(Shapes.Oval(265, 1035, 140, 56), 0xcfc8bd);
        // The water is smaller than the stone and 3 higher, leaving a rim of 10 at the back and 16
        // at the front and sides.
        room.Hollow(Shapes.Oval(265, 1032, 124, 43), 0x6cc8f0, Rings(2));
        room.Prop("🦆", 228, 1030, 74);
        room.Emoji("🪷", 320, 1025, 50);
        room.Emoji("🦋", -30, 440, 46, turn: -20);
        room.Prop("🍄", -320, 1110, 46);
        room.Prop("🐌", -82, 1112, 42);
    }

    private static void Fence(Sketch room, Finish wood)
    {
        room.Block(270, 670, 260, 14, wood.Dim(), 0);
        room.Block(270, 720, 260, 14, wood.Dim(), 0);
        // The two runs leave an opening between -20 and 180 for the rose arch, which spans -25 to
        // 175. Pales are 32 wide and 40 apart, so the rails show through gaps of 8.
        foreach (var x in Steps(180, 380, 40).Concat(Steps(-380, -20, 40)))
        {
            room.Solid(Rounded(5, x - 16, 755, x - 16, 650, x, 628, x + 16, 650, x + 16, 755), wood);
        }
    }

    private static void RoseArch(Sketch room, Finish wood)
    {
        // The cut-out ends at 778, 13 below the arch itself, so it opens the bottom completely and
        // leaves two legs, each 38 wide.
        room.Solid(Arch(75, 480, 200, 285).Without(Arch(75, 518, 124, 260)), wood, Tufts(26));
        foreach (var (x, y) in new (float, float)[] { (-4, 690), (-8, 600), (14, 525), (132, 520), (158, 585), (154, 680) })
        {
            // Leaves left of the arch's centre at 75 are mirrored to face the other way, and the
            // blossom is drawn over them.
            room.Emoji("🌿", x, y + 16, 54, mirror: x < 75);
            room.Emoji("🌸", x, y, 36);
        }
    }

    private static void Shed(Sketch room, Finish walls, Finish roof, Finish door) => room.At(-205, 795, () =>
    {
        room.Footprint(0, 0, 340);
        room.Solid(Rounded(4, -145, 0, -145, -280, 145, -280, 145, 0), walls, Tiles(300, 28));
        // The roof ends at -260, 20 below the top of the walls, which hides the join.
        room.Solid(Taper(0, -400, 230, 350, 140, 12), roof, Tiles(44, 28, stagger: true, corner: 12));
        room.Block(0, -410, 246, 20, roof);
        room.Solid(Arch(58, -210, 116, 210), Finish.Linen);
        room.Solid(Arch(58, -200, 96, 200), door, Boards(24));
        room.Porthole(58, -156, 22, Finish.Linen, Glints);
        room.Ball(92, -62, 6, Finish.Brass);
        room.Porthole(-72, -205, 42, Finish.Linen, View(0x8fd0fb, 0xe0f4ff) + Glints);
        room.Prop("🐓", 60, -408, 64);
    });

    private static void Birdhouse(Sketch room, Finish wood) => room.At(232, 600, () =>
    {
        room.Rod(0, -120, 0, -80, Finish.Walnut, 3);
        room.Solid(Rounded(6, -36, 0, -44, -60, 0, -96, 44, -60, 36, 0), wood);
        room.Rod(Shapes.Line(-52, -56, 0, -98, 52, -56), wood.As(Role.Wall), 13);
        room.Hollow(Shapes.Circle(0, -50, 13), Finish.Charcoal);
        room.Emoji("🐦", 54, -82, 42);
    });

    private static void Bench(Sketch room, Finish wood) => room.At(235, 940, () =>
    {
        room.Footprint(0, 0, 260);
        foreach (var side in Sides)
        {
            // Each leg curves outwards and ends at 100 from the middle on y 0, the ground line of
            // the bench.
            room.Rod(Shapes.Svg($"M{side * 88} -160 V-70 q{side * 22} 30 {side * 12} 70"), Finish.Charcoal, 11);
        }

        foreach (var slat in Steps(-164, -100, 29))
        {
            // Slats start 29 apart and are 24 high, which leaves gaps of 5.
            room.Block(0, slat, 224, 24, wood);
        }

        room.Worktop(0, -58, 250, wood);
        room.Prop("👒", 62, -56, 64);
    });

    private static void Barrow(Sketch room, Finish tub) => room.At(-195, 1085, () =>
    {
        room.Footprint(0, 0, 220);
        room.Rod(Shapes.Line(-135, -100, -50, -48, 70, -30), Finish.Walnut, 10);
        room.Rod(-50, -48, -58, 0, Finish.Walnut, 10);
        // The vegetables stand on -108, lower than the rim that starts at -126. The tub and rim
        // have to follow so that they hide the bases and the load looks as if it sits inside.
        room.Props(-76, 90, -108, 62, "🥕", "🍅", "🥬");
        room.Solid(Rounded(14, -88, -118, 108, -118, 56, -42, -62, -42), tub);
        room.Block(10, -126, 208, 15, tub);
        // The wheel is centred on 70, -30, where the handle ends, and its radius of 31 brings it
        // down to the ground.
        room.Ball(70, -30, 31, Finish.Charcoal);
        room.Ball(70, -30, 15, Finish.Steel);
    });
}
