/*
 * Describes a kitchen scene, reached through the Furnish callback in Design. Furnish registers the
 * groups, paints the wall, tiles and floor, and then builds the fitted units before placing the
 * cooker and fridge over them and the breakfast table in front. Cooker and Fridge draw upwards
 * from a local origin on the floor. The units are fitted by matching numbers across separate
 * calls, so a change of width or height usually concerns its neighbours too.
 */
using static Pavro.Content.Outlines;
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>A fitted kitchen with breakfast on the table.</summary>
public static class Kitchen
{
    public static RoomDesign Design { get; } =
        new("roomScene4", [Scheme.Lagoon, Scheme.Blossom, Scheme.Meadow, Scheme.Harbour], Furnish);

    private static void Furnish(Sketch room)
    {
        var fridge = room.Group("fridge", Role.Accent, -255, 690);
        var cupboards = room.Group("cupboards", Role.Main, -95, 745);
        var tiles = room.Group("tiles", Role.Soft, -40, 535);
        var cloth = room.Group("cloth", Role.Accent, -70, 990);
        var cooker = room.Group("cooker", Role.Deep, 140, 690);
        var wall = room.Group("wall", Role.Wall, -245, 290);
        var hood = room.Group("hood", Role.Deep, 140, 385);
        var chairs = room.Group("chairs", Role.Main, -245, 992);
        var blind = room.Group("blind", Role.Main, -65, 285);
        var floor = room.Group("floor", Role.Wood, 240, 895);

        room.Wall(800, wall, Dots(56, 5));
        room.Dado(480, 800, tiles, Tiles(64, 32, stagger: true));
        room.Floor(800, floor, Chequers);
        var view = View(0x7cc6fb, 0xe0f4ff, ("🌳", 0.28f, 0.74f, 0.44f), ("🐦", 0.74f, 0.7f, 0.24f));
        room.Window(-65, 265, 200, 200, Finish.Linen, view + Hills(0x6cc96f, 0x93dc88));
        room.Valance(-65, 250, 226, 66, blind, Finish.Linen);
        room.Cupboard(322, 440, 160, 180, 2, cupboards, knobs: 30);
        // The height is worked out from Area.Top so that the flue ends at 340 whatever the top of
        // the area is, 10 units inside the hood that starts at 330.
        room.Block(140, Sketch.Area.Top, 76, 340 - Sketch.Area.Top, hood, 0);
        room.Solid(Taper(140, 330, 84, 184, 90), hood, Curved);
        room.Block(140, 412, 194, 22, Finish.Steel);
        room.Shelf(305, 540, 130, Finish.Oak, "🍯", "🧂");

        room.Footprint(40, 830, 760);
        room.Cupboard(-62, 830, 232, 180, 2, cupboards, knobs: 140);
        // The cupboards end at 54 and resume at 226. The cooker spans 52 to 228, so it fills the
        // opening with 2 units of overlap on each side.
        room.Cupboard(316, 830, 180, 180, 2, cupboards, knobs: 140);
        // The cupboards stand on 830 and are 180 high, so their tops at 650 are covered by this
        // slab, which runs from 638 to 664.
        room.Worktop(110, 638, 590, Finish.Oak, 26);
        room.Hollow(Taper(-100, 617, 100, 116, 18, 6), Finish.Steel);
        room.Rod(Shapes.Svg("M-128 614 V566 a18 18 0 0 1 36 0 v8"), Finish.Steel, 10);
        room.Prop("🫖", 5, 632, 62);
        room.Props(245, 360, 634, 54, "🍞", "🍍");
        Cooker(room, cooker);
        Fridge(room, fridge);

        room.Chair(-238, 1075, 1, chairs, chairs);
        room.Chair(98, 1075, -1, chairs, chairs);
        room.RoundTable(-70, 1100, 220, 160, Finish.Oak, Finish.Oak);
        // The four scallops add up to 280 across and return to y 1005, so the hem runs from -210
        // to 70, evenly about the table's centre at -70.
        var skirt = Shapes.Svg("M-200 930 L-210 1005 q35 34 70 22 q35 22 70 8 q35 14 70 -8 q35 12 70 -22 L60 930Z");
        room.Solid(skirt, cloth, Gingham(16));
        // Follows the skirt in order to hide its straight upper edge at 930.
        room.Solid(Shapes.Oval(-70, 928, 131, 36), cloth, Gingham(16));
        room.Props(-170, 30, 938, 64, "🥞", "🥛", "🍓");
    }

    private static void Fridge(Sketch room, Finish body) => room.At(-262, 845, () =>
    {
        room.Legs(130, 20, Finish.Steel);
        // The dimmed body is larger than the two doors laid over it. It shows as an edge of 5 at
        // each side and as the seam of 6 between the doors, from -288 to -282.
        room.Block(0, -440, 176, 428, body.Dim(), 34);
        room.Block(0, -434, 166, 146, body, 28);
        room.Block(0, -282, 166, 262, body, 22);
        room.Block(60, -366, 12, 58, Finish.Steel);
        room.Block(60, -260, 12, 90, Finish.Steel);
        // A nested origin lets the note turn by itself while the fridge stays upright.
        room.At(-22, -362, () => room.Solid(Slab(0, -28, 52, 62, 3), 0xffffff, Hoops(5)), turn: -7);
        room.Emoji("🍒", -24, -392, 30);
        room.Emoji("🍋", -36, -240, 36);
        room.Prop("🧺", 0, -436, 76);
    });

    private static void Cooker(Sketch room, Finish body) => room.At(140, 834, () =>
    {
        room.Block(0, -196, 176, 196, body);
        room.Worktop(0, -200, 182, Finish.Charcoal, 24);
        room.Hollow(Slab(0, -108, 132, 84, 12), 0x5a3d3a, View(0x5a3d3a, 0xf0953f, ("🥧", 0.5f, 0.55f, 0.5f)) + Glints);
        room.Block(0, -128, 136, 10, Finish.Steel);
        foreach (var knob in Spread(-80, 80, 4))
        {
            room.Ball(knob, -160, 10, Finish.Linen);
        }

        // The pans stand at about -200, the top of the hob, so they are drawn after it and depend
        // on its height.
        room.Prop("🍲", -34, -202, 74);
        room.Prop("🍳", 46, -200, 60);
    });
}
