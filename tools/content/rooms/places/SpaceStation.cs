/*
 * Sets a flight deck evenly about the middle line: pipes, lockers and seats come in pairs from
 * loops over Sides, whose -1 and 1 mirror each x. Furnish declares the groups, then works forward
 * from the hull. The console follows the round window because it stands in front of it and
 * overlaps its foot.
 */
using static Pavro.Content.Outlines;
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>A flight deck with a view of the planets.</summary>
public static class SpaceStation
{
    public static RoomDesign Design { get; } =
        new("roomScene13", [Scheme.Lilac, Scheme.Lagoon, Scheme.Harbour, Scheme.Coral], Furnish, Release.ComingSoon);

    private static void Furnish(Sketch room)
    {
        var seats = room.Group("seats", Role.Accent, -150, 900);
        var console = room.Group("console", Role.Main, 0, 790);
        var window = room.Group("window", Role.Deep, 0, 260);
        var hull = room.Group("hull", Role.Wall, -250, 280);
        var lockers = room.Group("lockers", Role.Main, 258, 640);
        var pipes = room.Group("pipes", Role.Accent, 240, 280);
        var pad = room.Group("pad", Role.Soft, 0, 1050);
        var floor = room.Group("floor", Role.Deep, -255, 1080);

        room.Wall(800, hull, Tiles(128, 110, corner: 14));
        room.Floor(800, floor, Chequers);
        foreach (var side in Sides)
        {
            // Only horizontal steps carry side: the right pipe goes from x 240 out by 40 + 10 + 30
            // to 320, while y drops from 270 to 350 before the last straight run.
            var pipe = Shapes.Svg($"M{side * 240} 0 V270 q0 40 {side * 40} 40 h{side * 10} q{side * 30} 0 {side * 30} 40 V540");
            room.Rod(pipe, pipes, 24);
            room.Cupboard(side * 310, 830, 140, 300, 1, lockers, knobs: 150);
        }

        var planets = View(0x141a4d, 0x4b3a9c, ("🪐", 0.68f, 0.32f, 0.34f), ("🌍", 0.3f, 0.66f, 0.42f), ("🚀", 0.3f, 0.26f, 0.17f));
        room.Porthole(0, 470, 235, window, planets + Specks(60, 1.5f));
        room.Footprint(0, 868, 500);
        room.Solid(Taper(0, 760, 460, 400, 110), console.Dim(), Boards(58));
        room.Solid(Taper(0, 680, 400, 490, 96, 14), console);
        // Three cells of 130 put the screens at -130, 0 and 130; at 112 wide they stand 18 apart.
        foreach (var (x, screen) in Spread(-195, 195, 3).Zip(["🛰️", "🌌", "📡"]))
        {
            room.Hollow(Slab(x, 694, 112, 62), 0x1f2b5c, View(0x1f2b5c, 0x2f6f9c, (screen, 0.5f, 0.5f, 0.44f)));
        }

        room.RoundRug(0, 1020, 560, pad, Role.Accent);
        foreach (var side in Sides)
        {
            // At scales about its own origin, so the sofa is drawn at 0, 0 to keep its place while
            // it shrinks.
            room.At(side * 165, 1020, () => room.Sofa(0, 0, 1, seats, back: 270), scale: 0.78f);
        }

        room.Prop("🤖", 0, 1060, 100);
        room.Prop("👽", 165, 940, 74);
    }
}
