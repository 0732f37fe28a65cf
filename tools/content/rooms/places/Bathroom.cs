/*
 * Describes a bathroom scene: Design is built once and carries Furnish as its drawing callback.
 * Furnish registers the named groups, keeps the finishes they return, and then draws from back to
 * front, so the wall, tiles and floor lie under the basin, shower and bath. Shower works in room
 * coordinates, while Bath draws inside room.At with its origin at the foot of the tub.
 */
using System.Globalization;
using static Pavro.Content.Outlines;
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>A roll-top bath full of bubbles.</summary>
public static class Bathroom
{
    public static RoomDesign Design { get; } =
        new("roomScene9", [Scheme.Harbour, Scheme.Blossom, Scheme.Lagoon, Scheme.Sunset], Furnish);

    private static void Furnish(Sketch room)
    {
        // The numbers give a point on the object in room coordinates: 860 falls within the tub's
        // body, which spans 795 to 935. Moving the tub in Bath does not move this point, so change
        // both together.
        var bath = room.Group("bath", Role.Main, -110, 860);
        var curtain = room.Group("curtain", Role.Accent, -258, 400);
        var tiles = room.Group("tiles", Role.Soft, -40, 640);
        var mat = room.Group("mat", Role.Accent, -80, 1040);
        var vanity = room.Group("vanity", Role.Deep, 235, 775);
        var mirror = room.Group("mirror", Role.Main, 235, 340);
        var towels = room.Group("towels", Role.Accent, 70, 605);
        var wall = room.Group("wall", Role.Wall, 110, 275);
        var floor = room.Group("floor", Role.Wood, 130, 925);

        room.Wall(800, wall, Scatter(64, Shapes.Svg("M-20 0 q10 -12 20 0 t20 0 v4 q-10 12 -20 0 t-20 0Z")));
        room.Dado(520, 800, tiles, Tiles(48, 48));
        room.Floor(800, floor, Chequers);
        var sea = View(0x7cc6fb, 0xe0f4ff, ("⛵", 0.5f, 0.64f, 0.6f)) + Hills(0x3d9bf0, 0x6cc0f5);
        room.Porthole(-40, 385, 88, Finish.Linen, sea);
        room.Porthole(235, 435, 104, mirror, View(0xbfe4f7, 0xeef9ff) + Glints);
        room.Rod(18, 548, 122, 548, Finish.Brass, 8);
        room.Solid(Slab(70, 540, 82, 150), towels, Hoops(14));
        room.Solid(Slab(70, 538, 58, 84), towels.As(Role.Main));

        room.Footprint(238, 858, 230);
        room.Cupboard(238, 860, 196, 175, 2, vanity, knobs: 125);
        room.Worktop(238, 675, 216, Finish.Linen, 24);
        // The tap's foot at 640 disappears behind the bowl drawn next, which starts at 622.
        room.Rod(Shapes.Svg("M248 640 V590 a14 14 0 0 0 -28 0"), Finish.Brass, 9);
        room.Solid(Bowl(232, 622, 118, 48), 0xffffff);
        room.Hollow(Shapes.Oval(232, 623, 58, 9), 0xcfeaf7);
        room.Prop("🧴", 320, 668, 56);
        room.Prop("🧼", 156, 670, 40);

        Shower(room, curtain);
        room.RoundRug(-80, 1040, 340, mat, Role.Soft);
        Bath(room, bath);
        room.Plant(318, 1010, Finish.Linen, 0.85f);
        room.RoundTable(-290, 1100, 104, 76, Finish.Oak, Finish.Oak);
        room.Props(-332, -248, 1028, 48, "🕯️", "🧽");
        room.Prop("🩴", 25, 1070, 60);
    }

    private static void Shower(Sketch room, Finish curtain)
    {
        room.Rod(Shapes.Svg("M-205 780 V540 q0 -44 44 -44 q28 0 28 28"), Finish.Brass, 10);
        room.Solid(Dome(-133, 518, 70, 26), Finish.Brass);
        foreach (var (index, x) in Spread(-161, -105, 4).Index())
        {
            // Odd columns start 20 lower, at 580 instead of 560, so that neighbouring drops do not
            // line up.
            foreach (var y in Steps(560 + (index % 2 * 20), 700, 42))
            {
                // Drops fan out from the centre line at -133 in proportion to their depth below
                // 550: in a column 24 to the right, a drop at y 600 has moved 8 further out.
                room.Flat(Slab(x + ((x + 133) * (y - 550) / 150), y, 4, 16), 0x5cc4f7);
            }
        }

        // Invariant formatting keeps a decimal comma or a foreign minus sign out of the path,
        // whatever the machine's culture.
        room.Rod(Shapes.Svg(string.Create(CultureInfo.InvariantCulture, $"M-380 262 H-170 q30 0 30 -30 V{Sketch.Area.Top}")), Finish.Brass, 9);
        room.Drape(-384, 268, 210, 610, curtain);
    }

    private static void Bath(Sketch room, Finish tub) => room.At(-110, 965, () =>
    {
        room.Legs(260, 44, Finish.Brass);
        foreach (var (index, x) in Spread(-180, 180, 9).Index())
        {
            // Height and radius use different second arguments to Tone, so they vary separately.
            // The tub and rim are drawn afterwards and cover the lower part of the bubbles.
            room.Ball(x, -186 - (Tone(index, 4) * 22), 26 + (Tone(index, 5) * 14), 0xf5fbff);
        }

        var belly = Shapes.Svg("M-200 -170 H200 C196 -70 170 -30 100 -30 H-100 C-170 -30 -196 -70 -200 -170Z");
        room.Solid(belly, tub, Curved);
        room.Block(0, -186, 436, 30, 0xffffff, 15);
        room.Emoji("🦆", 70, -238, 76);
        room.Emoji("🫧", 150, -262, 62);
        room.Emoji("🫧", -40, -255, 48, mirror: true);
    });
}
