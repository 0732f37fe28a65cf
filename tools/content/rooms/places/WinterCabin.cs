/*
 * Furnishes a log cabin around a fireplace, which a method of its own draws from a floor point at
 * HearthY. Furnish declares the groups, draws the walls and the snowy view, and calls Fireplace
 * before hanging the stockings, which must lie over the mantel and masonry. The chair, its blanket
 * and the table come later because they stand nearer.
 */
using static Pavro.Content.Outlines;
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>A log cabin with a fire lit and snow outside.</summary>
public static class WinterCabin
{
    /// <summary>
    /// Floor line of the fireplace in room units. It sets the origin and the height of the stack,
    /// but the stockings have fixed heights and do not move with it.
    /// </summary>
    private const float HearthY = 835;

    public static RoomDesign Design { get; } =
        new("roomScene12", [Scheme.Berry, Scheme.Harbour, Scheme.Meadow, Scheme.Sunset], Furnish, Release.ServerOnly);

    private static void Furnish(Sketch room)
    {
        var chair = room.Group("chair", Role.Main, -215, 905);
        var chimney = room.Group("chimney", Role.Wall, 165, 300);
        var stockings = room.Group("stockings", Role.Main, 112, 615);
        var rug = room.Group("rug", Role.Wall, 50, 1030);
        var curtains = room.Group("curtains", Role.Main, -125, 370);
        var logs = room.Group("logs", Role.Wood, -110, 670);
        var mantel = room.Group("mantel", Role.Deep, 225, 545);
        var blanket = room.Group("blanket", Role.Accent, -235, 800);
        var table = room.Group("table", Role.Deep, -45, 962);
        var floor = room.Group("floor", Role.Wood, 215, 895);

        room.Wall(800, logs, Logs(54));
        room.Floor(800, floor, Planks, Finish.Walnut);
        var snow = View(0x4a68b8, 0xb5d4f7, ("🌲", 0.3f, 0.68f, 0.46f), ("⛄", 0.7f, 0.76f, 0.36f));
        room.Window(-215, 330, 220, 250, Finish.Linen, snow + Hills(0xffffff, 0xe2eefc) + Specks(40, 2.4f));
        room.Curtains(-215, 305, 262, 300, curtains);
        room.FairyLights(-380, -20, 222, 34);
        Fireplace(room, chimney, mantel);
        // The mantel's lower edge is at 835 - 306 + 32 = 561, so cuffs that start at 560 hang from
        // it. Each cuff comes after its stocking to cover the raw top at 568.
        foreach (var (x, role) in new[] { (35, Role.Accent), (115, Role.Main), (195, Role.Accent) })
        {
            var stocking = Shapes.Svg("M-16 0 H16 V48 Q16 74 -22 76 Q-44 70 -30 54 L-16 42Z");
            room.Solid(stocking.Placed(x, 568), stockings.As(role), Hoops(8));
            room.Block(x, 560, 42, 18, 0xffffff);
        }

        room.Prop("🌲", 322, 900, 210);
        room.Prop("🎁", 278, 935, 66);
        room.RoundRug(10, 1015, 600, rug, Role.Main);
        room.Sofa(-220, 1000, 1, chair, back: 260);
        room.Solid(Rounded(12, -290, 738, -200, 738, -196, 850, -284, 868), blanket, Gingham(13));
        room.RoundTable(-45, 1030, 120, 92, table, table);
        room.Prop("☕", -66, 942, 46);
        room.Prop("🍪", -20, 944, 34);
        room.Prop("🐕", 150, 1020, 116);
        room.Prop("🧶", -150, 1085, 48);
    }

    private static void Fireplace(Sketch room, Finish stone, Finish mantel) => room.At(115, HearthY, () =>
    {
        // The stack runs on up out of sight.
        var (masonry, stackTop) = (Tiles(66, 42, stagger: true, corner: 14), Sketch.Area.Top - HearthY);
        // stackTop is -140 - 835 = -975, so the stack is 695 high and ends at -280. The next slab
        // starts at -290 and covers the join.
        room.Solid(Slab(0, stackTop, 240, -280 - stackTop, 0), stone, masonry);
        room.Solid(Slab(0, -290, 310, 280), stone, masonry);
        room.Hollow(Arch(0, -200, 190, 186), 0x3a2830, View(0x2e2230, 0x8a3f28));
        room.Emoji("🪵", -24, -42, 70);
        room.Emoji("🪵", 28, -42, 70, mirror: true);
        room.Emoji("🔥", 0, -98, 120);
        room.Worktop(0, -6, 350, stone.Dim());
        room.Glow(0, -60, 190, 0xffb04f);
        room.Block(0, -306, 350, 32, mantel);
        room.Painting(0, -490, 150, 116, Finish.Brass, "🦌");
        // Four cells of 82.5 put the ornaments at -123.75, -41.25, 41.25 and 123.75, standing just
        // below the mantel's top edge at -306.
        room.Props(-165, 165, -304, 58, "🕯️", "🕰️", "🍎", "🕯️");
    });
}
