/*
 * Describes a library scene, with Furnish as the callback that Design carries. Furnish registers
 * the groups, then paints the wall, floor and window, the bookcases and ladder, and lastly the
 * desk and the reading chair in front. Ladder and Desk draw around a local origin at their foot,
 * but the lamp, books and quill on the desk are placed by Furnish in room coordinates and do not
 * follow if the desk moves.
 */
using static Pavro.Content.Outlines;
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>Tall bookcases, a writing desk and a reading chair.</summary>
public static class Library
{
    public static RoomDesign Design { get; } =
        new("roomScene8", [Scheme.Meadow, Scheme.Berry, Scheme.Harbour, Scheme.Lilac], Furnish);

    private static void Furnish(Sketch room)
    {
        var chair = room.Group("chair", Role.Main, -195, 900);
        var bookcases = room.Group("bookcases", Role.Wood, -250, 256);
        var desk = room.Group("desk", Role.Deep, 200, 880);
        var lamp = room.Group("lamp", Role.Accent, 235, 705);
        var carpet = room.Group("carpet", Role.Soft, 45, 1060);
        var wall = room.Group("wall", Role.Wall, 95, 265);
        var seat = room.Group("seat", Role.Main, 0, 695);
        var ladder = room.Group("ladder", Role.Accent, 202, 490);
        var stool = room.Group("stool", Role.Accent, -80, 1050);
        var floor = room.Group("floor", Role.Wood, -30, 860);

        room.Wall(800, wall, Scatter(54, Shapes.Star(0, 0, 12, 4, 0.4f)));
        room.Floor(800, floor, Planks);
        var autumn = View(0xffc58a, 0xfff0cf, ("🏰", 0.5f, 0.76f, 0.62f), ("🍁", 0.26f, 0.24f, 0.18f), ("🍂", 0.74f, 0.36f, 0.16f));
        room.ArchedWindow(0, 280, 220, 350, Finish.Linen, autumn + Hills(0xe09a4a, 0xf0bb68));
        room.Cupboard(0, 812, 280, 100, 2, bookcases, knobs: 50);
        // The seat runs from 672 to 718 and so covers the top of the cupboard, which is at 812 -
        // 100 = 712.
        room.Solid(Slab(0, 672, 270, 46, 18), seat, Stripes(12));
        room.Cushion(-80, 642, -10, seat.As(Role.Soft), Gingham(11));
        room.Prop("🐈", 70, 684, 88);
        // Position in the list matters: a null holds a place without an ornament and keeps the
        // later ones from moving up.
        room.Bookcase(-255, 820, 230, bookcases, "🦉", null, "🏺", null, "⏳", null);
        room.Bookcase(255, 820, 230, bookcases, null, "🌍", null, "🏆", null, null);
        Ladder(room, ladder);

        room.Carpet(-10, 930, 700, 175, carpet, Role.Accent);
        Desk(room, desk);
        // The desk top is at 985 - 168 = 817, and the things on it stand at 806 to 810.
        room.Lamp(240, 806, 128, lamp);
        room.Props(70, 190, 810, 56, "📖", "🪶");
        room.Prop("📚", 312, 808, 54);
        room.Sofa(-200, 1030, 1, chair, back: 285);
        room.Cushion(-200, 888, 6, chair.As(Role.Soft), Dots(22, 4));
        room.Pouf(-80, 1092, stool);
    }

    private static void Ladder(Sketch room, Finish wood) => room.At(178, 830, turn: 4, draw: () =>
    {
        foreach (var rung in Steps(-460, -40, 56))
        {
            // Rungs reach 33 from the middle and the rails begin at 28.5, so the rails drawn next
            // cover the rung ends by 4.5.
            room.Block(0, rung, 66, 13, wood, 3);
        }

        foreach (var side in Sides)
        {
            room.Block(side * 36, -500, 15, 500, wood);
        }
    });

    private static void Desk(Sketch room, Finish wood) => room.At(200, 985, () =>
    {
        room.Footprint(0, -2, 340);
        room.Solid(Taper(-128, -160, 24, 14, 160, 4), wood);
        room.Block(-50, -160, 180, 46, wood, 5);
        // The drawers span -18 to 142 and hide the right end of the panel before them, which
        // reaches 40. Their top at -166 lies under the worktop.
        room.Dresser(62, 0, 160, 166, 3, wood, wood);
        room.Ball(-66, -132, 7, Finish.Brass);
        room.Worktop(0, -168, 310, wood, 34);
    });
}
