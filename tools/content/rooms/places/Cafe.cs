/*
 * Describes a café scene, with Furnish as the drawing callback held by Design. After registering
 * the groups, Furnish works forwards from the brick wall and door, through the awning and the
 * counter, to the stools and the table in front. Menu and Machine draw inside room.At, so moving
 * either one takes a single change of origin, apart from the machine's group point, which is in
 * room coordinates.
 */
using static Pavro.Content.Outlines;
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>A coffee bar with cakes under a striped awning.</summary>
public static class Cafe
{
    public static RoomDesign Design { get; } =
        new("roomScene6", [Scheme.Berry, Scheme.Meadow, Scheme.Harbour, Scheme.Blossom], Furnish);

    private static void Furnish(Sketch room)
    {
        var counter = room.Group("counter", Role.Deep, 85, 770);
        var awning = room.Group("awning", Role.Main, 0, 262);
        var stools = room.Group("stools", Role.Accent, 200, 860);
        var machine = room.Group("machine", Role.Main, 250, 590);
        var bricks = room.Group("bricks", Role.Wall, -130, 590);
        var lamps = room.Group("lamps", Role.Accent, -110, 395);
        var shelves = room.Group("shelves", Role.Wood, 250, 430);
        var table = room.Group("table", Role.Soft, -150, 990);
        var door = room.Group("door", Role.Main, -255, 735);
        var floor = room.Group("floor", Role.Wood, 40, 1075);

        room.Wall(810, bricks, Tiles(76, 34, stagger: true));
        room.Floor(810, floor, Chequers);
        room.Solid(Arch(-270, 400, 190, 412), Finish.Linen);
        // Frame and door both end at 812, which is also the lower edge of the skirting Floor has
        // just drawn, so the doorway interrupts it. The door is inset by 14 at the top and at each
        // side.
        room.Solid(Arch(-270, 414, 162, 398), door);
        room.Hollow(Arch(-270, 436, 118, 220), 0xd6f0ff, View(0x8fd0fb, 0xe8f7ff, ("🌳", 0.6f, 0.78f, 1)) + Glints);
        room.Hollow(Slab(-270, 690, 118, 94), door);
        room.Ball(-204, 672, 8, Finish.Brass);
        Menu(room);
        room.Shelf(262, 420, 190, shelves, "🫖", "☕", "🫙");
        room.Shelf(262, 505, 190, shelves, "🥐", "🥖", "🥯");
        room.Pendant(-110, 365, lamps, 96);
        room.Backdrop(Band(Sketch.Area.Top, 200), awning.Dim(0.1f), awning, Boards(58));
        room.Valance(0, 190, 780, 120, awning, Finish.Linen);
        // Spans 180 to 198 and so covers the top edge of the valance at 190, where it meets the
        // backdrop.
        room.Solid(Band(180, 198), awning.As(Role.Deep));

        room.Footprint(135, 880, 560);
        room.Solid(Slab(140, 690, 530, 190), counter, Folds(26));
        room.Block(140, 858, 534, 22, Finish.Brass, 4);
        room.Worktop(140, 682, 560, Finish.Linen, 30);
        Machine(room, machine);
        room.Block(-30, 664, 170, 12, Finish.Brass);
        room.Props(-108, 48, 664, 52, "🍰", "🧁", "🍩");
        room.Prop("🥤", 110, 674, 56);
        foreach (var x in Steps(80, 320, 120))
        {
            // The stools are small round tables. Standing on 975 and 118 high, they reach 857, in
            // front of the counter, and therefore have to be drawn after it.
            room.RoundTable(x, 975, 92, 118, stools, Finish.Charcoal);
        }

        room.Chair(-300, 1085, 1, Finish.Walnut, table.As(Role.Accent));
        // The chair comes first so that the table overlaps it. The top is at 1110 - 132 = 978,
        // which sets the heights of the cup and pancakes.
        room.RoundTable(-165, 1110, 200, 132, table, Finish.Charcoal);
        room.Prop("☕", -218, 982, 52);
        room.Prop("🐩", 30, 1020, 104);
        room.Prop("🥞", -112, 978, 54);
    }

    private static void Menu(Sketch room) => room.At(50, 340, () =>
    {
        room.Block(0, 0, 190, 216, Finish.Oak);
        room.Hollow(Slab(0, 12, 166, 192, 4), 0x3c4a4f);
        // Zip stops at the shorter sequence, so a fourth item needs the count of 3 raised as well
        // or it is silently left out.
        foreach (var (y, drink) in Spread(20, 196, 3).Zip(["☕", "🧋", "🍪"]))
        {
            room.Emoji(drink, -50, y, 44);
            room.Flat(Slab(16, y - 10, 70, 6), Finish.Linen);
            room.Flat(Slab(4, y + 5, 46, 5), 0x9fb3b5);
            room.Flat(Shapes.Circle(66, y - 7, 6), Finish.Brass);
        }
    });

    private static void Machine(Sketch room, Finish body) => room.At(255, 672, () =>
    {
        room.Block(0, -118, 170, 118, body, 18);
        room.Hollow(Slab(0, -66, 136, 54), Finish.Charcoal);
        room.Block(0, -14, 178, 14, Finish.Steel, 4);
        foreach (var side in Sides)
        {
            room.Ball(side * 56, -92, 12, Finish.Linen);
            room.Block(side * 32, -68, 30, 16, Finish.Steel, 4);
            // The cup is 26 high from -40, so it ends at -14, exactly on the drip tray, and leaves
            // 12 units below the spout.
            room.Solid(Taper(side * 32, -40, 30, 22, 26, 6), 0xffffff);
        }
    });
}
