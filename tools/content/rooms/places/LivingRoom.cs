/*
 * Lays out a living room: Design passes Furnish to a RoomDesign, and Furnish fills the Sketch it
 * is given. It declares nine groups, numbered 1 for the sofa to 9 for the floor, and keeps the
 * dyeable finish each returns. The pieces then take those or fixed colours, placed from the wall
 * forwards, since a later mark covers an earlier one.
 */
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>A sofa under a sunny window.</summary>
public static class LivingRoom
{
    public static RoomDesign Design { get; } =
        new("roomScene2", [Scheme.Coral, Scheme.Harbour, Scheme.Blossom, Scheme.Meadow], Furnish);

    private static void Furnish(Sketch room)
    {
        var sofa = room.Group("sofa", Role.Main, -20, 800);
        var curtains = room.Group("curtains", Role.Accent, 135, 350);
        var wall = room.Group("wall", Role.Wall, -245, 555);
        var rug = room.Group("rug", Role.Soft, -185, 1025);
        var table = room.Group("table", Role.Wood, 45, 975);
        var lamp = room.Group("lamp", Role.Accent, 255, 560);
        var cushions = room.Group("cushions", Role.Accent, -130, 745);
        var panels = room.Group("panels", Role.Deep, 250, 700);
        var floor = room.Group("floor", Role.Wood, 215, 915);

        room.Wall(790, wall, Stripes(26, 0.045f));
        room.Dado(640, 790, panels, Boards(52));
        room.Floor(790, floor, Planks);
        var view = View(0x6fbdfb, 0xd5efff, ("⛅", 0.3f, 0.24f, 0.38f), ("🌳", 0.68f, 0.74f, 0.36f), ("🏡", 0.33f, 0.8f, 0.24f));
        room.Window(-20, 275, 300, 300, Finish.Linen, view + Hills(0x6cc96f, 0x93dc88));
        room.Curtains(-20, 245, 390, 365, curtains);
        room.Painting(-292, 280, 96, 120, Finish.Oak, "🌻");
        room.Painting(-292, 416, 84, 84, Finish.Linen, "🦋");
        room.Clock(280, 300, Finish.Oak);
        room.Shelf(285, 440, 130, Finish.Oak, "🌵", "📻");

        room.Lamp(262, 850, 340, lamp);
        room.Plant(-298, 865, Finish.Clay, 1.05f);
        room.RoundRug(-20, 1015, 600, rug, Role.Deep);
        room.Sofa(-20, 885, 2, sofa);
        room.Cushion(-125, 742, -12, cushions, Dots(22, 4));
        // As keeps the group and swaps only the role, so one choice colours both cushions: this
        // one in the scheme's Deep, the other in its Accent.
        room.Cushion(90, 742, 10, cushions.As(Role.Deep), Stripes(9, 0.1f));
        room.Prop("🧸", 58, 795, 84);
        room.RoundTable(-10, 1050, 250, 84, table, table.Dim());
        room.Prop("🌷", -84, 935, 62);
        // The tulip's picture reaches down to about 939, so this pot, from 925 to 971, has to come
        // after it to hide its foot.
        room.Block(-84, 925, 34, 46, 0x8fd3f4, 14);
        room.Prop("☕", -24, 978, 54);
        room.Prop("🐈", 190, 1040, 110);
        room.Prop("🧶", -280, 1115, 56);
    }
}
