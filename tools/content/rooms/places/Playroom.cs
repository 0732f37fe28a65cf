/*
 * Builds an attic by laying a roof with a gable-shaped lower edge over a full wall, then a beam
 * over the join. Furnish declares the groups, draws that shell and places the toys, while Tent and
 * Horse draw the two larger ones around a floor point set by Sketch.At. Order matters inside a toy
 * too, as later parts hide earlier ones.
 */
using static Pavro.Content.Outlines;
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>An attic with a play tent and toys.</summary>
public static class Playroom
{
    public static RoomDesign Design { get; } =
        new("roomScene7", [Scheme.Sunset, Scheme.Harbour, Scheme.Blossom, Scheme.Meadow], Furnish);

    private static void Furnish(Sketch room)
    {
        var tent = room.Group("tent", Role.Accent, -170, 650);
        var chest = room.Group("chest", Role.Deep, 225, 795);
        var bunting = room.Group("bunting", Role.Main, 0, 538);
        var rug = room.Group("rug", Role.Soft, -40, 1060);
        var wall = room.Group("wall", Role.Wall, 40, 680);
        var horse = room.Group("horse", Role.Main, 120, 930);
        var roof = room.Group("roof", Role.Deep, -235, 290);
        var window = room.Group("window", Role.Accent, 88, 375);
        var blocks = room.Group("blocks", Role.Main, -224, 1030);
        var floor = room.Group("floor", Role.Wood, 255, 905);

        room.Wall(800, wall, Scatter(92, Shapes.Heart(0, 0, 11)));
        room.Floor(800, floor, Planks);
        room.Backdrop(Shapes.Polygon(-390, Sketch.Area.Top, 390, Sketch.Area.Top, 390, 560, 0, 190, -390, 560), roof.Dim(), roof.Lit, Boards(52));
        // The roof's lower edge runs from 560 at the sides to 190 at the peak. The beam spans 550
        // to 592 and 170 to 212 there, on nearly the same slope, so it covers that edge all along.
        room.Solid(Shapes.Polygon(-400, 550, 0, 170, 400, 550, 400, 592, 0, 212, -400, 592), Finish.Oak);
        room.Porthole(0, 375, 98, window, View(0x7cc6fb, 0xe0f4ff, ("🛩️", 0.44f, 0.42f, 0.5f), ("☁️", 0.66f, 0.74f, 0.5f)));
        room.Bunting(-285, 285, 470, 48, bunting, bunting.As(Role.Accent), bunting.As(Role.Deep));
        room.Emoji("🪁", 250, 300, 100);
        room.Shelf(240, 650, 200, Finish.Linen, "🚂", "🦕", "🤖");

        Tent(room, tent);
        room.At(228, 860, () =>
        {
            room.Footprint(0, 0, 240);
            room.Props(-96, 96, -104, 72, "🧸", "🏀", "🦒");
            // The toys stand at -104 and this front starts at -116, so coming after them it hides
            // their feet and they seem to sit inside.
            room.Solid(Slab(0, -116, 206, 116, 12), chest, Stars(44, 9));
            room.Block(0, -124, 220, 22, chest.As(Role.Soft));
        });
        room.RoundRug(-30, 1025, 600, rug, Role.Accent);
        Horse(room, horse);
        var stack = new[] { (-265, 1005, Role.Main, "⭐"), (-200, 1010, Role.Main, "🍀"), (-234, 946, Role.Deep, "🌙") };
        foreach (var (x, y, role, face) in stack)
        {
            room.Block(x, y, 62, 62, blocks.As(role));
            room.Emoji(face, x, y + 31, 38);
        }

        room.Prop("🚗", -120, 1040, 66, mirror: true);
        room.Emoji("🎈", -325, 640, 84, turn: -8);
    }

    private static void Tent(Sketch room, Finish cloth) => room.At(-170, 900, () =>
    {
        room.Footprint(0, -2, 360);
        foreach (var side in Sides)
        {
            // Each pole changes sides on its way down, so the two cross near -323, at the top of
            // the canvas, which then covers their lower ends.
            room.Rod(side * -26, -380, side * 20, -280, Finish.Oak, 10);
        }

        room.Solid(Taper(0, -322, 26, 330, 322, 12), cloth, Hoops(26) + Curved);
        room.Hollow(Shapes.Svg("M0 -215 Q-20 -80 -84 0 H84 Q20 -80 0 -215Z"), cloth.Dim(0.6f));
        room.Prop("🐇", 0, -4, 84);
        foreach (var side in Sides)
        {
            // The first curve repeats the opening's own edge, so change the two together or a gap
            // appears. Coming after the rabbit, the flaps overlap it.
            var flap = Shapes.Svg($"M0 -215 Q{side * 20} -80 {side * 84} 0 L{side * 100} -70 Q{side * 40} -120 0 -215Z");
            room.Solid(flap, cloth.As(Role.Soft));
        }
    });

    private static void Horse(Sketch room, Finish body) => room.At(115, 1025, () =>
    {
        room.Footprint(0, 0, 190);
        room.Rod(Shapes.Svg("M58 -106 q40 -10 36 44"), Finish.Walnut, 15);
        room.Rod(Shapes.Svg("M-52 -190 q34 10 36 70"), Finish.Walnut, 20);
        foreach (var side in Sides)
        {
            room.Rod(side * 36, -84, side * 60, -16, body, 19);
        }

        var head = Rounded(16, -62, -90, -70, -148, -104, -134, -118, -160, -66, -200, -54, -216, -36, -180, -18, -100);
        // Joined into one outline, neck and body get no shaded edge where they meet.
        room.Solid(Shapes.Union(Slab(0, -124, 136, 60, 30), head), body, Dots(30, 4));
        room.Solid(Bowl(10, -126, 60, 38), body.As(Role.Accent));
        room.Flat(Shapes.Circle(-72, -174, 4.5f), Finish.Charcoal);
        // The curve's middle lies at -7 and half the width of 13 takes it to -0.5, so the rocker
        // just reaches the floor line.
        room.Rod(Shapes.Svg("M-104 -34 Q0 20 104 -34"), Finish.Oak, 13);
    });
}
